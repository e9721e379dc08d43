/*
 * Makes the hardware that lure designs are put together from, as wires, plates, hulls and groups
 * of them. Measures are the design's: x runs from nose to tail, y up and z sideways. Grouped
 * fittings are drawn round their own origin and then placed by x, y and an angle. Blade and Skirt
 * also give their group a role, which makes LureModels mount them as moving parts.
 */
using BassFishing.Content.Models.Tackle.Shapes;
using static BassFishing.Content.Models.Tackle.Shapes.Paths;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The hardware that lures share: rings, hooks, lips, blades and skirts.</summary>
static class Fittings
{
    public static readonly Color Steel = Color.Hex(0xCAD8E2);
    public static readonly Color Brass = Color.Hex(0xF0BE46);
    public static readonly Color Lead = Color.Hex(0x8A96A4);

    /// <summary>
    /// Also the length of the deformer in LureModels, so strands and bend stay in step.
    /// </summary>
    public const float SkirtLength = 140f;

    const float HookWire = 2.4f;

    static readonly Color ClearPlastic = Color.Hex(0xBFE6F4, 0.55f);

    public static Wire Ring(float x, float y, float radius = 7f) =>
        new(Oval(new(x, y, 0f), Vector3.Right * radius, Vector3.Up * radius), 1.8f, Steel);

    public static Wire Ring(Vector2 at) => Ring(at.X, at.Y);

    public static Wire Hook(params (float X, float Y)[] path) => new(Bend(path), 2.9f, Steel) { Taper = 0.13f };

    /// <summary>Three hooks on a split ring, hanging from a point and swept back by an angle.</summary>
    public static Group Treble(float x, float y, float angle, float size = 54f, params Shape[] dressing)
    {
        // Room for the two rings: the lower one, centred at -12 with a radius of 8, ends at -20,
        // just where the shanks begin.
        const float Drop = 20f;
        (float Out, float Down)[] bend =
            [(0f, 0f), (0f, 0.4f), (0.01f, 0.74f), (0.1f, 0.94f), (0.27f, 1f), (0.43f, 0.88f), (0.46f, 0.66f), (0.4f, 0.4f)];
        // Two prongs lie nearly in the plane of the body, at 10 and 170 degrees, and the third
        // points out to the side. The dressing shares the group, so it swings with the hook's
        // angle.
        return new([Prong(10f), .. dressing, Prong(170f), Prong(75f), Ring(0f, -1f, 5f), Ring(0f, -12f, 8f)], x, y, angle);

        Wire Prong(float degrees)
        {
            var outward = Quaternion.Euler(0f, -degrees, 0f) * Vector3.Right;
            // The bend is in fractions of size. At 54, the lowest part hangs 20 + 54 = 74 below
            // the point, and the tip ends 41.6 below and 21.6 out.
            var path = Bend([.. bend.Select(at => outward * (at.Out * size) + Vector3.Down * (Drop + at.Down * size))]);
            return new(path, HookWire, Steel) { Taper = 0.2f };
        }
    }

    /// <summary>A diving lip that juts forward from a point, dipped by an angle. A low roundness makes a square bill.</summary>
    public static Group Lip(float x, float y, float angle, float length, float halfWidth, float roundness = 0.3f)
    {
        (float Out, float Side)[] half = [(0f, 0.55f), (0.4f, 0.85f), (1f - roundness, 1f), (1f - roundness * 0.25f, 0.72f)];
        (float Out, float Side)[] edge = [.. half, (1f, 0f), .. Enumerable.Reverse(half).Select(at => (at.Out, -at.Side))];
        // Out is negated because the nose is towards -x. The half edge, the tip and the mirrored
        // half make one closed outline. A roundness of 0.3 starts the corner at 0.7 of the length,
        // while 0.06 holds the full width up to 0.94, hence the square bill.
        var outline = Bend([.. edge.Select(at => new Vector3(-at.Out * length, 0f, at.Side * halfWidth))]);
        return new([new Plate(outline, ClearPlastic)], x, y, angle);
    }

    /// <summary>A spinning blade on a swivel: slim as a willow leaf or round as a spoon.</summary>
    public static Group Blade(float x, float y, float angle, float length, float halfWidth, Color metal)
    {
        const float Swivel = 9f;
        var coat = new Coat(Color.White.LerpTo(metal, 0.5f), metal, metal.Shaded(0.7f));
        // Stations give x, centre y, half height and half thickness. The last half height is the
        // width squared over the length, so long blades end sharper: 138 by 22 ends at 3.5, and 62
        // by 21 at 7.1.
        var leaf = new Hull(coat, new(0, 0, 4, 1), new(length * 0.27f, 0, halfWidth * 0.8f, 2), new(length * 0.55f, 0, halfWidth, 3),
            new(length * 0.8f, 0, halfWidth * 0.72f, 2), new(length, 0, halfWidth * halfWidth / length, 1));
        // The leaf is drawn along x, and the turn of -90 hangs it down from the swivel, where the
        // ring goes through its root.
        return new([new Group([leaf], 0f, -Swivel, -90f), Ring(0f, -Swivel + 2f, 6f)], x, y, angle, Moving.Blade);
    }

    /// <summary>Strands that fan out backwards from the origin, the far ones first.</summary>
    public static Shape[] Strands(int count, float length, float spread, float radius, params Color[] colors)
    {
        // In radians, about 137.5 degrees, so that successive strands don't line up however many
        // there are.
        const float GoldenAngle = 2.4f;
        var chance = new Chance(count);
        // Strands are made in index order before sorting. Each takes three draws from the shared
        // Chance, so an added or reordered draw changes the whole bundle.
        return [.. Enumerable.Range(0, count).Select(Strand).OrderBy(strand => strand.Path[^1].Z)];

        Wire Strand(int i)
        {
            var outward = new Vector3(0f, MathF.Sin(i * GoldenAngle), MathF.Cos(i * GoldenAngle)) * (spread * chance.Range(0.6f, 1f));
            var (reach, wave) = (length * chance.Range(0.78f, 1f), chance.Range(0f, MathF.Tau));
            // Strands leave at a fifth of their spread and flare out quickly. The sine stays
            // positive up to t = 1, since 1.75 is less than pi, so the fractional power is
            // defined.
            var path = Along(8, t => outward * (0.2f + 0.8f * MathF.Pow(MathF.Sin(t * 1.75f), 0.6f))
                + new Vector3(reach * t, (MathF.Sin(wave + t * 5f) * 0.03f - t * 0.07f) * t * length, 0f));
            // Colours repeat in turn, so at least one is needed. Strands on the far side are
            // darkened to give depth.
            return new(path, radius, colors[i % colors.Length].Shaded(outward.Z < 0f ? 0.75f : 1f)) { Taper = 0.12f, IsMetal = false };
        }
    }

    public static Group Skirt(float x, float y, params Color[] colors) =>
        new([.. Strands(34, SkirtLength, 46f, 2.6f, colors)], x, y, Role: Moving.Skirt);
}
