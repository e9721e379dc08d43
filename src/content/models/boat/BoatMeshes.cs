/*
 * Builds the boat as four meshes: hull, fittings, outboard and steering wheel, each made at its
 * first use and shared afterwards. The hull is lofted through cross-sections that Section derives
 * from the Stations table. Fittings are placed in the hull's own frame from the same height and
 * helm constants, while the outboard and the wheel have origins of their own, so that they can be
 * turned separately. Bands, Stations and Section depend on one another: the number and order of
 * points in a section decide which colour falls where.
 */
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Boat;

/// <summary>A low bass boat, its origin on the waterline amidships and its bow toward +z.</summary>
public static class BoatMeshes
{
    public const float DeckHeight = 0.5f;
    public const float Stern = -2.6f;
    public const float Bow = 3.1f;

    /// <summary>The driver sits this far right of the keel.</summary>
    public const float HelmOffset = 0.48f;

    public const float WheelRadius = 0.17f;

    /// <summary>
    /// The cockpit floor, above the waterline at y = 0 and 0.34 below the deck.
    /// </summary>
    const float Floor = 0.16f;
    const float CockpitBack = -1.15f;
    const float CockpitFront = 0.45f;

    /// <summary>
    /// Stays above Bands, which reads these colours while the static fields are being set.
    /// </summary>
    static readonly Color Red = Color.Hex(0xC4262E), White = Color.Hex(0xF1F3F2), Charcoal = Color.Hex(0x272C33);
    static readonly Color Carpet = Color.Hex(0x7D868F), Steel = Color.Hex(0xBCC5CC), Cushion = Color.Hex(0xE2DED3);
    static readonly Color Screen = Color.Hex(0x35C4E8);

    /// <summary>
    /// Runs from stern to bow, an order the end faces in BuildHull rely on. At each end of the
    /// cockpit two stations 0.02 apart change the deck between 0.5 and 0.16, which makes the nearly
    /// upright walls while the outside of the hull runs on unchanged.
    /// </summary>
    static readonly (float Z, float HalfBeam, float Keel, float Deck)[] Stations =
    [
        (Stern, 0.98f, -0.22f, DeckHeight),
        (-2f, 1.07f, -0.25f, DeckHeight),
        (CockpitBack - 0.02f, 1.12f, -0.27f, DeckHeight),
        (CockpitBack, 1.12f, -0.27f, Floor),
        (CockpitFront, 1.12f, -0.27f, Floor),
        (CockpitFront + 0.02f, 1.12f, -0.27f, DeckHeight),
        (1.2f, 1.05f, -0.24f, DeckHeight),
        (1.9f, 0.87f, -0.14f, DeckHeight),
        (2.45f, 0.61f, 0.04f, DeckHeight),
        (2.85f, 0.34f, 0.24f, DeckHeight),
        (Bow, 0.1f, 0.42f, DeckHeight),
    ];

    /// <summary>The bands of the hull from the keel up and over the gunwale to the middle of the deck.</summary>
    static readonly Color[] Bands = [White, Charcoal, White, Red, Charcoal, Red, Red, Carpet.Shaded(0.7f), Carpet];

    static readonly Lazy<Mesh> LazyHull = new(BuildHull), LazyFittings = new(BuildFittings);
    static readonly Lazy<Mesh> LazyOutboard = new(BuildOutboard), LazyWheel = new(BuildWheel);

    /// <summary>Closed, so that its volume can float the boat.</summary>
    public static Mesh Hull => LazyHull.Value;

    /// <summary>
    /// Shares the hull's frame, so one pose serves for both.
    /// </summary>
    public static Mesh Fittings => LazyFittings.Value;

    /// <summary>Its origin is the pivot on the transom, at the waterline.</summary>
    public static Mesh Outboard => LazyOutboard.Value;

    /// <summary>Lies across z.</summary>
    public static Mesh Wheel => LazyWheel.Value;

