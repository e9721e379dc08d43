using Jitter2.Collision;

namespace BassFishing.Engine.Physics;

/// <summary>A collider without hollows: the kind that can move with a body or be a trigger.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The middle of the shape in the node's space.</summary>
    public Vector3 Center { get; set { field = value; Reshape(); } }

    /// <summary>The shape in the world, as of the last reading of <see cref="Collider.Bounds"/>.</summary>
    internal Convex Shape { get; private set; }

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        var meets = NarrowPhase.RayCast(Shape, origin, direction, out distance, out var surface);
        normal = surface;
        return meets && distance > 0f && distance <= reach;
    }

    internal override void CollectPieces(Bounds region, List<Convex> pieces) => pieces.Add(Shape);

    private protected abstract Convex ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected override Bounds Place()
    {
        Shape = ShapeAt(Node.TransformPoint(Center), Node.Rotation, Vector3.Abs(Node.Scale));
        return Shape.Bounds;
    }
}
