/*
 * Builds wooden structures as props: a post, a pier, a shrine gate and a rowboat. Y is 0 at the
 * water's surface, and depth is given as a positive number of metres below it. Shapes go into
 * meshes picked by batch, while collision is added separately as solids, so a change of size must
 * be made in both. Post and Pier share AddPost, which adds the mesh and its solid together; Gate
 * writes its own pair of solids, and Rowboat adds none.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Structures;

/// <summary>What people have built of wood in the water. Origins are on the surface.</summary>
public static class Timber
{
    /// <summary>
    /// Height of the walking surface: the planks and the landing solid both top out here.
    /// </summary>
    public const float PierHeight = 0.85f;

    public static readonly Color Plank = Color.Hex(0xB98D5E), Beam = Color.Hex(0x6F5138), Wet = Color.Hex(0x44402F);

    /// <summary>
    /// A target, not the exact distance: Stations stretches or squeezes it to fit whole bays into
    /// the span.
    /// </summary>
    const float PileSpacing = 3.2f;
    /// <summary>
    /// The step from plank to plank. The boards are cut 0.035 narrower, which leaves the gaps
    /// between them.
    /// </summary>
    const float PlankWidth = 0.4f;

    static readonly Color Vermilion = Color.Hex(0xE04428), Soot = Color.Hex(0x2B2A2E);

    /// <summary>A post that reaches down to the bed, dark where the water wets it.</summary>
    public static Prop Post(float height, float depth, Vector3 lean = default, float radius = 0.13f)
    {
        var post = new Prop();
        AddPost(post, Vector3.Zero, height, depth, lean, radius);
        // Relies on AddPost having put the pole in first. The copy is moved to the surface and
        // becomes the fender, while the pole itself stays as it was.
        post.Solids.Add((post.Solids[0] with { Center = Vector3.Zero }).Fender());
        return post;
    }

    /// <summary>A deck on piles, its planks laid across z.</summary>
    public static Prop Pier(float width, float length, float depth, Chance chance)
    {
        var pier = new Prop();
        // The centre sits half the thickness below PierHeight, so the slab runs from 0.59 up to
        // 0.85.
        var (deck, size) = (new Vector3(0f, PierHeight - 0.13f, 0f), new Vector3(width, 0.26f, length));
        // The beam tops out at 0.79, exactly where the planks' undersides lie. It is 0.08 narrower
        // on either side, so a plank shifted sideways by up to 0.04 still overhangs it.
        pier[Batch.Outline(Surface.Roof)].Box(deck - Vector3.Up * 0.04f, size - new Vector3(0.16f, 0.04f, 0.1f), Beam);
        pier.Solids.AddRange(Solid.Landing(deck, size), Solid.Landing(deck, size).Fender(0.2f));
        // The first plank starts flush with the near end: a length of 2 gives centres at -0.8,
        // -0.4, 0, 0.4 and 0.8. The small random shift and shade keep the boards from looking
        // identical.
        for (var z = (PlankWidth - length) / 2f; z < length / 2f; z += PlankWidth)
            pier[Batch.Detail(Surface.Roof)].Box(
                new(chance.Range(-0.04f, 0.04f), PierHeight - 0.03f, z), new(
                    width, 0.06f, PlankWidth - 0.035f), Plank.Shaded(chance.Range(0.85f, 1.1f)));

        foreach (var x in Stations(width))
            foreach (var z in Stations(length))
            {
                // The outermost stations lie at half the span, and the 0.1 allows for rounding.
                // Posts there rise to 1.35, above the deck; inner ones stop at 0.65, hidden inside
                // the beam.
                var isOnEdge = MathF.Abs(x) > width / 2f - 0.1f || MathF.Abs(z) > length / 2f - 0.1f;
                AddPost(pier, new(x, 0f, z), PierHeight + (isOnEdge ? 0.5f : -0.2f), depth, default, 0.14f);
            }

        return pier;

        static IEnumerable<float> Stations(float span)
        {
            // At least one bay, so that a short span doesn't divide by zero below. A span of 10
            // gives 3 bays and stations at -5, -1.67, 1.67 and 5.
            var bays = (int)MathF.Max(MathF.Round(span / PileSpacing), 1f);
            return Enumerable.Range(0, bays + 1).Select(bay => span * ((float)bay / bays - 0.5f));
        }
    }

    /// <summary>A shrine gate that stands in the shallows, across x.</summary>
    public static Prop Gate(float depth)
    {
        var gate = new Prop();
        var (foot, head, upturn) = (new Vector3(2.3f, -depth - 0.5f, 0f), new Vector3(2f, 5.6f, 0f), Quaternion.Euler(0f, 0f, 9f));
        // What comes before MirrorX is one side of the gate; the centred beams follow it so that
        // they aren't doubled. They are 0.01 thinner in z than the upturned ends they overlap,
        // which keeps the faces out of one plane.
        gate[Batch.Wading(Surface.Roof)]
            .Cone(foot, head, 0.34f, 0.26f, Vermilion, 8)
            .Cylinder(foot, new(2.24f, 0.7f, 0f), 0.39f, Soot, 8)
            .Box(new(2.9f, 5.76f, 0f), new(1.5f, 0.36f, 0.5f), Vermilion, upturn)
            .Box(new(3f, 6.06f, 0f), new(1.8f, 0.24f, 0.72f), Soot, upturn)
            .MirrorX()
            .Box(new(0f, 5.65f, 0f), new(4.5f, 0.36f, 0.49f), Vermilion)
            .Box(new(0f, 5.94f, 0f), new(4.4f, 0.24f, 0.71f), Soot)
            .Box(new(0f, 4.35f, 0f), new(6f, 0.36f, 0.24f), Vermilion)
            .Box(new(0f, 5f, 0f), new(0.55f, 0.95f, 0.3f), Soot);
        // MirrorX affects the mesh alone, so the second leg's solid is mirrored by hand.
        gate.Solids.AddRange(Solid.Pole(foot, head, 0.34f), Solid.Pole(foot with { X = -foot.X }, head with { X = -head.X }, 0.34f));
        return gate;
    }

    public static Prop Rowboat(Color paint) => Prop.Of(Batch.Waterside(Surface.Roof), mesh =>
    {
        (float Z, float HalfBeam, float Sheer)[] ribs =
            [(-1.7f, 0.48f, 0.4f), (-1.6f, 0.5f, 0.4f), (-0.4f, 0.68f, 0.36f), (0.9f, 0.56f, 0.42f), (1.8f, 0.05f, 0.56f)];
        // One colour for each strip between neighbouring points of a rib, in Rib's order: side,
        // rim, inside, floor, inside, rim, side, bottom. A change to the points needs a matching
        // change here.
        Color[] bands = [paint, Color.Hex(0xF1EFE6), Plank, Plank.Shaded(0.8f), Plank, Color.Hex(0xF1EFE6), paint, paint];
        // The first rib has its floor raised to the rim, which closes the stern: the inside drops
        // from 0.4 to 0.1 between z -1.7 and -1.6.
        mesh.Loft(
            [.. ribs.Select((rib, i) => Rib(rib.Z, rib.HalfBeam, rib.Sheer, i == 0 ? rib.Sheer : 0.1f))], (_, band) => bands[band])
            .Box(new(0f, 0.27f, -0.5f), new(1.15f, 0.05f, 0.3f), Beam)
            .Box(new(0f, 0.3f, 0.6f), new(1f, 0.05f, 0.3f), Beam);

        // Goes once round the section, up the outside, over the rim and down to the floor, then
        // back along the other side. The bottom lies 0.12 under water.
        static Vector3[] Rib(float z, float beam, float sheer, float floor) =>
        [
            new(beam * 0.6f, -0.12f, z), new(beam, sheer, z), new(beam * 0.86f, sheer, z), new(beam * 0.6f, floor, z),
            new(-beam * 0.6f, floor, z), new(-beam * 0.86f, sheer, z), new(-beam, sheer, z), new(-beam * 0.6f, -0.12f, z),
        ];
    });

    static void AddPost(Prop prop, Vector3 at, float height, float depth, Vector3 lean, float radius)
    {
        // Left unnormalized, so a sideways lean doesn't shorten the post: a lean of 0.1 in x with
        // a height of 2 puts the top at (0.2, 2, 0).
        var up = Vector3.Up + lean;
        // The foot goes 0.4 past the bed so that no gap shows beneath it, and the wet part ends
        // 0.22 above the surface.
        var (foot, tideLine, top) = (at - up * (depth + 0.4f), at + up * 0.22f, at + up * height);
        // The radius falls to 0 at the last point, which closes the top as a low cone in place of
        // a cap.
        prop[Batch.Wading(Surface.Roof) with { DrawDistance = 200f }]
            .Cylinder(foot, tideLine, radius, Wet, 5, caps: false)
            .Tube([tideLine, top, top + up * 0.04f],
                t => t < 1f ? radius : 0f, t => t < 0.5f ? Beam.Shaded(1.25f) : Plank, 5, caps: false);
        prop.Solids.Add(Solid.Pole(foot, top - up * radius, radius));
    }
}
