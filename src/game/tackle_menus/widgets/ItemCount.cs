namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>Of at most <c>max</c> items <c>num</c> are owned; <c>has</c> of those are at hand, and <c>equip</c> of these on rods.</summary>
public readonly record struct ItemCount(int num, int has, int equip, int max);
