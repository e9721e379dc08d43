using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens;

/// <summary>The parts of the <see cref="Kit"/> with which a value is set.</summary>
public static class Choosers
{
    const float KnobSize = 40f;
    const float TickSize = 44f;

    /// <summary>Large enough to cover the window from wherever a list opens.</summary>
    const float EverywhereSize = 20_000f;

    public static Node Slider(out Slider slider, float width)
    {
        var track = Kit.Gauge(out var bar, (width - KnobSize, 18f));
        var knob = Kit.Plate((KnobSize, KnobSize), Palette.Text, Box.Round)
            .Set<Box>(box => (box.Shadow, box.Gradient) = (8f, Kit.Sheen));
        slider = new() { bar = bar, knob = knob.Require<Widget>() };
        return Kit.Group((width, Kit.TouchHeight), track, knob).Named("Slider").With(slider);
    }

    /// <summary>A tick box with a caption, which is not a text key.</summary>
    public static Node Toggle(out Toggle toggle, string caption, float width)
    {
        var mark = Kit.Plate((TickSize, TickSize), Palette.Info, 10f, Kit.Icon("ic_check", 32f).Tinted(Palette.Deep)).Hidden();
        toggle = new() { mark = mark };
        return Kit.Card((width, Kit.TouchHeight),
                Kit.Plate((TickSize, TickSize), Palette.Deep, 10f, mark).Anchored(Edge.Left, 18f),
                Kit.Text(null, Kit.SmallSize, Palette.Text).Says(caption).Sized(width - 90f, 40f).Aligned(Edge.Left)
                    .Anchored(Edge.Right, Kit.Gap))
            .Named("Toggle").With(toggle).OnClick(toggle.Flip);
    }

    /// <summary>A button that drops a list of entries, which are not text keys. A tap beside the list closes it.</summary>
    public static Node PopupList(out PopupList popup, float width, IEnumerable<string> entries)
    {
        var list = popup = new();
        var rows = entries.Select(entry =>
            Kit.Card((width, Kit.TouchHeight), Caption().Says(entry)).OnClick(() => list.Choose(entry)));
        return Kit.Button((width, Kit.TouchHeight), Palette.Control, list.Open,
                Caption().Out(out list.label),
                Kit.Icon("ic_down", 32f).Anchored(Edge.Right, 18f),
                Kit.Canvas("OpenList", CanvasOrder.Popup,
                    Kit.Group((EverywhereSize, EverywhereSize)).OnClick(list.Close).With(new Shortcut(Key.Escape)),
                    Kit.Panel((0f, 0f), Kit.Column(4f, rows)).Tinted(Palette.Deep).Padded(Kit.Gap, Kit.Gap)
                        .Pivoted(Edge.Top).At(0f, -Kit.TouchHeight / 2f - 4f)).Hidden().Out(out list.list))
            .Named("PopupList").With(list);

        Node Caption() => Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Sized(width - 78f, 40f).Aligned(Edge.Left)
            .Anchored(Edge.Left, 24f);
    }
}
