/*
 * Lists the hard lures and serves them as parallel arrays, in which one index means the same lure
 * throughout. What a family shares, such as price, class and most graphs, is written once in
 * Families, and a row of Rows points to it by index. The public arrays are filled from Rows while
 * the class initialises, through selectors that read the row or its family. Static fields
 * initialise from top to bottom, so both tables have to stay above the arrays. NewPlayer and
 * Params build on the result, for the starting stock and the introduction numbers.
 */
using static BassFishing.Game.Core.Constants.Heavy;
using static BassFishing.Game.Core.Constants.LureRangePivot;

namespace BassFishing.Game.Core.Constants;

/// <summary>Where in the water column a lure's swimming band is anchored.</summary>
public enum LureRangePivot { TOP, MID, BTM }

/// <summary>
/// The hard lures, in eleven families. Graphs: 1 snag avoidance, 2 cast distance, 3 the smallest fish that bites,
/// 4 hooking power, 5 shown only.
/// </summary>
public static class LureDatas
{
    /// <summary>
    /// NewPlayer hands out 2 of row 0, so the starting lure is already at this limit.
    /// </summary>
    const int MostHeld = 2;

    /// <summary>
    /// A family's position is its number in Rows, so a family inserted in the middle would repoint
    /// the rows after it. Params.GetLureIntroNumber also numbers the rigs from the highest family
    /// in use plus one: with 10 as the highest, rig 0 gets 11, and a first lure in a family 11
    /// would push the rig numbers up by one.
    /// </summary>
    static readonly Family[] Families =
    [
        //  class pivot band   price  1    2    3   4   5   abilities
        new(m,    BTM,  0.73f, 10000, 10,  65,  0,  60, 40, "001000"),
        new(ml,   MID,  0.33f, 10000, 10,  40,  0,  90, 50, "000000"),
        new(h,    BTM,  0.38f, 20000, 40,  80,  20, 40, 65, "100000"),
        new(mh,   MID,  0.44f, 30000, 10,  65,  0,  50, 50, "100000"),
        new(mh,   TOP,  0.07f, 20000, 100, 60,  0,  20, 50, "010000"),
        new(h,    TOP,  0.07f, 20000, 10,  70,  20, 45, 55, "001100"),
        new(ml,   TOP,  0.35f, 30000, 10,  60,  0,  80, 50, "101000"),
        new(mh,   TOP,  0.07f, 10000, 20,  65,  0,  65, 40, "001100"),
        new(m,    TOP,  0.37f, 20000, 30,  50,  0,  60, 60, "100000"),
        new(mh,   MID,  0.24f, 20000, 50,  65,  0,  50, 50, "100010"),
        new(xh,   TOP,  1.0f,  40000, 90,  100, 30, 10, 70, "110001"),
    ];

    /// <summary>
    /// The position of a row is the lure's index in the public arrays. Row 0 is the lure that a new
    /// player owns, so whatever stands first becomes the starting lure.
    /// </summary>
    static readonly Lure[] Rows =
    [
        //  family title         sprite      level colour
        new(0,     "viba g",     "Bive1",    0,    0.55f),
        new(0,     "viba p",     "Bive2",    2,    0.48f),
        new(0,     "viba b",     "Bive3",    2,    -0.69f),
        new(0,     "viba n",     "Bive4",    3,    0),
        new(0,     "viba ex",    "Bive6",    4,    -0.44f),
        new(1,     "vibo mr",    "DBive1",   5,    1.0f),
        new(1,     "vibo y",     "DBive2",   6,    0.63f),
        new(1,     "vibo p",     "DBive3",   7,    0.98f),
        new(1,     "vibo mg",    "DBive4",   8,    0.21f),
        new(1,     "vibo msp",   "DBived5",  9,    1.0f),
        new(2,     "crank c",    "Dcrank1",  10,   -0.24f),
        new(2,     "crank cl",   "Dcrank2",  15,   0.61f),
        new(2,     "crank bp",   "Dcrank3",  15,   -0.22f),
        new(2,     "crank ob",   "Dcrank4",  20,   0.58f),
        new(2,     "crank ex",   "Dcrank5",  20,   1.0f),
        new(2,     "crank mp",   "Dcrank6",  20,   -0.31f),
        new(2,     "crank gsp",  "Dcrank7",  30,   -0.42f),
        new(2,     "crank mg",   "Dcrank8",  30,   -0.2f),
        new(3,     "minnow n",   "dMinor1",  30,   0),
        new(3,     "minnow t",   "dMinor2",  40,   0),
        new(3,     "minnow ex",  "dMinor3",  40,   -0.18f),
        new(3,     "minnow wy",  "dMinor4",  40,   0.68f),
        new(4,     "krot  g",    "Flog1",    40,   -0.36f),
        new(4,     "krot  y",    "Flog2",    50,   0.39f),
        new(4,     "krot  r",    "Flog3",    50,   0.51f),
        new(4,     "krot  sp",   "Flog4",    50,   0.07f),
        new(5,     "s-prus c",   "Jitter1",  50,   0),
        new(5,     "s-prus r",   "Jitter2",  60,   0.61f),
        new(5,     "s-prus ex",  "Jitter3",  60,   -0.37f),
        new(5,     "s-prus wsp", "Jitter4",  60,   0),
        new(6,     "shad m",     "Minor1",   60,   -0.59f, OwnG5: 55),
        new(6,     "shad t",     "Minor2",   70,   0),
        new(6,     "shad r",     "Minor3",   70,   0.63f),
        new(6,     "shad ex",    "Minor4",   70,   -0.49f),
        new(7,     "poppy a",    "Popper1",  70,   0),
        new(7,     "poppy b",    "Popper2",  80,   0),
        new(7,     "poppy o",    "Popper3",  80,   1.0f),
        new(7,     "poppy r",    "Popper4",  80,   0.41f),
        new(8,     "crank-s m",  "Scrank1",  80,   -0.62f),
        new(8,     "crank-s g",  "Scrank2",  80,   0),
        new(8,     "crank-s a",  "Scrank3",  90,   0),
        new(8,     "crank-s p",  "Scrank4",  90,   0.29f),
        new(9,     "harrier x",  "Shad1",    90,   -0.38f),
        new(9,     "harrier n",  "Shad2",    90,   0),
        new(9,     "harrier g",  "Shad3",    90,   -0.31f),
        new(9,     "harrier m",  "Shad4",    90,   0),
        new(10,    "sonar x",    "Spinner1", 200,  1.0f),
        new(10,    "sonar w",    "Spinner2", 200,  -1.0f),
    ];

