using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>The list of the months that the player has won, oldest first.</summary>
public sealed class TrophyPopUpMenu : ListPopUp<TrophyItemHolder>
{
    const int UnknownDivision = -1;

    public Label totalWinsLabel = null!;
    public Node noTrophyLabel = null!;

    List<string> trophyHistory = [];

    protected override void SetContents()
    {
        trophyHistory = DataManger.Instance.GAMEDATA.trophyHistory;
        totalWinsLabel.Text = $"{World.Ui.Text("TotalWins")}{trophyHistory.Count}";
        noTrophyLabel.Active = trophyHistory.Count == 0;
        ShowRows(trophyHistory.Count);
        foreach (var (number, entry) in trophyHistory.Index())
        {
            // An entry may have come from the cloud, so it need not be well formed.
            var parts = entry.Split(':', 2);
            Rows[number].SetTrophy(int.TryParse(parts[0], out var division) ? division : UnknownDivision, parts[^1], number);
        }
        AffectGrid();
    }

    protected override void OnLateFrame()
    {
        if (trophyHistory.Count > 0)
            OnCentered(Rows[(int)MathF.Round(scrollView.Progress * (trophyHistory.Count - 1))]);
        else
            scrollIndecator.Node.Active = false;
    }

    void OnCentered(TrophyItemHolder row) => Indicate(isAtTop: row.number == 0, isAtBottom: row.number == trophyHistory.Count - 1);
}
