/*
 * Builds one page of four hidden popups, for an award, a rise, a fall and an unchanged rank, and
 * hands their changeable parts to a TournamentPopUp. Build creates that component before anything
 * else, because Popup binds each click to its OnTapClose and adds to its tapToClose array. The
 * pictures come next, then the popups that frame them, and the component is attached to the
 * finished page last.
 */
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression.Tournament;

/// <summary>The four popups that announce what a month has brought.</summary>
static class OutcomePopups
{
    const float Width = 1200f;

    public static Node Build(out TournamentPopUp popups)
    {
        // The array has to start empty rather than null, since Popup spreads it into a new array
        // for each popup.
        popups = new() { tapToClose = [] };
        var award = Kit.Group((Width, 420f),
            Ornaments.Sunburst(540f, Palette.Gold.WithAlpha(0.8f)).At(-252f, 0f),
            Kit.Image(out popups.trophySP, (372f, 396f)).At(-252f, 0f).Popping(0.6f),
            Kit.Column(Kit.Gap,
                    Kit.Image("coin_silver", (192f, 156f)),
                    Kit.Body("Shoikin").Tinted(Palette.Quiet),
                    Kit.Text(null, 84f, Palette.Text, bold: true).Out(out popups.earningLabel))
                .At(240f, 0f));
        var up = Change(out popups.prevLogoSP, out popups.nextLogoSP, Palette.Info, slope: 30f);
        var down = Change(out popups.prevLogoSP_down, out popups.nextLogoSP_down, Palette.Danger, slope: -30f);
        var even = Change(out popups.prevLogoSP_even, out popups.nextLogoSP_even, Palette.Quiet, slope: 0f);
        return Kit.Page("Outcomes",
                Popup(popups, "OutcomeAward", Palette.Gold, award).Out(out popups.championInfo),
                Popup(popups, "OutcomeUp", Palette.Info, up).Out(out popups.rankUpInfo),
                Popup(popups, "OutcomeDown", Palette.Danger, down).Out(out popups.rankDownInfo),
                Popup(popups, "OutcomeEven", Palette.Silver, even).Out(out popups.rankEvenInfo))
            .With(popups);
    }

    static Node Popup(TournamentPopUp popups, string key, Color color, Node picture)
    {
        var hint = ModalLayer.TapHint(Palette.Quiet).Anchored(Edge.Bottom, 0f, 30f);
        // Copies the array with one more hint at its end, so after Build it holds four, in the
        // order award, up, down, even.
        popups.tapToClose = [.. popups.tapToClose, hint];
        // One key gives the title, the body text and the node's name: "OutcomeUp" also needs a
        // text called "OutcomeUpText".
        var window = Kit.Panel((Width, 852f),
                picture.At(0f, 36f),
                Kit.Text(key, 72f, color, bold: true).Outlined().Anchored(Edge.Top, 0f, 42f),
                Kit.Body($"{key}Text").Sized(Width - 120f, 108f).Anchored(Edge.Bottom, 0f, 108f),
                hint)
            .Tinted(Palette.Panel.WithAlpha(1f)).Rimmed(3f, color).Popping(0.3f);
        return Kit.Shade().Named(key).Holding(window).OnClick(popups.OnTapClose).With(new Shortcut(Key.Enter, Key.Escape)).Hidden();
    }

    /// <summary>
    /// The arrow is turned by 180 plus the slope: 210 degrees for a rise, 150 for a fall, 180 for
    /// no change. A positive slope alone earns the sunburst; the other two get the faint halo. The
    /// old crest is smaller and dimmer than the new one, to which the eye should go.
    /// </summary>
    static Node Change(out DivisionCrest before, out DivisionCrest after, Color color, float slope) => Kit.Group((Width, 420f),
        Ornaments.Crest(out before, 216f).At(-324f, 0f).Set<Widget>(past => past.Alpha = 0.65f),
        Kit.Icon("ic_back", 120f).Tinted(color).Turned(180f + slope).At(-48f, 24f),
        (slope > 0f ? Ornaments.Sunburst(540f, color) : Ornaments.Halo(480f, color.WithAlpha(0.35f))).At(276f, 24f),
        Ornaments.Crest(out after, 312f).At(276f, 0f).Popping(0.7f));
}
