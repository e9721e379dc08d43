namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>The small box of water that a fish calls its own.</summary>
/// <param name="HomeHeight">The height to which it returns after a chase.</param>
public readonly record struct Territory(Bounds Bounds, float HomeHeight)
{
    /// <summary>The height of a band for which the water is too shallow.</summary>
    const float ThinnestBand = 0.2f;

    /// <param name="clearance">How far the fish likes to keep from the surface and the bed.</param>
    /// <param name="depth">Of the water here, positive.</param>
    public static Territory CreateTerritory(Vector3 home, BassRange range, float clearance, float depth)
    {
        var (ceiling, floor) = (-clearance, clearance - depth);
        var height = range switch { BassRange.Top => ceiling, BassRange.Mid => -depth / 2f, _ => floor };
        var (low, high) = range switch
        {
            BassRange.Top => (height - 2f * clearance, height),
            BassRange.Mid => (height - clearance, height + clearance),
            _ => (height, height + 2f * clearance),
        };

        (low, high) = (MathF.Max(low, floor), MathF.Min(high, ceiling));
        if (high < low)
        {
            low = range == BassRange.Top ? low : ceiling;
            high = low + ThinnestBand;
        }

        var reach = 2f * clearance;
        return new(new(new(home.X - reach, low, home.Z - reach), new(home.X + reach, high, home.Z + reach)), height);
    }

    public bool IsWithinInTerritory(Vector3 point) => Bounds.Overlaps(new(point, point));
}
