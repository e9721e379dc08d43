namespace BassFishing.Game.Lake.Spots.Areas;

/// <summary>What there is under water for fish to hold by.</summary>
public enum StructureType
{
    OpenWater,
    Rock,
    Tree,
    Weed,
    Lyry,
    Kui,
    Sanbashi,
    Overhang,
    Bottom,
    Ashi,
    Kakeagari,
    Waterfall,
    KakeagariDeep,
    DeadTree,
    FloatingTree,
}
