/*
 * Stocks deep open water from shared rows alone, with the first entry of areas_openwater as its
 * one area group.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>Deep open water. Only its first area holds fish.</summary>
public sealed class Point_Deep3 : PointParameters
{
    public List<PointStructureObject> areas_openwater = [];

    /// <summary>
    /// Slicing an empty list throws, so areas_openwater must hold an entry before this is read.
    /// </summary>
    protected override List<PointStructureObject>[] AreaGroups => [areas_openwater[..1]];

    /// <summary>
    /// With one group there is nothing to weigh against, so a single Always row with a single
    /// weight serves each day.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.4f,
        RainMurk = 0.1f,
        ByTime = Hours(earlyAmount: (20, 30), earlyWary: 1),
        BySeason = [AnyAutumn, .. FlatDeepSeasons, .. DeepSeasons],
        Areas = [(Always, [100])],
        Diets = DeepDiets,
    };
}
