namespace BassFishing.Engine.Graphics;

/// <summary>A picture that a material can hold.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
}
