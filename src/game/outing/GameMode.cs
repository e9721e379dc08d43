namespace BassFishing.Game.Outing;

/// <summary>The state of an outing. Components test ranges of it, so the order is fixed.</summary>
public enum GameMode
{
    /// <summary>The field tackle menu is open.</summary>
    Menu,

    /// <summary>Driving the boat.</summary>
    Boat,

    /// <summary>Standing with the rod out; the rod stick turns the boat.</summary>
    Move,

    /// <summary>Ready to cast.</summary>
    Cast,

    /// <summary>The lure is in flight.</summary>
    Throwing,

    /// <summary>Working a lure that lies on a pier or bank.</summary>
    ReelingOnLand,

    /// <summary>Working a lure in the water.</summary>
    Reeling,

    /// <summary>Fighting a fish that has bitten.</summary>
    Fight,

    /// <summary>The fish is landed and the catch card is up.</summary>
    Result,
}