    /// <summary>
    /// NewPlayer uses the titles as dictionary keys, so two equal titles would make its
    /// ToDictionary call throw. The double space in the "krot" titles is part of the key.
    /// </summary>
    public static readonly string[] itemTittles = Rows.Column(row => row.Title);
    public static readonly string[] itemSprites = Rows.Column(row => row.Sprite);
    /// <summary>
    /// The two sonar rows ask for 200, which is above Params.maxLevel of 99.
    /// </summary>
    public static readonly int[] itemUnlockAt = Rows.Column(row => row.Level);
    /// <summary>
    /// Looked up through the family: row 10, "crank c", is in family 2 and so costs 20000, like the
    /// other cranks.
    /// </summary>
    public static readonly int[] itemPrices = Rows.Column(row => row.Family.Price);
    public static readonly int[] itemNumsMax = Rows.Column(row => MostHeld);
    public static readonly Heavy[] heavyCategory = Rows.Column(row => row.Family.Class);
    /// <summary>
    /// Stored as the enum's number, TOP 0, MID 1 and BTM 2, so reordering LureRangePivot changes
    /// these values.
    /// </summary>
    public static readonly int[] rangePivot = Rows.Column(row => (int)row.Family.Pivot);
    public static readonly float[] rangeSize = Rows.Column(row => row.Family.Band);
    public static readonly float[] graph_1 = Rows.Column(row => row.Family.G1);
    public static readonly float[] graph_2 = Rows.Column(row => row.Family.G2);
    public static readonly float[] graph_3 = Rows.Column(row => row.Family.G3);
    public static readonly float[] graph_4 = Rows.Column(row => row.Family.G4);
    /// <summary>
    /// A row's own value wins over the family's. Row 30, "shad m", gives 55, while row 31 has none
    /// and falls back to the 50 of family 6.
    /// </summary>
    public static readonly float[] graph_5 = Rows.Column(row => row.OwnG5 ?? row.Family.G5);
    public static readonly string[] avility = Rows.Column(row => row.Family.Abilities);

    /// <summary>From -1, dark, through 0, natural, to 1, bright.</summary>
    public static readonly float[] colorRange = Rows.Column(row => row.Colour);

    /// <summary>The family, 0 to 10.</summary>
    public static readonly int[] family = Rows.Column(row => row.FamilyIndex);

    sealed record Family(
        Heavy Class, LureRangePivot Pivot, float Band, int Price,
        float G1, float G2, float G3, float G4, float G5, string Abilities);

    sealed record Lure(int FamilyIndex, string Title, string Sprite, int Level, float Colour, float? OwnG5 = null)
    {
        /// <summary>
        /// Looked up on each read and not when the row is built. A FamilyIndex outside Families
        /// therefore fails in the first array that reads the family, which stops the whole class
        /// from initialising.
        /// </summary>
        public Family Family => Families[FamilyIndex];
    }
}
