/*
 * Builds the canvases for the test scenes and attaches scripts to their controls. Workbench,
 * Raindrops and Swimmers go through Screen, where one name yields the canvas name and the keys of
 * the title and description. LakeProbes makes a menu canvas of its own instead. Some scripts are
 * created here, while DebugInfo, Test and Demo come from the caller.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Devtools.Demos;
using BassFishing.Game.Devtools.Probes;
using BassFishing.Game.Devtools.Scripts;

namespace BassFishing.Content.Screens.Development;

/// <summary>The read-outs and buttons of the scenes that hold test scripts.</summary>
static class ScriptScreens
{
    const float Margin = 24f;

    public static Node Workbench()
    {
        // These two are made ahead of the tree because each is needed twice: its method is the
        // button's action, and the script itself is attached to that button.
        var (dialog, notice) = (new TestA(), new TestBtn());
        return Screen("Workbench",
            Kit.Row(96f, Plaque("TestReel"), Plaque("TestPlayer"), Plaque("TestScript")).At(0f, -252f),
            Kit.Panel((0f, 0f), Kit.Row(
                    Kit.Button("WorkbenchDialog", dialog.OnTapTest).With(dialog),
                    Kit.Button("WorkbenchNotice", notice.OnClickBtn).With(notice),
                    Kit.Button("WorkbenchNothing", null).With(new Button_Floa_Test()),
                    Kit.Well((Kit.TouchHeight, Kit.TouchHeight), Kit.Icon("ic_fish").With(new TsetDebug())),
                    Kit.Small("WorkbenchSprite").Wrapped(216f).Aligned(Edge.Left)))
                .Padded(Margin, Margin).Anchored(Edge.Bottom, 0f, Margin).With(new testB { acv = [true, false] }));
    }

    /// <summary>
    /// The show button reads colour, line size and bass size from test at the moment of the press,
    /// so later changes to test take effect; resultBassManager must be set by then.
    /// </summary>
    public static Node LakeProbes(DebugInfo wheel, Test test) => Kit.Canvas("LakeProbesScreen", CanvasOrder.Menu,
        Kit.Panel((900f, 0f),
                Kit.Small(out wheel.debugLabel).Tinted(Palette.Text).Sized(852f, 40f).With(wheel),
                Kit.Row(
                    Kit.Button("ProbesShowFish", () => test.resultBassManager.Show(test.color, test.lineSize, test.bassSize), 264f),
                    Kit.Button("ProbesHideFish", test.Hide, 264f).With(test),
                    FrameRate()))
            .Padded(Margin, 18f).Anchored(Edge.Top, 0f, Margin));

    /// <summary>
    /// Each dial starts at the demo's present value and writes straight back to it. Pace runs to 3,
    /// so a pace of 1 starts a third of the way along.
    /// </summary>
    public static Node Raindrops(UiSystem ui, Demo demo)
    {
        return Screen("Raindrops", Kit.Row(Kit.Gap,
                Dial("RaindropsRain", 1f, demo.m_Rain, rain => demo.m_Rain = rain),
                Dial("RaindropsWetness", 1f, demo.m_Wetness, wet => demo.m_Wetness = wet).Named("Wetness"),
                Dial("RaindropsPace", 3f, demo.m_TimeMultiply, pace => demo.m_TimeMultiply = pace))
            .Anchored(Edge.Bottom, 0f, Margin));

        Node Dial(string key, float most, float start, Action<float> set) =>
            Kit.Panel((616f, Kit.TouchHeight), Dials.Row(ui.Text(key), 568f, most, start, set));
    }

    public static Node Swimmers() => Screen("Swimmers");

    /// <summary>The scene's title and a line about it, the frame rate, and whatever else it shows.</summary>
    static Node Screen(string name, params IEnumerable<Node> parts) => Kit.Canvas($"{name}Screen", CanvasOrder.Screen,
            Kit.Panel((0f, 0f), Kit.Column(0f, Kit.Title($"{name}Title"), Kit.Small($"{name}About")).Aligned(Edge.Left))
                .Padded(36f, 18f).Anchored(Edge.TopLeft, Margin, Margin),
            FrameRate().Anchored(Edge.TopRight, Margin, Margin))
        .Holding(parts);

    /// <summary>
    /// Each call makes a new logger, so each canvas has one with labels of its own.
    /// </summary>
    static Node FrameRate()
    {
        var logger = new FPSLogger();
        return Kit.Card((264f, Kit.TouchHeight), Kit.Row(Kit.Heading(out logger.lbl), Kit.Small(out logger.lbl2))).With(logger);
    }

    /// <summary>
    /// The script name is shown as it stands, while the line below it is looked up, under
    /// WorkbenchTestReel for TestReel.
    /// </summary>
    static Node Plaque(string script) => Kit.Panel((468f, 108f),
        Kit.Column(0f, Kit.Heading().Says(script), Kit.Small($"Workbench{script}").Sized(432f, 40f)));
}
