/*
 * Gives PointParameters the area lists and stocking tables of a reed bed. Each Areas row holds one
 * weight per list in AreaGroups, in the same order, so the two must change together. Of each table
 * the first row that fits the day holds; SharedTables supplies the autumn, winter and spring
 * stocking rows and the diets.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>A reed bed with posts and a drop-off.</summary>
public sealed class Point_Ashi : PointParameters
{
    public List<PointStructureObject> areas_kui = [];
    public List<PointStructureObject> areas_Ashi = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_kakeagari = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_kui, areas_Ashi, areas_openwater, areas_kakeagari];

    /// <summary>
    /// April weighs areas_kui 20, areas_Ashi 30, areas_openwater 5 and areas_kakeagari 45. The
    /// Always row fits any day, so it must stay last, where it catches the summer and winter hours
    /// that no row above names.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.1f,
        RainMurk = 0.1f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 2),
        BySeason = [new(Summer, Amount: (15, 20), Size: 4), AnyAutumn, .. BankSeasons],
        Areas =
        [
            (March | May,                  [10, 20,  5, 65]),
            (April,                        [20, 30,  5, 45]),
            (Summer | Early,               [10, 45, 20, 25]),
            (Summer | Morning | AfterNoon, [10, 55, 10, 25]),
            (Summer | Noon,                [10, 65,  5, 10]),
            (Autumn,                       [25, 25, 25, 25]),
            (Winter | Early,               [10, 20,  5, 65]),
            (Winter | Daytime,             [10, 30, 15, 45]),
            (Always,                       [10, 10, 20, 20]),
        ],
        Diets = ReedDiets,
    };
}
