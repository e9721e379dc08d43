namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>A closed, smooth waterline through control points that run clockwise seen from above.</summary>
public sealed class Shoreline
{
    const float PointSpacing = 4.5f;

    /// <summary>Distances are first measured to every so many points, then exactly round the nearest of those.</summary>
    const int Stride = 6;

    readonly Vector3[] points;

    public Shoreline(Vector3[] controls) => points = [.. Enumerable.Range(0, controls.Length).SelectMany(i => Stretch(controls, i))];

    /// <summary>The waterline, a point every few metres.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The level direction from one of the <see cref="Points"/> toward the land.</summary>
    public Vector3 Landward(int index) => Vector3.Cross(Point(index + 1) - Point(index - 1), Vector3.Up).Normalized;

    /// <summary>The waterline moved toward the land, or out into the lake by a negative distance.</summary>
    public Vector3[] Offset(float metres) => [.. points.Select((point, i) => point + Landward(i) * metres)];

    /// <summary>Metres from the waterline: positive on land, negative on the water.</summary>
    public float Inland(Vector3 place)
    {
        place = place.Flat;
        var rough = Nearest(place, 0, points.Length, Stride);
        var nearest = Nearest(place, rough - Stride, rough + Stride, 1);
        var point = Point(nearest);
        var distance = MathF.Min(DistanceToEdge(place, point, Point(nearest - 1)), DistanceToEdge(place, point, Point(nearest + 1)));
        return MathF.CopySign(distance, Vector3.Dot(place - point, Landward(nearest)));
    }

    // A Catmull-Rom span from one control point up to the next.
    static IEnumerable<Vector3> Stretch(Vector3[] controls, int index)
    {
        var (before, from, to, after) = (Control(-1), Control(0), Control(1), Control(2));
        var (leave, arrive, span) = ((to - before) / 2f, (after - from) / 2f, to - from);
        var steps = (int)MathF.Ceiling(span.Length() / PointSpacing);
        return Enumerable.Range(0, steps).Select(step => (float)step / steps)
            .Select(t => from + t * (leave + t * (3f * span - 2f * leave - arrive + t * (leave + arrive - 2f * span))));

        Vector3 Control(int offset) => controls[(index + offset + controls.Length) % controls.Length];
    }

    static float DistanceToEdge(Vector3 place, Vector3 from, Vector3 to) =>
        Vector3.Distance(place, from.LerpTo(to, Vector3.Dot(place - from, to - from) / Vector3.DistanceSquared(from, to)));

    Vector3 Point(int index) => points[(index + points.Length) % points.Length];

    int Nearest(Vector3 place, int from, int to, int step)
    {
        var (nearest, least) = (from, float.MaxValue);
        for (var i = from; i < to; i += step)
            if (Vector3.DistanceSquared(place, Point(i)) is var distance && distance < least)
                (nearest, least) = (i, distance);
        return nearest;
    }
}
