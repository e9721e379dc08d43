namespace BassFishing.Online.Contracts;

/// <summary>A player as others see them. The service hands out the picture, a number below <see cref="Pictures"/>.</summary>
public sealed record Player(string Name, int Picture)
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

public enum ScoreRange
{
    Top,

    /// <summary>With the caller in the middle; the top for a caller without a score.</summary>
    AroundPlayer,
}
