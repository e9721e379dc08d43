namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>Smooth, repeatable unevenness over the map.</summary>
public static class Noise
{
    /// <summary>In -1..1, with bumps about <paramref name="size"/> metres across. Each size has a pattern of its own.</summary>
    public static float At(Vector3 place, float size) =>
        2f * NoiseField.Smooth(new(place.X / size + size, place.Z / size - size)) - 1f;
}
