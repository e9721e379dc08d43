/*
 * Builds the table of fishing lines by crossing every strength with every dye, then cuts it into
 * parallel arrays, one per property. The 21 strengths and 4 dyes give 84 rows, and one row number
 * picks out the same line in each array. The static fields depend on each other from top to
 * bottom: strengths and dyes first, then the rows, then the columns.
 */
using static BassFishing.Game.Core.Constants.Heavy;

namespace BassFishing.Game.Core.Constants;

/// <summary>
/// The lines: three materials in seven strengths, each in four colours. Graphs: 1 wind drift, 2 cast distance, 3 toughness,
/// 4 hooking power, 5 sensitivity.
/// </summary>
public static class LineDatas
{
    /// <summary>
    /// Each strength takes four consecutive rows, and the dyes share all its figures. Saves hold
    /// row numbers, so a new strength belongs at the end; one put in between would shift every line
    /// after it.
    /// </summary>
    static readonly Strength[] Strengths =
    [
        //  material class lb  level price   1    2    3   4   5
        new("NY",    ul,   4,  1,    20000,  100, 80,  10, 50, 50),
        new("NY",    l,    7,  1,    20000,  90,  75,  15, 50, 50),
        new("NY",    ml,   10, 3,    20000,  70,  75,  20, 50, 50),
        new("NY",    m,    12, 4,    20000,  65,  75,  25, 50, 50),
        new("NY",    mh,   14, 5,    20000,  60,  70,  30, 50, 50),
        new("NY",    h,    17, 6,    20000,  55,  65,  40, 50, 50),
        new("NY",    xh,   20, 10,   20000,  50,  60,  50, 50, 50),
        new("FL",    ul,   3,  10,   50000,  65,  90,  10, 70, 70),
        new("FL",    l,    5,  15,   50000,  60,  85,  15, 70, 70),
        new("FL",    ml,   8,  15,   50000,  55,  80,  20, 70, 70),
        new("FL",    m,    9,  17,   50000,  50,  80,  25, 70, 70),
        new("FL",    mh,   11, 17,   50000,  40,  75,  30, 70, 70),
        new("FL",    h,    13, 20,   50000,  30,  75,  40, 70, 70),
        new("FL",    xh,   15, 20,   50000,  20,  70,  50, 70, 70),
        new("PE",    ul,   1,  40,   100000, 30,  100, 10, 90, 100),
        new("PE",    l,    2,  40,   100000, 25,  100, 15, 90, 100),
        new("PE",    ml,   3,  40,   100000, 20,  95,  20, 90, 100),
        new("PE",    m,    4,  40,   100000, 15,  95,  25, 90, 100),
        new("PE",    mh,   5,  40,   100000, 10,  90,  30, 90, 100),
        new("PE",    h,    6,  40,   100000, 7,   90,  40, 90, 100),
        new("PE",    xh,   7,  40,   100000, 5,   85,  50, 90, 100),
    ];

    /// <summary>
    /// The array order sets the row order, while the number is the index into the line colours; the
    /// two differ, as 'b' comes first but has colour 1. A fifth dye would move every row from the
    /// second strength on.
    /// </summary>
    static readonly Dye[] Dyes = [new('b', 1), new('g', 2), new('w', 0), new('y', 3)];

    /// <summary>
    /// The row is strength position * 4 + dye position: row 5 is the second strength with the
    /// second dye, "NY-g 7lb". Initializers run in textual order, so this must stay below its two
    /// sources and above the columns.
    /// </summary>
    static readonly (Strength Line, Dye Dye)[] Rows = [.. from line in Strengths from dye in Dyes select (line, dye)];

    /// <summary>
    /// Titles are keys in the save record, so they must stay unique; no material repeats a pound
    /// value among its strengths.
    /// </summary>
    public static readonly string[] itemTittles = Rows.Column(row => $"{row.Line.Material}-{row.Dye.Code} {row.Line.Pounds}lb");
    public static readonly string[] itemSprites = Rows.Column(row => $"{row.Line.Material.ToLowerInvariant()}_{row.Dye.Code}");
    public static readonly int[] itemUnlockAt = Rows.Column(row => row.Line.Level);
    public static readonly int[] itemPrices = Rows.Column(row => row.Line.Price);
    public static readonly int[] itemNumsMax = Rows.Column(row => 1);
    public static readonly Heavy[] heavyCategory = Rows.Column(row => row.Line.Class);
    public static readonly float[] graph_1 = Rows.Column(row => row.Line.G1);
    public static readonly float[] graph_2 = Rows.Column(row => row.Line.G2);
    public static readonly float[] graph_3 = Rows.Column(row => row.Line.G3);
    public static readonly float[] graph_4 = Rows.Column(row => row.Line.G4);
    public static readonly float[] graph_5 = Rows.Column(row => row.Line.G5);
    /// <summary>
    /// The class decides, not the pounds: the 10 lb NY line is ml and gets 1, while the 9 lb FL
    /// line is m and gets 2.
    /// </summary>
    public static readonly int[] lineWidth = Rows.Column(row => row.Line.Class <= ml ? 1 : 2);

    /// <summary>The text key of the description.</summary>
    public static readonly string[] avility = Rows.Column(row => $"LineDesc{row.Line.Material}{row.Line.Number}");

    /// <summary>An index into the line colours: white, blue, green, yellow.</summary>
    public static readonly int[] lineColor = Rows.Column(row => row.Dye.Index);

    /// <summary>1 to 7, for the light-line bonus of a catch.</summary>
    public static readonly int[] ltBonusNum = Rows.Column(row => row.Line.Number);

    sealed record Strength(
        string Material, Heavy Class, int Pounds, int Level, int Price, float G1, float G2, float G3, float G4, float G5)
    {
        /// <summary>
        /// Runs from ul = 1 to xh = 7 by the order of the Heavy enum. Reordering that enum would
        /// change both the description keys and the bonus numbers.
        /// </summary>
        public int Number => (int)Class + 1;
    }

    sealed record Dye(char Code, int Index);
}
