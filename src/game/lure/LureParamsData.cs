
namespace BassFishing.Game.Lure;

/// <summary>How one lure swims and how far its appeal reaches.</summary>
public sealed record LureParamsData
{
    /// <summary>The downward force on a sinking lure, and how steeply a diving one digs in.</summary>
    public float sinkingSpeed = 0.5f;

    /// <summary>About the depth, in metres, that a diving lure runs at.</summary>
    public float sinkingDepth = 10f;

    /// <summary>How fast the head (kubi) swings from side to side.</summary>
    public float kubiSpeed = 0.5f;

    /// <summary>Degrees that the head swings to either side.</summary>
    public float kubiRotMax = 30f;

    /// <summary>Degrees that the head dips at speed.</summary>
    public float kubiRotdownMax = 30f;

    /// <summary>Striking a structure makes the lure appeal, for a reaction bite.</summary>
    public bool isReactionByteEnabled;

    public float appealScale_still = 1f;
    public float appealScale_move = 1f;
    public float appealScale_float = 1f;
    public float appealScale_sinking = 1f;
    public float appealScale_splash = 1f;
    public float appealScale_reaction = 1f;

    /// <summary>The prey it resembles; a fish that feeds on one of them bites more readily.</summary>
    public Baits[] lookLike = [];
}
