namespace BassFishing.Game.Lure;

/// <summary>Kinds of prey: what a fish feeds on and what a lure looks like.</summary>
public enum Baits
{
    Zarigani,
    Shrimp,
    KonchuOnWater,
    Bait,
    SmallBait,
    BigBait,
    Flog,
    Mimizu,
}
