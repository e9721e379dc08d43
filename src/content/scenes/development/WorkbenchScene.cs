/*
 * Lays out three small moving exhibits on a bench and shows them in front of the lake backdrop
 * through a second camera. Each exhibit is a stand that carries its model and the script that
 * moves it. Build puts these and the lens on the bench, then moves the whole bench to the Trophy
 * layer, the only one the lens draws. The lens clears nothing but depth, so the lake stays visible
 * around the bench.
 */
using BassFishing.Content.Models.Angler;
using BassFishing.Content.Models.Structures;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Development;
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core;
using BassFishing.Game.Devtools.Movers;

namespace BassFishing.Content.Scenes.Development;

/// <summary>The test scripts that need no outing: three movers on a bench before the lake, and the triggers of dialogs.</summary>
public static class WorkbenchScene
{
    public const string Name = "Workbench";

    /// <summary>Metres above the lake: out of the backdrop's sight.</summary>
    const float Altitude = 600f;

    /// <summary>
    /// The distance between neighbouring exhibits; they stand at -0.62, 0 and 0.62.
    /// </summary>
    const float Pitch = 0.62f;
    const int Planks = 7;
    const float OrbitSeconds = 4f;

    /// <summary>
    /// One material shared by all that Shown makes, so a change to it at run time shows on every
    /// such piece at once.
    /// </summary>
    static readonly Material Lacquer = new() { Gloss = 0.5f, Glow = 0.4f };

    public static Node Build(World world)
    {
        var bench = new Node("Bench") { LocalPosition = Vector3.Up * Altitude }.Holding(
            Shown("Top", Top()), Placed(Reel(), -Pitch), Placed(Hand(), 0f), Placed(Chase(world), Pitch), Lens());
        // Has to follow the assembly, since it reaches just the nodes that hang from the bench by
        // now, those inside the rod and the lure included. A node added later must be given the
        // layer itself, or the lens leaves it out.
        foreach (var node in bench.Tree())
            node.Layer = Layers.Trophy;
        return new Node(Name).Holding(LakeBackdrop.Build(), bench, ScriptScreens.Workbench(), ModalLayer.Build());
    }

    static Node Lens()
    {
        // The light is disabled as a component and reaches the lens through the camera's Light.
        var lamp = new Node("Lamp") { LocalEulerAngles = new(35f, 25f, 0f) }.Add(new Sunlight { Enabled = false });
        var lens = new Node("Lens") { LocalPosition = new(0f, 0.5f, -2f), LocalEulerAngles = new(10f, 0f, 0f) };
        // Depth 1 and a depth-only clear lay this picture over the one already drawn, and nothing
        // in that one can cover the bench.
        return lens.Holding(lamp.Node).With(new Camera
        {
            FieldOfView = 37f,
            Depth = 1,
            Layers = LayerMask.Of(Layers.Trophy),
            Clear = CameraClear.DepthOnly,
            Light = lamp,
        });
    }

    /// <summary>
    /// The planks' upper faces lie at -0.03 + 0.03 = 0, the height at which the stands have their
    /// feet. Planks 0.235 deep at steps of 0.245 leave gaps of 0.01, through which the wet board
    /// beneath shows.
    /// </summary>
    static MeshBuilder Top()
    {
        var top = new MeshBuilder();
        for (var i = 0; i < Planks; i++)
            top.Box(new(0f, -0.03f, 0.3f - i * 0.245f), new(5f, 0.06f, 0.235f), Timber.Plank.Shaded(0.8f + 0.07f * (i % 3)));
        return top.Box(new(0f, -0.06f, -0.45f), new(5f, 0.06f, 1.7f), Timber.Wet);
    }

