/*
 * Sends each leaderboard and cloud request as one JSON POST and turns the answer into a contract
 * type. The public methods choose a route and a body and go through Post, which checks the size,
 * sends, and maps failures to ServiceException. Sign-ins, scores and pages then have their
 * contents checked before the caller gets them, while cloud values are returned as Post read them.
 * One HttpClient, built from the address and the time limit, carries the requests until Dispose.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Mime;
using System.Text.Json;
using BassFishing.Online.Contracts;

namespace BassFishing.Online.Http;

/// <summary>The leaderboards and the cloud database of a server. Requests complete on other threads, within the time limit.</summary>
public sealed class HttpServices(Uri address, TimeSpan timeLimit) : ISharedServices, IDisposable
{
    /// <summary>
    /// With redirects off, a 3xx answer counts as a failure in Post and ends as Unavailable, since
    /// the status table has no row for it.
    /// </summary>
    readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        BaseAddress = new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"),
        Timeout = timeLimit,
        MaxResponseContentBufferSize = Protocol.BodyBytes,
    };

    public async Task<PlayerSession> SignInAsync(string? token, string name, CancellationToken cancel = default)
    {
        var session = await Post<PlayerSession>(Protocol.SignIn.Route, token, new Protocol.SignIn(name), cancel).ConfigureAwait(false);
        return IsShowable(session.Player) ? session : throw Nonsense("player");
    }

    public async Task<Score> ReportScoreAsync(string token, string board, long value, CancellationToken cancel = default)
    {
        var request = new Protocol.ReportScore(board, value);
        var score = await Post<Score>(Protocol.ReportScore.Route, token, request, cancel).ConfigureAwait(false);
        return IsShowable(score) ? score : throw Nonsense("score");
    }

    public async Task<ScorePage> LoadScoresAsync(string token, string board, ScoreRange range, int count, RivalDay? rivals = null,
        CancellationToken cancel = default)
    {
        var request = new Protocol.LoadScores(board, range, count, rivals);
        var page = await Post<ScorePage>(Protocol.LoadScores.Route, token, request, cancel).ConfigureAwait(false);
        // A page may be shorter than asked for but not longer, and one bad row rejects the whole
        // page. A missing own score is valid: the caller has none.
        var isShowable = page.Scores.Count <= count && page.Scores.All(IsShowable) && (page.Own is null || IsShowable(page.Own));
        return isShowable ? page : throw Nonsense("score");
    }

    public async Task<CloudSession> SignInAnonymouslyAsync(string? token, CancellationToken cancel = default)
    {
        var route = Protocol.SignInAnonymously.Route;
        var user = await Post<CloudSession>(route, token, new Protocol.SignInAnonymously(), cancel).ConfigureAwait(false);
        // The id must be able to stand as one step of a cloud path, so an empty one or one holding
        // a slash is refused.
        return Limits.IsKey(user.UserId) ? user : throw Nonsense("user id");
    }

    public Task<CloudValue> WriteAsync(string token, string path, string json, CancellationToken cancel = default) =>
        Post<CloudValue>(Protocol.Write.Route, token, new Protocol.Write(path, json), cancel);

    public Task<CloudValue> ReadAsync(string token, string path, CancellationToken cancel = default) =>
        Post<CloudValue>(Protocol.Read.Route, token, new Protocol.Read(path), cancel);

    public void Dispose() => client.Dispose();

    static ServiceException Unavailable(string why, Exception? cause = null) => new(ServiceError.Unavailable, why, cause);

    /// <summary>An answer that reads but holds what no service of ours would send. It is not quoted: it may be anything.</summary>
    static ServiceException Nonsense(string what) => Unavailable($"The server sent a {what} that cannot be.");

    // What reaches a board on the screen comes from a server that may not be ours, so it is held to what ours would send.
    static bool IsShowable(Score? score) => score is { Rank: > 0, Value: >= 0 } && IsShowable(score.Player);

    /// <summary>
    /// A null player fails the pattern, and so does picture 8, as the pictures run from 0 to 7.
    /// </summary>
    static bool IsShowable(Player? player) =>
        player is { Picture: >= 0 and < Player.Pictures, Rival: >= 0 } && Limits.IsName(player.Name);

    async Task<T> Post<T>(string route, string? token, object body, CancellationToken cancel)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(body, Protocol.Json);
        // The limit is 524,288 bytes of encoded JSON, measured after escaping and before anything
        // is sent.
        if (bytes.Length > Protocol.BodyBytes)
            throw new ServiceException(ServiceError.TooLarge, "The request is too large.");

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = new ByteArrayContent(bytes) };
            request.Content.Headers.ContentType = new(MediaTypeNames.Application.Json);
            request.Headers.Authorization = string.IsNullOrEmpty(token) ? null : new AuthenticationHeaderValue(Protocol.TokenScheme, token);

            using var response = await client.SendAsync(request, cancel).ConfigureAwait(false);
            // The catches below do not match ServiceException, so the kind chosen here reaches the
            // caller: 401 gives NotSignedIn, and an unlisted status such as 500 gives Unavailable.
            if (!response.IsSuccessStatusCode)
                throw new ServiceException(Protocol.ErrorOf(response.StatusCode), $"The server answered {(int)response.StatusCode}.");

            // A body of plain JSON null deserializes to null, which is thrown as JsonException so
            // that it ends in the last catch.
            return await response.Content.ReadFromJsonAsync<T>(Protocol.Json, cancel).ConfigureAwait(false) ?? throw new JsonException();
        }
        catch (HttpRequestException error)
        {
            throw Unavailable($"The server cannot be reached: {error.HttpRequestError}.", error);
        }
        catch (OperationCanceledException error)
        {
            // The time limit and the caller's own cancel both arrive here, so a cancelled caller
            // gets a ServiceException too.
            throw Unavailable("The server did not answer in time.", error);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            // These messages can quote the answer or the token, so they are not passed on.
            throw Unavailable("The server's answer makes no sense.");
        }
    }
}
