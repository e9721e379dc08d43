namespace BassFishing.Engine.Graphics;

/// <summary>Mist that lies on the water and thins out with height, while this is enabled.</summary>
public sealed class Fog : Component
{
    /// <summary>Metres at which unbroken fog has taken two thirds of a thing's colour.</summary>
    public float Distance { get; set; } = 95f;

    /// <summary>Metres above the water at which it has thinned to half.</summary>
    public float Height { get; set; } = 8f;

    /// <summary>How far it is broken into drifting banks: 0 is an even wall.</summary>
    public float NoiseStrength { get; set; }
}
