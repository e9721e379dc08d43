using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Models.Scenery;

/// <summary>What a piece of scenery is made of, as far as seasons and light care.</summary>
public enum Surface { Plain, Broadleaf, Conifer, Roof, Ground, LilyPad, LilyMass, Reeds, Lamp, Blossom, Flower, Shadow }

/// <summary>Scenery that is drawn alike and so can be merged, square by square of the map.</summary>
public sealed record Batch(Surface Surface, float DrawDistance, WaterPasses Passes, float ChunkSize)
{
    /// <summary>Seen from anywhere, and mirrored in the lake.</summary>
    public static Batch Outline(Surface surface) => new(surface, float.PositiveInfinity, WaterPasses.Reflection, 120f);

    /// <summary>Seen from anywhere, but too far inland to show in the water.</summary>
    public static Batch Backdrop(Surface surface) => new(surface, float.PositiveInfinity, WaterPasses.None, 120f);

    /// <summary>Added to an outline for those who come near.</summary>
    public static Batch Detail(Surface surface) => new(surface, 75f, WaterPasses.None, 40f);

    /// <summary>Near things whose mirror image would be missed.</summary>
    public static Batch Waterside(Surface surface) => new(surface, 110f, WaterPasses.Reflection, 60f);

    /// <summary>Stands in the water, and is seen above it, below it and in it.</summary>
    public static Batch Wading(Surface surface) => new(surface, float.PositiveInfinity, WaterPasses.Both, 120f);

    /// <summary>Lies on the bed.</summary>
    public static Batch Sunken { get; } = new(Surface.Plain, 25f, WaterPasses.Refraction, 40f);

    public static Batch Shadows { get; } = new(Surface.Shadow, 70f, WaterPasses.None, 60f);

    public Batch Unmirrored => this with { Passes = Passes & ~WaterPasses.Reflection };
}
