namespace BassFishing.Engine.Graphics;

/// <summary>
/// A scene's light: a sun or moon that shines along its node's forward axis, the light of the sky, and distance haze.
/// </summary>
public sealed class Sunlight : Component
{
    public Color Color { get; set; } = new(0.62f, 0.59f, 0.52f);

    /// <summary>Factor on the colour.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Falls on faces that look up.</summary>
    public Color SkyLight { get; set; } = new(0.56f, 0.60f, 0.68f);

    /// <summary>Falls on faces that look down.</summary>
    public Color GroundLight { get; set; } = new(0.40f, 0.40f, 0.38f);

    public Color HazeColor { get; set; } = Color.Hex(0xBFD9EA);

    /// <summary>Metres at which the haze has taken two thirds of a thing's colour.</summary>
    public float HazeDistance { get; set; } = 1200f;

    /// <summary>How plainly its disc stands in the sky and glints on water: 1 in a clear sky, 0 behind cloud.</summary>
    public float Glare { get; set; } = 1f;
}
