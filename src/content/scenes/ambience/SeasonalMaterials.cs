using BassFishing.Engine.Graphics;
using BassFishing.Game.Lake.Ambience;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>One scene's materials for things modelled in their summer colours, which the season then repaints.</summary>
public sealed class SeasonalMaterials
{
    /// <summary>Broadleaf trees and bushes.</summary>
    public Material Tree1 { get; } = new(Shading.Repainted);

    /// <summary>Conifers.</summary>
    public Material Tree2 { get; } = new(Shading.Repainted);

    /// <summary>Roofs, and whatever else only gathers snow.</summary>
    public Material Sanbashi { get; } = new(Shading.Repainted);

    public Material Ground { get; } = new(Shading.Repainted);
    public Material LilyPadMass { get; } = new(Shading.Repainted);
    public Material LilyPad { get; } = new(Shading.Repainted);

    /// <summary>Reeds and rushes.</summary>
    public Material Ashi { get; } = new(Shading.Repainted) { TwoSided = true };

    /// <summary>The component that dresses these materials; the scene needs it on one of its nodes.</summary>
    public TreeManager Manager() => new()
    {
        Tree1 = Tree1,
        Tree2 = Tree2,
        Sanbashi = Sanbashi,
        ground = Ground,
        lilyPad_mass = LilyPadMass,
        lilyPad = LilyPad,
        ashi = Ashi,
    };
}
