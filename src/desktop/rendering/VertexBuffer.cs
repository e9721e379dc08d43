/*
 * Owns a vertex array with its vertex buffer and optional index buffer. The constructor records
 * the layout of Vertex in the array, so Use only has to bind that before Draw. Rewrite replaces
 * vertices but leaves the indices as they are.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace BassFishing.Desktop.Rendering;

/// <summary>Triangles in graphics memory; without indices, each three vertices make one.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public VertexBuffer(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool changesOften)
    {
        // Bound first because the attributes and the index buffer are recorded in whichever array
        // is bound.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), changesOften);
        Describe(0, nameof(Vertex.Position), 3, Rlgl.FLOAT);
        Describe(1, nameof(Vertex.Normal), 3, Rlgl.FLOAT);
        Describe(2, nameof(Vertex.Color), 4, Rlgl.UNSIGNED_BYTE);
        Describe(3, nameof(Vertex.Uv), 2, Rlgl.FLOAT);
        // Without indices the handle stays 0, which Draw takes as its sign to read vertices in
        // sequence.
        if (!indices.IsEmpty)
            fixed (ushort* first = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Overwrites from the start without resizing, so it must not get more vertices than the
    /// constructor did.
    /// </summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    public void Use() => Rlgl.EnableVertexArray(array);

    /// <summary>Draws some of the triangles, in their order. Call <see cref="Use"/> first.</summary>
    public void Draw(int first, int triangles)
    {
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElements(first * 3, triangles * 3, null);
        else
            Rlgl.DrawVertexArray(first * 3, triangles * 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint location, string field, int count, int type)
    {
        var offset = (int)Marshal.OffsetOf<Vertex>(field);
        // Bytes are normalised, so the shader reads 255 as 1.0.
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
