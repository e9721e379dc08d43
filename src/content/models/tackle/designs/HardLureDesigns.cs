/*
 * Draws the hard lures as lists of shapes, one method for each family. Of picks the method by the
 * row's family and passes it the livery found by the row's title; the result is a Design with the
 * point where the line is tied. The nose is towards -x, y is up and z is sideways. Most positions
 * are plain numbers that have to agree with each other, so moving a body means moving its hooks,
 * lip and eyes too.
 */
using BassFishing.Content.Models.Tackle.Shapes;
using BassFishing.Game.Core.Constants;
using static BassFishing.Content.Models.Tackle.Designs.Fittings;
using static BassFishing.Content.Models.Tackle.Shapes.Paths;

namespace BassFishing.Content.Models.Tackle.Designs;

/// <summary>The shapes of the eleven families of hard lures.</summary>
static class HardLureDesigns
{
    /// <summary>In the catalogue's order of families.</summary>
    static readonly Func<Livery, Design>[] Families =
        [Vibration, MetalVibration, DeepCrank, DeepMinnow, Frog, Crawler, Jerkbait, Popper, SquareBill, Shad, Spinnerbait];

    /// <summary>
    /// LureHabits indexes its own Families by the same number, so the two lists must keep one
    /// order, or a lure would look like one kind and swim like another.
    /// </summary>
    public static Design Of(int row) => Families[LureDatas.family[row]](Liveries.ByTitle[LureDatas.itemTittles[row]]);

    /// <summary>
    /// Stations run from nose to tail, as x, centre y, half height and half width. So (-25, 4, 52,
    /// 19) reaches from -48 to 56 in y and 19 to either side.
    /// </summary>
    static Hull Fish(Livery livery, params Vector4[] stations) => new(livery.FishCoat, stations) { IsFish = true };

    /// <summary>
    /// One pair of numbers sets both the tie and its ring, so the line meets the ring at the
    /// model's origin.
    /// </summary>
    static Design Tied(float x, float y, params Shape[] shapes) => new(new(x, y), [Ring(x, y), .. shapes]);

    /// <summary>
    /// Tied on the back, just above the body's highest point, with a fin behind. The tail treble
    /// hangs at the last station's x of 132.
    /// </summary>
    static Design Vibration(Livery livery) => Tied(-52, 58,
        new Plate(Bend((-20, 44), (4, 72), (22, 70), (44, 50), (70, 26)), livery.BackColor.LerpTo(livery.AccentColor, 0.25f)),
        Treble(-50, -44, 14), Treble(132, -2, 52),
        Fish(livery, new(-135, -12, 11, 8), new(-85, -2, 40, 17), new(-25, 4, 52, 19), new(35, 4, 41, 15), new(88, 2, 23, 10),
            new(132, 0, 9, 6)),
        new Eyes(new(-96, 2, 13), 13, livery.IrisColor));

    /// <summary>
    /// Two hulls: a thin metal blade at most 3 to either side, and a thicker weight under its head,
    /// which carries the eyes. The weight takes just the first mark of the fish coat, so that coat
    /// must have at least one.
    /// </summary>
    static Design MetalVibration(Livery livery) => Tied(-38, 52,
        Treble(-62, -50, 14, 46), Treble(84, -12, 30, 46),
        new Plate(Corners((100, 4), (152, 38), (138, 4), (152, -26)), livery.BackColor),
        new Hull(livery.Coat, new(-120, -8, 10, 2), new(-70, 6, 32, 3), new(-15, 12, 34, 3), new(50, 8, 23, 3),
            new(118, 4, 8, 2))
        { IsFish = true },
        Ring(-16, 37, 4), Ring(2, 35, 4),
        new Hull(livery.FishCoat with { Marks = [livery.FishCoat.Marks[0]] },
            new(-134, -16, 12, 10), new(-96, -18, 28, 17), new(-54, -25, 24, 15), new(-10, -24, 13, 9), new(26, -18, 5, 4)),
        new Eyes(new(-102, -12, 13), 13, livery.IrisColor));

