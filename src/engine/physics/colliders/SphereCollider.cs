namespace BassFishing.Engine.Physics;

/// <summary>A ball. It stays round, growing with the largest of its node's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Convex.Capsule(center, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
