using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>The seven pages that lead a new player through the tackle shop.</summary>
public sealed class WalkthroughChapter : Chapter
{
    const int Pages = 7;

    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Main });
        for (var page = 1; page <= Pages; page++)
        {
            game.Run(3.2.Seconds());
            tour.Shot($"page-{page}");
            game.Player.Tap(game.Player.CanTap(FirstRun.WalkthroughControl) ? FirstRun.WalkthroughControl : "WalkthroughNext");
        }
    }
}
