using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest;

/// <summary>The shortest outing that loads all there is to load.</summary>
public static class RoundTrip
{
    /// <summary>From the home page to the lake, where fish are spawned and the tackle menu is opened, and home again.</summary>
    public static void Make(Playthrough game)
    {
        game.Player.Tap($"{MenuManager.Map}Tab");
        game.Player.Tap("MapFreeButton");
        game.RunUntil(() => game.World.SceneName == SceneNames.Fishing, 1.Seconds());
        game.Angler.AwaitStart();
        game.Angler.ChangeMode();
        game.Shopper.ToggleFieldMenu();
        game.Shopper.ToggleFieldMenu();
        game.RunUntil(() => game.Angler.Mode == GameMode.Cast, 3.Seconds());
        game.Angler.ChangeMode();
        game.Run(1.Seconds());
        game.Player.Tap("BackButton");
        game.Run(2.Seconds());
        game.Player.Strike(Key.Enter);
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 3.Seconds());
    }
}
