/*
 * Lists the rods and serves them as parallel arrays indexed by rod row. Rows must stay above the
 * arrays, which are drawn from it as the class initialises. NewPlayer makes a tackle slot for each
 * title here.
 */
using static BassFishing.Game.Core.Constants.Heavy;

namespace BassFishing.Game.Core.Constants;

/// <summary>The rods. Graphs: 1 shown only, 2 cast distance, 3 strength, 4 hooking power, 5 sensitivity.</summary>
public static class RodsDatas
{
    /// <summary>
    /// Row 0 is the rod a new player owns and has as main tackle, so its position matters as well
    /// as its values.
    /// </summary>
    static readonly Rod[] Rows =
    [
        //  title     sprite  level price   class 1   2    3    4    5    description
        new("MS-UL",  "rod4", 1,    10000,  ul,   50, 70,  50,  30,  40,  "RodDesc1"),
        new("MB-MH",  "rod3", 3,    30000,  mh,   70, 50,  60,  50,  60,  "RodDesc2"),
        new("MS-L",   "rod5", 20,   50000,  l,    50, 100, 60,  60,  70,  "RodDesc3"),
        new("MS-PRO", "rod2", 60,   70000,  m,    80, 50,  70,  70,  80,  "RodDesc4"),
        new("MT-PRO", "rod1", 200,  100000, h,    90, 80,  100, 100, 100, "RodDesc5"),
    ];

    /// <summary>
    /// Titles serve as dictionary keys and as slot names in NewPlayer, so they must be unique, and
    /// a changed title no longer matches records made with the old one.
    /// </summary>
    public static readonly string[] itemTittles = Rows.Column(row => row.Title);
    public static readonly string[] itemSprites = Rows.Column(row => row.Sprite);
    public static readonly int[] itemUnlockAt = Rows.Column(row => row.Level);
    public static readonly int[] itemPrices = Rows.Column(row => row.Price);
    /// <summary>
    /// The selector ignores the row, which limits a rod of any kind to one.
    /// </summary>
    public static readonly int[] itemNumsMax = Rows.Column(row => 1);
    public static readonly Heavy[] heavyCategory = Rows.Column(row => row.Class);
    public static readonly float[] graph_1 = Rows.Column(row => row.G1);
    public static readonly float[] graph_2 = Rows.Column(row => row.G2);
    public static readonly float[] graph_3 = Rows.Column(row => row.G3);
    public static readonly float[] graph_4 = Rows.Column(row => row.G4);
    public static readonly float[] graph_5 = Rows.Column(row => row.G5);

    /// <summary>The text key of the description.</summary>
    public static readonly string[] avility = Rows.Column(row => row.Description);

    /// <summary>
    /// Description ends up in the array named avility, which in LureDatas holds a string of six
    /// digits instead of a text key.
    /// </summary>
    sealed record Rod(
        string Title, string Sprite, int Level, int Price, Heavy Class,
        float G1, float G2, float G3, float G4, float G5, string Description);
}
