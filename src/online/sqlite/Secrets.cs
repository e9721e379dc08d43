using System.Security.Cryptography;
using System.Text;

namespace BassFishing.Online.Sqlite;

/// <summary>Tokens and cloud ids. The database holds only their hashes, which need no salt: the values are random.</summary>
static class Secrets
{
    const int TokenDigits = 64;
    const int UserIdBytes = 12;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>Derived from the token, so that it is stable without being stored. Short enough to be typed.</summary>
    public static string UserIdOf(string token) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(token), "cloud user id"u8).AsSpan(0, UserIdBytes));
}
