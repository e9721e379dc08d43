/*
 * Builds a waterfall as one node placed at its foot and facing away from the lip. Two curved
 * sheets with a drifting texture make the falling water, and emitters at the foot make mist and
 * froth. All measures after the first step are in the node's own space, where the foot is the
 * origin and the lip lies above and behind it.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Lake.Ambience;
using static BassFishing.Content.Effects.WaterParticles;

namespace BassFishing.Content.Effects;

/// <summary>Falling water with its spray, foam and roar.</summary>
public static class WaterfallEffect
{
    const int Rows = 10;
    const float MetresPerTile = 7f;
    const float SprayDrawDistance = 220f;

    static readonly ParticleStyle Mist = Plume with
    {
        Rate = 26f,
        Gravity = 1.2f,
        Velocity = new(0f, 1.6f, 1f),
        Scatter = new(1.8f, 1.2f, 0.8f),
        Lifetime = (1.2f, 1.9f),
        Size = (2.2f, 3.4f),
    };

    static readonly ParticleStyle Froth = Foam with
    {
        Rate = 9f,
        Velocity = new(0f, 0f, 1.9f),
        Scatter = new(1.3f, 0f, 0.6f),
        Lifetime = (3f, 4.5f),
        Size = (3.5f, 5f),
    };

    /// <summary>Water that arcs from a lip down to a foot on the lake, both in the world.</summary>
    public static Node Build(Vector3 lip, Vector3 foot, float width)
    {
        // Only the level part of the direction is used, so the node stays upright. Lip and foot
        // must differ horizontally, or there is no direction to face.
        var node = new Node("Waterfall") { LocalPosition = foot, LocalRotation = Quaternion.LookRotation((foot - lip).Flat) };
        var top = node.InverseTransformPoint(lip);
        AddSheet(node, top, width, speed: 0.9f);
        // A narrower, faster sheet in front gives the water depth. Its 0.3 m lead shrinks to
        // nothing on the way down, since both sheets end at the origin.
        AddSheet(node, top + Vector3.Forward * 0.3f, width * 0.8f, speed: 1.4f);

        var across = new Vector3(width * 1.4f, 0f, 1.5f);
        node.AddChild("Foot", Vector3.Forward * 0.8f).WithEmitters(Mist with { Area = across }, Froth with { Area = across });
        // Runs after the emitters have been added, as it reaches only those already under the
        // node.
        foreach (var emitter in node.GetInChildren<ParticleEmitter>())
            emitter.DrawDistance = SprayDrawDistance;
        node.Add(new AddSoundWaterFall());
        return node;
    }

    static void AddSheet(Node node, Vector3 top, float width, float speed)
    {
        // Eleven rows at equal steps of time, from 0 at the lip to 1 at the foot.
        var rows = Enumerable.Range(0, Rows + 1).Select(row => row / (float)Rows).Select(time =>
        {
            // Forward travel is even while the drop grows with the square of time, as in free
            // fall. From a top at height 10 and z -4, half the time gives height 7.5 and z -2.
            var middle = new Vector3(0f, top.Y * (1f - time * time), top.Z * (1f - time));
            return new[] { middle - Vector3.Right * HalfWidthAt(middle.Y), middle + Vector3.Right * HalfWidthAt(middle.Y) };
        });
        // The sign of x puts the texture's left and right edges on the sheet's sides. Down the
        // sheet, y - z adds the drop to the forward run, and the texture repeats every 7 m of that
        // sum.
        node.AddChild("Sheet").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Smooth().Sheet([.. rows], (_, _) => Color.White)
                .Build(point => new(0.5f + 0.5f * MathF.Sign(point.X), (point.Y - point.Z) / MetresPerTile)),
            Material = new(Shading.Transparent) { MainTexture = EffectTextures.Cascade, TextureDrift = new(0f, speed) },
            WaterPasses = WaterPasses.Reflection,
        });

        // The sheet widens as it falls: a width of 4 gives a half-width of 1.8 at the lip and 2.48
        // at the foot.
        float HalfWidthAt(float height) => width * Num.Lerp(0.62f, 0.45f, height / top.Y);
    }
}
