namespace BassFishing.Game.Lake.Spots.Areas;

/// <summary>Marks an object for a <see cref="Fish.BassPlaceTrigger"/> to count.</summary>
public sealed class PointObject : Component;
