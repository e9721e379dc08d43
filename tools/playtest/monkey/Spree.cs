using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Monkey;

/// <summary>The monkey on a device of its own, watched in every frame. Its seed decides everything that happens.</summary>
public sealed class Spree : IDisposable
{
    public const int LongestFrames = Tally.FramesPerHour / 6;

    /// <summary>After so long without getting anywhere, the monkey has to show that it still could.</summary>
    const int IdleFrames = 180 * GameTime.FramesPerSecond;

    readonly int seed;
    readonly Tally tally;
    readonly MonkeyPlayer monkey;
    readonly WayOut wayOut;
    readonly Lookout lookout;
    readonly SaveInspector saves = new();
    readonly HashSet<string> reported = [];
    long frame;

    /// <param name="start">Unset, one of <see cref="Beginnings"/>.</param>
    public Spree(int seed, Tally tally, GameStart? start = null)
    {
        // Otherwise the menu's backdrop joins the scene at whichever frame another thread is done with it.
        LakeScenery.Prepare().Wait();

        var chance = new Chance(seed);
        (this.seed, this.tally, Game) = (seed, tally, new(start ?? Beginnings.Draw(chance)));
        var hands = new Hands(Game, chance, tally.Controls) { Note = Note };
        wayOut = new(Game, hands);
        monkey = new(Game, chance, hands);
        lookout = new(Game, oddity => Report(FindingKind.Oddity, oddity));
        Game.Stepped += Watch;
    }

    public Playthrough Game { get; }
    public TextWriter Trace { get; init; } = TextWriter.Null;

    /// <summary>Plays at least so many frames, unless an exception or a dead end stops it, and ends by proving a way out.</summary>
    public void Play(long frames)
    {
        try
        {
            while (frame < frames && (wayOut.FramesSinceHeadway < IdleFrames || GetsOut()))
                monkey.Act();
            if (frame >= frames && GetsOut())
                Game.Restart();
        }
        catch (Exception fault)
        {
            Report(FindingKind.Exception, fault.ToString());
        }
    }

    public void Dispose() => Game.Dispose();

    bool GetsOut()
    {
        Note("seeks a way out");
        if (wayOut.Seek() is not { } deadEnd)
            return true;

        Report(FindingKind.DeadEnd, deadEnd);
        return false;
    }

    void Watch()
    {
        frame++;
        tally.Frames++;
        tally.Scenes.Add(Game.World.SceneName);

        // While an outing is being set up, its mode is not one that it has entered.
        if (FishingStateManger.Optional is { } outing && !WaitAndCover.Instance.isWaitInvoking)
            tally.States.Add(outing.currentMode);

        lookout.Look();
        if (saves.Inspect(Game.World) is { } flaw)
            Report(FindingKind.BadSave, flaw);
    }

    void Note(string act) => Trace.WriteLine($"{frame,7} {Game.World.SceneName} {FishingStateManger.Optional?.currentMode}: {act}");

    void Report(FindingKind kind, string text)
    {
        // The same fault comes back in every frame, with other figures.
        if (reported.Add(string.Concat(text.Where(char.IsLetter))))
            tally.Findings.Add(new(kind, seed, frame, text));
    }
}
