/*
 * Builds the hook, ring, head and trimmings of each rig as a Design, in coordinates where x runs
 * back along the body and y upwards. Of picks a builder by row and runs it, so each call returns
 * new shapes. SoftLureDesigns.Rigged then adds a soft body after them. Shapes are painted in list
 * order, which is why heads come after the hooks they hide and eyes come last.
 */
using BassFishing.Content.Models.Tackle.Shapes;
using static BassFishing.Content.Models.Tackle.Designs.Fittings;
using static BassFishing.Content.Models.Tackle.Shapes.Paths;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The six rigs, each drawn round the origin, where the soft body's nose goes.</summary>
static class RigDesigns
{
    static readonly Color Guard = Color.Hex(0x56606C);
    static readonly Color EyeRed = Color.Hex(0xE8322E);

    /// <summary>By rig row.</summary>
    static readonly Func<Design>[] Rigs = [RoundJig, StraightHook, OffsetHook, GuardedJig, FootballJig, RubberJig];

    /// <summary>
    /// The row is used directly as an index, so the order of Rigs has to match the rig rows, and a
    /// row outside 0 to 5 throws.
    /// </summary>
    public static Design Of(int rigRow) => Rigs[rigRow]();

    /// <summary>A hook whose shank runs through the body and whose point stands above its back.</summary>
    static Wire UprightHook(float from) => Hook((from, 0), (30, 0), (74, 0), (104, 6), (118, 30), (104, 54), (78, 58), (52, 54));

    /// <summary>
    /// Three bristles from one root that spread towards the hook's point: with fan at -4, 0 and 4
    /// they end at (58, 70), (62, 66) and (66, 62), just above the point at (52, 54).
    /// </summary>
    static Wire[] WeedGuard(float x, float y) =>
        [.. new[] { -4f, 0f, 4f }.Select(fan => new Wire(Corners((x, y), (62 + fan, 66 - fan)), 1.5f, Guard))];

    /// <summary>
    /// The first argument is the same point as the Ring's, here (-16, 28), and this holds for all
    /// six rigs. Move both together.
    /// </summary>
    static Design RoundJig() => new(new(-16, 28), [UprightHook(-10), Ring(-16, 28), Hull.Ball(Coat.Of(Lead), -8, 0, 23)]);

    static Design StraightHook() => new(new(-20, 0), [UprightHook(-13), Ring(-20, 0)]);

    /// <summary>
    /// Has a path of its own: the shank drops from (16, 0) to (20, -14), runs below the body and
    /// comes up behind, with the point at (84, 26).
    /// </summary>
    static Design OffsetHook() => new(new(-26, 0),
    [
        Hook((-19, 0), (4, 0), (16, 0), (20, -14), (40, -42), (84, -62), (130, -56), (156, -24), (150, 16), (122, 28), (84, 26)),
        Ring(-26, 0),
    ]);

    static Design GuardedJig() => new(new(-34, 20),
    [
        UprightHook(-10), .. WeedGuard(-6, 12), Ring(-34, 20),
        new Hull(new(Color.Hex(0x3A8C3A), Color.Hex(0xD6EE3A), Color.White), new(-52, -2, 6, 5), new(-28, 0, 17, 13),
            new(-4, 0, 23, 17), new(22, 0, 18, 15)),
        new Eyes(new(-20, 2, 13), 8, EyeRed),
    ]);

    static Design FootballJig() => new(new(-24, 34),
    [
        UprightHook(-10), .. WeedGuard(-4, 18), Ring(-24, 34),
        new Hull(new(Color.Hex(0xB8321E), Color.Hex(0xFF7A28), Color.Hex(0xFFD05A)), new(-44, -2, 24, 34), new(-12, -2, 31, 42),
            new(22, -2, 24, 34)),
        new Eyes(new(-20, 2, 37), 10, Brass),
    ]);

    /// <summary>
    /// The hook starts at x 74, behind the head, and the skirt is drawn over its front. The head
    /// follows the skirt so that it covers the strands' roots.
    /// </summary>
    static Design RubberJig() => new(new(-38, 22),
    [
        .. WeedGuard(-8, 14), Hook((74, 14), (108, 16), (120, 36), (106, 56), (80, 59), (54, 54)),
        Skirt(8, 0, Color.Hex(0x4A3420), Color.Hex(0x6E7C2E), Color.Hex(0x2A2420), Color.Hex(0xE8822A)), Ring(-38, 22),
        new Hull(new(Color.Hex(0x2E3418), Color.Hex(0x66702E), Color.Hex(0xC8A04A)), new(-46, 2, 12, 12), new(-16, -1, 25, 24),
            new(20, 0, 16, 16)),
        new Eyes(new(-20, 3, 20), 8, EyeRed),
    ]);
}
