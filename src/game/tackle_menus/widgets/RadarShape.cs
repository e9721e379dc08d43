namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The geometry of a radar chart. Its first axis points up, and the others follow clockwise.</summary>
/// <param name="ZoomStep">The outer ring stands for the least multiple of this that holds the values, up to the full scale.</param>
public readonly record struct RadarShape(float Radius, float ZoomStep = RadarShape.FullScale)
{
    public const float FullScale = 100f;

    /// <summary>The value on the outer ring when these are shown.</summary>
    public float ScaleFor(IEnumerable<float> values)
    {
        // A plain loop: the query's maximum of figures would be compiled in the frame that first opens a list.
        var most = float.NegativeInfinity;
        foreach (var value in values)
            most = MathF.Max(most, value);
        return Num.Clamp(MathF.Ceiling(most / ZoomStep) * ZoomStep, ZoomStep, FullScale);
    }

    public Vector2[] Points(IReadOnlyList<float> values, float scale)
    {
        var points = new Vector2[values.Count];
        for (var axis = 0; axis < points.Length; axis++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * axis / points.Length);
            points[axis] = new Vector2(sin, cos) * Radius * values[axis] / scale;
        }
        return points;
    }
}
