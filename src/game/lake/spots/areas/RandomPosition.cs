using BassFishing.Engine.Physics;

namespace BassFishing.Game.Lake.Spots.Areas;

/// <summary>A box of water to draw points from. Its collider only gives it its shape, and is removed once read.</summary>
public sealed class RandomPosition : Component
{
    public BoxCollider? col;

    Vector3 center;

    /// <summary>Half extents.</summary>
    Vector3 size;

    public void GetColliderBounds()
    {
        if (col is null)
            return;

        (center, size) = (col.Center * Node.Scale, col.Size * Node.Scale / 2f);
        Node.LocalScale = Vector3.One;
        col.Enabled = false;
        col.Remove();
        col = null;
    }

    public Vector3 GetRandomPointInArea() => Node.TransformPoint(center + Chance.Inside(new Bounds(-size, size)));
}
