using BassFishing.Content.Models.Fish;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Angler;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>The fish beside the catch card. A camera and a light of its own keep it large and well lit at any hour.</summary>
static class TrophyDisplay
{
    /// <summary>Metres above the eye.</summary>
    const float PivotHeight = 2.41f;

    /// <summary>A pool of light behind the fish, in a veil that dims the lake.</summary>
    static readonly Texture Halo = new PaintedTexture("TrophyHalo", 128, 128, uv =>
        Color.Hex(0x06161F, 0.55f).LerpTo(Color.Hex(0x2FA6CC, 0.85f), Num.Ease(0.49f, 0f, Vector2.Distance(uv, new(0.5f)))));

    static readonly Lazy<Mesh> Square = new(() => new MeshBuilder()
        .Quad(new(-4f, -4f, 0f), new(-4f, 4f, 0f), new(4f, 4f, 0f), new(4f, -4f, 0f), Color.White)
        .Build(corner => new Vector2(corner.X, corner.Y) / 1.5f + new Vector2(0.5f)));

    public static ResultBassManager Build(Node mainCamera)
    {
        var display = new Node("TrophyDisplay");
        var (pivot, fish) = (display.AddChild("Pivot", new(0f, PivotHeight, 0f)), display.AddChild("Fish"));
        fish.AddChild(BassModel.Trophy());

        // The lens hangs on the line's node, which is switched on for just as long as the fish is shown.
        var line = display.AddChild("Line");
        var pendulum = pivot.Add(new Pendulum { RodTip = pivot, Lure = fish, mass = 2f, Enabled = false });
        line.AddChild(Lens(pendulum));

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
            pendulum = pendulum,
            mainCamera = mainCamera,
        });
    }

    static Node Lens(Pendulum pendulum)
    {
        var lens = new Node("Lens");
        var lamp = lens.AddChild(new Node("Lamp") { LocalEulerAngles = new(28f, 24f, 0f) });
        var halo = lens.AddChild("Halo");
        var veil = new Material(Shading.Transparent) { MainTexture = Halo };
        halo.Add(new MeshRenderer { Mesh = Square.Value, Material = veil, WaterPasses = WaterPasses.None });
        var camera = lens.Add(new Camera
        {
            Far = 10f,
            Depth = 10,
            Layers = LayerMask.Of(Layers.Trophy),
            Clear = CameraClear.DepthOnly,
            Light = lamp.Add(new Sunlight { Enabled = false, GroundLight = new(0.55f, 0.55f, 0.52f) }),
        });
        lens.Add(new TrophyLens { camera = camera, pendulum = pendulum, halo = halo });
        return lens;
    }
}