    /// <summary>A spoked reel on a stand.</summary>
    static Node Reel()
    {
        const int Spokes = 6;
        // The ring does not repeat its first point, so the tube below adds rim[0] again to close
        // the rim.
        var rim = Solids.Ring(Vector3.Zero, 0.13f, 0.13f, 24);
        var wheel = new MeshBuilder().Smooth().Tube([.. rim, rim[0]], 0.016f, Palette.Gold)
            .Sphere(Vector3.Zero, 0.035f, Palette.Silver)
            .Cylinder(new(0.13f, 0f, 0f), new(0.13f, 0f, -0.08f), 0.018f, Palette.Danger);
        // A second ring of the same radius with only six points, so that each spoke ends on the
        // rim.
        foreach (var end in Solids.Ring(Vector3.Zero, 0.13f, 0.13f, Spokes))
            wheel.Cylinder(Vector3.Zero, end, 0.008f, Palette.Silver);

        // The spool is a node of its own so that it can turn while the stand keeps still. Its
        // height matches the post's 0.24.
        var spool = Shown("Spool", wheel, new(0f, 0.24f, -0.04f));
        return Stand(0.24f).Holding(spool).With(new TestReel { rotater = spool });
    }

    /// <summary>A rod, and a glove that winds it.</summary>
    static Node Hand()
    {
        var rod = RodModel.Build(row: 2);
        (rod.Node.LocalPosition, rod.Node.LocalEulerAngles) = (new(0f, 0.22f, 0f), new(-48f, 82f, 0f));
        rod.Node.LocalScale = new(1.05f);
        // The glove hangs from the handle that the script receives, so it goes along with whatever
        // turn the handle makes.
        rod.reelHundleToRotate.AddChild(Shown("Glove", new MeshBuilder()
            .Ellipsoid(Vector3.Zero, new(0.024f, 0.022f, 0.028f), Palette.Text)
            .Cylinder(new(0.012f, 0f, -0.015f), new(0.025f, -0.005f, -0.04f), 0.017f, Palette.Info)));
        return Stand(0.21f).Holding(rod.Node)
            .With(new TestPlayer { reelHand = rod.reelHundleToRotate, rotateCenter = rod.reelCenter });
    }

    /// <summary>A lure after a float that goes round and round.</summary>
    static Node Chase(World world)
    {
        var bobber = new MeshBuilder().Smooth().Sphere(Vector3.Zero, 0.03f, Palette.Danger, 12);
        var target = Shown("Target", bobber).With(new TestMoveTarget());
        // The target's keys are positions relative to this arm, so the arm marks the centre of the
        // circle.
        var arm = new Node("Arm") { LocalPosition = new(0f, 0.26f, -0.05f) }.Holding(target);
        var orbit = new AnimationClip(OrbitSeconds) { Loops = true };
        var circle = Solids.Ring(Vector3.Zero, 0.19f, 0.19f, 12);
        // Thirteen keys for twelve points, a third of a second apart. The last, at 4 seconds,
        // repeats the first, so the loop closes without a jump.
        orbit.Move(target, [.. circle.Append(circle[0]).Select((point, i) => (OrbitSeconds * i / circle.Length, point))]);

        // Starts in the middle of the float's circle: lure and arm both hang from the stand, so
        // the arm's local position holds for either.
        var lure = SampleLure.Build(world, length: 0.2f);
        (lure.LocalPosition, lure.LocalEulerAngles) = (arm.LocalPosition, new(0f, 90f, 0f));
        return Stand(0.01f)
            .Holding(arm.With(new Animator { Default = orbit }), lure.With(new TestScript { target = target, sped = 0.16f }));
    }

    /// <summary>A foot with a post, before a dark disc that sets the exhibit off from the lake.</summary>
    static Node Stand(float height) => Shown("Stand", new MeshBuilder()
        .Cone(Vector3.Zero, Vector3.Up * 0.025f, 0.17f, 0.15f, Palette.Card, 24)
        .Cylinder(new(0f, 0.255f, 0.06f), new(0f, 0.255f, 0.08f), 0.245f, Palette.Card, 48)
        .Cylinder(Vector3.Zero, Vector3.Up * height, 0.014f, Palette.Silver));

    /// <summary>
    /// Replaces the exhibit's whole position, so an offset set on it earlier is lost; offsets
    /// belong on its children.
    /// </summary>
    static Node Placed(Node exhibit, float x)
    {
        exhibit.LocalPosition = Vector3.Right * x;
        return exhibit;
    }

    /// <summary>
    /// Builds the mesh at once, so what is added to the builder after this call is not shown.
    /// </summary>
    static Node Shown(string name, MeshBuilder mesh, Vector3 at = default) =>
        new Node(name) { LocalPosition = at }.With(new MeshRenderer { Mesh = mesh.Build(), Material = Lacquer });
}