    static Mesh BuildHull()
    {
        var rings = Stations.Select(Section).ToArray();
        // A section has 18 points and Bands 9 colours, so min(point, 17 - point) mirrors them:
        // points 0 and 17 both take the colour next to the keel, 8 and 9 the middle of the deck.
        // The ends are closed by red polygons in place of caps, and the stern's is reversed so
        // that it faces aft.
        return new MeshBuilder()
            .Loft(rings, (_, point) => Bands[Math.Min(point, 2 * Bands.Length - 1 - point)], caps: false)
            .Polygon([.. Enumerable.Reverse(rings[0])], Red)
            .Polygon(rings[^1], Red)
            .Build();
    }

    static Vector3[] Section((float Z, float HalfBeam, float Keel, float Deck) station)
    {
        var (z, beam, keel, deck) = station;
        // Half the beam is the limit where the hull narrows. At the bow, with a beam of 0.1, the
        // rail is 0.05 wide and its inner edge stays at 0.045, short of the centre line.
        var rail = MathF.Min(0.2f, beam * 0.5f);
        // Climbs from the bilge to the gunwale, then steps inboard. The last point drops to the
        // station's own deck, and that drop forms the cockpit's side walls.
        Vector3[] side =
        [
            Side(0.78f, 0.24f), Side(0.86f, 0.5f), Side(0.885f, 0.58f), Side(0.985f, 0.9f), Side(1f, 0.96f),
            new(beam - rail * 0.35f, DeckHeight + 0.05f, z), new(beam - rail, DeckHeight + 0.04f, z), new(beam - rail * 1.1f, deck, z),
        ];
        // One full loop: keel, up the starboard side, middle of the deck, then the same points
        // mirrored and in reverse down the port side. A point added to side adds two here, and
        // Bands then needs one more colour.
        return [new(0f, keel, z), .. side, new(0f, deck, z), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];

        // Takes shares: outward of the half beam, upward of the way from the keel to DeckHeight.
        // With a keel of -0.27, 0.24 upward gives a height of about -0.085.
        Vector3 Side(float outward, float upward) => new(beam * outward, Num.Lerp(keel, DeckHeight, upward), z);
    }

    static Mesh BuildFittings()
    {
        var mesh = new MeshBuilder();
        // Drawn at the helm and doubled by the mirroring below, which gives the passenger's seat.
        AddSeat(mesh);
        AddHatch(mesh, new(0.42f, DeckHeight, -1.85f), 0.62f, 0.8f);
        AddHatch(mesh, new(0.56f, DeckHeight, 0.98f), 0.36f, 0.8f);
        // These sit on top of the rail, whose place follows from Stations, so a change to the beam
        // there means moving them too.
        foreach (var (x, z) in new[] { (0.93f, -2.2f), (0.76f, 1.9f) })
            mesh.Box(new(x, DeckHeight + 0.07f, z), new(0.03f, 0.03f, 0.16f), Steel);
        // Doubles what the builder holds so far. The centre hatch, the console and the bow gear
        // come after it because they must appear once.
        mesh.MirrorX();

        AddHatch(mesh, new(0f, DeckHeight, 0.98f), 0.6f, 0.8f);
        AddConsole(mesh);
        AddBowGear(mesh);
        return mesh.Build();
    }

    static void AddSeat(MeshBuilder mesh)
    {
        // A negative turn about x carries the top of the backrest toward the stern.
        var lean = Quaternion.Euler(-12f, 0f, 0f);
        mesh.Box(new(HelmOffset, 0.22f, -0.85f), new(0.5f, 0.14f, 0.5f), Charcoal)
            .Box(new(HelmOffset, 0.32f, -0.83f), new(0.54f, 0.09f, 0.52f), Cushion)
            .Box(new(HelmOffset, 0.58f, -1.08f), new(0.54f, 0.5f, 0.11f), Cushion, lean)
            .Box(new(HelmOffset, 0.585f, -1.08f), new(0.22f, 0.51f, 0.125f), Red, lean);
    }

