/*
 * Tests the monthly tournament from entry to weigh-in and the settlement when a new month begins.
 * TapTournament and FishOut play an entry without real fishing, by setting the weight of the bag
 * and running the clock down; BackupTests and GameServicesTests use them too. For the settlement,
 * InApril starts the menu in April with a PreparedBoard from an earlier month, and the ceremony
 * follows by itself. The record's currentCategory holds the division, and its entry month and year
 * tell which month is still unsettled. Most checks compare these with the prize in Doller and the
 * trophyHistory.
 */
using BassFishing.Content;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Results;
using BassFishing.Game.Progression.Tournament;
using BassFishing.Online.Rivals;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

public sealed class TournamentTests
{
    /// <summary>
    /// The divisions as numbers, in the order of promotion. They are stored in currentCategory and
    /// also index the prizes in Params.shoukin.
    /// </summary>
    const int Open = 0, Challengers = 1, Masters = 2, Champions = 3;

    static readonly DateTime March = new(2027, 3, 10, 9, 0, 0), April = March.AddMonths(1);

    /// <summary>Plays a tournament outing's beginning and end: the bag is as given, and the clock is run down.</summary>
    internal static void FishOut(Playthrough game, long ounces)
    {
        game.RunUntil(() => game.World.SceneName == SceneNames.Fishing, 2.Seconds());
        game.Angler.AwaitStart();
        // The weight is set only after the outing has started and is known to be a tournament,
        // since it goes into that outing's own result.
        Assert.True(LakeEnvironmentalParamas.Instance.isTounamentMode);
        game.Angler.Outing.totalFishingResult.totalWeight = ounces;
        WeighIn(game);
    }

