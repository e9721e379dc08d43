namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The geometry of a radar chart. Its first axis points up, and the others follow clockwise.</summary>
public readonly record struct RadarShape(float Radius)
{
    public const float FullScale = 100f;

    public Vector2[] Points(IReadOnlyList<float> values)
    {
        var points = new Vector2[values.Count];
        for (var axis = 0; axis < points.Length; axis++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * axis / points.Length);
            points[axis] = new Vector2(sin, cos) * Radius * values[axis] / FullScale;
        }
        return points;
    }
}
