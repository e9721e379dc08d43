/*
 * Puts the shared services behind HTTP POST routes. MapServices pairs each route with a service
 * method, and Map wraps the pair in a common handler. That handler reads the JSON body, takes the
 * token from the Authorization header, awaits the service and writes its answer as JSON.
 * Exceptions become status codes there, so the lambdas in MapServices need no error handling.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using BassFishing.Online.Contracts;
using BassFishing.Online.Http;
using Microsoft.AspNetCore.Connections;

namespace BassFishing.Server;

/// <summary>The routes. They only translate: every check of a token or a value is the services' own.</summary>
static class Endpoints
{
    public static void MapServices(this WebApplication app, ISharedServices services)
    {
        app.Map(Protocol.SignIn.Route, (string token, Protocol.SignIn body) => services.SignInAsync(token, body.Name));
        app.Map(Protocol.ReportScore.Route, (string token, Protocol.ReportScore body) =>
            services.ReportScoreAsync(token, body.Board, body.Value));
        app.Map(Protocol.LoadScores.Route, (string token, Protocol.LoadScores body) =>
            services.LoadScoresAsync(token, body.Board, body.Range, body.Count, body.Rivals));
        // The body goes unused but must still be valid JSON, since Map reads it before it calls
        // the service.
        app.Map(Protocol.SignInAnonymously.Route, (string token, Protocol.SignInAnonymously _) => services.SignInAnonymouslyAsync(token));
        app.Map(Protocol.Write.Route, (string token, Protocol.Write body) => services.WriteAsync(token, body.Path, body.Json));
        app.Map(Protocol.Read.Route, (string token, Protocol.Read body) => services.ReadAsync(token, body.Path));
    }

    static void Map<TBody, TAnswer>(this WebApplication app, string route, Func<string, TBody, Task<TAnswer>> serve) =>
        app.MapPost(route, async (HttpRequest request) =>
        {
            try
            {
                // A body that is the JSON word null deserializes to null; throwing here gives it
                // the same answer as malformed JSON, 400.
                var body = await JsonSerializer.DeserializeAsync<TBody>(request.Body, Protocol.Json) ?? throw new JsonException();
                return Results.Json(await serve(TokenOf(request), body), Protocol.Json);
            }
            catch (JsonException)
            {
                return Results.BadRequest();
            }
            catch (BadHttpRequestException refusal)
            {
                // Kestrel throws this while the body is read, for example with status 413 when it
                // exceeds the server's size limit.
                return Results.StatusCode(refusal.StatusCode);
            }
            catch (ConnectionResetException)
            {
                // The caller has gone in the middle of its request, which is nothing for the log.
                request.HttpContext.Abort();
                return Results.Empty;
            }
            catch (ServiceException refusal)
            {
                // Of the services' refusals only Unavailable is logged. The caller gets just the
                // status, so the log is where its message can be found.
                if (refusal.Error == ServiceError.Unavailable)
                    app.Logger.LogError("{Route} failed: {Reason}", route, refusal.Message);
                return Results.StatusCode((int)Protocol.StatusOf(refusal.Error));
            }
        });

    /// <summary>The caller's token, or the empty text, which no sign-in ever gave.</summary>
    static string TokenOf(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header) && header.Scheme == Protocol.TokenScheme
            ? header.Parameter ?? ""
            : "";
}
