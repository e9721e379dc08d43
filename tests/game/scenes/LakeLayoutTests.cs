/*
 * Checks the lake's plan on its own, without starting a game. Each spot is looked up by its id,
 * and its cover and the water between spots are measured against the ground's height, where zero
 * is the water surface. The last test compares the shoreline with that same ground.
 */
using BassFishing.Content.Scenes.Lake;

namespace BassFishing.Game.Tests.Scenes;

public class LakeLayoutTests
{
    const float ShortestCast = 20f;

    public static TheoryData<SpotId> Spots => [.. Enum.GetValues<SpotId>()];

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spots_cover_is_under_water_and_within_a_cast_of_its_berth(SpotId id)
    {
        var spot = LakeLayout.Of(id);
        Assert.Equal(id, spot.Id);
        Assert.All(spot.Patches, patch =>
        {
            // The patch's centre is relative to the spot, so its length is a distance from the
            // spot's origin. Half the patch's length comes off to reach the near edge: a centre 26
            // m out on a patch 8 m long gives 22, under the limit of 23.
            Assert.True(patch.Center.Length() - patch.Length / 2f < ShortestCast + 3f);
            Assert.InRange(-LakeLayout.Ground.HeightAt(spot.ToWorld(patch.Center)), 1f, 12.5f);
        });
    }

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_overlaps_no_other_and_has_deep_water_on_the_way_to_each(SpotId id)
    {
        var spot = LakeLayout.Of(id);
        Assert.All(LakeLayout.Spots.Where(other => other != spot), other =>
        {
            Assert.True(Vector3.Distance(spot.Center, other.Center) > 2f * Spot.Radius);
            // Samples lie about a fiftieth of the way apart. Rounding in the sum may skip t = 1,
            // but the case of the other spot starts from that end.
            for (var t = 0f; t <= 1f; t += 0.02f)
                Assert.True(
                    LakeLayout.Ground.HeightAt(spot.Approach.LerpTo(other.Approach, t)) < -1.5f, $"Aground toward {other.Id}.");
        });
    }

    [Fact]
    public void The_ground_meets_the_surface_at_the_waterline_and_nowhere_else()
    {
        var chance = new Chance(1);
        for (var i = 0; i < 20_000; i++)
        {
            var place = new Vector3(chance.Range(-400f, 400f), 0f, chance.Range(-400f, 400f));
            // Places within half a metre of the waterline are passed over. Elsewhere the two signs
            // must agree: inland is above zero height, offshore is not.
            if (LakeLayout.Shore.Inland(place) is var inland && MathF.Abs(inland) > 0.5f)
                Assert.True(inland > 0f == LakeLayout.Ground.HeightAt(place) > 0f, $"At {place}, {inland} m inland.");
        }
    }
}
