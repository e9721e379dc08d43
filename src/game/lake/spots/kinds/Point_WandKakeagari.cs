/*
 * Stocks the drop-off at the mouth of a cove from four area lists. Summer is its own stocking row,
 * autumn, spring and winter are shared with other banks, and the diets are those of deep water.
 * Areas and AreaGroups must keep the same order.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>The rocky drop-off at the mouth of a cove.</summary>
public sealed class Point_WandKakeagari : PointParameters
{
    public List<PointStructureObject> areas_kui = [];
    public List<PointStructureObject> areas_KakeAgariDeep = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_kakeagari = [];

    /// <summary>
    /// The deep drop-off stands second and the other one fourth, so in April they weigh 10 and 45.
    /// </summary>
    protected override List<PointStructureObject>[] AreaGroups =>
        [areas_kui, areas_KakeAgariDeep, areas_openwater, areas_kakeagari];

    /// <summary>
    /// Summer | Winter | Noon fits a summer noon and a winter noon but not a spring one: values of
    /// one group are alternatives, while each group named must match. Summer and winter hours left
    /// over fall to the Always row at the end.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.3f,
        RainMurk = 0.2f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 2),
        BySeason = [new(Summer, Amount: (7, 20), Size: (3, 4)), AnyAutumn, .. BankSeasons],
        Areas =
        [
            (March | May,                           [40, 20,  5, 35]),
            (April,                                 [40, 10,  5, 45]),
            (Summer | Winter | Early,               [10, 45, 20, 25]),
            (Summer | Winter | Morning | AfterNoon, [10, 55, 10, 25]),
            (Summer | Winter | Noon,                [10, 65,  5, 10]),
            (Autumn,                                [25, 25, 25, 25]),
            (Always,                                [10, 10, 20, 20]),
        ],
        Diets = DeepDiets,
    };
}
