namespace BassFishing.Online.Contracts;

/// <summary>
/// The services that devices can share: leaderboards and the cloud database. Each has its own sign-in, so that a board knows
/// nothing of cloud ids. A request that fails does so with a <see cref="ServiceException"/>.
/// </summary>
public interface ISharedServices
{
    /// <summary>Signs in as the player whom the token belongs to, under this name. Without a known token a player is made.</summary>
    Task<PlayerSession> SignInAsync(string? token, string name, CancellationToken cancel = default);

    /// <summary>Enters a score for the token's player and answers their best on that board.</summary>
    Task<Score> ReportScoreAsync(string token, string board, long value, CancellationToken cancel = default);

    /// <summary>A stretch of the board; with <paramref name="rivals"/>, of the board and that field of rivals ranked together.</summary>
    Task<ScorePage> LoadScoresAsync(string token, string board, ScoreRange range, int count, RivalDay? rivals = null,
        CancellationToken cancel = default);

    /// <summary>Signs in as the cloud user whom the token belongs to. Without a known token a user is made.</summary>
    Task<CloudSession> SignInAnonymouslyAsync(string? token, CancellationToken cancel = default);

    /// <summary>Replaces what is stored at the path. Knowing a path is the right to use it: that is how progress is transferred.</summary>
    Task<CloudValue> WriteAsync(string token, string path, string json, CancellationToken cancel = default);

    Task<CloudValue> ReadAsync(string token, string path, CancellationToken cancel = default);
}
