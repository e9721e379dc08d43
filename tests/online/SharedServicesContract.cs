/*
 * Holds one set of tests against ISharedServices and runs it twice, through the two nested classes
 * that inherit them: once on SQLite in the test's own process, once through an HTTP client and a
 * server on the loopback address. xUnit makes an instance per test and calls InitializeAsync
 * before it and DisposeAsync after it, so tests share no data. InitializeAsync opens the services
 * on Folder, and StopAsync closes them but leaves the files. A test can therefore call StopAsync
 * and then InitializeAsync to play a restart.
 */
using System.Text;
using System.Text.Json;
using BassFishing.Online.Contracts;
using BassFishing.Online.Http;
using BassFishing.Online.Rivals;
using BassFishing.Online.Sqlite;
using BassFishing.Server;

namespace BassFishing.Online.Tests;

/// <summary>What the game relies on, whether the services run inside it or on a server.</summary>
public abstract class SharedServicesContract : IAsyncLifetime
{
    const string Board = "2026-03-open";

    protected ScratchFolder Folder { get; } = new();
    /// <summary>
    /// Set by InitializeAsync, and replaced by it after a restart, so a test must read it afresh
    /// each time.
    /// </summary>
    protected ISharedServices Services { get; set; } = null!;

    public abstract Task InitializeAsync();

    public async Task DisposeAsync()
    {
        // The services must let go of their files before the folder is deleted, as an open file
        // can block that on Windows.
        await StopAsync();
        Folder.Dispose();
    }

    [Fact]
    public async Task A_players_best_counts_and_the_earlier_wins_a_tie()
    {
        // The third name holds a quote and SQL, and must come back from the board as plain text.
        var (ann, bob, cho) = (await SignIn("Ann"), await SignIn("Bob"), await SignIn("釣り'); DROP TABLE--"));
        // Bob reaches 40 first, and repeating it does not cost him his place. Ann's later 5 does
        // not lower her 40, and Cho's rise from 10 to 40 comes last, so the order is Bob, Ann,
        // Cho.
        foreach (var (token, value) in new[] { (cho, 10), (bob, 40), (ann, 40), (bob, 40), (ann, 5), (cho, 40) })
            await Services.ReportScoreAsync(token, Board, value);
        // A higher score on another board must not show on this one.
        await Services.ReportScoreAsync(ann, "2026-04-open", 99);

        var page = await Services.LoadScoresAsync(ann, Board, ScoreRange.Top, 10);

        Assert.Equal(["1 Bob 40", "2 Ann 40", "3 釣り'); DROP TABLE-- 40"], page.Scores.Select(s => $"{s.Rank} {s.Player.Name} {s.Value}"));
        Assert.Equal(page.Scores[1], page.Own);
    }

    [Fact]
    public async Task A_page_is_the_top_or_the_players_neighbourhood()
    {
        var tokens = new List<string>();
        for (var rank = 1; rank <= 9; rank++)
        {
            tokens.Add(await SignIn($"Angler {rank}"));
            // Rank 7 gets 93 and sits at tokens[6], so a page of three around that player holds
            // 94, 93 and 92.
            await Services.ReportScoreAsync(tokens[^1], Board, 100 - rank);
        }

        var top = await Services.LoadScoresAsync(tokens[6], Board, ScoreRange.Top, 3);
        var around = await Services.LoadScoresAsync(tokens[6], Board, ScoreRange.AroundPlayer, 3);
        var absent = await Services.LoadScoresAsync(await SignIn("Newcomer"), "empty", ScoreRange.AroundPlayer, 3);

        Assert.Equal([1, 2, 3], top.Scores.Select(score => score.Rank));
        // The player's own row comes along even when the page does not reach it.
        Assert.Equal(7, top.Own?.Rank);
        Assert.Equal([94, 93, 92], around.Scores.Select(score => score.Value));
        Assert.Empty(absent.Scores);
        Assert.Null(absent.Own);
    }

