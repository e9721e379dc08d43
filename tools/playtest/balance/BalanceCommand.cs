using System.CommandLine;
using BassFishing.Content.Scenes.Lake;

namespace BassFishing.Playtest.Balance;

/// <summary>Fishes a few thousand casts without a window and prints how the game plays.</summary>
sealed class BalanceCommand : Command
{
    const int TripsPerSpot = 2;
    const int BigFishTrips = 60;
    const float BigFrom = 60f;

    /// <summary>One lure of each kind, on the rod and a line of its class.</summary>
    static readonly (string Kind, PreparedTackle Tackle)[] LureKinds =
    [
        ("vibration",   new(Rod: 2, Line: 3, Lure: 0)),
        ("minnow",      new(Rod: 3, Line: 4, Lure: 18)),
        ("crank",       new(Rod: 2, Line: 3, Lure: 38)),
        ("shad",        new(Rod: 1, Line: 2, Lure: 30)),
        ("frog",        new(Rod: 3, Line: 4, Lure: 22)),
        ("popper",      new(Rod: 3, Line: 4, Lure: 34)),
        ("spinnerbait", new(Rod: 4, Line: 6, Lure: 46)),
        ("jig head",    new(Rod: 0, Line: 1, Lure: 0, Rig: 0)),
        ("rubber jig",  new(Rod: 4, Line: 5, Lure: 0, Rig: 5)),
    ];

    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "Decides all chance", DefaultValueFactory = _ => 1 };

    public BalanceCommand() : base("balance", "Fish by script and print catch rates, fight lengths and losses")
    {
        Add(seed);
        SetAction(given => Measure(new(given.GetValue(seed))));
    }

    static void Measure(Chance seeds)
    {
        Trip[] tour = [.. Enumerable.Repeat(LakeLayout.Spots, TripsPerSpot).SelectMany(spots => spots).Select(TripTo)];
        var worked = Fish(tour);
        Print("fish_per_20_casts", PerTwentyCasts(worked));
        Print("fish_per_20_casts_idle", PerTwentyCasts(Fish(tour.Select(trip => trip with { WorksTheLure = false }))));
        Print("median_fight_s", Median([.. worked.SelectMany(book => book.Fights).Where(fight => fight.IsLanded).Select(fight => fight.Seconds)]));

        Trip[] big = [.. Enumerable.Range(0, BigFishTrips).Select(_ => TripTo(LakeLayout.StartSpot) with { LeastCentimetres = BigFrom, EnoughFights = 2 })];
        Print("big_lost_careful_pct", PercentLost(Fish(big)));
        Print("big_lost_careless_pct", PercentLost(Fish(big.Select(trip => trip with { HeedsTheGauge = false }))));

        Print("spots_with_catch", tour.Zip(worked).Where(pair => pair.Second.Landed > 0).DistinctBy(pair => pair.First.Spot).Count());
        var kinds = Fish(LureKinds.Select(lure => TripTo(LakeLayout.StartSpot) with { Tackle = lure.Tackle, Casts = 60, EndsWithACatch = true }));
        Print("lure_kinds_with_catch", kinds.Count(book => book.Landed > 0));

        Trip TripTo(Spot spot) => new(seeds.Range(0, int.MaxValue), spot);
    }

    static Logbook[] Fish(IEnumerable<Trip> trips) => [.. trips.ToList().AsParallel().AsOrdered().Select(trip => trip.Fish())];

    static float PerTwentyCasts(Logbook[] books) => 20f * books.Sum(book => book.Landed) / books.Sum(book => book.Casts);

    static float PercentLost(Logbook[] books) => 100f - 100f * books.Sum(book => book.Landed) / books.Sum(book => book.Fights.Count);

    static float Median(float[] values) => values.Order().ElementAtOrDefault(values.Length / 2);

    static void Print(string name, float value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.#}"));
}
