using System.Diagnostics;
using System.Runtime.ExceptionServices;
using BassFishing.Desktop;

namespace BassFishing.Playtest;

/// <summary>
/// The real window on one scripted game. A thread of its own owns the window and draws each frame while the game waits for
/// it, so that the game is stepped on the script's thread alone and plays as it would unwatched.
/// </summary>
sealed class Watch : IDisposable
{
    static readonly Lock Gate = new();

    /// <summary>A process has one window, so one game at a time is watched: the first of those side by side.</summary>
    static Watch? watched;

    /// <summary>Once someone closes the window, the games after play on unwatched.</summary>
    static volatile bool isDismissed;

    readonly Watching how;
    readonly Thread thread;
    readonly MemoryLog windowLog = new();
    readonly SemaphoreSlim opened = new(0), due = new(0), drawn = new(0);
    World? shown;
    Exception? fault;
    volatile bool isOver, isEnding;

    Watch(Watching how)
    {
        this.how = how;
        thread = new(Draw) { Name = "Watched window", IsBackground = true };
        thread.Start();
        opened.Wait();
    }

    /// <summary>Opens the window on a game about to be played, unless one is open already or it is not wanted.</summary>
    /// <exception cref="InvalidOperationException">Watching was asked for, but no window can be opened here.</exception>
    public static Watch? Open(Watching? how)
    {
        if (how is null)
            return null;
        lock (Gate)
        {
            if (watched is not null || isDismissed || GameWindow.IsOpen)
                return null;
            var watch = new Watch(how);
            if (watch.fault is { } refusal)
                throw new InvalidOperationException($"The game cannot be watched: {refusal.Message}", refusal);
            return watched = watch;
        }
    }

    /// <summary>Draws the game as the frame left it, and holds it for the rest of the frame's time.</summary>
    /// <exception cref="Exception">What drawing the game threw, once; the watching is then over.</exception>
    public void Show(World world)
    {
        if (isOver)
            return;
        shown = world;
        due.Release();
        drawn.Wait();
        if (Interlocked.Exchange(ref fault, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Dispose()
    {
        isEnding = true;
        due.Release();
        thread.Join();
        foreach (var warning in windowLog.Lines.Distinct())
            Console.Error.WriteLine(warning);
        lock (Gate)
        {
            if (watched == this)
                watched = null;
        }
    }

    void Draw()
    {
        try
        {
            using var window = new GameWindow(how.Size, windowLog, waitsForDisplay: false);
            opened.Release();
            for (var last = Stopwatch.GetTimestamp(); Await(); last = Stopwatch.GetTimestamp())
            {
                ShowLeavingAsItWas(window, shown!);
                if (window.IsClosing)
                {
                    isDismissed = true;
                    return;
                }
                if (Stopwatch.GetElapsedTime(last) is var spent && spent < how.FrameTime)
                    Thread.Sleep(how.FrameTime - spent);
                drawn.Release();
            }
        }
        catch (Exception failure)
        {
            fault = failure;
        }
        finally
        {
            // Whether the game waits for a picture or is yet to ask, it finds the watching over.
            isOver = true;
            opened.Release();
            drawn.Release();
        }
    }

    bool Await()
    {
        due.Wait();
        return !isEnding;
    }

    /// <summary>
    /// The window's size and what it has still to paint are for the host of a game to read: they are put back as they were,
    /// so that what the rules make of them is the same as without a window.
    /// </summary>
    static void ShowLeavingAsItWas(GameWindow window, World world)
    {
        var (pixels, preparing) = (world.Ui.ScreenPixels, world.View.Preparing);
        window.Show(world, waitsForTextures: true);
        world.Ui.FitTo(pixels);
        world.View.Preparing = preparing;
    }
}
