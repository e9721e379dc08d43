/*
 * Holds the fixed plan from which the scenery, the fishing spots and the boat's start are all
 * placed. Each spot gives its patches in its own frame, and Spot.At and ToWorld turn them into
 * places on the lake. The shore is listed clockwise from Sanbashi in the south, through the seven
 * spots that have a bank; the three deep ones lie out in the lake. Static fields are set from top
 * to bottom, so the spots must stand above Spots and Shore, which read them. The ground is
 * surveyed only when first asked for.
 */
using BassFishing.Content.Scenes.Lake.Layout;
using static BassFishing.Content.Scenes.Lake.Cover;

namespace BassFishing.Content.Scenes.Lake;

/// <summary>The plan of the lake: its spots, its shore and its ground. North is +z and the surface lies at height 0.</summary>
public static class LakeLayout
{
    /// <summary>All the water lies within this far east and west (x), north and south (y) of the origin.</summary>
    public static readonly Vector2 HalfSize = new(270f, 210f);

    /// <summary>
    /// Heading 172 looks almost due south, so the landmark, 22 metres ahead, lies near z = -162.
    /// The two Pier patches meet 16 metres ahead, and the longer one ends at 28, just short of the
    /// waterline at about 29.
    /// </summary>
    public static readonly Spot Sanbashi = new(SpotId.Sanbashi, new(0f, 0f, -140f), Heading: 172f, Bank: 0f,
        Curve.Smooth((-30f, 6f), (4f, 4f), (12f, 2.2f), (30f, 1.2f)),
    [
        //  cover    right ahead width length
        new(Pier, 6f, 22f, 4f, 12f),
        new(Pier, 3f, 14f, 10f, 4f),
        new(Lilies, -7f, 17f, 7f, 6f),
        new(Lilies, -13f, 22f, 8f, 6f),
        new(DropOff, -2f, 10f, 22f, 5f),
        new(OpenWater, -12f, 10f, 10f, 9f),
    ]);

    /// <summary>
    /// The three reed beds leave gaps of 1.5 and 2.5 metres between them, and the posts stand in
    /// front, from 11.5 to 14.5 metres ahead.
    /// </summary>
    public static readonly Spot Ashi = new(SpotId.Ashi, new(-140f, 0f, -108f), Heading: 222f, Bank: 0f,
        Curve.Smooth((-30f, 5f), (5f, 3.4f), (13f, 1.6f), (30f, 0.9f)),
    [
        new(Reeds, 0f, 19f, 12f, 5f),
        new(Reeds, -12f, 18f, 9f, 5f),
        new(Reeds, 13f, 19f, 9f, 5f),
        new(Posts, 7f, 13f, 6f, 3f),
        new(DropOff, -1f, 11f, 22f, 5f),
        new(OpenWater, -11f, 9f, 9f, 7f),
    ]);

    /// <summary>
    /// The lily patches are also what LakeScenery draws as beds, each seeded by its place among
    /// them, so changing their order changes how the beds are grown.
    /// </summary>
    public static readonly Spot Wand = new(SpotId.Wand, new(-222f, 0f, 12f), Heading: 278f, Bank: 0.5f,
        Curve.Smooth((-35f, 3.5f), (0f, 2.2f), (16f, 1.5f), (32f, 1f)),
    [
        new(Lilies, -3f, 16f, 6f, 5f),
        new(Lilies, 4f, 18f, 6f, 5f),
        new(Lilies, -10f, 14f, 6f, 5f),
        new(Lilies, 11f, 15f, 5f, 5f),
        new(Lilies, -7f, 22f, 7f, 5f),
        new(Lilies, 2f, 24f, 8f, 4f),
        new(Posts, 5f, 12f, 7f, 3f),
        new(Posts, -13f, 19f, 4f, 5f),
        new(FloatingLogs, -6f, 10f, 6f, 3f),
        new(OpenWater, 0f, 10f, 8f, 6f),
    ]);

