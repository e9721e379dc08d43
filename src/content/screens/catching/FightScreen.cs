/*
 * Builds the canvas for the fight and the snag and wires it to the components that drive it. Build
 * creates the gauge, the banner and the cues before any node, since the helper methods store
 * nodes, labels and tweens in their fields through out arguments. FightCues then turns the strike
 * call and the advice plates on and off every late frame. The snag meter is built apart, with a
 * component of its own. Besides the canvas, the caller receives the gauge.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Gauges;

namespace BassFishing.Content.Screens.Catching;

/// <summary>All that is shown from a bite to the landing, and over a snag, at the top of the screen.</summary>
public static class FightScreen
{
    const float Width = 864f;
    const float BarWidth = 552f;
    const float Margin = 24f;
    const float OffScreen = 2400f;

    internal static readonly Color Healthy = Color.Hex(0x5FD98A);

    public static Node Build(out TentionMeter gauge)
    {
        var (banner, cues) = (new FishOnEffect(), new FightCues());
        gauge = new()
        {
            // The hook is in danger from 2.7 m of slack, which a fish running at the boat soon gives.
            minVal = -4.5f,

            // A small fish forgives any mistake; a big one breaks the starting line unless the angler heeds the gauge.
            dragDamageWithSize = 1f,
            dragDamageReelingWithBend = 7f,
            dragDamageReelingWithNoBend = 16f,
            monkeyDamageWithSize = 4f,
            monkeyDamageNoReelingWithNoBend = 10f,
            monkeyDamageReelingWithBend = 20f,
            monkeyDamageReelingWithNoBend = 36f,
        };
        // The arguments are evaluated first, so the fields of all three components are filled by
        // the time With attaches them.
        return Kit.Canvas("Fight", CanvasOrder.Screen,
                Gauge(gauge, cues).Anchored(Edge.Top, 0f, Margin).Hidden().Out(out gauge.container),
                Warning(banner).Anchored(Edge.Top, 0f, 252f).Hidden().Out(out banner.fightWarning),
                SnagMeter(),
                Strike().Anchored(Edge.Top, 0f, 72f).Hidden().Out(out cues.strike),
                Kit.Group((0f, 0f), BannerBand(banner), BannerText(banner)).Anchored(Edge.Top, 0f, 132f))
            .With(gauge).With(banner).With(cues);
    }

    /// <summary>The tension gauge without its rules, which the fight tutorial shows too.</summary>
    internal static Node GaugeFace(out Graphic tension, out Node slackLamp, out Node loadLamp, out Graphic life, out Label hookSet) =>
        Kit.Panel((Width, 144f),
            End("GaugeSlack", out slackLamp).Anchored(Edge.TopLeft, 18f, 18f),
            TensionBar(out tension).Anchored(Edge.Top, 0f, Margin),
            End("GaugeLoad", out loadLamp).Anchored(Edge.TopRight, 18f, 18f),
            Kit.Small("GaugeLine").Sized(120f, 36f).Anchored(Edge.BottomLeft, 18f, 18f),
            Kit.Gauge(out life, (BarWidth, 24f), Healthy).Anchored(Edge.Bottom, 0f, Margin),
            Kit.Row(6f, Kit.Icon("ic_hook", 30f).Tinted(Palette.Quiet), Kit.Small(out hookSet).Tinted(Palette.Text))
                .Sized(120f, 36f).Anchored(Edge.BottomRight, 18f, 18f));

    /// <summary>
    /// The same face serves the tutorial, so what belongs to a real fight is added here: the out
    /// arguments land in the gauge's own fields and the advice plates in those of the cues.
    /// </summary>
    static Node Gauge(TentionMeter gauge, FightCues cues) =>
        GaugeFace(out gauge.tentionMeter, out gauge.warning_left, out gauge.warning_right, out gauge.linelifeMeter, out gauge.foockPercentLabel)
            .Named("TensionGauge").Holding(
                Advice("AdviceHold", Palette.Gold, "↑").Out(out cues.hold),
                Advice("AdviceTakeUp", Palette.Info, "Space").Out(out cues.takeUp),
                Advice("AdviceReel", Healthy, "↑", "Space").Out(out cues.reel));

    static Node TensionBar(out Graphic tension)
    {
        const float height = 48f;
        var bar = Kit.Gauge(out tension, (BarWidth, height), Color.White);
        tension.Gradient = new(Palette.Info, Palette.Accent, IsHorizontal: true);
        // The red strip starts at the bar's left edge and the dark line marks where it ends. The
        // line is placed from the bar's centre, hence the 0.5: a slack zone of 0.25 would give a
        // strip of 138 and a line at 552 * -0.25 = -138, which is 138 from the left edge at -276.
        return bar.Holding(
            Kit.Plate((BarWidth * TentionMeter.SlackZone, 6f), Palette.Danger, Box.Round).Anchored(Edge.BottomLeft, 0f, -Kit.Gap),
            Kit.Plate((3f, height - 6f), Palette.Deep).At(BarWidth * (TentionMeter.SlackZone - 0.5f), 0f),
            Kit.Plate((4f, height + Kit.Gap), Palette.Text, Box.Round));
    }

    /// <summary>The name of one end of the gauge, on a lamp that lights while that end tells on the line or the hook.</summary>
    static Node End(string key, out Node lamp) =>
        Kit.Well((120f, 60f),
            Kit.Plate((120f, 60f), Palette.Danger, Kit.Corner).Blinking().Hidden().Out(out lamp),
            Kit.Text(key, Kit.SmallSize, Palette.Text, bold: true).Stretched(Kit.Gap, 6f));

    /// <summary>
    /// All three advice plates hang at the same spot below the gauge. That works because FightCues
    /// leaves just one of them active: taking up slack goes first, then reeling, and holding is
    /// what remains.
    /// </summary>
    static Node Advice(string key, Color color, params string[] keys) =>
        Kit.Plate((0f, 0f), color, Box.Round,
                Kit.Row(Kit.Gap, [Kit.Text(key, Kit.BodySize, Palette.Deep, bold: true), .. keys.Select(Kit.KeyCap)]))
            .Named(key).Padded(30f, 6f).Anchored(Edge.Bottom, 0f, -72f).Hidden();

    static Node Warning(FishOnEffect banner) =>
        Kit.Plate((0f, 0f), Palette.Danger.Shaded(0.85f), Box.Round,
                Kit.Row(Kit.Gap,
                    Kit.Icon("ic_warning", 36f),
                    Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Out(out banner.fightWarningInfoLbl)))
            .Named("FightWarning").Padded(Margin, 8f);

    /// <summary>
    /// FightCues switches this node on whenever a fish awaits the hook set, so the pop tween is
    /// handed to PlaysWhenShown to go with each showing.
    /// </summary>
    static Node Strike() =>
        Kit.Column(0f,
                Kit.Group((600f, 240f), Kit.Image("strike_burst", (600f, 240f)), Shout("StrikeTitle", 96f).Sized(384f, 120f)),
                Kit.Panel((0f, 0f), Kit.Row(Kit.Gap, Kit.Heading("StrikeHint"), Kit.KeyCap("↑"))).Padded(30f, Kit.Gap))
            .Named("Strike").PopsIn(out var pop, 0.12f).With(new PlaysWhenShown { tweens = [pop] });

    static Node BannerBand(FishOnEffect banner) =>
        Kit.Image("fish_on_band", (900f, 150f)).With(banner.FishOnBG = SlideAway(Vector3.Zero, -OffScreen)).Hidden();

    static Node BannerText(FishOnEffect banner) =>
        Shout("FishOn", 88f).Sized(504f, 108f).Turned(3f).With(banner.FishOnlabel = SlideAway(new(72f, 6f, 0f), OffScreen)).Hidden();

    /// <summary>
    /// Only x changes, so a piece leaves level: the band goes from 0 to -2400 while the words go
    /// from 72 to 2400, and the two part to opposite sides.
    /// </summary>
    static PositionTween SlideAway(Vector3 place, float toX) =>
        new() { From = place, To = place with { X = toX }, Duration = 0.25f, Ease = Ease.In };

    static Node Shout(string key, float size) => Kit.Text(key, size, Palette.Text, bold: true).Outlined();

    /// <summary>
    /// The component sits on the page, which is not hidden, while guis refers to the panel within
    /// it, which is; so the panel can be switched without switching off the node that holds the
    /// meter.
    /// </summary>
    static Node SnagMeter()
    {
        var meter = new NegakariMeter();
        var panel = Kit.Panel((Width, 192f),
                Kit.RingGauge(out meter.timeSP, 144f, 14f, Palette.Danger).Holding(Kit.Heading(out meter.timeLabel))
                    .Anchored(Edge.Left, Margin),
                Kit.Title("SnagTitle").Tinted(Palette.Danger).Sized(636f, 66f).Aligned(Edge.Left).Anchored(Edge.TopRight, 30f, 18f),
                Kit.Small("SnagHint").Tinted(Palette.Text).Sized(636f, 84f).Aligned(Edge.Left).Anchored(Edge.BottomRight, 30f, 18f))
            .Named("SnagMeter").Anchored(Edge.Top, 0f, Margin).PopsIn(out var pop).With(new PlaysWhenShown { tweens = [pop] });
        return Kit.Page("Snag", panel.Hidden().Out(out meter.guis)).With(meter);
    }
}
