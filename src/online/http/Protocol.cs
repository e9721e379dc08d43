using System.Net;
using System.Text.Json;
using BassFishing.Online.Contracts;

namespace BassFishing.Online.Http;

/// <summary>
/// What client and server say to each other: a JSON body posted to a route, with the token as bearer. No secret is ever part
/// of an address, since addresses end up in logs.
/// </summary>
public static class Protocol
{
    /// <summary>Room for the largest record with every character escaped.</summary>
    public const int BodyBytes = 8 * Limits.JsonBytes;

    public const string TokenScheme = "Bearer";

    static readonly (ServiceError Error, HttpStatusCode Status)[] Statuses =
    [
        (ServiceError.Unavailable, HttpStatusCode.ServiceUnavailable),
        (ServiceError.Malformed, HttpStatusCode.BadRequest),
        (ServiceError.TooLarge, HttpStatusCode.RequestEntityTooLarge),
        (ServiceError.Full, HttpStatusCode.Forbidden),
        (ServiceError.NotSignedIn, HttpStatusCode.Unauthorized),
    ];

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static HttpStatusCode StatusOf(ServiceError error) => Statuses.First(row => row.Error == error).Status;

    public static ServiceError ErrorOf(HttpStatusCode status) => Statuses.FirstOrDefault(row => row.Status == status, Statuses[0]).Error;

    public sealed record SignIn(string Name)
    {
        public const string Route = "v1/players/sign-in";
    }

    public sealed record ReportScore(string Board, long Value)
    {
        public const string Route = "v1/boards/report";
    }

    public sealed record LoadScores(string Board, ScoreRange Range, int Count, RivalDay? Rivals = null)
    {
        public const string Route = "v1/boards/load";
    }

    public sealed record SignInAnonymously
    {
        public const string Route = "v1/cloud/sign-in";
    }

    public sealed record Write(string Path, string Json)
    {
        public const string Route = "v1/cloud/write";
    }

    public sealed record Read(string Path)
    {
        public const string Route = "v1/cloud/read";
    }
}
