/*
 * Turns the facets of LakeLayout.Ground into coloured triangles to look at and into meshes to
 * collide with. Draw paints each facet as bed or land according to how far inland its centre lies.
 * AddColliders hangs three meshes under a node, each on its own layer: the ground with its bank
 * pressed under water, the bank in its true shape, and a wall that holds the boat off the shore.
 * Forest and Landscape builders share the cliff test, so bare rock stays free of plants.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Scenes.Lake.Layout;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;

namespace BassFishing.Content.Scenes.Lake.Places;

/// <summary>The lake's ground as it is seen and as it is hit.</summary>
static class Terrain
{
    /// <summary>Ground that begins below this height is bank, on which a lure can land.</summary>
    const float BankTop = 1f;

    /// <summary>Under the bank the bed goes on this deep, so that a lure reeled off the bank drops into water.</summary>
    const float Undercut = 0.4f;

    /// <summary>The boat is stopped this far from the waterline.</summary>
    const float FenceOffing = 2f;

    /// <summary>No cast carries further inland.</summary>
    const float SolidReach = 80f;

    /// <summary>
    /// Land nearer the water than this goes into the outline batch, the rest into the backdrop.
    /// </summary>
    const float MirroredReach = 40f;

    static readonly Color Sand = Color.Hex(0xD9C89A), Silt = Color.Hex(0x7F8A5C), Mud = Color.Hex(0x3C5248);
    static readonly Color Meadow = Color.Hex(0x8DBB55), Undergrowth = Color.Hex(0x4C8545);

    static readonly Batch Bed = new(Surface.Plain, 60f, WaterPasses.Refraction, 60f);

    /// <summary>
    /// The meshes are built when first asked for and reused by later calls to AddColliders.
    /// </summary>
    static readonly Lazy<(int Layer, Mesh Mesh)[]> Colliders = new(() =>
        [(Layers.Terrain, GroundCollider()), (Layers.ReflectSubstanceCanLand, BankCollider()), (Layers.BoatFence, Fence())]);

    public static void Draw(Landscape landscape)
    {
        var chance = new Chance(21);
        foreach (var facet in LakeLayout.Ground.Facets)
        {
            var (center, inland) = (facet.Center, LakeLayout.Shore.Inland(facet.Center));
            // Drawn once per facet, before land and bed part ways, so the facets stay distinct
            // even where their colours agree.
            var shade = chance.Range(0.96f, 1.04f);
            if (inland < 0f)
            {
                landscape.At(Bed, center).Triangle(facet.A, facet.B, facet.C, BedColor(facet.A), BedColor(facet.B), BedColor(facet.C));
                continue;
            }

            var batch = inland < MirroredReach ? Batch.Outline(Surface.Ground) : Batch.Backdrop(Surface.Ground);
            landscape.At(batch, center).Triangle(facet.A, facet.B, facet.C, LandColor(facet, inland).Shaded(shade));

            // Taken at each corner, so colours run on between neighbouring facets, where land has
            // one colour per facet. A corner 3 m deep is still free of mud; at 10 m it is all mud.
            Color BedColor(Vector3 corner) => Sand.Shaded(0.85f)
                .LerpTo(Silt, Num.Ease(0f, 3f, -corner.Y) + 0.3f * Noise.At(corner, 9f)).LerpTo(Mud, Num.Ease(3f, 10f, -corner.Y))
                .Shaded(shade);
        }
    }

    public static void AddColliders(Node parent)
    {
        foreach (var (layer, mesh) in Colliders.Value)
            parent.AddChild(new Node("Ground") { Layer = layer }).Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>Too steep for anything to grow on.</summary>
    public static bool IsCliff(Facet facet) => facet.Normal.Y < 0.74f;

    static Color LandColor(Facet facet, float inland)
    {
        // The limit of 0.74 for the normal's height means slopes steeper than about 42 degrees.
        if (IsCliff(facet))
            return Rocks.Granite.Shaded(0.85f);
        // The same 1.8 m as the last of Relief's shore rows, so the beach ends along an edge of
        // the facets. Where it rises from 0.4 to 1 m it turns to rock.
        if (inland < 1.8f)
            return Sand.LerpTo(Rocks.Granite, Num.Ease(0.4f, 1f, facet.Center.Y));
        // The density that plants the trees also darkens the ground, so woods stand on
        // undergrowth, and glades and clearings stay meadow.
        return Meadow.LerpTo(Undergrowth, Forest.DensityAt(facet.Center, inland) + 0.15f * Noise.At(facet.Center, 20f));
    }

    /// <summary>
    /// A corner at 0.9 m drops to -0.4, while one at 1.2 m or -3 m stays. The move depends on the
    /// corner alone, so facets that share one still meet without a gap.
    /// </summary>
    static Mesh GroundCollider() => Of(
        LakeLayout.Ground.Facets.Where(facet => LakeLayout.Shore.Inland(facet.Center) < SolidReach),
        corner => corner.Y is > -Undercut and < BankTop ? corner with { Y = -Undercut } : corner);

    /// <summary>
    /// The same bank with its corners unmoved. Corners at 0.5, 0.9 and 2 m qualify; if the lowest
    /// is at 1.1 m, the facet is left to GroundCollider, which doesn't lower it.
    /// </summary>
    static Mesh BankCollider() => Of(
        LakeLayout.Ground.Facets.Where(facet => facet.Center.Y > 0f && Bounds.Around([facet.A, facet.B, facet.C]).Min.Y < BankTop),
        corner => corner);

    static Mesh Of(IEnumerable<Facet> facets, Func<Vector3, Vector3> move) =>
        facets.Aggregate(
            new MeshBuilder(), (mesh, facet) => mesh.Triangle(move(facet.A), move(facet.B), move(facet.C), Color.White)).Build();

    static Mesh Fence()
    {
        // A negative offset moves the line out into the lake. The wall on it runs from 4 m below
        // the surface to 6 m above, and wrapping closes it into a ring.
        var line = LakeLayout.Shore.Offset(-FenceOffing);
        return new MeshBuilder().Sheet([Raised(-4f), Raised(6f)], (_, _) => Color.White, wrap: true).Build();

        Vector3[] Raised(float height) => [.. line.Select(point => point with { Y = height })];
    }
}
