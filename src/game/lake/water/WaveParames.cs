using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Water;

/// <summary>The water of the current spot.</summary>
public sealed class WaveParames
{
    public float waveSpeed;

    /// <summary>From 0 for perfectly clear to 1 for wholly murky, despite the name.</summary>
    public float waveClearness;

    public WAVETYPE waveType = WAVETYPE.NONE;
    public WAVETYPE_COLOR waveType_color;
}
