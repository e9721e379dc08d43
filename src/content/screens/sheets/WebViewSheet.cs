/*
 * Builds a full-screen page with a scrolling column, a status text and a close button, and gives
 * the WebView that runs it two functions. ShippedPage fetches the bytes of a page embedded in the
 * assembly, and Block turns one parsed block into a node.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Sheets;

namespace BassFishing.Content.Screens.Sheets;

/// <summary>The web view: one column of text on a full-screen page, with a close button.</summary>
static class WebViewSheet
{
    const float TextWidth = 1320f;
    const float Indent = 48f;

    public static Node Build()
    {
        var view = new WebView { shippedPage = ShippedPage, buildBlock = Block };
        // The list is wider than the text by an Indent on either side, 1320 + 96 = 1416, and the
        // column's padding takes that back.
        var window = Kit.Plate((1920f, 1080f), Palette.Panel.WithAlpha(1f), 0f,
                Kit.ScrollList(out view.page, (TextWidth + 2 * Indent, 1080f), Kit.Column().Padded(Indent, 60f))
                    .With(new Anchor { StretchesY = true, Inset = new(0f, Kit.Gap) }),
                Kit.Body(out view.status).Tinted(Palette.Quiet).Wrapped(TextWidth),
                ServiceSheets.CloseButton(view).Anchored(Edge.TopRight, 36f, 36f))
            .Named("WebPage").Blocking().Hidden().Out(out view.window);
        return ServiceSheets.Over(view, window);
    }

    /// <summary>
    /// Gives null when the assembly has no resource of that name, so callers must be ready for it.
    /// </summary>
    static byte[]? ShippedPage(string file)
    {
        using var page = typeof(WebViewSheet).Assembly.GetManifestResourceStream($"pages/{file}");
        return page is null ? null : new BinaryReader(page).ReadBytes((int)page.Length);
    }

    /// <summary>
    /// Kinds without a case of their own become plain body text. The empty group above a heading is
    /// there for the column's gap, which sets it off from the block before. A list item's text is
    /// 1320 - 48 = 1272 wide, so that bullet and text together fill the usual width.
    /// </summary>
    static Node Block(PageBlock block) => block.Kind switch
    {
        BlockKind.Title => Kit.Column(Paragraph(Kit.Title(), block), Kit.Divider(TextWidth)),
        BlockKind.Heading => Kit.Column(Kit.Gap, Kit.Group((0f, 0f)), Paragraph(Kit.Heading().Tinted(Palette.Info), block)),
        BlockKind.ListItem => Kit.Row(0f, Bullet(), Paragraph(Kit.Body(), block, TextWidth - Indent)).Aligned(Edge.Top),
        _ => Paragraph(Kit.Body(), block),
    };

    static Node Bullet() => Kit.Group((Indent, 48f), Kit.Plate((10f, 10f), Palette.Info, Box.Round));

    static Node Paragraph(Node label, PageBlock block, float width = TextWidth) =>
        label.Says(block.Text).Literal().Wrapped(width).Aligned(Edge.Left);
}
