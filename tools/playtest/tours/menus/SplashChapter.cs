/*
 * Drives to a fixed spot, casts a popper and pictures the water at set times after the cast, then
 * again during the retrieve and after a twitch. All of it happens in one game, so each wait begins
 * where the last one ended.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Playtest.Tours;

/// <summary>What a popper does to the surface: its landing, the rings, a pop and the ripples of the retrieve.</summary>
sealed class SplashChapter : Chapter
{
    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        var save = new PreparedSave { Tackle = new(Lure: Array.IndexOf(LureDatas.itemTittles, "poppy a")) };
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Now = new(2027, 5, 10, 13, 0, 0), Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.DriveTo(LakeLayout.Sanbashi);
        game.Angler.AimAt(LakeLayout.Sanbashi.At(-14f, 8f));
        game.Angler.Cast(0.5f);
        ShootAfter(0.25, "splash");
        // Comes 0.95 seconds after the cast returns: the 0.25 above and 0.7 more.
        ShootAfter(0.7, "rings");

        game.Angler.Reel(0.3f);
        ShootAfter(2, "ripples");
        game.Angler.Twitch();
        // A short wait, since the pop fades quickly.
        ShootAfter(0.15, "pop");

        void ShootAfter(double seconds, string name)
        {
            game.Run(seconds.Seconds());
            tour.Shot(name);
        }
    }
}
