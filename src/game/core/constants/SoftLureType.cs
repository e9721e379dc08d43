namespace BassFishing.Game.Core.Constants;

/// <summary>The body of a soft lure: curly tail, shad tail, straight worm or crayfish.</summary>
public enum SoftLureType { Curly, Shad, Streight, Zari }
