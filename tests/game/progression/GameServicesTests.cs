/*
 * Tests the services behind the boards and the cloud sign-in: how reports, loads and writes are
 * answered, and what happens when the network hangs or the server forgets someone. Requests are
 * answered through callbacks while frames are stepped, so a test makes its call, steps the game
 * and then looks at what was collected. Boards and Cloud reach the services through singletons,
 * and where two games run in one test the order of starting, restarting and tapping decides whose
 * services they give. TestServer lets several games share one set of boards, and TextsOf reads a
 * board back from its labels.
 */
using System.Text;
using BassFishing.Engine.Storage;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Cloud;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Online.Rivals;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

public class GameServicesTests
{
    /// <summary>
    /// Looked up at each use and not kept in a variable, since a start or a restart puts another
    /// instance in place.
    /// </summary>
    static LeaderboadListener Boards => KV_Plugin.Instance.readerboadListener;
    static CloudAuthManager Cloud => CloudAuthManager.Instance;

    /// <summary>
    /// An id joins year, month and division. 31 March must lead to February, which has no 31st, and
    /// January leads to December of the year before. Division 4 has no board, so both ids are
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("2027-03-31", 0, "kmr-2027-03-open", "kmr-2027-02-open")]
    [InlineData("2028-01-01", 2, "kmr-2028-01-masters", "kmr-2027-12-masters")]
    [InlineData("2027-12-05", 3, "kmr-2027-12-champions", "kmr-2027-11-champions")]
    [InlineData("2028-01-05", 4, "", "")]
    public void Boards_differ_by_year_month_and_division(DateTime now, int division, string current, string previous)
    {
        using var game = TestGame.AtTheMenu();
        game.SetClock(now);
        DataManger.Instance.GAMEDATA.currentCategory = division;

        Assert.Equal((current, previous), (Boards.GetCurrentPushID(), Boards.GetPreviousBoadID(division)));
    }

    [Fact]
    public void A_report_is_answered_in_the_next_frame_or_at_the_time_limit_and_only_once()
    {
        using var game = TestGame.AtTheMenu();
        var answers = new List<bool>();
        // Game time stands still, so the answer and the time limit must not depend on scaled time.
        game.World.Time.Scale = 0f;

        Boards.SubmitScore(35, answers.Add);
        // Clearing the callbacks must not lose the answer to a report already sent. It is still
        // missing within the same frame and arrives as true with the next step.
        KV_Plugin.Instance.ClearAllCallbacks();
        Assert.Empty(answers);
        game.Step();
        Assert.Equal([true], answers);

        game.Network.Hang();
        Boards.SubmitScore(40, answers.Add);
        // Nothing may come up to a tenth of a second before the limit. The long run afterwards
        // gives one false and leaves ample time for a second answer that must not come.
        game.Run((OnlineServices.TimeLimit - 0.1).Seconds());
        Assert.Equal([true], answers);
        game.Run((2.0 * OnlineServices.TimeLimit).Seconds());
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void An_answer_that_comes_from_another_thread_after_the_limit_is_dropped()
    {
        using var game = TestGame.AtTheMenu();
        // One task ends before the first frame is played, the other only after its request has
        // passed the time limit.
        var (prompt, late) = (new TaskCompletionSource<string>(), new TaskCompletionSource<string>());
        using var world = new World(new() { Clock = game.Clock, Settings = game.World.Options.Settings, DataFolder = game.DataFolder });
        world.Provide(game.World.Service<SaveStore>());
        var online = world.Provide(new OnlineServices(world, new(), []));
        var answers = new List<(string?, int Thread)>();
        foreach (var source in new[] { prompt, late })
            online.Ask(Request.CloudRead, _ => source.Task, answer => answers.Add((answer.Value, Environment.CurrentManagedThreadId)));

        AnswerThenPlay(prompt);
        AnswerThenPlay(late);

        // The first request gets its value and the second gets null from the limit; the late
        // "here" adds no third entry. Both callbacks must run on the test's own thread, although
        // another thread set the result.
        Assert.Equal([("here", Environment.CurrentManagedThreadId), (null, Environment.CurrentManagedThreadId)], answers);

        void AnswerThenPlay(TaskCompletionSource<string> source)
        {
            var thread = new Thread(() => source.SetResult("here"));
            thread.Start();
            // Joining makes sure the result is set before the frames run. These frames cover the
            // limit and one second more, so the first call also carries the late request past its
            // limit.
            thread.Join();
            for (var frame = 0; frame < (OnlineServices.TimeLimit + 1) * GameTime.FramesPerSecond; frame++)
                world.Step();
        }
    }

    [Fact]
    public void A_failed_load_can_be_told_from_an_empty_board_and_a_stale_one_is_not_delivered()
    {
        using var game = TestGame.AtTheMenu();
        game.Run(1.Seconds());
        var answers = new List<string>();
        void Load()
        {
            Boards.LoadTopScoreData("board", 10, scores => answers.Add($"top {scores?.Length}"));
            Boards.LoadUserScoreData("board", 10, own => answers.Add($"own {own?.Rank}, failed: {Boards.LastLoadFailed}"));
            game.Step();
        }

        // The hanging load is replaced by a second one before it ends, so its callbacks must stay
        // silent even when its limit passes. A failed top list is null and prints "top ", while an
        // empty one prints "top 0". The own score is null both times, so LastLoadFailed has to
        // tell the two apart.
        game.Network.Hang();
        Load();
        game.Network.Mend();
        Load();
        game.Run((OnlineServices.TimeLimit + 1.0).Seconds());
        game.Network.Fail();
        Load();

        Assert.Equal(["top 0", "own , failed: False", "top ", "own , failed: True"], answers);
    }

    [Fact]
    public void Two_devices_on_one_server_see_each_other_and_stay_themselves_over_a_restart()
    {
        using var server = new TestServer();
        using var ann = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("Ann").Alone() });
        Boards.SubmitScore(35, _ => { });
        // The board shows the square brackets of this name as round ones, as the expected texts
        // below have it.
        using var bob = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("[00000000]Bob").Alone() });
        Boards.SubmitScore(15, _ => { });

        ann.Restart(SceneNames.Main);
        ann.Step();
        // A lower report after the restart must neither replace the 35 ounces, shown as 2lb. 3oz.,
        // nor add a second row for Ann.
        Boards.SubmitScore(20, _ => { });
        ann.Player.Tap("LeaderboardButton");
        ann.Player.Reach("CloseSheet");

        Assert.Equal(["1", "Ann", "2lb. 3oz.", "2", "(00000000)Bob", "15oz."], TextsOf(Boards.screen.list.content.Node));

        server.Stop();
        ann.Player.Tap("CloseSheet");
        ann.Player.Tap("LeaderboardButton");
        ann.Player.Reach("CloseSheet");
        Assert.True(ann.Player.Sees("LeaderboardFailed"));
        // The rows of the earlier load must be gone too, so that old scores do not stand under the
        // failure text.
        Assert.Empty(TextsOf(Boards.screen.list.content.Node));
    }

    [Fact]
    public void Two_devices_on_one_server_see_the_same_field_of_rivals_and_each_other_among_it()
    {
        using var server = new TestServer();
        var now = new GameStart().Now;
        // The test works out the field itself for today's date and division 0. Its first entry is
        // the best, so one ounce more puts a player above all the rivals.
        var field = RivalField.Standing(new(now.Year, now.Month, 0, now.Day));
        using var ann = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("Ann") });
        Boards.SubmitScore(field[0].Value + 1, _ => { });
        ann.Step(2);
        using var bob = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("Bob") });
        Boards.SubmitScore(field[0].Value + 1, _ => { });
        bob.Step(2);

        var seen = new[] { ann, bob }.Select(game =>
        {
            game.Player.Tap("LeaderboardButton");
            game.Player.Reach("CloseSheet");
            // A row has three texts, rank, name and weight, so twelve texts are four rows. The
            // names sit at 1, 4, 7 and 10.
            return TextsOf(Boards.screen.list.content.Node).Take(3 * 4).ToList();
        }).ToList();

        Assert.Equal(seen[0], seen[1]);
        Assert.Equal(["1", "Ann", "2", "Bob", "3"], [seen[0][0], seen[0][1], seen[0][3], seen[0][4], seen[0][6]]);
        Assert.Equal(field.Take(2).Select(rival => $"Rival angler No. {rival.Player.Rival}"), [seen[0][7], seen[0][10]]);
    }

    [Fact]
    public void A_cloud_sign_in_outlasts_a_restart_without_being_logged_or_stored_in_the_clear()
    {
        using var game = TestGame.AtTheMenu();
        Assert.False(Cloud.IsSignedIn());
        // The write waits for the sign-in's answer, hence the two steps that follow.
        Cloud.LoginAnonymous((_, id) => Cloud.Write($"users/{id}", "{}", _ => { }));
        game.Step(2);
        string[] secrets = [Cloud.UserId, OnlineServices.Current.Tokens.Cloud!.Token, OnlineServices.Current.Tokens.Player!];

        var stored = "";
        // The files are read between the two runs of the game. Latin1 turns each byte into one
        // character, so a secret in plain text is found even in a binary file.
        game.Restart(SceneNames.Main, meanwhile: () =>
            stored = string.Concat(Directory.GetFiles(game.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))));
        string? record = null;
        // No new sign-in is made after the restart, so this read works only if the old one was
        // kept.
        Cloud.Read($"users/{Cloud.UserId}", json => record = json);
        game.Step();

        Assert.Equal((secrets[0], "{}"), (Cloud.UserId, record));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored + string.Concat(game.Log.Lines)));
    }

    [Fact]
    public void A_server_that_has_forgotten_the_cloud_user_signs_them_out()
    {
        using var server = new TestServer();
        using var game = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("Ann") });
        Cloud.LoginAnonymous((_, _) => { });
        game.Step();
        Assert.True(Cloud.IsSignedIn());
        server.Wipe();

        bool? isWritten = null;
        Cloud.Write($"users/{Cloud.UserId}", "{}", written => isWritten = written);
        game.Step();

        // The value is nullable and Assert.False also fails on null, so the write must really have
        // been answered with false.
        Assert.False(isWritten);
        Assert.False(Cloud.IsSignedIn());
    }

    [Fact]
    public void A_server_that_has_forgotten_the_player_signs_them_in_again_and_takes_the_tournament_bag()
    {
        using var server = new TestServer();
        using var game = TestGame.AtTheMenu(start: new() { Settings = server.SettingsFor("Ann").Alone() });
        // The game has started and the server then loses its players, so the report of the bag
        // comes from someone the server no longer knows.
        server.Wipe();

        TournamentTests.TapTournament(game);
        TournamentTests.FishOut(game, 40);
        game.Player.Tap("LeaderboardButton");
        game.Player.Reach("CloseSheet");

        Assert.Equal(["1", "Ann", "2lb. 8oz."], TextsOf(Boards.screen.list.content.Node));
    }

    static IEnumerable<string> TextsOf(Node node) => node.GetInChildren<Label>().Select(label => label.Text);
}
