namespace BassFishing.Game.Spare.Lakeside;

/// <summary>Marks an object for a <see cref="BassPlaceTrigger"/> to count.</summary>
public sealed class PointObject : Component;
