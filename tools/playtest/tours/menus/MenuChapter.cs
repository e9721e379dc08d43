/*
 * Visits the main menu's pages in one game, then calls the leaderboard, store and sharing services
 * to bring up their windows. Visit opens a page, pictures it and leaves it, so that the next
 * button can be reached. Show does the waiting and returns the picture's bytes, which the sharing
 * step uses again.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Progression;

namespace BassFishing.Playtest.Tours;

/// <summary>The main menu's frame and pages, and the services' own windows.</summary>
public sealed class MenuChapter : Chapter
{
    public override void Play(Tour tour)
    {
        LakeScenery.Prepare().Wait();
        var save = new PreparedSave { Level = 12, Silver = 48_200, DayFromInstall = 5, Edit = data => data.currentCategory = 1 };
        var game = tour.Start(new() { Scene = SceneNames.Main, Prepare = save.WriteTo });
        var plugin = KV_Plugin.Instance;
        // The weather is set up by hand, as for a new user, before any page is pictured.
        LakeEnvironmentalParamas.Instance.InitWeather(isNewUser: true, isNewDay: false);
        game.Step();
        // Sent before the board is opened, so that the player has a score of their own to scroll
        // to.
        plugin.readerboadListener.SubmitScore(171, _ => { });
        Show("home");
        game.Player.Tap("LeaderboardButton");
        Show("leaderboard");
        // A long turn of the wheel brings the list from its top down to the player's own row.
        game.World.Ui.Input.TurnWheel(Vector2.Zero, -80f);
        Show("leaderboard-own");
        game.Player.Tap("CloseSheet");
        Visit("InformationButton", "about", leaveBy: "CloseButton");
        Visit($"{MenuManager.Tackle}Tab", "tackle", leaveBy: "BackHomeButton");
        game.Player.Tap($"{MenuManager.Map}Tab");
        // Kept for the sharing step, where it serves as the device's picture.
        var map = Show("map");
        Visit("TipButton", "tip", leaveBy: "Guide");

        plugin.storeListener.Purchase((_, _) => { }, Params.skus[1]);
        Show("store");
        game.Player.Tap("StoreSheetCancel");

        // The device is given the map's picture before the share sheet is asked for and its save
        // button tapped.
        game.Device.Picture = map;
        plugin.sharingListener.ShareScreenShotUsingShareSheet("", null);
        game.Player.Tap("ShareSavePicture");
        Show("share");

        byte[] Show(string name)
        {
            game.Run(2.5.Seconds());
            return tour.Shot(name);
        }

        void Visit(string button, string name, string leaveBy)
        {
            game.Player.Tap(button);
            Show(name);
            game.Player.Tap(leaveBy);
        }
    }
}
