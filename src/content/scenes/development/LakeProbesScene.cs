/*
 * Puts probe scripts aboard the boat of an ordinary lake outing and adds a screen for them. Build
 * first makes the outing and takes the boat's controls, the result view and the fish card out of
 * it. It then hangs the probes from the boat and hands the same three references to the screen's
 * scripts, so these act on the live outing and not on copies.
 */
using BassFishing.Content.Scenes.Outing;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Devtools.Movers;
using BassFishing.Game.Devtools.Probes;
using BassFishing.Game.Devtools.Scripts;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Scenes.Development;

/// <summary>An outing at the lake with the test scripts that need one.</summary>
public static class LakeProbesScene
{
    public const string Name = "LakeProbes";

    public static Node Build(World world)
    {
        // Comes before the lake is built, so that whatever is built or run afterwards finds the
        // tutorials already skipped.
        DataManger.Instance.GAMEDATA.SkipTutorials();
        var scene = OutingScene.BuildLake().Out(out ShipControls boat).Out(out ResultBassManager fishView).Out(out FishResult card);
        // As children of the boat the probes move and turn with it; the sounders sit 2.5 ahead of
        // and behind its origin.
        boat.Node.Holding(
            new Node("BowSounder") { LocalPosition = Vector3.Forward * 2.5f }.With(new TestRaycaster()),
            new Node("SternSounder") { LocalPosition = Vector3.Forward * -2.5f }.With(new Testers()),
            TurningLure(world));

        var test = new Test { resultBassManager = fishView, fishResult = card, color = Color.White, lineSize = 2, bassSize = 0.5f };
        return scene.Holding(ScriptScreens.LakeProbes(new DebugInfo { steeringWheelController = boat.steeringWheel }, test));
    }

    /// <summary>Hangs beside the bow, in the angler's view.</summary>
    static Node TurningLure(World world)
    {
        // Needs a name of its own because the initializer below already hangs the lure, the dummy
        // and the line on it.
        var node = new Node("TurningLure") { LocalPosition = new(2.2f, 1.6f, 3.2f) };
        return node.With(new Tester
        {
            lureOBJ = node.AddChild(SampleLure.Build(world, length: 0.6f)),
            dummyTrans = node.AddChild("Dummy"),
            gizmo = node.Add(new Polyline { Points = new Vector3[2], Width = 2f, EndColor = Palette.Accent }),
        });
    }
}
