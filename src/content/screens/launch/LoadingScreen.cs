/*
 * Builds the loading canvas around one LoadingMenuManager. Bar and Consent fill the manager's
 * fields as they create their nodes, so it must exist before them. It and its consent popup are
 * attached to the canvas last.
 */
using BassFishing.Content.Screens.Menu;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu.Launch;

namespace BassFishing.Content.Screens.Launch;

/// <summary>The title over the loading bar, and a new player's consent panel in the bar's place.</summary>
static class LoadingScreen
{
    const float BarWidth = 984f;
    const float ConsentWidth = 1224f;

    /// <summary>A launch on a new day has this many steps, any other one fewer.</summary>
    const int Steps = 8;

    public static Node Build()
    {
        // The popup is created here because Consent writes to its contents field.
        var manager = new LoadingMenuManager { maxProgressNum = Steps, userConcentPopUp = new() };
        // At comes before SlidesIn, which takes the current position as the place to arrive at.
        var logo = Kit.Image("title_logo", (1008f, 558f)).At(0f, 204f).SlidesIn(out var drop, 0f, 36f, 0.8f).FadesIn(out var fade, 0.5f);
        return Kit.Canvas("Loading", CanvasOrder.Screen,
            logo.With(new PlaysWhenShown { tweens = [drop, fade] }),
            Bar(manager).At(0f, -336f),
            Consent(manager).At(0f, -300f),
            Kit.Badge("TestBanner", Palette.Danger).Anchored(Edge.TopRight, 24f, 24f).Out(out manager.testBanner))
            .With(manager).With(manager.userConcentPopUp);
    }

    /// <summary>
    /// The gauge must stay ahead of the picture, which reads manager.progress as soon as it is
    /// built. The picture's limits are the bar's ends, -492 and 492.
    /// </summary>
    static Node Bar(LoadingMenuManager manager) => Kit.Panel((BarWidth + 144f, 156f),
        Kit.Gauge(out manager.progress, (BarWidth, 30f)).At(0f, 24f),
        Kit.Image("loading_bass", (120f, 64f)).At(-BarWidth / 2f, 28f)
            .With(new LoadingBarAtatch { uISlider = manager.progress, minPosition = -BarWidth / 2f, maxPosition = BarWidth / 2f }),
        Kit.Small(out manager.lbl).Sized(BarWidth, 40f).At(0f, -36f));

    /// <summary>
    /// Hidden at first. At its place it spans -510 to -90 in height and so covers the bar's panel,
    /// -414 to -258; full alpha keeps that from showing through.
    /// </summary>
    static Node Consent(LoadingMenuManager manager) => Kit.Panel((ConsentWidth, 420f), Kit.Column(
            Kit.Column(Kit.Gap / 2f, Kit.Heading("ConsentTitle"), Kit.Small("ConsentText").Sized(ConsentWidth - 96f, 48f)),
            InformationPopup.LegalLinks(manager.OnClickTOS, manager.OnClickPolicy),
            Kit.Row(
                Kit.Button("ConsentNo", manager.OnKiyakuNo, InformationPopup.LinkWidth),
                Kit.MainButton("ConsentYes", manager.OnKiyakuYes, InformationPopup.LinkWidth).Keys(Key.Enter))))
        .Named("Consent").Tinted(Palette.Panel.WithAlpha(1f)).Hidden().Out(out manager.userConcentPopUp.contents);
}
