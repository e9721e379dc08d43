namespace BassFishing.Game.Lake.Fish;

/// <summary>The depth band that a fish keeps to.</summary>
public enum BassRange
{
    Top,
    Mid,
    Bottom,
}
