using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>A cast in the practice pool, watched through its side camera.</summary>
sealed class PoolChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Pool, Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        game.Run(1.Seconds());
        tour.Shot("ready");

        game.Angler.Cast(0.7f);
        game.Run(1.5.Seconds());
        game.Angler.Reel(0.4f);
        game.Run(2.Seconds());
        tour.Shot("side-view");
    }
}
