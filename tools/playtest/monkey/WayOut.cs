using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Monkey;

/// <summary>
/// Tells a dead end from a place that the monkey merely has not left. Headway is to come to the wheel or to the casting deck
/// with the screen uncovered and time running, or to come home from an outing. Going round in circles between screens is none.
/// </summary>
sealed class WayOut
{
    public const string MapTab = "FISHNGTab", FreeFishing = "MapFreeButton", ModeButton = "ModeButton";

    /// <summary>Longer than any fight or retrieve.</summary>
    const int LeastFrames = 360 * GameTime.FramesPerSecond;

    const int TriesOfEach = 3;
    const int LooksPerTurn = 40;

    /// <summary>Lets a window slide in.</summary>
    const int PauseFrames = 30;

    readonly Playthrough game;
    readonly Hands hands;
    (FishingStateManger? Outing, GameMode? Mode) lastPlace;
    bool hasMadeHeadway;

    public WayOut(Playthrough game, Hands hands)
    {
        (this.game, this.hands) = (game, hands);
        game.Stepped += Watch;
    }

    public int FramesSinceHeadway { get; private set; }

    bool CanFish => FishingStateManger.Optional?.isRodEnabled() == true && game.World.Time.Scale > 0f;

    /// <summary>With the services mended, tries all that can be tried until it makes headway.</summary>
    /// <returns>Null if it did; else what the dead end looks like.</returns>
    public string? Seek()
    {
        game.Network.Mend();
        hands.LetGo();
        var (tries, start) = (new Dictionary<string, int>(), FramesSinceHeadway);
        hasMadeHeadway = false;
        for (var turn = 0; !hasMadeHeadway; turn++)
        {
            var rarest = hands.Rarest(tries);
            var hasTriedAll = turn > Hands.Keys.Length * TriesOfEach
                && (rarest is null || tries.GetValueOrDefault(Hands.NameOf(rarest.Value.Area)) >= TriesOfEach);
            if (hasTriedAll && FramesSinceHeadway - start > LeastFrames)
                return Describe();

            Try(() => TapRarest(tries));
            Try(() => game.Player.Strike(Hands.Keys[turn % Hands.Keys.Length]));
            Try(() => game.Player.Strike(Key.Escape));
            Try(() => hands.TapAnyOf(ModeButton, FreeFishing, MapTab));
            Try(() => hands.TapAnyOf(FreeFishing));
            Try(() => BringLureIn(turn));
        }
        return null;
    }

    // A game that quits is started again, as its player would; one that quits every time is a dead end.
    void Try(Action attempt)
    {
        if (hasMadeHeadway)
            return;

        attempt();
        game.TryRunUntil(() => game.World.HasQuit, TimeSpan.FromSeconds(PauseFrames * GameTime.FrameSeconds));
        if (game.World.HasQuit)
            game.Restart();
    }

    void TapRarest(Dictionary<string, int> tries)
    {
        if (hands.Rarest(tries) is not { } control)
            return;

        tries[Hands.NameOf(control.Area)] = tries.GetValueOrDefault(Hands.NameOf(control.Area)) + 1;
        hands.Tap(control);
    }

    void BringLureIn(int turn)
    {
        var angler = new AutoAngler(game) { HeedsTheGauge = turn % 4 > 0 };
        for (var looks = 0; looks < LooksPerTurn && CanFish; looks++)
            angler.Act();
        hands.LetGo();
        if (!CanFish)
            return;

        game.Player.Hold(Key.Space, Key.Shift);
        game.TryRunUntil(() => !game.Angler.IsFishing, 10.Seconds());
        hands.LetGo();
    }

    void Watch()
    {
        FramesSinceHeadway++;
        var outing = FishingStateManger.Optional;
        if (game.World.Time.Scale == 0f || WaitAndCover.Optional is not { isCovering: false })
            return;

        // A visit to the tackle menu leaves the angler where he was, and a restart is no way home.
        var mode = outing?.currentMode is GameMode.Menu ? lastPlace.Mode : outing?.currentMode;
        var hasComeHome = outing is null && lastPlace.Outing?.World == game.World;
        if ((outing, mode) != lastPlace && (hasComeHome || mode is GameMode.Boat or GameMode.Cast))
            (hasMadeHeadway, FramesSinceHeadway) = (true, 0);
        lastPlace = (outing, mode);
    }

    string Describe() =>
        $"{game.World.SceneName} {FishingStateManger.Optional?.currentMode} at time scale {game.World.Time.Scale}. "
        + $"Touchable: {string.Join(", ", game.Player.Touchables.Select(control => control.Area.Node.Name))}. "
        + $"The screen reads: {string.Join(" | ", game.Player.VisibleTexts)}";
}
