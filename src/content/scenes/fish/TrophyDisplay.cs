using BassFishing.Content.Models.Fish;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core;
using BassFishing.Game.Lure.Floating;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>The fish beside the catch card. It has a camera and a light of its own, so it is large and well lit at any hour.</summary>
static class TrophyDisplay
{
    /// <summary>Metres above the eye; with the rope's length it puts a fish of middling size in the middle of the picture.</summary>
    const float PivotHeight = 2.41f;

    static readonly Texture Halo = new PaintedTexture("TrophyHalo", 128, 128, uv =>
        Color.Hex(0xFFF6D8, 0.55f * Num.Ease(0.5f, 0f, Vector2.Distance(uv, new(0.5f)))));

    public static ResultBassManager Build(Node mainCamera)
    {
        var display = new Node("TrophyDisplay");
        var (pivot, fish) = (display.AddChild("Pivot", new(0f, PivotHeight, 0f)), display.AddChild("Fish"));
        fish.AddChild(BassModel.Trophy());

        // The camera and the halo hang on the line's node, which is switched on for just as long as the fish is shown.
        var line = display.AddChild("Line");
        line.AddChild(Lens());
        line.AddChild("Halo", new(0f, 0f, 3f)).Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Quad(new(-1.4f, -1.4f, 0f), new(-1.4f, 1.4f, 0f), new(1.4f, 1.4f, 0f), new(1.4f, -1.4f, 0f), Color.White)
                .Build(corner => new Vector2(corner.X, corner.Y) / 2.8f + new Vector2(0.5f)),
            Material = new(Shading.Transparent) { MainTexture = Halo },
            WaterPasses = WaterPasses.None,
        });

        (fish.Active, line.Active) = (false, false);
        foreach (var node in display.Tree())
            node.Layer = Layers.Trophy;
        return display.Add(new ResultBassManager
        {
            myLine = line.Add(new Polyline()),
            LineTopPosition = pivot,
            BassMouthPosition = fish,
            bass = fish,
            bassStartPos = display.AddChild("Start", new(0f, 0.3f, 0f)),
            pendulum = pivot.Add(new Pendulum { RodTip = pivot, Lure = fish, mass = 1f, Enabled = false }),
            mainCamera = mainCamera,
        });
    }

    static Node Lens()
    {
        var lens = new Node("Lens");
        var lamp = lens.AddChild(new Node("Lamp") { LocalEulerAngles = new(28f, 24f, 0f) });
        lens.Add(new Camera
        {
            FieldOfView = 44f,
            Near = 0.05f,
            Far = 10f,
            Depth = 10,
            Viewport = new(0f, 0f, 0.62f, 1f),
            Layers = LayerMask.Of(Layers.Trophy),
            Clear = CameraClear.DepthOnly,
            Light = lamp.Add(new Sunlight { Enabled = false, Color = new(0.6f, 0.58f, 0.52f), GroundLight = new(0.55f, 0.55f, 0.52f) }),
        });
        return lens;
    }
}
