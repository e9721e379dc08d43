/*
 * Fishes whole outings for each mix of skill, season and weather and writes what each landed as a
 * table. Record draws a seed for each outing, has Fish play them in parallel, and puts the bags
 * back in the order of the draws. The file gets the table, standard output the summary and
 * standard error a line for each outing as it ends.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Outing.Results;
using BassFishing.Online.Rivals;

namespace BassFishing.Playtest.Balance;

/// <summary>
/// Records what whole outings land, by the angler's skill, the season and the weather: the table from which the rivals on the
/// tournament boards draw their bags.
/// </summary>
sealed class BagsCommand : Command
{
    const string Summary = "Fish whole outings by script at each skill, season and weather, and write the bags as a table.";

    static readonly TimeSpan Longest = TimeSpan.FromHours(10);

    /// <summary>A spring, a summer, an autumn and a winter day, each at the hour when outings most often begin.</summary>
    static readonly DateTime[] SeasonDays =
    [
        new(2027, 4, 12, 8, 30, 0), new(2027, 7, 12, 8, 30, 0), new(2027, 10, 12, 8, 30, 0), new(2027, 1, 12, 8, 30, 0),
    ];

    static readonly WeatherType[] Weathers = [WeatherType.Sunny, WeatherType.Rain];

    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "Decides all chance", DefaultValueFactory = _ => 1 };

    readonly Option<int> outings = new("--outings")
    {
        HelpName = "N",
        Description = "Outings for each skill, season and weather",
        DefaultValueFactory = _ => 4,
    };

    /// <summary>
    /// Nullable, so that a missing option falls back to --outings while a given 0 is kept.
    /// </summary>
    readonly Option<int?> careful = new("--careful")
    {
        HelpName = "N",
        Description = "Outings for each season and weather at the careful skill, whose best bags decide the top of a board; as many as --outings if not given",
    };

    readonly Option<FileInfo> output = new("--out") { HelpName = "FILE", Description = "Where to write the table", Required = true };

    public BagsCommand() : base("bags", Summary)
    {
        Add(seed);
        Add(outings);
        Add(careful);
        Add(output);
        SetAction(given =>
        {
            var outingsPerCell = given.GetValue(outings);
            Record(given.GetValue(seed), outingsPerCell, given.GetValue(careful) ?? outingsPerCell, given.GetRequiredValue(output));
        });
    }

    static void Record(int seed, int outingsPerCell, int carefulPerCell, FileInfo file)
    {
        var chance = new Chance(seed);
        // The seeds are drawn here on one thread before any outing starts, so that the timing of
        // threads cannot change which outing gets which. They share one sequence: another outing
        // in one cell shifts the seeds of the cells after it. By default a skill gets 2 weathers
        // times 4 outings, or 8 bags, a season.
        var cells = (
            from skill in Enum.GetValues<RivalSkill>()
            from season in Enum.GetValues<Seasons>()
            from weather in Weathers
            from outing in Enumerable.Range(0, skill == RivalSkill.Careful ? carefulPerCell : outingsPerCell)
            select (skill, season, weather, Seed: chance.Range(0, int.MaxValue))).ToList();

        // One outing at a time to each thread, the longest first, so that no thread is left with a queue of long ones.
        var longestFirst = cells.Index().OrderByDescending(cell => cell.Item.skill).ToList();
        // Index is the place in cells before the sort by skill. Ordering by it undoes both that
        // sort and the order in which threads finish.
        var bags = Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(cell => (cell.Index, Bag: new RivalBag(cell.Item.skill, cell.Item.season.ToString(), cell.Item.weather.ToString(),
                Fish(cell.Item.skill, cell.Item.season, cell.Item.weather, cell.Item.Seed))))
            .OrderBy(cell => cell.Index).Select(cell => cell.Bag)
            .ToList();

        // Opened only when the outings are done, since CreateText empties an existing file: an
        // outing that throws leaves the former table as it was.
        using var writer = file.CreateText();
        writer.Write(BagTable.Heading(seed, outingsPerCell, carefulPerCell));
        foreach (var bag in bags)
            writer.WriteLine(bag.ToString());
        Console.WriteLine(FormattableString.Invariant($"outings: {bags.Count}"));
        // The groups come from the bags themselves, so a skill without outings prints nothing and
        // nothing is divided by zero. One empty bag in 8 prints as 12.5.
        foreach (var skill in bags.GroupBy(bag => bag.Skill))
        {
            var name = skill.Key.ToString().ToLowerInvariant();
            Console.WriteLine(FormattableString.Invariant($"{name}_mean_oz: {skill.Average(bag => bag.Ounces):0.#}"));
            Console.WriteLine(FormattableString.Invariant($"{name}_empty_pct: {100.0 * skill.Count(bag => bag.Ounces == 0) / skill.Count():0.#}"));
        }
    }

    /// <summary>An outing from its start until its time is up or the angler has lost its lure, at a spot chosen by chance.</summary>
    static long Fish(RivalSkill skill, Seasons season, WeatherType weather, int seed)
    {
        // The season's number is the index, so SeasonDays has to follow the order of the enum.
        var day = SeasonDays[(int)season];
        var save = new PreparedSave { Weather = weather };
        using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Seed = seed, Now = day, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        if (skill != RivalSkill.Idle)
            game.Angler.DriveTo(LakeLayout.Spots[(int)((uint)seed % LakeLayout.Spots.Count)]);
        else
            game.Angler.ChangeMode();

        var angler = new AutoAngler(game)
        {
            WorksTheLure = skill != RivalSkill.Idle,
            HeedsTheGauge = skill == RivalSkill.Careful,
        };
        // With the lure lost the outing merely ends early, and its weight so far still counts. Any
        // other early end throws and stops the whole recording.
        if (!angler.FishUntil(() => TimeHUD.Instance.isTimeUp, Longest) && !angler.HasLostLure)
            throw new TimeoutException($"An outing of {skill} in {season} and {weather} is stuck in {game.Angler.Mode}.");
        Console.Error.WriteLine(FormattableString.Invariant($"{skill} {season} {weather}: {game.World.Time.RealNow:0} s, {angler.Casts} casts, {game.Angler.Outing.totalFishingResult.totalWeight} oz, lost {angler.HasLostLure}"));
        return game.Angler.Outing.totalFishingResult.totalWeight;
    }
}
