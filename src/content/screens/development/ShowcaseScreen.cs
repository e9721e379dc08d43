/*
 * Builds a demonstration screen with sample controls on the left, popup buttons on the right and a
 * button at the bottom that runs the caller's drop action. Parts gives its gauges fixed fills.
 * Windows ties its buttons to the shared Modal instance or the character popup. The popup texts
 * are looked up at the press, so they follow a change made through SwitchLanguage.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Content.Screens.Development;

/// <summary>The parts of the kit side by side, and a button for each window of the modal layer.</summary>
static class ShowcaseScreen
{
    const float Width = 552f;
    const float HalfWidth = (Width - Kit.Gap) / 2f;
    const int ListRows = 20;
    const float WaitSeconds = 2f;

    static readonly string[] RowIcons = ["ic_fish", "ic_hook", "ic_trophy", "ic_star", "ic_gear", "ic_cart", "ic_pin", "ic_lock"];

    /// <summary>
    /// Read afresh at each use, so the modal layer has to exist when a button is pressed, not when
    /// the screen is built.
    /// </summary>
    static WaitAndCover Modal => WaitAndCover.Instance;

    public static Node Build(World world, Action drop) => Kit.Canvas("ShowcaseScreen", CanvasOrder.Screen,
        Parts().Anchored(Edge.Left, 24f),
        Windows(world.Ui).Anchored(Edge.Right, 24f),
        Kit.MainButton("ShowcaseDrop", drop).Keys(Key.Space).Anchored(Edge.Bottom, 0f, 60f).With(
            new ScaleTween { To = new(1.08f), Duration = 0.6f, Ease = Ease.InOut, Repeat = Repeat.PingPong, Enabled = true }),
        Kit.Title("ShowcaseTitle").Outlined().Anchored(Edge.Top, 0f, 36f));

    /// <summary>
    /// The fills are assigned in Set at the end because ring and bar are declared by the arguments
    /// of the same expression.
    /// </summary>
    static Node Parts() => Kit.Panel((0f, 0f),
            Kit.Body("ShowcaseMixed").Wrapped(Width).Aligned(Edge.Left),
            Kit.Row(Kit.Icon("ic_gold"), Kit.Heading().Says("120 G"), Kit.Icon("ic_silver"), Kit.Heading().Says("4.50K S")),
            Kit.Row(Kit.RingGauge(out var ring, 144f, 18f, Palette.Gold).Holding(Kit.Icon("ic_clock", 60f)), Radar()),
            Kit.Gauge(out var bar, (Width, 30f)),
            Kit.Input(out _, Width, "ShowcaseInput"),
            MainRodToggle.Build(out _, null))
        .Padded(36f, 36f).Set<Box>(_ => (ring.Fill, bar.Fill) = (0.7f, 0.4f));

    static Node Radar()
    {
        return Kit.Group((264f, 240f), Shape(Color.Clear, Palette.Quiet, [1f, 1f, 1f, 1f, 1f]),
            Shape(Palette.Info.WithAlpha(0.4f), Palette.Info, [0.9f, 0.5f, 0.8f, 0.4f, 0.7f]));

        // A whole turn is 1: 0 gives (0, 1) and a quarter gives (1, 0).
        static Vector2 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

        // Values are shares of a 120 radius, spread evenly round the turn. The second of five lies
        // at 0.2 turns, so a value of 0.5 puts it 60 from the centre, near (57, 19).
        static Node Shape(Color fill, Color line, float[] values) => Kit.Part("Shape", new Polygon
        {
            Points = [.. values.Select((value, i) => Spoke(i / (float)values.Length) * value * 120f)],
            Color = fill,
            LineColor = line,
            LineWidth = 3f,
        });
    }

    static Node Windows(UiSystem ui) => Kit.Panel((0f, 0f),
            Kit.ScrollList(out _, (Width, 540f), Kit.Column(Kit.Gap, Enumerable.Range(1, ListRows).Select(ListRow))),
            Kit.Grid(2, (HalfWidth, Kit.TouchHeight),
                Kit.Button("ShowcaseDialog", () => Ask(ui), HalfWidth),
                Kit.Button("ShowcaseNotice", () => Modal.ShowInfoPopup(ui.Text("ShowcaseNoticeText"), Info_IC.Warning), HalfWidth),
                Kit.Button("ShowcaseWait", ShowWait, HalfWidth),
                Kit.Button("ShowcaseGuide", () => CharaPopUp.Instance.ShowAshreyPU(ui.Text("ShowcaseGuideText"), true), HalfWidth)),
            Kit.Tab("ShowcaseLanguage", () => SwitchLanguage(ui.Texts), Width))
        .Padded(36f, 36f);

    /// <summary>
    /// Row numbers start at 1 and the icons repeat by remainder: row 1 takes index 1, ic_hook, row
    /// 8 wraps to ic_fish and row 20 takes index 4, ic_gear.
    /// </summary>
    static Node ListRow(int number) => Kit.Card((Width, Kit.TouchHeight),
            Kit.Row(Kit.Icon(RowIcons[number % RowIcons.Length]).Tinted(Palette.Info), Kit.Body("ShowcaseRow"))
                .Anchored(Edge.Left, 24f),
            Kit.Badge(null, Palette.Gold).Says($"{number}").Anchored(Edge.Right, 24f))
        .Named($"Row{number}").OnClick(() => Modal.ShowInfoList($"{World.Current.Ui.Text("ShowcaseRow")} {number}"));

    static void SwitchLanguage(Localisation texts) =>
        texts.Language = texts.IsJapanese ? Localisation.English : Localisation.Japanese;

    /// <summary>
    /// The answer arrives through the callback, so whatever depends on it belongs there.
    /// </summary>
    static void Ask(UiSystem ui) => Modal.ShowYesNoPopup(
        ui.Text("ShowcaseDialog"), ui.Text("ShowcaseQuestion"), ui.Text("ShowcaseYes"), ui.Text("ShowcaseNo"),
        isYes => Modal.ShowInfoList(ui.Text(isYes ? "ShowcaseYes" : "ShowcaseNo")));

    static void ShowWait()
    {
        Modal.CoverAll(true);
        Modal.ShowWait();
        // Two timed calls, both after 2 seconds, undo the two steps above; CoverAll needs its own
        // UnCoverAll besides StopWait.
        Modal.CallAfter(WaitSeconds, Modal.StopWait);
        Modal.CallAfter(WaitSeconds, Modal.UnCoverAll);
    }
}
