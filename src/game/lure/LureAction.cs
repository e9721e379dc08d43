namespace BassFishing.Game.Lure;

/// <summary>What the lure is doing, as the fish see it.</summary>
public enum LureAction { still, moving, floating, sinking, onLand }