    [Fact]
    public async Task A_field_of_rivals_ranks_beside_the_players_and_marks_itself()
    {
        var day = new RivalDay(2027, 3, 0, 10);
        var field = RivalField.Standing(day);
        var (ann, bob) = (await SignIn("Ann"), await SignIn("Bob"));
        // Ann ties with a rival from the middle of the field, while Bob beats the best rival by
        // one and so takes rank 1.
        var middle = field[field.Count / 2].Value;
        await Services.ReportScoreAsync(ann, Board, middle);
        await Services.ReportScoreAsync(bob, Board, field[0].Value + 1);

        var top = await Services.LoadScoresAsync(ann, Board, ScoreRange.Top, 10, day);
        var around = await Services.LoadScoresAsync(ann, Board, ScoreRange.AroundPlayer, 5, day);
        var alone = await Services.LoadScoresAsync(ann, Board, ScoreRange.Top, 10);

        Assert.Equal(("Bob", 0), (top.Scores[0].Player.Name, top.Scores[0].Player.Rival));
        // Bob fills the first of ten rows, so the best nine rivals follow, each one rank lower
        // than in the bare field.
        Assert.Equal([.. field.Take(9).Select(score => (score.Rank + 1, score.Value, score.Player))],
            top.Scores.Skip(1).Select(score => (score.Rank, score.Value, score.Player)));
        Assert.True(top.Scores.Skip(1).All(score => score.Player.Rival > 0));
        // Ahead of Ann stand Bob and every rival with at least her value, so a rival wins a tie.
        // With 50 such rivals she is 1 + 50 + 1 = 52nd, and her page of five runs from 50 to 54.
        Assert.Equal(2 + field.Count(score => score.Value >= middle), around.Own?.Rank);
        Assert.Equal([.. Enumerable.Range(around.Own!.Rank - 2, 5)], around.Scores.Select(score => score.Rank));
        Assert.Contains(around.Own, around.Scores);
        Assert.Equal(["Bob", "Ann"], alone.Scores.Select(score => score.Player.Name));
    }

    [Fact]
    public async Task A_field_of_no_real_month_is_refused()
    {
        var ann = await SignIn("Ann");
        // Each day breaks one bound: month 13, division 4 where the last is 3, a negative day, and
        // year 0.
        foreach (var day in new RivalDay[] { new(2027, 13, 0, 1), new(2027, 3, 4, 1), new(2027, 3, 0, -1), new(0, 3, 0, 1) })
            await Refused(ServiceError.Malformed, Services.LoadScoresAsync(ann, Board, ScoreRange.Top, 10, day));
    }

    [Fact]
    public async Task A_token_brings_the_same_player_and_cloud_user_back_after_a_restart()
    {
        var player = await SignIn("Ann");
        var user = await Services.SignInAnonymouslyAsync(null);
        await Services.ReportScoreAsync(player, Board, 12);
        await Services.WriteAsync(user.Token, $"users/{user.UserId}", "1");
        // Stopping and opening again on the same folder leaves only what was stored to recognise
        // the tokens by.
        await StopAsync();
        await InitializeAsync();

        var renamed = await Services.SignInAsync(player, "Anne");
        // An unknown token is not adopted: the caller becomes a new player with a token of the
        // service's choosing, and sharing a name with Anne brings none of her scores.
        var namesake = await Services.SignInAsync("made-up", "Anne");

        Assert.Equal(new Score(1, 12, renamed.Player), (await Services.LoadScoresAsync(renamed.Token, Board, ScoreRange.Top, 1)).Own);
        Assert.Null((await Services.LoadScoresAsync(namesake.Token, Board, ScoreRange.Top, 1)).Own);
        Assert.NotEqual("made-up", namesake.Token);
        Assert.Equal(user, await Services.SignInAnonymouslyAsync(user.Token));
        Assert.Equal("1", (await Services.ReadAsync(user.Token, $"users/{user.UserId}")).Json);
    }

