/*
 * Spreads loaded scores over the rows of the ranking. StartWait blanks the rows and starts their
 * spinners, SetScoresToLeaderBoad then fills them from the first place down, and SetPlayerScore
 * handles the player's own row and its hint separately. The player's picture comes through
 * SetPlayerIcon, since a filled player row requests none itself.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>Fills the rows of the home page's ranking board.</summary>
public sealed class ReaderBoadAffecter : Component
{
    /// <summary>The home page's card of the player, which shows the same picture.</summary>
    public required SetPlayerStats stats;

    /// <summary>First place first.</summary>
    public LeaderboardFiledsHolder[] lines = null!;

    public LeaderboardFiledsHolder playerLine = null!;

    /// <summary>Says why the player's row is empty.</summary>
    public Label hint = null!;

    public void StartWait()
    {
        foreach (var line in lines)
        {
            line.Disable();
            line.ShowWait();
        }
    }

    public void StopWait() => Array.ForEach(lines, line => line.StopWait());

    public void OnNoData() => Array.ForEach(lines, line => line.OnNoData());

    public void SetScoresToLeaderBoad(LeaderboardScore[]? scores)
    {
        // Clears the rows and stops their spinners first, because Zip ends with the shorter side:
        // with 10 rows and 4 scores the last six stay at No Data, and null scores leave all ten
        // so.
        OnNoData();
        foreach (var (line, score) in lines.Zip(scores ?? []))
            Fill(line, score);
    }

    public void SetPlayerScore(LeaderboardScore? score, bool hasFailed)
    {
        (hint.Node.Active, hint.Key) = (score is null, hasFailed ? "RankingFailed" : "RankingInvitation");
        if (score is null)
            playerLine.OnNoData();
        else
            Fill(playerLine, score);
    }

    public void SetPlayerIcon(string picture)
    {
        stats.SetPlayerTex(picture);
        playerLine.avatar.SpriteName = picture;
    }

    static void Fill(LeaderboardFiledsHolder line, LeaderboardScore score) =>
        line.Set(score.Rank, score.Value, score.User.Name, score.User);
}
