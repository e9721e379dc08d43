/*
 * Builds blocks of the detail panel and hands their changeable parts to the components given by
 * the caller. Upper returns the title bar and the middle band without a position, which the caller
 * has to give them. FittedTackle makes the row of three fitted items through FittedCell, and this
 * row places itself at the bottom and starts hidden. AffinityPill is shared by those cells and by
 * the candidate panel's cards.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.SetUp;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The blocks of the detail panel that the shop and the field menu both have.</summary>
static class DetailBlocks
{
    const float Width = TackleLayout.DetailWidth;
    const float StageWidth = 528f;
    const float StageHeight = 396f;

    /// <summary>The title bar and the band under it, which holds the picture, the radar and the abilities.</summary>
    public static (Node Title, Node Middle) Upper(DetailPanel panel, RodPage rods)
    {
        // Made ahead of the bar because two places need it: the bar shows it, and Picture in the
        // stage below is given it as its title.
        var title = Kit.Title().Sized(300f, 76f).Aligned(Edge.Left);
        // The class mark and the class name share one small well, the mark above the centre and
        // the name below. The toggle is bound to rods.SetRodToMain, so rods must be there by now.
        var bar = Kit.Panel((Width, TackleLayout.TitleHeight),
            Kit.Well((210f, 80f),
                    Kit.Row(Kit.Gap,
                            Kit.Text("TackleClass", Kit.TinySize, Palette.Quiet),
                            Kit.Heading(out panel.markSp).Tinted(Palette.Info))
                        .At(0f, 17f),
                    Kit.Text(null, Kit.TinySize, Palette.Silver).At(0f, -19f).Out(out panel.className))
                .Anchored(Edge.Left, 10f),
            title.Anchored(Edge.Left, 234f),
            Kit.Text(null, Kit.TinySize, Palette.Silver).Sized(432f, 80f).Aligned(Edge.Right).Anchored(Edge.Right, 24f)
                .Out(out panel.blurbLb),
            MainRodToggle.Build(out panel.mainRodToggle, rods.SetRodToMain).Anchored(Edge.Right, Kit.Gap));

        // The picture and the depth band are raised by 24 to leave the bottom edge to the counter.
        var stage = Kit.Well((StageWidth, StageHeight),
            ItemWidgets.Glow(StageWidth, StageHeight, Palette.Info.WithAlpha(0.5f)),
            Kit.Row(0f, ItemWidgets.Picture(out panel.picture, title, height: 276f), ItemWidgets.DepthBand(out panel.rangeAffecter))
                .At(0f, 24f),
            ItemWidgets.Counter(out panel.numAffecter).Anchored(Edge.Bottom, 0f, Kit.Gap));
        // The radar and the abilities are stored in rods, not in panel as the stage's parts are.
        // The ability row is as wide as the panel less an inset on both sides.
        var middle = Kit.Panel((Width, TackleLayout.MiddleHeight),
            stage.Anchored(Edge.TopLeft, TackleLayout.Inset, TackleLayout.Inset),
            RadarChart.Build(out rods.rader, new(Radius: 120f)).At(270f, 30f),
            ItemWidgets.AbilityRow(out rods.avils, Width - 2 * TackleLayout.Inset, 84f).Anchored(Edge.Bottom, 0f, 9f));
        return (bar.Named("TitleBar"), middle.Named("Middle"));
    }

    public static Node FittedTackle(EquippMenu view, RodPage rods)
    {
        (view.rods, view.setted, view.unsetted) = (rods, Palette.Control, Palette.Panel);
        // Each cell is stored in its own field of the view and calls the view's own handler, so
        // field, kind, logo and handler have to be changed together.
        return Kit.Row(Kit.Gap,
                FittedCell(out view.lureHard, "Hard", "tab_HARD", view.OnTapHard),
                FittedCell(out view.lureSoft, "Soft", "tab_SOFT", view.OnTapSoft),
                FittedCell(out view.line, "Line", "tab_LINE", view.OnTapLine))
            .Named("FittedTackle").With(view).At(0f, TackleLayout.BottomY).Hidden();
    }

    /// <summary>An affinity on a dark pill, on which its colours show.</summary>
    public static Node AffinityPill(out Label label) =>
        Kit.Plate((0f, 40f), Palette.Deep.WithAlpha(0.85f), Box.Round, ItemWidgets.Tiny())
            .Padded(14f, 0f).Out(out label);

    /// <summary>
    /// Makes the cell's component first, lets the out arguments fill it, and attaches it to the
    /// button last. The kind completes both the text key and the node's name: "Hard" gives
    /// TackleSlotHard and FittedHard.
    /// </summary>
    static Node FittedCell(out FittedCell cell, string kind, string logo, Action onTap)
    {
        // Three cells and the two gaps between them fill the width exactly: a width of 930 with
        // gaps of 15, for instance, would give 300 each.
        const float CellWidth = (Width - 2 * Kit.Gap) / 3f;
        cell = new();
        var title = ItemWidgets.Strong().Sized(192f, 40f).Aligned(Edge.Left);
        // The tab's logo, at a quarter of full strength, is passed to Picture along with the
        // title, as a pale mark for the slot.
        return Kit.Button((CellWidth, TackleLayout.BottomHeight), Palette.Card, onTap,
                Kit.Text($"TackleSlot{kind}", Kit.TinySize, Palette.Silver).Anchored(Edge.TopLeft, TackleLayout.Inset, Kit.Gap),
                AffinityPill(out cell.aishou).Anchored(Edge.TopRight, 10f, 10f),
                ItemWidgets.Picture(out cell.picture, title, height: 156f, Kit.Icon(logo, 108f).Tinted(Color.White.WithAlpha(0.25f))),
                title.Anchored(Edge.BottomLeft, TackleLayout.Inset, Kit.Gap),
                Kit.Row(0f, Kit.Text("TackleChange", Kit.TinySize, Palette.Info), Kit.Icon("ic_right", 24f).Tinted(Palette.Info))
                    .Anchored(Edge.BottomRight, 10f, 15f))
            .Named($"Fitted{kind}").Out(out cell.background).With(cell);
    }
}