    /// <summary>
    /// The bed climbs from 7 metres deep to 1.8 between 7 and 18 metres ahead. DeepDropOff covers
    /// the lower slope, from 7.5 to 12.5, and DropOff the upper one, from 13.5 to 18.5.
    /// </summary>
    public static readonly Spot WandKakeagari = new(SpotId.WandKakeagari, new(-128f, 0f, 88f), Heading: 318f, Bank: 3.8f,
        Curve.Smooth((-30f, 9f), (7f, 7f), (13f, 3.5f), (18f, 1.8f), (30f, 1.2f)),
    [
        new(DropOff, 0f, 16f, 22f, 5f),
        new(DeepDropOff, 0f, 10f, 20f, 5f),
        new(Posts, -8f, 18f, 7f, 3f),
        new(OpenWater, 11f, 8f, 9f, 7f),
    ]);

    /// <summary>
    /// The bed dips to 4 metres under the middle of the Waterfall patch. The falling water is
    /// placed in this frame too, so it follows when the berth or heading changes.
    /// </summary>
    public static readonly Spot WaterFall = new(SpotId.WaterFall, new(-12f, 0f, 158f), Heading: 354f, Bank: 7.2f,
        Curve.Smooth((-30f, 6f), (0f, 3.5f), (18f, 4f), (28f, 2.5f)),
    [
        new(Waterfall, 0f, 18f, 12f, 8f),
        new(Posts, -10f, 14f, 6f, 3f),
        new(OpenWater, 5f, 10f, 16f, 7f),
    ]);

    /// <summary>
    /// Cover is written out for Overhang and DeadTree because the fields of those names in this
    /// class hide the imported enum members.
    /// </summary>
    public static readonly Spot Overhang = new(SpotId.Overhang, new(128f, 0f, 122f), Heading: 38f, Bank: 1.2f,
        Curve.Smooth((-30f, 8f), (5f, 6f), (14f, 2.8f), (24f, 1.6f)),
    [
        new(Cover.Overhang, -6f, 18f, 10f, 5f),
        new(Cover.Overhang, 6f, 18f, 10f, 5f),
        new(Cover.DeadTree, 13f, 14f, 5f, 5f),
        new(DropOff, 0f, 13f, 20f, 4f),
        new(DeepDropOff, 0f, 9f, 18f, 4f),
        new(OpenWater, -13f, 9f, 8f, 7f),
    ]);

    /// <summary>
    /// Patches may overlap: the open water here crosses the drop-off and the trees, and each still
    /// becomes an area of its own.
    /// </summary>
    public static readonly Spot DeadTree = new(SpotId.DeadTree, new(192f, 0f, -62f), Heading: 112f, Bank: 0.5f,
        Curve.Smooth((-30f, 7f), (4f, 5f), (14f, 3f), (36f, 1.4f)),
    [
        new(Cover.DeadTree, -2f, 17f, 6f, 6f),
        new(Cover.DeadTree, 8f, 15f, 6f, 6f),
        new(Cover.DeadTree, -11f, 16f, 6f, 6f),
        new(DropOff, 0f, 10f, 20f, 5f),
        new(OpenWater, 2f, 12f, 22f, 9f),
    ]);

    /// <summary>
    /// A hump in mid-lake: 9 metres deep at 6 ahead, 5 at 18, then 6 again at 40. The drop-off lies
    /// on its near slope.
    /// </summary>
    public static readonly Spot Deep1 = new(SpotId.Deep1, new(-72f, 0f, -22f), Heading: 300f, Bank: 0f,
        Curve.Smooth((-30f, 10f), (6f, 9f), (18f, 5f), (40f, 6f)),
    [
        new(DropOff, 0f, 15f, 22f, 8f),
        new(OpenWater, 0f, 12f, 26f, 14f),
    ]);

    /// <summary>
    /// Both weed beds lie about where the bed is shallowest, 5 metres down at 14 ahead.
    /// </summary>
    public static readonly Spot Deep2 = new(SpotId.Deep2, new(84f, 0f, -62f), Heading: 140f, Bank: 0f,
        Curve.Smooth((-30f, 9f), (0f, 7f), (14f, 5f), (40f, 6f)),
    [
        new(OpenWater, 0f, 12f, 26f, 14f),
        new(Weed, -6f, 15f, 10f, 8f),
        new(Weed, 7f, 14f, 9f, 8f),
    ]);

