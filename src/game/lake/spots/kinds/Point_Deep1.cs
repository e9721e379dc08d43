/*
 * Stocks deep water beside a drop-off, with the drop-off as the first weight of each Areas row and
 * open water as the second. May and summer have rows here because DeepSeasons covers only March,
 * April and winter.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Fish.SpawnRange;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>Deep water beside a drop-off.</summary>
public sealed class Point_Deep1 : PointParameters
{
    public List<PointStructureObject> areas_kakeagari = [];
    public List<PointStructureObject> areas_openwater = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_kakeagari, areas_openwater];

    /// <summary>
    /// SpotDay.Of marks conditions of Bad or below as Sluggish and the rest as Lively, so just one
    /// of the two summer rows fits a day. Sluggish days can reach size level 4, Lively ones stop at
    /// 3.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.4f,
        RainMurk = 0.1f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 1),
        BySeason =
        [
            new(May,               Amount: (5, 14),  Size: 3,      Band: Middle, Activity: -1),
            new(Summer | Sluggish, Amount: (15, 20), Size: (2, 4), Band: Middle),
            new(Summer | Lively,   Amount: (15, 20), Size: (2, 3), Band: Middle),
            AnyAutumn,
            .. DeepSeasons,
        ],
        Areas =
        [
            (Spring,          [45, 55]),
            (Summer | Winter, [65, 35]),
            (Autumn,          [50, 50]),
        ],
        Diets = DeepDiets,
    };
}
