namespace BassFishing.Engine.Graphics;

/// <summary>A texture that a camera draws into. It takes up graphics memory only while it is in use.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Tiles both ways; otherwise the edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }
}
