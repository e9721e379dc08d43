using System.Buffers;
using System.Globalization;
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

    /// <summary>How many paths one cloud user may fill. A game fills one, its own; one that took progress over writes to that too.</summary>
    public const int PathsPerUser = 4;

    static readonly SearchValues<char> KeyCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_");

    /// <summary>Whether the text can be a board id or one step of a cloud path.</summary>
    public static bool IsKey(string text) => text.Length is > 0 and <= KeyLength && !text.AsSpan().ContainsAnyExcept(KeyCharacters);

    /// <summary>
    /// One line that shows as it is written: no control characters, and none of those that change the direction of the text or
    /// have no width, which could make a name pass for another or turn the rest of a row round.
    /// </summary>
    public static bool IsName(string text) => !string.IsNullOrWhiteSpace(text) && text.Length <= NameLength && text.All(Shows);

    /// <summary>A name that was stored before <see cref="IsName"/> held it to this, made into one that is: what of it shows.</summary>
    public static string ShownName(string stored)
    {
        var shown = string.Concat(stored.Where(Shows)).Trim();
        shown = shown.Length > NameLength ? shown[..NameLength].TrimEnd() : shown;
        return IsName(shown) ? shown : "?";
    }

    static bool Shows(char character) => char.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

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
