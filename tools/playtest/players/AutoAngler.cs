using BassFishing.Engine.Ui;

namespace BassFishing.Playtest;

/// <summary>
/// Fishes from the casting deck as a person at the keys would. All it knows is what it reads on the screen, which it looks at
/// four times a second.
/// </summary>
public sealed class AutoAngler(Playthrough game)
{
    const int ReactionFrames = 15;
    const int TapFrames = 5;

    /// <summary>Looks for which an idle angler leaves the lure lying.</summary>
    const int IdleLooks = 40;

    /// <summary>What is held at each look of a worked retrieve: a few turns of the reel, a pause, a twitch, a pause.</summary>
    static readonly Key[][] Cadence = [[Key.Space], [Key.Space], [Key.Space], [], [], [Key.Up], [], []];

    /// <summary>The turn before each cast, which fans the casts out and comes back to the middle.</summary>
    static readonly Key?[] Fan = [null, Key.Left, Key.Left, Key.Right, Key.Right, Key.Right, Key.Right, Key.Left, Key.Left];

    Key[] held = [];
    int drawFrames = 72;
    int looksSinceCast;

    /// <summary>When false it leaves the lure lying, and then winds it in flat out.</summary>
    public bool WorksTheLure { get; init; } = true;

    /// <summary>When false it reels flat out with a straight rod.</summary>
    public bool HeedsTheGauge { get; init; } = true;

    /// <summary>When false it works the lure with the reel alone, and so never hooks a fish before it is told of the bite.</summary>
    public bool Twitches { get; init; } = true;

    public int Casts { get; private set; }

    /// <summary>It has been told that there is no lure on the rod, and does no more.</summary>
    public bool HasLostLure { get; private set; }

    public bool IsReadyToCast => Sees("ControlCastByKey") && !Sees("ModalClickToContinue");

    ScriptedPlayer Player => game.Player;

    /// <summary>Fishes until the condition holds, which is asked after each of its acts, and lets go of the keys.</summary>
    /// <returns>False if the time ran out or the lure was lost first.</returns>
    public bool FishUntil(Func<bool> isDone, TimeSpan within)
    {
        var end = game.World.Time.RealNow + within.TotalSeconds;
        while (!isDone() && !HasLostLure && game.World.Time.RealNow < end)
            Act();
        Keep(frames: 1);
        return isDone();
    }

    /// <summary>Looks at the screen and does what it asks for.</summary>
    public void Act()
    {
        if (Sees("ModalClickToContinue"))
            ReadAndClose();
        else if (game.Reader.HasPage)
            ReadTutorial();
        else if (Sees("StrikeTitle"))
            Tap(Key.Up);
        else if (Sees("FishOn") || Sees("GaugeLine"))
            Fight();
        else if (Sees("SnagTitle"))
            Tap(looksSinceCast++ % 2 == 0 ? Key.Left : Key.Right, Key.Space, Key.Control);
        else if (Sees("ControlReel"))
            Retrieve();
        else if (IsReadyToCast)
            Cast();
        else
            Keep(ReactionFrames);
    }

    bool Sees(string key) => Player.Sees(key);

    void ReadAndClose()
    {
        if (Sees("MissCast"))
            drawFrames -= 6;
        HasLostLure |= Sees("WarningLineBreaked") || Sees("WarningLostLure") || Sees("NoLureEquipped");
        Keep(ReactionFrames);
        Player.Strike(Key.Enter);
        Keep(ReactionFrames);
    }

    void ReadTutorial()
    {
        Keep(frames: 1);
        game.Reader.TurnPage();
    }

    void Cast()
    {
        Keep(ReactionFrames);
        if (Fan[Casts % Fan.Length] is { } turn)
            Keep(frames: 24, turn);
        Keep(drawFrames, Key.Space);
        Keep(frames: 60);
        (Casts, looksSinceCast) = (Casts + 1, 0);
    }

    void Retrieve()
    {
        var keys = WorksTheLure ? Cadence[looksSinceCast % Cadence.Length] : looksSinceCast < IdleLooks ? [] : [Key.Space, Key.Shift];
        looksSinceCast++;
        if (keys is not [Key.Up])
            Keep(ReactionFrames, keys);
        else if (Twitches)
            Tap(Key.Up);
    }

    void Fight()
    {
        if (!HeedsTheGauge)
            Keep(ReactionFrames, Key.Space, Key.Shift);
        else if (Sees("AdviceReel") || Sees("AdviceTakeUp"))
            Keep(ReactionFrames, Key.Up, Key.Space);
        else
            Keep(ReactionFrames, Key.Up);
    }

    void Tap(Key key, params Key[] meanwhile)
    {
        Keep(TapFrames, [key, .. meanwhile]);
        Keep(ReactionFrames - TapFrames, meanwhile);
    }

    /// <summary>Holds these keys, and no others, for so many frames.</summary>
    void Keep(int frames, params Key[] keys)
    {
        var input = game.World.Ui.Input;
        foreach (var key in held.Except(keys))
            input.KeyUp(key);
        foreach (var key in keys.Except(held))
            input.KeyDown(key);
        held = keys;
        game.Step(frames);
    }
}
