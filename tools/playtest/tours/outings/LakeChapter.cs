/*
 * Plays one fishing-scene game from a fixed late-morning start, photographs the boat as it drives,
 * then takes the same game from spot to spot. A held key stays down through the runs that follow
 * until it is let go, so releasing Right ends the turn while Up keeps the boat going. ShowBoat is
 * called before Up is let go, so its close-ups belong to the drive.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>A trip round the lake: the boat under way, then each of the ten spots from the casting deck.</summary>
public sealed class LakeChapter : Chapter
{
    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        var lateMorning = new DateTime(2027, 4, 10, 11, 0, 0);
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Now = lateMorning, Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        game.Run(1.Seconds());
        tour.Shot("start");

        game.Player.Hold(Key.Up, Key.Right);
        game.Run(2.5.Seconds());
        tour.Shot("turning");
        game.Player.LetGo(Key.Right);
        game.Run(2.Seconds());
        tour.Shot("under-way");
        ShowBoat(tour, game);
        game.Player.LetGo(Key.Up);

        foreach (var spot in LakeLayout.Spots)
        {
            game.Angler.DriveTo(spot);
            game.Run(1.Seconds());
            tour.Shot(spot.Id.ToString().ToLowerInvariant());
        }
    }

    static void ShowBoat(Tour tour, Playthrough game)
    {
        var boat = ShipControls.Instance.Node;
        var camera = game.World.Scene.AddChild("CloseUp").Add(new Camera { FieldOfView = 36f, Depth = 2 });
        foreach (var (name, from) in new[] { ("boat-bow", new Vector3(6f, 2f, 6.5f)), ("boat-stern", new Vector3(-6f, 3f, -7f)) })
        {
            // The offset is in the boat's own frame, so the views stay at bow and stern whatever
            // way the turn left it facing: z is 6.5 for the bow and -7 for the stern.
            camera.Node.Position = boat.TransformPoint(from);
            camera.Node.LookAt(boat.Position + Vector3.Up / 2f);
            tour.Shot(name);
        }

        // The close-up camera lives in the game's scene, which goes on to the spot shots, so it
        // has to be removed first.
        camera.Node.Destroy();
    }
}
