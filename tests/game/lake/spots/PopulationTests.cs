/*
 * Checks the random stocking of spots and the odds behind single fish by drawing many times and
 * testing the extremes or the set of results. SetDay must run first, because a spot works out its
 * stock from month, hour and weather when Create adds it to the scene, and the tests read the
 * values straight away without a step. The tests of sizes, wariness and diet skip the spots and
 * call FishOdds with the game world's source of chance.
 */
using BassFishing.Content.Scenes.Development;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Kinds;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Playtest;
using static BassFishing.Game.Lake.FieldTime;

namespace BassFishing.Game.Tests.Lake.Spots;

public sealed class PopulationTests : IDisposable
{
    /// <summary>
    /// Enough draws that both ends of a random range, or each of a few possible results, can be
    /// expected to turn up. With far fewer the tests that demand exact ranges would fail by chance.
    /// </summary>
    const int Draws = 200;

    /// <summary>
    /// The test framework builds a new instance of the class for each case, so no weather or spot
    /// carries over from one case to another, and Dispose ends the game of that case.
    /// </summary>
    readonly Playthrough game = TestGame.InScene(ModelsScene.Name);

    public void Dispose() => game.Dispose();

    // The weather is that of the day before yesterday, yesterday and today: Sunny, Cloudy, Rain or Heavy rain.
    [Theory]
    [InlineData(typeof(Point_Ashi), 1, Evening, "SSS", "30-30 size 0-0 Random wary 0")]
    [InlineData(typeof(Point_Ashi), 7, Evening, "SSR", "15-20 size 4-4 Top wary 0")]
    [InlineData(typeof(Point_Ashi), 7, Noon, "SSH", "15-20 size 4-4 Random wary 4")]
    [InlineData(typeof(Point_Ashi), 4, Night, "SSR", "7-10 size 0-0 Random wary 2")]
    [InlineData(typeof(Point_Ashi), 1, Noon, "CSS", "10-20 size 2-4 Random wary 4")]
    [InlineData(typeof(Point_Ashi), 1, Noon, "SSS", "5-14 size 3-4 Random wary 4")]
    [InlineData(typeof(Point_DeadTree), 1, Noon, "CSS", "5-14 size 3-4 Random wary 4")]
    [InlineData(typeof(Point_Overhang), 12, EMorning, "SSS", "15-20 size 4-4 Random wary 2")]
    [InlineData(typeof(Point_Wand), 5, Morning, "SSS", "10-14 size 3-3 Bottom wary 4")]
    [InlineData(typeof(Point_Deep1), 2, Evening, "SSR", "21-21 size 1-4 Middle wary 0")]
    [InlineData(typeof(Point_Deep1), 2, Evening, "SSS", "30-30 size 0-0 Random wary 0")]
    [InlineData(typeof(Point_Deep2), 2, Noon, "SSS", "21-30 size 1-4 Middle wary 3")]
    [InlineData(typeof(Point_Deep3), 2, Noon, "SSS", "21-21 size 1-4 Middle wary 3")]
    [InlineData(typeof(Point_Deep3), 2, Morning, "SCS", "5-20 size 1-3 Middle wary 2")]
    [InlineData(typeof(Point_Deep2), 10, Night, "SSS", "5-30 size 0-4 Random wary 1")]
    [InlineData(typeof(Point_WaterFall), 1, Noon, "SRR", "5-10 size 2-4 Top wary 3")]
    [InlineData(typeof(Point_WaterFall), 1, Noon, "SRS", "10-20 size 1-4 Random wary 3")]
    public void A_spot_is_stocked_by_season_hour_and_weather(Type kind, int month, FieldTime time, string weather, string expected)
    {
        SetDay(month, time, weather);
        // Each draw needs a new spot, since the values are settled once, when the spot is added.
        var spots = Enumerable.Range(0, Draws).Select(_ => Create((PointParameters)Activator.CreateInstance(kind)!)).ToList();

        // Amounts are compared in units of forty. An expected "5-14" means that the poorest of the
        // 200 spots came to 5 such units and the richest to 14.
        var (shoals, sizes) = (spots.Select(spot => spot.bassAmount / 40).ToList(), spots.Select(spot => spot.sizeLevel).ToList());
        Assert.Equal(expected,
            $"{shoals.Min()}-{shoals.Max()} size {sizes.Min()}-{sizes.Max()} {spots[0].rangeLevel} wary {spots[0].sureLevel}");
    }

    [Theory]
    [InlineData(3, FieldConditions.Normal, 3)]
    [InlineData(3, FieldConditions.TooGood, 4)]
    [InlineData(5, FieldConditions.TooBad, 0)]
    [InlineData(8, FieldConditions.Bad, 1)]
    public void Spring_shifts_the_activity_within_its_levels(int month, FieldConditions conditions, int level)
    {
        // The conditions are overwritten after SetDay, which initialises the weather, and before
        // Create, which reads them. In March, TooGood lifts the level from 3 to 4.
        SetDay(month, Noon, "SSS").conditions = conditions;
        Assert.Equal(level, Create(new Point_Ashi()).kasseiLevel);
    }

