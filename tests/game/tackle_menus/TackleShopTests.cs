/*
 * Plays the tackle shop through its own screens: prices, purchases, rigs, scrolling, fitting, the
 * main rod and the way back out. A test starts a game with a chosen level, balance and stock,
 * drives it through the Shopper and Player helpers, then compares labels on screen with the saved
 * data behind them. Opening a tab comes before selecting a row, and selecting before buying or
 * fitting, since each step acts on what the last one left shown. Hammer stands apart: it calls a
 * button's click handler several times within one frame, to test that the purchase rules hold
 * without help from the screen.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.SetUp;
using BassFishing.Game.TackleMenus.Shop;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.TackleMenus;

public sealed class TackleShopTests
{
    /// <summary>
    /// Looks the singleton up at each access, so that after a restart the tests read the data
    /// loaded then and not an object kept from before.
    /// </summary>
    static QLMData Data => DataManger.Instance.GAMEDATA;

    [Theory]
    [InlineData(ItemType.Hard, 0, 8, false, "You own as many as you can carry")]
    [InlineData(ItemType.Hard, 1, 8, false, "Buy this item|10000S|Buy|Buy this item|100G|Buy")]
    [InlineData(ItemType.Hard, 1, 7, false, "Buy this item|10000S|Buy|Buy this item|80G|Buy|SALE -20%")]
    [InlineData(ItemType.Soft, 0, 8, false, "Buy this item|20000S|Not enough|Buy this item|200G|Not enough")]
    [InlineData(ItemType.Line, 8, 8, false, "Unlocks at level|3|Early access|200G|Not enough")]
    [InlineData(ItemType.Rod, 4, 8, false, "Earn all 40 achievements to unlock it.\nItem level|200")]
    [InlineData(ItemType.Hard, 46, 8, true, "Buy this item|40000S|Not enough|Buy this item|400G|Not enough")]
    public void The_prices_say_what_can_be_bought(ItemType tab, int row, int day, bool hasEveryAward, string expected)
    {
        using var game = TestGame.AtTheMenu(new()
        {
            Level = 2,
            Silver = 10_000,
            Gold = 100,
            DayFromInstall = day,
            Edit = data => Array.Fill(data.achievementData, hasEveryAward),
        });
        game.Shopper.Open(tab);
        game.Shopper.Select(row);

        // Only labels active in the scene count, joined in the order the tree yields them. A
        // hidden button therefore adds nothing, and a reordered block fails the test.
        var labels = game.World.FindFirst<LureParamsAffecter>()!.bottomBuyBtns.GetInChildren<Label>();
        Assert.Equal(expected, string.Join('|', labels.Where(label => label.Node.IsActiveInScene).Select(label => label.Text)));
    }

    /// <summary>
    /// One coin short of 10,000 buys nothing and costs nothing. With 90,000 the money would pay for
    /// nine of lure 1, but buying stops at two, leaving 70,000, so there the limit on ownership
    /// decides and not the balance.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Hard, 1, 9_999, 0, 9_999)]
    [InlineData(ItemType.Hard, 1, 10_000, 1, 0)]
    [InlineData(ItemType.Hard, 1, 90_000, 2, 70_000)]
    [InlineData(ItemType.Soft, 9, 90_000, 3, 70_000)]
    [InlineData(ItemType.Line, 8, 90_000, 1, 70_000)]
    [InlineData(ItemType.Rod, 1, 90_000, 1, 60_000)]
    public void Hammering_a_price_stops_at_the_balance_and_the_maximum(ItemType tab, int row, int silver, int owned, int left)
    {
        using var game = TestGame.AtTheMenu(new() { Level = 60, Silver = silver });
        game.Shopper.Open(tab);
        game.Shopper.Select(row);

        Hammer(game, game.Player.Reach(game.Shopper.PriceButton("SilverPrice")));

        var shelf = new[] { Shelf.Hard, Shelf.Soft, Shelf.Lines, Shelf.Rods }.Single(shelf => shelf.Kind == tab);
        Assert.Equal((owned, left), (TackleBox.Shop.GetHasNum(shelf, row), Data.Doller));
        // Flag 8 goes up with a bought lure, so the row that was a coin short must leave it down.
        // Flag 9 answers to lines alone.
        Assert.Equal(owned > 0 && shelf.IsLure, Data.achievementData[8]);
        Assert.Equal(tab == ItemType.Line, Data.achievementData[9]);
    }

    [Theory]
    [InlineData(ItemType.Hard, 1)]
    [InlineData(ItemType.Rod, 1)]
    public void The_wallet_shows_what_a_purchase_leaves(ItemType tab, int row)
    {
        using var game = TestGame.AtTheMenu(new() { Level = 60, Silver = 90_000 });
        game.Shopper.Open(tab);
        game.Shopper.Select(row);
        game.Shopper.BuyWithSilver();

        // Makes sure that something was paid. Without this, a purchase that failed would leave
        // label and balance equal and the test would pass.
        Assert.NotEqual(90_000, Data.Doller);
        Assert.Equal($"{DataManger.GetFormattedLong(Data.Doller)} S", game.World.FindFirst<UserName>()!.dolLb.Text);
    }

    /// <summary>
    /// Starts from 250 G with a price of 100 G. The refusal leaves 250, and however many clicks
    /// land on the price and on the yes button, a single payment leaves 150 and one lure.
    /// </summary>
    [Fact]
    public void One_yes_pays_once_however_the_dialog_is_hammered_and_a_no_pays_nothing()
    {
        using var game = TestGame.AtTheMenu(new() { Gold = 250 });
        game.Shopper.Open(ItemType.Hard);
        game.Shopper.Select(3);
        game.Shopper.AskForGold();
        game.Shopper.Tap("NoButton");
        Assert.Equal(250, Data.Gold);

        var price = game.Player.Reach(game.Shopper.PriceButton("GoldPrice"));
        HammerForASecond(price);
        Assert.True(game.Player.Sees("viba n : 100 G"));
        HammerForASecond(game.Player.Reach("YesButton"));

        Assert.Equal((1, 150), (Data.lureHas_Hard["viba n"], Data.Gold));
        // The home button can be tapped again only if no dialog is left lying over it.
        Assert.True(game.Player.CanTap("BackHomeButton"));

        void HammerForASecond(Vector2 point)
        {
            // Thirty rounds of four clicks and two frames each: 120 clicks over 60 frames, enough
            // to outlast the opening or closing of a dialog.
            for (var round = 0; round < 30; round++)
                Hammer(game, point);
        }
    }

    [Fact]
    public void A_rig_is_paid_for_once_and_then_fits_every_lure_that_takes_it()
    {
        using var game = TestGame.AtTheMenu(new()
        {
            Silver = 25_000,
            Edit = data => data.lureHas_Soft["Curly wm"] = data.lureHas_Soft["S-tail mb"] = 1,
        });
        game.Shopper.Open(ItemType.Soft);
        game.Player.Tap("Rig3");
        Hammer(game, game.Player.Reach("YesButton"));
        // The rig bought as Rig3 on the first lure is Rig1 on this one, so positions differ
        // between lures while ownership is shared. Of the 25,000 S, 20,000 went on that purchase,
        // and the 5,000 left cannot pay for Rig2.
        game.Shopper.Select(4);

        // Owned, too dear, and beyond this lure's four rigs.
        foreach (var button in new[] { "Rig1", "Rig2", "Rig4" })
            game.Shopper.Tap(button);

        Assert.Equal((5_000, 3, 1), (Data.Doller, Data.SettedRig["Curly wm"], Data.SettedRig["S-tail mb"]));
        Assert.Equal("ml", game.Shopper.Cell(4).heavyLabel.Text);
        Assert.Equal([40f, 55f, 5f, 30f, 35f], game.World.FindFirst<LureShop_Menu_Soft>()!.rader.dataNums);
    }

    [Fact]
    public void A_drag_scrolls_the_list_without_selecting_and_a_shorter_list_starts_at_its_top()
    {
        using var game = TestGame.AtTheMenu();
        game.Shopper.Open(ItemType.Line);
        var list = game.World.FindFirst<ItemListDynamic>()!;
        Assert.Equal((false, true), (list.topIndecater.Active, list.btmIndecater.Active));

        var start = game.Player.Reach(game.Shopper.Cell(7).Node);
        game.Player.Press(start);
        game.Player.DragTo(start + new Vector2(0f, 600f), frames: 6);
        game.Player.Release();
        // Gives the list a second to come to rest after the release, before its state is read.
        game.Run(1.Seconds());
        Assert.True(game.Shopper.Cell(0).isSelected);
        Assert.True(list.topIndecater.Active);

        game.Shopper.Open(ItemType.Soft);
        Assert.Equal((0f, 16, 15), (list.view.Offset, list.itemCount, game.World.FindAll<RureItem>().Count));
        game.Shopper.Select(14);
        Assert.True(game.Player.Sees("SoftBlurbZari"));
    }

    /// <summary>
    /// Each case changes one thing, notes the set-up, restarts without any further step and
    /// compares. What is not written to disk at the moment of the change would be lost here.
    /// </summary>
    [Theory]
    [InlineData("line")]
    [InlineData("lure")]
    [InlineData("rig")]
    [InlineData("main rod")]
    public void What_is_fitted_or_made_the_main_rod_outlasts_a_kill_that_follows_at_once(string change)
    {
        using var game = TestGame.AtTheMenu(new() { OwnsEverything = true });
        var (shopper, before) = (game.Shopper, SetUp());
        shopper.Open(change == "rig" ? ItemType.Soft : ItemType.Rod);
        if (change == "line")
            shopper.Fit(ItemType.Line, 5);
        else if (change == "lure")
            shopper.Fit(ItemType.Hard, 3);
        else if (change == "rig")
        {
            shopper.Select(5);
            shopper.Tap("Rig2");
        }
        else
        {
            // Rod 1 needs a line and a lure before it can become the main rod. They are put
            // straight into the data and saved by hand, so only the toggle itself is left to prove
            // that it saves.
            Data.tackleSlots[1] = Data.tackleSlots[1] with { lineNum = 30, lureNum = 1 };
            DataManger.Instance.SaveData();
            shopper.Select(1);
            shopper.Tap("MainRodToggle");
        }
        var shown = SetUp();

        game.Restart(SceneNames.Main);

        // Rules out a change that never took hold, which would survive the restart trivially.
        Assert.NotEqual(before, shown);
        Assert.Equal(shown, SetUp());

        // Joins all slots and the rig of soft lure 5, the one the rig case changes. A lure with no
        // stored rig counts as 0 instead of throwing.
        static string SetUp() => string.Join(" ", Data.tackleSlots.Select(slot => slot.ToStringData())) + Data.SettedRig.GetValueOrDefault("S-tail w");
    }

    [Fact]
    public void A_rod_needs_a_lure_to_become_the_main_one_and_only_what_is_owned_can_be_fitted()
    {
        using var game = TestGame.AtTheMenu(new() { Level = 3, Silver = 30_000 });
        game.Shopper.Open(ItemType.Rod);
        game.Shopper.Select(1);
        game.Shopper.BuyWithSilver();
        // Lure 1 is not owned, so this fitting must come to nothing. That leaves rod 1 without a
        // lure, and the toggle below answers with a notice.
        game.Shopper.Fit(ItemType.Hard, 1);
        game.Shopper.Tap("TackleBackButton");

        game.Player.Tap("MainRodToggle");
        game.RunUntil(() => game.Player.Sees("NoTackleEquipped"), 1.Seconds());
        game.Shopper.Tap("Notice");
        Assert.Equal([true, false], Data.tackleSlots.Take(2).Select(slot => slot.isMainTackle));

        game.Shopper.Fit(ItemType.Hard, 0);
        game.Shopper.Tap("MainRodToggle");
        // The main flag moves from rod 0 to rod 1, so the two are never both set.
        Assert.Equal([false, true], Data.tackleSlots.Take(2).Select(slot => slot.isMainTackle));
        Assert.Equal(("DEF", true), (game.Shopper.Cell(1).lbls.Text, game.Shopper.Cell(1).isSelected));
    }

    [Theory]
    [InlineData(ItemType.Line, 83)]
    [InlineData(ItemType.Hard, 47)]
    public void The_radar_draws_the_rod_as_it_is_at_one_size_against_every_candidate(ItemType kind, int lastRow)
    {
        using var game = TestGame.AtTheMenu(new() { OwnsEverything = true, Tackle = new(Rod: 4, Line: 0, Lure: 5) });
        game.Shopper.Open(ItemType.Rod);
        game.Shopper.Select(4);
        game.Shopper.OpenPickList(kind);
        var radar = game.World.FindFirst<EquipBtn>()!.rader;

        // Sums the distances of the rod's points from the centre as a fingerprint of its shape. If
        // a candidate rescaled the graph, a second sum would enter the set and Single would fail.
        // Rounding to two places keeps float noise from doing the same.
        HashSet<float> sizes = [];
        for (var row = 0; row <= lastRow; row += 4)
        {
            game.Shopper.Select(row);
            sizes.Add(MathF.Round(radar.graph[0].Points.Sum(point => point.Length()), 2));
        }
        Assert.Single(sizes);
    }

    [Fact]
    public void Escape_leaves_a_pick_list_first_and_the_shop_next()
    {
        using var game = TestGame.AtTheMenu();
        game.Shopper.Open(ItemType.Rod);
        game.Shopper.OpenPickList(ItemType.Line);

        // The order matters: the first Escape closes the pick list and stays in the tackle menu
        // with the rod showing, and only the second goes home.
        foreach (var (menu, showsTheRod) in new[] { (MenuManager.Tackle, true), (MenuManager.Home, false) })
        {
            game.Player.Strike(Key.Escape);
            game.Run(1.Seconds());
            Assert.Equal((menu, showsTheRod), (MenuManager.Instance.GetCurrentMenu(), game.Player.CanTap("FittedLine")));
        }
    }

    /// <summary>Several clicks before their button can leave the screen. No fingers manage that, but the rules must not count on it.</summary>
    static void Hammer(Playthrough game, Vector2 point)
    {
        // Finds the area once and keeps it, so all four clicks reach the same handler even if the
        // first one hides the button. If nothing lies at the point, no click happens and only the
        // frames pass.
        var area = game.World.Ui.Input.AreaAt(point);
        for (var clicks = 0; clicks < 4; clicks++)
            area?.Clicked?.Invoke();
        game.Step(2);
    }
}