    /// <summary>
    /// The tie is out on the lip, not on the nose. Dipped by 20 degrees, the lip is at about y -34
    /// by x -140, so a ring of radius 7 centred at -26 rests just above it.
    /// </summary>
    static Design DeepCrank(Livery livery) => Tied(-140, -26,
        Lip(-90, -16, 20, 112, 44), Treble(-14, -46, 12), Treble(124, -10, 50),
        Fish(livery, new(-112, -4, 28, 24), new(-62, 8, 50, 38), new(-12, 10, 55, 40), new(40, 5, 42, 31), new(86, -3, 23, 18),
            new(124, -10, 10, 9)),
        new Eyes(new(-76, 14, 33), 14, livery.IrisColor));

    /// <summary>
    /// Tied on the lip as well, here a narrower one at 14 degrees, with smaller trebles to suit the
    /// slim body.
    /// </summary>
    static Design DeepMinnow(Livery livery) => Tied(-176, -11,
        Lip(-140, -9, 14, 78, 24), Treble(-40, -27, 14, 46), Treble(172, 0, 56, 46),
        Fish(livery, new(-156, -2, 10, 8), new(-100, 3, 26, 17), new(-30, 5, 31, 19), new(40, 4, 26, 16), new(110, 2, 16, 11),
            new(172, 0, 6, 5)),
        new Eyes(new(-122, 5, 12), 10, livery.IrisColor));

    /// <summary>
    /// The hook curls up over the back and ends at y 56, about 12 above the body. The flat second
    /// hull is wider than the body and gives the haunches. LureHabits looks for a blade on this
    /// family, so the Blade can't be dropped.
    /// </summary>
    static Design Frog(Livery livery) => Tied(-128, 8,
        Leg(livery, 16, 16), Blade(84, -22, 52, 56, 17, Brass),
        Hook((40, -20), (84, -14), (104, 12), (92, 42), (58, 52), (22, 56)),
        Hull.Ball(Coat.Of(livery.BackColor), -58, 42, 17),
        new Hull(livery.Coat with { Marks = [.. livery.Coat.Marks, new(Color.Hex(0x201410, 0.7f), 0.06f, -0.2f, 0.2f, 0.045f)] },
            new(-122, 8, 12, 14), new(-78, 6, 32, 30), new(-26, 0, 45, 42), new(30, -2, 46, 44), new(88, 0, 26, 26)),
        new Hull(livery.Coat, new(8, -14, 18, 46), new(44, -6, 20, 48), new(92, -6, 9, 22)),
        Leg(livery, -6, -8),
        Hull.Ball(Coat.Of(livery.FlankColor), -72, 32, 20),
        new Eyes(new(-73, 34, 17), 14, livery.IrisColor));

    /// <summary>
    /// Both legs pass the same count, length and spread to Strands; what sets them apart is the
    /// height and angle of the group.
    /// </summary>
    static Group Leg(Livery livery, float y, float angle) =>
        new(Strands(11, 112, 18, 2.6f, livery.AccentColor, livery.FlankColor, livery.BackColor), 82, y, angle);

    /// <summary>
    /// The two cups reach 6 past the middle from either side, and the brass ball sits where they
    /// overlap. The tie is at the lip's front edge, 24 ahead of its centre.
    /// </summary>
    static Design Crawler(Livery livery) => Tied(-152, 14,
        Treble(-14, -40, 12), Treble(116, 0, 54), Cup(-1),
        new Hull(livery.Coat, new(-116, 4, 36, 34), new(-58, 4, 45, 42), new(0, 3, 44, 41), new(60, 2, 33, 31), new(116, 0, 18, 17)),
        Cup(1), Hull.Ball(Coat.Of(Brass), -124, -2, 6),
        new Eyes(new(-74, 20, 36), 13, livery.IrisColor));

    /// <summary>One half of a crawler's wide metal lip.</summary>
    static Plate Cup(int side) =>
        new(Oval(new(-128, -8, 46 * side), new(-24, -26, 0), new(0, 0, 52 * side))[1..],
            side > 0 ? Steel.Shaded(1.15f) : Steel.Shaded(0.8f));

    /// <summary>
    /// Tied at the nose, with a short, steep lip below. Three trebles share the length, hence their
    /// smaller size of 42.
    /// </summary>
    static Design Jerkbait(Livery livery) => Tied(-172, -1,
        Lip(-134, -12, 46, 44, 17), Treble(-76, -25, 14, 42), Treble(36, -20, 14, 42), Treble(166, 4, 58, 42),
        Fish(livery, new(-166, -1, 7, 6), new(-112, 2, 22, 14), new(-45, 2, 28, 16), new(25, 2, 23, 14), new(100, 3, 14, 10),
            new(166, 4, 6, 5)),
        new Eyes(new(-130, 4, 10), 9, livery.IrisColor));

