/*
 * Checks the field of rivals that RivalField.Standing computes from a year, month, division and
 * day, and the BagTable that can be passed to it. The tests share no changing state: each asks for
 * its own fields and compares ranks, values and rival numbers. Together they hold the field to be
 * repeatable, to grow with the day, to reach deep enough for the ladder and to fit the bounds of a
 * board.
 */
using BassFishing.Online.Contracts;
using BassFishing.Online.Rivals;

namespace BassFishing.Online.Tests;

public sealed class RivalFieldTests
{
    /// <summary>By division, the worst rank that the ladder's rules read: the field must reach beyond it.</summary>
    static readonly int[] DeepestThreshold = [9000, 9000, 5000, 1000];

    [Fact]
    public void The_same_month_and_division_give_the_same_field_and_another_month_another()
    {
        var march = RivalField.Standing(new(2027, 3, 1, RivalField.WholeMonth));
        // The second draw builds its table anew from the same rows, so equality shows that the
        // field follows from its input and not from one table object.
        var drawnAgain = RivalField.Standing(new(2027, 3, 1, RivalField.WholeMonth), new BagTable(BagTable.Rows()));

        Assert.Equal(march, drawnAgain);
        // Only values are compared, so different names alone would not pass. This line changes the
        // year, the next one the division.
        Assert.NotEqual(march.Select(score => score.Value), RivalField.Standing(new(2028, 3, 1, RivalField.WholeMonth)).Select(score => score.Value));
        Assert.NotEqual(march.Select(score => score.Value), RivalField.Standing(new(2027, 3, 2, RivalField.WholeMonth)).Select(score => score.Value));
    }

    [Fact]
    public void The_field_grows_through_the_month_and_stands_whole_from_the_last_entry_day()
    {
        var days = new[] { 0, 1, 3, 12, 25, RivalField.WholeMonth }
            .Select(day => RivalField.Standing(new(2027, 7, 0, day)).ToDictionary(score => score.Player.Rival, score => score.Value))
            .ToList();

        Assert.Empty(days[0]);
        foreach (var (earlier, later) in days.Zip(days.Skip(1)))
        {
            // The last pair, day 25 against the whole month, is exempt from growing, because those
            // two must be equal.
            Assert.True(earlier.Count < later.Count || ReferenceEquals(later, days[^1]), "The field did not grow.");
            // The indexer throws if a rival has left the field, so this also proves that nobody
            // drops out.
            Assert.All(earlier, rival => Assert.True(later[rival.Key] >= rival.Value, "A rival's best fell."));
        }
        Assert.Equal(days[^2], days[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(11)]
    public void Every_threshold_lies_inside_a_field_that_fishes_better_with_each_division(int month)
    {
        var fields = Enumerable.Range(0, DeepestThreshold.Length)
            .Select(division => RivalField.Standing(new(2027, month, division, RivalField.WholeMonth)))
            .ToList();

        foreach (var (field, threshold) in fields.Zip(DeepestThreshold))
            Assert.True(field.Count > threshold, $"{field.Count} rivals do not reach rank {threshold}.");
        var means = fields.Select(field => field.Average(rival => rival.Value)).ToList();
        Assert.True(means.Zip(means.Skip(1)).All(pair => pair.First < pair.Second), $"Means by division: {string.Join(", ", means)}");
    }

    [Fact]
    public void Every_row_of_a_field_is_a_marked_rival_within_the_bounds_of_a_board()
    {
        var field = RivalField.Standing(new(2027, 5, 3, RivalField.WholeMonth));

        Assert.Equal([.. Enumerable.Range(1, field.Count)], field.Select(score => score.Rank));
        Assert.Equal(field.OrderByDescending(score => score.Value).Select(score => score.Value), field.Select(score => score.Value));
        Assert.All(field, score =>
        {
            Assert.InRange(score.Value, 0, 16 * 2000);
            Assert.True(score.Player.Rival > 0 && Limits.IsName(score.Player.Name));
            Assert.InRange(score.Player.Picture, 0, Player.Pictures - 1);
        });
        Assert.Equal(field.Count, field.Select(score => score.Player.Rival).Distinct().Count());
        // Zeros may repeat freely. The division drops the remainder: in a field of 9050, the
        // largest group of equal weights may count 89 at most.
        Assert.True(field.Where(score => score.Value > 0).CountBy(score => score.Value).Max(weight => weight.Value) < field.Count / 100,
            "Many rivals share one weight.");
    }

    [Fact]
    public void A_table_without_a_season_or_with_a_line_it_cannot_read_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => new BagTable([new(RivalSkill.Careful, "Spring", "Sunny", 10)]));
        // ToList reads the lines inside the assertion, so the refusal is caught even if Parse
        // yields its rows lazily.
        Assert.Throws<InvalidDataException>(() => BagTable.Parse(new StringReader("# note\nCareful,Spring,Sunny,-3\n")).ToList());
    }
}
