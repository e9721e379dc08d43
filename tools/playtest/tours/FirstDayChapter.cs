/*
 * Plays a new player's first day as one line of steps that share a single game: consent, the
 * pool's lessons, outings until a fish is landed, then a restart one day later. GoFishing makes a
 * whole trip from the home page and back, and leaves the fishing to Fish, which ties on lures as
 * they run out. Steps wait for a scene, a page or a panel before they touch anything, and Expect
 * ends the chapter with an exception when a result is missing. The last step compares the record
 * before and after the restart.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Outing;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Playtest.Tours;

/// <summary>
/// From the first launch to a landed fish, and back the next day. Nothing is prepared: it plays by touches and keys alone, and
/// fails unless the catch is still paid for after the restart.
/// </summary>
sealed class FirstDayChapter : Chapter
{
    const int MostOutings = 4;

    /// <summary>
    /// Looked up at each use, so that after the restart it gives the record of the new run and not
    /// the old one.
    /// </summary>
    static QLMData Record => DataManger.Instance.GAMEDATA;

    public override void Play(Tour tour)
    {
        LakeScenery.Prepare().Wait();
        var game = tour.Start(new());
        tour.Shot("consent", after: 1);
        game.Player.Tap("ConsentYes");
        AwaitScene(game, SceneNames.Main);
        FirstRun.ClickThrough(game);
        tour.Shot("pool-offer", after: 0.5);
        game.Player.Tap("TutorPoolModeYes");
        Practise(tour, game);

        // A fourth outing without a fish fails here, as 4 < 4 does not hold; a catch ends the loop
        // before the check.
        for (var outing = 1; !GoFishing(tour, game); outing++)
            Expect(outing < MostOutings, $"No fish was landed in {MostOutings} outings.");
        // Experience still waiting to be paid would change the level after ComeBackTomorrow has
        // noted it, and the comparison would fail.
        game.RunUntil(() => DataManger.Instance.GetExp() == 0, 60.Seconds());
        tour.Shot("home");
        ComeBackTomorrow(tour, game);
    }

    static void Practise(Tour tour, Playthrough game)
    {
        AwaitScene(game, SceneNames.Pool);
        var angler = new AutoAngler(game);
        // HasRead is true only once the page has been turned, so the angler has to get through the
        // lesson and not merely bring it up.
        Expect(angler.FishUntil(() => game.Reader.HasRead("TutorPool4"), 60.Seconds()), "The pool's lessons did not come.");
        tour.Shot("pool", after: 1);
        Expect(angler.FishUntil(() => game.Reader.HasRead("TutorPool5"), 180.Seconds()), "The first retrieve did not end.");
        game.Reader.ReadAll();
        game.Player.Strike(Key.E);
        AwaitScene(game, SceneNames.Main);
    }

    /// <summary>From the home page to the lake and home again. False if the time or the lures ran out before a catch.</summary>
    static bool GoFishing(Tour tour, Playthrough game)
    {
        game.Player.Tap($"{MenuManager.Map}Tab");
        game.Player.Tap("MapFreeButton");
        AwaitScene(game, SceneNames.Fishing);
        game.Angler.AwaitStart();
        game.Reader.ReadAll();
        new ScriptedHelmsman(game).DriveTo(LakeLayout.Wand);
        tour.Shot("lake");
        game.Angler.ChangeMode();
        game.Reader.ReadAll();
        game.Angler.AimAt(LakeLayout.Wand.Landmark);

        var hasCaught = Fish(game);
        if (hasCaught)
        {
            game.RunUntil(() => game.Player.Sees("CatchWeight") && game.Reader.SeesHint, 15.Seconds());
            tour.Shot("catch");
            // Only a catch leaves the outing running; without one, Fish returns when the final
            // panel is already up.
            CallItADay(game);
        }

        var finish = game.Player.Reach("ResultFinishButton");
        tour.Shot("end-panel", after: 1);
        game.Player.TapAt(finish);
        AwaitScene(game, SceneNames.Main);
        return hasCaught;
    }

    static bool Fish(Playthrough game)
    {
        while (!new AutoAngler(game).FishUntil(() => game.Angler.Mode == GameMode.Result || IsOver(game), TimeSpan.FromHours(2)))
        {
            // Fishing stopped with neither a catch nor the panel. The panel gets two seconds to
            // appear; if it does not, the lure is taken to be lost and a new one is tied on.
            if (!game.TryRunUntil(() => IsOver(game), 2.Seconds()))
                TieOnALure(game);
        }
        return game.Angler.Mode == GameMode.Result;
    }

    static void TieOnALure(Playthrough game)
    {
        // An open page would be in the way of the taps on the menu.
        game.Reader.ReadAll();
        game.Shopper.ToggleFieldMenu();
        game.Shopper.Fit(ItemType.Hard, 0);
        game.Shopper.ToggleFieldMenu();
    }

    static void CallItADay(Playthrough game)
    {
        var angler = new AutoAngler(game);
        // The outcome is not checked: the outing may end by itself meanwhile, and then the panel
        // is up and there is no need to go back.
        angler.FishUntil(() => IsOver(game) || (angler.IsReadyToCast && !game.Reader.HasPage), 30.Seconds());
        game.Reader.ReadAll();
        if (IsOver(game))
            return;

        game.Angler.ChangeMode();
        game.Run(1.Seconds());
        game.Player.Tap("BackButton");
    }

    static void ComeBackTomorrow(Tour tour, Playthrough game)
    {
        var earned = (Record.Doller, Record.playerLevel, Record.expOnLevel, Record.bassRecord);
        // Level 1 with no experience means that nothing was earned, whereas level 2 with 0 passes,
        // since a level was gained.
        Expect(earned is { Doller: > 0, bassRecord: > 0f } and not { playerLevel: 1, expOnLevel: 0 }, $"The catch paid {earned}.");

        game.World.Quit();
        // The clock moves on while no game is running, so the new run finds a day gone by at its
        // start.
        game.Restart(meanwhile: () => game.Clock.Advance(TimeSpan.FromDays(1)));
        AwaitScene(game, SceneNames.Main);
        game.Reader.ReadAll();
        game.Player.Tap("ReviewNo");
        game.Player.Reach("LoginBonusButton");
        tour.Shot("next-day", after: 1);

        var kept = (Record.Doller, Record.playerLevel, Record.expOnLevel, Record.bassRecord);
        Expect(kept == earned && Record.dayFromInstall == 2, $"Of {earned}, {kept} is left on day {Record.dayFromInstall}.");
    }

    static bool IsOver(Playthrough game) => game.Angler.Outing.finalResultPanel.Node.Active;

    static void AwaitScene(Playthrough game, string scene)
    {
        game.RunUntil(() => game.World.SceneName == scene, 15.Seconds());
        // The scene's name can match before its screen is ready for touches, so it gets a second
        // more.
        game.Run(1.Seconds());
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
