/*
 * Builds the two scrolling lists of the tackle menus, one of lures and lines in pairs and one of
 * rods. Items and Rods each create a pooled list, give it a delegate that makes a row on demand,
 * and pass it to Frame, which builds the panel around it. Building also wires up the models: the
 * out arguments in Frame, Cell and Padlock store widgets in the fields of the list or cell, so a
 * list is unusable before Frame has run. The panel starts hidden, and callers reach it through the
 * list's own Node.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Lists;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The two lists, of which one is shown at a time, and their rows.</summary>
static class ItemLists
{
    const float HeadingHeight = 72f;
    const float CellHeight = 192f;
    const float CaptionHeight = 48f;

    /// <summary>What shows of a cell's own colour: a frame all round, and a spine on the left that bears the class.</summary>
    const float FrameWidth = 5f, SpineWidth = 56f;

    /// <summary>What the margins and the scroll bar take of a list's width.</summary>
    const float Margins = 48f;

    /// <summary>
    /// This colours both the legend's mark and the rods' badges, as RodInUse does through extraCul,
    /// so a change here keeps the legend and the rows in agreement.
    /// </summary>
    static readonly Color MainRod = Color.Hex(0x1577A6);
    static readonly Color RodInUse = Color.Hex(0x1E8A55);

    public static ItemListDynamic Items(float width)
    {
        // The row is as wide as the scroll view that Frame makes, because both take Margins off
        // the same width; change one and the rows no longer fit the view.
        var list = new ItemListDynamic { Row = new("ItemRow", () => ItemRow(width - Margins)) };
        Frame(list, width).Named("ItemList");
        return list;
    }

    public static RodItemListDynamic Rods(float width, bool hasRodInUse)
    {
        var list = new RodItemListDynamic { Row = new("RodRow", () => RodRow(width - Margins)) };
        var legend = Kit.Row(Kit.Gap / 2f, Legend(RodItemContainer.MainText, MainRod, "TackleMainLegend"));
        // Without a rod in use the legend explains the main rod's mark alone, which is how the
        // shop asks for it.
        if (hasRodInUse)
            legend.Holding(Legend(RodItemContainer.InUseText, RodInUse, "TackleInUseLegend"));
        Frame(list, width).Named("RodList").Holding(legend.Anchored(Edge.TopRight, 24f, 18f));
        return list;
    }

    static Node[] Legend(string mark, Color color, string key) =>
        [Kit.Badge(null, color).Says(mark), Kit.Text(key, Kit.TinySize, Palette.Quiet)];

    static Node Frame(PooledList list, float width)
    {
        var rows = Kit.Column(Kit.Gap).Out(out list.listContainer);
        // The view's height is what the heading and the bottom inset leave: 912 - 72 - 18 = 822.
        // Standing 18 above the panel's foot, it ends 72 below the top, just under the heading.
        var scroll = Kit.ScrollList(out list.view, (width - Margins, TackleLayout.Height - HeadingHeight - TackleLayout.Inset), rows)
            .Holding(
                ScrollMark("ic_up").Anchored(Edge.Top, 0f, -Kit.Gap).Out(out list.topIndecater),
                ScrollMark("ic_down").Anchored(Edge.Bottom, 0f, -Kit.Gap).Out(out list.btmIndecater));
        return Kit.Panel((width, TackleLayout.Height),
                Kit.Heading(out list.heading).Anchored(Edge.TopLeft, 30f, Kit.Gap),
                scroll.Anchored(Edge.BottomLeft, TackleLayout.Inset, TackleLayout.Inset))
            .With(list).Hidden();
    }

    static Node ScrollMark(string arrow) =>
        Kit.Plate((84f, 36f), Palette.Control, Box.Round, Kit.Icon(arrow, 28f)).Named("ScrollMark").Set<Box>(box => box.Shadow = 8f);

    static Node ItemRow(float width)
    {
        var row = new LureItemContainer();
        // Both cells point back to the row that owns them, and the row holds them in order from
        // left to right.
        row.items = [new() { container = row }, new() { container = row }];
        var cellWidth = (width - Kit.Gap) / 2f;
        return Kit.Row(Kit.Gap, row.items.Select(cell => Cell(cell, cellWidth, Kit.Image(out cell.item, (cellWidth - 84f, 126f)))))
            .Sized(width, CellHeight).Aligned(Edge.Left).With(row);
    }

    /// <summary>A rod is pictured on the slant; laid nearly level, it can fill the row.</summary>
    static Node RodRow(float width)
    {
        // The rod row is its own cell: the same object goes to Cell and takes the click, so there
        // is one rod to a row.
        var row = new RodItemContainer { extraDef = MainRod, extraCul = RodInUse };
        return Cell(row, width, Kit.Image(out row.item, (330f, 220f)).Turned(-24f).At(0f, -3f));
    }

    /// <summary>
    /// The heights add up to CellHeight: a frame of 5, a card of 136, a gap of 3, a caption plate
    /// of 44 and 4 below it make 192. The badge and the padlock share one corner and one offset, so
    /// showing both would lay one over the other. The title gives up 102 units of width, which
    /// leaves room for pips about 69 wide at their scale of 0.32.
    /// </summary>
    static Node Cell(ItemCell cell, float width, Node picture) => Kit.Card((width, CellHeight),
            Kit.Image(out cell.card, (width - SpineWidth - FrameWidth, CellHeight - CaptionHeight - FrameWidth - 3f))
                .Set<Sprite>(card => card.Fit = SpriteFit.Stretch).Holding(picture).Anchored(Edge.TopRight, FrameWidth, FrameWidth),
            Kit.Group((SpineWidth, CellHeight - CaptionHeight), ItemWidgets.Strong().Out(out cell.heavyLabel)).Anchored(Edge.TopLeft),
            Kit.Badge(out cell.lbls, MainRod).Anchored(Edge.TopRight, 9f, 9f).Out(out cell.extraBg),
            Padlock(cell).Anchored(Edge.TopRight, 9f, 9f),
            Kit.Plate((width - 8f, CaptionHeight - 4f), Palette.Deep.WithAlpha(0.8f), Kit.Corner - 4f,
                    ItemWidgets.Tiny().Sized(width - 102f, 36f).Aligned(Edge.Left)
                        .Anchored(Edge.Left, Kit.Gap).Out(out cell.tittle),
                    ItemWidgets.Pips(out cell.setNum, scale: 0.32f).Anchored(Edge.Right, 8f))
                .Anchored(Edge.Bottom, 0f, 4f))
        .Named("Cell").Out(out cell.bg).OnClick(cell.OnClick).Out(out cell.touchArea).With(cell)
        .Set<Box>(box => box.Gradient = Kit.Sheen);

    /// <summary>
    /// The lock and the level stand on one plate, handed out as cell.padlock, so hiding that node
    /// takes both away.
    /// </summary>
    static Node Padlock(ItemCell cell) => Kit.Plate((0f, 40f), Palette.Deep.WithAlpha(0.8f), Box.Round, Kit.Row(4f,
            Kit.Icon("ic_lock", 24f).Tinted(Palette.Gold),
            Kit.Text(null, Kit.TinySize, Palette.Gold, bold: true).Out(out cell.unlockLevel)))
        .Padded(10f, 0f).Out(out cell.padlock);
}
