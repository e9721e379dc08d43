using BassFishing.Engine.Storage;
using BassFishing.Online.Contracts;
using BassFishing.Online.Http;
using BassFishing.Online.Sqlite;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.AppShell.Services;

/// <summary>The outside services of one game, and the one way to ask them: every request is answered once, on the main loop.</summary>
public sealed class OnlineServices : IDisposable
{
    public const string DatabaseFile = "online.db";

    /// <summary>In seconds of play, paused or not.</summary>
    public const float TimeLimit = 8f;

    /// <summary>The limit that counts is <see cref="TimeLimit"/>; this one ends a request whose game has stopped stepping.</summary>
    static readonly TimeSpan WallClockLimit = TimeSpan.FromMinutes(1);

    readonly World world;
    readonly Network network;
    readonly Database database;
    readonly List<Waiting> waiting = [];

    public OnlineServices(World world, Network network, IReadOnlyList<StoreProduct> products)
    {
        (this.world, this.network) = (world, network);
        Settings = new(world.Options.Settings);
        Tokens = new(world.Options, Settings.DatabaseAddress, world.Service<SaveStore>());
        database = new(Path.Combine(world.Options.DataFolder, DatabaseFile)) { SetsDamagedFileAside = true };
        database.DamagedFileSetAside += () => world.Post(() => DamagedFileSetAside?.Invoke());
        Store = new(database, products);
        Offerwall = new(database);
        Shared = Settings.DatabaseAddress is { } server
            ? new HttpServices(server, WallClockLimit)
            : new SqliteServices(database);
        world.FrameEnded += GiveUpOnOverdue;
    }

    /// <summary>Raised on the main loop when the game's own services have found their file damaged and begun a new one.</summary>
    public event Action? DamagedFileSetAside;

    public static OnlineServices Current => World.Current.Service<OnlineServices>();

    /// <summary>Whether the leaderboards and the cloud database run inside the game, so that their faults are local ones.</summary>
    public bool IsLocal => Shared is SqliteServices;

    public OnlineSettings Settings { get; }
    public SignInTokens Tokens { get; }
    public SandboxStore Store { get; }
    public Offerwall Offerwall { get; }
    public ISharedServices Shared { get; }

    /// <summary>
    /// Makes a request and logs its failure. The services inside the game work at once, so their answer always comes at the
    /// start of the next frame; a server's comes when it arrives, or as a failure after <see cref="TimeLimit"/>.
    /// </summary>
    public void Ask<T>(Request request, Func<CancellationToken, Task<T>> call, Action<Answer<T>> onAnswer)
    {
        var cancel = new CancellationTokenSource();
        var task = network.Send(request, () => call(cancel.Token));
        var entry = new Waiting(world.Time.RealNow + TimeLimit, cancel, Deliver);
        waiting.Add(entry);
        task.ContinueWith(_ => world.Post(() => Finish(entry)), TaskContinuationOptions.ExecuteSynchronously);

        void Deliver()
        {
            var answer = task.IsCompletedSuccessfully ? new Answer<T>(task.Result, null) : new(default, ErrorOf(task));
            if (!answer.Succeeded)
                world.Log.LogWarning("{Request} failed. Error= {Error}.", request, answer.Error.Message.TrimEnd('.'));
            onAnswer(answer);
        }
    }

    public void Dispose()
    {
        foreach (var entry in waiting)
            entry.Cancel.Cancel();
        (Shared as IDisposable)?.Dispose();
        database.Dispose();
    }

    static ServiceException ErrorOf(Task task) => task.Exception?.InnerException switch
    {
        ServiceException refusal => refusal,
        null => new(ServiceError.Unavailable, "No answer came in time."),
        var other => new(ServiceError.Unavailable, other.GetType().Name, other),
    };

    // Called for the answer and for the deadline: whichever comes second finds the entry gone.
    void Finish(Waiting entry)
    {
        if (!waiting.Remove(entry))
            return;

        entry.Cancel.Cancel();
        entry.Deliver();
    }

    void GiveUpOnOverdue()
    {
        if (waiting.Count > 0 && world.Time.RealNow >= waiting[0].Deadline)
            world.Post(() => waiting.FindAll(entry => world.Time.RealNow >= entry.Deadline).ForEach(Finish));
    }

    sealed record Waiting(float Deadline, CancellationTokenSource Cancel, Action Deliver);
}
