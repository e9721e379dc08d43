namespace BassFishing.Engine.Graphics;

/// <summary>The space that a camera sees, between six planes.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>A point on a plane counts as inside.</summary>
    public bool Contains(Vector3 point) => Touches(new(point, point));

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1f), new Vector4(box.Size * 0.5f, 0f));
        return Reaches(near) && Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f;
    }
}
