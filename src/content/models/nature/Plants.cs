/*
 * Builds plants as props from a few flat triangles each, sorted into batches by surface and by how
 * they are drawn. The public methods scatter roots with Spread, lean each tip away from its root,
 * and leave the triangles to the Add helpers. Everything random comes from the caller's chance, so
 * an added or reordered draw changes every shape that follows.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>What grows in and beside the water.</summary>
public static class Plants
{
    /// <summary>Pads lie up to this far above the surface, each at its own height, so that nothing flickers where beds overlap.</summary>
    const float PadHeight = 0.06f;

    static readonly Color Stalk = Color.Hex(0x5E8F3C), Blade = Color.Hex(0xA9C65A);
    static readonly Color Plume = Color.Hex(0xDCC795), Cattail = Color.Hex(0x6A4428);
    static readonly Color Straw = Color.Hex(0xF0E29A);
    static readonly Color Pad = Color.Hex(0x6FC24E), Petal = Color.Hex(0xFFB3CF);
    static readonly Color Pollen = Color.Hex(0xFFE07A), Weed = Color.Hex(0x3F8A4A);
    static readonly Color[] Blooms = [Color.Hex(0xFFF4D6), Color.Hex(0xFFD64A), Color.Hex(0xB58CF0)];

    /// <summary>A stand of reeds about two metres across, its origin on the surface.</summary>
    public static Prop Reeds(Chance chance)
    {
        var clump = new Prop();
        for (var blade = 0; blade < 22; blade++)
        {
            // The first five blades are wide and go to the outline batch; the other seventeen are
            // thin.
            var isBroad = blade < 5;
            var mesh = clump[isBroad ? Batch.Outline(Surface.Reeds) : Batch.Waterside(Surface.Reeds)];
            var root = Spread(chance, 1f) + Vector3.Down * 0.15f;
            var tip = root + Spread(chance, 0.5f) + Vector3.Up * chance.Range(1.7f, 2.9f);
            AddBlade(mesh, root, tip, isBroad ? 0.17f : 0.06f, isBroad ? Blade : Stalk, isBroad ? Straw : Blade, chance);
            // Blades 1, 5, 9, 13, 17 and 21 bear heads, cattails and plumes by turns.
            if (blade % 4 == 1)
                AddHead(mesh, root, tip, blade % 8 == 1 ? Cattail : Plume, chance);
        }

        return clump;
    }

    /// <summary>A tuft for the bank, flowering in the warm seasons.</summary>
    public static Prop Grass(Chance chance)
    {
        var (tuft, bloom) = (new Prop(), Blooms[chance.Range(0, Blooms.Length)]);
        for (var blade = 0; blade < 7; blade++)
        {
            var root = Spread(chance, 0.5f) + Vector3.Down * 0.15f;
            var tip = root + Spread(chance, 0.4f) + Vector3.Up * chance.Range(0.6f, 1.1f);
            AddBlade(tuft[Batch.Detail(Surface.Reeds)], root, tip, 0.08f, Stalk, Blade, chance);
            // The flower starts 0.15 below the tip and is 0.16 high, so it just covers the end of
            // the blade.
            if (blade < 2)
                tuft[Batch.Detail(Surface.Flower)].Spire(tip - Vector3.Up * 0.15f, 0.13f, 0.16f, bloom, chance, 3);
        }

        return tuft;
    }

    /// <summary>Water weed that stands a metre high on the bed.</summary>
    public static Prop Waterweed(Chance chance) => Prop.Of(Batch.Sunken with { Surface = Surface.Reeds }, mesh =>
    {
        for (var frond = 0; frond < 7; frond++)
        {
            var root = Spread(chance, 0.45f) + Vector3.Down * 0.1f;
            var tip = root + Spread(chance, 0.35f) + Vector3.Up * chance.Range(0.6f, 1f);
            AddBlade(mesh, root, tip, 0.08f, Weed.Shaded(0.6f), Weed, chance);
        }
    });

    /// <summary>Lily pads that cover an ellipse on the surface, and their flowers.</summary>
    public static Prop Lilies(Chance chance, float width, float length, Surface surface = Surface.LilyPad)
    {
        var (bed, pads) = (new Prop(), new List<(Vector3 Center, float Radius)>());
        // Throws pads at random and drops those that would overlap. Failed throws count too, so
        // the loop ends even when the bed is full: a bed of 2 by 3 gets 48 tries, and one without
        // area stays empty.
        for (var tries = 0; tries < width * length * 8f; tries++)
        {
            // Centres keep within 0.58 of the width and length from the middle, but rims may reach
            // up to 0.68 further.
            var center = Spread(chance, 0.58f) * new Vector3(width, 0f, length) + Vector3.Up * chance.Range(0.4f, 1f) * PadHeight;
            var radius = chance.Range(0.3f, 0.68f);
            if (pads.Exists(pad => Vector3.Distance(pad.Center, center) < pad.Radius + radius))
                continue;

            pads.Add((center, radius));
            var leaves = bed[Batch.Detail(surface) with { DrawDistance = 130f }];
            AddPad(leaves, center, radius, chance);
            // Counted after the pad is added: the first gets a raised leaf, the second nothing,
            // the third a flower, and so on.
            if (pads.Count % 3 == 0)
                AddLily(bed[Batch.Detail(Surface.Flower)], center);
            else if (pads.Count % 3 == 1)
                AddRaisedLeaf(leaves, center + Spread(chance, radius), chance);
        }

        return bed;
    }

    /// <summary>
    /// A level offset within the radius. The square root spreads points evenly over the disc
    /// instead of crowding the middle: a draw of 0.25 lands at half the radius, which encloses a
    /// quarter of the area.
    /// </summary>
    static Vector3 Spread(Chance chance, float radius) => Sideways(chance) * radius * MathF.Sqrt(chance.Value());

    static Vector3 Sideways(Chance chance) => Quaternion.Euler(0f, chance.Range(0f, 360f), 0f) * Vector3.Right;

    static void AddBlade(MeshBuilder mesh, Vector3 root, Vector3 tip, float halfWidth, Color low, Color high, Chance chance)
    {
        // The blade faces a random way, whatever its lean, so a clump does not vanish edge-on from
        // one side.
        var side = Sideways(chance) * halfWidth;
        mesh.Triangle(root - side, tip, root + side, low, high, low);
    }

    static void AddHead(MeshBuilder mesh, Vector3 root, Vector3 tip, Color color, Chance chance)
    {
        // The head is 0.6 long on any stem, because its direction is normalized. It starts at 82%
        // of the stem, so on a reed of 2 metres it ends 0.24 past the tip.
        var (neck, along, side) = (root.LerpTo(tip, 0.82f), (tip - root).Normalized, Sideways(chance) * 0.06f);
        mesh.Quad(neck, neck + along * 0.2f + side, neck + along * 0.6f, neck + along * 0.2f - side, color);
    }

    // A disc with one slice missing.
    static void AddPad(MeshBuilder mesh, Vector3 center, float radius, Chance chance)
    {
        const int Slices = 6;
        // Six slices of 55 degrees cover 330, which leaves a notch of 30. The last rim point must
        // therefore not wrap round to the first.
        const float SliceDegrees = 55f;
        var (start, green) = (chance.Range(0f, 360f), Pad.LerpTo(Blade, chance.Range(0f, 0.45f)));
        for (var slice = 0; slice < Slices; slice++)
            mesh.Triangle(center, Rim(slice), Rim(slice + 1), green.Shaded(0.82f), green, green);

        Vector3 Rim(int slice) => center + Quaternion.Euler(0f, start + slice * SliceDegrees, 0f) * Vector3.Forward * radius;
    }

    // Flat pads are mere slivers from a boat; these stand clear of the water, tilted, and show the bed from afar.
    static void AddRaisedLeaf(MeshBuilder mesh, Vector3 root, Chance chance)
    {
        // The sideways part is at most half the upward one, so the leaf tilts by no more than
        // about 27 degrees.
        var (top, up) = (root + Vector3.Up * chance.Range(0.12f, 0.4f), (Vector3.Up + Spread(chance, 0.5f)).Normalized);
        mesh.Cone(root, top, 0.03f, 0.02f, Stalk, 3, caps: false)
            .Lathe([(0f, 0f, Pad), (chance.Range(0.28f, 0.44f), 0.1f, Pad.LerpTo(Blade, 0.4f)), (0f, 0.03f, Pad)], 6, top, up);
    }

    static void AddLily(MeshBuilder mesh, Vector3 center)
    {
        for (var petal = 0; petal < 8; petal++)
        {
            var turn = Quaternion.Euler(0f, petal * 45f, 0f);
            // Even petals lie low and wide, odd ones stand steep, which makes two whorls of four.
            var tip = petal % 2 == 0 ? new Vector3(0f, 0.17f, 0.32f) : new Vector3(0f, 0.33f, 0.18f);
            var (root, side) = (center + turn * new Vector3(0f, 0.01f, 0.02f), turn * Vector3.Right * 0.1f);
            mesh.Triangle(root - side, center + turn * tip, root + side, Pollen, Petal, Petal);
        }
    }
}
