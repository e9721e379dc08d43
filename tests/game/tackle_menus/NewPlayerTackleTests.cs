/*
 * Takes a new player through the first minutes: the walkthrough of the menus, then buying, fitting
 * and going fishing. The walkthrough is stepped page by page in one test and clicked through by
 * FirstRun in the other, which needs it out of the way before it can shop. The purchases are
 * checked by the money left, and then by the tackle in hand at the lake, before and after a
 * restart.
 */
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.TackleMenus;

public sealed class NewPlayerTackleTests
{
    [Fact]
    public void The_walkthrough_waits_for_the_right_tap_on_every_page_and_ends_at_home()
    {
        using var game = TestGame.AtTheMenu(new() { TutorialsSeen = false });
        var walk = game.World.FindFirst<BuyTutorial>()!;
        // On these pages a tap elsewhere must not lead on; only the walkthrough's control does.
        // The others go on at a tap anywhere.
        int[] waitsForItsControl = [1, 3, 4];

        for (var page = 0; page < 7; page++)
        {
            // The first tap on a page must not turn it: the index is still the same 2.2 seconds
            // later. The second tap turns it, except on pages that wait for their control, and the
            // next round's index check confirms the turn.
            game.Player.TapAt(Vector2.Zero);
            game.Run(2.2.Seconds());
            Assert.Equal(page, walk.index);
            // Reads as "on page 2, the cell must be selected"; on other pages the first half is
            // already true. The next line works likewise for page 5.
            Assert.True(page != 2 || game.Shopper.Cell(2).isSelected);
            Assert.True(page != 5 || walk.rods.equipBtn.kouho.tittleLb.Text == "NY-w 4lb");

            game.Player.TapAt(Vector2.Zero);
            if (!waitsForItsControl.Contains(page))
                continue;

            Assert.Equal(page, walk.index);
            game.Player.Tap(FirstRun.WalkthroughControl);
        }

        Assert.Equal((false, MenuManager.Home), (walk.Node.Active, MenuManager.Instance.GetCurrentMenu()));
    }

    [Fact]
    public void What_a_new_player_buys_and_fits_is_in_hand_at_the_lake_and_after_a_restart()
    {
        using var game = TestGame.AtTheMenu(new() { TutorialsSeen = false, Silver = 40_000, Gold = 650, Edit = SkipOutingTutorials });
        FirstRun.ClickThrough(game);
        var shopper = game.Shopper;
        shopper.Tap("TutorPoolModeNo");

        Buy(ItemType.Hard, 2, shopper.BuyWithGold);
        Buy(ItemType.Soft, 1, shopper.BuyWithSilver);
        game.Player.Tap("Rig3");
        shopper.Tap("YesButton");
        Buy(ItemType.Line, 9, shopper.BuyWithGold);
        Buy(ItemType.Rod, 1, shopper.BuyWithGold);
        shopper.Fit(ItemType.Hard, 2);
        // The soft lure is fitted after the hard one and takes its place, which is why the lake is
        // expected to show soft lure 1.
        shopper.Fit(ItemType.Soft, 1);
        shopper.Fit(ItemType.Line, 9);
        shopper.Tap("MainRodToggle");
        // The hard lure, line and rod are paid in gold and come to 600 of the 650; the soft lure
        // is the one bought with silver.
        Assert.Equal((0, 50), (DataManger.Instance.GAMEDATA.Doller, DataManger.Instance.GAMEDATA.Gold));

        shopper.Tap("BackHomeButton");
        GoFishing();
        game.Restart(SceneNames.Main);
        // The second trip repeats the same checks after the restart, so they hold only if the
        // purchases, fittings and rig were saved.
        GoFishing();

        void Buy(ItemType tab, int row, Action pay)
        {
            shopper.Open(tab);
            shopper.Select(row);
            pay();
        }

        void GoFishing()
        {
            shopper.Tap($"{MenuManager.Map}Tab");
            game.Player.Tap("MapFree");
            game.RunUntil(() => game.World.SceneName == SceneNames.Fishing, 3.Seconds());
            game.Angler.AwaitStart();

            var tackle = TackleParams.Instance;
            Assert.Equal(
                new() { name = "MB-MH", isMainTackle = true, lineNum = 9, isSoft = true, lureNum = 1 }, tackle.currentTackle);
            // This is the rig picked while buying soft lure 1, which must stay with that lure.
            Assert.Equal(3, tackle.GetEquippedRigID(1));
        }

        static void SkipOutingTutorials(QLMData data) => data.isTutored_boat = true;
    }
}
