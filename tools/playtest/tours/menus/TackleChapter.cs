/*
 * Goes through the shop's four kinds of tackle in one game, selecting rows, buying and picturing
 * each state. The purchases draw on one purse and what is bought stays bought, so the pictures
 * depend on the order of the steps. Show selects a row if given one and waits before the picture;
 * Pick does the same inside a pick list and then leaves it.
 */
using BassFishing.Game.Core;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Playtest.Tours;

/// <summary>The tackle shop: every page, every state of the prices, and the rod set-up with its pick lists.</summary>
public sealed class TackleChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var save = new PreparedSave { Level = 8, Silver = 115_000, Gold = 330, DayFromInstall = 4 };
        var game = tour.Start(new() { Scene = SceneNames.Main, Prepare = save.WriteTo });
        var shop = game.Shopper;

        shop.Open(ItemType.Hard);
        Show("hard-full");
        Show("hard-for-sale", row: 5);
        shop.BuyWithSilver();
        Show("hard-bought");
        Show("hard-early-access", row: 13);
        shop.AskForGold();
        Show("gold-dialog");
        shop.Tap("YesButton");
        // Gives the purchase's own messages time to go before the next row is shown.
        game.Run(4.Seconds());
        Show("hard-reward", row: 46);

        shop.Open(ItemType.Soft);
        Show("soft-for-sale", row: 1);
        shop.BuyWithSilver();
        game.Player.Tap("Rig3");
        shop.Tap("YesButton");
        game.Run(4.Seconds());
        Show("soft-rigs");

        shop.Open(ItemType.Line);
        // Taken after the gold purchase above, which has already drawn on the 330.
        Show("line-short-of-gold", row: 29);

        shop.Open(ItemType.Rod);
        Show("rod-set-up");
        Show("rod-for-sale", row: 1);
        shop.BuyWithSilver();
        // Tapped while the new rod is still without its tackle, to bring up the notice; the same
        // toggle is tapped again once the lists have been gone through.
        game.Player.Tap("MainRodToggle");
        Show("rod-not-ready");
        shop.Tap("Notice");
        game.Run(4.Seconds());
        // Only this pick ends with the fit button; the two after it leave by the back button.
        Pick(ItemType.Soft, 1, then: "TackleFitButton");
        game.Run(4.Seconds());
        Pick(ItemType.Hard, 13, then: "TackleBackButton");
        Pick(ItemType.Line, 6, then: "TackleBackButton");
        shop.Tap("MainRodToggle");
        Show("rod-main");
        shop.Open(ItemType.Line);
        // This purchase lowers the silver, so that the next row can be pictured as too dear.
        shop.Select(8);
        shop.BuyWithSilver();
        game.Run(4.Seconds());
        Show("line-short-of-silver", row: 9);

        void Show(string name, int? row = null)
        {
            // Without a row the current selection stays, as after a purchase.
            if (row is not null)
                shop.Select(row.Value);
            game.Run(0.7.Seconds());
            tour.Shot(name);
        }

        void Pick(ItemType kind, int row, string then)
        {
            shop.OpenPickList(kind);
            Show($"pick-{kind}".ToLowerInvariant(), row);
            shop.Tap(then);
        }
    }
}
