/*
 * Draws a rod from its RodModel design as one slanted group of two pieces, tip and butt. Of
 * derives the girth, the side for guides and the blank's colour, and passes them to small helpers
 * that return tubes, guides, handle and reel. Later shapes cover earlier ones, so grips hide the
 * ends of the tubes beneath them and the reel comes last, over the handle.
 */
using BassFishing.Content.Models.Angler;
using BassFishing.Content.Models.Tackle.Shapes;
using static BassFishing.Content.Models.Tackle.Designs.Fittings;
using static BassFishing.Content.Models.Tackle.Shapes.Paths;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The rods as the shop shows them: taken apart, the tip beside the butt, in the colours of their models.</summary>
static class RodDesigns
{
    const float Slant = 27f;

    static readonly Color Black = Color.Hex(0x262C32), Line = Color.Hex(0xE8F0C8);

    /// <summary>
    /// Places along the tip, whose blank is 460 long. The gaps shrink from 95 to 46 towards the
    /// thin end, and a place past 460 would hang a guide in the air.
    /// </summary>
    static readonly float[] TipGuides = [110f, 205f, 288f, 356f, 412f, 458f];

    public static Color ColorOf(int row) => RodModel.Designs[row].Trim;

    public static Shape Of(int row)
    {
        var rod = RodModel.Designs[row];
        // The sign puts guides above the blank for a baitcaster and below it for a spinning rod,
        // the same side as the reel.
        var (girth, up) = (rod.Radius * 480f, rod.IsBaitcaster ? 1f : -1f);
        var blank = rod.Blank.LerpTo(rod.Trim, 0.12f).Shaded(1.25f);
        // The guides need the blank's radius where they stand, so the Lerp repeats the first
        // tube's numbers, girth * 0.75 to 2.6 over 460. Change both together. Guides also get
        // smaller: 7 at x 110, about 3.8 at x 458.
        Shape[] tip =
        [
            Tube(blank, 0, 460, girth * 0.75f, 2.6f), Tube(rod.Trim, -2, 26, girth * 0.85f, girth * 0.85f),
            .. TipGuides.SelectMany(x => Guide(rod, x, up, 8f - x / 110f, Num.Lerp(girth * 0.75f, 2.6f, x / 460f))),
        ];
        // The blank ends at girth * 0.75, the radius at which the tip begins, so the two pieces
        // look as if they fit.
        Shape[] butt =
        [
            Tube(blank, 20, 500, girth * 1.3f, girth * 0.75f), .. Guide(rod, 370, up, 11f, girth),
            .. Guide(rod, 462, up, 9f, girth * 0.8f),
            .. Handle(rod), rod.IsBaitcaster ? Baitcaster(rod) : SpinningReel(rod),
        ];
        // The tip is moved 45 away from the side that holds guides and reel, so that it doesn't
        // lie across them.
        return new Group([new Group(tip, 44f, -45f * up), .. butt], Angle: Slant);
    }

    static Hull Tube(Color color, float from, float to, float fromRadius, float toRadius, float y = 0f) =>
        new(Coat.Of(color), new(from, y, fromRadius, fromRadius), new(to, y, toRadius, toRadius));

    /// <summary>
    /// With size 10 and blank 5 the leg ends at height 12 and the ring spans 10 to 30, so they
    /// meet. The wrap is drawn last to cover the leg's foot.
    /// </summary>
    static Shape[] Guide(RodModel.Design rod, float x, float up, float size, float blank) =>
    [
        new Wire(Corners((x - size * 2f, 0), (x, up * (blank + size * 0.7f))), 1.2f, Steel),
        new Wire(Oval(new(x, up * (blank + size * 1.5f), 0), Vector3.Right * (size * 0.45f), Vector3.Up * size), 1.4f, Steel),
        Tube(rod.Trim, x - size * 3.4f, x, blank + 1f, blank + 1f),
    ];

    static Shape[] Handle(RodModel.Design rod) =>
    [
        Tube(rod.Trim, 215, 268, 11, 9), Tube(Black, -8, 30, 15, 15), Tube(rod.Trim, 90, 212, 12.5f, 12.5f),
        Tube(Black, 116, 184, 13, 13),
        Tube(rod.Grip, 4, 112, 16, 14) with { Ribs = 9 }, Tube(rod.Grip, 190, 250, 15, 12) with { Ribs = 5 },
    ];

    /// <summary>
    /// Coordinates are the reel's own, and the group moves them by (152, -70). The stem's top at
    /// (4, 60) thus lands at (156, -10), inside the black seat of radius 13.
    /// </summary>
    static Group SpinningReel(RodModel.Design rod) => new(
    [
        new Wire(Bend((4, 60), (-2, 38), (-6, 10)), 6f, Black),
        Tube(Line, 34, 84, 20, 20) with { IsBlunt = true, Ribs = 9 }, Tube(rod.Trim, 70, 92, 23, 16) with { IsBlunt = true },
        new Hull(Coat.Of(rod.Reel), new(44, 0, 27, 27), new(22, 0, 25, 25), new(2, 0, 14, 14)) { IsBlunt = true },
        new Wire(Bend((34, 27), (66, 36), (84, 8), (70, -30), (34, -27)), 1.6f, Steel),
        new Hull(Coat.Of(rod.Reel), new(-44, -8, 18, 16), new(-14, -2, 27, 20), new(20, 0, 18, 18)),
        .. Crank(rod, -12, -3, -44, -42),
    ], 152f, -70f);

    /// <summary>
    /// Moved up by 40 with a body of radius 36, it reaches down to height 4 and so sinks into the
    /// seat. The two cranks point opposite ways and make one double handle.
    /// </summary>
    static Group Baitcaster(RodModel.Design rod) => new(
    [
        Hull.Ball(Coat.Of(rod.Reel.Shaded(0.7f)), -12, 14, 33), Hull.Ball(Coat.Of(Line), -6, 7, 29),
        new Hull(Coat.Of(rod.Reel), new(-38, 0, 35, 35), new(0, 0, 36, 36), new(50, -8, 22, 22)),
        new Wire(Oval(default, Vector3.Right * 22f, Vector3.Up * 22f), 2.4f, rod.Trim),
        .. Crank(rod, 0, 0, 28, 40), .. Crank(rod, 0, 0, -28, -40),
    ], 156f, 40f);

    /// <summary>
    /// The arm is drawn first, so the hub covers its start and the knob, 30 long and centred on
    /// (toX, toY), its end.
    /// </summary>
    static Shape[] Crank(RodModel.Design rod, float x, float y, float toX, float toY) =>
        [new Wire(Corners((x, y), (toX, toY)), 3.4f, Steel), Hull.Ball(Coat.Of(rod.Trim), x, y, 8),
            Tube(Black, toX - 15, toX + 15, 9, 11, toY)];
}
