namespace BassFishing.Online.Contracts;

/// <summary>
/// A player as others see them. The service hands out the picture, a number below <see cref="Pictures"/>. A rival angler of the
/// board's field has its number from 1 in <paramref name="Rival"/>; a person has 0.
/// </summary>
public sealed record Player(string Name, int Picture, int Rival = 0)
{
    public const int Pictures = 8;
}

/// <summary>A signed-in player. Its text form leaves the token out.</summary>
public sealed record PlayerSession(string Token, Player Player)
{
    public override string ToString() => Player.ToString();
}

/// <summary>A player's best on a board. Higher is better, and of two equal values the earlier ranks first.</summary>
public sealed record Score(int Rank, long Value, Player Player);

/// <summary>A stretch of a board, best first, and the caller's own score if they have one.</summary>
public sealed record ScorePage(IReadOnlyList<Score> Scores, Score? Own);

/// <summary>
/// The field of rival anglers to rank beside a board's real scores: that of a division's month as it stands on a day of it, from
/// nobody on day 0 to the whole field from the 25th.
/// </summary>
public sealed record RivalDay(int Year, int Month, int Division, int Day);

public enum ScoreRange
{
    Top,

    /// <summary>With the caller in the middle; the top for a caller without a score.</summary>
    AroundPlayer,
}
