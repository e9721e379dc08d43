/*
 * Checks three rules of fish behaviour without starting a game: where a territory lies in the
 * water column, how the bite percentage responds to its inputs, and which appeal a run of lure
 * actions gives. Each theory builds its inputs by hand, calls a static method and compares the
 * result with the numbers in its rows. The rows therefore hold the rules, and a change of balance
 * in the game shows up as a changed row here.
 */
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;
using static BassFishing.Game.Lake.Fish.States.LureActionAppeal;
using static BassFishing.Game.Lure.LureAction;

namespace BassFishing.Game.Tests.Lake.Fish;

public class FishRuleTests
{
    [Theory]
    [InlineData(BassRange.Top, 10f, -1.5f, -0.5f, -0.5f)]
    [InlineData(BassRange.Mid, 10f, -5.5f, -4.5f, -5f)]
    [InlineData(BassRange.Bottom, 10f, -9.5f, -8.5f, -9.5f)]
    [InlineData(BassRange.Top, 1.5f, -1f, -0.5f, -0.5f)]
    [InlineData(BassRange.Top, 0.8f, -0.3f, -0.1f, -0.5f)]
    [InlineData(BassRange.Bottom, 0.8f, -0.5f, -0.3f, -0.3f)]
    public void A_territory_lies_in_the_fishs_band_as_far_as_the_water_allows(
        BassRange range, float depth, float low, float high, float home)
    {
        // The spot sets only the middle in x and z; the heights come from band, clearance and
        // depth. In 1.5 of water the top band keeps 0.5 off the surface and 0.5 off the bed, which
        // leaves -1 to -0.5.
        var territory = Territory.CreateTerritory(new(10f, 0f, 20f), range, clearance: 0.5f, depth);
        Assert.True(territory.Bounds.Min.Approximately(new(9f, low, 19f)), $"{territory}");
        Assert.True(territory.Bounds.Max.Approximately(new(11f, high, 21f)), $"{territory}");
        Assert.Equal(home, territory.HomeHeight, 0.001f);
    }

    [Theory]
    [InlineData(5, 4, 1, Baits.Flog, 0.1f, 40f, 63)]
    [InlineData(5, 4, 1, Baits.Bait, 0.1f, 40f, 83)]
    [InlineData(5, 4, 1, Baits.Flog, 1f, 40f, 55)]
    [InlineData(10, 1, 2, Baits.Bait, 0f, 40f, 99)]
    [InlineData(1, 10, -1, Baits.Flog, 1f, 40f, 1)]
    [InlineData(10, 1, 1, Baits.Bait, 0f, 19.9f, 0)]
    public void The_bite_chance_follows_activity_wariness_prey_line_and_size(
        int activity, int wariness, int appealPower, Baits prey, float lineFactor, float size, int percent)
    {
        // Prey counts when one of the fish's own baits is in the list passed below: Flog is not
        // there, Bait is, and that alone lifts 63 percent to 83. A size of 19.9, just under
        // sizeMatchOver, gives 0 whatever the rest says.
        var fish = new BassParameters { KASSEILEVEL = activity, SURELEVEL = wariness, size = size, bate = [Baits.Mimizu, prey] };
        var tackle = new Tackle_Params { LureApealPower = appealPower, sizeMatchOver = 20f };
        Assert.Equal(percent, BiteOdds.Percent(fish, tackle, [Baits.SmallBait, Baits.Bait], lineFactor));
    }

    /// <summary>
    /// The remembered action goes in by reference, so each call sees what the call before it left
    /// there. Starting from still, the first moving gives STOP_GO and the second moving keeps it,
    /// and only the return to still changes the appeal.
    /// </summary>
    [Theory]
    [InlineData(still, new[] { still, moving, moving, still }, new[] { JUST_STILL, STOP_GO, STOP_GO, JUST_STILL })]
    [InlineData(moving, new[] { still, still, moving, sinking }, new[] { GO_STOP, GO_STOP, JUST_MOVE, LIFT_FALL })]
    [InlineData(still, new[] { sinking, sinking, still, onLand }, new[] { NONE, JUST_SINKING, SINKING_BTM, NONE })]
    public void A_change_of_action_keeps_its_appeal_while_it_lasts(
        LureAction remembered, LureAction[] seen, LureActionAppeal[] appeals) =>
        Assert.Equal(appeals, seen.Select(action => BiteOdds.CheckRureMoveGetAppealled(ref remembered, action)).ToList());
}
