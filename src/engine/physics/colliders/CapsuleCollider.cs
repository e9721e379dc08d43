namespace BassFishing.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2f;

    /// <summary>The unit direction it lies along, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var across = scale * (Vector3.One - Vector3.Abs(Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var along = Axis * scale;
        return Convex.Capsule(center, rotation * along.Normalized * MathF.Max(along.Length() * Height / 2f - radius, 0f), radius);
    }
}
