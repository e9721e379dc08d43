/*
 * Builds the hidden results popup and returns the FinalResultPanel that runs it. Build makes that
 * component first, because the labels, tweens and fade of the node tree are written straight into
 * its fields through out arguments. Totals lays out the heading, the catch and the rewards, while
 * Arriving animates the two buttons. The component joins the canvas last, once those fields are
 * filled.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Screens.Catching;

/// <summary>The panel with an outing's totals.</summary>
public static class EndPanel
{
    const float Inner = 816f;
    const float ButtonWidth = 432f;

    public static FinalResultPanel Build()
    {
        var panel = new FinalResultPanel();
        Kit.Canvas("EndPanel", CanvasOrder.Popup,
                Kit.Shade(0.7f).FadesIn(out panel.bgAlpha, seconds: 0.2f).Set<TouchArea>(area => area.WorksUnseen = true),
                Totals(panel).At(0f, 72f).SlidesIn(out panel.contents, 0f, 1100f, seconds: 0.35f),
                Kit.Row(3 * Kit.Gap,
                        Kit.Button("ResultKeepFishing", panel.OnClickBack, ButtonWidth).Keys(Key.Escape)
                            .Arriving(out panel.backBtnTP, out panel.backBtnTS),
                        Kit.MainButton("ResultFinish", panel.OnClickEnd, ButtonWidth).Keys(Key.Enter)
                            .Arriving(out panel.endBtnTP, out panel.endBtnTS))
                    .At(0f, -324f))
            .With(panel).Hidden();
        return panel;
    }

    /// <summary>
    /// The card is 816 wide: the picture ends at 36 + 204 = 240 from the left and the 516 wide
    /// totals begin at 816 - 24 - 516 = 276, so 36 stays free between them.
    /// </summary>
    static Node Totals(FinalResultPanel panel) =>
        Kit.Panel((0f, 0f),
                Kit.Title(out panel.tittleLabel).Sized(Inner, 72f),
                Kit.Plate((120f, 6f), Palette.Info, Box.Round),
                Kit.Body(out panel.subtittleLabel).Tinted(Palette.Quiet).Sized(Inner, 54f),
                Kit.Card((Inner, 216f),
                    Kit.Image("live_well", (204f, 168f)).Anchored(Edge.Left, 36f),
                    Kit.Column(Kit.Gap, Total(out panel.totalFish), Total(out panel.totalWeight)).Anchored(Edge.Right, 24f)),
                Kit.Column(Kit.Gap,
                    CatchCard.Reward("ic_silver", "CatchSilver", out panel.totalSilver, Inner),
                    CatchCard.Reward("ic_exp", "CatchExp", out panel.totalExp, Inner)))
            .Tinted(Palette.Panel.WithAlpha(0.97f)).Padded(42f, 36f);

    static Node Total(out Label label) =>
        Kit.Text(null, 44f, Palette.Text, bold: true).Sized(516f, 66f).Aligned(Edge.Left).Out(out label);

    /// <summary>
    /// Both tweens go back to the caller, as the panel keeps a pair for each button; they last 0.2
    /// seconds each, so a change to one needs the other.
    /// </summary>
    static Node Arriving(this Node button, out PositionTween slide, out ScaleTween pop) =>
        button.SlidesIn(out slide, 0f, -480f, seconds: 0.2f).With(pop = new() { From = new(1.08f), Duration = 0.2f });
}
