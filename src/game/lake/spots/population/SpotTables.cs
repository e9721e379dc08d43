using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>All that sets one kind of spot apart. Of each table the first row that fits the day holds.</summary>
public sealed record SpotTables
{
    /// <summary>Higher is murkier. Without one the spot keeps the value it was built with.</summary>
    public float? Clearness { get; init; }

    /// <summary>Added to the clearness for rain yesterday, and again for rain today.</summary>
    public required float RainMurk { get; init; }

    public required Stocking[] ByTime { get; init; }
    public required Stocking[] BySeason { get; init; }

    /// <summary>The weights of the spot's area groups.</summary>
    public required (When When, int[] Weights)[] Areas { get; init; }

    public required Diet[] Diets { get; init; }
}

/// <summary>What an occasion does to a spot's levels. What it does not name stays as it is.</summary>
/// <param name="Amount">In shoals of <see cref="PointParameters.bassAmountFactor"/> fish.</param>
/// <param name="Activity">Added to the activity level.</param>
public sealed record Stocking(
    When When,
    Roll Amount,
    Roll? Size = null,
    SpawnRange? Band = null,
    int Activity = 0,
    int? Wary = null,
    float? Clearness = null);

/// <summary>The prey that fish of each depth band may feed on.</summary>
public sealed record Diet(When When, Baits[] Top, Baits[] Mid, Baits[] Bottom)
{
    public Baits[] Of(BassRange range) => range switch
    {
        BassRange.Top => Top,
        BassRange.Mid => Mid,
        _ => Bottom,
    };
}
