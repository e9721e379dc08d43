/*
 * Builds the main camera with its three named poses, the side camera shown in a frame, and the
 * pointer that marks the lure. Each builder sets what it knows itself, such as lens, target and
 * size; OutingScene fills in the outing, the player and the lure afterwards. The two cameras start
 * from the same layer mask, and the pointer's layer is taken out of the side view.
 */
using BassFishing.Content.Screens;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Content.Scenes.Outing;

/// <summary>The views of an outing, and the marker that places the lure in them.</summary>
static class OutingCameras
{
    const float WideLens = 50f;

    /// <summary>
    /// Both cameras build on this mask, so what is on the trophy layer shows in neither.
    /// </summary>
    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Trophy);

    /// <summary>
    /// Two triangles with their tips down, the larger one in the text colour as a rim round the
    /// accent one. They lie 0.01 apart on z, since faces in one plane would flicker.
    /// </summary>
    static readonly Lazy<Mesh> Pointer = new(() => new MeshBuilder()
        .Triangle(new(0f, -0.2f, 0.01f), new(-0.72f, 1.1f, 0.01f), new(0.72f, 1.1f, 0.01f), Palette.Text)
        .Triangle(Vector3.Zero, new(-0.55f, 1f, 0f), new(0.55f, 1f, 0f), Palette.Accent).Build());

    /// <summary>The main camera on its rig. The poses count from the angler's feet; he keeps to the left of the picture.</summary>
    public static ZoomCamera Main()
    {
        var rig = new Node("CameraRig");
        var camera = rig.AddChild("MainCamera").Add(new Camera { FieldOfView = WideLens, Far = 2500f, Layers = Scenery });
        rig.Add(new CameraRig
        {
            camera = camera,
            lens = Curve.Smooth((3f, WideLens), (10f, 42f), (22f, 37f), (50f, 35f)),
            fightTurn = -29f,
            fightRise = 0.15f,
        });
        // The poses are children of the rig, as the camera is, so they move and turn with it.
        var zoom = camera.Node.Add(new ZoomCamera
        {
            mainCamera = camera,
            castPosition = Pose("Cast", new(1.4f, 2.35f, -4.6f), pitch: 6f, yaw: -2f),
            boatPosition = Pose("Boat", new(0f, 2.9f, -11.5f), pitch: 5.5f, yaw: 0f),
            resultPosition = Pose("Result", new(1.8f, 1.5f, 1.5f), pitch: 0f, yaw: 35f),
        });
        // Comes after the initializer, which creates the pose nodes that this call chooses
        // between.
        zoom.SetCameraPos(CameraPosition.Cast);
        return zoom;

        Node Pose(string name, Vector3 position, float pitch, float yaw) =>
            rig.AddChild(new Node(name) { LocalPosition = position, LocalEulerAngles = new(pitch, yaw, 0f) });
    }

    /// <summary>The pool's view from beside the lure, in a frame at the top right.</summary>
    public static Node SideView(Node lure)
    {
        var node = new Node("PoolCamera");
        var camera = node.Add(new Camera { FieldOfView = 32f, Depth = 1, Layers = Scenery.Without(Layers.GUI), Enabled = false });
        node.Add(new PoolCamera { camera = camera, target = lure, right = 1.7f, front = -0.2f, depth = -0.7f });

        // Exists before the plate because Out writes the finished frame straight into its field.
        var inset = new CameraInset { camera = camera };
        var frame = Kit.Plate((660f, 372f), Color.Clear, 0f, Kit.Badge("PoolSideView", Palette.Card).Anchored(Edge.TopLeft, 12f, 12f))
            .Set<Box>(box => (box.Border, box.BorderColor) = (4f, Palette.Text)).Anchored(Edge.TopRight, 24f, 24f).Out(out inset.frame);
        return new Node("SideView").Holding(node, Kit.Canvas("SideViewFrame", CanvasOrder.Screen, frame).With(inset));
    }

    public static Node LureMarker()
    {
        // The pointer alone starts switched off; LureMarker sits on the parent node, which stays
        // active and holds the reference to it.
        var pointer = new Node("Pointer") { Layer = Layers.GUI, Active = false }
            .With(new MeshRenderer { Mesh = Pointer.Value, Material = new(Shading.Unlit), WaterPasses = WaterPasses.None });
        return new Node("LureArrow").With(new LureArrow()).With(new LureMarker { pointer = pointer, size = 0.022f }).Holding(pointer);
    }
}
