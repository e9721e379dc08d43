/*
 * Tests the rules that move a player's record on with time and use: the login streak, the day
 * count, pending experience, the lures left on a trip, the slot queries and the short form of
 * large amounts. Each test but the formatting one builds a BareGame at a chosen clock or save,
 * changes the record or calls the manager, and reads the result back from the same record. Nothing
 * is shared between tests, since each disposes its own game.
 */
using BassFishing.Game.Core;

namespace BassFishing.Game.Tests.Core;

public sealed class ProgressRulesTests
{
    /// <summary>
    /// The clock stands at one minute past midnight on 1 April, so 23:59 on 31 March is the day
    /// before although two minutes have passed, while 23:59 on 30 March breaks the streak. A streak
    /// of 8 stays at 8, a last login later than the clock counts as the same day, and an empty one
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("2027-04-01T00:00:00", 3, true, 3)]
    [InlineData("2027-03-31T23:59:00", 3, false, 4)]
    [InlineData("2027-03-31T12:00:00", 7, false, 8)]
    [InlineData("2027-03-31T12:00:00", 8, false, 8)]
    [InlineData("2027-03-30T23:59:00", 3, false, 0)]
    [InlineData("2027-03-01T00:01:00", 3, false, 0)]
    [InlineData("2027-05-01T09:00:00", 3, true, 3)]
    [InlineData("", 3, false, 0)]
    public void The_streak_grows_only_from_one_calendar_day_to_the_next(string last, int streak, bool isSameDay, int newStreak)
    {
        using var game = new BareGame("2027-04-01T00:01:00");
        game.Record.RenzokuLogin = streak;

        Assert.Equal(isSameDay, TimeManager.Instance.CheckSameDayLogin(last, streak));
        Assert.Equal(newStreak, game.Record.RenzokuLogin);
    }

    [Fact]
    public void The_first_day_and_the_opening_sale_end_as_the_days_go_by()
    {
        using var game = new BareGame("2027-04-10T08:00:00");
        for (var day = 1; day <= 10; day++)
        {
            // Both counts stop at 8: day 3 gives (3, 2), day 8 gives (8, 7), and days 9 and 10
            // both give (8, 8).
            Assert.Equal((Math.Min(day, 8), Math.Min(day - 1, 8)), (game.Record.dayFromInstall, game.Record.RenzokuLogin));
            Assert.Equal((day == 1, day < 8), (TimeManager.Instance.IsSkeltonMode(), TimeManager.Instance.IsSaleDayFromInstall()));
            Assert.False(game.Record.earnedLoginBonus);
            // Set so that the next pass can prove that the change of day clears it.
            game.Record.earnedLoginBonus = true;

            game.SetClock($"2027-04-{10 + day}T08:00:00");
            // The streak grows in this call, so it comes before the day change and the restart
            // that the next pass checks.
            Assert.False(TimeManager.Instance.CheckSameDayLogin(game.Record.lastLoginTime, game.Record.RenzokuLogin));
            game.Data.OnDayChanged();
            game.Restart();
        }
    }

    /// <summary>
    /// At level 98 the 5 points survive the restart and the next 20 make 25; at 99 neither gift is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(98, 25)]
    [InlineData(99, 0)]
    public void Experience_gathers_across_restarts_below_the_top_level(int level, int pending)
    {
        using var game = new BareGame(save: new() { Level = level });
        game.Data.AddExp(5);
        game.Restart();
        game.Data.AddExp(20);

        Assert.Equal(pending, game.Data.GetExp());
    }

    [Fact]
    public void Lures_lost_on_a_trip_are_still_owned_and_the_last_one_ends_it()
    {
        using var game = new BareGame();
        // The trip counts are filled from the owned ones, so this lure has to be owned before the
        // next call.
        game.Record.lureHas_Soft["Curly y"] = 1;
        game.Data.AffectLureHasTempData();

        game.Record.lureHas_Hard_Temp["viba g"] = 0;
        Assert.False(game.Data.IsLostAllLure());
        game.Record.lureHas_Soft_Temp["Curly y"] = 0;
        Assert.True(game.Data.IsLostAllLure());
        Assert.Equal(2, game.Record.lureHas_Hard["viba g"]);
    }

    [Fact]
    public void Slot_queries_tell_hard_from_soft_and_the_lake_from_the_pool()
    {
        using var game = new BareGame();
        var data = game.Data;
        data.OnBuyTackle(2);
        (game.Record.tackleSlots[2].isSoft, game.Record.tackleSlots[2].lureNum) = (true, 0);

        // Slot 0 holds hard lure 0 and slot 2 now holds soft lure 0, so the same number finds a
        // different slot by its kind; -1 means no slot has it.
        Assert.Equal((0, 2, -1), (data.IsEquipped_Lure(0, false), data.IsEquipped_Lure(0, true), data.IsEquipped_LureForPool(0, true)));
        Assert.Equal((1, 0), (data.HowManyEquipped_Lure(0, true), data.HowManyEquipped_LureForPool(0, true)));
        Assert.Equal((-1, 0), (data.IsEquipped_Line(7), data.IsEquipped_LineForPool(7)));
        Assert.Equal((true, false, false), (data.IsMainRods(0), data.IsMainRods(2), data.IsMainRods(5)));
    }

    /// <summary>
    /// Exactly one million still prints in thousands; one more moves it to millions. Negative
    /// amounts stay whole.
    /// </summary>
    [Theory]
    [InlineData(-2000, "-2000")]
    [InlineData(999, "999")]
    [InlineData(1500, "1.50K")]
    [InlineData(1_000_000, "1000.00K")]
    [InlineData(1_000_001, "1.00M")]
    public void Large_amounts_are_shortened(long amount, string text) => Assert.Equal(text, DataManger.GetFormattedLong(amount));
}
