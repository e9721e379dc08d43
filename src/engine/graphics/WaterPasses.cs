namespace BassFishing.Engine.Graphics;

/// <summary>The small extra pictures that water is made from. Each thing in them is drawn once more.</summary>
[Flags]
public enum WaterPasses
{
    None = 0,
    Reflection = 1,

    /// <summary>
    /// Seen blurred and rippling under the surface. A small thing left out of it is drawn sharp through the water.
    /// </summary>
    Refraction = 2,

    Both = Reflection | Refraction,
}
