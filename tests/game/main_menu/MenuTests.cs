/*
 * Exercises the main menu and what it sets off: page switches, the sale badge, the forecast, trips
 * to lake and pool, the first-run explanation, and the month and year checks. Apart from the month
 * check, which calls a plain function, the tests start with TestGame.AtTheMenu, tap controls by
 * name and read the outcome from the screen or from singletons. Data, Menu and Week look their
 * singleton up at every use, so they stay valid across a restart. LaunchTests borrows
 * StoreTellingWeek for its own check of a new day.
 */
using BassFishing.Content;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.Progression.Tournament;
using BassFishing.Playtest;
using static BassFishing.Game.Lake.WeatherType;

namespace BassFishing.Game.Tests.MainMenu;

public class MenuTests
{
    static QLMData Data => DataManger.Instance.GAMEDATA;
    static MenuManager Menu => MenuManager.Instance;
    static List<WeatherType> Week => LakeEnvironmentalParamas.Instance.weather.weatherRireki;

    /// <summary>Saves a week that reads differently after any number of moves.</summary>
    internal static List<WeatherType> StoreTellingWeek()
    {
        var weather = LakeEnvironmentalParamas.Instance.weather;
        // The first six days read differently after no move (starting Sunny, Cloudy), one move
        // (Cloudy, Rain) and two (Rain, HeavyRain), so a comparison shows how often the week was
        // shifted.
        weather.weatherRireki = [Sunny, Cloudy, Rain, HeavyRain, Sunny, Sunny, Cloudy];
        // Written to the stored data too, so that a restart loads this week and not the previous
        // one.
        weather.SaveTo(DataManger.Instance.Stored);
        // A copy, because the caller compares it with the live list after that has moved.
        return [.. weather.weatherRireki];
    }

    [Fact]
    public void A_page_switch_is_covered_until_the_new_page_has_slid_in_and_its_own_tab_does_nothing()
    {
        using var game = TestGame.AtTheMenu();
        game.Player.Tap("FISHNGTab");
        Assert.True(WaitAndCover.Instance.isCovering);
        Assert.False(Menu.menu_Map.Node.Active);

        // After 0.4 seconds the new page is the active one but still covered; after 0.7 it takes
        // taps.
        game.Run(0.4.Seconds());
        Assert.Equal([Menu.menu_Map], Menu.menus.Where(page => page.Node.Active));
        Assert.False(game.Player.CanTap("MapFree"));
        game.Run(0.3.Seconds());
        Assert.True(game.Player.CanTap("MapFree"));

        var cues = new List<string>();
        // Subscribed after the first switch, so that a sound from the second tap alone would be
        // recorded.
        game.World.Audio.Started += voice => cues.Add(voice.Cue.Name);
        game.Player.Tap("FISHNGTab");
        Assert.False(WaitAndCover.Instance.isCovering);
        Assert.Empty(cues);
    }

