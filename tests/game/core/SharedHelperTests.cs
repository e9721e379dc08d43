/*
 * Tests small calculations used across the game: percentage texts, the chance per roll, ability
 * masks, weighted sums and weighted draws. Each is called with fixed input and compared with a
 * value worked out by hand; the draw is checked by its frequencies over many tries.
 */
using BassFishing.Game.Core;

namespace BassFishing.Game.Tests.Core;

public sealed class SharedHelperTests
{
    /// <summary>
    /// The float for -0.3 lies a little beyond it and the one for 0.35 a little short, so a bare
    /// floor could give -31 and 34. Real fractions are still floored: 12.5 gives 12 and -0.4 gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, "-30%")]
    [InlineData(-0.1f - 0.35f, "-45%")]
    [InlineData(0.35f, "+35%")]
    [InlineData(0.125f, "+12%")]
    [InlineData(-0.004f, "-1%")]
    [InlineData(0f, "+0%")]
    public void A_percentage_is_floored_without_the_floats_error(float value, string text) =>
        Assert.Equal(text, KVGameUtils.GetPercent(value));

    /// <summary>
    /// The overall chance p over n rolls becomes 1 - (1 - p)^(1/n): for 50% over two rolls that is
    /// 1 - √0.5 = 0.2929. Percentages beyond 0 to 100 are held at the ends, and zero rolls give 0.
    /// </summary>
    [Theory]
    [InlineData(2, 50, 0.2929f)]
    [InlineData(7, 100, 1)]
    [InlineData(7, 130, 1)]
    [InlineData(0, 50, 0)]
    [InlineData(3, -5, 0)]
    public void A_chance_over_many_rolls_is_spread_across_them(float rolls, float percent, float perRoll) =>
        Assert.Equal(perRoll, KVGameUtils.GetChusenRitsuFromKakuritsu(rolls, percent), 1e-4f);

    /// <summary>
    /// A longer second mask is cut off and a shorter one counts as unset beyond its end.
    /// </summary>
    [Theory]
    [InlineData("001000", "", "--x---")]
    [InlineData("0100", "0011", "-xxx")]
    [InlineData("01", "0011", "-x")]
    [InlineData("0110", "1", "xxx-")]
    public void Joined_ability_masks_keep_the_first_ones_length_and_every_flag_that_either_sets(string first, string second, string flags)
    {
        static string Shown(bool[] mask) => string.Concat(mask.Select(isSet => isSet ? 'x' : '-'));
        Assert.Equal(flags, Shown(KVGameUtils.MergeAvility(first, second)));
        Assert.Equal(second.Replace('0', '-').Replace('1', 'x'), Shown(KVGameUtils.StringToBoolArray(second)));
    }

    /// <summary>
    /// Half of 300 is 150, held at 100, and half of -20 then takes off 10, leaving 90. Limiting the
    /// finished sum of 140 would give 100.
    /// </summary>
    [Fact]
    public void A_weighted_sum_saturates_before_later_terms_are_added() =>
        Assert.Equal(90f, KVGameUtils.WariaiVals([300f, -20f], [50, 50]));

    [Fact]
    public void A_weighted_choice_follows_the_weights_of_its_own_elements()
    {
        using var game = new BareGame();

        // The fourth weight has no element and must not count, which leaves 'c' one part in four,
        // about 1000 of 4000 draws. If all weights are zero, the first element is returned.
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => ExtRandom.WeightedChoice(['a', 'b', 'c'], [3, 0, 1, 99])).ToDictionary();

        Assert.Equal(['a', 'c'], drawn.Keys.Order());
        Assert.InRange(drawn['c'], 900, 1100);
        Assert.Equal('a', ExtRandom.WeightedChoice(['a', 'b'], [0, 0]));
    }
}
