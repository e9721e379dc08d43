/*
 * Holds the stocking and diet rows that the kinds of spot spread into their own tables. The first
 * row that fits a day holds, so where rows overlap the narrower one must come earlier, both here
 * and where the arrays are joined. Hours and Winters build rows from what differs between spots,
 * while the rest are fixed arrays shared by all who use them. The fields are filled from top to
 * bottom, so one that uses another must stand below it.
 */
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;
using static BassFishing.Game.Lure.Baits;
using static BassFishing.Game.Lake.Fish.SpawnRange;
using static BassFishing.Game.Lake.Spots.Population.When;

namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>The rows that several kinds of spot have in common.</summary>
static class SharedTables
{
    /// <summary>
    /// Size runs over levels 0 to 4, which reaches each row of the size weights in FishOdds.
    /// Wariness and clearness are not named, so autumn leaves them alone.
    /// </summary>
    public static readonly Stocking AnyAutumn = new(Autumn, Amount: (5, 20), Size: (0, 4), Band: SpawnRange.Random);

    /// <summary>Spring and winter on a shelving bank.</summary>
    public static readonly Stocking[] BankSeasons =
    [
        new(March,                                          Amount: (10, 20), Size: 4, Band: Middle, Activity: +1),
        new(April,                                          Amount: (7, 10),  Size: 0, Band: SpawnRange.Random),
        new(May,                                            Amount: (10, 20), Size: 4, Band: Middle, Activity: -1, Wary: 4),
        .. Winters(longSun: ThreeSunnyDays, shortSun: SomeSun),
    ];

    /// <summary>Winter among cover, which warms a day sooner than an open bank.</summary>
    public static readonly Stocking[] CoverWinter =
    [
        new(Winter | ThreeSunnyDays | Night,                Amount: (10, 20), Size: (2, 4)),
        new(Winter | ThreeSunnyDays | EMorning | AfterNoon, Amount: (15, 20), Size: 4),
        new(Winter | ThreeSunnyDays | Morning | Noon,       Amount: (10, 20), Size: (3, 4)),
        .. Winters(longSun: TwoSunnyDays, shortSun: OneSunnyDay),
    ];

    /// <summary>
    /// Each row has a month to itself, so their order is free, and a spot adds its own summer row
    /// after them. Activity goes up a level in March and April and down one in May, when wariness
    /// is also set to 4.
    /// </summary>
    public static readonly Stocking[] CoverSpring =
    [
        new(March,                                          Amount: (10, 14), Size: 4, Band: Middle, Activity: +1),
        new(April,                                          Amount: (7, 10),  Size: 4, Band: Middle, Activity: +1),
        new(May,                                            Amount: (7, 10),  Size: 4, Band: Middle, Activity: -1, Wary: 4),
    ];

    /// <summary>Deep water from March to April and through the winter.</summary>
    public static readonly Stocking[] DeepSeasons =
    [
        new(March,                                          Amount: (5, 14),  Size: 3,      Band: Middle, Activity: +1),
        new(April,                                          Amount: (5, 10),  Size: 1,      Band: Middle, Activity: +1),
        new(Winter | NoSun,                                 Amount: 21,       Size: (1, 4), Band: Middle),
        new(Winter | Night,                                 Amount: 21,       Size: (1, 3), Band: Middle),
        new(Winter | Noon,                                  Amount: 21,       Size: (1, 4), Band: Middle),
        new(Winter | SomeSun | EMorning | Daytime,          Amount: (5, 20),  Size: (1, 3), Band: Middle),
        new(Winter | ThreeSunnyDays | EMorning | Daytime,   Amount: (5, 14),  Size: (1, 3), Band: Middle),
    ];

    /// <summary>May and summer where deep water has no drop-off.</summary>
    public static readonly Stocking[] FlatDeepSeasons =
    [
        new(May,                                            Amount: (5, 10),  Size: 1,      Band: Middle, Activity: -1),
        new(Summer | Sluggish,                              Amount: (15, 20), Size: (2, 4), Band: Middle),
        new(Summer | Lively,                                Amount: (10, 20), Size: (2, 3), Band: Middle),
    ];

    /// <summary>
    /// This and the next two fields must stay above the diet arrays: static fields are set in the
    /// order written, and a diet built earlier would hold null in their place.
    /// </summary>
    static readonly Baits[] BedPrey = [Zarigani, Shrimp, Bait];
    static readonly Diet WarmShallows = new(Summer | Autumn, [Flog, KonchuOnWater, Bait], [Bait], [Zarigani, Shrimp, Mimizu, Bait]);
    /// <summary>
    /// Fits any day, so it has to close each array; a row placed after it would never be reached.
    /// </summary>
    static readonly Diet BaitFishOnly = new(Always, [Bait], [Bait], [Bait]);

    /// <summary>
    /// Winter has no row of its own and falls through to BaitFishOnly.
    /// </summary>
    public static readonly Diet[] ReedDiets =
        [new(Spring, [Bait, Flog, KonchuOnWater], BedPrey, BedPrey), WarmShallows, BaitFishOnly];
    public static readonly Diet[] CoverDiets = [new(Spring, [Bait, Flog], BedPrey, BedPrey), WarmShallows, BaitFishOnly];
    /// <summary>
    /// The April | May row stands ahead of the Spring row in CoverDiets and wins in those months,
    /// giving the top band BedPrey as well; March still gets the Spring row. CoverDiets must be
    /// declared above, since its rows are copied here.
    /// </summary>
    public static readonly Diet[] InletDiets = [new(April | May, BedPrey, BedPrey, BedPrey), .. CoverDiets];
    /// <summary>
    /// Spring and winter fall to BaitFishOnly. In summer and autumn only the bottom band gets
    /// Mimizu besides Bait.
    /// </summary>
    public static readonly Diet[] DeepDiets = [new(Summer | Autumn, [Bait], [Bait], [Mimizu, Bait]), BaitFishOnly];

    /// <summary>Fish grow fewer and warier as the sun climbs. Evening changes nothing.</summary>
    public static Stocking[] Hours(Roll earlyAmount, int earlyWary) =>
    [
        new(Early,               Amount: earlyAmount, Wary: earlyWary),
        new(Morning | AfterNoon, Amount: (15, 20),    Wary: earlyWary + 1),
        new(Noon,                Amount: (5, 10),     Wary: earlyWary + 2),
    ];

    /// <summary>
    /// Builds the winter rows for two lengths of sunshine, so that each kind of spot chooses how
    /// soon it warms. Sunny days are counted back from today, so NoSun means that today is not
    /// sunny, whatever came before. CoverWinter passes TwoSunnyDays as longSun: at noon on the
    /// second sunny day its three-day rows do not fit, and the longSun row gives 5 to 14 shoals of
    /// size level 3 or 4.
    /// </summary>
    static Stocking[] Winters(When longSun, When shortSun) =>
    [
        new(Winter | NoSun | Early | Daytime,       Amount: (5, 10),  Size: (1, 2)),
        new(Winter | shortSun | Early,              Amount: (5, 10),  Size: (2, 4)),
        new(Winter | shortSun | Daytime,            Amount: (10, 20), Size: (2, 4)),
        new(Winter | longSun | Night,               Amount: (5, 14),  Size: (2, 4)),
        new(Winter | longSun | EMorning | Noon,     Amount: (5, 14),  Size: (3, 4)),
        new(Winter | longSun | Morning | AfterNoon, Amount: (10, 20), Size: (3, 4)),
    ];
}
