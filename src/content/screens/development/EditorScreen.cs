/*
 * Lays out the editing screen and connects its controls to an ItemTableEditor, whose methods serve
 * as the commands. Build makes the header, three sections and the command bar; their helpers store
 * the controls in fields of the editor, which is attached to the canvas after that. The trait
 * section differs for a KV_DataEditor, which also gets power and range controls. Names of graphs
 * and abilities come from localised text, and their order decides which slot of the editor a
 * control fills.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Devtools.Editors;

namespace BassFishing.Content.Screens.Development;

/// <summary>The screen of both item-table editors: a row in three panels, between a header and the commands.</summary>
sealed class EditorScreen(UiSystem ui, ItemTableEditor editor)
{
    const float Margin = 24f;
    /// <summary>
    /// The panels measure 564, 684 and 600 with their margins, 1848 in all, which leaves 24 of the
    /// 1872 for the two gaps between them; widening one panel means narrowing another.
    /// </summary>
    const float ScreenWidth = 1872f, BarHeight = 120f, PanelHeight = 768f;

    /// <summary>The widths within the three panels.</summary>
    const float ItemWidth = 516f, GraphWidth = 636f, TraitWidth = 552f;

    const float HalfWidth = (TraitWidth - Kit.Gap) / 2f;
    const float CaptionWidth = 180f;

    public Node Build(string titleKey, string atlas, string[] pictures) => Kit.Canvas("EditorScreen", CanvasOrder.Screen,
            Kit.Column(Kit.Gap,
                Header(titleKey),
                Kit.Row(Kit.Gap,
                    Section(ItemWidth, "EditorItem", Item(atlas, pictures)),
                    Section(GraphWidth, "EditorGraphs", Graphs()),
                    Section(TraitWidth, "EditorTraits", Traits())),
                Commands()))
        .With(editor);

    static Node Bar(params IEnumerable<Node> parts) => Kit.Panel((ScreenWidth, BarHeight), parts);

    /// <summary>A panel whose rows are spread evenly down it.</summary>
    static Node Section(float width, string headingKey, IEnumerable<Node> rows) =>
        Kit.Panel((width + 2 * Margin, PanelHeight),
            Kit.Heading(headingKey).Tinted(Palette.Info).Anchored(Edge.TopLeft, Margin, 18f),
            Kit.Column(0f, rows.SelectMany(row => new[] { Kit.Spring(), row }).Skip(1)).Sized(width, PanelHeight - 108f)
                .Anchored(Edge.Bottom, 0f, Margin));

    static Node Field(string key, Node control) =>
        Kit.Row(Kit.Gap, Kit.Small(key).Sized(CaptionWidth, 72f).Aligned(Edge.Left), control.Named($"{key}Field"));

    static Node Integer(string key, out IntegerInput integer)
    {
        // The IntegerInput must exist before the rest, as the hidden warning mark and the text are
        // stored in it; it is then attached to the same field that the mark lies over.
        integer = new();
        var mark = Kit.Plate((0f, 0f), Palette.Danger.WithAlpha(0.2f), Kit.Corner, Kit.Icon("ic_warning").Anchored(Edge.Right, 18f))
            .Set<Box>(box => (box.Border, box.BorderColor) = (4f, Palette.Danger)).Stretched().Hidden().Out(out integer.mark);
        return Field(key, Kit.Input(out integer.text, ItemWidth - CaptionWidth - Kit.Gap).Holding(mark).With(integer));
    }

    Node Header(string titleKey) => Bar(
        Kit.Row(Kit.Title(titleKey), Kit.Badge(null, Palette.Control).Says(editor.dataFile)).Anchored(Edge.Left, Margin),
        Kit.Row(
                Kit.IconButton("ic_left", editor.PreData).Named("PreviousRow").Keys(Key.Left).Out(out editor.pre)
                    .Set<TouchArea>(button => button.Interactable = false),
                Kit.Title(out editor.numLbl).Sized(216f, 72f),
                Kit.IconButton("ic_right", editor.NextData).Named("NextRow").Keys(Key.Right).Out(out editor.next))
            .Anchored(Edge.Right, Margin));

    /// <summary>
    /// The two 300 wide buttons and the margin take 624 plus their gap, so the status text stops
    /// 684 from the right. It then begins at 1872 - 684 - 840 = 348, clear of the delete button,
    /// which ends at 312.
    /// </summary>
    Node Commands() => Bar(
        Kit.Button("EditorDelete", editor.clearDatas, 288f)
            .Set<Label>(label => label.Color = Palette.Danger.LerpTo(Palette.Text, 0.45f))
            .Anchored(Edge.Left, Margin),
        Kit.Small(out editor.status).Tinted(Palette.Text).Sized(840f, 84f).Aligned(Edge.Right).Anchored(Edge.Right, 684f),
        Kit.Row(Kit.Button("EditorPrint", editor.GenData, 300f), Kit.MainButton("EditorSave", editor.SaveBtn, 300f))
            .Anchored(Edge.Right, Margin));

    Node[] Item(string atlas, string[] pictures)
    {
        // One picture node serves two owners: the editor keeps it as sp and the chooser as
        // picture, so both work on the same node.
        var chooser = new PictureChooser { names = pictures };
        return
        [
            Kit.Well((ItemWidth, 260f),
                    Kit.Image(out editor.sp, (300f, 192f)).Out(out chooser.picture)
                        .Set<Sprite>(sprite => sprite.Atlas = atlas).At(0f, 21f),
                    Kit.Small(out chooser.caption).Anchored(Edge.Bottom, 0f, 9f),
                    Kit.IconButton("ic_left", chooser.Previous).Named("PreviousPicture").Anchored(Edge.Left, Kit.Gap),
                    Kit.IconButton("ic_right", chooser.Next).Named("NextPicture").Anchored(Edge.Right, Kit.Gap))
                .With(chooser),
            Field("EditorName", Kit.Input(out editor.input, ItemWidth - CaptionWidth - Kit.Gap)),
            Integer("EditorMostHeld", out editor.maxHas),
            Integer("EditorLevel", out editor.unlockAt),
            Integer("EditorPrice", out editor.price),
        ];
    }

    /// <summary>
    /// An iterator runs only as it is enumerated, so graphVals and colorRangeSL are filled when the
    /// column takes in the rows; going through it twice would build the sliders twice. graphVals
    /// needs a slot for each name in the text.
    /// </summary>
    IEnumerable<Node> Graphs()
    {
        foreach (var (i, name) in Names("LureParams_Tittles").Index())
            yield return Dials.Row(name, GraphWidth, (0f, ItemTableEditor.GraphMax), out editor.graphVals[i])
                .Named($"Graph{i + 1}");
        yield return Kit.Divider(GraphWidth);
        yield return Dials.Row(ui.Text("EditorColour"), GraphWidth, (-1f, 1f), out editor.colorRangeSL).Named("Colour");
    }

    /// <summary>
    /// Without power and range the abilities take the full width in one column; with them they are
    /// halved into a grid of two.
    /// </summary>
    Node[] Traits() => editor is KV_DataEditor hard
        ? [PowerAndRange(hard), Kit.Divider(TraitWidth), Kit.Grid(2, (HalfWidth, Kit.TouchHeight), Abilities(HalfWidth))]
        : [.. Abilities(TraitWidth)];

    Node PowerAndRange(KV_DataEditor hard)
    {
        const float BarWidth = 48f, ListWidth = TraitWidth - CaptionWidth - BarWidth - 2 * Kit.Gap;
        // The range slider comes first because its band is stored in it while the column is built.
        hard.rangeSlider = new();
        var column = Kit.Plate((BarWidth, 2 * Kit.TouchHeight + Kit.Gap), Color.White, 8f,
                Kit.Plate((BarWidth, 0f), Palette.Gold, 8f).Out(out hard.rangeSlider.band))
            .Set<Box>(box => box.Gradient = new(Palette.Control, Palette.Deep)).With(hard.rangeSlider);
        var rows = Kit.Column(Kit.Gap,
            Kit.Row(Kit.Gap,
                Kit.Column(Kit.Gap,
                    Field("EditorPower", Choosers.PopupList(out hard.popup, ListWidth, KV_DataEditor.HeavySt)),
                    Field("EditorRange", Choosers.PopupList(out hard.popUpRange, ListWidth, Enum.GetNames<LureRangePivot>()))),
                column),
            Dials.Row(ui.Text("EditorRangeSize"), TraitWidth, (0f, 1f), out hard.rangeSlider2, steps: 100).Named("RangeSize"));
        // The handlers are connected last, once both lists and the slider exist, so none of them
        // can run against a half-built set.
        hard.popup.Changed = hard.OnchnagedPU;
        hard.popUpRange.Changed = hard.OnPopUpChnaged;
        hard.rangeSlider2.Changed = hard.OnSliderChnage;
        return rows;
    }

    /// <summary>
    /// The position of a name picks its slot, so reordering the localised list would put names on
    /// other toggles.
    /// </summary>
    IEnumerable<Node> Abilities(float width) => Names("LureParams_SPAvils")
        .Select((name, i) => Choosers.Toggle(out editor.avilTs[i], name, width).Named($"Ability{i + 1}"));

    /// <summary>
    /// An empty text still yields one empty name, and a semicolon at the end adds one.
    /// </summary>
    string[] Names(string key) => ui.Text(key).Split(';');
}
