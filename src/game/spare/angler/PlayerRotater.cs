namespace BassFishing.Game.Spare.Angler;

/// <summary>Marks the joint about which an angler's rig turns.</summary>
public sealed class PlayerRotater : Component;
