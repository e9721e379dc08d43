/*
 * Plays the lake scene to check how fishing spots fill with fish and empty again. OnBoatToCastMode
 * stocks a spot and OnCastToBoatMode is its counterpart; the first test calls them directly on
 * each spot, the second also goes through the angler's own change of mode. The second test follows
 * one stock through a catch, a departure and a return, and compares the spot's list with that of
 * the trigger that activates fish near the player.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Angler;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake.Spots;

public class LakeSpotTests
{
    [Theory]
    [InlineData(3, 12)]
    [InlineData(4, 8)]
    [InlineData(7, 20)]
    [InlineData(10, 2)]
    [InlineData(1, 19)]
    public void Every_spot_puts_its_fish_in_its_water_and_most_within_a_cast(int month, int hour)
    {
        var now = new DateTime(2027, month, 10, hour, 0, 0);
        using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Now = now, Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        var spots = game.World.FindAll<PointParameters>();
        // Counting distinct types guards the loop below, which would pass without checking
        // anything if no spots were found.
        Assert.Equal(10, spots.DistinctBy(spot => spot.GetType()).Count());

        Assert.All(spots, spot =>
        {
            spot.OnBoatToCastMode();
            var places = spot.Fish.Select(fish => fish.Node.Position).ToList();
            Assert.Equal(spot.bassAmount, places.Count);
            // The surface is at height 0, so a fish must be between the ground under its own
            // position and the surface.
            Assert.All(places, place => Assert.InRange(place.Y, LakeLayout.Ground.HeightAt(place), 0f));
            Assert.True(places.Count(place => Vector3.Distance(place, spot.Node.Position) < 30f) > places.Count * 0.7f);
            spot.OnCastToBoatMode();
        });
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Fish_are_there_while_the_angler_stands_and_no_list_holds_one_twice_or_after_it_has_gone()
    {
        using var game = TestGame.AtTheLake(save: new() { Tackle = new(Rod: 1, Line: 24) });
        var (spot, activator) = (game.Angler.Outing.currentPointArea!, Player.Instance.bassEnabler.Require<BassActiveTrigger>());
        // The stock is read before the extra OnBoatToCastMode, so a second stocking would make the
        // later counts too high.
        var stock = spot.Fish.Count;
        spot.OnBoatToCastMode();

        var (angler, totals) = (new AutoAngler(game), game.Angler.Outing.totalFishingResult);
        // Both conditions are needed: the catch is counted before the angler can cast again, and
        // the lists are compared only once that has settled.
        Assert.True(angler.FishUntil(() => totals.caughtfishNum == 1 && angler.IsReadyToCast, 900.Seconds()));
        Assert.Equal(stock - 1, spot.Fish.Count);
        Assert.NotEmpty(activator.Fish);
        Assert.Distinct(activator.Fish);
        Assert.Empty(activator.Fish.Except(spot.Fish));
        // With no duplicates and no strangers in the trigger's list, equal counts mean that it
        // holds exactly the fish marked active.
        Assert.Equal(activator.Fish.Count, spot.Fish.Count(fish => fish.isBassActive));

        // The first change of mode leaves the spot and must clear both lists; the second returns
        // to it and brings back the full stock, the caught fish included.
        game.Angler.ChangeMode();
        Assert.Empty(spot.Fish);
        Assert.Empty(activator.Fish);
        game.Angler.ChangeMode();
        Assert.Equal(stock, spot.Fish.Count);
    }
}