    /// <summary>
    /// LakeSpots takes nothing but open water for this spot, so any other cover laid here would
    /// also need a field there to hold its areas.
    /// </summary>
    public static readonly Spot Deep3 = new(SpotId.Deep3, new(36f, 0f, 40f), Heading: 10f, Bank: 0f,
        Curve.Smooth((-30f, 11.5f), (10f, 12f), (40f, 10.5f)),
    [
        new(OpenWater, 0f, 13f, 26f, 14f),
    ]);

    /// <summary>In the order of <see cref="SpotId"/>.</summary>
    public static readonly IReadOnlyList<Spot> Spots =
        [Sanbashi, Ashi, Wand, WandKakeagari, WaterFall, Overhang, DeadTree, Deep1, Deep2, Deep3];

    /// <summary>The waterline. Behind each landmark it is given in the spot's own frame, so the two always fit.</summary>
    public static readonly Shoreline Shore = new(
    [
        Sanbashi.At(-34f, 24f), Sanbashi.At(-12f, 29f), Sanbashi.At(8f, 29f), Sanbashi.At(32f, 24f),
        new(-58f, 0f, -146f), new(-84f, 0f, -140f), new(-108f, 0f, -152f),
        Ashi.At(-26f, 28f), Ashi.At(0f, 33f), Ashi.At(28f, 27f),
        new(-192f, 0f, -78f), new(-176f, 0f, -50f), new(-184f, 0f, -26f),
        Wand.At(-24f, -8f), Wand.At(-22f, 20f), Wand.At(0f, 32f), Wand.At(21f, 21f), Wand.At(25f, -8f),
        new(-190f, 0f, 50f), new(-176f, 0f, 72f),
        WandKakeagari.At(-22f, 29f), WandKakeagari.At(0f, 26f), WandKakeagari.At(22f, 30f),
        new(-122f, 0f, 150f), new(-94f, 0f, 168f), new(-66f, 0f, 154f),
        WaterFall.At(-26f, 15f), WaterFall.At(-12f, 25f), WaterFall.At(12f, 25f), WaterFall.At(28f, 14f),
        new(42f, 0f, 156f), new(70f, 0f, 168f), new(98f, 0f, 170f),
        Overhang.At(-22f, 24f), Overhang.At(0f, 23f), Overhang.At(22f, 23f),
        new(190f, 0f, 108f), new(226f, 0f, 92f), new(242f, 0f, 56f), new(218f, 0f, 24f), new(216f, 0f, -4f), new(236f, 0f, -26f),
        DeadTree.At(-22f, 37f), DeadTree.At(2f, 38f), DeadTree.At(28f, 30f),
        new(180f, 0f, -124f), new(146f, 0f, -132f), new(120f, 0f, -160f), new(84f, 0f, -176f), new(58f, 0f, -160f),
    ]);

    /// <summary>
    /// The survey runs once, at the first read of Ground. LakeScenery may cause that on another
    /// thread, and Lazy makes any other reader wait for the same result.
    /// </summary>
    static readonly Lazy<Ground> LazyGround = new(() => new Ground(Relief.Survey()));

    /// <summary>The spot in which an outing starts.</summary>
    public static Spot StartSpot => Sanbashi;

    /// <summary>
    /// About 18 metres from the spot's centre, well inside its radius of 45, so the boat starts at
    /// the spot.
    /// </summary>
    public static Vector3 BoatStart => StartSpot.At(-14f, -4f);
    /// <summary>
    /// 172 + 62 = 234 degrees, so the boat starts turned away from the landmark.
    /// </summary>
    public static float BoatStartHeading => StartSpot.Heading + 62f;

    /// <summary>The bed and the land, exactly as they are drawn and collided with.</summary>
    public static Ground Ground => LazyGround.Value;

    /// <summary>Height of the ground: below 0 in the lake.</summary>
    public static float HeightAt(float x, float z) => Ground.HeightAt(new(x, 0f, z));

    /// <summary>Metres of water; 0 on land.</summary>
    public static float DepthAt(float x, float z) => MathF.Max(0f, -HeightAt(x, z));

    /// <summary>
    /// Relies on Spots being in the order of the enum.
    /// </summary>
    public static Spot Of(SpotId id) => Spots[(int)id];
}
