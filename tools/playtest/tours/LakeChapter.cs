using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>A trip round the lake: the boat under way, then each of the ten spots from the casting deck.</summary>
public sealed class LakeChapter : Chapter
{
    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        game.Run(1.Seconds());
        tour.Shot("start");

        game.Player.Hold(Key.Up, Key.Right);
        game.Run(2.5.Seconds());
        tour.Shot("turning");
        game.Player.LetGo(Key.Right);
        game.Run(2.Seconds());
        tour.Shot("under-way");
        game.Player.LetGo(Key.Up);

        foreach (var spot in LakeLayout.Spots)
        {
            game.Angler.DriveTo(spot);
            game.Run(1.Seconds());
            tour.Shot(spot.Id.ToString().ToLowerInvariant());
        }
    }
}
