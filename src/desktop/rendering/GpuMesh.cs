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

    readonly Mesh mesh;
    readonly VertexBuffer buffer;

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
    }

    int VertexCount => isIndexed ? mesh.Positions.Length : mesh.Indices.Length;

    public void Draw(IReadOnlyList<Deformer> deformers)
    {
        if (deformers.Count > 0 || heldVersion != mesh.Version)
        {
            var vertices = ArrayPool<Vertex>.Shared.Rent(VertexCount);
            buffer.Rewrite(Fill(vertices, deformers));
            ArrayPool<Vertex>.Shared.Return(vertices);
            heldVersion = deformers.Count > 0 ? Reshaped : mesh.Version;
        }
        buffer.Draw(mesh.TriangleCount);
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
