/*
 * Builds the information window around a SettingsPopUp, and lends its pair of legal links to other
 * screens that pass their own handlers.
 */
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The popup behind the header's information button.</summary>
static class InformationPopup
{
    public const float LinkWidth = 504f;

    public static Node Build()
    {
        // Made before any node, because the links and the close button take its methods as
        // handlers and CloseButton fills its backHomeBtn.
        var popup = new SettingsPopUp();
        var body = Kit.Column(4 * Kit.Gap, Kit.Image("title_logo", (672f, 372f)), LegalLinks(popup.OnClickTOS, popup.OnClickPolicy));
        var close = ModalLayer.CloseButton(out popup.backHomeBtn, popup.Hide);
        return Popups.Window("InformationTitle", (1152f, 744f), close, body).With(popup);
    }

    public static Node LegalLinks(Action onTerms, Action onPolicy) =>
        Kit.Row(Link("TermsOfUse", onTerms), Link("PrivacyPolicy", onPolicy));

    /// <summary>
    /// The label is 96 narrower than the card and moved 12 left, which leaves the right end free
    /// for the arrow.
    /// </summary>
    static Node Link(string key, Action onClick) =>
        Kit.Card((LinkWidth, Kit.TouchHeight),
                Kit.Body(key).Tinted(Palette.Info).Sized(LinkWidth - 96f, 52f).At(-12f, 0f),
                Kit.Icon("ic_right", 28f).Tinted(Palette.Info).Anchored(Edge.Right, 24f))
            .Named($"{key}Button").OnClick(onClick);
}
