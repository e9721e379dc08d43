/*
 * Plays the launch from the consent question to the main menu, and the ways it can stop short:
 * refused terms, silent or failing services, a spoilt database, the wrong year. Tests that need a
 * running game open their own Playthrough, some with a prepared save, settings or language, then
 * tap controls by name and advance simulated time until a scene or text appears. Singletons such
 * as DataManger and LoadingMenuManager expose the state of that running game. StatusesUntilTheMenu
 * both drives the launch and records it, so it has to be called before the menu is reached.
 */
using BassFishing.Content;
using BassFishing.Engine.Hosting;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu.Launch;
using BassFishing.Game.Progression;
using BassFishing.Online.Sqlite;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.MainMenu;

public class LaunchTests
{
    static readonly string[] ServiceSteps =
        ["connecting to store", "connecting to social", "connecting to readerboad"];

    [Theory]
    [InlineData("en", "us", "Monthly tournament")]
    [InlineData("ja", "jp", "月間トーナメント")]
    public void A_first_launch_leads_to_the_lake_and_the_pool_and_a_second_skips_consent(string language, string flag, string home)
    {
        using var game = new Playthrough(new() { Language = language });
        game.Run(2.Seconds());
        // Two seconds pass with the consent question unanswered, and nothing may have been sent by
        // then.
        Assert.Empty(game.Network.Requests);

        game.Player.Tap("ConsentYes");
        Assert.Equal([.. ServiceSteps, "creating datas", "updating time", "check dependencies"], StatusesUntilTheMenu(game));
        FirstRun.ClickThrough(game);
        game.Player.Tap("TutorPoolModeNo");
        Assert.True(game.Player.Sees(home));
        Assert.Equal(flag, DataManger.Instance.GAMEDATA.Countly);

        // The outings' own introductions are not this test's business.
        DataManger.Instance.GAMEDATA.SkipTutorials();
        GoFishing(game, "MapFree", SceneNames.Fishing);
        game.Player.Tap("BackButton");
        game.Player.Tap("ResultFinishButton");
        AwaitScene(game, SceneNames.Main);
        GoFishing(game, "MapPool", SceneNames.Pool);
        game.Player.Tap("ModeButton");
        AwaitScene(game, SceneNames.Main);

        // No consent tap follows the restart. Were the question asked again, the launch would wait
        // for an answer and the menu would not come within the time allowed.
        game.Restart();
        Assert.Contains("loading datas", StatusesUntilTheMenu(game));
        game.Player.Reach("FISHNGTab");
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_launch_frame_for_frame()
    {
        // Two separate playthroughs with equal options are compared by the texts visible after
        // every step. The random value drawn at the end also catches a run that used up a
        // different number of draws without showing it in a text.
        Assert.Equal(Launch(), Launch());

        static List<string> Launch()
        {
            using var game = new Playthrough(new());
            var frames = new List<string>();
            game.Stepped += () => frames.Add(string.Join('|', game.Player.VisibleTexts));
            game.Player.Tap("ConsentYes");
            AwaitScene(game, SceneNames.Main);
            game.Run(1.Seconds());
            return [.. frames, $"{game.World.Chance.Value()}"];
        }
    }

    [Fact]
    public void Declining_the_terms_quits_without_contacting_anyone_and_they_are_asked_again()
    {
        using var game = new Playthrough(new());
        game.Player.Tap("ConsentNo");

        Assert.True(game.World.HasQuit);
        Assert.Empty(game.Network.Requests);
        // The refusal must not be remembered as an answer, so the question has to come back on the
        // next start.
        game.Restart();
        game.Player.Reach("ConsentYes");
    }

    [Fact]
    public void A_new_day_fills_the_bar_and_moves_the_forecast_and_the_streak_exactly_once()
    {
        var save = new PreparedSave { DaysSinceLastLogin = 1, Edit = data => data.RenzokuLogin = 2 };
        using var game = new Playthrough(new() { Prepare = save.WriteTo });
        // The week has to be replaced at this point: the weather is loaded, but the new day has
        // not been counted yet, as the streak of 2 on the next line confirms.
        game.RunUntil(() => game.Player.Sees("set environment"), 5.Seconds());
        Assert.Equal(2, DataManger.Instance.GAMEDATA.RenzokuLogin);
        var before = MenuTests.StoreTellingWeek();
        game.RunUntil(() => LoadingMenuManager.Instance.progress.Fill == 1f, 2.Seconds());

        AwaitScene(game, SceneNames.Main);
        game.Player.Tap("FISHNGTab");
        game.Player.Reach("MapFree");
        // The visit to the map and this restart are further chances to apply the same new day. A
        // second count would shift the week twice and raise the streak to 4.
        game.Restart();
        AwaitScene(game, SceneNames.Main);

        // One move drops the oldest day and appends a new one. Days 2 to 7 of the stored week must
        // therefore equal days 1 to 6 of the present one; the appended day is left out of the
        // comparison.
        Assert.Equal(before[1..], LakeEnvironmentalParamas.Instance.weather.weatherRireki[..^1]);
        Assert.Equal(3, DataManger.Instance.GAMEDATA.RenzokuLogin);
    }

    [Fact]
    public void With_the_server_stopped_the_launch_offers_a_retry_which_succeeds_once_it_is_back()
    {
        using var server = new TestServer();
        server.Stop();
        using var game = Returning(server.SettingsFor("Ann"));

        game.Player.Tap("Retry");
        Assert.Equal(1f / 8f, LoadingMenuManager.Instance.progress.Fill);
        game.Run(1.Seconds());
        game.Player.Reach("Retry");
        server.Start();
        game.Player.Tap("Retry");

        // Just the first three statuses are compared, because those that follow depend on the save
        // and not on the services.
        Assert.Equal(ServiceSteps, StatusesUntilTheMenu(game)[..3]);
        game.Run(1.Seconds());
        Assert.True(game.Player.Sees("Ann"));
    }

    [Fact]
    public void Services_that_never_answer_end_in_the_same_dialog_where_the_player_can_quit()
    {
        using var game = new Playthrough(new());
        game.Network.Hang();
        game.Player.Tap("ConsentYes");

        // Leaves room for three service steps that each wait out their full time limit in turn,
        // plus two seconds for the rest of the launch.
        game.RunUntil(() => game.Player.Sees("LeaderBoadConnectionErrorA"), (3 * OnlineServices.TimeLimit + 2.0).Seconds());
        game.Player.Tap("Quit");

        Assert.True(game.World.HasQuit);
    }

    [Theory]
    [InlineData(true, "OnlineFileSetAside")]
    [InlineData(false, "DescLeaderBoadLocalError")]
    public void A_fault_in_the_file_of_the_game_s_own_services_is_told_as_one_on_this_device(bool isDamaged, string told)
    {
        using var game = new Playthrough(new() { Prepare = options => Spoil(options, isDamaged) });

        game.RunUntil(() => game.Player.Sees(told), 10.Seconds());
        // The flag doubles as the expected result: a damaged file is reported and the launch still
        // reaches the menu, while a file that cannot be opened keeps the player out of it.
        Assert.Equal(isDamaged, game.TryRunUntil(() => game.World.SceneName == SceneNames.Main, 10.Seconds()));

        static void Spoil(WorldOptions options, bool isDamaged)
        {
            const int Page = 4096;
            new PreparedSave().WriteTo(options);
            var file = Path.Combine(options.DataFolder, OnlineServices.DatabaseFile);
            if (!isDamaged)
            {
                // A directory under the database's name makes opening it as a file fail.
                Directory.CreateDirectory(file);
                return;
            }

            // Signing in once gives the file real content. The database must be disposed before
            // the bytes are read back, hence the braces; the blocking wait is there because the
            // Prepare callback is synchronous.
            using (var database = new Database(file))
                new SqliteServices(database).SignInAsync(null, "Ann").GetAwaiter().GetResult();
            var bytes = File.ReadAllBytes(file);
            // Inverts every 97th byte from 8192 up to 32768, 254 bytes in all. The start of the
            // file, with the SQLite header, stays intact, so it still looks like a database. The
            // file has to be at least eight pages long or the index runs past its end.
            for (var at = 2 * Page; at < 8 * Page; at += 97)
                bytes[at] ^= 0xFF;
            File.WriteAllBytes(file, bytes);
        }
    }

    [Theory]
    [InlineData(Request.LoadProducts, true)]
    [InlineData(Request.ConnectOfferwall, true)]
    [InlineData(Request.CloudDependencies, false)]
    public void Only_some_failures_stop_the_launch(Request failing, bool reachesTheMenu)
    {
        using var game = new Playthrough(new());
        game.Network.Fail(failing);
        game.Player.Tap("ConsentYes");
        // A fixed run instead of a wait for the menu, since the CloudDependencies case does not
        // get there.
        game.Run(6.Seconds());

        Assert.Equal(reachesTheMenu, game.World.SceneName == SceneNames.Main);
        Assert.Equal(!reachesTheMenu, game.Player.Sees("CloudDependenciesError"));
        Assert.Equal(failing != Request.LoadProducts, KV_Plugin.Instance.storeListener.IsAvaillable());
        Assert.Equal(failing != Request.ConnectOfferwall, KV_Plugin.Instance.isConnected_OW);

        // A tap anywhere closes the game from the error dialog, but the same tap in the menu must
        // not.
        game.Player.TapAt(Vector2.Zero);
        Assert.Equal(!reachesTheMenu, game.TryRunUntil(() => game.World.HasQuit, 1.Seconds()));
    }

    [Theory]
    [InlineData("Quit", "https://example.org/store", 0)]
    [InlineData("Store", "https://example.org/store", 1)]
    [InlineData("Store", "", 0)]
    public void In_another_year_than_its_own_the_game_ends_whatever_the_answer(string answer, string storePage, int opened)
    {
        using var game = Returning(FishingGame.LoadSettings().With("game:year", "2021").With("links:store_page", storePage));

        game.Player.Tap(answer);
        // With no store page configured, the answer leads to a notice first, and the game ends
        // once that is tapped away.
        if (storePage == "")
        {
            Assert.False(game.World.HasQuit);
            game.Player.Tap("LinkNotConfigured");
        }

        game.RunUntil(() => game.World.HasQuit, 1.Seconds());
        Assert.Equal(opened, game.Device.OpenedUrls.Count);
        // Still false at the end, so the year is checked before any player data is loaded.
        Assert.False(DataManger.Instance.isDataLoaded);
    }

    [Theory]
    [InlineData(OnlineSettings.DatabaseAddressKey, "ftp://example.org")]
    [InlineData(OnlineSettings.PlayerNameKey, "A name that is far too long for any board")]
    [InlineData(OnlineSettings.BoardIdKey, "{year}/{week}")]
    public void A_bad_setting_is_named_before_the_game_starts(string key, string value) =>
        Assert.Contains(key,
            Assert.Throws<StartupException>(() => new OnlineSettings(FishingGame.LoadSettings().With(key, value))).Message);

    [Fact]
    public void The_settings_file_holds_every_known_setting_and_nothing_else()
    {
        var section = "";
        var keys = new List<string>();
        // Rebuilds the full keys from the file: "[links]" followed by "store_page = x" gives
        // "links:store_page". A line counts as a setting when it splits at '=' into exactly two
        // pieces; blank lines and plain remarks fall through.
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "settings.ini")).Select(line => line.Trim()))
        {
            if (line.StartsWith('['))
                section = line.Trim('[', ']');
            else if (line.Split('=') is [var key, _])
                keys.Add($"{section}:{key.Trim()}");
        }

        // Both sides are sorted, so order in the file is free, but a missing, extra or doubled key
        // fails.
        Assert.Equal(FishingGame.SettingKeys.Order(), keys.Order());
    }

    /// <summary>
    /// Starts from a prepared save, so the launch goes ahead without the consent question.
    /// </summary>
    static Playthrough Returning(Settings settings) => new(new() { Settings = settings, Prepare = new PreparedSave().WriteTo });

    static void AwaitScene(Playthrough game, string scene) => game.RunUntil(() => game.World.SceneName == scene, 10.Seconds());

    static void GoFishing(Playthrough game, string way, string scene)
    {
        game.Player.Tap("FISHNGTab");
        game.Player.Tap(way);
        AwaitScene(game, scene);
        game.Angler.AwaitStart();
        game.Run(1.Seconds());
    }

    /// <summary>The keys of the status lines that stay for a frame or more.</summary>
    static List<string> StatusesUntilTheMenu(Playthrough game)
    {
        var statuses = new List<string>();
        game.RunUntil(() =>
        {
            // Optional may be null while the loading screen is absent. A key is added when it
            // differs from the last one recorded, so A, A, B, A becomes A, B, A. Recording comes
            // before the scene check, which keeps a status seen on the final frame.
            if (LoadingMenuManager.Optional?.lbl.Key is { } status && status != statuses.LastOrDefault())
                statuses.Add(status);
            return game.World.SceneName == SceneNames.Main;
        }, 10.Seconds());
        return statuses;
    }
}
