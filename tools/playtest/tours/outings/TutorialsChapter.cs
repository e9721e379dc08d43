/*
 * Walks through the lessons in the order a new player meets them, then starts a separate pool game
 * for each remaining lure and rig introduction. The first game goes from the pool to the lake by
 * Restart, and the calls between pages do what brings up the next hint. Page does the waiting,
 * photographing and page turning, and it reads the shared game variable, so it follows whichever
 * game was started last.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Tours;

/// <summary>A new player's lessons in the pool and on the lake, up to the first fight, and every lure's introduction.</summary>
sealed class TutorialsChapter : Chapter
{
    /// <summary>The first hard lure of each family, then each rig.</summary>
    static IEnumerable<PreparedTackle> Introduced =>
    [
        .. LureDatas.family.Index().DistinctBy(lure => lure.Item).Select(lure => new PreparedTackle(Lure: lure.Index)),
        .. RigDatas.itemTittles.Select((_, rig) => new PreparedTackle(Lure: 0, Rig: rig)),
    ];

    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = new PreparedSave { TutorialsSeen = false }.WriteTo });
        Page("pool-welcome");
        Page("cast");
        game.Angler.Cast(0.4f);
        Page("rod-and-reel");
        Page("pool-side-view");
        game.Angler.Retrieve();
        Page("pool-done");
        Page("lure-0", 1.5);

        game.Restart(SceneNames.Fishing);
        Page("boat", 1);
        Page("tip-season");
        game.Angler.ChangeMode();
        Page("tip-water");
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);
        var angler = new AutoAngler(game) { Twitches = false };
        angler.FishUntil(() => game.Angler.Mode == GameMode.Fight, 600.Seconds());
        Page("hook-set", 0.4);
        Page("hook-set-timing", 1.2);
        // Also stops if the fight ends early, so the wait is not spent on a hint that needs a
        // fight.
        angler.FishUntil(() => game.Angler.Outing.tutor_Fight.Node.Active || game.Angler.Mode != GameMode.Fight, 10.Seconds());
        foreach (var topic in (string[])["gauge", "slack", "load", "line", "summary"])
            Page($"fight-{topic}", 1.4);

        // Entry 0 was photographed in the first game as lure-0. Index comes before Skip, so
        // numbering goes on from 1.
        foreach (var (number, tackle) in Introduced.Index().Skip(1))
        {
            // Clearing the lure flags makes the introduction count as unseen for this tackle.
            var save = new PreparedSave { Tackle = tackle, Edit = data => Array.Clear(data.isTutored_Lure) };
            game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = save.WriteTo });
            Page($"lure-{number}", 1.1);
        }

        // The seconds let the illustration get to a telling moment.
        void Page(string name, double seconds = 0)
        {
            // The hint must be up before the shot, and is turned only afterwards so that the next
            // call waits for a new one.
            game.Reader.AwaitHint();
            tour.Shot(name, after: seconds);
            game.Reader.TurnPage();
        }
    }
}
