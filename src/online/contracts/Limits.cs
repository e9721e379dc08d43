using System.Buffers;
using System.Text;
using System.Text.Json;

namespace BassFishing.Online.Contracts;

/// <summary>What the services accept.</summary>
public static class Limits
{
    public const int NameLength = 24;
    public const int KeyLength = 64;
    public const int KeysInPath = 4;
    public const int ScoresInPage = 100;
    public const int JsonBytes = 64 * 1024;

    static readonly SearchValues<char> KeyCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_");

    /// <summary>Whether the text can be a board id or one step of a cloud path.</summary>
    public static bool IsKey(string text) => text.Length is > 0 and <= KeyLength && !text.AsSpan().ContainsAnyExcept(KeyCharacters);

    public static bool IsName(string text) => !string.IsNullOrWhiteSpace(text) && text.Length <= NameLength && !text.Any(char.IsControl);

    internal static void Require(bool isWellFormed, string what)
    {
        if (!isWellFormed)
            throw new ServiceException(ServiceError.Malformed, $"The {what} is not acceptable.");
    }

    internal static void RequirePath(string path) =>
        Require(path.Split('/') is { Length: <= KeysInPath } keys && keys.All(IsKey), "path");

    internal static void RequireJson(string json)
    {
        if (Encoding.UTF8.GetByteCount(json) > JsonBytes)
            throw new ServiceException(ServiceError.TooLarge, "The record is too large.");

        try
        {
            JsonDocument.Parse(json).Dispose();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // The parser's own message quotes the record, so it is not passed on.
            throw new ServiceException(ServiceError.Malformed, "The record is not JSON.");
        }
    }
}
