/*
 * Takes one angler through sitting, standing, casting and reeling in a single game, and pictures
 * each pose through an added camera. Longer stages are waited for by condition, while short poses
 * are caught by counting frames from a known moment. The local Shot places the camera relative to
 * the figure before each picture.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;
using BassFishing.Game.Angler;

namespace BassFishing.Playtest.Tours;

/// <summary>The angler from close by, through a camera of the tour's own: at the wheel, casting and reeling.</summary>
sealed class AnglerChapter : Chapter
{
    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Prepare = new PreparedSave().WriteTo });
        var angler = game.Angler;
        angler.AwaitStart();
        game.Run(5.Seconds());
        // The camera joins the running scene, so it has to be added after the scene has started.
        var camera = game.World.Scene.AddChild("CloseUp").Add(new Camera { FieldOfView = 36f, Depth = 2 }).Node;
        Shot("seated", from: new(2.2f, 1.3f, 1.5f), at: new(0f, 0.45f, 0.2f));

        angler.ChangeMode();
        game.Run(1.Seconds());
        Shot("standing", from: new(2.4f, 1.6f, 3f), at: new(0f, 1.1f, 0.3f));
        Shot("face", from: new(0.9f, 1.55f, 1.3f), at: new(0f, 1.4f, 0.15f));

        angler.DrawBack();
        game.Player.Release();
        // Counted from the release, at a point where the rod is still drawn back.
        game.Step(27);
        Shot("wind-up", from: new(5.5f, 1.8f, 1f), at: new(0f, 1.6f, 0f));
        // Waits for the change of mode, so that the five frames after it count from the throw
        // itself.
        game.RunUntil(() => angler.Mode == GameMode.Throwing, 1.Seconds());
        game.Step(5);
        Shot("follow-through", from: new(5.5f, 1.8f, 1f), at: new(0f, 1.6f, 0.6f));

        game.RunUntil(() => angler.IsFishing, 10.Seconds());
        angler.Reel();
        game.Run(1.Seconds());
        Shot("reeling", from: new(1.6f, 1.5f, 1.1f), at: new(0f, 1.3f, 0.4f));
        angler.Jerk();
        // Six frames after the jerk the rod is still bent.
        game.Step(6);
        Shot("bent-rod", from: new(5.5f, 1.8f, 1f), at: new(0f, 1.6f, 0.6f));

        void Shot(string name, Vector3 from, Vector3 at)
        {
            // The offsets are in the figure's own space and are turned into world points, so a
            // view holds wherever the boat lies and whichever way the angler faces. The position
            // is set before LookAt, which aims from where the camera stands.
            var figure = Player.Instance.playerIK.Node;
            camera.Position = figure.TransformPoint(from);
            camera.LookAt(figure.TransformPoint(at));
            tour.Shot(name);
        }
    }
}
