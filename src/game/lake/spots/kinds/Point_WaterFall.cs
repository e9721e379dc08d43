/*
 * Stocks the pool under a waterfall from three area lists. Its season rows are its own except for
 * autumn, and they turn on the weather in summer and on the clearness of the water in winter.
 * Hours and diets come from SharedTables, and Areas follows the order of AreaGroups.
 */
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>The pool under the waterfall.</summary>
public sealed class Point_WaterFall : PointParameters
{
    public List<PointStructureObject> areas_kui = [];
    public List<PointStructureObject> areas_waterfall = [];
    public List<PointStructureObject> areas_openwater = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_kui, areas_waterfall, areas_openwater];

    /// <summary>
    /// The winter rows fit only a SpotDay that has been through WithClearness; without a Clear or
    /// Murky fact, SpotDay.Is turns both down. A clearness above 0.4 then gives 5 to 10 shoals, and
    /// 0.4 or less gives 10 to 20.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.1f,
        RainMurk = 0.3f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 1),
        BySeason =
        [
            new(March | April,     Amount: (10, 14), Size: (1, 2), Band: SpawnRange.Random, Activity: +1),
            new(May,               Amount: (10, 14), Size: (1, 2), Band: SpawnRange.Random, Activity: -1, Wary: 4),
            new(Summer | Sluggish, Amount: (15, 20), Size: (3, 4), Band: SpawnRange.Middle),
            new(Summer | Lively,   Amount: (10, 20), Size: (3, 4), Band: SpawnRange.Middle),
            AnyAutumn,
            new(Winter | Murky,    Amount: (5, 10),  Size: (2, 4)),
            new(Winter | Clear,    Amount: (10, 20), Size: (1, 4)),
        ],
        Areas =
        [
            (Spring,          [30, 55, 15]),
            (Summer | Winter, [30, 65,  5]),
            (Autumn,          [33, 33, 34]),
        ],
        Diets = InletDiets,
    };
}