    [Theory]
    [InlineData(Noon, "SSS", 0.5f)]
    [InlineData(Morning, "RRH", 0.5f)]
    [InlineData(Evening, "SRR", 0.65f)]
    public void The_pier_is_muddied_by_the_hour_and_by_rain(FieldTime time, string weather, float clearness)
    {
        SetDay(7, time, weather);
        // The pier starts from 0.25, a value that no row expects, so each result shows that
        // creation has set the clearness anew.
        Assert.Equal(clearness, Create(new Point_Sanbashi { waterCleaness = 0.25f }).waterCleaness, 0.001f);
    }

    [Theory]
    [InlineData(1, 10, 3, 7)]
    [InlineData(1, 3, 3, 3)]
    [InlineData(7, 10, 10, 10)]
    public void Lilies_die_back_in_the_cold_but_three_beds_always_remain(int month, int beds, int least, int most)
    {
        SetDay(month, Noon, "SSS");
        var cove = new Point_Wand();
        // The beds must be in the list before Create, because the thinning happens as the cove is
        // added. In January ten beds shrink to between three and seven, while three beds are left
        // alone; in July all ten stay.
        cove.areas_lily.AddRange(
            Enumerable.Range(0, beds).Select(_ => game.World.Scene.AddChild("Lilies").Add(new PointStructureObject())));
        Assert.InRange(Create(cove).areas_lily.Count, least, most);
    }

    [Theory]
    [InlineData(0, 10f, 60f)]
    [InlineData(4, 20f, 80f)]
    public void Sizes_keep_to_the_classes_of_their_level(int level, float least, float most)
    {
        var odds = new FishOdds(game.World.Chance);
        var sizes = Enumerable.Range(0, 5000).Select(_ => odds.getBassSizeToSpawn(level)).ToList();
        // Many draws are needed to come this near the limits. The ends of the range are strict, so
        // a single size below the least or above the most fails too; the upper end is allowed a
        // gap of 3, the lower only 1.
        Assert.InRange(sizes.Min(), least, least + 1f);
        Assert.InRange(sizes.Max(), most - 3f, most);
    }

    [Theory]
    [InlineData(39.99f, 3, new[] { 3 })]
    [InlineData(40f, 3, new[] { 3, 4 })]
    [InlineData(70f, 3, new[] { 4, 5 })]
    [InlineData(80f, 10, new[] { 10 })]
    public void Large_fish_are_warier(float size, int drawn, int[] possible)
    {
        // Size can add to the drawn wariness: nothing below 40, nothing or one from 40, one or two
        // at 70. The last row shows the ceiling, where a drawn 10 stays 10 for a fish of 80.
        var odds = new FishOdds(game.World.Chance);
        Assert.Equal(possible, Enumerable.Range(0, Draws).Select(_ => odds.WarierBySize(drawn, size)).Distinct().Order());
    }

    [Fact]
    public void A_fish_feeds_on_half_of_its_candidates_and_only_a_big_one_on_big_prey()
    {
        var odds = new FishOdds(game.World.Chance);
        // The numbers fit a list in which Bait also brings in SmallBait, and BigBait for a big
        // fish: these four names then make six candidates and a diet of three, while Bait alone
        // makes two for a small fish and a diet of one.
        Baits[] onTheBed = [Baits.Zarigani, Baits.Shrimp, Baits.Mimizu, Baits.Bait];
        var big = Enumerable.Range(0, Draws).Select(_ => odds.getRandomBaits(onTheBed, isBigBass: true)).ToList();
        // This query is lazy, so the draws and the check for a single bait run only when the last
        // assertion goes through it.
        var small = Enumerable.Range(0, Draws).Select(_ => Assert.Single(odds.getRandomBaits([Baits.Bait], isBigBass: false)));

        Assert.All(big, diet => Assert.Equal(3, diet.Distinct().Count()));
        Assert.Contains(big, diet => diet.Contains(Baits.BigBait));
        // Exact equality does two jobs: both sizes must turn up among the draws, and BigBait must
        // not.
        Assert.Equal([Baits.Bait, Baits.SmallBait], small.Distinct().Order());
    }

    /// <summary>
    /// Adding the component to a node is what stocks the spot; it comes back with its values
    /// already filled in.
    /// </summary>
    T Create<T>(T spot) where T : PointParameters => game.World.Scene.AddChild("Spot").Add(spot);

    /// <summary>
    /// Sets up the day a spot is stocked on and returns the weather, so that a test can still
    /// change it before creating the spot.
    /// </summary>
    FieldWeather SetDay(int month, FieldTime time, string weather)
    {
        game.SetClock(new(2027, month, 10));
        var lake = game.World.Singleton<LakeEnvironmentalParamas>()!;
        // Comes before the writes below, so that the hour and history chosen by the test are the
        // ones that remain.
        lake.InitWeather(isNewUser: true, isNewDay: true);
        lake.weather.fieldTime = time;
        // A letter's place in "SCRH" is its weather value, so only those four are valid. "SSR"
        // writes 0, 0 and 2 into entries 1, 2 and 3 of the history, oldest first, and entry 0
        // keeps what InitWeather gave it.
        foreach (var (day, letter) in weather.Index())
            lake.weather.weatherRireki[day + 1] = (WeatherType)"SCRH".IndexOf(letter);
        return lake.weather;
    }
}
