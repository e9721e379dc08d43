/*
 * Turns the bytes of an HTML page into a flat list of titled, headed, listed or plain text blocks.
 * Read walks the body in document order, gathers neighbouring text under its nearest non-inline
 * element, then cleans each run with Tidy and labels it with KindOf. No state is kept between
 * calls.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace BassFishing.Game.AppShell.Sheets;

public enum BlockKind { Title, Heading, Paragraph, ListItem }

public sealed record PageBlock(BlockKind Kind, string Text);

/// <summary>Reads the headings and the text out of an HTML page. Nothing in the page is run or fetched.</summary>
public static class PageText
{
    const int MostBlocks = 500;

    static readonly HashSet<string> Unseen = ["script", "style", "noscript", "template", "svg"];

    static readonly HashSet<string> Inline =
        ["a", "abbr", "b", "cite", "code", "em", "font", "i", "mark", "q", "s", "small", "span", "strong", "sub", "sup", "time", "u"];

    public static List<PageBlock> Read(byte[] html)
    {
        using var page = new HtmlParser().ParseDocument(new MemoryStream(html));
        var runs = new List<(IElement Block, string Text)>();
        foreach (var node in page.Body?.Descendants().Where(IsShownText) ?? [])
        {
            // The search cannot come up empty: body is above each node here and is not in Inline.
            var block = node.Ancestors<IElement>().First(above => !Inline.Contains(above.LocalName));
            // Line breaks in the source are mere spaces, so only a br leaves a newline for Tidy to
            // keep.
            var text = node is IText ? node.TextContent.ReplaceLineEndings(" ").Replace('\t', ' ') : "\n";
            // Only neighbouring runs merge: a p between two texts of one div gives three blocks,
            // in reading order.
            if (runs.Count > 0 && runs[^1].Block == block)
                runs[^1] = (block, runs[^1].Text + text);
            else
                runs.Add((block, text));
        }

        var blocks = runs.Select(run => new PageBlock(KindOf(run.Block), Tidy(run.Text)));
        return [.. blocks.Where(block => block.Text != "").Take(MostBlocks)];
    }

    static bool IsShownText(INode node) =>
        node is IText or IElement { LocalName: "br" } && !node.Ancestors<IElement>().Any(above => Unseen.Contains(above.LocalName));

    /// <summary>
    /// Squeezes spaces line by line, so "  Big   bass \n now " becomes "Big bass", a newline and
    /// "now".
    /// </summary>
    static string Tidy(string text) =>
        string.Join('\n', text.Split('\n').Select(line => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))).Trim();

    static BlockKind KindOf(IElement block) => block.LocalName switch
    {
        "h1" => BlockKind.Title,
        "h2" or "h3" or "h4" or "h5" or "h6" or "dt" or "th" => BlockKind.Heading,
        "li" => BlockKind.ListItem,
        _ => BlockKind.Paragraph,
    };
}
