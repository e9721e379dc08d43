namespace BassFishing.Game.Lure;

/// <summary>Where the lure is in a cast, as the outing sees it. Components test ranges of it, so the order is fixed.</summary>
public enum LurePhase
{
    /// <summary>Parked at the rod tip, ready to cast or put away.</summary>
    Stowed,

    /// <summary>In flight.</summary>
    Flying,

    /// <summary>Worked across a pier or bank.</summary>
    OnLand,

    /// <summary>Worked in the water.</summary>
    InWater,

    /// <summary>In the mouth of a fish that fights.</summary>
    Hooked,

    /// <summary>The fish is landed and the catch card is up.</summary>
    Landed,
}
