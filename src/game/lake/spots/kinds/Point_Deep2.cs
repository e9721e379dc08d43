/*
 * Stocks deep water over weed, weighing one open-water area against the weed areas and placing its
 * own winter row ahead of the shared ones it overrides.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Fish.SpawnRange;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>Deep water over weed. Only its first open-water area holds fish.</summary>
public sealed class Point_Deep2 : PointParameters
{
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_weed = [];

    /// <summary>
    /// The slice builds a new one-item list at each read and throws on an empty list, so
    /// areas_openwater needs at least one entry.
    /// </summary>
    protected override List<PointStructureObject>[] AreaGroups => [areas_openwater[..1], areas_weed];

    /// <summary>
    /// A winter noon after three sunny days also fits the Winter | Noon row of DeepSeasons, which
    /// gives 21 shoals; the row here must come first to give 21 to 30. The with expression copies
    /// AnyAutumn, so the shared row keeps its 5 to 20.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.4f,
        RainMurk = 0.1f,
        ByTime = Hours(earlyAmount: (20, 21), earlyWary: 1),
        BySeason =
        [
            AnyAutumn with { Amount = (5, 30) },
            new(Winter | ThreeSunnyDays | Noon, Amount: (21, 30), Size: (1, 4), Band: Middle),
            .. FlatDeepSeasons,
            .. DeepSeasons,
        ],
        Areas =
        [
            (Spring | Winter, [50, 50]),
            (Summer,          [40, 60]),
            (Autumn,          [60, 40]),
        ],
        Diets = DeepDiets,
    };
}
