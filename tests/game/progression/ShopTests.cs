/*
 * Tests the shop tab: the daily bonus card, the like bonus, the gold packs, the video and the
 * offers. InTheShop starts with no gold and opens the tab, so the gold in the record is what the
 * test itself has earned. A payment is checked after a restart where it matters that it was saved,
 * and Network.Fail or Network.Hang stands for a service that refuses or does not answer. The
 * offers run through OfferwallListener, where earnings are first pending and then spent, and a
 * restart may fall between the two.
 */
using BassFishing.Content;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Progression.Offers;
using BassFishing.Game.Progression.Shop;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

public sealed class ShopTests
{
    [Fact]
    public void The_bonus_is_saved_as_the_card_opens_and_comes_again_the_next_day()
    {
        using var game = InTheShop();
        Assert.True(game.Player.Sees("1-day streak"));
        game.Player.Tap("BtnLoginBonus");
        // The game restarts before the card has been turned over, so the bonus must have been
        // saved when the card opened. The draw decides whether it is silver or gold, hence the
        // sum.
        game.Reopen();
        Assert.True(game.Record.Doller + game.Record.Gold > 0);
        game.Player.Tap("FreeG");
        game.Run(1.Seconds());
        Assert.False(game.Player.CanTap("BtnLoginBonus"));

        game.Reopen(on: new GameStart().Now.AddDays(1));
        game.Player.Tap("LoginB");
        game.Player.Tap("BtnLoginBonus");
        // The first tap starts the turn and the second comes 1.5 seconds into it. The close button
        // must be ready one second later; had the second tap begun the turn again, it would not
        // be.
        game.Player.Tap("BonusCard");
        game.Run(1.5.Seconds());
        game.Player.Tap("BonusCard");
        Assert.False(game.Player.CanTap("CloseButton"));
        game.Run(1.Seconds());
        Assert.True(game.Player.CanTap("CloseButton"), "The second tap began the turn again.");
        game.Player.Tap("CloseButton");
        Assert.False(game.Player.CanTap("BtnLoginBonus"));
    }

    [Fact]
    public void Turning_the_clock_back_brings_no_bonus()
    {
        // The last bonus lies an hour ahead of the game's clock, as it would after the clock was
        // set back.
        using var game = InTheShop(data => data.lastEarnedBonusTime = KVGameUtils.DateTimeToString(new GameStart().Now.AddHours(1)));
        Assert.False(game.Player.CanTap("BtnLoginBonus"));
    }

    /// <summary>
    /// A streak of 6 draws the plainest card 85 times in 100, and from 7 this falls to 60.
    /// </summary>
    [Theory]
    [InlineData(6, 0.85)]
    [InlineData(7, 0.60)]
    public void Each_rarity_pays_what_its_card_says_and_a_long_streak_draws_fewer_plain_ones(int streak, double plainShare)
    {
        const int Draws = 1500;
        using var game = InTheShop();
        game.Player.Tap("BtnLoginBonus");
        var card = game.World.FindFirst<LoginBonus>()!;
        // The purse is emptied before each draw, so the record afterwards holds the pay of that
        // draw alone and can be compared with the card's label.
        var draws = Enumerable.Range(0, Draws).Select(_ =>
        {
            (game.Record.Doller, game.Record.Gold) = (0, 0);
            card.Chusen(streak);
            return (card.rare, card.coinLabel.Text, game.Record.Doller, game.Record.Gold);
        }).ToList();

        Assert.Equal([(1, "100S", 100, 0), (2, "200S", 200, 0), (3, "500S", 500, 0), (4, "50G", 0, 50), (5, "100G", 0, 100)],
            draws.Distinct().Order());
        // Over 1500 draws the share strays by about 0.009 at 0.85 and 0.013 at 0.60, so a
        // tolerance of 0.04 is more than three times the usual spread.
        Assert.Equal(plainShare, draws.Count(draw => draw.rare == 1) / (double)Draws, tolerance: 0.04);
    }

