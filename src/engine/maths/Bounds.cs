namespace BassFishing.Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>The smallest box that holds the points; an empty one at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size * 0.5f;
        var center = Vector3.Transform(Center, m);
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
                  + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
                  + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(center - reach, center + reach);
    }
}
