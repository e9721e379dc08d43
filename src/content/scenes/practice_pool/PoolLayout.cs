namespace BassFishing.Content.Scenes.PracticePool;

/// <summary>The plan of the practice pool: a long basin whose near edge is at the origin and which runs along +z.</summary>
public static class PoolLayout
{
    public const float HalfWidth = 12f;

    /// <summary>Longer than the longest cast.</summary>
    public const float Length = 66f;

    public const float Depth = 4.5f;

    /// <summary>Height of the paving round the basin and of the casting stage.</summary>
    public const float DeckHeight = 0.45f;

    /// <summary>Where the angler's feet are, at the end of the stage, facing +z.</summary>
    public static readonly Vector3 AnglerStand = new(0f, DeckHeight, 2f);

    /// <summary>The water in which the pool's fish live, all within the shortest full cast.</summary>
    public static readonly Bounds FishWater = new(new(-4f, -3.5f, 10f), new(4f, -0.5f, 21f));
}
