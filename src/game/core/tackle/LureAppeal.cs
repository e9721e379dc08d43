/*
 * Rates a lure's colour against light and water, and turns such a rating, together with
 * brightness, abilities and waves, into a multiplier. A colour runs from -1, fully dark, through
 * 0, natural, to 1, fully bright, and is split into three parts that ColourFitness weighs
 * separately. Both public scores are clamped to the scale before use.
 */
namespace BassFishing.Game.Core.Tackle;

/// <summary>How well a lure stands out in the water, on scales of 0 to 100 on which 50 is neutral.</summary>
public static class LureAppeal
{
    const int Neutral = 50;
    const int WaterColourWeight = 25;
    const int BrightWaterPenalty = 20;
    const int WaveBonus = 10;

    // Positions in the ability mask.
    const int Rattle = 2;
    const int Splash = 3;
    const int Pulse = 4;

    public static float Darkness(float colour) => MathF.Max(-colour, 0f);

    public static float Brightness(float colour) => MathF.Max(colour, 0f);

    public static float Naturality(float colour) => 1f - MathF.Abs(colour);

    /// <summary>
    /// Colour -1 at visibility 100 in clear water gives 50 + 25 + 25 = 100; colour 1 gives 50 - 25
    /// + 25 = 50.
    /// </summary>
    public static int ColourFitness(float colour, int visibility, WAVETYPE_COLOR water)
    {
        var (dark, bright, natural) = (Darkness(colour), Brightness(colour), Naturality(colour));
        var light = (visibility - Neutral) / 2;
        // At or below neutral visibility light is zero or negative, so the signs turn round: at
        // visibility 0, natural colours lose 25 and fully dark or bright ones gain 25.
        var byLight = light > 0
            ? Share(dark, light) - Share(bright, light)
            : Share(natural, light) - Share(dark, light) - Share(bright, light);
        var inTintedWater = Share(natural, WaterColourWeight) - Share(dark, WaterColourWeight) - Share(bright, WaterColourWeight);
        return OnScale(Neutral + byLight + (water == WAVETYPE_COLOR.CLEAR ? -inTintedWater : inTintedWater));
    }

    /// <summary>From 0.5 to 1.5.</summary>
    public static float Factor(int brightness, int colourFitness, bool[] abilities, WAVETYPE waves)
    {
        var appeal = brightness;
        // Applies only above neutral: a brightness of 60 with both abilities falls to 20, while 50
        // stays 50.
        if (brightness > Neutral)
            appeal -= (abilities[Rattle] ? BrightWaterPenalty : 0) + (abilities[Pulse] ? BrightWaterPenalty : 0);
        if (abilities[Splash])
            appeal += waves switch { WAVETYPE.TALL => WaveBonus, WAVETYPE.STILL => -WaveBonus, _ => 0 };

        // The inner clamp keeps an overshoot from eating into the colour's share: -5 counts as 0,
        // and a fitness of 100 then lifts it to 25, a factor of 0.75.
        appeal = OnScale(OnScale(appeal) + (colourFitness - Neutral) / 2);
        return 1f - (Neutral - appeal) / 100f;
    }

    static int Share(float part, int whole) => (int)(part * whole);

    static int OnScale(int value) => Math.Clamp(value, 0, 100);
}
