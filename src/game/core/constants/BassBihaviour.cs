namespace BassFishing.Game.Core.Constants;

/// <summary>How a bass moves and what tempts it.</summary>
public static class BassBihaviour
{
    public const float posOffsetWhenScaleOne = 1.3f;

    /// <summary>A fish's scale per centimetre of its size.</summary>
    public const float sizeScallingFactor = 0.01f;

    public const float minDistanceWhenChaseScaleOne = 2f;
    public const float maxDistanceWhenChaseScaleOne = 3f;
    public const float DistanceWhenChaseScale = 1.2f;

    // Least and greatest speed, then least and greatest turn speed.
    public static readonly float[] bassSpeed_Stay      = [0.01f, 0.03f, 1f, 3f];
    public static readonly float[] bassSpeed_Back      = [0.03f, 0.12f, 1f, 3f];
    public static readonly float[] bassSpeed_Attention = [0.09f, 0.12f, 3f, 7f];
    public static readonly float[] bassSpeed_Chase     = [0.09f, 0.12f, 3f, 7f];
    public static readonly float[] bassSpeed_Bite      = [1.5f, 1.7f, 3f, 7f];
    public static readonly float[] bassSpeed_Fight     = [0.09f, 0.12f, 3f, 7f];

    /// <summary>Multiplies a chasing fish's bite chance, by the lure action it remembers and the one it sees.</summary>
    public static readonly float[] lureApealFactor =
    [
        1.1f,  // still to moving
        1.08f, // moving to still
        1.05f, // moving to floating
        1.2f,  // moving to sinking
        1.02f, // floating to still
        1.08f, // floating to moving
        1.02f, // sinking to still
        1.12f, // sinking to moving
        0.02f, // stays still
        0.8f,  // keeps moving
        0.6f,  // keeps floating
        0.8f,  // keeps sinking
        0.02f, // any other change
    ];
}
