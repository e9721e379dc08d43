/*
 * Describes a spot of drowned trees to PointParameters through three area lists and one set of
 * tables. The weights in Areas follow the order of AreaGroups, so a list added or moved there
 * needs its column moved in each row.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>Drowned trees.</summary>
public sealed class Point_DeadTree : PointParameters
{
    public List<PointStructureObject> areas_deadtree = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_kakeagari = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_deadtree, areas_openwater, areas_kakeagari];

    /// <summary>
    /// Summer | Winter fits either season, as SpotDay.Is asks for one match within a group;
    /// areas_deadtree then weighs 55, areas_openwater 25 and areas_kakeagari 20.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.3f,
        RainMurk = 0.2f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 2),
        BySeason = [.. CoverSpring, new(Summer, Amount: (7, 10), Size: 2), AnyAutumn, .. CoverWinter],
        Areas =
        [
            (March | May,     [15, 30, 55]),
            (April,           [23, 75,  2]),
            (Summer | Winter, [55, 25, 20]),
            (Autumn,          [33, 33, 34]),
        ],
        Diets = CoverDiets,
    };
}
