namespace BassFishing.Game.Lake.Fish;

/// <summary>The depth band that a group of fish favours.</summary>
public enum SpawnRange
{
    Top,
    Middle,
    Bottom,
    Random,
}
