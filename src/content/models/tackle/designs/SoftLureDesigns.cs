/*
 * Builds the soft bodies out of hulls, wires and eyes, coloured by a livery. Of goes from a row to
 * its body type and title in SoftLureDatas, then to a builder in Bodies and a livery in Liveries.
 * Rigged joins the result to a rig from RigDesigns, which shares the same origin, so neither needs
 * moving. Within each body the parts that should look attached are listed first and overlap the
 * trunk, which is painted over their roots.
 */
using BassFishing.Content.Models.Tackle.Shapes;
using BassFishing.Game.Core.Constants;
using static BassFishing.Content.Models.Tackle.Shapes.Paths;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The four soft bodies, each with its nose at the origin.</summary>
static class SoftLureDesigns
{
    /// <summary>By <see cref="SoftLureType"/>.</summary>
    static readonly Func<Livery, Shape[]>[] Bodies = [CurlyTail, ShadTail, Worm, Crayfish];

    /// <summary>
    /// The type's number is the index into Bodies, so reordering either the enum or the array gives
    /// lures the wrong shape. A title that Liveries lacks throws.
    /// </summary>
    public static Shape[] Of(int row) => Bodies[(int)SoftLureDatas.itemType[row]](Liveries.ByTitle[SoftLureDatas.itemTittles[row]]);

    /// <summary>A body on a rig, which lies inside it.</summary>
    public static Design Rigged(int row, int rigRow)
    {
        var rig = RigDesigns.Of(rigRow);
        // The body goes last so that it is painted over the shank; the copy keeps everything else
        // of the rig's design.
        return rig with { Shapes = [.. rig.Shapes, .. Of(row)] };
    }

    /// <summary>
    /// The tail starts at x 140, inside the trunk that reaches 180, which hides the joint. Its
    /// small fourth numbers, 1 to 3 past the root, keep it flat.
    /// </summary>
    static Shape[] CurlyTail(Livery livery) =>
    [
        new Hull(livery.Coat, new(140, 0, 10, 7), new(200, -4, 14, 3), new(262, -2, 20, 2), new(310, 32, 24, 2), new(312, 88, 24, 2),
            new(268, 120, 21, 2), new(222, 104, 15, 2), new(214, 68, 9, 2), new(236, 50, 3, 1)),
        new Hull(livery.Coat, new(0, 0, 22, 22), new(45, 0, 26, 26), new(90, 0, 26, 26), new(135, 0, 21, 21),
            new(180, -2, 11, 11)) { Ribs = 15 },
    ];

    static Shape[] ShadTail(Livery livery) =>
    [
        new Hull(livery.Coat, new(296, 4, 7, 8), new(310, -20, 15, 20), new(318, -56, 14, 18)),
        new Hull(livery.Coat, new(0, 0, 17, 14), new(55, -4, 31, 20), new(115, -6, 32, 19), new(180, -2, 22, 13),
            new(245, 1, 11, 7), new(306, -2, 7, 5))
        {
            Ribs = 22,
        },
        new Eyes(new(28, 4, 15), 9, livery.IrisColor),
    ];

    /// <summary>
    /// The added mark is a see-through band from 0.23 to 0.31 of the length. Its height of 3
    /// exceeds the body's, so it goes right round, and being first it lies under the livery's own
    /// marks.
    /// </summary>
    static Shape[] Worm(Livery livery) =>
    [
        new Hull(
            livery.Coat with { Marks = [new(livery.AccentColor.WithAlpha(0.45f), 0.27f, 0f, 0.04f, 3f), .. livery.Coat.Marks] },
            new(0, 2, 17, 17), new(60, 1, 19, 19), new(120, -4, 20, 20), new(176, -32, 18, 18), new(234, -44, 16, 16),
            new(290, -10, 13, 13), new(350, 22, 7, 7)) { Ribs = 40 },
    ];

    /// <summary>Rigged by its tail, as it swims.</summary>
    static Shape[] Crayfish(Livery livery) =>
    [
        .. Limbs(livery, 1),
        .. Limbs(livery, -1),
        new Hull(livery.Coat, new(0, 0, 19, 17), new(40, 0, 23, 19), new(80, 0, 25, 20), new(120, 0, 24, 20)) { Ribs = 6 },
        new Hull(livery.Coat, new(92, 0, 22, 20), new(130, 0, 30, 24), new(170, 0, 24, 20), new(210, 0, 6, 6)),
        Hull.Ball(Coat.Of(Color.Hex(0x14100E)), 188, 15, 5), Hull.Ball(Coat.Of(Color.Hex(0x14100E)), 188, -15, 5),
    ];

    /// <summary>
    /// The taper leaves the first 45 percent at full thickness and thins the rest to a point.
    /// Without IsMetal = false it would get the bright shine of steel.
    /// </summary>
    static Wire Feeler(Vector3[] path, float radius, Color color) => new(path, radius, color) { Taper = 0.55f, IsMetal = false };

    /// <summary>
    /// Side must be 1 or -1. It multiplies each y, so the second call mirrors the first across the
    /// body's long axis.
    /// </summary>
    static Shape[] Limbs(Livery livery, int side)
    {
        // Replaces the livery's marks with one centred on the far end, at 1, so that the accent
        // covers the last 24 percent of both claw fingers. The arm below has no marks at all.
        var claw = livery.Coat with { Marks = [new(livery.AccentColor.WithAlpha(0.9f), 1f, 0f, 0.24f, 3f)] };
        return
        [
            .. new[] { 104f, 122f, 140f }.Select(x =>
                Feeler(Bend((x, 16 * side), (x - 2, 42 * side), (x - 22, 60 * side)), 4f, livery.FlankColor)),
            Feeler(Bend((200, 3 * side), (250, 8 * side), (300, 4 * side), (346, 14 * side)), 2.4f, livery.AccentColor),
            new Hull(livery.Coat with { Marks = [] }, new(156, 14 * side, 8, 7), new(184, 40 * side, 9, 7), new(224, 52 * side, 9, 7)),
            new Hull(claw, new(246, 44 * side, 9, 5), new(286, 30 * side, 9, 5), new(322, 34 * side, 3, 2)),
            new Hull(claw, new(208, 49 * side, 11, 6), new(252, 58 * side, 22, 8), new(298, 64 * side, 15, 6),
                new(340, 50 * side, 3, 2)),
        ];
    }
}
