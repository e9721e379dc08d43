namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>How many of an item are owned, how many of those are at hand, how many on rods, and the most there can be.</summary>
public readonly record struct ItemCount(int num, int has, int equip, int max);
