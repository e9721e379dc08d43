namespace BassFishing.Engine.Graphics;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, in the scene's light.</summary>
    Lit,

    /// <summary>
    /// Lit, with the main texture as a chart that repaints the vertex colours above water as far as its alpha says:
    /// across it runs from green to red vertices, and from the top down from faces that look up to those that look down.
    /// </summary>
    Repainted,

    /// <summary>Opaque, at its own brightness.</summary>
    Unlit,

    /// <summary>Blended by alpha, as bright as the scene's light makes a white thing.</summary>
    Transparent,

    /// <summary>Adds its own light to what is behind it.</summary>
    Additive,

    Water,

    /// <summary>Behind everything, and centred on whichever camera looks.</summary>
    Sky,
}
