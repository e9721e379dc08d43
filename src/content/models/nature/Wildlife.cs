/*
 * Models a wading bird, a duck and three carp from simple shapes. The carp and the duck are bare
 * meshes, built when first asked for and then shared by all callers, whereas each call to Egret
 * makes a new Prop. Shapes that come in pairs are added before MirrorX, which doubles what the
 * builder holds so far; those on the centre line come after it.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>The animals that are not bass. All face +z.</summary>
public static class Wildlife
{
    /// <summary>From a carp's nose to the tip of its tail, which lie either side of its origin.</summary>
    public const float CarpLength = 0.6f;

    static readonly Color White = Color.Hex(0xF6F4EE), Orange = Color.Hex(0xFF6A1F);
    static readonly Color Yellow = Color.Hex(0xF5B52E), Slate = Color.Hex(0x39414A);

    /// <summary>
    /// The builder runs at the first read of Carp, not at start-up. Each pair is ground and patch,
    /// so the second carp, given orange twice, is plain.
    /// </summary>
    static readonly Lazy<Mesh[]> LazyCarp = new(() => [BuildCarp(White, Orange), BuildCarp(Orange, Orange), BuildCarp(Yellow, White)]);
    static readonly Lazy<Mesh> LazyDuck = new(BuildDuck);

    /// <summary>Ornamental carp, in colours that no one could take for a bass.</summary>
    public static IReadOnlyList<Mesh> Carp => LazyCarp.Value;

    /// <summary>Its origin is on the waterline.</summary>
    public static Mesh Duck => LazyDuck.Value;

    /// <summary>An egret, its origin between its feet.</summary>
    public static Prop Egret() => Prop.Of(Batch.Waterside(Surface.Plain), mesh => mesh
        .Cylinder(new(0.05f, 0f, 0f), new(0.05f, 0.62f, -0.03f), 0.014f, Slate, 3, caps: false)
        .MirrorX()
        .Ellipsoid(new(0f, 0.7f, -0.04f), new(0.13f, 0.14f, 0.34f), White, 6, Quaternion.Euler(-30f, 0f, 0f))
        .Tube([new(0f, 0.78f, 0.16f), new(0f, 0.96f, 0.27f), new(0f, 1.1f, 0.17f), new(0f, 1.25f, 0.22f)],
            t => 0.055f - 0.025f * t, _ => White, 4)
        .Ellipsoid(new(0f, 1.26f, 0.26f), new(0.04f, 0.045f, 0.09f), White, 5)
        .Cone(new(0f, 1.26f, 0.32f), new(0f, 1.23f, 0.52f), 0.022f, 0f, Yellow, 3));

    /// <summary>
    /// Each part is centred on x = 0, so nothing needs mirroring. The body reaches from 0.18 down
    /// to -0.08, which sinks the duck slightly into the water.
    /// </summary>
    static Mesh BuildDuck() => new MeshBuilder()
        .Ellipsoid(new(0f, 0.05f, 0f), new(0.15f, 0.13f, 0.28f), Color.Hex(0xA89C8C), 7)
        .Sphere(new(0f, 0.07f, 0.16f), 0.125f, Color.Hex(0x7A4730), 6)
        .Cone(new(0f, 0.08f, -0.18f), new(0f, 0.2f, -0.38f), 0.08f, 0f, Slate, 4)
        .Cylinder(new(0f, 0.15f, 0.19f), new(0f, 0.24f, 0.21f), 0.045f, White, 5)
        .Ellipsoid(new(0f, 0.28f, 0.23f), new(0.07f, 0.075f, 0.09f), Color.Hex(0x1C7A55), 6)
        .Box(new(0f, 0.26f, 0.35f), new(0.055f, 0.022f, 0.1f), Yellow)
        .Build();

    /// <summary>
    /// CarpLength is not read here: the nose at z = 0.3 and the tail tips at -0.3 must be kept in
    /// step with it by hand.
    /// </summary>
    static Mesh BuildCarp(Color ground, Color patch)
    {
        (float Z, float Girth)[] body =
            [(0.3f, 0.02f), (0.24f, 0.05f), (0.12f, 0.068f), (0f, 0.06f), (-0.1f, 0.04f), (-0.19f, 0.015f)];
        // The side fin and half of the tail are mirrored, and the back fin follows because it lies
        // on the centre line. In the loft, side / 3 splits the six sides into two halves, and the
        // ground colour falls where ring plus half leaves 1 when divided by 3: on ring 0 the
        // second half, on ring 1 the first, on ring 2 neither. That staggers the patches along the
        // body.
        return new MeshBuilder()
            .TwoSided([new(0.05f, -0.02f, 0.17f), new(0.15f, -0.03f, 0.1f), new(0.06f, -0.02f, 0.09f)], ground)
            .TwoSided([new(0f, 0f, -0.17f), new(0.05f, 0.06f, -0.3f), new(0f, 0f, -0.25f), new(0.03f, -0.06f, -0.3f)], ground)
            .MirrorX()
            .TwoSided([new(0f, 0.06f, 0.1f), new(0f, 0.11f, 0.05f), new(0f, 0.04f, -0.1f)], patch)
            .Loft(
                [.. body.Select(ring => Solids.Ring(Vector3.Forward * ring.Z, ring.Girth, ring.Girth * 1.1f, 6))],
                (ring, side) => (ring + side / 3) % 3 == 1 ? ground : patch)
            .Build();
    }
}
