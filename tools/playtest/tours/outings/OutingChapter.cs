/*
 * Plays a single outing in order, each stage starting from the state the last one left: drive,
 * stop at the reeds, cast, retrieve. Fixed runs and steps pick the moment of a shot, while
 * RunUntil waits for the angler's mode to change, with a time limit on each wait.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Tours;

/// <summary>Drives to the reeds, casts, and works the lure back to the boat.</summary>
sealed class OutingChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Prepare = new PreparedSave().WriteTo });
        var angler = game.Angler;
        angler.AwaitStart();
        game.Player.Hold(Key.Up, Key.Right);
        game.Run(1.Seconds());
        game.Player.LetGo(Key.Right);
        game.Run(1.Seconds());
        tour.Shot("driving");
        game.Player.LetGo(Key.Up);

        angler.DriveTo(LakeLayout.Ashi);
        game.Run(1.Seconds());
        tour.Shot("ready");

        // Away from the cover, where no fish cuts the retrieve short.
        angler.AimAt(LakeLayout.Ashi.At(20f, -20f));
        // The half-power draw is still held for the power shot; the Release below lets it go and
        // starts the throw.
        angler.DrawBack(0.5f);
        tour.Shot("power");
        game.Player.Release();
        game.Step(24);
        tour.Shot("wind-up");
        // Waiting for the mode first makes the 20 steps count from the throw itself, not from the
        // release.
        game.RunUntil(() => angler.Mode == GameMode.Throwing, 1.Seconds());
        game.Step(20);
        tour.Shot("flight");

        game.RunUntil(() => angler.IsFishing, 10.Seconds());
        game.Run(2.Seconds());
        tour.Shot("slack");
        angler.Reel();
        game.Run(1.Seconds());
        tour.Shot("reeling");
        angler.Lift();
        tour.Shot("lifting");
        angler.ReleaseRod();
        angler.Retrieve();
        // The mode coming back to Cast marks the end of the retrieve.
        game.RunUntil(() => angler.Mode == GameMode.Cast, 1.Seconds());
        game.Run(1.Seconds());
        tour.Shot("retrieved");
    }
}