    /// <summary>
    /// Both boxes are centred on the deck's surface, so half of each is sunk. The lid is 0.04
    /// narrower and shorter but thicker than the dark box, which leaves a dark seam 0.02 wide all
    /// round. The steel disc near the aft edge is the latch.
    /// </summary>
    static void AddHatch(MeshBuilder mesh, Vector3 at, float width, float length) => mesh
        .Box(at, new(width, 0.012f, length), Carpet.Shaded(0.55f))
        .Box(at, new(width - 0.04f, 0.03f, length - 0.04f), Carpet.Shaded(1.08f))
        .Cylinder(at - Vector3.Forward * length * 0.36f, at + new Vector3(0f, 0.022f, -length * 0.36f), 0.035f, Steel, 6);

    static void AddConsole(MeshBuilder mesh)
    {
        const float Width = 0.66f;
        // The console spans x 0.15 to 0.81. The lever on its inner side hangs from this edge.
        const float Left = HelmOffset - Width / 2f;
        // Close to the slope of the dashboard in the profile, which leans 0.1 over a rise of 0.22,
        // or about 24 degrees. Change one and the panel no longer lies flat on the other.
        var rake = Quaternion.Euler(25f, 0f, 0f);
        Vector3[] profile =
        [
            At(0.12f, Floor), At(0.08f, 0.58f), At(-0.14f, 0.64f), At(-0.04f, 0.86f),
            At(0.16f, 0.85f), At(0.62f, DeckHeight), At(0.5f, Floor),
        ];
        // The profile is a side view at the left edge, swept to the right. Its foot at z 0.62
        // passes the cockpit's front wall and rests on the foredeck.
        mesh.Extrude(profile, Vector3.Right * Width, Red)
            .Box(new(HelmOffset, 0.755f, -0.092f), new(Width - 0.08f, 0.2f, 0.012f), Charcoal, rake)
            .Box(new(HelmOffset, 0.93f, 0.1f), new(Width - 0.06f, 0.24f, 0.012f), Color.Hex(0x36566B), Quaternion.Euler(-42f, 0f, 0f))
            .Box(new(Left - 0.03f, 0.56f, -0.1f), new(0.03f, 0.2f, 0.03f), Steel, rake)
            .Sphere(new(Left - 0.03f, 0.66f, -0.055f), 0.035f, Charcoal, 6);
        // The two dials are short cylinders whose axis stands square to the raked panel.
        foreach (var x in new[] { -0.22f, 0.22f })
            mesh.Cylinder(new(HelmOffset + x, 0.77f, -0.08f), new(HelmOffset + x, 0.78f, -0.102f), 0.045f, White);

        // Takes z before y, so that the profile reads as a drawing from the side.
        static Vector3 At(float z, float y) => new(Left, y, z);
    }

    // The trolling motor, stowed along the port rail, and the fish finder.
    static void AddBowGear(MeshBuilder mesh)
    {
        var (head, foot) = (new Vector3(-0.66f, DeckHeight + 0.13f, 1.55f), new Vector3(-0.24f, DeckHeight + 0.13f, 2.72f));
        // The first turn points a part's z axis down the shaft, so the motor head lies lengthwise
        // and the wide foot ellipsoid lies across it as the propeller. The second tips the fish
        // finder's face up toward the stern.
        var (along, tilt) = (Quaternion.LookRotation(foot - head), Quaternion.Euler(35f, 0f, 0f));
        mesh.Cylinder(head, foot, 0.02f, Steel, 6)
            .Box(head.LerpTo(foot, 0.66f) - Vector3.Up * 0.08f, new(0.1f, 0.1f, 0.6f), Charcoal, along)
            .Ellipsoid(head, new(0.08f, 0.06f, 0.15f), Charcoal, 8, along)
            .Ellipsoid(foot, new(0.17f, 0.055f, 0.055f), Charcoal, 8, along)
            .Box(new(0.16f, DeckHeight + 0.1f, 2.62f), new(0.26f, 0.19f, 0.05f), Charcoal, tilt)
            .Box(new(0.16f, DeckHeight + 0.106f, 2.612f), new(0.21f, 0.14f, 0.04f), Screen, tilt);
    }

