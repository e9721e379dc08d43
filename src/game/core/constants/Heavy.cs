namespace BassFishing.Game.Core.Constants;

/// <summary>The power class of a rod, line, lure or rig, from ultra light to extra heavy.</summary>
public enum Heavy { ul, l, ml, m, mh, h, xh }
