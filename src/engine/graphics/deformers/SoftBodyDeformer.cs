namespace BassFishing.Engine.Graphics;

/// <summary>Flares or gathers what trails from a point along an axis, as water does a skirt: the further back, the more.</summary>
/// <param name="trail">From the point to where the full effect is reached.</param>
public sealed class SoftBodyDeformer(Vector3 trail) : Deformer
{
    /// <summary>An inflation of this much doubles the width at the end of the trail.</summary>
    const float Doubling = 0.1f;

    /// <summary>The point that stays as it is, in the mesh's space.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Positive flares, negative gathers.</summary>
    public float Inflate { get; set; }

    public override Vector3 Apply(Vector3 point)
    {
        var along = Vector3.Dot(point - Position, trail) / trail.LengthSquared();
        var outward = point - Position - trail * along;
        return point + outward * (Inflate / Doubling * Num.Clamp01(along));
    }
}
