namespace BassFishing.Engine.Graphics;

/// <summary>The named parameters of a <see cref="Shading.Water"/> material, besides its colour and texture scale.</summary>
public static class WaterParameters
{
    /// <summary>Slopes along x and z in red and green, and height in blue, each about the middle value.</summary>
    public const string WaveTexture = "_WaveTex";

    public const string WaveSpeed = "_WaveSpeed";

    /// <summary>How far one sees into the water, 0 to 1.</summary>
    public const string Refraction = "_Refraction";

    public const string ReflectionTexture = "_ReflectionTex";
    public const string RefractionTexture = "_RefractionTex";
}
