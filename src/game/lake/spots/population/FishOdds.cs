/*
 * Turns the levels of a spot into the size, depth band, activity, sureness, wariness and diet of
 * single fish. A level picks a row of weights, and the weights pick a value from the array beside
 * it, so each row needs as many columns as that array has values. The weighted draws go through
 * ExtRandom, the others through the chance passed in. Diets are drawn in a list kept between
 * calls, so an instance must not serve two calls at once.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>Draws the traits of single fish from a spot's levels. Each table has one row of weights to a level.</summary>
public sealed class FishOdds(Chance chance)
{
    /// <summary>
    /// Index of the last row in the five-row tables. The depth band table ends at level 3.
    /// </summary>
    public const int TopLevel = 4;

    /// <summary>Centimetres from which a fish also feeds on big prey.</summary>
    public const float BigFrom = 40f;

    const int MostWary = 10;
    const float Smallest = 10f;
    const float Largest = 80f;

    /// <summary>
    /// Middles of the size classes, in centimetres. Each row of weights adds up to 100; only level
    /// 4 can give class 80, with a weight of 1, and it never gives 10 or 20.
    /// </summary>
    static readonly int[] sizeArray = [10, 20, 30, 40, 50, 60, 70, 80];
    static readonly int[][] sizeWeights =
    [
        [30, 30, 20, 18,  2,  0, 0, 0],
        [20, 25, 30, 20,  4,  1, 0, 0],
        [10, 25, 25, 25, 11,  4, 0, 0],
        [ 0, 10, 30, 35, 15,  9, 1, 0],
        [ 0,  0, 30, 25, 25, 14, 5, 1],
    ];

    /// <summary>
    /// Levels 0, 1 and 2 lean to the top, middle and bottom; level 3 spreads the fish almost
    /// evenly.
    /// </summary>
    static readonly BassRange[] rangeArray = [BassRange.Top, BassRange.Mid, BassRange.Bottom];
    static readonly int[][] rangeWeights =
    [
        [70, 25,  5],
        [15, 70, 15],
        [ 5, 25, 70],
        [33, 33, 34],
    ];

    /// <summary>
    /// Both names refer to one array, so a change to its values would reach the sureness draw too.
    /// </summary>
    static readonly int[] kasseiArray = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10], sureArray = kasseiArray;
    static readonly int[][] kasseiWeights =
    [
        [20, 15, 15, 15, 10, 10, 10,  4,  1,  0],
        [10, 10, 10, 10, 10, 10, 10, 10, 10, 10],
        [ 0,  0,  5,  5, 10, 10, 10, 10, 20, 30],
        [ 0,  0,  0,  0,  0,  0, 10, 20, 30, 40],
        [ 0,  0,  0,  0,  0,  0,  5, 20, 25, 50],
    ];

    static readonly int[][] sureWeights =
    [
        [70, 18,  5,  5,  2,  0,  0,  0, 0, 0],
        [50, 20, 10, 10,  8,  2,  0,  0, 0, 0],
        [35, 20, 15, 13, 10,  4,  2,  1, 0, 0],
        [ 5, 10, 20, 15, 27, 10,  5,  5, 2, 1],
        [ 1,  4, 10, 15, 30, 15, 10, 10, 4, 1],
    ];

    /// <summary>
    /// The first threshold reached wins, so the rows must run from large to small; with 40 first, a
    /// fish of 75 would gain 0 or 1 instead of 1 or 2.
    /// </summary>
    static readonly (float From, Roll Extra)[] WarinessOfSize = [(80f, (2, 3)), (70f, (1, 2)), (60f, 1), (BigFrom, (0, 1))];

    readonly List<Baits> pointBaits = [];

    /// <summary>Centimetres, to two decimals.</summary>
    public float getBassSizeToSpawn(int level)
    {
        // Levels out of range are pulled to the nearest row, so 6 draws as 4, whereas Draw gives a
        // default for them.
        var sizeClass = ExtRandom.WeightedChoice(sizeArray, sizeWeights[Math.Clamp(level, 0, TopLevel)]);
        // Class 40 spreads over 30 to 50. Class 80 gets 70 to 75, which keeps it under the upper
        // limit.
        var size = sizeClass + chance.Range(-10f, sizeClass == Largest ? -5f : 10f);
        // Flooring cuts 34.567 to 34.56. Class 10 can fall as low as 0, and the clamp lifts it to
        // 10.
        return Math.Clamp(MathF.Floor(size * 100f) / 100f, Smallest, Largest);
    }

    public static BassRange GetBasssRange(int level) => Draw(rangeArray, rangeWeights, level);

    public static int GetKassei(int level) => Draw(kasseiArray, kasseiWeights, level);

    public static int GetSure(int level) => Draw(sureArray, sureWeights, level);

    /// <summary>A fish has not grown large by being careless.</summary>
    public int WarierBySize(int wariness, float size)
    {
        // A fish of 65 with wariness 8 stops at the 60 row and gets 9; the cap holds a sum such as
        // 9 + 3 at 10.
        foreach (var (from, extra) in WarinessOfSize)
            if (size >= from)
                return Math.Min(wariness + extra.Draw(chance), MostWary);
        return wariness;
    }

    /// <summary>Half of the candidates, rounded up. Small prey is always one of them, and big prey for a big fish.</summary>
    public Baits[] getRandomBaits(Baits[] candidates, bool isBigBass)
    {
        // Copying the candidates into the cleared list leaves the caller's array intact when
        // entries are removed below.
        pointBaits.Clear();
        pointBaits.AddRange(candidates);
        pointBaits.Add(Baits.SmallBait);
        if (isBigBass)
            pointBaits.Add(Baits.BigBait);

        // Small prey is in the list by now, so the diet is never empty. Three candidates make four
        // entries and a diet of two; for a big fish, five entries and three.
        var diet = new Baits[(pointBaits.Count + 1) / 2];
        for (var i = 0; i < diet.Length; i++)
        {
            diet[i] = chance.OneOf(pointBaits);
            // Taking the drawn prey out keeps it from being drawn again, unless the candidates
            // named it twice.
            pointBaits.Remove(diet[i]);
        }
        return diet;
    }

    /// <summary>
    /// A level without a row gives the default, which for activity and sureness is 0, a value that
    /// no row can yield.
    /// </summary>
    static T Draw<T>(T[] values, int[][] weights, int level) where T : struct =>
        level >= 0 && level < weights.Length ? ExtRandom.WeightedChoice(values, weights[level]) : default;
}
