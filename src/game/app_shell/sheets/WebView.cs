using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Services;
using BassFishing.Online.Http;

namespace BassFishing.Game.AppShell.Sheets;

/// <summary>Shows the headings and text of a web page, or of a page that ships with the game.</summary>
public sealed class WebView : Sheet
{
    /// <summary>The page that ships under a file name, or null.</summary>
    public required Func<string, byte[]?> shippedPage;

    public required Func<PageBlock, Node> buildBlock;
    public Widget window = null!;
    public ScrollView page = null!;
    public Label status = null!;

    int latestLoad;

    /// <summary>The band of the screen that it fills, in shares of the height from the top.</summary>
    public (float Top, float Height) Frame { get; set; } = (0f, 1f);

    public void Load(string url)
    {
        var load = ++latestLoad;
        Refill(page, []);
        status.Key = "SheetLoading";
        Open();

        if (shippedPage(url) is { } html)
            Display(html);
        else
            World.Service<OnlineServices>().Ask(Request.WebPage, cancel => WebPages.FetchAsync(url, cancel), OnFetched);

        void OnFetched(Answer<byte[]> answer)
        {
            if (load == latestLoad)
                Display(answer.Value);
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsOpen)
            return;

        var screen = World.Ui.Size;
        window.Size = new(screen.X, screen.Y * Frame.Height);
        window.PlaceEdge(Edge.Top, new(0f, screen.Y * (0.5f - Frame.Top)));
    }

    void Display(byte[]? html)
    {
        var blocks = html is null ? [] : PageText.Read(html);
        Refill(page, blocks.Select(buildBlock));
        if (blocks.Count == 0)
            status.Key = "WebPageFailed";
        else
            status.Text = "";
    }
}
