using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Progression.Levels;

/// <summary>Experience split into one stretch of the bar for each level, and where it leaves the player.</summary>
/// <param name="FinalAmari">The experience left over on the last level reached.</param>
public sealed record ExpGain(IReadOnlyList<ExpGain.Segment> Segments, int Level, int FinalAmari)
{
    public static ExpGain Split(int level, int expNow, int pending)
    {
        var segments = new List<Segment>();
        while (true)
        {
            var (rankup, sum) = (Params.expToNext(level), expNow + pending);
            segments.Add(new(expNow, Math.Min(sum, rankup), rankup));
            if (sum < rankup)
                return new(segments, level, sum);
            (level, expNow, pending) = (Math.Min(level + 1, Params.maxLevel), 0, sum - rankup);
            if (pending == 0 || level == Params.maxLevel)
                return new(segments, level, pending);
        }
    }

    public readonly record struct Segment(int Start, int End, int ExpToRankUp);
}