    static Design Popper(Livery livery)
    {
        // Strands run along +x, so the turn of -90 hangs them down the hook. They start at -22,
        // just below the top of the shanks at -20.
        var feathers = new Group(Strands(16, 92, 15, 3.4f, livery.AccentColor, Color.White, livery.BackColor), 0, -22, -90);
        // Built without Tied, so the tie and the Ring further down repeat the same point and must
        // be moved together. The blunt hull gets a cap at x -118, and the two mouth plates lie in
        // front of it.
        return new(new(-130, 0),
        [
            Treble(-34, -40, 12), Treble(104, 6, 70, 48, feathers),
            Fish(livery, new(-118, 2, 37, 33), new(-80, 1, 36, 32), new(-30, 0, 40, 34), new(22, 2, 32, 27), new(66, 4, 20, 18),
                new(104, 6, 10, 9))
                with { IsBlunt = true },
            Mouth(-119, 1f, Color.Hex(0xF03A30)), Mouth(-121, 0.72f, Color.Hex(0x8E1014)), Ring(-130, 0),
            new Eyes(new(-80, 13, 27), 12, livery.IrisColor),
        ]);

        // Size scales the disc: the bright one nearly fills the 37 by 33 front, and the dark one
        // at 0.72 is 2 further forward, so it shows inside a bright rim.
        static Plate Mouth(float x, float size, Color color) =>
            new(Oval(new(x, 2, 0), new(0, 36 * size, 0), new(0, 0, 33 * size))[1..], color);
    }

    /// <summary>
    /// The low roundness makes the lip's square corners. The tie is on the nose, 6 ahead of the
    /// first station.
    /// </summary>
    static Design SquareBill(Livery livery) => Tied(-112, 0,
        Lip(-80, -22, 42, 58, 38, roundness: 0.06f), Treble(-12, -52, 12), Treble(104, 6, 54),
        Fish(livery, new(-106, 0, 26, 24), new(-62, 2, 50, 40), new(-16, 2, 57, 44), new(30, 3, 46, 36), new(70, 5, 27, 22),
            new(104, 6, 12, 11)),
        new Eyes(new(-70, 14, 35), 15, livery.IrisColor));

    /// <summary>
    /// The back fin is a plate of its own, standing up from the body between x -24 and 40.
    /// </summary>
    static Design Shad(Livery livery) => Tied(-150, -16,
        Lip(-112, -14, 22, 80, 26), Treble(-40, -36, 14, 48), Treble(146, -8, 54, 48),
        new Plate(Corners((-24, 40), (6, 62), (14, 50), (40, 28)), livery.BackColor.WithAlpha(0.85f)),
        Fish(livery, new(-132, -6, 12, 9), new(-86, 3, 33, 18), new(-32, 7, 42, 20), new(28, 4, 29, 15), new(90, -2, 14, 9),
            new(146, -8, 6, 5)),
        new Eyes(new(-98, 5, 14), 12, livery.IrisColor));

    /// <summary>
    /// The wire runs from the head to a short bend at x -152, where the ring touches it, and back
    /// up to (-10, 92). The beads and the first blade lie on that upper arm: at x -86 it is at 48.
    /// They must be worked out again if the arm moves. LureHabits asks this family for two blades
    /// and a skirt, so all three must stay.
    /// </summary>
    static Design Spinnerbait(Livery livery) => Tied(-158, 6,
        new Wire(Corners((-72, -52), (-152, 2), (-152, 10), (-10, 92)), 2f, Steel),
        Hull.Ball(Coat.Of(Brass), -98, 41, 5), Hull.Ball(Coat.Of(Color.Hex(0xE8322E)), -74, 55, 5),
        Blade(-86, 48, 74, 62, 21, Brass), Ring(-6, 94, 5), Blade(-2, 94, 76, 138, 22, Steel),
        Hook((-20, -66), (50, -68), (108, -66), (140, -40), (130, -4), (100, 4), (72, 0)),
        Skirt(-18, -66, livery.FlankColor, livery.BackColor, livery.AccentColor),
        new Hull(livery.Coat, new(-92, -40, 8, 6), new(-66, -56, 22, 14), new(-38, -65, 21, 14), new(-8, -66, 11, 10)),
        new Eyes(new(-60, -55, 12), 10, livery.IrisColor));
}
