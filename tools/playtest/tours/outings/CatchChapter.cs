/*
 * Lets an AutoAngler fish while a handler on each step looks for moments still to be pictured.
 * Watch runs up to four outings with different seeds, all sharing one list of unseen moments, and
 * returns the game in which the list was emptied. Play calls it twice: for a whole catch, after
 * which it ends that outing, and for a snag and a warning at midnight.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.Fight;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Angler;

namespace BassFishing.Playtest.Tours;

/// <summary>Fishes until it has seen every moment of a catch and ends the outing; then gets snagged and fights by night.</summary>
sealed class CatchChapter : Chapter
{
    const int MostOutings = 4;

    /// <summary>Sensitive tackle, which tells of a bite early.</summary>
    static readonly GameStart Start = new()
    {
        Scene = SceneNames.Fishing,
        Prepare = new PreparedSave { Tackle = new(Rod: 1, Line: 80) }.WriteTo,
    };

    static FishingStateManger Outing => FishingStateManger.Instance;
    /// <summary>
    /// Null unless the tension meter is active, so the moments that use it are off outside a fight.
    /// </summary>
    static Bass? Played => Outing.tentionMeter.isActive ? Outing.currentFightingBass : null;
    static bool IsRodBent => RodController.Instance.bendingPower > 0.3f;
    /// <summary>
    /// The fish only while it is in the chase state, otherwise null.
    /// </summary>
    static Bass? Chaser => Outing.currentFightingBass is { bassState: BassState.Chase } fish ? fish : null;

    public override void Play(Tour tour)
    {
        // The number beside each name is how many frames in a row the moment must hold. It lets a
        // movement or a title develop before its picture is taken.
        var game = Watch(tour, Start, LakeLayout.Wand, heedsTheGauge: true,
        [
            new("chase", 30, _ => Chaser is { IsShown: true } fish && GapToLure(fish) < 1.5f),
            new("bite", 10, player => player.Sees("StrikeTitle")),
            new("hook-set", 30, player => player.Sees("FishOn")),
            new("run", 15, _ => Played is { IsRunningOff: true } && IsRodBent),
            new("reeling-in", 10, _ => Played is { fightState: FightState.Draggable } && IsRodBent && IsNear(10f)),
            new("jump", 30, _ => Played is { isJumping: true }),
            new("landed", 60, _ => Outing.currentMode == GameMode.Result),
            new("card", 2, _ => Outing.fishResult.tapToCloseObj.IsActiveInScene),
        ]);
        game.Angler.ChangeMode();
        game.Run(4.Seconds());
        game.Player.Tap("BackButton");
        game.Run(2.Seconds());
        tour.Shot("end-panel");

        // Date drops the time of day, so this outing starts at midnight. The gauge is not heeded,
        // which lets the reeling go on until the warning appears.
        Watch(tour, Start with { Now = Start.Now.Date }, LakeLayout.DeadTree, heedsTheGauge: false,
        [
            new("snag", 20, player => player.Sees("SnagTitle")),
            new("warning", 30, player => player.Sees("WarningMonkeyReeling")),
        ]);
    }

    static float GapToLure(Bass fish) => Vector3.Distance(fish.Node.Position, LureController.Instance.Node.Position);

    static bool IsNear(float metres) => Player.Instance.distanceToLure < metres;

    /// <summary>Fishes at a spot until all has been seen, going out again if the lure is lost first.</summary>
    static Playthrough Watch(Tour tour, GameStart start, Spot spot, bool heedsTheGauge, List<Moment> unseen)
    {
        // Moments pictured on an earlier outing are already gone from the list, so a new outing
        // looks only for the rest.
        for (var outing = 1; outing <= MostOutings; outing++)
        {
            // The seed is the outing's number: each try differs from the last, yet a repeated tour
            // gets the same seeds.
            var game = tour.Start(start with { Seed = outing });
            game.Angler.AwaitStart();
            game.Angler.DriveTo(spot);
            game.Stepped += () =>
            {
                // At most one picture in a step. Find stops at the first moment that has lasted,
                // so those after it are not counted in that step.
                if (unseen.Find(moment => moment.HasLasted(game.Player)) is { } seen && unseen.Remove(seen))
                    tour.Shot(seen.Name);
            };

            var angler = new AutoAngler(game) { HeedsTheGauge = heedsTheGauge, Twitches = false };
            // Besides an empty list it waits until the angler can cast again, so that the caller
            // can go on from a quiet state. If this fails, the loop starts another outing.
            if (angler.FishUntil(() => unseen.Count == 0 && HasTotalsToShow() && angler.IsReadyToCast, TimeSpan.FromMinutes(10)))
                return game;
        }
        // Reached only when every outing has ended early; the message names what is still missing.
        throw new TimeoutException($"Not seen: {string.Join(", ", unseen.Select(moment => moment.Name))}");

        // The last moment may have been seen on the outing before.
        bool HasTotalsToShow() => !heedsTheGauge || Outing.totalFishingResult.caughtfishNum > 0;
    }

    /// <summary>Something to take a picture of, once it has gone on for so many frames.</summary>
    sealed record Moment(string Name, int Frames, Func<ScriptedPlayer, bool> IsOn)
    {
        /// <summary>
        /// Belongs to the moment and not to the outing, so it lives on into the next game until a
        /// frame resets it.
        /// </summary>
        int framesOn;

        /// <summary>
        /// One frame without the moment sets the count back to 0. With Frames at 10, nine frames on
        /// and one off start again from nothing.
        /// </summary>
        public bool HasLasted(ScriptedPlayer player) => (framesOn = IsOn(player) ? framesOn + 1 : 0) >= Frames;
    }
}
