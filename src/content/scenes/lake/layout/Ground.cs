namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>A triangle of ground, facing up.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Center => (A + B + C) / 3f;
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    /// <summary>Whether the place lies over or under this facet, its edges included.</summary>
    public bool Covers(Vector3 place) => IsInside(A, B, place) && IsInside(B, C, place) && IsInside(C, A, place);

    public float HeightAt(Vector3 place) => A.Y - Vector3.Dot(Normal, (place - A).Flat) / Normal.Y;

    static bool IsInside(Vector3 from, Vector3 to, Vector3 place) => Vector3.Cross(to - from, place - from).Y >= -1e-3f;
}

/// <summary>Faceted ground through surveyed points, with a quick way to find the facet at a place.</summary>
public sealed class Ground
{
    const float CellSize = 12f;

    readonly Dictionary<(int, int), List<Facet>> cells = [];

    public Ground(IEnumerable<Vector3> survey)
    {
        Facets = Delaunay.Triangulate(survey);
        foreach (var facet in Facets)
        {
            var bounds = Bounds.Around([facet.A, facet.B, facet.C]);
            var ((west, south), (east, north)) = (CellOf(bounds.Min), CellOf(bounds.Max));
            for (var x = west; x <= east; x++)
                for (var z = south; z <= north; z++)
                    (cells.GetValueOrDefault((x, z)) ?? (cells[(x, z)] = [])).Add(facet);
        }
    }

    public IReadOnlyList<Facet> Facets { get; }

    /// <exception cref="ArgumentOutOfRangeException">The place is off the map.</exception>
    public Facet FacetAt(Vector3 place)
    {
        if (cells.TryGetValue(CellOf(place), out var facets))
            foreach (var facet in facets)
                if (facet.Covers(place))
                    return facet;
        throw new ArgumentOutOfRangeException(nameof(place), place, "There is no ground there.");
    }

    public float HeightAt(Vector3 place) => FacetAt(place).HeightAt(place);

    /// <summary>The point of the ground over or under a place.</summary>
    public Vector3 Under(Vector3 place) => place with { Y = HeightAt(place) };

    static (int, int) CellOf(Vector3 place) => ((int)MathF.Floor(place.X / CellSize), (int)MathF.Floor(place.Z / CellSize));
}
