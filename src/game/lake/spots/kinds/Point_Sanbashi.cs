/*
 * Stocks a pier from four area lists. Unlike spots that call SharedTables.Hours, it writes out its
 * own ByTime rows, because here the hour sets the clearness as well as the amount and wariness.
 * Seasons and diets come from the shared cover tables, and Areas follows the order of AreaGroups.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>The pier, whose water grows murkier as the day's traffic stirs it.</summary>
public sealed class Point_Sanbashi : PointParameters
{
    public List<PointStructureObject> areas_sanbashi = [];
    public List<PointStructureObject> areas_lily = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_kakeagari = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_sanbashi, areas_lily, areas_openwater, areas_kakeagari];

    /// <summary>
    /// Clearness is left unset because the ByTime rows carry it. SpotDay.WithClearness calls
    /// anything above 0.4 murky, so the 0.5 of noon is murky without rain, while the 0.3 of morning
    /// and afternoon is not. An hour that no row names leaves the clearness as it is.
    /// </summary>
    protected override SpotTables Tables { get; } = new()
    {
        RainMurk = 0.2f,
        ByTime =
        [
            new(Early,               Amount: (20, 30), Wary: 2, Clearness: 0.1f),
            new(Morning | AfterNoon, Amount: (15, 20), Wary: 3, Clearness: 0.3f),
            new(Noon,                Amount: (5, 10),  Wary: 4, Clearness: 0.5f),
        ],
        BySeason = [.. CoverSpring, new(Summer, Amount: (7, 10), Size: 2), AnyAutumn, .. CoverWinter],
        Areas =
        [
            (Spring,                        [ 5, 13,  2, 80]),
            (Summer | Night | Morning,      [45, 25, 15, 15]),
            (Summer | EMorning | AfterNoon, [35, 25, 25, 15]),
            (Summer | Noon,                 [55, 25,  5, 15]),
            (Autumn,                        [25, 25, 25, 25]),
            (Winter | Early | Daytime,      [20, 20, 15, 45]),
            (Always,                        [10, 10, 20, 20]),
        ],
        Diets = CoverDiets,
    };
}
