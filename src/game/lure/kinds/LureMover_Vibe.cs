namespace BassFishing.Game.Lure.Kinds;

/// <summary>A vibration lure: the plain sinking kind, which shivers as it is pulled.</summary>
public sealed class LureMover_Vibe : SinkingLure;
