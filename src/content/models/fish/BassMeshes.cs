/*
 * Builds the bass at several levels of detail from the profile functions of BassShape. Body lofts
 * rings between the back and belly curves, Fin makes sheets of rays and web, and Jaw makes the
 * lower jaw about its hinge. Build combines them, with the number of sides and rays setting the
 * detail, and BuildFar uses a few flat triangles for fins. Both end in Join, which gives the body
 * its skin coordinates and points the other parts at a blank spot. Each mesh is made at its first
 * use and then shared.
 */
using BassFishing.Engine.Graphics.Meshes;
using static BassFishing.Content.Models.Fish.BassShape;
using Ray = (float RootZ, float TipZ, float TipY);

namespace BassFishing.Content.Models.Fish;

/// <summary>The bass in its levels of detail. Fins are single sheets, so its materials are two-sided.</summary>
static class BassMeshes
{
    /// <summary>Degrees that the lower jaw drops when the mouth is wide open.</summary>
    public const float Gape = 38f;

    static readonly Color FinRoot = Color.Hex(0x56692F);
    static readonly Color FinWeb = Color.Hex(0x8C9A56);
    static readonly Color FinEdge = Color.Hex(0x2F3D22);
    static readonly Color PaleFin = Color.Hex(0xC9C58A);

    /// <summary>
    /// Listed from front to back. A ray's root has no height of its own, because RidgeFin takes it
    /// from the body's outline; the tips lie behind the roots, so the fin sweeps back.
    /// </summary>
    static readonly Ray[] SpinyDorsal =
        [(0.17f, 0.15f, 0.155f), (0.12f, 0.085f, 0.205f), (0.06f, 0.015f, 0.203f), (-0.01f, -0.045f, 0.158f)];
    static readonly Ray[] SoftDorsal =
        [(-0.03f, -0.06f, 0.18f), (-0.08f, -0.135f, 0.207f), (-0.14f, -0.225f, 0.175f), (-0.21f, -0.27f, 0.1f)];
    static readonly Ray[] Anal =
        [(-0.095f, -0.125f, -0.15f), (-0.13f, -0.195f, -0.185f), (-0.17f, -0.255f, -0.155f), (-0.215f, -0.275f, -0.09f)];

    /// <summary>
    /// Runs from the top of the tail to the bottom, in step with the root line in Build. The second
    /// and the second-last points are the tips of the lobes, which BuildFar picks out by index.
    /// </summary>
    static readonly Vector3[] TailEdge =
        [new(0f, 0.112f, -0.465f), new(0f, 0.108f, -0.505f), new(0f, 0.05f, -0.5f), new(0f, 0f, -0.478f),
         new(0f, -0.05f, -0.5f), new(0f, -0.106f, -0.503f), new(0f, -0.11f, -0.463f)];

    static readonly Lazy<Mesh> LazyFar = new(BuildFar);
    static readonly Lazy<Mesh> LazyNear = new(() => Build(sides: 10, raysPerFin: 6, jawAngle: 0f));
    /// <summary>
    /// Same sides and rays as LazyNear, so swapping the two changes nothing but the jaw.
    /// </summary>
    static readonly Lazy<Mesh> LazyGaping = new(() => Build(sides: 10, raysPerFin: 6, jawAngle: Gape));
    /// <summary>
    /// A null angle leaves the jaw out, unlike 0, which adds it closed.
    /// </summary>
    static readonly Lazy<Mesh> LazyTrophy = new(() => Build(sides: 20, raysPerFin: 11, jawAngle: null));
    /// <summary>
    /// The jaw stands alone here and does not pass through Join, so it has to set the blank
    /// coordinates itself.
    /// </summary>
    static readonly Lazy<Mesh> LazyJaw = new(() => Jaw(sides: 12).Build(_ => BassSkin.Blank));

    /// <summary>A silhouette of some fifty triangles.</summary>
    public static Mesh Far => LazyFar.Value;

    public static Mesh Near => LazyNear.Value;
    public static Mesh Gaping => LazyGaping.Value;

    /// <summary>For the catch card, without the lower jaw.</summary>
    public static Mesh Trophy => LazyTrophy.Value;

    /// <summary>With its hinge at the origin.</summary>
    public static Mesh LowerJaw => LazyJaw.Value;

