using System.Globalization;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>The game services' own leaderboard screen: the top of one board, and the player's place wherever it is.</summary>
public sealed class LeaderboardScreen : Sheet
{
    public const int MostRows = 50;

    /// <summary>Builds the row of a score, and is told whether it is the player's.</summary>
    public required Func<LeaderboardScore, bool, Node> buildRow;

    public Sprite logo = null!;
    public Label subtitle = null!;
    public Label status = null!;
    public ScrollView list = null!;

    int latestShowing;

    /// <summary>Opens empty, and returns what to call with the top scores (null when they failed to load) and the player's.</summary>
    public Action<LeaderboardScore[]?, LeaderboardScore?> Show(int division, DateTime month)
    {
        var showing = ++latestShowing;
        division = Math.Clamp(division, 0, Divisions.Count - 1);
        logo.SpriteName = Divisions.Logo(division);
        subtitle.Text = string.Format(CultureInfo.InvariantCulture, World.Ui.Text("LeaderboardSubtitle"),
            World.Ui.Text(Divisions.NameKey(division)), month.Year,
            World.Ui.Texts.IsJapanese ? month.Month : AppDatas.monthString[month.Month]);
        status.Key = "SheetLoading";
        Refill(list, []);
        Open();

        return (scores, own) =>
        {
            if (showing == latestShowing)
                Display(scores, own);
        };
    }

    void Display(LeaderboardScore[]? scores, LeaderboardScore? own)
    {
        if (scores is not { Length: > 0 })
        {
            status.Key = scores is null ? "LeaderboardFailed" : "LeaderboardEmpty";
            return;
        }

        status.Text = "";
        var shown = own is null || scores.Contains(own) ? scores : [.. scores, own];
        Refill(list, shown.Select(score => buildRow(score, score == own)));
    }
}
