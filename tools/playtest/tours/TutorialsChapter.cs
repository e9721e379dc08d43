/*
 * Walks through the lessons in the order in which the game brings them up, doing between pages
 * what the next lesson waits for, such as a cast or a change of mode. The local Page takes each
 * picture and turns the page, and so keeps the script in step with the game. After the first
 * fight, each lure gets a new game in the pool for its introduction.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Tours;

/// <summary>A new player's lessons in the pool and on the lake, up to the first fight, and a few of the lures' introductions.</summary>
sealed class TutorialsChapter : Chapter
{
    static readonly (string Name, PreparedTackle Tackle)[] Lures =
        [("crankbait", new(Lure: 11)), ("popper", new(Lure: 36)), ("rubber-jig", new(Lure: 12, Rig: 5))];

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
        Page("lure-vibration", 1.5);

        game.Restart(SceneNames.Fishing);
        Page("boat", 1);
        Page("tip-season");
        game.Angler.ChangeMode();
        Page("tip-water");
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);
        var angler = new AutoAngler(game) { Twitches = false };
        // The outcome is not checked here; without a fight, the wait for the next page fails
        // instead.
        angler.FishUntil(() => game.Angler.Mode == GameMode.Fight, 600.Seconds());
        Page("hook-set", 0.4);
        Page("hook-set-timing", 1.2);
        // Goes on playing the fish until the fight's lesson opens, or the fight is over and it no
        // longer can.
        angler.FishUntil(() => game.Angler.Outing.tutor_Fight.Node.Active || game.Angler.Mode != GameMode.Fight, 10.Seconds());
        foreach (var topic in (string[])["gauge", "slack", "load", "line", "summary"])
            Page($"fight-{topic}", 1.4);

        foreach (var (name, tackle) in Lures)
        {
            // Edit runs after the tutorials have been marked as seen, so clearing this array
            // brings back the lures' introductions alone.
            var save = new PreparedSave { Tackle = tackle, Edit = data => Array.Clear(data.isTutored_Lure) };
            game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = save.WriteTo });
            Page($"lure-{name}", 1.1);
        }

        // The seconds let the illustration get to a telling moment.
        void Page(string name, double seconds = 0)
        {
            // The hint must be up before the seconds are counted, or the picture could show the
            // screen before the page.
            game.Reader.AwaitHint();
            tour.Shot(name, after: seconds);
            game.Reader.TurnPage();
        }
    }
}
