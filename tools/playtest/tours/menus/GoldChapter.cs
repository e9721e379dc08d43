/*
 * Walks through the currency shop in one game started from a prepared save. Each window is opened,
 * pictured and closed before the next button is tapped, and the last picture of the offers shows
 * them after the offer and the social page have been visited.
 */
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>The currency shop: the bonus card, the video, the offer and a purchase.</summary>
public sealed class GoldChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var save = new PreparedSave { Edit = data => data.RenzokuLogin = 4 };
        var game = tour.Start(new() { Scene = SceneNames.Main, Prepare = save.WriteTo });
        var player = game.Player;
        player.Tap("LoginBonusButton");
        tour.Shot("shop", after: 1);

        player.Tap("BtnLoginBonus");
        tour.Shot("card", after: 0.6);
        player.Tap("BonusCard");
        tour.Shot("card-turned", after: 2.6);
        player.Tap("CloseButton");

        player.Tap("BtnPV");
        tour.Shot("video", after: 5);
        // The waits add up: the three pictures of the video fall about 5, 7.4 and 10.4 seconds
        // after the tap that opens it.
        tour.Shot("video-jump", after: 2.4);
        tour.Shot("video-end", after: 3);
        player.Tap("VideoDone");

        player.Tap("BtnOW");
        tour.Shot("offer", after: 0.6);
        player.Tap("OfferAccept");
        player.Tap("CloseSheet");

        player.Tap("BtnSocial");
        tour.Shot("like", after: 0.6);
        player.Tap("YesButton");
        tour.Shot("social-page", after: 0.6);
        player.Tap("CloseSheet");
        tour.Shot("offers-taken", after: 0.6);

        player.Tap("ShopButton6");
        player.Tap("StoreSheetBuy");
        tour.Shot("bought", after: 0.8);
    }
}
