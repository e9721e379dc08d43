/*
 * Drives the game by weighted random habits, one per call of Act. Many habits loop without end and
 * rely on Supervise, which runs on each game step, counts down the frames of the current bout and
 * throws to unwind the habit back into Act. The bout field links the two: while it is null, steps
 * are neither counted nor interrupted. Habits fish, steer and tap through the shared Playthrough
 * and Hands, and draw from the same Chance.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Lake;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Playtest.Monkey;

/// <summary>Picks one act after another: purposeful play, aimless touches, and what a device may do to a game.</summary>
sealed class MonkeyPlayer
{
    static readonly Vector2[] Windows = [new(1920f, 1080f), new(1280f, 720f), new(1024f, 768f), new(2560f, 1080f), new(640f, 900f)];
    /// <summary>
    /// Hours; a repeated entry is drawn more often, so a day and 31 days each come up twice in ten.
    /// </summary>
    static readonly double[] HourJumps = [1, 7, 24, 24, 49, 24 * 12, 24 * 31, 24 * 31, 24 * 70, 24 * 365];

    readonly Playthrough game;
    readonly Chance chance;
    readonly Hands hands;
    readonly Habit[] habits;
    Bout? bout;

    public MonkeyPlayer(Playthrough game, Chance chance, Hands hands)
    {
        (this.game, this.chance, this.hands) = (game, chance, hands);
        // A habit can be cut short only while it steps the game, so an endless loop must keep
        // stepping.
        game.Stepped += Supervise;
        habits =
        [
            //          weight in:  menus  outings  seconds at most
            new(Explore,               60,    14,      25),
            new(Flail,                 12,     8,       6),
            new(GoFishing,              8,     0,       8),
            new(GoHome,                 0,     6,      30),
            new(Drive,                  0,     6,      60),
            new(FishByKeys,             0,    30,     150),
            new(FishByTouch,            0,    14,      60),
            new(DragTheBed,             0,    16,     120),
            new(SitOutTournament,       0,     4,    2400),
            new(JumpClock,              4,     2,       1),
            new(UpsetServices,          6,     3,       1),
            new(ResizeWindow,           1,     1,       1),
            new(Restart,                2,     1,       1),
        ];
    }

    static FishingStateManger? Outing => FishingStateManger.Optional;

    /// <summary>Plays one act, which is cut short at a frame drawn by chance, or when its scene or its game ends.</summary>
    public void Act()
    {
        if (game.World.HasQuit)
            Restart();

        // Each habit is repeated by its weight, and 0 rules it out. In menus the weights add up to
        // 93, so Explore gets 60 picks in 93; on outings they add up to 105, and FishByKeys gets
        // 30.
        var habit = chance.OneOf([.. habits.SelectMany(row => Enumerable.Repeat(row, Outing is null ? row.InMenus : row.OnOutings))]);
        // Explore, with 25 seconds, is thus given between 5 and 25 seconds of frames.
        var frames = (int)(chance.Range(0.2f, 1f) * habit.Seconds * GameTime.FramesPerSecond);
        bout = new(game.World.Scene, frames, FidgetsPerFrame: chance.OneOf([0f, 0f, 0f, 0.01f, 0.05f]));
        hands.Note(habit.Play.Method.Name);
        try
        {
            habit.Play();
        }
        catch (OperationCanceledException) when (bout is null)
        {
            // Cut short by Supervise.
        }
        catch (TimeoutException script)
        {
            // A stray finger can spoil what a script waits for. Whether the game is stuck is for the way out to show.
            hands.Note(script.Message);
        }

        // Must come before LetGo, which steps the game: Supervise could otherwise throw here,
        // outside the try.
        bout = null;
        if (!game.World.HasQuit)
            hands.LetGo();
    }

    void Supervise()
    {
        if (bout is null)
            return;

        if (--bout.FramesLeft <= 0 || game.World.HasQuit || game.World.Scene != bout.Scene)
        {
            // Cleared before the throw, because Act catches the cancellation only when bout is
            // null; one from elsewhere during a bout passes through.
            bout = null;
            throw new OperationCanceledException();
        }

        // At 0.05 this is about one frame in twenty. Fidget steps no frame, so it does not call
        // back into this method.
        if (chance.Value() < bout.FidgetsPerFrame)
            hands.Fidget();
    }

    void Explore()
    {
        List<Action> moves = [hands.TapRarest, hands.TapRarest, hands.TapRarest, hands.TapRarest, hands.TapTwoAtOnce, hands.Scroll];
        while (true)
        {
            chance.OneOf(moves)();
            if (game.World.Ui.Input.Focus is not null)
                hands.Type();
            game.Step(chance.OneOf([1, 4, 12, 30, 30, 60]));
        }
    }

    void Flail()
    {
        // With a pause of 3, zero to three frames pass between fidgets, so several can land in one
        // frame.
        for (var pause = chance.Range(1, 8); ; game.Step(chance.Range(0, pause + 1)))
            hands.Fidget();
    }

    void GoFishing()
    {
        var way = chance.OneOf([WayOut.FreeFishing, WayOut.FreeFishing, "MapTournamentButton", "MapPoolButton"]);
        // The names are tried in order: the destination first, then a confirmation, then the map
        // tab. Escape is struck when none is there.
        for (; ; game.Step(20))
            if (!hands.TapAnyOf(way, "YesButton", WayOut.MapTab))
                game.Player.Strike(Key.Escape);
    }

    /// <summary>Leaves the pool, or ends the outing if it is a free one.</summary>
    void GoHome()
    {
        for (TakeUp(GameMode.Boat); game.Angler.Mode == GameMode.Boat; game.Step(90))
            game.Player.Strike(game.Player.CanTap("BackButton") ? Key.Escape : Key.Enter);
    }

    void Drive()
    {
        if (Outing is { isPoolMode: false } && TakeUp(GameMode.Boat))
            new ScriptedHelmsman(game).DriveTo(chance.OneOf([.. LakeLayout.Spots]));
    }

    void FishByKeys()
    {
        var angler = new AutoAngler(game) { WorksTheLure = chance.Value() < 0.9f, HeedsTheGauge = chance.Value() < 0.7f };
        // TakeUp fails once the lure is out, so the second test lets fishing already under way go
        // on, as when DragTheBed calls this on a snag.
        if (TakeUp(GameMode.Cast) || game.Angler.IsFishing)
            while (!angler.HasLostLure)
                angler.Act();
    }

    /// <summary>Casts any way at any power, the bank included, and then works stick and reel at random.</summary>
    void FishByTouch()
    {
        if (TakeUp(GameMode.Cast))
        {
            Hold(chance.OneOf([Key.Left, Key.Right]), chance.OneOf([1, 30, 200]));
            Hold(Key.Space, chance.Range(20, 90));
            game.TryRunUntil(() => game.Angler.IsFishing, 6.Seconds());
        }

        // Also picks up a lure that was already out when the act began; if the cast came to
        // nothing, the loop does not run.
        for (; game.Angler.IsFishing; game.Step(chance.Range(1, 60)))
        {
            game.Angler.Reel(chance.Value());
            chance.OneOf([game.Angler.Twitch, game.Angler.Jerk, game.Angler.ReleaseRod, game.Angler.StopReeling, (Action)SwingRod])();
        }

        void SwingRod() => game.Angler.MoveRod(chance.InsideUnitCircle() * 1.5f, chance.Range(1, 20));
    }

    /// <summary>Casts over some cover, lets the lure sink and winds it slowly, which is how it snags.</summary>
    void DragTheBed()
    {
        // Outing is set here because this habit weighs 0 in menus.
        if (Outing!.isPoolMode || !TakeUp(GameMode.Cast))
            return;

        var spot = LakeLayout.Spots.MinBy(spot => Vector3.Distance(spot.Berth, ShipControls.Instance.Node.Position))!;
        var cover = spot.ToWorld(chance.OneOf([.. spot.Patches]).Center);
        // The sign picks the key, and the turn ends when the bearing reaches or crosses zero: from
        // a positive bearing, Right is held until it is 0 or less.
        var side = MathF.Sign(ScriptedHelmsman.BearingOf(cover));
        game.Player.Hold(side < 0 ? Key.Left : Key.Right);
        game.TryRunUntil(() => ScriptedHelmsman.BearingOf(cover) * side <= 0f, 10.Seconds());
        // Player.Hold leaves the key down, unlike the Hold helper below, so it is lifted here even
        // if the turn timed out.
        hands.LetGo();

        Hold(Key.Space, chance.Range(55, 90));
        for (game.Run(6.Seconds()); game.Angler.Mode is GameMode.Reeling or GameMode.ReelingOnLand; game.Step(60))
        {
            Hold(Key.Space, chance.Range(20, 60));
            if (game.Player.Sees("SnagTitle") && chance.Value() < 0.3f)
                FishByKeys();
        }
    }

    /// <summary>Lets the time run out, which is how a tournament ends, and hands in the score.</summary>
    void SitOutTournament()
    {
        if (!LakeEnvironmentalParamas.Instance.isTounamentMode || !TakeUp(GameMode.Boat))
            return;

        game.TryRunUntil(() => TimeHUD.Instance.isTimeUp, TimeSpan.FromSeconds(FishingStateManger.OutingSeconds));
        // Set before Explore, whose taps may hand in the score, so that one of the two requests
        // fails then.
        game.Network.Fail(chance.OneOf([Request.ReportScore, Request.TopScores]));
        Explore();
    }

    void JumpClock()
    {
        var (now, way) = (game.World.Time.LocalNow, chance.OneOf([1, 1, -1]));
        // One to 19 seconds before the next month, so that play soon crosses the boundary.
        var lastSecondsOfTheMonth = new DateTime(now.Year, now.Month, 1).AddMonths(1).AddSeconds(-chance.Range(1, 20));
        game.SetClock(chance.Value() < 0.15f ? lastSecondsOfTheMonth : now.AddHours(way * chance.OneOf([.. HourJumps])));
        hands.Note($"the clock reads {game.World.Time.LocalNow:s}");
    }

    void UpsetServices()
    {
        // Mending first keeps failures from piling up over calls; a share of 0, two draws in five,
        // leaves them mended.
        game.Network.Mend();
        var share = chance.OneOf([0f, 0f, 0.15f, 0.4f, 1f]);
        foreach (var request in Enum.GetValues<Request>().Where(_ => chance.Value() < share))
            chance.OneOf<Action<Request[]>>([game.Network.Fail, game.Network.Hang])([request]);
    }

    void ResizeWindow() => game.World.Ui.FitTo(chance.OneOf([.. Windows]));

    /// <summary>Closes the window, or kills the game where it stands.</summary>
    void Restart()
    {
        // Without a bout, Supervise cannot throw while the game is quitting or starting again.
        bout = null;
        if (chance.OneOf([true, false]))
            game.World.Quit();
        game.Restart(meanwhile: chance.OneOf<Action?>([null, game.Network.Mend, game.Network.Mend]));
    }

    /// <summary>Clicks away what is in the way, and goes to the wheel or to the casting deck.</summary>
    bool TakeUp(GameMode mode)
    {
        for (var tries = 0; tries < 12; tries++, game.Step(30))
        {
            // The order matters: a hint is dismissed before the mode is judged, and a mode past
            // Cast gives up rather than disturb it. Twelve tries of 30 frames allow 360 frames at
            // most.
            if (game.Reader.SeesHint)
                game.Player.Strike(Key.Enter);
            else if (game.Angler.Mode == mode)
                return game.Player.CanTap(WayOut.ModeButton);
            else if (game.Angler.Mode > GameMode.Cast)
                return false;
            else if (!hands.TapAnyOf(WayOut.ModeButton))
                game.Player.Strike(Key.Escape);
        }
        return false;
    }

    void Hold(Key key, int frames)
    {
        game.Player.Hold(key);
        // If the act is cut short here, the key stays down until Act calls LetGo.
        game.Step(frames);
        game.Player.LetGo(key);
    }

    sealed record Habit(Action Play, int InMenus, int OnOutings, int Seconds);

    /// <summary>The act that is being played.</summary>
    sealed record Bout(Node Scene, int Frames, float FidgetsPerFrame)
    {
        public int FramesLeft { get; set; } = Frames;
    }
}
