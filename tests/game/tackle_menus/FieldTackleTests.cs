/*
 * Changes tackle during an outing, on the lake and in the pool, through the field menu. The
 * shopper helper opens the menu, selects slots and fits items, and the results are read from the
 * saved data and from TackleParams, which holds what is in hand. Several tests depend on timing:
 * they wait for the page, its cover or a mode change before going on, or probe what happens when a
 * key comes too early.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.FieldMenu;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.TackleMenus;

public sealed class FieldTackleTests
{
    /// <summary>
    /// Looked up anew at each use, so after a restart it reads the data that the manager holds
    /// then.
    /// </summary>
    static QLMData Data => DataManger.Instance.GAMEDATA;

    [Fact]
    public void Another_rod_and_lure_are_taken_in_hand_without_changing_the_main_rod()
    {
        using var game = TestGame.AtTheLake(save: new() { OwnsEverything = true });
        var shopper = game.Shopper;
        shopper.ToggleFieldMenu();
        Assert.Equal(GameMode.Menu, game.Angler.Mode);
        Assert.False(game.Player.CanTap("TakeUpButton"));

        // Slot 2 gets a line but no lure yet, so taking it up must bring the notice instead. The
        // same button works further down, once a soft lure and its rig are fitted.
        shopper.Select(2);
        shopper.Fit(ItemType.Line, 30);
        shopper.Select(2);
        game.Player.Tap("TakeUpButton");
        game.RunUntil(() => game.Player.Sees("NoTackleEquipped"), 1.Seconds());
        shopper.Tap("Notice");

        shopper.OpenPickList(ItemType.Soft);
        shopper.Select(5);
        shopper.Tap("Rig2");
        shopper.Tap("TackleFitButton");
        shopper.Select(2);
        shopper.Tap("TakeUpButton");
        // The change is not awaited by the tap, so the menu is closed only after the cell is
        // marked as current.
        game.RunUntil(() => shopper.Cell(2).lbls.Text == "CUR", 2.Seconds());
        shopper.ToggleFieldMenu();

        var expected = new CurrentTackle { name = "MS-L", lineNum = 30, isSoft = true, lureNum = 5 };
        Assert.Equal((GameMode.Cast, expected), (game.Angler.Mode, TackleParams.Instance.currentTackle));
        Assert.Equal(40f, TackleParams.Instance.tParams.negakariKaihi);
        game.Angler.Cast(0.5f);

        game.Restart(SceneNames.Main);
        // After the restart the slot and the rig must come back from the save, and slot 0 must
        // still be the main rod although slot 2 was in hand.
        Assert.Equal((expected, 2, true), (Data.tackleSlots[2], Data.SettedRig["S-tail w"], Data.tackleSlots[0].isMainTackle));
    }

    [Fact]
    public void A_lure_lost_on_this_trip_cannot_be_fitted_and_the_keys_lead_back_out()
    {
        using var game = TestGame.AtTheLake(save: new() { Edit = data => data.lureHas_Hard["viba p"] = 1 });
        // The save still owns one of this lure, but the trip's own count is now zero, and that
        // count has to decide: the fit leaves lure 0 in the slot.
        Data.lureHas_Hard_Temp["viba p"] = 0;
        game.Shopper.ToggleFieldMenu();

        game.Shopper.Fit(ItemType.Hard, 1);
        Assert.Equal(0, Data.tackleSlots[0].lureNum);
        Assert.Equal("#FF00B9", game.Shopper.Cell(1).setNum.nums[0].Color.ToHex());

        // The first Escape still leaves the menu open, the second returns to casting, and T opens
        // the menu again. The pause lets one change finish before the next key.
        foreach (var (key, mode) in new[] { (Key.Escape, GameMode.Menu), (Key.Escape, GameMode.Cast), (Key.T, GameMode.Menu) })
        {
            game.Player.Strike(key);
            game.Run(1.5.Seconds());
            Assert.Equal(mode, game.Angler.Mode);
        }
        Assert.True(game.Player.Sees("Equip"));
    }

    [Fact]
    public void The_menu_takes_no_tap_until_its_page_has_opened()
    {
        using var game = TestGame.AtTheLake(save: new() { OwnsEverything = true });
        game.Player.Tap("TackleButton");
        var (tappable, opened) = (new List<string>(), game.World.FindFirst<EquipMenu_Rod>()!.soubiBtn.slide);
        // Touchables are gathered before each step and only while the page is not yet open, for
        // 120 steps at most. Should the page fail to open in that time, the tap check after the
        // loop would catch it.
        for (var frame = 0; frame < 120 && !opened.IsWanted; frame++)
        {
            tappable.AddRange(game.Player.Touchables.Select(touchable => touchable.Area.Node)
                .Where(node => node.GetInParents<EquipMenu_Rod>() is not null).Select(node => node.Path));
            game.Step();
        }
        Assert.Empty(tappable);
        Assert.True(game.Player.CanTap("FittedLine"));
    }

    [Fact]
    public void A_pick_list_opened_as_the_page_uncovers_takes_the_key_from_the_button_it_hides()
    {
        using var game = TestGame.AtTheLake(save: new() { OwnsEverything = true, Tackle = new(Rod: 1, Line: 17, Lure: 5) });
        game.Player.Tap("TackleButton");
        // Both waits are needed: the cover is also absent before it appears, so waiting only for
        // its absence could end at once.
        game.RunUntil(() => WaitAndCover.Instance.isCovering, 2.Seconds());
        game.RunUntil(() => !WaitAndCover.Instance.isCovering, 2.Seconds());
        game.Shopper.OpenPickList(ItemType.Line);
        game.Shopper.Select(30);
        Assert.False(game.Player.CanTap("TakeUpButton"));

        game.Player.Strike(Key.Enter);
        game.Run(1.Seconds());
        Assert.Equal((30, "MB-MH"), (Data.tackleSlots[0].lineNum, TackleParams.Instance.TackleInUse.name));
    }

    [Fact]
    public void The_pool_lends_everything_and_leaves_the_lake_s_tackle_alone()
    {
        using var game = TestGame.InThePool();
        // Copies each slot as well as the list, so that an edit made in place cannot change the
        // snapshot too.
        var lake = Data.tackleSlots.ConvertAll(slot => slot with { });
        var shopper = game.Shopper;
        shopper.ToggleFieldMenu();
        Assert.False(game.Player.CanTap("MainRodToggle"));

        shopper.Select(4);
        shopper.Fit(ItemType.Line, 83);
        shopper.Select(4);
        shopper.OpenPickList(ItemType.Soft);
        shopper.Tap("Rig4");
        shopper.Tap("TackleFitButton");
        shopper.Select(4);
        shopper.Tap("TakeUpButton");
        shopper.ToggleFieldMenu();

        Assert.Equal(new() { name = "MT-PRO", lineNum = 83, isSoft = true, lureNum = 0 }, TackleParams.Instance.TackleInUse);
        // The pool keeps its rigs in a table of its own: rig 4 goes there, while the lake's entry
        // stays at 0.
        Assert.Equal((4, 0), (Data.SettedRigForPool["Curly wm"], Data.SettedRig["Curly wm"]));
        Assert.Equal(lake, Data.tackleSlots);
        game.Angler.Cast(0.5f);
    }

    [Fact]
    public void No_run_of_taps_on_the_button_leaves_the_outing_stuck()
    {
        using var game = TestGame.InThePool();
        // The gap grows from 1 to 39 steps, so the key lands at many different moments of the
        // menu's opening and closing.
        for (var gap = 1; gap < 40; gap++)
        {
            game.Player.Strike(Key.T);
            game.Step(gap);
        }
        game.Run(2.Seconds());
        // Which strokes were accepted is left open, so the menu may end up either way. It is
        // closed if need be, and the cast then proves that the outing still works.
        if (game.Angler.Mode == GameMode.Menu)
            game.Shopper.ToggleFieldMenu();

        game.Angler.Cast(0.5f);
        Assert.True(game.Angler.IsFishing);
    }
}
