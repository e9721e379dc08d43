namespace BassFishing.Engine.Maths;

/// <summary>Smooth randomness over a plane, in 0..1: the same place always gives the same value.</summary>
public static class NoiseField
{
    /// <summary>An unrelated value for each whole cell.</summary>
    public static float Cell(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 13) * 0x297A2D39u;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Hills and hollows about one unit across.</summary>
    public static float Smooth(Vector2 at)
    {
        var corner = Vector2.Round(at, MidpointRounding.ToNegativeInfinity);
        var (x, y, t) = ((int)corner.X, (int)corner.Y, at - corner);
        t *= t * (new Vector2(3f) - 2f * t);
        return float.Lerp(float.Lerp(Cell(x, y), Cell(x + 1, y), t.X), float.Lerp(Cell(x, y + 1), Cell(x + 1, y + 1), t.X), t.Y);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last.</summary>
    public static float Layered(Vector2 at, int layers)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++)
        {
            sum += Smooth(at) * strength;
            total += strength;
            (at, strength) = (new(1.6f * at.X - 1.2f * at.Y + 7.3f, 1.2f * at.X + 1.6f * at.Y), strength * 0.5f);
        }
        return sum / total;
    }
}
