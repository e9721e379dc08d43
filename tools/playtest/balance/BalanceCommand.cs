/*
 * Plays sets of scripted trips and prints one figure for each question asked of them. Measure
 * builds the trips from one run of seeds, Fish plays a set in parallel, and the small helpers
 * reduce the logbooks to rates. Careful and careless play are compared on the same trips with one
 * switch changed.
 */
using System.CommandLine;
using BassFishing.Content.Scenes.Lake;

namespace BassFishing.Playtest.Balance;

/// <summary>Fishes a few thousand casts without a window and prints how the game plays.</summary>
sealed class BalanceCommand : Command
{
    const string Summary = "Fish by script and print catch rates, fight lengths and losses. "
        + "The big_lost figures come from trips to a spot from which all fish under 60 cm have been taken out.";

    const int TripsPerSpot = 2;
    const int BigFishTrips = 40;
    const float BigFrom = 60f;

    /// <summary>One lure of each kind, on a rod and a line that suit it.</summary>
    static readonly PreparedTackle[] LureKinds =
    [
        new(Rod: 3, Line: 12, Lure: 0),          // vibration
        new(Rod: 1, Line: 16, Lure: 18),         // minnow
        new(Rod: 3, Line: 12, Lure: 38),         // crankbait
        new(Rod: 2, Line: 8,  Lure: 30),         // suspending shad
        new(Rod: 1, Line: 16, Lure: 22),         // frog
        new(Rod: 1, Line: 16, Lure: 34),         // popper
        new(Rod: 4, Line: 24, Lure: 46),         // spinnerbait
        new(Rod: 0, Line: 4,  Lure: 0, Rig: 0),  // jig head
        new(Rod: 4, Line: 20, Lure: 0, Rig: 5),  // rubber jig
    ];

    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "Decides all chance", DefaultValueFactory = _ => 1 };

    public BalanceCommand() : base("balance", Summary)
    {
        Add(seed);
        SetAction(given => Measure(new(given.GetValue(seed))));
    }

    static void Measure(Chance seeds)
    {
        // Kept as an array because TripTo draws a seed at each call: a lazy query would draw new
        // ones when enumerated again, and the idle run would no longer fish the same trips.
        Trip[] tour = [.. Enumerable.Repeat(LakeLayout.Spots, TripsPerSpot).SelectMany(spots => spots).Select(TripTo)];
        var worked = Fish(tour);
        Print("fish_per_20_casts", PerTwentyCasts(worked));
        Print("fish_per_20_casts_idle", PerTwentyCasts(Fish(tour.Select(trip => trip with { WorksTheLure = false }))));
        Print("median_fight_s", MedianSeconds([.. worked.SelectMany(book => book.Fights).Where(fight => fight.IsLanded)]));

        // Each trip ends at its second fight, or after the default 20 casts.
        Trip[] big =
        [
            .. Enumerable.Range(0, BigFishTrips)
                .Select(_ => TripTo(LakeLayout.StartSpot) with { LeastCentimetres = BigFrom, EnoughFights = 2 }),
        ];
        Print("big_lost_careful_pct", PercentLost(Fish(big)));
        Print("big_lost_careless_pct", PercentLost(Fish(big.Select(trip => trip with { HeedsTheGauge = false }))));

        Print("spots_with_catch", tour.Zip(worked).Where(pair => pair.Second.Landed > 0).DistinctBy(pair => pair.First.Spot).Count());
        // Only whether a kind catches at all is asked, so a trip stops at its first landed fish.
        var kinds = Fish(LureKinds.Select(tackle =>
            TripTo(LakeLayout.StartSpot) with { Tackle = tackle, Casts = 60, EndsWithACatch = true }));
        Print("lure_kinds_with_catch", kinds.Count(book => book.Landed > 0));

        Trip TripTo(Spot spot) => new(seeds.Range(0, int.MaxValue), spot);
    }

    /// <summary>
    /// ToList draws any pending seeds in order on this thread; AsOrdered keeps each book at its
    /// trip's index, which the Zip above relies on.
    /// </summary>
    static Logbook[] Fish(IEnumerable<Trip> trips) => [.. trips.ToList().AsParallel().AsOrdered().Select(trip => trip.Fish())];

    static float PerTwentyCasts(Logbook[] books) => 20f * books.Sum(book => book.Landed) / books.Sum(book => book.Casts);

    /// <summary>
    /// Taken over the fights of all trips together: 24 landed of 30 gives 20.
    /// </summary>
    static float PercentLost(Logbook[] books) => 100f - 100f * books.Sum(book => book.Landed) / books.Sum(book => book.Fights.Count);

    /// <summary>
    /// An even count takes the upper of the middle two, the third of 4; no fights give 0.
    /// </summary>
    static float MedianSeconds(Fight[] fights) =>
        fights.Select(fight => fight.Seconds).Order().ElementAtOrDefault(fights.Length / 2);

    static void Print(string name, float value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.#}"));
}
