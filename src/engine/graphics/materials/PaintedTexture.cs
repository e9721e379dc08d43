namespace BassFishing.Engine.Graphics;

/// <summary>
/// A texture given by a function of the place in it, 0 to 1 from the top left. It is painted only if it gets drawn.
/// </summary>
/// <remarks>The function is called from several threads at once.</remarks>
public sealed class PaintedTexture(string name, int width, int height, Func<Vector2, Color> paint) : Texture(name, width, height)
{
    /// <summary>Tiles across; otherwise the edge pixels go on for ever.</summary>
    public bool RepeatsAcross { get; init; }

    public bool RepeatsDown { get; init; }

    /// <summary>Keeps smaller copies, against shimmer where it is seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Red, green, blue and alpha bytes, the top row first, painted on as many threads as it is given.</summary>
    public byte[] Paint(int mostThreads = -1)
    {
        var pixels = new byte[Width * Height * 4];
        Parallel.For(0, Height, new ParallelOptions { MaxDegreeOfParallelism = mostThreads }, row =>
        {
            for (int column = 0, at = row * Width * 4; column < Width; column++, at += 4)
            {
                var color = paint(new((column + 0.5f) / Width, (row + 0.5f) / Height));
                (pixels[at], pixels[at + 1]) = (Color.ToByte(color.R), Color.ToByte(color.G));
                (pixels[at + 2], pixels[at + 3]) = (Color.ToByte(color.B), Color.ToByte(color.A));
            }
        });
        return pixels;
    }
}
