/*
 * Turns the size of a landed fish into weight, rank, rewards and display text. Weigh draws the
 * weight once and stores it, while rank, lengths and rewards are worked out from Size and Bonus on
 * each read.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core.Results;

/// <summary>A landed fish, measured, weighed and priced.</summary>
/// <param name="Size">Metres.</param>
/// <param name="Bonus">Multiplies the rewards, for landing a large fish on a light line.</param>
public sealed record Catch(float Size, int Ounces, float Bonus)
{
    const float InchesPerCentimetre = 0.3937f;
    const float OuncesPerGram = 0.035f;
    const int OuncesPerPound = 16;

    /// <summary>
    /// Searched from the top for the first limit above the size, so limits must rise and the order
    /// must match SizeRank. A limit belongs to the next rank: exactly 0.2 is C, not D.
    /// </summary>
    static readonly (float Below, long Silver, long Exp)[] Ranks =
    [
        (0.2f,             100,    5),
        (0.3f,             500,   20),
        (0.4f,            1000,   40),
        (0.5f,            2000,   60),
        (0.6f,            5000,  100),
        (0.7f,           10000,  500),
        (float.MaxValue, 20000, 1000),
    ];

    /// <summary>
    /// Each band's line ends where the next begins: 500 g plus 0.1 m at 5000 g per metre gives the
    /// 1000 g that opens the following band. Change one and its neighbour has to follow.
    /// </summary>
    static readonly (float From, float Below, int Grams, int GramsPerMetre, int Spread)[] WeightBands =
    [
        (0.1f, 0.2f,    80,  1700,   10),
        (0.2f, 0.3f,   250,  2500,   30),
        (0.3f, 0.4f,   500,  5000,   60),
        (0.4f, 0.5f,  1000, 10000,  120),
        (0.5f, 0.6f,  2000, 10000,  240),
        (0.6f, 0.7f,  3000, 40000,  360),
        (0.7f, 0.8f,  7000, 50000,  840),
        (0.8f, 0.9f, 12000, 60000, 1200),
    ];

    public float Centimetres => Size * 100f;
    public float Inches => Centimetres * InchesPerCentimetre;
    public SizeRank Rank => (SizeRank)Array.FindIndex(Ranks, rank => Size < rank.Below);

    /// <summary>The rank's silver, before the bonus.</summary>
    public long coinNum => Ranks[(int)Rank].Silver;

    /// <summary>The rank's experience, before the bonus.</summary>
    public long expNum => Ranks[(int)Rank].Exp;

    /// <summary>
    /// The cast drops the fraction, as it does for Exp: 5 experience at a bonus of 1.5 is 7.
    /// </summary>
    public long Silver => (long)(Bonus * coinNum);
    public long Exp => (long)(Bonus * expNum);

    public static Catch Weigh(float size, float bonus, Chance chance, ILogger log)
    {
        foreach (var (from, below, grams, gramsPerMetre, spread) in WeightBands)
        {
            // Only the upper edge is tested, because rising bands make the first match the right
            // one.
            if (size >= below)
                continue;

            // For 0.35 m the line gives about 750 g and the spread moves it by up to 60, so the
            // floor leaves 24 to 28 ounces.
            var weight = (int)chance.Range(-spread, (float)spread) + (int)(grams + (size - from) * gramsPerMetre);
            return new(size, (int)MathF.Floor(weight * OuncesPerGram), bonus);
        }

        // Reached from 0.9 m up. The catch weighs 0 ounces but keeps its size and bonus, so it
        // still earns the top rank's rewards.
        log.LogError("The scales cannot weigh a fish of size {Size}", size);
        return new(size, 0, bonus);
    }

    /// <summary>As "15oz." or "2lb. 3oz.".</summary>
    public static string OzStringFormat(long ounces) =>
        ounces < OuncesPerPound ? $"{ounces}oz." : $"{ounces / OuncesPerPound}lb. {ounces % OuncesPerPound}oz.";

    public string LengthText(bool isMetric) => isMetric
        ? string.Create(CultureInfo.InvariantCulture, $"{Centimetres:#,0.##}cm")
        : string.Create(CultureInfo.InvariantCulture, $"{Inches:#,0.##}in");
}
