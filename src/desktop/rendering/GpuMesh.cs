using System.Buffers;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Desktop.Rendering;

/// <summary>
/// A mesh's copy in graphics memory, kept in step with the mesh and reshaped by the deformers of whoever draws it.
/// </summary>
sealed class GpuMesh : IDisposable
{
    const int Reshaped = -1;

    /// <summary>The step along a normal by which a deformer's turning of it is measured, as a share of the mesh's size.</summary>
    const float NormalProbe = 1e-3f;

    /// <summary>
    /// Triangles in a run that is left out as a whole when it lies out of sight. A run costs a test and may cost a draw
    /// of its own; without a graphics card, a triangle out of sight costs the shading of its corners before it is dropped.
    /// </summary>
    const int RunLength = 32;

    readonly Mesh mesh;
    readonly VertexBuffer buffer;

    /// <summary>What each run of triangles takes up, in the mesh's own space, as the mesh was built.</summary>
    Bounds[] runs;

    int runsVersion;

    /// <summary>Indices have 16 bits, so a larger mesh is written out corner by corner.</summary>
    readonly bool isIndexed;

    int heldVersion;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, heldVersion, isIndexed) = (mesh, mesh.Version, mesh.Positions.Length <= ushort.MaxValue);
        var vertices = ArrayPool<Vertex>.Shared.Rent(VertexCount);
        var indices = isIndexed ? Array.ConvertAll(mesh.Indices, index => (ushort)index) : [];
        buffer = new(Fill(vertices, []), indices, changesOften: false);
        ArrayPool<Vertex>.Shared.Return(vertices);
        (runs, runsVersion) = (RunsOf(mesh), mesh.Version);
    }

    int VertexCount => isIndexed ? mesh.Positions.Length : mesh.Indices.Length;

    /// <summary>Draws the mesh, leaving out the runs of its triangles that lie wholly outside what the eye sees.</summary>
    /// <param name="seen">What the eye sees, in the mesh's own space; none for a shader that moves the corners itself.</param>
    public void Draw(IReadOnlyList<Deformer> deformers, Frustum? seen)
    {
        if (deformers.Count > 0 || heldVersion != mesh.Version)
        {
            var vertices = ArrayPool<Vertex>.Shared.Rent(VertexCount);
            buffer.Rewrite(Fill(vertices, deformers));
            ArrayPool<Vertex>.Shared.Return(vertices);
            heldVersion = deformers.Count > 0 ? Reshaped : mesh.Version;
        }
        if (runsVersion != mesh.Version)
            (runs, runsVersion) = (RunsOf(mesh), mesh.Version);

        buffer.Use();

        // A deformer may carry triangles out of their runs.
        if (runs.Length < 2 || deformers.Count > 0 || seen is not { } frustum)
        {
            buffer.Draw(0, mesh.TriangleCount);
            return;
        }

        // Neighbouring runs in sight are drawn together, so that the triangles keep their order.
        var start = -1;
        for (var run = 0; run <= runs.Length; run++)
        {
            var isSeen = run < runs.Length && frustum.Touches(runs[run]);
            if (isSeen && start < 0)
                start = run;
            else if (!isSeen && start >= 0)
            {
                var first = start * RunLength;
                buffer.Draw(first, Math.Min(run * RunLength, mesh.TriangleCount) - first);
                start = -1;
            }
        }
    }

    static Bounds[] RunsOf(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var runs = new Bounds[(mesh.TriangleCount + RunLength - 1) / RunLength];
        for (var run = 0; run < runs.Length; run++)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            var end = Math.Min((run + 1) * RunLength * 3, indices.Length);
            for (var i = run * RunLength * 3; i < end; i++)
                (min, max) = (Vector3.Min(min, positions[indices[i]]), Vector3.Max(max, positions[indices[i]]));

            // A margin for the rounding of the test, which the drawing need not share.
            var margin = new Vector3(1e-4f) + (max - min) * 1e-4f;
            runs[run] = new(min - margin, max + margin);
        }
        return runs;
    }

    public void Dispose() => buffer.Dispose();

    Span<Vertex> Fill(Vertex[] room, IReadOnlyList<Deformer> deformers)
    {
        var vertices = room.AsSpan(0, VertexCount);
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = isIndexed ? i : mesh.Indices[i];
            vertices[i] = new(mesh.Positions[at], mesh.Normals[at], mesh.Colors[at], mesh.Uvs?[at] ?? default);
        }

        var probe = mesh.Bounds.Size.Length() * NormalProbe;
        for (var i = 0; i < deformers.Count; i++)
        {
            var deformer = deformers[i];
            foreach (ref var vertex in vertices)
            {
                var moved = deformer.Apply(vertex.Position);
                vertex.Normal = (deformer.Apply(vertex.Position + vertex.Normal * probe) - moved) / probe;
                vertex.Position = moved;
            }
        }
        return vertices;
    }
}