    [Fact]
    public async Task Whoever_knows_an_id_can_take_its_record_over_but_cannot_list_them()
    {
        const string Record = """{ "Gold": "50", "name": "釣り" }""";
        var (first, second) = (await Services.SignInAnonymouslyAsync(null), await Services.SignInAnonymouslyAsync(null));
        await Services.WriteAsync(first.Token, $"users/{first.UserId}", "{}");
        await Services.WriteAsync(first.Token, $"users/{first.UserId}", Record);

        Assert.True(Limits.IsKey(first.UserId));
        // The text comes back exactly as written, spaces included, and the second write has
        // replaced the first.
        Assert.Equal(Record, (await Services.ReadAsync(second.Token, $"users/{first.UserId}")).Json);
        Assert.Null((await Services.ReadAsync(second.Token, $"users/{second.UserId}")).Json);
        // Reading the parent path gives nothing, so ids cannot be learned from it. Knowing an id
        // is what opens its record.
        Assert.Null((await Services.ReadAsync(second.Token, "users")).Json);
    }

    [Fact]
    public async Task Every_request_needs_the_token_of_its_own_sign_in()
    {
        var (player, user) = (await SignIn("Ann"), await Services.SignInAnonymouslyAsync(null));

        // The two sign-ins do not stand in for each other: a cloud token cannot report scores, and
        // below, neither a player's token nor a bare user id opens the cloud.
        foreach (var token in new[] { "", "made-up", user.Token })
        {
            await Refused(ServiceError.NotSignedIn, Services.ReportScoreAsync(token, Board, 1));
            await Refused(ServiceError.NotSignedIn, Services.LoadScoresAsync(token, Board, ScoreRange.Top, 1));
        }
        foreach (var token in new[] { "", user.UserId, player })
        {
            await Refused(ServiceError.NotSignedIn, Services.WriteAsync(token, "users/a", "1"));
            await Refused(ServiceError.NotSignedIn, Services.ReadAsync(token, "users/a"));
        }
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_change_nothing()
    {
        var (player, cloud) = (await SignIn("Ann"), (await Services.SignInAnonymouslyAsync(null)).Token);
        await Services.WriteAsync(cloud, "users/a", "1");

        // Besides blank, broken and overlong names, these hold characters that reorder text, have
        // no width or separate lines.
        foreach (var name in new[] { " ", "two\nlines", new string('x', Limits.NameLength + 1), "Ann\u202Etxt.exe", "\u200B\u200B", "a\u2028b" })
            await Refused(ServiceError.Malformed, Services.SignInAsync(player, name));
        foreach (var path in new[] { "", "users/", "users/../a", "users/a b", "a/b/c/d/e" })
            await Refused(ServiceError.Malformed, Services.WriteAsync(cloud, path, "2"));
        await Refused(ServiceError.Malformed, Services.WriteAsync(cloud, "users/a", "{ broken"));
        // This is valid JSON, so only its size can refuse it: the two quotes come on top of
        // JsonBytes letters.
        await Refused(ServiceError.TooLarge, Services.WriteAsync(cloud, "users/a", $"\"{new string('x', Limits.JsonBytes)}\""));
        await Refused(ServiceError.Malformed, Services.ReportScoreAsync(player, "", 1));
        await Refused(ServiceError.Malformed, Services.ReportScoreAsync(player, Board, -1));
        await Refused(ServiceError.Malformed, Services.LoadScoresAsync(player, Board, ScoreRange.Top, Limits.ScoresInPage + 1));

        Assert.Equal("1", (await Services.ReadAsync(cloud, "users/a")).Json);
        // Zero is still a valid score, and the name Ann shows that none of the refused sign-ins
        // renamed her.
        Assert.Equal(new Score(1, 0, new("Ann", 0)), await Services.ReportScoreAsync(player, Board, 0));
    }

    [Fact]
    public async Task A_user_fills_only_so_many_paths_but_may_go_on_replacing_them()
    {
        var (hoarder, other) = (await Services.SignInAnonymouslyAsync(null), await Services.SignInAnonymouslyAsync(null));
        await Services.WriteAsync(other.Token, $"users/{other.UserId}", "1");
        for (var path = 0; path < Limits.PathsPerUser; path++)
            await Services.WriteAsync(hoarder.Token, $"users/hoard{path}", "1");

        await Refused(ServiceError.Full, Services.WriteAsync(hoarder.Token, "users/one-more", "1"));
        await Services.WriteAsync(hoarder.Token, "users/hoard0", "2");
        // Overwriting a path that another user created takes no new path, so it works even for a
        // user who is full.
        await Services.WriteAsync(hoarder.Token, $"users/{other.UserId}", "2");
        await Services.WriteAsync(other.Token, "users/hoard1", "2");

        Assert.Null((await Services.ReadAsync(other.Token, "users/one-more")).Json);
        Assert.Equal(["2", "2", "2"], await Task.WhenAll(
            new[] { "hoard0", "hoard1", other.UserId }.Select(async id => (await Services.ReadAsync(other.Token, $"users/{id}")).Json!)));
    }

    [Fact]
    public async Task Neither_the_database_nor_a_board_gives_a_secret_away()
    {
        var (player, user) = (await SignIn("Findable"), await Services.SignInAnonymouslyAsync(null));
        await Services.ReportScoreAsync(player, Board, 1);
        await Services.WriteAsync(user.Token, $"users/{user.UserId}", "{}");
        var board = JsonSerializer.Serialize(await Services.LoadScoresAsync(player, Board, ScoreRange.Top, 1));
        // Closing the services first lets the files be read whole, with nothing still held open or
        // waiting to be written.
        await StopAsync();

        // Latin-1 turns each byte into one character, so text can be searched for inside binary
        // files.
        var stored = string.Concat(Directory.GetFiles(Folder.Path).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));

        // Finding the name proves that the search works; without it, the missing secrets below
        // would prove nothing.
        Assert.Contains("Findable", stored);
        // The user is joined in as text too, so its ToString must not show the token or the id.
        Assert.All([player, user.Token, user.UserId], secret => Assert.DoesNotContain(secret, stored + board + user));
    }

