/*
 * Builds the catch card's nodes and leaves its behaviour to FishResult. Build creates that
 * component first, and the helpers then write the labels, images and tweens it works with into its
 * fields through out arguments while they lay out the nodes. The component ends up on the popup
 * canvas, which starts hidden.
 */
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Screens.Catching;

/// <summary>The catch card, which leaves the left of the screen to the hanging fish.</summary>
public static class CatchCard
{
    const float Width = 660f;
    /// <summary>
    /// Takes off the sheet's side padding of 36 twice, which leaves 588; the two numbers have to
    /// change together.
    /// </summary>
    const float Inner = Width - 72f;

    public static FishResult Build(ResultBassManager display)
    {
        var card = new FishResult { resultBassManager = display };
        // Made before the canvas, because PlaysWhenShown there needs the slide tween that comes
        // out of this expression.
        var contents = Kit.Page("Contents",
            Sheet(card).At(420f, -12f).SlidesIn(out var slide, 900f, 0f, seconds: 0.45f),
            Kit.Panel((0f, 0f), ModalLayer.TapHint(Palette.Text)).Padded(30f, Kit.Gap).At(420f, -480f).Out(out card.tapToCloseObj));
        // The canvas is not kept in a variable: the card is attached to it, so a caller reaches it
        // through the card's node.
        Kit.Canvas("CatchCard", CanvasOrder.Popup,
                Kit.Page("CloseArea").With(new TouchArea { Clicked = card.Hide }).With(new Shortcut(Key.Enter, Key.Escape)),
                contents.With(new PlaysWhenShown { tweens = [slide] }).Out(out card.contents),
                Overlay().FadesIn(out card.tweenAlpha, seconds: 0.25f))
            .With(card).Hidden();
        return card;
    }

    /// <summary>
    /// Starts at zero alpha, so that it does not show before the fade that Build adds.
    /// </summary>
    static Node Overlay() =>
        Kit.Page("Overlay",
                Kit.Backdrop("landing_water"),
                Kit.Image("landing_net", (720f, 600f)).At(0f, 96f).With(Rocking()),
                Kit.Text("CatchLanded", 112f, Palette.Text, bold: true).Outlined().At(0f, -300f))
            .Set<Widget>(overlay => overlay.Alpha = 0f);

    /// <summary>
    /// A sweep from -3 to 3 degrees takes 0.35 s, so there and back takes 0.7 s. It is enabled from
    /// the start, as it is not among the tweens given to PlaysWhenShown.
    /// </summary>
    static RotationTween Rocking() => new()
    {
        From = new(0f, 0f, -3f),
        To = new(0f, 0f, 3f),
        Duration = 0.35f,
        Ease = Ease.InOut,
        Repeat = Repeat.PingPong,
        Enabled = true,
    };

    static Node Sheet(FishResult card) =>
        Kit.Panel((Width, 0f),
                Kit.Heading("CatchSpecies").Tinted(Palette.Quiet),
                Kit.Group((Inner, 252f),
                    Kit.Image(out card.rankSprite, (250f, 233f)),
                    NewRecord().At(0f, -108f).Out(out card.newRecordSp)),
                Kit.Row(Kit.Gap, Measure("CatchLength", out card.sizeLabel), Measure("CatchWeight", out card.weightLabel)),
                Kit.Column(Kit.Gap,
                    Reward("ic_silver", "CatchSilver", out card.coinLabel),
                    Reward("ic_exp", "CatchExp", out card.expLabel),
                    Reward("ic_line_bonus", "CatchLineBonus", out card.ltBonusLabel)),
                Kit.Button((Inner, Kit.TouchHeight), Palette.Control, FishResult.OnTapShare,
                    Kit.Row(Kit.Gap, Kit.Icon("ic_share", 40f), Kit.Heading("CatchShare")))
                    .Named("ShareButton").Out(out card.shareObj))
            .Padded(36f, 24f)
            .Set<Stack>(stack => stack.Spacing = 18f);

    static Node NewRecord() =>
        Kit.Plate((0f, 0f), Palette.Accent, Kit.Corner, Kit.Heading("CatchNewRecord").Outlined())
            .Named("NewRecord").Padded(24f, 3f);

    /// <summary>
    /// Two of these with one gap between them fill the inner width exactly.
    /// </summary>
    static Node Measure(string key, out Label value) =>
        Kit.Card(((Inner - Kit.Gap) / 2f, 132f),
            Kit.Small(key).Anchored(Edge.Top, 0f, Kit.Gap),
            Kit.Title(out value).Sized(264f, 72f).Anchored(Edge.Bottom, 0f, Kit.Gap));

    /// <summary>
    /// The width defaults to this sheet's inner width; a caller with a different panel passes its
    /// own and gets the label to fill in.
    /// </summary>
    internal static Node Reward(string icon, string key, out Label amount, float width = Inner) =>
        Kit.Well((width, 66f),
            Kit.Icon(icon, 44f).Anchored(Edge.Left, 18f),
            Kit.Small(key).Anchored(Edge.Left, 78f),
            Kit.Heading(out amount).Anchored(Edge.Right, 24f));
}