    static Mesh BuildOutboard()
    {
        // The cowl, seen from above, is a box with its corners cut and its tail drawn in. It rises toward the tail.
        Vector2[] plan = [new(0.65f, 1f), new(1f, 0.75f), new(1f, -0.45f), new(0.55f, -1f)];
        // The half outline runs from front to tail; adding its mirror image in reverse closes it
        // into a loop of eight points.
        plan = [.. plan, .. plan.Reverse().Select(point => point with { X = -point.X })];
        (float Y, float HalfWidth, float HalfLength, float Rake, Color Color)[] cowl =
        [
            (0.3f, 0.09f, 0.17f, 0f, Charcoal), (0.54f, 0.19f, 0.33f, 0f, Steel), (0.58f, 0.21f, 0.37f, 0.01f, Charcoal),
            (0.76f, 0.21f, 0.39f, 0.05f, Red), (0.84f, 0.21f, 0.39f, 0.06f, White), (0.87f, 0.205f, 0.385f, 0.06f, Charcoal),
            (1f, 0.19f, 0.36f, 0.07f, Charcoal), (1.05f, 0.13f, 0.29f, 0.06f, Charcoal),
        ];
        // In plan, y is 1 at the front and -1 at the tail, so subtracting y times the rake lifts
        // the tail and lowers the front. The row at height 1 with a rake of 0.07 runs from 0.93 in
        // front to 1.07 behind.
        var rings = cowl.Select(row => plan
            .Select(point => new Vector3(point.X * row.HalfWidth, row.Y - point.Y * row.Rake, point.Y * row.HalfLength - 0.36f))
            .ToArray());
        // The leg reaches up to 0.55, well inside the cowl, which starts at 0.3. Two thin crossed
        // ellipsoids stand for the propeller's blades.
        return new MeshBuilder()
            .Loft([.. rings], (row, _) => cowl[row].Color)
            .Box(new(0f, 0.05f, -0.34f), new(0.11f, 1f, 0.26f), Charcoal)
            .Box(new(0f, 0.34f, -0.1f), new(0.3f, 0.3f, 0.26f), Steel.Shaded(0.6f))
            .Box(new(0f, -0.16f, -0.44f), new(0.26f, 0.02f, 0.44f), Charcoal)
            .Ellipsoid(new(0f, -0.42f, -0.36f), new(0.07f, 0.07f, 0.28f), Charcoal, 6)
            .Ellipsoid(new(0f, -0.42f, -0.62f), new(0.17f, 0.05f, 0.015f), Steel, 6)
            .Ellipsoid(new(0f, -0.42f, -0.62f), new(0.05f, 0.17f, 0.015f), Steel, 6)
            .Build();
    }

    static Mesh BuildWheel()
    {
        var rim = Solids.Ring(Vector3.Zero, WheelRadius, WheelRadius, 12);
        var mesh = new MeshBuilder().Tube([.. rim, rim[0]], 0.018f, Charcoal, 5)
            .Cylinder(Vector3.Zero, Vector3.Forward * 0.14f, 0.035f, Charcoal);
        // A ring starts at its top, so points 3, 6 and 9 of 12 lie at the sides and the bottom,
        // and the upper part of the wheel stays open.
        foreach (var spoke in new[] { 3, 6, 9 })
            mesh.Cylinder(Vector3.Zero, rim[spoke], 0.012f, Steel, 4);
        return mesh.Build();
    }
}
