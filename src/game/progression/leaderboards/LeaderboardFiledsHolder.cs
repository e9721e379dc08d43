/*
 * Shows one place of the ranking as a name, a rank and a weight, with a picture and a spinner. The
 * texts go through Write, which takes an empty rank to mean a vacant place, shows the marker and
 * dims the name. Filling an ordinary row also asks for the user's picture, and the answer stops
 * the spinner. The player's row skips that request, as its picture is set from outside through the
 * avatar field.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>One place on the home page's ranking board.</summary>
public sealed class LeaderboardFiledsHolder : Component
{
    const string You = "YOU";
    const string NoData = "No Data";
    const float SpinDegreesPerSecond = -600f;
    const float VacantAlpha = 0.5f;

    public Label rank = null!, score = null!, playerName = null!;
    public Sprite avatar = null!;
    public bool isPlayerRow;

    /// <summary>The spinner.</summary>
    public Node wait = null!;

    /// <summary>What marks the place while nobody holds it.</summary>
    public Node vacancy = null!;

    /// <summary>The ranking, whose fallback picture stands for a player who has none.</summary>
    public RankingManager ranking = null!;

    public bool isWaitInvoking => wait.Active;

    public void Set(int rank, long score, string name, LeaderboardUser user)
    {
        Write(isPlayerRow ? You : name, $"{rank}", Catch.OzStringFormat(score));
        avatar.Enabled = true;
        if (!isPlayerRow)
            GetTexture(user);
    }

    public void OnNoData()
    {
        Write(NoData, "", "");
        avatar.Enabled = false;
        StopWait();
    }

    public void Disable()
    {
        Write(isPlayerRow ? You : "", "", "");
        // The player's row keeps whatever avatar state it had, while other rows lose theirs until
        // Set turns it on again.
        avatar.Enabled &= isPlayerRow;
    }

    public void ShowWait() => ShowWaitSP(true);

    public void StopWait() => ShowWaitSP(false);

    protected override void OnFrame()
    {
        // Scaled by the frame time, so 600 degrees a second makes 100 turns a minute at any frame
        // rate.
        if (isWaitInvoking)
            wait.Rotate(0f, 0f, SpinDegreesPerSecond * Time.Delta);
    }

    void ShowWaitSP(bool isOn) => wait.Active = isOn;

    void Write(string name, string place, string weight)
    {
        (playerName.Text, rank.Text, score.Text) = (name, place, weight);
        vacancy.Active = place == "";
        playerName.Alpha = vacancy.Active ? VacantAlpha : 1f;
    }

    void GetTexture(LeaderboardUser user)
    {
        ShowWait();
        user.GetImage(SetTexture);
    }

    void SetTexture(string? picture, string? error)
    {
        avatar.SpriteName = picture ?? ranking.defaultPlayerTexture;
        StopWait();
    }
}