    [Fact]
    public void The_like_bonus_is_paid_once_with_the_pending_gold_and_the_support_mail_is_escaped()
    {
        // The 30 pending gold and the 500 for the like make the 530 expected at the end. The id
        // holds a space and a plus, which must reach the mail address as %20 and %2B.
        using var game = InTheShop(data => (data.gettedGolds, data.userID) = (30, "a b+c"));
        game.Player.Tap("BtnSocial");
        game.Player.Tap("YesButton");
        game.Player.Tap("ShopSupport");
        Assert.False(game.Player.CanTap("BtnSocial"));
        Assert.False(game.Player.Sees("ShopLegal"));
        Assert.Equal(
            ["https://example.org/",
                "mailto:help@example.org?subject=KMR%E3%81%8A%E5%95%8F%E3%81%84%E5%90%88%E3%82%8F%E3%81%9B&body=ID%3Aa%20b%2Bc"],
            game.Device.OpenedUrls.Select(url => url.AbsoluteUri));

        game.Reopen();
        Assert.Equal((530, 0, true), (game.Record.Gold, game.Record.gettedGolds, game.Record.Liked));
    }

    [Theory]
    [InlineData("en", "Challenge your friends")]
    [InlineData("ja", "友だちと競おう")]
    public void Without_an_address_the_like_bonus_opens_the_page_that_ships_with_the_game(string language, string heading)
    {
        // This start does not go through InTheShop, which would set a social page, so the page in
        // the player's language opens inside the game.
        using var game = TestGame.AtTheMenu(new() { Gold = 0 }, new() { Language = language });
        game.Player.Tap("SHOPTab");
        game.Player.Tap("BtnSocial");
        game.Player.Tap("YesButton");
        game.Await(heading);
        Assert.Equal(500, game.Record.Gold);
    }

    /// <summary>
    /// Gold comes only in the first case. Cancelling and a purchase that is never answered end in
    /// the same notice.
    /// </summary>
    [Theory]
    [InlineData("StoreSheetBuy", false, "6000G", 6000)]
    [InlineData("StoreSheetCancel", false, "PurchaseFailled", 0)]
    [InlineData("StoreSheetBuy", true, "PurchaseFailled", 0)]
    public void A_purchase_ends_in_a_notice_and_gives_gold_only_when_it_is_paid(string answer, bool hangs, string notice, long gold)
    {
        using var game = InTheShop();
        if (hangs)
            game.Network.Hang(Request.Buy);
        game.Player.Tap("$49.99");
        game.Player.Tap(answer);
        game.DismissNotice(notice);
        game.Reopen();
        Assert.Equal(gold, game.Record.Gold);
    }

    [Theory]
    [InlineData("en", "$0.99|$9.99|$49.99|$99.99")]
    [InlineData("ja", "¥150|¥1,500|¥7,500|¥15,000")]
    public void The_gold_packs_are_priced_in_the_money_of_the_language(string language, string prices)
    {
        using var game = TestGame.AtTheMenu(new(), new() { Language = language });
        game.Player.Tap("SHOPTab");
        game.Run(1.Seconds());
        // Cards below FirstPackRow are not gold packs. Sorting by id gives the order in which the
        // prices are listed above.
        var packs = game.World.FindAll<ShopContentHolder>().Where(card => card.id >= Menu_Shop.FirstPackRow).OrderBy(card => card.id);
        Assert.Equal(prices, string.Join('|', packs.Select(card => card.btnLb.Text)));
    }

