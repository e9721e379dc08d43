/*
 * Builds houses and their surroundings as Props, each sorted into batches by how far off it must
 * be seen. House is the involved one: it raises the shell in an outline batch, adds its solid,
 * then lays trim and boards in a detail batch and calls AddWindow for each window. Lit glass goes
 * to the Lamp surface in an outline batch, so it shows from afar when the trim does not. MirrorX
 * copies only what its builder already holds, so the order of the chained shapes matters.
 */
using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Structures;

/// <summary>Houses and the things about them. Origins are on the floor, and fronts face -z.</summary>
public static class Buildings
{
    /// <summary>
    /// Fence puts a post at each end of this length, so bays placed this far apart share the spot
    /// of a post.
    /// </summary>
    public const float FenceLength = 2.4f;

    const float WindowSpacing = 2.4f;

    static readonly Color Trim = Color.Hex(0xF1EFE6), Lamplight = Color.Hex(0xFFDD8F);
    static readonly Color Iron = Color.Hex(0x33383F), Rescue = Color.Hex(0xFF6A2B);

    /// <summary>A boarded house with its gable to the front, a door and lit windows.</summary>
    public static Prop House(Vector3 size, Color walls, Color roof, float footing = 0f)
    {
        // Taken from the diagonal of the floor: 6 by 8 gives 10, and so a shadow of 8.5.
        var house = new Prop { ShadowRadius = size.Flat.Length() * 0.85f };
        // Size.Y is the height of the walls alone; a house 6 wide has its ridge 2.16 above them.
        var (half, ridge) = (size / 2f, size.Y + size.X * 0.36f);
        Vector3[] gable =
        [
            new(-half.X, 0f, -half.Z), new(-half.X, size.Y, -half.Z), new(0f, ridge, -half.Z),
            new(half.X, size.Y, -half.Z), new(half.X, 0f, -half.Z),
        ];
        // The roof falls 0.72 for each unit outwards, so an overhang of 0.55 lowers the eave by
        // about 0.4. That keeps the underside of the roof level with the top of the wall.
        var eave = new Vector3(half.X + 0.55f, size.Y - 0.4f, -half.Z - 0.55f);
        var peak = eave with { X = 0f, Y = ridge };
        // Half the roof is extruded and mirrored before the walls, chimney and footing are added.
        // The footing runs from just under its given depth to 0.05 above the floor; at 0 it is
        // still a thin slab.
        house[Batch.Outline(Surface.Roof)]
            .Extrude([peak, peak + Vector3.Up * 0.2f, eave + Vector3.Up * 0.2f, eave], Vector3.Forward * (size.Z + 1.1f), Trim, roof)
            .MirrorX()
            .Extrude(gable, Vector3.Forward * size.Z, walls)
            .Box(new(half.X * 0.45f, ridge - 0.1f, half.Z * 0.4f), new(0.5f, 1.4f, 0.5f), Color.Hex(0x8B8683))
            .Box(Vector3.Down * footing / 2f, new(size.X + 0.2f, footing + 0.1f, size.Z + 0.2f), Color.Hex(0x8B8683));
        // One box from floor to ridge serves for the whole house, leaving out the overhang and the
        // footing.
        house.Solids.Add(Solid.Block(Vector3.Up * ridge / 2f, size with { Y = ridge }));

        var joinery = house[Batch.Detail(Surface.Plain)];
        foreach (var z in new[] { -half.Z, half.Z })
            joinery.Box(new(half.X, half.Y, z), new(0.18f, size.Y, 0.18f), Trim);
        // Mirroring comes between the corner posts and the door, or there would be a second door
        // where the front window goes. The door is thicker than its frame, so it stands out from
        // it.
        joinery.MirrorX()
            .Box(new(-half.X * 0.42f, 1f, -half.Z), new(1.1f, 2.1f, 0.1f), Trim)
            .Box(new(-half.X * 0.42f, 0.96f, -half.Z), new(0.88f, 1.95f, 0.14f), Timber.Beam);
        // Each line is a thin slab through the whole house that sticks out 0.02 from the walls.
        // Walls 3 high get seven, from 0.4 to 2.8.
        for (var y = 0.4f; y < size.Y; y += 0.4f)
            joinery.Box(Vector3.Up * y, new(size.X + 0.04f, 0.035f, size.Z + 0.04f), walls.Shaded(0.72f));

        AddWindow(house, new(half.X * 0.45f, 1.45f, -half.Z), 0f);
        // A depth of 8 gives three bays, centred at -2.4, 0 and 2.4; a house shallower than one
        // spacing gets no side windows.
        var bays = MathF.Floor(size.Z / WindowSpacing);
        for (var bay = 0; bay < bays; bay++)
            foreach (var x in new[] { -half.X, half.X })
                AddWindow(house, new(x, 1.45f, (bay - (bays - 1f) / 2f) * WindowSpacing), 90f);
        return house;
    }

