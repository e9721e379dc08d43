using BassFishing.Online.Contracts;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>An entry of a board. Rank 1 is the best and -1 none; the value is an outing's total weight in ounces.</summary>
public sealed record LeaderboardScore(int Rank, long Value, LeaderboardUser User)
{
    public const int NoRank = -1;

    public static LeaderboardScore Of(Score score) => new(score.Rank, score.Value, LeaderboardUser.Of(score.Player));
}
