/*
 * Exercises the windows that the game lays over its menu: legal pages, sharing, the store, and
 * links handed to the system. Apart from the page parser's test, the tests start a game at the
 * menu and open a window by tapping, or by calling a plugin listener or Links directly. They then
 * check what the player can see or tap, and what the test device and network recorded. Taps and
 * requests come before a step or a run where the result needs frames to show.
 */
using System.Text;
using BassFishing.Content;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Progression;
using BassFishing.Playtest;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace BassFishing.Game.Tests.AppShell;

public class SheetTests
{
    static KV_Plugin Plugin => KV_Plugin.Instance;

    /// <summary>
    /// Each row pairs a device language with words found only in that language's text, so a page
    /// shown in the wrong language fails.
    /// </summary>
    [Theory]
    [InlineData("en", "TermsOfUse", "no money is ever charged")]
    [InlineData("en", "PrivacyPolicy", "sends nothing anywhere")]
    [InlineData("ja", "TermsOfUse", "この規約に同意した")]
    [InlineData("ja", "PrivacyPolicy", "外部に情報を送ることはありません")]
    public void The_legal_pages_ship_with_the_game_in_the_devices_language(string language, string link, string words)
    {
        using var game = TestGame.AtTheMenu(start: new() { Language = language });
        game.Player.Tap("InformationButton");
        game.Player.Tap(link);
        game.Step();
        Assert.True(game.Player.Sees(words));

        // The page was opened from the information window, so one Escape must remove the page and
        // leave that window's link buttons usable.
        game.Player.Strike(Key.Escape);

        Assert.False(game.Player.Sees(words));
        Assert.True(game.Player.CanTap(link), "Escape closes only the window in front");
        // No web host is set here, so the words seen above must come from the game's own content.
        Assert.DoesNotContain(Request.WebPage, game.Network.Requests);
    }

    [Fact]
    public async Task A_web_host_replaces_the_shipped_pages_and_a_page_that_fails_says_so()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port. The real address is known only after
        // StartAsync, which is why the settings are built after it.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var host = builder.Build();
        // Only the English terms exist on this host. The privacy page in the loop below gets a 404
        // and must show the failure notice.
        host.Run(context => context.Request.Path == "/kiyaku_eng.html"
            ? context.Response.WriteAsync("<h1>Hosted [FF0000] terms</h1>")
            : Task.FromResult(context.Response.StatusCode = StatusCodes.Status404NotFound));
        await host.StartAsync();
        var settings = FishingGame.LoadSettings().With("links:web_host", host.Urls.First());
        using var game = TestGame.AtTheMenu(start: new() { Settings = settings });

