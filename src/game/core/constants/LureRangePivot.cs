namespace BassFishing.Game.Core.Constants;

/// <summary>Where in the water column a lure's swimming band is anchored.</summary>
public enum LureRangePivot { TOP, MID, BTM }