    static void WeighIn(Playthrough game)
    {
        // A countdown of a tenth of a second ends the outing through OnTimeUp, the same handler a
        // full clock would call. The last second on the menu gives the report time to arrive.
        TimeHUD.Instance.StartCountDown(0.1f, game.Angler.Outing.OnTimeUp);
        game.Player.Tap("ResultFinish");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 2.Seconds());
        game.Run(1.Seconds());
    }

    internal static void TapTournament(Playthrough game)
    {
        game.Player.Tap("FISHNGTab");
        game.Player.Tap("MapTournamentButton");
    }

    [Fact]
    public void A_December_of_free_and_paid_entries_is_won_and_paid_in_January()
    {
        // Of the 120 gold, the fourth and fifth entry take 50 each, which leaves the 20 checked
        // below.
        using var game = TestGame.AtTheMenu(new() { Gold = 120 },
            new() { Now = new(2026, 12, 3, 9, 0, 0), Settings = FishingGame.LoadSettings().Alone() });
        foreach (var (entry, ounces) in ((long[])[15, 35, 20, 16, 0]).Index())
        {
            TapTournament(game);
            Assert.True(game.Player.Sees($"Free entries: {Math.Max(3 - entry, 0)}"));
            if (entry >= 3)
                game.Player.Tap("Purchase");
            FishOut(game, ounces);
        }
        Assert.Equal((5, 20), (game.Record.entryNum, game.Record.Gold));
        // The best single bag counts and not the sum: 35 ounces are 2lb. 3oz.
        Assert.True(game.Player.Sees("2lb. 3oz."));
        // Five entries are the most in a month, so the sixth is refused with a notice although
        // gold is left.
        TapTournament(game);
        game.Read("TournamentNAMonth");

        // The first start in January settles December. Winning shows the award before the
        // promotion, and each must stay up for two seconds before a tap closes it.
        game.Reopen(on: new(2027, 1, 2, 9, 0, 0));
        game.Await("Dec. 2026");
        game.Await("2lb. 3oz.");
        game.Await("5000S");
        game.Read("OutcomeAward");
        game.Read("OutcomeUp");
        game.Player.Tap("CeremonyClose");
        game.Await("×1");
        Assert.True(game.Player.Sees("5.00K S"));

        // Another start on the next day shows that the prize was saved and is not paid a second
        // time.
        game.Reopen(on: new(2027, 1, 3, 9, 0, 0));
        Assert.Equal((Challengers, 0, 5000), (game.Record.currentCategory, game.Record.entryNum, game.Record.Doller));
        Assert.Equal(["0:Dec. 2026"], game.Record.trophyHistory);
        Assert.True(game.Record.achievementData[39]);
        game.Player.Tap("TrophyButton");
        game.Await("Dec. 2026");
    }

    [Fact]
    public void A_bass_landed_in_the_tournament_reaches_the_board_and_the_level_card()
    {
        using var game = TestGame.AtTheMenu();
        TapTournament(game);
        game.Step(2);
        game.Angler.AwaitStart();
        game.Angler.ChangeMode();
        var bag = game.Angler.Outing.totalFishingResult;
        // It fishes until a bass is in the bag and the angler is back in Cast mode, so the clock
        // does not run out in the middle of a fight.
        new AutoAngler(game).FishUntil(() => bag.caughtfishNum > 0 && game.Angler.Mode == GameMode.Cast, 1100.Seconds());
        WeighIn(game);

        game.Await(Catch.OzStringFormat(bag.totalWeight));
        // The experience is counted under a cover, so the record is complete only once the cover
        // is gone.
        game.RunUntil(() => !game.IsCovered, 30.Seconds());
        // The points spent on the levels passed and the remainder on the current one must add up
        // to what the bag earned. At level 1 nothing is taken from the table.
        Assert.Equal(bag.totalExp, Params.ExpToNext.Take(game.Record.playerLevel - 1).Sum() + game.Record.expOnLevel);
    }

    /// <summary>
    /// Day 25 is still open and day 26 is not. With two entries used the third is free; with four
    /// used the next costs 50, so 49 gold is refused and stays whole.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 0, null, 0)]
    [InlineData(26, 0, 500, "TournamentEndThisMonth", 500)]
    [InlineData(3, 4, 49, "NoGoldToBuy", 49)]
    [InlineData(3, 4, 50, null, 0)]
    public void An_entry_needs_an_open_day_and_after_the_third_fifty_gold(int day, int used, long gold, string? refusal, long left)
    {
        using var game = TestGame.AtTheMenu(new() { Gold = gold, Edit = data => data.entryNum = used },
            new() { Now = new(2027, 4, day) });
        TapTournament(game);
        if (used >= 3)
            game.Player.Tap("Purchase");
        game.Run(0.5.Seconds());

        Assert.Equal((refusal is null ? SceneNames.Fishing : SceneNames.Main, left), (game.World.SceneName, game.Record.Gold));
        Assert.True(refusal is null || game.Player.Sees(refusal));
    }

    /// <summary>
    /// Both limits belong to the better side: rank 9000 still goes up from Open, and 9001 stays.
    /// Relegation starts exactly at 9000, 5000 and 1000 for the three upper divisions. A rank of -1
    /// means that no score was entered.
    /// </summary>
    [Theory]
    [InlineData(Open, 9000, RankUpdate.Up)]
    [InlineData(Open, 9001, RankUpdate.Even)]
    [InlineData(Challengers, 3000, RankUpdate.Up)]
    [InlineData(Challengers, 3001, RankUpdate.Even)]
    [InlineData(Challengers, 9000, RankUpdate.Down)]
    [InlineData(Masters, 1000, RankUpdate.Up)]
    [InlineData(Masters, 4999, RankUpdate.Even)]
    [InlineData(Masters, 5000, RankUpdate.Down)]
    [InlineData(Champions, 999, RankUpdate.Even)]
    [InlineData(Champions, 1000, RankUpdate.Down)]
    [InlineData(Masters, -1, RankUpdate.NoEntry)]
    public void The_final_rank_decides_the_division(int division, int rank, RankUpdate outcome) =>
        Assert.Equal(outcome, TournamentMonth.Outcome(division, rank));

    /// <summary>
    /// The number ahead gives the rank: 999 ahead means rank 1000, the first that relegates from
    /// Champions. Without an entry even Masters falls straight to Open, and Open has nowhere lower
    /// to go.
    /// </summary>
    [Theory]
    [InlineData(Challengers, 1, true, "OutcomeUp", Masters)]
    [InlineData(Champions, 2, true, "OutcomeEven", Champions)]
    [InlineData(Champions, 999, true, "OutcomeDown", Masters)]
    [InlineData(Masters, 1, false, "OutcomeDown", Open)]
    [InlineData(Open, 1, false, "OutcomeEven", Open)]
    public void The_ceremony_shows_the_champion_the_rank_and_the_outcome(int division, int ahead, bool entered, string outcome,
        int after)
    {
        // The others all have 40 ounces against the player's 10, so each of them stands ahead. A
        // null score means the player did not enter.
        using var game = InApril(new(March, division, entered ? 10 : null, [.. Enumerable.Repeat(("Winner", 40L), ahead)]));
        game.Await("Winner");
        Assert.Contains(entered ? $"{ahead + 1}" : "No entry", game.Player.VisibleTexts);

        game.Await(outcome);
        // This tap comes too early and must not close the text. Read then waits the two seconds
        // and closes it.
        game.Player.TapAt(Vector2.Zero);
        Assert.True(game.Player.Sees(outcome), "It was closed before it could be read.");
        game.Read(outcome);
        game.Player.Tap("CeremonyClose");

        game.Reopen();
        Assert.Equal((after, 4, 0), (game.Record.currentCategory, game.Record.currentEntryMonth, game.Record.Doller));
        Assert.Empty(game.Record.trophyHistory);
    }

    /// <summary>
    /// Place is a position in the field from 0, the best, towards 1. A negative place beats
    /// everybody, and 1.0 stands for an empty bag.
    /// </summary>
    [Theory]
    [InlineData(Champions, -1.0, "OutcomeAward", Champions)]
    [InlineData(Open, 0.3, "OutcomeUp", Challengers)]
    [InlineData(Masters, 0.4, "OutcomeEven", Masters)]
    [InlineData(Challengers, 1.0, "OutcomeDown", Open)]
    public void A_month_is_won_promoted_kept_or_relegated_against_the_field_of_rivals(int division, double place,
        string outcome, int after)
    {
        var field = RivalField.Standing(new(March.Year, March.Month, division, RivalField.WholeMonth));
        // At 0.3 the player gets one ounce more than the rival three tenths of the way down, so
        // the test holds for whatever weights the field has.
        var own = place switch { < 0 => field[0].Value + 1, >= 1 => 0, _ => field[(int)(place * (field.Count - 1))].Value + 1 };
        // Rivals with the same weight count as ahead, so a tie goes against the player.
        var rank = 1 + field.Count(rival => rival.Value >= own);
        using var game = InApril(new(March, division, own), rivals: true);

        game.Await(outcome);
        Assert.True(place < 0 ? game.Player.Sees(Catch.OzStringFormat(own)) : game.Player.Sees("Rival angler No."));
        Assert.True(place < 0 || game.Player.VisibleTexts.Contains($"{rank}"), $"No rank {rank}");
        Assert.Equal((after, place < 0 ? 1 : 0), (game.Record.currentCategory, game.Record.trophyHistory.Count));
        // Only first place is paid, with the amount for the division fished in and not the one
        // reached.
        Assert.Equal(place < 0 ? Params.shoukin[Champions] : 0, game.Record.Doller);
    }

    /// <summary>
    /// Two months back skips March. Twelve months back is April of the year before, where the month
    /// number matches the current one, so the year has to be compared as well.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void A_skipped_month_leads_back_to_Open_without_a_prize(int monthsBack)
    {
        // With 99 ounces on a board without rivals the player would have won, so falling to Open
        // shows that the old score is not used.
        using var game = InApril(new(April.AddMonths(-monthsBack), Masters, 99));
        game.Read("OutcomeDown");
        game.Await("HomeRanking");
        Assert.Equal((Open, 0, 2027), (game.Record.currentCategory, game.Record.Doller, game.Record.currentEntryYear));
    }

    [Fact]
    public void A_month_that_turns_while_the_game_is_open_is_settled_before_the_next_entry()
    {
        var board = new PreparedBoard(March, Open, 50);
        using var game = new Playthrough(new()
        {
            Scene = SceneNames.Main,
            Now = March,
            Prepare = board.With(board.Unsettled),
            Settings = FishingGame.LoadSettings().Alone(),
        });
        // The clock moves on while the menu is open, so no start has settled March. The tap on the
        // tournament has to notice it.
        game.SetClock(April);
        TapTournament(game);
        game.Read("OnNextMonthInTournamentMode");
        game.Await("Mar. 2027");
        Assert.Equal((Challengers, 0), (game.Record.currentCategory, game.Record.entryNum));
    }

    [Fact]
    public void A_prize_paid_this_month_is_not_paid_again_and_does_not_bar_the_tournament()
    {
        var board = new PreparedBoard(March, Masters, 50);
        // The last prize dates from 9 April, the same month as now, so this win pays nothing and
        // leaves the player in Masters.
        using var game = InApril(board, data => data.lastEarnedTournamentTime = KVGameUtils.DateTimeToString(April.AddDays(-1)));
        TapTournament(game);
        game.Read("OnNextMonthInTournamentMode");
        // The first tap only brought the notice of the new month. The second one must enter as
        // usual.
        TapTournament(game);
        game.Step(2);
        Assert.Equal((SceneNames.Fishing, Masters, 0), (game.World.SceneName, game.Record.currentCategory, game.Record.Doller));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_own_score_that_does_not_load_settles_nothing_until_it_does(bool hangs)
    {
        // Fail refuses the request for the own score at once, while Hang leaves it to run into the
        // time limit. Both must end in the same error and close the game.
        using var game = InApril(new(March, Masters, 10, ("Winner", 40)));
        (hangs ? (Action<Request[]>)game.Network.Hang : game.Network.Fail)([Request.PlayerScores]);
        game.Read("ErrorLoadingTournamentData");
        Assert.True(game.World.HasQuit);

        game.Reopen();
        // The network is still down at this start, so division, month and entry count must be
        // those of March, with no cover left in the way.
        Assert.Equal((Masters, 3, 1), (game.Record.currentCategory, game.Record.currentEntryMonth, game.Record.entryNum));
        Assert.False(game.IsCovered);

        game.Network.Mend();
        game.Reopen(on: April.AddDays(1));
        // The score of 10 stands second behind the winner's 40, which is enough to go up from
        // Masters.
        Assert.Equal(Champions, game.Record.currentCategory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_settlement_that_is_cut_short_at_any_frame_is_made_exactly_once(bool quitsInGoodOrder)
    {
        using var game = InApril(new(March, Masters, 50));
        var seen = new HashSet<(int, long, int, int)>();
        // The game is cut off after 0, 1, 2 and so on up to 23 frames, with what was saved carried
        // into the next round. Quitting first also runs whatever is saved on an orderly end.
        for (var frames = 0; frames < 24; frames++)
        {
            game.Step(frames);
            if (quitsInGoodOrder)
                game.World.Quit();
            game.Restart(SceneNames.Main);
            seen.Add((game.Record.currentCategory, game.Record.Doller, game.Record.trophyHistory.Count,
                game.Record.currentEntryMonth));
        }
        // Division, prize, trophy and month must change together. A state with just some of them
        // changed would mean a settlement that could be lost or paid twice.
        Assert.Equal([(Masters, 0, 0, 3), (Champions, 80000, 1, 4)], seen);
    }

    [Fact]
    public void The_explanation_turns_a_page_only_after_two_seconds()
    {
        using var game = TestGame.AtTheMenu();
        game.Player.Tap("TournamentInfoButton");
        for (var page = 1; page <= 4; page++)
        {
            // A tap after 1.5 seconds must be ignored. Another 0.6 make 2.1, so the page is still
            // the same one and the next tap turns it.
            game.Run(1.5.Seconds());
            game.Player.TapAt(Vector2.Zero);
            game.Run(0.6.Seconds());
            Assert.True(game.Player.Sees($"TournamentGuideTitle{page}"));
            game.Player.TapAt(Vector2.Zero);
        }
        Assert.False(game.Player.Sees("TournamentGuide"));
    }

    [Fact]
    public void The_home_board_shows_its_scores_and_No_Data_for_the_rest()
    {
        var board = new PreparedBoard(April, Open, 15, ("A", 16), ("B", 3), ("C", 2));
        using var game = new Playthrough(new()
        {
            Scene = SceneNames.Main,
            Now = April,
            Prepare = board.With(new()),
            Settings = FishingGame.LoadSettings().Alone(),
        });
        game.Run(1.Seconds());
        // The home list has ten rows and four scores, which leaves six without data. The player's
        // 15 ounces appear twice, in the list and in the row for the own score.
        Assert.Equal((6, 2, 1), (Count("No Data"), Count("15oz."), Count("1lb. 0oz.")));

        game.Network.Fail();
        game.Player.Tap("SHOPTab");
        // Leaving the home tab and coming back loads the board again, this time against a failing
        // network.
        game.Player.Tap("BackHomeButton");
        game.Await("RankingFailed");
        // The ten rows and the own one all fall back to No Data, so no earlier score is left
        // standing.
        Assert.Equal(11, Count("No Data"));

        int Count(string words) => game.Player.VisibleTexts.Count(text => text == words);
    }

    /// <summary>The first menu start in April of a player who fished March's board; by default, a board without rivals.</summary>
    static Playthrough InApril(PreparedBoard board, Action<QLMData>? edit = null, bool rivals = false) => new(new()
    {
        Scene = SceneNames.Main,
        Now = April,
        Prepare = board.With(new() { Edit = board.Unsettled.Edit + edit }),
        Settings = rivals ? FishingGame.LoadSettings() : FishingGame.LoadSettings().Alone(),
    });
}
