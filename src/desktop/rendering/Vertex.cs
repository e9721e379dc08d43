/*
 * Packs a corner for upload, colour as four bytes; VertexBuffer looks up these fields by name for
 * their offsets, so renames must reach it.
 */
namespace BassFishing.Desktop.Rendering;

/// <summary>A vertex as the shaders read it.</summary>
struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Raylib_cs.Color Color = new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    public Vector2 Uv = uv;

    static byte ToByte(float channel) => Engine.Maths.Color.ToByte(channel);
}
