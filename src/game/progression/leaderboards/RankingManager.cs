using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu.Pages;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>Fetches this month's ranking and the player's picture for the home page.</summary>
public sealed class RankingManager : KV_SingletonBehaviour<RankingManager>
{
    public string defaultPlayerTexture = LeaderboardUser.DefaultPicture;
    public required ReaderBoadAffecter boadAffecter;
    public required Menu_Home menu_Home;

    public void UpdateRankingDatas()
    {
        StopRoutines();
        StartRoutine(ScoreLoader());
    }

    public void UpdateRankingHUD()
    {
        menu_Home.UpdateMenuTopContents();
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

    void OnPlayerIconLoaded(string? picture) => boadAffecter.SetPlayerIcon(picture);
}
