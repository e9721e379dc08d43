namespace BassFishing.Content.Models.Tackle.Shapes;

/// <summary>A painted body with round ends, swept along a spine.</summary>
/// <param name="Stations">Along the spine: x, y, half the height and half the width.</param>
sealed record Hull(Coat Coat, params Vector4[] Stations) : Shape
{
    const int Stretches = 44;

    /// <summary>Cut off square at the nose.</summary>
    public bool IsBlunt { get; init; }

    /// <summary>Has a fish's scales and gill cover.</summary>
    public bool IsFish { get; init; }

    /// <summary>How many grooves ring it.</summary>
    public int Ribs { get; init; }

    /// <summary>Places from nose (0) to tail (1), closer together at the ends, where the outline bends most.</summary>
    public static IReadOnlyList<float> Places { get; } =
        [.. Enumerable.Range(0, Stretches + 1).Select(i => (float)i / Stretches).Select(t => Num.Lerp(t, Num.Ease(0f, 1f, t), 0.85f))];

    public static Hull Ball(Coat coat, float x, float y, float radius) =>
        new(coat, new(x - radius, y, radius, radius), new(x + radius, y, radius, radius));

    /// <summary>The point of the skin at a place along the body, a height across it (-1 to 1) and a share of its width.</summary>
    public Vector3 At(float along, float height, float side = 0f)
    {
        const float Near = 0.02f;
        var here = Paths.Spline(Stations, along);
        var ahead = (Paths.Spline(Stations, along + Near) - Paths.Spline(Stations, along - Near)).AsVector2().Normalized;
        var size = (IsBlunt ? 1f : Rounding(here, Stations[0], along)) * Rounding(here, Stations[^1], 1f - along);
        return new(here.AsVector2() + new Vector2(-ahead.Y, ahead.X) * (here.Z * size * height), here.W * size * side);
    }

    static float Rounding(Vector4 here, Vector4 end, float share)
    {
        var left = share > 0.5f ? 0f : 1f - Num.Clamp01(Vector2.Distance(here.AsVector2(), end.AsVector2()) / end.Z);
        return MathF.Sqrt(1f - left * left);
    }
}
