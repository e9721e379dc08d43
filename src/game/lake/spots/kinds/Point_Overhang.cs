/*
 * Describes a steep, tree-hung bank to PointParameters through five area lists, more than one of
 * them a drop-off. Weights are matched to lists by position alone, so the order of AreaGroups
 * decides what each column of Areas means.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>A steep bank under overhanging trees.</summary>
public sealed class Point_Overhang : PointParameters
{
    public List<PointStructureObject> areas_deadtree = [];
    public List<PointStructureObject> areas_overhang = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_kakeagari = [];
    public List<PointStructureObject> areas_kakeagariDeep = [];

    protected override List<PointStructureObject>[] AreaGroups =>
        [areas_deadtree, areas_overhang, areas_openwater, areas_kakeagari, areas_kakeagariDeep];

    /// <summary>
    /// The summer weight of 0 keeps the fourth column in place: areas_kakeagari gets nothing, and
    /// the 20 after it still belongs to areas_kakeagariDeep. Dropping the 0 would shift that 20
    /// onto the wrong list.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.2f,
        RainMurk = 0.2f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 2),
        BySeason = [.. CoverSpring, new(Summer, Amount: (7, 14), Size: (3, 4)), AnyAutumn, .. CoverWinter],
        Areas =
        [
            (Spring, [10, 10,  5, 55, 20]),
            (Summer, [10, 65,  5,  0, 20]),
            (Autumn, [20, 20, 20, 20, 20]),
            (Winter, [10, 10, 20, 20, 40]),
        ],
        Diets = CoverDiets,
    };
}
