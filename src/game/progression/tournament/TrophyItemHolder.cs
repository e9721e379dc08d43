/*
 * Fills one row from an entry that TrophyPopUpMenu has split, and keeps its index so that the menu
 * can recognise the first and last rows.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>A row of the trophy list: one month won.</summary>
public sealed class TrophyItemHolder : Component
{
    public DivisionCrest catSP = null!;
    public Sprite trophySP = null!;
    public Label uILabel = null!;

    public int number { get; private set; }

    /// <summary>
    /// A category that is no division leaves both pictures unchanged.
    /// </summary>
    public void SetTrophy(int category, string monthYear, int number)
    {
        (this.number, uILabel.Text) = (number, monthYear);
        catSP.Show(category);
        if (Divisions.Exists(category))
            trophySP.SpriteName = Divisions.Trophy(category);
    }
}
