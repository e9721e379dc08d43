/*
 * Starts a separate game for each name in DevelopmentScenes.Names, runs it for four seconds and
 * takes a picture named after the scene. A scene that has an entry in Uses is then handed to that
 * method, which works the controls of the same running game and takes its further pictures.
 */
using BassFishing.Content.Scenes.Development;

namespace BassFishing.Playtest.Tours;

/// <summary>Every development scene after a few seconds, and those with controls in use.</summary>
sealed class DevelopmentChapter : Chapter
{
    static readonly Dictionary<string, Action<Tour, Playthrough>> Uses = new()
    {
        [EditorScenes.HardLures] = Edit,
        [WorkbenchScene.Name] = OpenNotice,
        [LakeProbesScene.Name] = Probe,
        [RaindropScene.Name] = Flood,
    };

    public override void Play(Tour tour)
    {
        foreach (var scene in DevelopmentScenes.Names)
        {
            var game = tour.Start(new() { Scene = scene });
            game.Run(4.Seconds());
            tour.Shot(scene);
            // A scene with no entry yields null here and is left with the one picture above.
            Uses.GetValueOrDefault(scene)?.Invoke(tour, game);
        }
    }

    static void Edit(Tour tour, Playthrough game)
    {
        game.Player.Tap("NextRow");
        game.Player.Tap("EditorPriceField");
        game.Player.Type(" S");
        game.Player.Tap("EditorSave");
        game.Player.Tap("EditorPowerField");
        tour.Shot("refused");
    }

    static void OpenNotice(Tour tour, Playthrough game)
    {
        game.Player.Tap("WorkbenchNotice");
        game.Run(1.Seconds());
        tour.Shot("notice");
    }

    static void Probe(Tour tour, Playthrough game)
    {
        game.Angler.ChangeMode();
        game.Run(2.Seconds());
        tour.Shot("turning-lure");
        // The tap comes after the first picture, so both views are taken from one running game.
        game.Player.Tap("ProbesShowFish");
        game.Run(2.Seconds());
        tour.Shot("fish-view");
    }

    static void Flood(Tour tour, Playthrough game)
    {
        game.Player.Slide("Wetness", 0.9f);
        tour.Shot("flooded");
    }
}
