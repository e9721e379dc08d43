using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using BassFishing.Content;
using BassFishing.Engine.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace BassFishing.Playtest;

/// <summary>A game stepped by a script, on a device of its own: a hand-wound clock and a data folder that is thrown away.</summary>
public sealed class Playthrough : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    readonly Watch? watch;
    WorldOptions options;
    World world;

    public Playthrough(GameStart start)
    {
        Clock = new(new DateTimeOffset(start.Now, TimeSpan.Zero));
        Player = new(this);
        Angler = new(this);
        Reader = new(this);
        Shopper = new(this);
        Device = new() { Language = start.Language };
        options = new()
        {
            Clock = Clock,
            Seed = start.Seed,
            Device = Device,
            Settings = start.Settings,
            Log = Log,
            Output = Output,
            DataFolder = DataFolder,
            Strict = start.Strict,
        };
        start.Prepare?.Invoke(options);

        // Unwatched, the window's assemblies are never loaded.
        watch = start.Watching is null ? null : Watch.Open(start.Watching);
        try
        {
            Launch(start.Scene);
        }
        catch
        {
            watch?.Dispose();
            throw;
        }
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>The running game. Reading this makes it the one that <c>Instance</c> properties answer for.</summary>
    public World World
    {
        get
        {
            world.MakeCurrent();
            return world;
        }
    }

    public ScriptedPlayer Player { get; }
    public ScriptedAngler Angler { get; }
    public ScriptedReader Reader { get; }
    public ScriptedShopper Shopper { get; }
    public FakeTimeProvider Clock { get; }
    public HeadlessDevice Device { get; }
    public ScriptedNetwork Network { get; } = new();
    public MemoryLog Log { get; } = new();
    public StringWriter Output { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("bass-fishing-").FullName;

    /// <summary>What the last frame cost the game itself, without the script's own work.</summary>
    public (TimeSpan Time, long Bytes) LastStep { get; private set; }

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(FrameLength);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            world.Step();
            LastStep = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            Stepped?.Invoke();
            watch?.Show(world);
        }
    }

    public void Run(TimeSpan time) => Step(FramesIn(time));

    /// <summary>Plays until the condition holds, and throws if it does not in time.</summary>
    public void RunUntil(Func<bool> condition, TimeSpan within, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (!TryRunUntil(condition, within))
            throw new TimeoutException(
                $"Not within {within.TotalSeconds} s, in {world.SceneName} at frame {world.Time.Frame}: {text}");
    }

    public bool TryRunUntil(Func<bool> condition, TimeSpan within)
    {
        world.MakeCurrent();
        for (var left = FramesIn(within); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Sets the device clock, forwards or back.</summary>
    public void SetClock(DateTime now) => Clock.AdjustTime(new DateTimeOffset(now, TimeSpan.Zero));

    /// <summary>Closes the game and starts it again on the same device, after doing something while it is closed.</summary>
    public void Restart(string scene = FishingGame.FirstScene, Action? meanwhile = null)
    {
        world.Dispose();
        meanwhile?.Invoke();
        options = options with { Seed = options.Seed + 1 };
        Launch(scene);
    }

    public void Dispose()
    {
        watch?.Dispose();
        world.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    [MemberNotNull(nameof(world))]
    void Launch(string scene)
    {
        world = FishingGame.Create(options, scene, Network);
        Step();
    }

    static int FramesIn(TimeSpan time) => (int)Math.Round(time.TotalSeconds * GameTime.FramesPerSecond);
}
