namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A vibration lure: the plain sinking kind, which shivers as it is pulled.</summary>
public sealed class LureMover_Vibe : SinkingLure;
