using BassFishing.Engine.Ui;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The detail panel's counter: the pips, and the same in figures.</summary>
public sealed class SetNums : SetNumsGUI
{
    public Label numLb = null!;

    public void Show() => Show(true);

    public void Hide() => Show(false);

    public void SetNum(ItemCount count)
    {
        var lost = count.num - count.has;
        numLb.Text = lost >= 1 ? $"{count.num}[FF00B8FF]-{lost}[-]/{count.max}" : $"{count.num}/{count.max}";
        SetNums(count);
    }
}
