using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>A plain block of one or two prices, each a text with a button or without.</summary>
public sealed class BuyButtons : Component
{
    const float BesideButtonX = 94f;
    const float AloneX = 586.97f;

    public required PriceRow top, bottom;

    public void SetBtns(string text, string button)
    {
        SetBtns(text, button, "", "");
        bottom.Text.Node.Active = false;
    }

    /// <summary>An empty button text hides that row's button.</summary>
    public void SetBtns(string topText, string topButton, string bottomText, string bottomButton)
    {
        Fill(top, topText, topButton);
        Fill(bottom, bottomText, bottomButton);
    }

    static void Fill(PriceRow row, string text, string button)
    {
        var (label, hasButton) = (row.Text, button != "");
        (label.Text, label.Node.Active, row.ButtonLabel.Text, row.Button.Active) = (text, true, button, hasButton);
        label.Alignment = label.Pivot = hasButton ? Edge.Left : Edge.Centre;
        label.Node.LocalPosition = label.Node.LocalPosition with { X = hasButton ? BesideButtonX : AloneX };
    }

    public sealed record PriceRow(Label Text, Node Button, Label ButtonLabel);
}
