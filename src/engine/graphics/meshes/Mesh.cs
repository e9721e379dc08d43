namespace BassFishing.Engine.Graphics.Meshes;

/// <summary>
/// Indexed triangles with a colour to each vertex. A triangle a, b, c runs clockwise seen from its front,
/// which is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length
            || (uvs is not null && uvs.Length != positions.Length))
            throw new ArgumentException("A mesh needs one normal, colour and UV for each position.");
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, positions.Length - 1))
            throw new ArgumentException("A mesh needs three of its own vertices for each triangle.", nameof(indices));

        (Positions, Normals, Colors, Indices, Uvs) = (positions, normals, colors, indices, uvs);
        Bounds = Bounds.Around(positions);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public Vector2[]? Uvs { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every <see cref="MarkChanged"/>, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Call after rewriting vertices in place.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.Around(Positions);
        Version++;
    }
}