    [Fact]
    public void Cards_whose_service_cannot_be_reached_take_no_taps()
    {
        using var game = InTheShop();
        game.Network.Fail(Request.LoadProducts, Request.ConnectOfferwall);
        // Products and offers are connected at the start, so the failure takes effect through a
        // restart.
        game.Reopen();
        game.Player.Tap("SHOPTab");
        game.Run(1.Seconds());
        Assert.True(game.Player.Sees("DescItemNC"));
        // Rows 0 and 1 need neither service and stay open to taps, while the other six must refuse
        // them.
        Assert.Equal([0, 1], Enumerable.Range(0, 8).Where(row => game.Player.CanTap($"ShopButton{row}")));
    }

    [Fact]
    public void The_video_pays_only_when_watched_to_its_end()
    {
        using var game = InTheShop();
        game.Player.Tap("BtnPV");
        game.Run(9.Seconds());
        game.Player.Tap("CloseSheet");
        // Three more seconds give a payment that comes late the chance to show itself.
        game.Run(3.Seconds());
        Assert.Equal(0, game.Record.Gold);

        game.Player.Tap("BtnPV");
        game.Await("VideoDone");
        game.Player.Tap("VideoDone");
        game.Await("OfferwallEarned");
        Assert.InRange(game.Record.Gold, 2, 50);
    }

    [Fact]
    public void Content_that_does_not_come_is_asked_for_once_and_then_given_up()
    {
        using var game = InTheShop();
        game.Network.Hang(Request.OfferwallContent);
        game.Reopen();
        game.Player.Tap("SHOPTab");
        game.Network.Requests.Clear();
        game.Player.Tap("BtnPV");
        // The second tap falls while the first request is still open and must not send another.
        // After 10.5 seconds the wait is over, and a tap on the mended network works again.
        game.Player.Tap("BtnPV");
        game.Run(10.5.Seconds());
        Assert.Single(game.Network.Requests, Request.OfferwallContent);

        game.Network.Mend();
        game.Player.Tap("BtnPV");
        game.Await("VideoWatch");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_pays_once_through_double_answers_lost_spends_and_restarts(bool isSpendLost)
    {
        using var game = InTheShop();
        if (isSpendLost)
            game.Network.Hang(Request.OfferwallSpend);
        // With the spend hanging, the server goes on counting the earnings as unspent. The player
        // must still get the 1000 gold now.
        game.Player.Tap("BtnOW");
        game.Player.Tap("OfferAccept");
        game.Step();
        // Two more requests for the same earnings go out at once, so the same 1000 may be reported
        // several times and must be paid once.
        OfferwallListener.Instance.GetPendings();
        OfferwallListener.Instance.GetPendings();
        game.Player.Tap("CloseSheet");
        game.Run(1.Seconds());
        Assert.Equal(1000, game.Record.Gold);

        // The spend that was lost can now be completed. The new start must neither pay again nor
        // offer the finished offer a second time.
        game.Network.Mend();
        game.Reopen();
        game.Player.Tap("SHOPTab");
        game.Player.Tap("BtnOW");
        game.Await("OfferDone");
        Assert.False(game.Player.CanTap("OfferAccept"));
        Assert.Equal(1000, game.Record.Gold);
    }

    [Fact]
    public void Gold_that_was_earned_but_not_collected_survives_the_launch()
    {
        using var game = InTheShop();
        game.Player.Tap("BtnOW");
        game.Player.Tap("OfferAccept");
        // The game is cut off right after the offer is accepted, with no frame stepped in between.
        // This restart names no scene, unlike Reopen, which goes straight to the main menu.
        game.Restart();
        game.Await("OfferwallEarned");
        Assert.Equal(1000, game.Record.Gold);
    }

    static Playthrough InTheShop(Action<QLMData>? edit = null)
    {
        // The two addresses are set here so that the tests do not depend on the settings that come
        // with the game.
        var settings = FishingGame.LoadSettings().With("links:social_page", "https://example.org")
            .With("links:support_mail", "help@example.org");
        var game = TestGame.AtTheMenu(new() { Gold = 0, Edit = edit }, new() { Settings = settings });
        game.Player.Tap("SHOPTab");
        game.Run(1.Seconds());
        return game;
    }
}
