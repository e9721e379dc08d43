using System.Collections.Concurrent;
using System.CommandLine;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Results;
using BassFishing.Game.Progression.Tournament;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Online.Rivals;

namespace BassFishing.Playtest.Balance;

/// <summary>
/// Plays months of tournaments through touches alone, each on a device of its own with the default local services, and prints
/// how the ladder plays against the field of rivals.
/// </summary>
sealed class TournamentCommand : Command
{
    const string Summary = "Play months of tournaments by script and print how often the angler goes up, wins and how far a "
        + "0 oz entry ranks.";

    const int Champions = 3;

    /// <summary>The days of the player's entries: the field has grown by each.</summary>
    static readonly int[] EntryDays = [3, 8, 13, 18, 23];

    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "Decides all chance", DefaultValueFactory = _ => 1 };

    readonly Option<int> months = new("--months")
    {
        HelpName = "N",
        Description = "Months played for each of the three shares",
        DefaultValueFactory = _ => 10,
    };

    readonly Option<int> climb = new("--climb")
    {
        HelpName = "N",
        Description = "Most months of the climb from Open to Champions",
        DefaultValueFactory = _ => 12,
    };

    public TournamentCommand() : base("tournament", Summary)
    {
        Add(seed);
        Add(months);
        Add(climb);
        SetAction(given => Measure(new(given.GetValue(seed)), given.GetValue(months), given.GetValue(climb)));
    }

    static void Measure(Chance chance, int months, int mostClimbing)
    {
        var firstMonth = chance.Range(1, 13);
        Month MonthOf(int index, int division, Angling angling, int seed) =>
            new(new DateTime(2027, 1, 1).AddMonths(firstMonth - 1 + index), division, angling, seed);

        var open = Enumerable.Range(0, months).Select(index => MonthOf(index, 0, Angling.Skilled, chance.Range(0, int.MaxValue)));
        var idle = Enumerable.Range(0, months).Select(index => MonthOf(index, 0, Angling.Idle, chance.Range(0, int.MaxValue)));
        var champions = Enumerable.Range(0, months)
            .Select(index => MonthOf(index, Champions, Angling.Skilled, chance.Range(0, int.MaxValue)));
        var empty = Enumerable.Range(0, Champions + 1).Select(division => MonthOf(division, division, Angling.Empty, chance.Range(0, int.MaxValue)));
        var climbSeed = chance.Range(0, int.MaxValue);

        Month[] single = [.. open, .. idle, .. champions, .. empty];
        var climb = Task.Run(() => Climb(MonthOf(0, 0, Angling.Skilled, climbSeed), mostClimbing));
        // One month at a time to each thread, so that no thread is left with a queue of long ones.
        var outcomes = Partitioner.Create(single, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount - 1, 1))
            .Select(month => (Month: month, Outcome: Play(month)))
            .Where(pair => pair.Outcome is not null).Select(pair => (pair.Month, Outcome: pair.Outcome!)).ToList();

        Print("skilled_open_promoted_pct", Percent(outcomes, Angling.Skilled, 0, outcome => outcome.Division == 1));
        Print("skilled_months_to_champions", climb.Result);
        Print("skilled_champions_win_pct", Percent(outcomes, Angling.Skilled, Champions, outcome => outcome.Won));
        Print("idle_open_promoted_pct", Percent(outcomes, Angling.Idle, 0, outcome => outcome.Division == 1));
        var empties = outcomes.Where(pair => pair.Month.Angling == Angling.Empty).ToList();
        foreach (var (month, outcome) in empties)
            Console.Error.WriteLine(FormattableString.Invariant(
                $"0 oz in division {month.Division}: rank {outcome.Rank} of {outcome.BoardSize}"));
        Print("empty_bag_rank_pct", empties.Min(pair => 100f * pair.Outcome.Rank / pair.Outcome.BoardSize));
    }

    static float Percent(List<(Month Month, Outcome Outcome)> outcomes, Angling angling, int division, Func<Outcome, bool> counts)
    {
        var played = outcomes.Where(pair => pair.Month.Angling == angling && pair.Month.Division == division).ToList();
        return 100f * played.Count(pair => counts(pair.Outcome)) / played.Count;
    }

    /// <summary>Months from Open until the angler is in Champions; one more than the most when it never gets there.</summary>
    static int Climb(Month first, int most)
    {
        using var game = Open(first);
        var division = first.Division;
        for (var played = 1; played <= most; played++)
        {
            var month = first with { Start = first.Start.AddMonths(played - 1), Division = division };
            try
            {
                division = PlayMonth(game, month).Division;
            }
            catch (TimeoutException stuck)
            {
                Console.Error.WriteLine($"climb: month {played} is left out, and the climb with it: {stuck.Message}");
                return most + 1;
            }
            Console.Error.WriteLine(FormattableString.Invariant($"climb: month {played} ({month.Start:yyyy-MM}) ends in division {division}"));
            if (division == Champions)
                return played;
        }
        return most + 1;
    }

    static Outcome? Play(Month month)
    {
        using var game = Open(month);
        Outcome outcome;
        try
        {
            outcome = PlayMonth(game, month);
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine($"{month.Angling} in division {month.Division}, {month.Start:yyyy-MM} is left out: {stuck.Message}");
            return null;
        }
        Console.Error.WriteLine(FormattableString.Invariant(
            $"{month.Angling} in division {month.Division}, {month.Start:yyyy-MM}: {outcome}"));
        return outcome;
    }

    static Playthrough Open(Month month)
    {
        // A tackle box as full as it can be, so that a lure lost in one outing leaves the next one fished as the first.
        var save = new PreparedSave
        {
            OwnsEverything = true,
            Gold = 100 * 12,
            Edit = data =>
            {
                (data.currentCategory, data.currentEntryYear, data.currentEntryMonth) = (month.Division, month.Start.Year, month.Start.Month);
                data.lastLoginTime = KVGameUtils.DateTimeToString(month.Start.AddDays(EntryDays[0] - 1));
            },
        };
        var game = new Playthrough(new()
        {
            Scene = SceneNames.Main,
            Seed = month.Seed,
            Now = month.Start.AddDays(EntryDays[0] - 1).AddHours(8.5),
            Prepare = save.WriteTo,
            Strict = false,
        });
        game.Run(TimeSpan.FromSeconds(1));
        return game;
    }

    /// <summary>The month's five entries, and the settlement on the first menu start of the next month.</summary>
    static Outcome PlayMonth(Playthrough game, Month month)
    {
        var chance = new Chance(month.Seed);
        foreach (var (entry, day) in EntryDays.Index())
        {
            game.SetClock(month.Start.AddDays(day - 1).AddHours(8.5));
            AwaitMenu(game);
            Enter(game, entry);
            Fish(game, month.Angling, chance);
        }

        var trophies = Data(game).trophyHistory.Count;
        game.Restart(SceneNames.Main, () => game.SetClock(month.Start.AddMonths(1).AddDays(1).AddHours(8.5)));
        game.RunUntil(() => Ceremony(game) is { Node.Active: true, yourRankLabel.Text: not "" }, TimeSpan.FromSeconds(30));
        var rank = int.TryParse(Ceremony(game)!.yourRankLabel.Text, out var place) ? place : 1;
        var boardSize = 1 + RivalField.Standing(new(month.Start.Year, month.Start.Month, month.Division, RivalField.WholeMonth)).Count;
        var outcome = new Outcome(Data(game).currentCategory, Data(game).trophyHistory.Count > trophies, rank, boardSize);
        CloseCeremony(game);
        return outcome;
    }

    static void Enter(Playthrough game, int entry)
    {
        game.Player.Tap($"{MenuManager.Map}Tab");
        game.Player.Tap("MapTournamentButton");
        if (entry >= 3)
            game.Player.Tap("Purchase");
        game.RunUntil(() => game.World.SceneName == SceneNames.Fishing, TimeSpan.FromSeconds(5));
        game.Angler.AwaitStart();
    }

    /// <summary>Fishes until the time is up; with the lure lost, or for an empty bag, it sits out the clock.</summary>
    static void Fish(Playthrough game, Angling angling, Chance chance)
    {
        if (angling == Angling.Skilled)
            game.Angler.DriveTo(chance.OneOf([.. LakeLayout.Spots]));
        else
            game.Angler.ChangeMode();

        // A lure lost in an earlier outing leaves the rod bare: the angler ties on another from the box.
        if (TackleParams.Instance.TackleInUse.lureNum == CurrentTackle.None)
        {
            game.Shopper.ToggleFieldMenu();
            game.Shopper.Fit(ItemType.Hard, 1);
            game.Shopper.ToggleFieldMenu();
        }

        if (angling != Angling.Empty)
        {
            var angler = new AutoAngler(game) { WorksTheLure = angling == Angling.Skilled, HeedsTheGauge = angling == Angling.Skilled };
            angler.FishUntil(() => TimeHUD.Instance.isTimeUp, TimeSpan.FromHours(10));
        }
        SitOut(game);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"  {angling} entry on {game.World.Time.LocalNow:yyyy-MM-dd}: {game.Angler.Outing.totalFishingResult.totalWeight} oz"));
        game.Player.Tap("ResultFinish");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, TimeSpan.FromSeconds(10));
        AwaitMenu(game);
    }

    /// <summary>
    /// Waits until the menu is the player's again, after the experience bar has filled and any level-up. The bar celebrates
    /// each level for a few seconds, and a new player's first great bag can be worth dozens of them.
    /// </summary>
    static void AwaitMenu(Playthrough game)
    {
        game.Run(TimeSpan.FromSeconds(2));
        game.RunUntil(() => game.World.Singleton<WaitAndCover>() is not ({ isCovering: true } or { isWaitInvoking: true }),
            TimeSpan.FromMinutes(5));
    }

    /// <summary>Lets the clock run out: closes what notice is up and winds in what line is out, since the clock stands meanwhile.</summary>
    static void SitOut(Playthrough game)
    {
        var end = game.World.Time.RealNow + 3 * FishingStateManger.OutingSeconds;
        var input = game.World.Ui.Input;
        while (!TimeHUD.Instance.isTimeUp)
        {
            if (game.World.Time.RealNow > end)
                throw new TimeoutException($"The clock does not run out in {game.Angler.Mode}: {string.Join(" | ", game.Player.VisibleTexts)}");
            if (game.Player.Sees("ModalClickToContinue"))
                game.Player.Strike(Key.Enter);
            else if (game.Angler.Mode is GameMode.Reeling or GameMode.ReelingOnLand)
            {
                input.KeyDown(Key.Space);
                game.Step(30);
                input.KeyUp(Key.Space);
            }
            game.Step(30);
        }
    }

    /// <summary>Taps each popup of the ceremony away once it may be, and closes it.</summary>
    static void CloseCeremony(Playthrough game)
    {
        for (var tries = 0; tries < 20 && Ceremony(game) is { Node.Active: true }; tries++)
        {
            game.Run(TimeSpan.FromSeconds(2.5));
            var popUp = Ceremony(game)!.tournamentPopUp;
            if (popUp is { championInfo.Active: true } or { rankUpInfo.Active: true } or { rankDownInfo.Active: true }
                or { rankEvenInfo.Active: true })
                game.Player.TapAt(Vector2.Zero);
            else if (game.Player.CanTap("CeremonyClose"))
                game.Player.Tap("CeremonyClose");
        }
        AwaitMenu(game);
    }

    static ResultTournament? Ceremony(Playthrough game) =>
        game.World.Singleton<MenuManager>()?.resultTournament;

    static QLMData Data(Playthrough game) => game.World.Singleton<DataManger>()!.GAMEDATA;

    static void Print(string name, float value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.#}"));

    enum Angling { Skilled, Idle, Empty }

    sealed record Month(DateTime Start, int Division, Angling Angling, int Seed);

    sealed record Outcome(int Division, bool Won, int Rank, int BoardSize);
}
