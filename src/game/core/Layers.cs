namespace BassFishing.Game.Core;

/// <summary>The layers that contacts, ray casts and cameras tell apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int GUI = 1;
    public const int Water = 2;

    /// <summary>The lure.</summary>
    public const int Rure = 3;

    public const int Bass = 4;
    public const int Boat = 5;

    /// <summary>The lake bed and the shore.</summary>
    public const int Terrain = 6;

    /// <summary>Structure that a lure bounces off.</summary>
    public const int ReflectSubstance = 7;

    /// <summary>Piers and banks that a lure can land on.</summary>
    public const int ReflectSubstanceCanLand = 8;

    /// <summary>The fish on the catch card, which only its own camera sees.</summary>
    public const int Trophy = 12;

    /// <summary>The unseen wall along the shore, which only the boat meets.</summary>
    public const int BoatFence = 9;
}
