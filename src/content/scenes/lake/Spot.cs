namespace BassFishing.Content.Scenes.Lake;

/// <summary>The ten fishing spots.</summary>
public enum SpotId { Sanbashi, Ashi, Wand, WandKakeagari, WaterFall, Overhang, DeadTree, Deep1, Deep2, Deep3 }

/// <summary>What a patch of water holds for a bass.</summary>
public enum Cover { OpenWater, DropOff, DeepDropOff, Pier, Lilies, Posts, Reeds, FloatingLogs, Waterfall, Overhang, DeadTree, Weed }

/// <summary>A rectangle of water in its spot's frame: <paramref name="Right"/> and <paramref name="Ahead"/> of the berth.</summary>
public readonly record struct Patch(Cover Cover, float Right, float Ahead, float Width, float Length)
{
    public Vector3 Center => new(Right, 0f, Ahead);
}

/// <summary>A fishing spot as a place. Its frame has the origin at the berth, where a boat would lie, and z toward the landmark.</summary>
/// <param name="Id">Which spot it is.</param>
/// <param name="Berth">Where a boat would lie, on the surface.</param>
/// <param name="Heading">The yaw at which that boat faces the landmark.</param>
/// <param name="Bank">Metres by which the shore behind the landmark stands above an ordinary one.</param>
/// <param name="Bed">Depth by distance ahead of the berth.</param>
/// <param name="Patches">Its cover, all within a short cast of the berth.</param>
public sealed record Spot(SpotId Id, Vector3 Berth, float Heading, float Bank, Curve Bed, Patch[] Patches)
{
    /// <summary>A boat this near the <see cref="Center"/> is at the spot. No two spots overlap.</summary>
    public const float Radius = 45f;

    public Quaternion Rotation { get; } = Quaternion.Euler(0f, Heading, 0f);

    public Vector3 Center => At(0f, 8f);
    public Vector3 Landmark => At(0f, 22f);

    /// <summary>Open water astern of the berth. The straight line between any two spots' approaches is clear.</summary>
    public Vector3 Approach => At(0f, -35f);

    public Vector3 At(float right, float ahead) => ToWorld(new(right, 0f, ahead));

    public Vector3 ToWorld(Vector3 local) => Berth + Rotation * local;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Berth);

    public IEnumerable<Patch> PatchesOf(Cover cover) => Patches.Where(patch => patch.Cover == cover);
}
