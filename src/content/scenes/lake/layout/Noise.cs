namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>Smooth, repeatable unevenness over the map.</summary>
public static class Noise
{
    /// <summary>In -1..1, with bumps about <paramref name="size"/> metres across. Each size has a pattern of its own.</summary>
    public static float At(Vector3 place, float size)
    {
        var (x, z) = (place.X / size + size, place.Z / size - size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Num.Ease(0f, 1f, x - column), Num.Ease(0f, 1f, z - row));
        return Num.Lerp(
            Num.Lerp(Corner(column, row), Corner(column + 1, row), across),
            Num.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across),
            along);
    }

    static float Corner(int column, int row)
    {
        var hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177u;
        return ((hash ^ hash >> 16) & 0xFFFF) / 32767.5f - 1f;
    }
}