    [Theory]
    [InlineData("TACKLETab", false)]
    [InlineData("FISHNGTab", true)]
    [InlineData("SHOPTab", true)]
    [InlineData("LoginBonusButton", true)]
    public void Every_page_hides_the_header_buttons_and_leads_back_home(string button, bool showsSale)
    {
        using var game = TestGame.AtTheMenu(new() { DayFromInstall = 5 });
        // The second visit shows that going home has left nothing behind that blocks the page from
        // opening again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Player.Tap(button);
            game.Player.Reach("BackHomeButton");
            Assert.False(game.Player.CanTap("InformationButton"));
            Assert.Equal(showsSale, game.Player.Sees("3 days\nleft"));

            game.Player.Tap("BackHomeButton");
            game.Player.Reach("InformationButton");
            // A tap on the tab that is already current does nothing, so the selection has to be
            // cleared for the tab to work next time.
            Assert.Null(Menu.tab.currentTabs);
            Assert.False(Menu.backToHome.Node.Active);
        }
    }

    [Fact]
    public void The_tackle_page_always_opens_on_hard_lures_and_its_tips_follow_the_tab()
    {
        using var game = TestGame.AtTheMenu();
        game.Player.Tap("TACKLETab");
        // Leaves the page on another tab than the first, so the later check shows that reopening
        // it resets the choice.
        game.Player.Tap("RODTab");
        game.Player.Tap("TipButton");
        Assert.True(game.Player.Sees("TutorInfoRod1"));
        game.Run(2.1.Seconds());
        game.Player.Tap("Guide");

        game.Player.Tap("BackHomeButton");
        game.Player.Tap("TACKLETab");
        game.Player.Tap("TipButton");

        Assert.Equal("HARDTab", Menu.tacleTab.currentTabs?.Node.Name);
        // One of the three hard-lure tips is enough; the test does not depend on which one comes
        // up.
        Assert.Contains(["1", "2", "3"], tip => game.Player.Sees($"TutorInfoHard{tip}"));
    }

    /// <summary>
    /// The days left are 8 minus the day since installing: day 5 shows 3, day 7 shows 1, and on day
    /// 8 the badge is gone.
    /// </summary>
    [Theory]
    [InlineData("en", 7, "1 day\nleft")]
    [InlineData("ja", 7, "残り1日")]
    [InlineData("en", 8, null)]
    public void The_sale_badge_counts_the_first_week_down(string language, int day, string? text)
    {
        using var game = TestGame.AtTheMenu(new() { DayFromInstall = day }, new() { Language = language });

        // Null stands for a hidden badge, whose label may still hold a text.
        Assert.Equal(text, Menu.saleObj.Active ? Menu.saleLabel.Text : null);
    }

    [Fact]
    public void The_home_page_shows_the_wallet_the_division_and_its_prize()
    {
        using var game = TestGame.AtTheMenu(new() { Silver = 1500, Gold = 999, Edit = data => data.currentCategory = 2 });
        var home = (Menu_Home)Menu.menus[0];

        // Checks that the expected texts are among the visible ones; others may be there too.
        // Silver of 1500 is shortened to 1.50K, while 999 gold is written out.
        Assert.Superset(new HashSet<string> { "1.50K S", "999 G", "Winner's prize 80000S" }, game.Player.VisibleTexts.ToHashSet());
        // Exactly one logo may be white, the one at the index of the player's division, and the
        // marker has to stand at its height.
        Assert.Equal([home.catSPs[2]], home.catSPs.Where(logo => logo.Color == Color.White));
        Assert.Equal(home.catSPs[2].Node.Position.Y, home.category.Position.Y);
        Assert.All(Countly.Codes, code => Assert.True(game.World.Ui.Sprites.Has(code), code));
    }

    [Fact]
    public void Left_open_past_midnight_the_map_moves_the_forecast_on_once()
    {
        using var game = TestGame.AtTheMenu();
        var before = StoreTellingWeek();
        var forecast = Menu.menu_Map.mapNavi;
        LookAtTheMap(game);
        // Today is the entry at index 3. It holds HeavyRain now, which is drawn with the rainy
        // icon and background, and Sunny after one move, which is what the later check expects.
        Assert.Equal(("ic_rainy", 74f, "todai_bg_rainy"),
            (forecast.tenkiYouhous[3].SpriteName, forecast.tenkiYouhous[3].Height, forecast.todayBG.SpriteName));

        // One minute past midnight of the next day, with the game still running. The map is then
        // opened twice, as the second look must not move the week again.
        game.SetClock(game.World.Time.LocalNow.Date.AddDays(1).AddMinutes(1));
        LookAtTheMap(game);
        LookAtTheMap(game);

        Assert.Equal(before[1..], Week[..^1]);
        Assert.Equal(("todai_bg_sunny", "Sat"), (forecast.todayBG.SpriteName, forecast.dayLabels[2].Text));
        // Midnight passing in an open game moves the forecast but does not count as another login.
        Assert.Equal(1, Data.RenzokuLogin);
    }

    [Theory]
    [InlineData("MapFree", SceneNames.Fishing, false, true)]
    [InlineData("MapTournament", SceneNames.Fishing, true, true)]
    [InlineData("MapPool", SceneNames.Pool, false, false)]
    public void The_lake_takes_the_trip_stock_and_the_pool_does_not(string way, string scene, bool isTournament, bool packsLures)
    {
        using var game = TestGame.AtTheMenu();
        Data.lureHas_Hard_Temp.Clear();
        // Set to the opposite of what is expected, so the final check can pass only if the tap on
        // the map has set it.
        LakeEnvironmentalParamas.Instance.isTounamentMode = !isTournament;

        game.Player.Tap("FISHNGTab");
        game.Player.Tap(way);
        game.RunUntil(() => game.World.SceneName == scene, 1.Seconds());

        Assert.Equal(isTournament, LakeEnvironmentalParamas.Instance.isTounamentMode);
        Assert.Equal(packsLures ? Data.lureHas_Hard : [], Data.lureHas_Hard_Temp);
    }

    [Fact]
    public void The_first_run_repeats_until_the_pool_offer_has_been_answered()
    {
        using var game = TestGame.AtTheMenu(new() { Edit = data => data.isTutored = false });
        FirstRun.ClickThrough(game);
        // The first pass ends without an answer to the pool offer, so the explanation has to play
        // again from the start. After the answer and another restart, isTutored must have survived
        // in the save.
        game.Restart(SceneNames.Main);
        FirstRun.ClickThrough(game);

        game.Player.Tap("TutorPoolModeYes");
        game.RunUntil(() => game.World.SceneName == SceneNames.Pool, 1.Seconds());
        game.Restart(SceneNames.Main);

        Assert.True(Data.isTutored);
    }

    [Fact]
    public void The_explanation_from_the_home_page_offers_the_pool_to_a_player_not_yet_tutored()
    {
        using var game = TestGame.AtTheMenu();
        Data.isTutored = false;
        game.Player.Tap("TournamentInfoButton");
        FirstRun.ClickThrough(game);
        game.Player.Tap("TutorPoolModeNo");

        Assert.True(Data.isTutored);
    }

    [Theory]
    [InlineData(2, "YesButton", 1)]
    [InlineData(2, "NoButton", 0)]
    [InlineData(3, null, 0)]
    public void A_review_is_asked_for_on_the_second_day_only_and_once(int day, string? answer, int opened)
    {
        using var game = TestGame.AtTheMenu(
            new() { DayFromInstall = day, Edit = data => data.isReviewd = false },
            new() { Settings = FishingGame.LoadSettings().With("links:store_page", "https://example.org/store") });
        if (answer is not null)
        {
            game.Run(2.Seconds());
            game.Player.Tap("AskForReview");
            game.Player.Tap(answer);
            // The restart gives the menu a second chance to ask, which it must not take whichever
            // answer was given.
            game.Restart(SceneNames.Main);
        }

        Assert.False(game.Player.Sees("AskForReview"));
        Assert.Equal(opened, game.Device.OpenedUrls.Count);
    }

    /// <summary>
    /// Seen from 31 January 2027, December 2026 is last month although the year differs. A prize
    /// from January 2026 does not settle it, one from January 2027 does. January 2026 and December
    /// 2025 match this month and last month by number alone and must count as older.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, "", Settlement.None)]
    [InlineData(2026, 12, "", Settlement.LastMonth)]
    [InlineData(2026, 12, "2026-01-02T09:00:00", Settlement.LastMonth)]
    [InlineData(2026, 12, "2027-01-02T09:00:00", Settlement.None)]
    [InlineData(2026, 11, "", Settlement.Older)]
    [InlineData(2026, 1, "", Settlement.Older)]
    [InlineData(2025, 12, "", Settlement.Older)]
    public void The_month_check_compares_year_and_month(int year, int month, string lastPrize, Settlement due) =>
        Assert.Equal(due, TournamentMonth.Due(
            new() { currentEntryYear = year, currentEntryMonth = month, lastEarnedTournamentTime = lastPrize }, new(2027, 1, 31)));

    [Fact]
    public void A_player_back_after_a_year_starts_again_in_Open()
    {
        using var game = TestGame.AtTheMenu(new()
        {
            DaysSinceLastLogin = 365,
            Edit = data => (data.currentEntryYear, data.currentCategory, data.entryNum) = (data.currentEntryYear - 1, 2, 4),
        });
        game.Restart(SceneNames.Main);

        Assert.Equal((game.World.Time.LocalNow.Year, 0, 0), (Data.currentEntryYear, Data.currentCategory, Data.entryNum));
    }

    [Fact]
    public void The_year_gate_of_a_new_day_cannot_be_played_around()
    {
        using var game = TestGame.AtTheMenu(new() { DaysSinceLastLogin = 1 },
            new() { Settings = FishingGame.LoadSettings().With("game:year", "2026") });
        game.Run(1.Seconds());

        // The menu lies behind the question about the year, so the tab cannot be reached and the
        // game can be left through Quit.
        Assert.False(game.Player.CanTap("FISHNGTab"));
        game.Player.Tap("Quit");
        Assert.True(game.World.HasQuit);
    }

    /// <summary>
    /// Ends on the home page again, so that calls can follow one another and each opens the map
    /// anew.
    /// </summary>
    static void LookAtTheMap(Playthrough game)
    {
        game.Player.Tap("FISHNGTab");
        game.Player.Tap("BackHomeButton");
    }
}
