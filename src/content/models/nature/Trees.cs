/*
 * Builds each tree as a Prop by adding simple shapes to the mesh builders of one or more batches.
 * Conifer and Crowned put a coarse tree in an outline that is drawn at any distance, then lay
 * detail boughs over it that show only close up, while the distant kinds are a single backdrop
 * shape. Broadleaf and Cherry both go through Crowned and differ in colour and blossom. Random
 * choices come from the Chance passed in, so adding, dropping or reordering a draw changes
 * whatever is built from it afterwards.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>Trees in their summer colours. Each is a cheap outline, with more boughs added over it for a near view.</summary>
public static class Trees
{
    public static readonly Color Bark = Color.Hex(0x6B4F3A);
    public static readonly Color Driftwood = Color.Hex(0xE6DCCB);

    static readonly Color[] Needles = [Color.Hex(0x2F6B45), Color.Hex(0x3A7A4A), Color.Hex(0x2A6048)];
    /// <summary>
    /// The order counts: Cherry takes entry 1, and DistantLarch takes entry 0 or 2.
    /// </summary>
    static readonly Color[] Leaves = [Color.Hex(0x5FA043), Color.Hex(0x7DB348), Color.Hex(0x4A9148), Color.Hex(0x8DB850)];
    static readonly Color Petals = Color.Hex(0xFFCADD), WillowGreen = Color.Hex(0xA6D05C);

    public static Prop Conifer(Chance chance)
    {
        // The green is picked once, so that the tiers of both batches match.
        var (tree, green) = (new Prop { ShadowRadius = 5f }, Pick(Needles, chance));
        tree[Batch.Outline(Surface.Conifer)]
            .Cone(Vector3.Down, Vector3.Up * 5f, 0.38f, 0f, Bark, 3, caps: false)
            .Spire(Vector3.Up * 1.2f, 3.1f, 7.5f, green, chance)
            .Spire(Vector3.Up * 6f, 2f, 6.2f, green, chance);
        // The outline stays drawn underneath, so these tiers are slightly wider, 3.3 against 3.1
        // at the foot, to cover it instead of sinking into it.
        tree[Batch.Detail(Surface.Conifer)]
            .Spire(Vector3.Up * 1.1f, 3.3f, 4.8f, green, chance, 7)
            .Spire(Vector3.Up * 3.8f, 2.8f, 4.4f, green, chance, 7)
            .Spire(Vector3.Up * 8.4f, 1.55f, 4f, green, chance, 6);
        return tree;
    }

    public static Prop Broadleaf(Chance chance) => Crowned(chance, Pick(Leaves, chance), blossoms: false);

    /// <summary>Pink in spring, and a broadleaf like any other for the rest of the year.</summary>
    public static Prop Cherry(Chance chance) => Crowned(chance, Leaves[1], blossoms: true);

    /// <summary>
    /// Starting a unit below the origin, the skirt needs no trunk and leaves no gap on uneven
    /// ground.
    /// </summary>
    public static Prop DistantConifer(Chance chance) =>
        Prop.Of(Batch.Backdrop(Surface.Conifer), mesh => mesh.Spire(Vector3.Down, 4.2f, 14f, Pick(Needles, chance), chance));

    /// <summary>As cheap as a conifer, but it turns in autumn.</summary>
    public static Prop DistantLarch(Chance chance) =>
        Prop.Of(
            Batch.Backdrop(Surface.Broadleaf), mesh => mesh.Spire(Vector3.Down, 4.8f, 11.5f, Leaves[2 * chance.Range(0, 2)], chance));

    /// <summary>
    /// The lump reaches about 2 below the origin (2.8 - 4.8), which spares it a trunk.
    /// </summary>
    public static Prop DistantBroadleaf(Chance chance) => Prop.Of(Batch.Backdrop(Surface.Broadleaf), mesh =>
        mesh.Lump(Vector3.Up * 2.8f, new(5.4f, 4.8f, 5.4f), Pick(Leaves, chance), chance));

    public static Prop Bush(Chance chance) => Prop.Of(Batch.Detail(Surface.Broadleaf), mesh => mesh
        .Lump(new(0f, 0.4f, 0f), new(1.3f, 1f, 1.3f), Pick(Leaves, chance), chance)
        .Lump(new(1.1f, 0.2f, 0.4f), new(0.9f, 0.7f, 0.9f), Pick(Leaves, chance), chance, sides: 4));

    /// <summary>A weeping willow that leans from the bank along -z and roofs the water with its boughs.</summary>
    public static Prop Willow(Chance chance)
    {
        var tree = new Prop();
        var mesh = tree[Batch.Outline(Surface.Broadleaf)];
        // The solid and the forks of the boughs refer to these points by index, so a point added
        // or moved here shifts them too. The first lies below ground to root the tree in a sloping
        // bank.
        Vector3[] trunk =
            [new(0f, -1.5f, 0.5f), new(0f, 0.8f, -0.3f), new(0.4f, 2.2f, -1.8f), new(-0.2f, 3f, -4f), new(0f, 3.2f, -6.2f)];
        mesh.Tube(trunk, t => Num.Lerp(0.7f, 0.14f, t), _ => Bark, 6, caps: false);
        // One straight capsule follows the lower trunk; the boughs and strands have no solid, so a
        // lure passes through them.
        tree.Solids.Add(Solid.Pole(trunk[1], trunk[3], 0.4f));

        (int Fork, Vector3 Crown, float Radius)[] boughs =
        [
            (1, new(0f, 5.4f, -1f), 2.8f), (2, new(2.6f, 4f, -3.4f), 2.1f),
            (2, new(-2.7f, 3.8f, -3f), 2f), (3, new(0f, 4.7f, -4.4f), 2.2f),
            (3, new(1.7f, 3f, -6.2f), 1.6f), (4, new(-1.2f, 3.2f, -6.8f), 1.7f),
        ];
        foreach (var (fork, crown, radius) in boughs)
        {
            var green = WillowGreen.Shaded(chance.Range(0.9f, 1.06f));
            mesh.Cone(trunk[fork], crown, 0.24f, 0.08f, Bark, 4, caps: false)
                .Lump(crown, new(radius, radius * 0.55f, radius), green, chance, 6, 3);
            // Steps of 18 to 34 degrees hang 11 to 20 strands round each bough.
            for (var bearing = 0f; bearing < 360f; bearing += chance.Range(18f, 34f))
            {
                var outward = Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * radius;
                // A strand starts inside the crown's lump, where its end is hidden, bends over the
                // rim and then falls.
                Vector3[] strand = [crown + outward * 0.6f + Vector3.Up * radius * 0.3f, crown + outward, crown + outward * 1.05f];
                // From the lowest crown, at 3, a drop of 3.2 ends below the origin. Landscape
                // lifts such points to the surface, because this batch has no refraction pass.
                strand[2].Y -= chance.Range(1.4f, 3.2f);
                // The width is asked for once per point, at t = 0, 0.5 and 1, so only the bend has
                // any and both ends taper to nothing. With four points no t would be 0.5, and the
                // strand would vanish.
                tree[Batch.Waterside(Surface.Broadleaf)].Tube(strand, t => t == 0.5f ? 0.2f : 0f, _ => green, 3, caps: false);
            }
        }

        return tree;
    }

    /// <summary>A bleached trunk that stands on the bed, its origin on the surface.</summary>
    public static Prop Drowned(Chance chance, float depth)
    {
        var tree = new Prop();
        var (mesh, height) = (tree[Batch.Wading(Surface.Roof)], chance.Range(4.5f, 7.5f));
        var top = new Vector3(chance.Range(-1.2f, 1.2f), height, chance.Range(-1.2f, 1.2f));
        // The trunk starts half a unit inside the bed and stays upright until just above the
        // surface; only from there does it lean towards the top.
        Vector3[] trunk =
            [Vector3.Down * (depth + 0.5f), Vector3.Zero, Vector3.Up * 0.5f, top / 2f + chance.InsideUnitSphere() * 0.4f, top];
        // Cubing t keeps the trunk thick until late: the five points get radii of about 0.38,
        // 0.37, 0.34, 0.24 and 0.05. The first two, up to the waterline, take the darker colour.
        mesh.Tube(
            trunk, t => Num.Lerp(0.38f, 0.05f, t * t * t), t => t < 0.4f ? Bark.LerpTo(Driftwood, 0.25f) : Driftwood, 5, caps: false);
        // Two capsules follow the bend of the trunk. The thin last stretch and the limbs have
        // none.
        tree.Solids.Add(Solid.Pole(trunk[0], trunk[2], 0.36f));
        tree.Solids.Add(Solid.Pole(trunk[2], trunk[3], 0.3f));

        for (var limb = 0; limb < 5; limb++)
        {
            // Limbs 0 and 1 leave the middle stretch at 0.45 and 0.85 of its length, and limbs 2
            // to 4 leave the last one at 0.22, 0.44 and 0.66, so that each grows higher than the
            // one before.
            var root = limb < 2 ? trunk[2].LerpTo(trunk[3], 0.45f + 0.4f * limb) : trunk[3].LerpTo(top, 0.22f * (limb - 1));
            var outward = Quaternion.Euler(0f, limb * 140f + chance.Range(0f, 50f), 0f) * Vector3.Forward * (2.1f - 0.3f * limb);
            var elbow = root + outward + Vector3.Up * chance.Range(0.5f, 1.1f);
            // At the elbow the limb's radius is 0.075, enough to hide the blunt 0.06 end of the
            // twig that forks off there.
            mesh.Tube(
                [root, elbow, elbow + outward * 0.35f + Vector3.Up * 1.4f], t => 0.15f * (1f - t), _ => Driftwood, 3, caps: false)
                .Cone(elbow, elbow + outward * 0.6f + chance.InsideUnitSphere() * 0.5f, 0.06f, 0f, Driftwood, 3, caps: false);
        }

        return tree;
    }

    /// <summary>
    /// The upper bound of Range is exclusive, so each colour can be picked and the index stays
    /// inside the array, which must not be empty.
    /// </summary>
    static Color Pick(Color[] colors, Chance chance) => colors[chance.Range(0, colors.Length)];

    static Prop Crowned(Chance chance, Color green, bool blossoms)
    {
        var tree = new Prop { ShadowRadius = 6f };
        tree[Batch.Outline(Surface.Broadleaf)].Cone(Vector3.Down, Vector3.Up * 6f, 0.48f, 0f, Bark, 3, caps: false);
        Crown(Batch.Outline, new(0f, 4.9f, 0f), new(3.6f, 3.3f, 3.6f));
        // Boughs are 120 degrees apart with up to 60 of jitter, so two of them are never closer
        // than 60.
        for (var bough = 0; bough < 3; bough++)
        {
            var crown = Quaternion.Euler(0f, bough * 120f + chance.Range(0f, 60f), 0f) * new Vector3(0f, chance.Range(3.1f, 5f), 2.4f);
            tree[Batch.Detail(Surface.Broadleaf)].Cone(Vector3.Up * 1.2f, crown, 0.2f, 0f, Bark, 3, caps: false);
            Crown(Batch.Detail, crown, new Vector3(2.1f, 1.7f, 2.1f) * chance.Range(0.85f, 1.1f));
        }

        return tree;

        // Blossom is the same lump a little larger, so that it hides the leaves for as long as it is shown.
        void Crown(Func<Surface, Batch> batch, Vector3 center, Vector3 radii)
        {
            // The seed is drawn once and starts a fresh Chance for each lump, which gives leaves
            // and blossom the same bumps. If both drew from the shared one, their shapes would
            // differ and leaves would poke through.
            var shape = chance.Range(0, int.MaxValue);
            tree[batch(Surface.Broadleaf)].Lump(center, radii, green.Shaded(chance.Range(0.92f, 1.08f)), new(shape));
            if (blossoms)
                tree[batch(Surface.Blossom)].Lump(center, radii * 1.06f, Petals, new(shape));
        }
    }
}
