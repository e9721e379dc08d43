/*
 * Tests the arithmetic behind a set of tackle and the appeal of a lure, without starting a game.
 * TackleSet adds up rod, line, lure and an optional rig given by index; LureAppeal first rates a
 * colour against light and water, and its Factor then takes such a rating together with
 * brightness, abilities and waves.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Tackle;
namespace BassFishing.Game.Tests.Core;

public sealed class TackleNumbersTests
{
    /// <summary>
    /// The first and third rows differ in the lure alone: the mismatch lowers toughness from 7.5 to
    /// 6, a fifth, and hooking power from 3 to 1. The last row adds a rig; null means none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null, 31.275f, 3, 3, 0, 10, 7.5f)]
    [InlineData(4, 83, 10, null, 48.6f, 10, 7, 9, 40, 50)]
    [InlineData(0, 0, 46, null, 31.32f, 2, 1, 0, 90, 6)]
    [InlineData(0, 28, 0, 1, 29.4f, 5, 4, 3, 10, 10)]
    public void Rod_line_and_lure_add_up_less_what_a_mismatch_costs(
        int rod, int line, int lure, int? rig, float range, int sensitivity, int hooking, int wind, float snag, float toughness)
    {
        var set = new TackleSet(rod, line, lure, rig);

        // Range and toughness are float results and need a tolerance; the other numbers are
        // compared exactly.
        Assert.Equal(range, set.CastRange, 1e-3f);
        Assert.Equal((sensitivity, hooking, wind, snag), (set.Sensitivity, set.HookingPower, set.WindFactor, set.SnagAvoidance));
        Assert.Equal(toughness, set.LineToughness, 1e-3f);
    }

    /// <summary>
    /// Ratings run from 0 to 100 here, with colours from -1 to 1. In full light, -1 in clear water
    /// gets 100 and 1 in blue water gets 0; several rows sit close to a visibility of 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 50, WAVETYPE_COLOR.CLEAR, 25)]
    [InlineData(0f, 49, WAVETYPE_COLOR.SAND, 75)]
    [InlineData(0f, 48, WAVETYPE_COLOR.GREEN, 74)]
    [InlineData(0f, 52, WAVETYPE_COLOR.BLUE, 75)]
    [InlineData(-1f, 100, WAVETYPE_COLOR.CLEAR, 100)]
    [InlineData(1f, 100, WAVETYPE_COLOR.BLUE, 0)]
    [InlineData(0.55f, 10, WAVETYPE_COLOR.CLEAR, 54)]
    public void A_colour_suits_some_light_and_water_better_than_other(
        float colour, int visibility, WAVETYPE_COLOR water, int fitness) =>
        Assert.Equal(fitness, LureAppeal.ColourFitness(colour, visibility, water));

    /// <summary>
    /// The first two rows show the step after brightness 50: one point more drops the factor from 1
    /// to 0.61 with everything else equal.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "001010", WAVETYPE.NORMAL, 1f)]
    [InlineData(51, 50, "001010", WAVETYPE.NORMAL, 0.61f)]
    [InlineData(50, 50, "000100", WAVETYPE.TALL, 1.1f)]
    [InlineData(5, 75, "000100", WAVETYPE.STILL, 0.62f)]
    [InlineData(50, 25, "110001", WAVETYPE.TALL, 0.88f)]
    [InlineData(100, 100, "000000", WAVETYPE.STILL, 1.5f)]
    public void Appeal_follows_brightness_abilities_waves_and_colour(
        int brightness, int fitness, string mask, WAVETYPE waves, float factor) =>
        Assert.Equal(factor, LureAppeal.Factor(brightness, fitness, KVGameUtils.StringToBoolArray(mask), waves), 1e-4f);
}
