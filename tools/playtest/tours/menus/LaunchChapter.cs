/*
 * Goes from a start without a prepared save to the main scene, with one sign-in made to fail on
 * the way. The scenery is prepared before the game starts, and the run ends once the main scene is
 * reached.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>A first launch: consent, the legal pages, a sign-in that fails once, and the loading bar.</summary>
public sealed class LaunchChapter : Chapter
{
    public override void Play(Tour tour)
    {
        LakeScenery.Prepare().Wait();
        var game = tour.Start(new());
        game.Run(1.Seconds());
        tour.Shot("consent");
        foreach (var (link, name) in new[] { ("TermsOfUse", "terms"), ("PrivacyPolicy", "privacy") })
        {
            game.Player.Tap(link);
            game.Run(0.5.Seconds());
            tour.Shot(name);
            game.Player.Tap("CloseSheet");
        }

        // Set before the consent is given, so that the sign-in which follows meets the failure.
        game.Network.Fail(Request.SignIn);
        game.Player.Tap("ConsentYes");
        game.Player.Reach("Retry");
        game.Run(0.5.Seconds());
        tour.Shot("retry");
        // The network must work again before the tap, or the retry would fail too.
        game.Network.Mend();
        game.Player.Tap("Retry");
        game.Run(2.Seconds());
        tour.Shot("loading");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, within: 10.Seconds());
    }
}
