using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;

namespace BassFishing.Game.Outing.Results;

/// <summary>The achievements that an outing or a catch earns.</summary>
public static class OutingAchievements
{
    /// <summary>For going out at a time of day and in a season.</summary>
    public static int[] ForOuting(FieldTime time, Seasons season) =>
    [
        time switch { FieldTime.Night => 5, FieldTime.Evening => 4, FieldTime.Noon or FieldTime.AfterNoon => 3, _ => 2 },
        season switch { Seasons.Autumn => 24, Seasons.Winter => 25, Seasons.Spring => 26, _ => 27 },
    ];

    /// <param name="totals">With this catch counted.</param>
    public static IEnumerable<int> ForCatch(
        SizeRank rank, TotalFishingResult totals, PointType? spot, Seasons season, bool isSplashLure)
    {
        var isTrophy = rank >= SizeRank.SS;
        (int Achievement, bool IsEarned)[] table =
        [
            // The fight lesson comes only once, before the first catch. Quitting over it, or restoring an older backup, must not
            // put its achievement out of reach.
            (0,  true),
            (1,  true),
            (6,  rank >= SizeRank.C),
            (12, rank >= SizeRank.A),
            (21, rank >= SizeRank.S),
            (33, rank == SizeRank.SSS),
            (7,  totals.caughtfishNum >= 2),
            (11, totals.caughtfishNum >= 3),
            (23, totals.caughtfishNum >= 4),
            (31, totals.caughtfishNum >= 6),
            (13, spot == PointType.Waterfall),
            (14, spot == PointType.Wand),
            (15, spot == PointType.Sanbashi),
            (16, spot == PointType.Deep),
            (17, spot == PointType.Overhang),
            (18, spot == PointType.Ashi),
            (20, isSplashLure),
            (29, totals.caughtFishRank[(int)SizeRank.A] >= 3),
            (32, totals.caughtFishRank[(int)SizeRank.S] >= 3),
            (34, isTrophy && season == Seasons.Autumn),
            (35, isTrophy && season == Seasons.Winter),
            (36, isTrophy && season == Seasons.Spring),
            (37, isTrophy && season == Seasons.Summer),
        ];
        return table.Where(row => row.IsEarned).Select(row => row.Achievement);
    }
}
