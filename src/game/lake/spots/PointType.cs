namespace BassFishing.Game.Lake.Spots;

/// <summary>The landmark of a fishing spot.</summary>
public enum PointType
{
    Sanbashi,
    Wand,
    Waterfall,
    Overhang,
    Ashi,
    Kakeagari,
    Deep,
    DeadTree,
}