    /// <summary>
    /// Six stations of four sides make 40 triangles, and one triangle each serves for the tail and
    /// the back fin.
    /// </summary>
    static Mesh BuildFar() => Join(
        Body([TailRoot, -0.27f, -0.05f, 0.18f, JawHinge.Z, Nose], sides: 4),
        new MeshBuilder()
            .Triangle(new(0f, 0f, -0.3f), TailEdge[1], TailEdge[^2], FinRoot)
            .Triangle(new(0f, 0.12f, 0.18f), new(0f, 0.2f, -0.13f), new(0f, 0.07f, -0.22f), FinRoot));

    static Mesh Build(int sides, int raysPerFin, float? jawAngle)
    {
        // The paired fins and the eyes are made for one side and doubled by MirrorX. Fins on the
        // centre line and the jaw come after it, or they would be doubled too.
        var parts = new MeshBuilder();
        SideFin(parts, root: new(0.071f, -0.045f, 0.225f),
            [new(0.03f, 0.03f, -0.1f), new(0.045f, -0.005f, -0.125f), new(0.025f, -0.05f, -0.08f)]);
        SideFin(parts, root: new(0.028f, -0.125f, 0.19f),
            [new(0.005f, -0.02f, -0.085f), new(0.025f, -0.06f, -0.1f), new(0.03f, -0.07f, -0.055f)]);
        // The pupil is shifted outward to reach 0.0107 from the eye's centre, past the iris at
        // 0.009, so it shows on the surface.
        parts.Smooth()
            .Ellipsoid(Eye, new(0.009f, 0.0165f, 0.0165f), Color.Hex(0xC9A23C), sides)
            .Ellipsoid(Eye + new Vector3(0.0045f, 0f, 0.0005f), new(0.0062f, 0.0112f, 0.0118f), Color.Hex(0x0A0C0A), sides)
            .MirrorX();

        // The notch of 0.3 gives this fin its deep, spiny edge; the soft fins use 0.02.
        RidgeFin(parts, SpinyDorsal, raysPerFin, BackAt, notch: 0.3f);
        RidgeFin(parts, SoftDorsal, raysPerFin, BackAt, notch: 0.02f);
        RidgeFin(parts, Anal, raysPerFin, BellyAt, notch: 0.02f);
        // The root line starts 0.025 ahead of the body's end, so the tail grows out of the flesh
        // without a gap.
        Fin(parts, t => new(0f, Num.Lerp(0.047f, -0.045f, t), TailRoot + 0.025f), t => Along(TailEdge, t),
            2 * raysPerFin + 1, FinWeb, notch: 0.02f);
        // A positive angle about x swings the front of the jaw downward.
        if (jawAngle is { } angle)
            parts.Append(Jaw(sides: 8).Build(), JawHinge, Quaternion.Euler(angle, 0f, 0f));
        return Join(Body([.. Stations], sides), parts);
    }

    /// <summary>
    /// White throughout, because the body takes its pattern from the skin.
    /// </summary>
    static MeshBuilder Body(float[] stations, int sides) =>
        new MeshBuilder().Smooth().Loft([.. stations.Select(z => Section(z, sides))], (_, _) => Color.White);

    /// <summary>
    /// The ring is centred midway between back and belly, and half the distance between them is its
    /// height radius, so it touches both curves.
    /// </summary>
    static Vector3[] Section(float z, int sides) =>
        Solids.Ring(new(0f, (BackAt(z) + BellyAt(z)) / 2f, z), HalfWidthAt(z), (BackAt(z) - BellyAt(z)) / 2f, sides);

