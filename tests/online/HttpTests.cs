/*
 * Tests client and server where they meet over HTTP. Some tests start a real OnlineServer on a
 * scratch folder and send it bad bodies, read its log or give it an old database. Others put a
 * bare TcpListener in the server's place, so that HttpServices gets replies no proper server would
 * send. In both directions the fault must end in a definite status or ServiceError, within a time
 * limit, and not in a hang or a false result.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using BassFishing.Online.Contracts;
using BassFishing.Online.Http;
using BassFishing.Server;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using static BassFishing.Online.Tests.SharedServicesContract;

namespace BassFishing.Online.Tests;

/// <summary>What can only go wrong on the wire: callers that are not our client, and servers that are not well.</summary>
public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so tests do not collide. The real one is read
    /// from server.Address.
    /// </summary>
    const string AnyPort = "http://127.0.0.1:0";

    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The bodies are empty, null, cut short, lacking a value, lacking a board, or hold 1e40, which
    /// is too large even for a 64-bit integer. The last is valid JSON, but trailing spaces push it
    /// over the size limit, so it gets 413 instead of 400.
    /// </summary>
    [Theory]
    [InlineData("", 0, 400)]
    [InlineData("null", 0, 400)]
    [InlineData("{ \"board\": ", 0, 400)]
    [InlineData("{ \"board\": \"a\" }", 0, 400)]
    [InlineData("{ \"board\": null, \"value\": 1 }", 0, 400)]
    [InlineData("{ \"board\": \"a\", \"value\": 1e40 }", 0, 400)]
    [InlineData("{ \"board\": \"a\", \"value\": 1 }", Protocol.BodyBytes, 413)]
    public async Task A_bad_body_is_the_callers_fault_and_changes_nothing(string body, int padding, int status)
    {
        await using var server = await OnlineServer.StartAsync(folder.Path, AnyPort);
        using var services = new HttpServices(server.Address, TimeSpan.FromMinutes(1));
        var token = (await services.SignInAsync(null, "Ann")).Token;
        // The client waits for the server's go-ahead before it sends the body, so a body refused
        // for its size is answered before any of it is on its way. The default wait is one second,
        // after which the body would be sent regardless, and a slow machine could reach that.
        using var client = new HttpClient(new SocketsHttpHandler { Expect100ContinueTimeout = TimeSpan.FromMinutes(1) });
        client.DefaultRequestHeaders.Authorization = new(Protocol.TokenScheme, token);
        client.DefaultRequestHeaders.ExpectContinue = true;

        var response = await client.PostAsync(server.Address + Protocol.ReportScore.Route,
            new StringContent(body.PadRight(body.Length + padding)));

        Assert.Equal(status, (int)response.StatusCode);
        // The bad request went to board "a", so an empty board shows that no score slipped in
        // along with the error.
        Assert.Empty((await services.LoadScoresAsync(token, "a", ScoreRange.Top, 1)).Scores);
    }

    [Fact]
    public async Task Even_the_most_talkative_log_holds_no_token_id_or_record()
    {
        var log = new Transcript();
        await using var server = await OnlineServer.StartAsync(folder.Path, AnyPort,
            logging => logging.AddProvider(log).SetMinimumLevel(LogLevel.Trace));
        using var services = new HttpServices(server.Address, TimeSpan.FromMinutes(1));

        var user = await services.SignInAnonymouslyAsync(null);
        await services.WriteAsync(user.Token, $"users/{user.UserId}", "\"treasure\"");
        // Without its quotes the word is not JSON. The refusal sends the record through the error
        // path too, where a message could easily quote it.
        await Refused(ServiceError.Malformed, services.WriteAsync(user.Token, $"users/{user.UserId}", "treasure"));

        var lines = string.Join('\n', log.Lines);
        // Proves that the requests were logged at all, since an empty log would pass the next
        // check.
        Assert.Contains(Protocol.Write.Route, lines);
        Assert.All([user.Token, user.UserId, "treasure"], secret => Assert.DoesNotContain(secret, lines));
    }

    /// <summary>
    /// The hanging cases send nothing, or promise 99 bytes and send one. The others are complete
    /// replies with the wrong content: HTML, an empty object, an error status, or no HTTP at all.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{", true)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("no protocol at all\r\n")]
    public async Task A_server_that_hangs_or_talks_nonsense_is_unavailable(string allItSays, bool hangs = false)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // A hanging server can only be noticed by the limit, so it is short there. Elsewhere it is
        // an hour, far beyond the one-minute wait at the end, so the error has to come from the
        // reply itself.
        var timeLimit = hangs ? TimeSpan.FromSeconds(1) : TimeSpan.FromHours(1);
        using var services = new HttpServices(new($"http://{listener.LocalEndpoint}"), timeLimit);

        // On a busy machine the short limit can run out before the call has got through.
        var (request, arrival) = (services.SignInAsync(null, "Ann"), listener.AcceptSocketAsync());
        using var caller = await Task.WhenAny(arrival, request) == arrival ? await arrival : null;
        // This overload hands back a socket error instead of throwing, so a client that has
        // already hung up does not fail the test. With no caller there is nothing to send.
        caller?.Send(Encoding.ASCII.GetBytes(allItSays), SocketFlags.None, out _);

        await Refused(ServiceError.Unavailable, request.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("0", "0", "Ann", "0")]
    [InlineData("-1", "0", "Ann", "0")]
    [InlineData("2147483648", "0", "Ann", "0")]
    [InlineData("1", "-5", "Ann", "0")]
    [InlineData("1", "0", "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", "0")]
    [InlineData("1", "0", "\u202Eeno", "0")]
    [InlineData("1", "0", "Ann", "8")]
    public async Task A_board_that_no_server_of_ours_would_send_is_refused(string rank, string value, string name, string picture)
    {
        // Rank, value and picture come as text and go in without quotes, so the JSON can carry a
        // number that would not fit an int parameter.
        var score = $$"""{ "rank": {{rank}}, "value": {{value}}, "player": { "name": "{{name}}", "picture": {{picture}} } }""";
        var json = $$"""{ "scores": [{{score}}], "own": null }""";
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var services = new HttpServices(new($"http://{listener.LocalEndpoint}"), TimeSpan.FromHours(1));

        var request = services.LoadScoresAsync("token", "board", ScoreRange.Top, 10);
        using var caller = await listener.AcceptSocketAsync();
        var answer = $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(json)}\r\n\r\n{json}";
        caller.Send(Encoding.UTF8.GetBytes(answer), SocketFlags.None, out _);

        await Refused(ServiceError.Unavailable, request.WaitAsync(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public async Task A_name_stored_by_an_earlier_version_is_shown_by_what_of_it_shows()
    {
        // Started and stopped only to create the database with its tables. It must be down again
        // before the row is written behind its back.
        await (await OnlineServer.StartAsync(folder.Path, AnyPort)).DisposeAsync();
        using (var earlier = new SqliteConnection($"Data Source={folder.File(OnlineServer.DatabaseFile)};Pooling=False"))
        {
            earlier.Open();
            using var command = earlier.CreateCommand();
            // Writes straight to the tables, past any check a sign-in makes on names. The second
            // insert takes the row id of the first, so both have to run in this order on one
            // connection.
            command.CommandText = """
                INSERT INTO players (token_hash, name) VALUES (x'00', $name);
                INSERT INTO scores (board, player, value) VALUES ('board', last_insert_rowid(), 7);
                """;
            command.Parameters.AddWithValue("$name", "\u200BAnn\u202Etxt.exe\nBob");
            command.ExecuteNonQuery();
        }
        await using var server = await OnlineServer.StartAsync(folder.Path, AnyPort);
        using var services = new HttpServices(server.Address, TimeSpan.FromMinutes(1));

        var page = await services.LoadScoresAsync((await services.SignInAsync(null, "Cho")).Token, "board", ScoreRange.Top, 10);

        // The zero-width space, the direction mark and the line break are dropped without a space
        // in their place, which is why "exe" and "Bob" run together.
        Assert.Equal("Anntxt.exeBob", Assert.Single(page.Scores).Player.Name);
    }

    /// <summary>
    /// Serves as provider and logger at once, so the lines of all categories land in one queue. The
    /// queue is a concurrent one because a server logs from several threads.
    /// </summary>
    sealed class Transcript : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Adds the exception's full text to the message, since a token or record could turn up
        /// there as well. A null error adds nothing.
        /// </summary>
        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            Lines.Enqueue(format(state, error) + error);

        public void Dispose() { }
    }
}
