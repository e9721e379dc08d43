/*
 * Drives an automatic angler at the pier while a handler on the game's steps watches for a list of
 * moments. Each moment that has lasted long enough is photographed and struck off, in whatever
 * order they come. An empty list is what lets the fishing stop; the chapter then leaves the deck
 * and photographs the panel that ends the outing.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Angler;

namespace BassFishing.Playtest.Tours;

/// <summary>Fishes at the pier until it has seen every moment of a catch, and ends the outing.</summary>
sealed class CatchChapter : Chapter
{
    public override void Play(Tour tour)
    {
        // Sensitive tackle, which tells of a bite before the next twitch has set the hook unawares.
        var game = tour.Start(new() { Scene = SceneNames.Fishing, Prepare = new PreparedSave { Tackle = new(Rod: 3, Line: 76) }.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.ChangeMode();
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);

        var outing = game.Angler.Outing;
        List<Moment> unseen =
        [
            new("chase",      20, () => Fish() is { bassState: BassState.Chase, Steering.distance: < 2f } && Player.Instance.distanceToLure < 13f),
            new("bite",       10, () => Fish() is { AwaitsHookSet: true }),
            new("hook-set",   30, () => game.Player.Sees("FishOn")),
            new("run",        10, () => outing.tentionMeter.isActive && Fish() is { IsRunningOff: true }),
            new("reeling-in", 30, () => outing.tentionMeter.isActive && Fish() is { fightState: FightState.Draggable } && Player.Instance.distanceToLure < 9f),
            new("jump",       30, () => outing.tentionMeter.isActive && Fish() is { isJumping: true }),
            new("landed",     60, () => outing.currentMode == GameMode.Result),
            new("card",       2,  () => outing.fishResult.tapToCloseObj.IsActiveInScene),
        ];
        // Find stops at the first moment that has lasted, so a step yields one picture at most,
        // and the moments listed after it are not counted in that step.
        game.Stepped += () =>
        {
            if (unseen.Find(moment => moment.HasLasted()) is { } seen && unseen.Remove(seen))
                tour.Shot(seen.Name);
        };

        var angler = new AutoAngler(game);
        // The last picture may come while the catch is still on show, so fishing goes on until the
        // angler could cast again and the mode can be changed.
        if (!angler.FishUntil(() => unseen.Count == 0 && angler.IsReadyToCast, TimeSpan.FromMinutes(20)))
            throw new TimeoutException($"Not seen: {string.Join(", ", unseen.Select(moment => moment.Name))}");

        game.Angler.ChangeMode();
        game.Run(1.Seconds());
        game.Player.Tap("BackButton");
        game.Run(2.Seconds());
        tour.Shot("end-panel");

        Bass? Fish() => outing.currentFightingBass;
    }

    /// <summary>Something to take a picture of, once it has gone on for so many frames.</summary>
    sealed record Moment(string Name, int Frames, Func<bool> IsOn)
    {
        int framesOn;

        /// <summary>
        /// A single step in which the condition fails starts the count again: with 2 frames, on,
        /// off, on, on is true only at the last.
        /// </summary>
        public bool HasLasted() => (framesOn = IsOn() ? framesOn + 1 : 0) >= Frames;
    }
}
