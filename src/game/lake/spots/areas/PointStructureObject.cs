using BassFishing.Game.Water;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Lake.Spots.Areas;

/// <summary>One area of a spot, such as a reed bed or a drop-off, made of the boxes on its children.</summary>
public sealed class PointStructureObject : Component
{
    public PointData data = new();

    readonly List<RandomPosition> colliders = [];

    public void GetAllPointInArea()
    {
        foreach (var box in Node.Children.Select(child => child.Get<RandomPosition>()).OfType<RandomPosition>())
        {
            box.GetColliderBounds();
            colliders.Add(box);
        }
    }

    /// <summary>
    /// A point in one of the boxes, brought between the bed and the surface of the water, and the depth of the water there;
    /// no depth for an area without boxes.
    /// </summary>
    public (Vector3 Point, float? Depth) GetRandomPointInArea(WaterPlane water)
    {
        if (colliders.Count == 0)
        {
            Log.LogWarning("REctがセットされていない！　先にGetAllPointInArea()を呼べ {Area}", Node.Name);
            return (Vector3.Zero, null);
        }

        var point = Chance.OneOf(colliders).GetRandomPointInArea();
        var depth = water.GetBottomDepthAtThisPosition(point);
        return (point with { Y = Num.Clamp(point.Y, -depth, 0f) }, depth);
    }
}
