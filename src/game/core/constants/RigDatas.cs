/*
 * Lists the rigs that carry soft lures and serves them as parallel arrays indexed by rig row. Rows
 * is filled first and the arrays are drawn from it as the class initialises, so it has to stay
 * above them.
 */
using static BassFishing.Game.Core.Constants.Heavy;
using static BassFishing.Game.Core.Constants.LureRangePivot;

namespace BassFishing.Game.Core.Constants;

/// <summary>The rigs of soft lures. Graphs: 1 snag avoidance, 4 hooking power; 2, 3 and 5 shown only.</summary>
public static class RigDatas
{
    /// <summary>
    /// The row number is used well beyond this table: in the rig lists of SoftLureDatas, as the
    /// line in RigPositionDefines.Placements, and as RubberJig there, which is 5. A new rig can go
    /// at the end with a new placement line; moving a row means changing those places too. Row 0 is
    /// the rig a new player owns.
    /// </summary>
    static readonly Rig[] Rows =
    [
        //  title       sprite           id      class price  pivot band   1   2   3   4   5   abilities
        new("Jig-N",    "rig_Jighead3",  "_NJ",  m,    1000,  MID,  0.5f,  10, 40, 0,  40, 5,  "000000"),
        new("Foock",    "rig_foock1",    "_NS",  ul,   10000, TOP,  0.5f,  10, 10, 0,  50, 50, "000000"),
        new("Foock-Ex", "rig_foock2",    "_NSV", ul,   20000, TOP,  0.5f,  40, 10, 0,  35, 50, "010000"),
        new("Jig-E",    "Rig_Jighead",   "_JH",  ml,   20000, MID,  0.5f,  40, 50, 5,  30, 10, "010000"),
        new("Jig-P",    "Rig_Jighead2",  "_JW",  h,    20000, BTM,  0.45f, 40, 60, 10, 30, 10, "010000"),
        new("Rubber",   "Rig_RubberJig", "_RJ",  xh,   30000, BTM,  0.33f, 90, 70, 20, 20, 20, "010010"),
    ];

    /// <summary>
    /// Titles are the keys of the rig dictionaries in NewPlayer, so they must differ. The length of
    /// this array is also the upper bound for rig numbers in Params.GetLureIntroNumber.
    /// </summary>
    public static readonly string[] itemTittles = Rows.Column(row => row.Title);
    public static readonly string[] itemSprites = Rows.Column(row => row.Sprite);
    public static readonly string[] RigID = Rows.Column(row => row.Id);
    public static readonly Heavy[] heavyCategory = Rows.Column(row => row.Class);
    public static readonly int[] itemPrices = Rows.Column(row => row.Price);
    public static readonly int[] rangePivot = Rows.Column(row => (int)row.Pivot);
    public static readonly float[] rangeSize = Rows.Column(row => row.Band);
    public static readonly float[] graph_1 = Rows.Column(row => row.G1);
    public static readonly float[] graph_2 = Rows.Column(row => row.G2);
    public static readonly float[] graph_3 = Rows.Column(row => row.G3);
    public static readonly float[] graph_4 = Rows.Column(row => row.G4);
    public static readonly float[] graph_5 = Rows.Column(row => row.G5);
    public static readonly string[] avilitys = Rows.Column(row => row.Abilities);

    sealed record Rig(
        string Title, string Sprite, string Id, Heavy Class, int Price, LureRangePivot Pivot, float Band,
        float G1, float G2, float G3, float G4, float G5, string Abilities);
}
