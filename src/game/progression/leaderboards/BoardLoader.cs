using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>One reading of a board: its top scores and then the player's own, since the services take one load at a time.</summary>
public sealed class BoardLoader(string boardId)
{
    public const int MostScores = 10;

    const float PauseBetweenLoads = 0.1f;

    bool isLoadingLeaderBoadData;
    bool isLoadingPlayerBoadData;

    /// <summary>Null when they failed to load.</summary>
    public LeaderboardScore[]? topScores { get; private set; }

    public LeaderboardScore? userScore { get; private set; }

    /// <summary>Without this a missing <see cref="userScore"/> means that the player has none.</summary>
    public bool UserScoreFailed { get; private set; }

    static LeaderboadListener Services => KV_Plugin.Instance.readerboadListener;

    /// <summary>Always ends: a load that is not answered in time fails.</summary>
    public IEnumerable<Wait> Load(Action? onTopScores = null)
    {
        UpdateLeaderboad();
        yield return Wait.Until(() => !isLoadingLeaderBoadData);
        onTopScores?.Invoke();
        yield return Wait.Seconds(PauseBetweenLoads);
        UpdatePlayerBoad();
        yield return Wait.Until(() => !isLoadingPlayerBoadData);
        World.Current.Log.LogDebug("Finished reading {Board}", boardId);
    }

    void UpdateLeaderboad()
    {
        isLoadingLeaderBoadData = true;
        Services.LoadTopScoreData(boardId, MostScores, OnTopScoreLoaded);
    }

    void OnTopScoreLoaded(LeaderboardScore[]? scores) => (topScores, isLoadingLeaderBoadData) = (scores, false);

    void UpdatePlayerBoad()
    {
        isLoadingPlayerBoadData = true;
        Services.LoadUserScoreData(boardId, MostScores, OnPlayerScoreLoaded);
    }

    void OnPlayerScoreLoaded(LeaderboardScore? score) =>
        (userScore, UserScoreFailed, isLoadingPlayerBoadData) = (score, Services.LastLoadFailed, false);
}
