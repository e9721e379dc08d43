/*
 * Adds points one at a time in order of x: each removes the open triangles whose circles hold it,
 * and the hole is filled with triangles from its rim to the point. Triangles that no later point
 * can reach move to closed, which keeps the search short.
 */
namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>Joins scattered points into the plumpest triangles they allow, seen from above (Bowyer-Watson, swept along x).</summary>
static class Delaunay
{
    const float Far = 20_000f;

    /// <summary>Triangles that face up.</summary>
    public static List<Facet> Triangulate(IEnumerable<Vector3> scattered)
    {
        // Indices 0 to 2 are a huge triangle around all the points; whatever touches it is dropped
        // at the end, so fewer than three points give an empty list.
        Vector3[] points = [new(-Far, 0f, -Far), new(0f, 0f, Far), new(Far, 0f, -Far), .. scattered.OrderBy(point => point.X)];
        List<Cell> open = [new(points, 0, 1, 2)], closed = [];
        var rim = new List<(int From, int To)>();
        for (var next = 3; next < points.Length; next++)
        {
            rim.Clear();
            for (var i = open.Count - 1; i >= 0; i--)
            {
                var cell = open[i];
                var (dx, dz) = (points[next].X - cell.X, points[next].Z - cell.Z);
                // The circle lies wholly to the left, and later points are no further left.
                if (dx > 0.0 && dx * dx > cell.RadiusSquared)
                    closed.Add(cell);
                else if (dx * dx + dz * dz < cell.RadiusSquared)
                    AddToRim(rim, [(cell.A, cell.B), (cell.B, cell.C), (cell.C, cell.A)]);
                else
                    continue;

                // Going backwards, the last cell moved in here has already been checked.
                open[i] = open[^1];
                open.RemoveAt(open.Count - 1);
            }

            foreach (var (from, to) in rim)
                open.Add(new(points, from, to, next));
        }

        var inner = closed.Concat(open).Where(cell => cell is { A: > 2, B: > 2, C: > 2 });
        return [.. inner.Select(cell => new Facet(points[cell.A], points[cell.B], points[cell.C]))];
    }

    // An edge that two removed triangles share lies inside the hole, not on its rim.
    static void AddToRim(List<(int From, int To)> rim, ReadOnlySpan<(int From, int To)> edges)
    {
        // All cells wind the same way, so a neighbour holds the shared edge reversed.
        foreach (var (from, to) in edges)
            if (!rim.Remove((to, from)))
                rim.Add((from, to));
    }

    /// <summary>A triangle with the circle through its corners.</summary>
    readonly struct Cell
    {
        public readonly int A, B, C;
        public readonly double X, Z, RadiusSquared;

        public Cell(Vector3[] points, int a, int b, int c)
        {
            (A, B, C) = (a, b, c);
            double x = points[c].X, z = points[c].Z;
            var (ax, az, bx, bz) = (points[a].X - x, points[a].Z - z, points[b].X - x, points[b].Z - z);
            var (aa, bb, twiceCross) = (ax * ax + az * az, bx * bx + bz * bz, 2.0 * (ax * bz - az * bx));
            // With c at the origin, a = (4, 0) and b = (0, 2) give the centre (2, 1) and a squared
            // radius of 5.
            var (dx, dz) = ((bz * aa - az * bb) / twiceCross, (ax * bb - bx * aa) / twiceCross);
            (X, Z, RadiusSquared) = (x + dx, z + dz, dx * dx + dz * dz);
        }
    }
}
