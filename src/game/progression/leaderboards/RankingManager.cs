using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>Fetches this month's ranking and the player's picture for the home page.</summary>
public sealed class RankingManager : KV_SingletonBehaviour<RankingManager>
{
    public string defaultPlayerTexture = LeaderboardUser.DefaultPicture;
    public required ReaderBoadAffecter boadAffecter;

    /// <summary>For the home page, whose header shows the division and the player's stats from the save record.</summary>
    public event Action? HeaderDue;

    public void UpdateRankingDatas()
    {
        StopRoutines();
        StartRoutine(ScoreLoader());
    }

    public void UpdateRankingHUD()
    {
        HeaderDue?.Invoke();
        UpdateRankingDatas();
    }

    public void SetPlayerIcon() => KV_Plugin.Instance.readerboadListener.GetUserTexture(OnPlayerIconLoaded);

    protected override void OnEnable() => DataManger.Instance.CloudDataApplied += UpdateRankingHUD;

    protected override void OnDisable() => DataManger.Optional?.CloudDataApplied -= UpdateRankingHUD;

    IEnumerable<Wait> ScoreLoader()
    {
        var board = new BoardLoader(KV_Plugin.Instance.readerboadListener.GetCurrentPushID());
        boadAffecter.StartWait();
        yield return StartRoutine(board.Load(() => boadAffecter.SetScoresToLeaderBoad(board.topScores)));
        boadAffecter.SetPlayerScore(board.userScore, board.UserScoreFailed);
    }

    void OnPlayerIconLoaded(string? picture) => boadAffecter.SetPlayerIcon(picture ?? defaultPlayerTexture);
}
