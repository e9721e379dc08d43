using System.Collections.Concurrent;
using BassFishing.Engine.Audio;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Physics;
using BassFishing.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace BassFishing.Engine;

/// <summary>One running game: its scene, clocks, chance and services. It needs no window; a host calls <see cref="Step"/>.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly OrderedDictionary<string, Func<World, Node>> scenes = [];
    readonly OrderedDictionary<Type, object> services = [];
    readonly Dictionary<string, Pool> pools = [];
    readonly ConcurrentQueue<Action> posted = [];
    string? nextScene;
    volatile bool hasQuit;

    public World(WorldOptions options)
    {
        Options = options;
        Time = new(options.Clock);
        Chance = new(options.Seed);
        Faults = new(options.Log, options.Strict);
        Assets = new(Faults);
        View = new(options.Seed);
        Audio = new(Faults);
        Physics = new(Faults);
        Scheduler = new(Time);
        Stage = new(this);
        Ui = new(this);
        MakeCurrent();
    }

    /// <summary>Raised when a frame's work is all done, and once more when the game is disposed.</summary>
    public event Action? FrameEnded;

    /// <summary>The game that this thread last stepped, for code that is reached without a component.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldOptions Options { get; }
    public GameTime Time { get; }
    public Chance Chance { get; }
    public Faults Faults { get; }
    public Assets Assets { get; }
    public View View { get; }
    public CuePlayer Audio { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public IDevice Device => Options.Device;
    public ILogger Log => Options.Log;

    /// <summary>The top node of the loaded scene.</summary>
    public Node Scene => Stage.Scene;

    public string SceneName { get; private set; } = "";
    public IEnumerable<string> SceneNames => scenes.Keys;
    public bool HasQuit => hasQuit;

    internal Stage Stage { get; }
    internal Scheduler Scheduler { get; }
    internal CallLists Calls { get; } = new();

    /// <summary>Makes this the thread's <see cref="Current"/> game; <see cref="Step"/> does so by itself.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Plays one frame. In play it throws only when a scene cannot be built, which leaves no game to go on with.</summary>
    public void Step()
    {
        MakeCurrent();
        LoadNextScene();
        Time.BeginFrame();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Faults.Guard(action, "A posted call");

        Calls.StartNewComponents();
        Ui.Input.Process();

        while (Time.NextPhysicsStep())
        {
            Physics.BeginStep();
            Calls.Run(Phase.PhysicsStep);
            Physics.Step();
        }
        Physics.Blend(Time.PhysicsBlend);

        Calls.Run(Phase.Frame);
        Scheduler.Run();
        Calls.Run(Phase.Animate);
        Calls.Run(Phase.LateFrame);

        Stage.DestroyDoomed();
        Ui.Refresh();
        Audio.Advance();
        EndFrame();
    }

    public void AddScene(string name, Func<World, Node> build) => scenes.Add(name, build);

    /// <summary>Replaces the scene before the next frame.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Hands in something that the game's components share. The game disposes it, last in first out.</summary>
    public T Provide<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        return service;
    }

    public T Service<T>() where T : class =>
        services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>The loaded scene's pool of that name, made on first use.</summary>
    public Pool Pool(string name) => pools.GetValueOrDefault(name) is { IsDestroyed: false } pool
        ? pool
        : pools[name] = Scene.AddChild(name).Add(new Pool());

    /// <summary>The first component of the type on an active node.</summary>
    public T? FindFirst<T>() where T : class => Stage.FindFirst<T>();

    /// <summary>All components of the type on active nodes.</summary>
    public List<T> FindAll<T>() => Stage.FindAll<T>();

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) =>
        Scene.Tree().Concat(Stage.Kept.Tree()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary><see cref="FindFirst"/>, remembered for as long as the answer exists.</summary>
    public T? Singleton<T>() where T : Component => Stage.Singleton<T>();

    /// <summary>Runs an action on the main loop at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks the host to end the game after this frame. Any thread may call this.</summary>
    public void Quit() => hasQuit = true;

    public void Dispose()
    {
        MakeCurrent();
        Stage.DestroyAll();
        EndFrame();
        FrameEnded = null;
        foreach (var service in services.Values.Reverse().OfType<IDisposable>())
            service.Dispose();
        services.Clear();
        Physics.Dispose();
        current = null;
    }

    void EndFrame()
    {
        // One by one: the save is committed here, whatever became of the listener before.
        foreach (var listener in Delegate.EnumerateInvocationList(FrameEnded))
            Faults.Guard(listener, "The end of the frame");
    }

    void LoadNextScene()
    {
        if (nextScene is null)
            return;

        (SceneName, nextScene) = (nextScene, null);
        Audio.StopLoops();
        Stage.UnloadScene();
        pools.Clear();
        View.IsCovered = false;
        Stage.LoadScene(scenes[SceneName](this));
    }
}
