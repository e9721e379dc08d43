using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Mime;
using System.Text.Json;
using BassFishing.Online.Contracts;

namespace BassFishing.Online.Http;

/// <summary>The leaderboards and the cloud database of a server. Requests complete on other threads, within the time limit.</summary>
public sealed class HttpServices(Uri address, TimeSpan timeLimit) : ISharedServices, IDisposable
{
    readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        BaseAddress = new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"),
        Timeout = timeLimit,
        MaxResponseContentBufferSize = Protocol.BodyBytes,
    };

    public Task<PlayerSession> SignInAsync(string? token, string name, CancellationToken cancel = default) =>
        Post<PlayerSession>(Protocol.SignIn.Route, token, new Protocol.SignIn(name), cancel);

    public Task<Score> ReportScoreAsync(string token, string board, long value, CancellationToken cancel = default) =>
        Post<Score>(Protocol.ReportScore.Route, token, new Protocol.ReportScore(board, value), cancel);

    public async Task<ScorePage> LoadScoresAsync(string token, string board, ScoreRange range, int count,
        CancellationToken cancel = default)
    {
        var request = new Protocol.LoadScores(board, range, count);
        var page = await Post<ScorePage>(Protocol.LoadScores.Route, token, request, cancel).ConfigureAwait(false);
        return page.Scores.Contains(null) ? throw Unavailable("The server sent an empty score.") : page;
    }

    public Task<CloudSession> SignInAnonymouslyAsync(string? token, CancellationToken cancel = default) =>
        Post<CloudSession>(Protocol.SignInAnonymously.Route, token, new Protocol.SignInAnonymously(), cancel);

    public Task<CloudValue> WriteAsync(string token, string path, string json, CancellationToken cancel = default) =>
        Post<CloudValue>(Protocol.Write.Route, token, new Protocol.Write(path, json), cancel);

    public Task<CloudValue> ReadAsync(string token, string path, CancellationToken cancel = default) =>
        Post<CloudValue>(Protocol.Read.Route, token, new Protocol.Read(path), cancel);

    public void Dispose() => client.Dispose();

    static ServiceException Unavailable(string why, Exception? cause = null) => new(ServiceError.Unavailable, why, cause);

    async Task<T> Post<T>(string route, string? token, object body, CancellationToken cancel)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(body, Protocol.Json);
        if (bytes.Length > Protocol.BodyBytes)
            throw new ServiceException(ServiceError.TooLarge, "The request is too large.");

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = new ByteArrayContent(bytes) };
            request.Content.Headers.ContentType = new(MediaTypeNames.Application.Json);
            request.Headers.Authorization = string.IsNullOrEmpty(token) ? null : new AuthenticationHeaderValue(Protocol.TokenScheme, token);

            using var response = await client.SendAsync(request, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                throw new ServiceException(Protocol.ErrorOf(response.StatusCode), $"The server answered {(int)response.StatusCode}.");

            return await response.Content.ReadFromJsonAsync<T>(Protocol.Json, cancel).ConfigureAwait(false) ?? throw new JsonException();
        }
        catch (HttpRequestException error)
        {
            throw Unavailable($"The server cannot be reached: {error.HttpRequestError}.", error);
        }
        catch (OperationCanceledException error)
        {
            throw Unavailable("The server did not answer in time.", error);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            // These messages can quote the answer or the token, so they are not passed on.
            throw Unavailable("The server's answer makes no sense.");
        }
    }
}
