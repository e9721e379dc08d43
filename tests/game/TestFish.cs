using BassFishing.Engine.Ui;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests;

/// <summary>Puts fish where a test needs them, so that it need not wait for a bite.</summary>
static class TestFish
{
    extension(Playthrough game)
    {
        /// <summary>The fish that chases or fights.</summary>
        public Bass Fish =>
            game.Angler.Outing.currentFightingBass ?? throw new InvalidOperationException("No fish is after the lure.");

        /// <summary>A lively fish beside the lure, switched on.</summary>
        public Bass AddFish(float centimetres = 40f, Vector3 offset = default)
        {
            var fish = game.World.Singleton<BassSpawner>()!.SpawnBassOnPoint(new()
            {
                size = centimetres,
                range = BassRange.Top,
                KASSEILEVEL = 10,
                SURELEVEL = 1,
                spawnedPosiion = LureController.Instance.Node.Position + offset,
            })!;
            fish.SetActiveBass(true);
            return fish;
        }

        /// <summary>Has a fish take the lure that is out, and waits until the angler is told.</summary>
        public Playthrough WithBite(float centimetres = 40f)
        {
            game.AddFish(centimetres).ChangeState(BassState.Bite);
            game.RunUntil(() => game.Fish.AwaitsHookSet, 20.Seconds());
            return game;
        }

        /// <summary>Casts into empty water, sets the hook in a fish of that size and waits for the gauge.</summary>
        public Playthrough WithHookedFish(float centimetres = 40f)
        {
            game.WithEmptyWater().Angler.Cast(power: 0.6f);
            game.WithBite(centimetres).Angler.Jerk();
            game.Angler.ReleaseRod();
            game.RunUntil(() => game.Angler.Outing.tentionMeter.isActive, 3.Seconds());
            return game;
        }

        /// <summary>Plays the fish on the line with care until the fight is over, and tells whether it was landed.</summary>
        public bool FightItOut()
        {
            Assert.True(new AutoAngler(game).FishUntil(() => game.Angler.Mode != GameMode.Fight, 360.Seconds()));
            return game.Angler.Mode == GameMode.Result;
        }

        public void CloseCatchCard()
        {
            game.RunUntil(() => game.Player.Sees("ModalClickToContinue"), 7.Seconds());
            game.Player.Strike(Key.Enter);
        }
    }
}