        // The brackets in the first page must appear as plain text, not act as colour markup. The
        // last address points into the game's own data folder and must end in the failure notice
        // too.
        foreach (var (url, shown) in new[]
        {
            (Params.kiyakuPageURL_en, "Hosted [FF0000] terms"),
            (Params.poricyPageURL_en, "WebPageFailed"),
            ($"file://{game.DataFolder}/online.db", "WebPageFailed"),
        })
        {
            Plugin.webViewListener.LoadRequest(url);
            game.Step(2);
            Assert.True(game.Player.Sees(shown), url);
        }
    }

    [Fact]
    public void A_page_is_read_as_headings_and_text()
    {
        // The sample mixes what a loose page may hold: a tab title and a script to drop, line
        // breaks to fold into one space, a br that becomes a newline, an entity to decode, and p
        // and li tags left open. Text outside a p, such as "Loose bold text", still becomes a
        // paragraph, which the next p ends.
        const string Html = """
            <meta charset="utf-8"><title>Tab</title><h1>釣り</h1><script>alert(1)</script>
            <div>Loose <b>bold</b>
                 text<p>One<br>two &amp; three</div><ul> <li><a href="x">Item</a></ul><h3>End</h3>
            """;

        Assert.Equal(
            ["Title 釣り", "Paragraph Loose bold text", "Paragraph One\ntwo & three", "ListItem Item", "Heading End"],
            PageText.Read(Encoding.UTF8.GetBytes(Html)).Select(block => $"{block.Kind} {block.Text}"));
    }

    [Fact]
    public void Sharing_saves_each_screenshot_once_says_where_and_calls_only_the_latest_requester_back()
    {
        using var game = TestGame.AtTheMenu();
        var calledBack = new List<string>();
        // The second picture is requested while the first sheet is still open, and the text
        // request further down replaces both, so neither picture's callback may run.
        foreach (var picture in new byte[][] { [1], [2] })
        {
            game.Device.Picture = picture;
            Plugin.sharingListener.ShareScreenShotUsingShareSheet("", () => calledBack.Add($"picture {picture[0]}"));
            game.Player.Tap("ShareSavePicture");
            // A second tap on the same sheet must not write a second file.
            game.Player.Tap("ShareSavePicture");
            // The message passed with the picture is empty, so there is no text to copy.
            Assert.False(game.Player.CanTap("ShareCopyText"));
        }
        game.Step();
        // Files are keyed by their single byte. ToDictionary throws on a repeated key, so a
        // picture saved twice fails here, before the count is checked.
        var files = Directory.GetFiles(Path.Combine(game.DataFolder, ShareSheet.Folder), "*.png")
            .ToDictionary(file => File.ReadAllBytes(file)[0]);
        Assert.Equal(2, files.Count);
        Assert.True(game.Player.Sees(files[2]));

        Plugin.sharingListener.ShareTextMessageUsingShareSheet("A 50 cm bass!", () => calledBack.Add("text"));
        game.Player.Tap("ShareCopyText");
        game.Player.Tap("CloseSheet");

        Assert.Equal("A 50 cm bass!", game.Device.Clipboard);
        Assert.Equal(["text"], calledBack);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_not_reported_as_saved()
    {
        using var game = TestGame.AtTheMenu();
        // A plain file now holds the path where the screenshot folder belongs, so the folder
        // cannot be made and the write must fail.
        File.WriteAllText(Path.Combine(game.DataFolder, ShareSheet.Folder), "a file in the folder's way");
        game.Device.Picture = [1];

        Plugin.sharingListener.ShareScreenShotUsingShareSheet("", null);
        game.Player.Tap("ShareSavePicture");

        Assert.True(game.Player.Sees("SharePictureNotSaved"));
    }

    /// <summary>
    /// The rows are a confirmed sale, a confirmed sale whose request fails, and a cancelled one.
    /// Only the first may report success.
    /// </summary>
    [Theory]
    [InlineData("StoreSheetBuy", false, true)]
    [InlineData("StoreSheetBuy", true, false)]
    [InlineData("StoreSheetCancel", false, false)]
    public void The_store_asks_over_the_cover_and_sells_only_what_was_confirmed(string answer, bool storeFails, bool isSold)
    {
        using var game = TestGame.AtTheMenu();
        var outcomes = new List<(bool, string)>();
        if (storeFails)
            game.Network.Fail(Request.Buy);
        // The cover goes up before the purchase starts, so the store sheet must lie above it for
        // its buttons to be reached.
        WaitAndCover.Instance.CoverAll(isTween: true);

        Plugin.storeListener.Purchase((success, id) => outcomes.Add((success, id)), Params.skus[2]);
        game.Player.Reach(answer);
        Assert.All(["6,000 Gold", "$49.99", "no money is charged"], words => Assert.True(game.Player.Sees(words), words));
        game.Player.Tap(answer);
        game.Step();

        // Comparing the whole list also checks that the callback ran exactly once. The product id
        // comes back only with success; otherwise it is an empty string.
        Assert.Equal([(isSold, isSold ? Params.skus[2] : "")], outcomes);
    }

    /// <summary>
    /// A null notice means that the address is passed on. A mail link without a recipient counts as
    /// not configured, just like an empty address, while a file address or a bare path is refused
    /// as not opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", null)]
    [InlineData("mailto:help@example.org?subject=a%20b", null)]
    [InlineData("", "LinkNotConfigured")]
    [InlineData("mailto:?subject=a", "LinkNotConfigured")]
    [InlineData("file:///etc/passwd", "LinkNotOpened")]
    [InlineData("/bin/sh", "LinkNotOpened")]
    public void Only_web_and_mail_addresses_reach_the_system(string url, string? notice)
    {
        using var game = TestGame.AtTheMenu();

        Links.Open(url);
        game.Run(0.5.Seconds());

        // AbsoluteUri keeps escapes such as %20, so equality with the input also shows that the
        // query arrived unchanged. For a refused address the list must be empty.
        Assert.Equal(notice is null ? [url] : [], game.Device.OpenedUrls.Select(opened => opened.AbsoluteUri));
        Assert.True(notice is null || game.Player.Sees(notice));
    }
}