    [Fact]
    public async Task Reports_that_arrive_together_all_count()
    {
        // Each task signs in without a token, so the equal names are 20 separate players. Task.Run
        // puts them on pool threads, so they overlap even where a call completes synchronously.
        await Task.WhenAll(Enumerable.Range(1, 20).Select(value =>
            Task.Run(async () => await Services.ReportScoreAsync(await SignIn("Angler"), Board, value))));

        var page = await Services.LoadScoresAsync(await SignIn("Judge"), Board, ScoreRange.Top, Limits.ScoresInPage);

        Assert.Equal(Enumerable.Range(1, 20).Reverse(), page.Scores.Select(score => (int)score.Value));
    }

    /// <summary>
    /// The request is already running when it is passed in, so a service must report its refusal
    /// through the task; an exception thrown by the call itself would bypass this check.
    /// </summary>
    internal static async Task Refused(ServiceError expected, Task request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<ServiceException>(() => request)).Error);

    /// <summary>
    /// Must bear a second call, because a test may stop the services itself before DisposeAsync
    /// does.
    /// </summary>
    protected abstract Task StopAsync();

    /// <summary>
    /// Signing in with no token makes a new player each time, even under a name already in use.
    /// </summary>
    async Task<string> SignIn(string name) => (await Services.SignInAsync(null, name)).Token;

    public sealed class InsideTheGame : SharedServicesContract
    {
        Database database = null!;

        public override Task InitializeAsync()
        {
            // The file name stays the same, so opening again after StopAsync finds the earlier
            // data.
            Services = new SqliteServices(database = new(Folder.File("online.db")));
            return Task.CompletedTask;
        }

        protected override Task StopAsync()
        {
            database.Dispose();
            return Task.CompletedTask;
        }
    }

    public sealed class OverHttp : SharedServicesContract
    {
        OnlineServer server = null!;
        HttpServices client = null!;

        public override async Task InitializeAsync()
        {
            // Port 0 lets the system pick a free port, so the client has to take its address from
            // the started server, anew after each restart.
            server = await OnlineServer.StartAsync(Folder.Path, "http://127.0.0.1:0");
            Services = client = new(server.Address, TimeSpan.FromMinutes(1));
        }

        protected override async Task StopAsync()
        {
            client.Dispose();
            await server.DisposeAsync();
        }
    }
}
