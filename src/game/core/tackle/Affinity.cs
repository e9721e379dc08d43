using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Core.Tackle;

/// <summary>What a rod loses with a line or lure of another power class, as a fraction: -0.1 is a tenth.</summary>
public static class Affinity
{
    public const float NotApplicable = -100f;

    /// <summary>Below this, a sum holds a part that does not apply.</summary>
    public const float LeastApplicable = -10f;

    /// <summary>By how many classes the two are apart.</summary>
    static readonly float[] Losses = [0f, -0.1f, -0.2f, -0.25f, -0.3f, -0.35f, -0.4f];

    public static float Between(Heavy rod, Heavy item) =>
        Math.Abs(rod - item) is var apart && apart < Losses.Length ? Losses[apart] : NotApplicable;

    public static float Sum(float lure, float line) => lure < LeastApplicable || line < LeastApplicable ? NotApplicable : lure + line;
}
