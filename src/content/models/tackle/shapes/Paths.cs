namespace BassFishing.Content.Models.Tackle.Shapes;

/// <summary>Lines of points for wires and outlines.</summary>
static class Paths
{
    const int PointsPerBend = 4;

    public static Vector3[] Corners(params (float X, float Y)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, 0f))];

    public static Vector3[] Bend(params (float X, float Y)[] points) => Bend(Corners(points));

    /// <summary>A smooth line through the points.</summary>
    public static Vector3[] Bend(Vector3[] points)
    {
        Vector4[] keys = [.. points.Select(point => point.AsVector4())];
        return Along((points.Length - 1) * PointsPerBend, t => Spline(keys, t).AsVector3());
    }

    /// <summary>An ellipse with two half axes; its last point is its first.</summary>
    public static Vector3[] Oval(Vector3 center, Vector3 a, Vector3 b) =>
        Along(24, t => center + a * MathF.Cos(t * MathF.Tau) + b * MathF.Sin(t * MathF.Tau));

    /// <summary>The points of a function from 0 to 1.</summary>
    public static Vector3[] Along(int stretches, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, stretches + 1).Select(i => point((float)i / stretches))];

    /// <summary>A Catmull-Rom spline from the first key (0) to the last (1).</summary>
    public static Vector4 Spline(Vector4[] keys, float along)
    {
        var place = Num.Clamp01(along) * (keys.Length - 1);
        var i = Math.Min((int)place, keys.Length - 2);
        var (t, from, to) = (place - i, keys[i], keys[i + 1]);
        var leave = i > 0 ? (to - keys[i - 1]) / 2f : to - from;
        var arrive = i + 2 < keys.Length ? (keys[i + 2] - from) / 2f : to - from;
        return from + t * (leave + t * (3f * (to - from) - 2f * leave - arrive + t * (leave + arrive - 2f * (to - from))));
    }
}
