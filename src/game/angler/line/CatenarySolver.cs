namespace BassFishing.Game.Angler.Line;

/// <summary>Works out how a line of a given length hangs between two points.</summary>
public sealed class CatenarySolver
{
    const double Tolerance = 1e-5;
    const int MaxIterations = 100;
    const double FirstGuessPerSpan = 0.01;

    static readonly Catenary.Function Height = (x, a, v, b) => a * Math.Cosh((x + v) / a) + b;

    // Made once, because the line is solved every frame.
    readonly NewtonRaphson.Function excess;
    readonly NewtonRaphson.Function excessSlope;
    double span;
    double levelLength;

    public CatenarySolver()
    {
        excess = a => 2 * a * Math.Sinh(span / (2 * a)) - levelLength;
        excessSlope = a => 2 * Math.Sinh(span / (2 * a)) - span * Math.Cosh(span / (2 * a)) / a;
    }

    /// <summary>Fits y = a cosh((x + v) / a) + b, of length L, through two points; false when there is no such curve.</summary>
    public bool Solve(float x1, float y1, float x2, float y2, float L, out double a, out double v, out double b)
    {
        var rise = (double)y2 - y1;
        span = (double)x2 - x1;
        levelLength = Math.Sqrt((double)L * L - rise * rise);
        a = NewtonRaphson.FindRoot(FirstGuessPerSpan * span, Tolerance, MaxIterations, excess, excessSlope);

        var fromLowestPoint = (a * Math.Log((rise + L) / (L - rise)) - span) / 2;
        v = fromLowestPoint - x1;
        b = y1 - a * Math.Cosh(fromLowestPoint / a);
        return double.IsFinite(a);
    }

    /// <summary>Lays the points along the hanging line, or straight when it is taut or has no usable curve.</summary>
    /// <param name="arch">Mirrors the curve upward.</param>
    /// <returns>Whether the points lie on a catenary.</returns>
    public bool Hang(Span<Vector3> points, Vector3 from, Vector3 to, float length, bool arch = false)
    {
        if (Vector3.Distance(from, to) < length && TryCurve(points, from, to, length, arch ? -1f : 1f))
            return true;

        for (var k = 0; k < points.Length; k++)
            points[k] = from.LerpTo(to, Share(k, points.Length));
        return false;
    }

    static float Share(int point, int count) => point / MathF.Max(count - 1, 1);

    bool TryCurve(Span<Vector3> points, Vector3 from, Vector3 to, float length, float up)
    {
        var across = (to - from).Flat.Length();
        if (!Solve(0f, from.Y * up, across, to.Y * up, length, out var a, out var v, out var b))
            return false;

        double previous = from.Y * up;
        for (var k = 0; k < points.Length; k++)
        {
            var share = Share(k, points.Length);
            var y = Height(share * across, a, v, b);
            if (!double.IsFinite(y) || Math.Abs(y - previous) > length)
                return false;

            points[k] = from.LerpTo(to, share) with { Y = (float)y * up };
            previous = y;
        }
        return true;
    }
}