    /// <summary>A scoop that juts out past the upper lip: green at the rim, white below and pink inside.</summary>
    static MeshBuilder Jaw(int sides)
    {
        (float Z, float HalfWidth, float Depth)[] sections =
        [
            (-0.03f, 0.046f, 0.05f), (0f, 0.057f, 0.056f), (0.05f, 0.054f, 0.056f),
            (0.1f, 0.046f, 0.047f), (0.136f, 0.032f, 0.032f), (0.154f, 0.012f, 0.014f),
        ];
        var rings = sections.Select(section =>
        {
            // The rim follows the fish's lip line. LipAt wants a position along the whole fish, so
            // the hinge is added going in and taken off again coming out.
            var rim = new Vector3(0f, LipAt(JawHinge.Z + section.Z) - JawHinge.Y, section.Z);

            // The upper half of each ring is folded down into the lower, which leaves a hollow.
            return Solids.Ring(rim, section.HalfWidth, section.Depth, sides)
                .Select(point => point.Y > rim.Y ? point with { Y = rim.Y - 0.3f * (point.Y - rim.Y) } : point).ToArray();
        });
        // Point 0 is the top of the ring. With 12 sides, points 3 and 9 have a cosine of about 0
        // and form the green rim, those above are the inside of the mouth and those below the
        // belly. The number of sides must be a multiple of four for points to fall on the rim.
        return new MeshBuilder().Smooth().Loft([.. rings], (_, point) => MathF.Cos(MathF.Tau * point / sides) switch
        {
            > 0.1f => BassSkin.Mouth,
            > -0.1f => BassSkin.Olive.LerpTo(BassSkin.Belly, 0.25f),
            _ => BassSkin.Belly,
        });
    }

    static void RidgeFin(MeshBuilder mesh, Ray[] rays, int count, Func<float, float> ridge, float notch)
    {
        // The factor 0.94 draws the roots toward the middle of the body, so they stay under the
        // skin even where the coarse mesh cuts inside the true curve.
        Vector3[] roots = [.. rays.Select(ray => new Vector3(0f, 0.94f * ridge(ray.RootZ), ray.RootZ))];
        Vector3[] tips = [.. rays.Select(ray => new Vector3(0f, ray.TipY, ray.TipZ))];
        // The listed rays are just guides; the fin is sampled anew with count rays between them.
        Fin(mesh, t => Along(roots, t), t => Along(tips, t), count, FinWeb, notch);
    }

    static void SideFin(MeshBuilder mesh, Vector3 root, Vector3[] reach) =>
        Fin(mesh, t => root + Vector3.Down * 0.018f * t, t => root + Along(reach, t), rays: 5, PaleFin, notch: 0f);

    /// <summary>Dark rays with a web between them that dips by a share of their length.</summary>
    static void Fin(MeshBuilder mesh, Func<float, Vector3> root, Func<float, Vector3> tip, int rays, Color web, float notch)
    {
        // Even steps are rays and odd ones the web between them: 6 rays give 10 steps and 11 rows.
        // At least two rays are needed, since one would make the division below 0 / 0.
        var steps = 2 * (rays - 1);
        var rows = Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (from, to) = (root((float)step / steps), tip((float)step / steps));
            // The web alone is shortened, as step % 2 is 0 on a ray. A notch of 0.3 leaves it 70
            // percent of its length.
            to = from.LerpTo(to, 1f - step % 2 * notch);
            return new[] { from, from.LerpTo(to, 0.7f), to };
        });
        Color[] rootToEdge = [FinRoot.LerpTo(web, 0.3f), web, web.LerpTo(FinEdge, 0.55f)];
        mesh.Smooth().Sheet([.. rows], (row, along) => rootToEdge[along].Shaded(row % 2 == 0 ? 0.72f : 1.05f));
    }

    static Vector3 Along(Vector3[] path, float t)
    {
        // The cap on the leg matters at t = 1: with four points the product is 3, but leg 2 is
        // used with a share of 1, which gives the last point and does not read past the end. Legs
        // count equally, whatever their length.
        var leg = Math.Min((int)(t * (path.Length - 1)), path.Length - 2);
        return path[leg].LerpTo(path[leg + 1], t * (path.Length - 1) - leg);
    }

    /// <summary>One mesh of which only the body wears the skin.</summary>
    static Mesh Join(MeshBuilder body, MeshBuilder parts)
    {
        var plain = parts.Build();
        // The parts go in after the body, so their vertices are the last ones. Coordinates are
        // first worked out for the whole mesh, then the tail end, as long as the parts' own vertex
        // list, is overwritten. Appending anything later would shift that range.
        var whole = body.Append(plain).Build(BassSkin.UvOf);
        whole.Uvs.AsSpan(^plain.Positions.Length).Fill(BassSkin.Blank);
        return whole;
    }
}
