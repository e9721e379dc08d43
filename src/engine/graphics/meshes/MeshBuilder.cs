namespace BassFishing.Engine.Graphics.Meshes;

/// <summary>Models a <see cref="Mesh"/> by chained calls. <see cref="Solids"/> and <see cref="Outlines"/> add shapes.</summary>
public sealed class MeshBuilder
{
    const float LeastArea = 1e-20f;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<int> indices = [];
    bool smooth;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Curved surfaces added from here on blend their light and colours across faces.</summary>
    public MeshBuilder Smooth() => Shade(smoothly: true);

    /// <summary>Every face added from here on is a facet of one colour. A builder starts this way.</summary>
    public MeshBuilder Flat() => Shade(smoothly: false);

    /// <summary>The corners run clockwise seen from the front. A triangle without area is left out.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        var normal = Unit(Vector3.Cross(b - a, c - a));
        if (normal != Vector3.Zero)
            indices.AddRange(Vertex(a, normal, atA), Vertex(b, normal, atB), Vertex(c, normal, atC));
        return this;
    }

    /// <summary>The corners run clockwise seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>
    /// A skin over rows of equal length, coloured by row and column: of each face when flat, of each point when smooth.
    /// It faces up when the rows advance along z and their points along x.
    /// </summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Func<int, int, Color> color, bool wrap = false, bool flip = false)
    {
        var width = rows[0].Length;
        var first = positions.Count;
        if (smooth)
            for (var point = 0; point < rows.Count * width; point++)
                Vertex(At(point), Vector3.Zero, color(point / width, point % width));

        for (var row = 0; row < rows.Count - 1; row++)
            for (var column = 0; column < (wrap ? width : width - 1); column++)
            {
                var (a, d) = (row * width + column, row * width + (column + 1) % width);
                var (b, c) = (a + width, d + width);
                if (flip)
                    (b, d) = (d, b);
                if (smooth)
                    ShareQuad(first + a, first + b, first + c, first + d);
                else
                    Quad(At(a), At(b), At(c), At(d), color(row, column));
            }

        return this;

        Vector3 At(int point) => rows[point / width][point % width];
    }

    /// <summary>Adds a mesh moved, turned, scaled and tinted.</summary>
    public MeshBuilder Append(
        Mesh mesh, Vector3 position = default, Quaternion? rotation = null, Vector3? scale = null, Color? tint = null) =>
        Append(
            mesh,
            Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position),
            tint);

    /// <summary>Adds a mesh through any transform; its faces keep facing out even when that mirrors it.</summary>
    public MeshBuilder Append(Mesh mesh, in Matrix4x4 transform, Color? tint = null)
    {
        if (!Matrix4x4.Invert(transform, out var inverse))
            throw new ArgumentException("The transform flattens the mesh.", nameof(transform));

        var (first, normalTransform) = (positions.Count, Matrix4x4.Transpose(inverse));
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalTransform);
            Vertex(Vector3.Transform(mesh.Positions[i], transform), normal, mesh.Colors[i] * (tint ?? Color.White));
        }

        var (second, third) = transform.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }

    /// <summary>Adds the mirror image, left for right, of all that is built so far.</summary>
    public MeshBuilder MirrorX() => Append(Build(), Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Recolours all that is built so far from each vertex's position, normal and present colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < colors.Count; i++)
            colors[i] = paint(positions[i], Unit(normals[i]), colors[i]);
        return this;
    }

    /// <summary>The mesh so far, with UVs when given a way to find them from a position. The builder can go on.</summary>
    public Mesh Build(Func<Vector3, Vector2>? uv = null) =>
        new([.. positions], [.. normals.Select(Unit)], [.. colors], [.. indices], uv is null ? null : [.. positions.Select(uv)]);

    // Faces of a lure are fractions of a square millimetre, far below the usual tolerance.
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > LeastArea ? Vector3.Normalize(vector) : Vector3.Zero;

    MeshBuilder Shade(bool smoothly)
    {
        smooth = smoothly;
        return this;
    }

    int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        return positions.Count - 1;
    }

    void ShareQuad(int a, int b, int c, int d)
    {
        var normal = Unit(Vector3.Cross(positions[c] - positions[a], positions[d] - positions[b]));
        foreach (var corner in (ReadOnlySpan<int>)[a, b, c, d])
            normals[corner] += normal;
        ShareTriangle(a, b, c);
        ShareTriangle(a, c, d);
    }

    void ShareTriangle(int a, int b, int c)
    {
        if (Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).LengthSquared() > LeastArea)
            indices.AddRange(a, b, c);
    }
}
