using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>Called with the catalogue row of a list's item.</summary>
public delegate void Callback_OnTappedItem(int num, bool isInit);

/// <summary>What a list shows of an item. <c>markSp</c> is its power class, and <c>extra</c> a mark such as "E:1".</summary>
public sealed record CellContents(int id, ItemPicture picture, string markSp, ItemCount count, bool isAvaillable, string extra = "")
{
    /// <summary>The level that unlocks it, while the shop keeps it locked.</summary>
    public int? LockedUntil { get; init; }
}
