using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Content.Screens.Modal;

/// <summary>The guide, standing at the bottom of the window beside her speech bubble.</summary>
static class GuidePopup
{
    const float TextWidth = 936f;

    static readonly Color Paper = Palette.Text;
    static readonly Color Ink = Palette.Panel.WithAlpha(1f);

    public static Node Build()
    {
        var popup = new CharaPopUp();
        var bubble = Kit.Plate((0f, 0f), Paper, 2 * Kit.Corner,
                Kit.Plate((48f, 48f), Paper, 6f).Turned(45f).Anchored(Edge.TopLeft, -22f, 72f),
                Kit.Plate((0f, 0f), Palette.Accent, Box.Round, Kit.Heading("GuideName")).Padded(36f, 9f)
                    .Anchored(Edge.TopLeft, 48f, -30f),
                Kit.Body(out popup.messageLabel).Tinted(Ink).Wrapped(TextWidth).Aligned(Edge.Left),
                Kit.Group((TextWidth, 12f), ModalLayer.TapHint(Palette.Control).Anchored(Edge.TopRight).Out(out popup.tapToClose)))
            .Named("Bubble").Padded(48f, 54f).Set<Box>(box => box.Shadow = 24f);

        var stage = Kit.Group((1740f, 840f), Kit.Image("guide", (672f, 840f)).Anchored(Edge.BottomLeft), bubble.Anchored(Edge.Right))
            .Anchored(Edge.Bottom).SlidesIn(out var rise, 0f, -120f).FadesIn(out var fade, 0.2f);
        var contents = Kit.Shade(0.5f).Named("Guide").Holding(stage).OnClick(popup.OnTapHide)
            .With(new Shortcut(Key.Enter, Key.Escape))
            .With(new PlaysWhenShown { tweens = [rise, fade] }).Hidden().Out(out popup.contents);
        return Kit.Canvas("CharaPopUp", CanvasOrder.Guide, contents).With(popup);
    }
}
