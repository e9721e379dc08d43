/*
 * Stocks a cove and, in autumn and winter, destroys part of its lily beds as the spot is created.
 * The thinning edits areas_lily itself, so AreaGroups, which refers to that list, shows only the
 * surviving beds. The weights in Areas do not change with the number of beds left.
 */
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using static BassFishing.Game.Lake.Fish.SpawnRange;
using static BassFishing.Game.Lake.Spots.Population.SharedTables;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Kinds;

/// <summary>A cove with posts and lily pads, which die back in the cold seasons.</summary>
public sealed class Point_Wand : PointParameters
{
    const int AutumnDieBackPercent = 50;
    const int WinterDieBackPercent = 80;
    /// <summary>
    /// The thinning stops at this many beds, so a cove that starts with three or fewer loses none.
    /// </summary>
    const int HardyLilyBeds = 3;

    public List<PointStructureObject> areas_kui = [];
    public List<PointStructureObject> areas_lily = [];
    public List<PointStructureObject> areas_openwater = [];
    public List<PointStructureObject> areas_floatingtree = [];

    protected override List<PointStructureObject>[] AreaGroups => [areas_kui, areas_lily, areas_openwater, areas_floatingtree];

    protected override SpotTables Tables { get; } = new()
    {
        Clearness = 0.1f,
        RainMurk = 0.2f,
        ByTime = Hours(earlyAmount: (15, 20), earlyWary: 1),
        BySeason =
        [
            new(March,  Amount: (10, 14), Size: (2, 3), Band: Bottom, Activity: +1),
            new(April,  Amount: (20, 21), Size: 4,      Band: Bottom, Activity: +1),
            new(May,    Amount: (10, 14), Size: 3,      Band: Bottom, Activity: -1, Wary: 4),
            new(Summer, Amount: (10, 20), Size: (2, 3), Band: Middle),
            AnyAutumn,
            .. CoverWinter,
        ],
        Areas =
        [
            (Spring, [30, 45,  5, 20]),
            (Summer, [20, 45,  5, 30]),
            (Autumn, [25, 25, 25, 25]),
            (Winter, [55, 25, 10, 10]),
        ],
        Diets = InletDiets,
    };

    /// <summary>
    /// The beds go before base.OnCreate runs, so that the base class does not meet destroyed areas.
    /// The season must already be set on LakeEnvironmentalParamas.
    /// </summary>
    protected override void OnCreate()
    {
        var season = LakeEnvironmentalParamas.Instance.season;
        if (season is Seasons.Autumn or Seasons.Winter)
            ThinOutLilies(season == Seasons.Autumn ? AutumnDieBackPercent : WinterDieBackPercent);
        base.OnCreate();
    }

    /// <summary>
    /// The node is reached through the list, so it is destroyed first; after RemoveAt the same
    /// index would name another area or none.
    /// </summary>
    static void RemoveFromListAndDestroy(List<PointStructureObject> list, int index)
    {
        list[index].Node.Destroy();
        list.RemoveAt(index);
    }

    void ThinOutLilies(int percent)
    {
        // Walking backwards keeps the indices still to come valid after a removal. The draw runs
        // from 0 to 100, so 50 percent is really 51 chances in 101. Of five beds at most two go,
        // and the first in the list are the likeliest to survive.
        for (var i = areas_lily.Count - 1; i >= 0; i--)
            if (Chance.Range(0, 101) <= percent && areas_lily.Count > HardyLilyBeds)
                RemoveFromListAndDestroy(areas_lily, i);
    }
}
