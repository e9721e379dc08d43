namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>How a fish turns to a new target: after a delay, and all at once when that has taken more than the limit.</summary>
public readonly record struct Turn(float Delay, float Limit)
{
    public static readonly Turn AtOnce = new(0f, 0f);
    public static readonly Turn Sharp = new(0f, 0.1f);
    public static readonly Turn Easy = new(0f, 4f);

    /// <summary>At the fish's turn rate, however long it takes.</summary>
    public static readonly Turn Free = new(0f, float.PositiveInfinity);
}