    public static Prop Lighthouse()
    {
        var red = Color.Hex(0xD8402F);
        var tower = Prop.Of(Batch.Outline(Surface.Roof), mesh => mesh
            .Lathe([(1.4f, -0.3f, Trim), (1.25f, 1.8f, red), (1.12f, 3.4f, Trim),
                (1f, 5f, Iron), (1.4f, 5.15f, Iron), (1.4f, 5.35f, Iron)])
            .Cone(Vector3.Up * 6.3f, Vector3.Up * 7.3f, 1.1f, 0f, red));
        // The glass starts at 5.3, just inside the rim of the gallery at 5.35, and ends where the
        // red cap begins, so no gap shows.
        tower[Batch.Outline(Surface.Lamp)].Cylinder(Vector3.Up * 5.3f, Vector3.Up * 6.3f, 0.75f, Lamplight, caps: false);
        return tower;
    }

    public static Prop LampPost()
    {
        var lamp = Prop.Of(Batch.Waterside(Surface.Roof), mesh => mesh
            .Cone(Vector3.Down * 0.3f, Vector3.Up * 2.6f, 0.07f, 0.04f, Iron, 5)
            .Cone(Vector3.Up * 2.98f, Vector3.Up * 3.2f, 0.3f, 0f, Iron, 4));
        // The light is in an outline batch and the post is not, so it still shows beyond the 110
        // at which the post is dropped.
        lamp[Batch.Outline(Surface.Lamp)].Cone(Vector3.Up * 2.6f, Vector3.Up * 2.98f, 0.13f, 0.21f, Lamplight, 4);
        return lamp;
    }

    /// <summary>A barrel, two crates and a life ring leaning on them.</summary>
    public static Prop Clutter() => Prop.Of(Batch.Detail(Surface.Roof), mesh =>
    {
        // The ring is closed by repeating its first point, which makes nine. Rounding t * 8 gives
        // 0 to 8, and even points are orange, so the two that meet at the seam agree.
        var ring = Solids.Ring(new(0.85f, 0.37f, -0.46f), 0.3f, 0.3f, 8, Quaternion.Euler(12f, 0f, 0f));
        mesh.Lathe([(0.27f, 0f, Timber.Beam), (0.33f, 0.22f, Iron), (0.34f, 0.28f, Timber.Beam),
            (0.34f, 0.57f, Iron), (0.33f, 0.63f, Timber.Beam), (0.27f, 0.85f, Timber.Beam)])
            .Box(new(0.85f, 0.33f, 0f), new(0.8f, 0.66f, 0.66f), Timber.Plank.Shaded(1.12f))
            .Box(new(0.8f, 0.84f, 0.03f), new(0.55f, 0.36f, 0.4f), Color.Hex(0x3D8FB8), Quaternion.Euler(0f, 20f, 0f))
            .Tube([.. ring, ring[0]], _ => 0.075f, t => (int)(t * 8f + 0.5f) % 2 == 0 ? Rescue : Trim, 5);
    });

    /// <summary>One bay, along x.</summary>
    public static Prop Fence() => Prop.Of(Batch.Detail(Surface.Roof), mesh => mesh
        .Box(new(FenceLength / 2f, 0.35f, 0f), new(0.14f, 1.4f, 0.14f), Trim)
        .MirrorX()
        .Box(Vector3.Up * 0.45f, new(FenceLength, 0.11f, 0.05f), Trim)
        .Box(Vector3.Up * 0.8f, new(FenceLength, 0.11f, 0.05f), Trim));

    /// <summary>
    /// The back is on the +z side, so whoever sits here looks towards -z.
    /// </summary>
    public static Prop Bench() => Prop.Of(Batch.Detail(Surface.Roof), mesh => mesh
        .Box(new(0.7f, 0.2f, 0f), new(0.08f, 0.5f, 0.44f), Iron)
        .Box(new(0.7f, 0.62f, 0.24f), new(0.08f, 0.6f, 0.06f), Iron)
        .MirrorX()
        .Box(new(0f, 0.47f, 0f), new(1.8f, 0.06f, 0.5f), Timber.Plank)
        .Box(new(0f, 0.8f, 0.19f), new(1.8f, 0.28f, 0.05f), Timber.Plank));

    /// <summary>
    /// The point given is the middle of the window in the plane of the wall. Depths of 0.1, 0.14
    /// and 0.18 make the glass stand out from the frame and the bars from the glass, so that no
    /// faces coincide and flicker.
    /// </summary>
    static void AddWindow(Prop house, Vector3 at, float yaw)
    {
        var turn = Quaternion.Euler(0f, yaw, 0f);
        house[Batch.Outline(Surface.Lamp)].Box(at, new(0.95f, 0.85f, 0.14f), Lamplight, turn);
        house[Batch.Detail(Surface.Plain)]
            .Box(at, new(1.15f, 1.05f, 0.1f), Trim, turn)
            .Box(at, new(0.06f, 0.9f, 0.18f), Trim, turn)
            .Box(at, new(1f, 0.06f, 0.18f), Trim, turn);
    }
}
