/*
 * Builds a box from its node's pose and scale, anew after Size changes.
 */
namespace BassFishing.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // Half lengths: a Size of 2 at scale 3 reaches 3 each way.
        var half = Size * scale / 2f;
        return Convex.Box(center, rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y,
            rotation * Vector3.Forward * half.Z);
    }
}
