/*
 * Checks that the running lake scene agrees with the plan in LakeLayout. One test compares sounded
 * depths with planned ones, one puts a lure behind cover and reels, and one starts the scene in
 * different months and counts what grows there. The first two start at the wheel; the last builds
 * its own playthrough, because it has to set the date.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Lake.Spots.Kinds;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Scenes;

public class LakeSceneryTests
{
    [Fact]
    public void The_depth_that_fish_sound_is_the_depth_on_the_plan_all_over_the_lake()
    {
        using var game = TestGame.AtTheWheel();
        var chance = new Chance(2);
        var places = Enumerable.Range(0, 3000).Select(_ => new Vector3(chance.Range(-270f, 270f), 0f, chance.Range(-210f, 210f)));
        // Only places more than 3 m out from the shore are compared, so the bank and the land in
        // the random rectangle drop out.
        Assert.All(places.Where(place => LakeLayout.Shore.Inland(place) < -3f), place =>
            Assert.Equal(LakeLayout.DepthAt(place.X, place.Z), WaterPlane.Instance.GetBottomDepthAtThisPosition(place), 0.05f));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void A_lure_wedged_behind_the_rocks_is_pulled_free_but_the_slowest_retrieve_goes_on(bool isWedged, float speed)
    {
        using var game = TestGame.AtTheWheel();
        // The boat is put straight onto the berth, and the mode is changed and the cast made from
        // there. The lure is moved only after the cast, since it must already be out.
        var spot = LakeLayout.WandKakeagari;
        (ShipControls.Instance.Node.Position, ShipControls.Instance.Node.Rotation) = (spot.Berth, spot.Rotation);
        game.Angler.ChangeMode();
        game.WithEmptyWater().Angler.Cast(0.6f);
        if (isWedged)
            LureController.Instance.Node.Position = spot.ToWorld(new(6.5f, -0.4f, 25.5f));

        game.Angler.Reel(speed);
        // This works both ways: the wedged lure must bring the mode back to Cast within 8 seconds,
        // while the one reeled at speed 0 must still be out when they have passed.
        Assert.Equal(isWedged, game.TryRunUntil(() => game.Angler.Mode == GameMode.Cast, 8.Seconds()));
    }

    [Theory]
    [InlineData(4, true, true)]
    [InlineData(7, false, true)]
    [InlineData(1, false, false)]
    public void Blossom_flowers_and_lily_beds_follow_the_season(int month, bool blossoms, bool flowers)
    {
        using var game =
            new Playthrough(new() { Scene = SceneNames.Fishing, Now = new(2027, month, 10), Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        Assert.Equal(blossoms, game.World.Find("Blossom") is not null);
        Assert.Equal(flowers, game.World.Find("Flower") is not null);

        var beds = game.World.FindAll<LilyBed>().Count;
        Assert.Equal(game.World.FindFirst<Point_Wand>()!.areas_lily.Count, beds);
        // Beds reach the planned number only in flowering months. In January the count must differ
        // from the plan, though it still equals the spot's own list of lily areas.
        Assert.Equal(flowers, beds == LakeLayout.Wand.PatchesOf(Cover.Lilies).Count());
    }
}
