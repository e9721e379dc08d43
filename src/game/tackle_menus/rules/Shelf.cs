/*
 * Gives the four item tables of the catalogue one set of lookups by row, so that callers need not
 * know which kind they hold. Each static instance binds its columns to one data class, and an
 * item's title is its key in the save record's owned counts. RowIn and Fit translate between a
 * shelf and a rod's slot, where hard and soft lures share one number and a flag tells them apart.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>One table of the catalogue, read the same way whatever it holds.</summary>
public sealed class Shelf
{
    /// <summary>
    /// Also the length of the all-zero result that SetUpRating gives for an incomplete set-up.
    /// </summary>
    public const int Axes = 5;

    public static readonly Shelf Hard = new()
    {
        Kind = ItemType.Hard,
        Titles = LureDatas.itemTittles,
        Sprites = LureDatas.itemSprites,
        Prices = LureDatas.itemPrices,
        Levels = LureDatas.itemUnlockAt,
        Limits = LureDatas.itemNumsMax,
        Graphs = [LureDatas.graph_1, LureDatas.graph_2, LureDatas.graph_3, LureDatas.graph_4, LureDatas.graph_5],
        CountsIn = data => data.lureHas_Hard,
    };

    /// <summary>
    /// Axes 1 and 4 have no column, so GetGraph gives 0 there, and the hooking value (axis 4) that
    /// SetUpRating uses for a soft lure comes from its rig alone.
    /// </summary>
    public static readonly Shelf Soft = new()
    {
        Kind = ItemType.Soft,
        Titles = SoftLureDatas.itemTittles,
        Sprites = SoftLureDatas.itemSprites,
        Prices = SoftLureDatas.itemPrices,
        Levels = SoftLureDatas.itemUnlockAt,
        Limits = SoftLureDatas.itemNumsMax,
        Graphs = [null, SoftLureDatas.graph_2, SoftLureDatas.graph_3, null, SoftLureDatas.graph_5],
        CountsIn = data => data.lureHas_Soft,
    };

    public static readonly Shelf Lines = new()
    {
        Kind = ItemType.Line,
        Titles = LineDatas.itemTittles,
        Sprites = LineDatas.itemSprites,
        Prices = LineDatas.itemPrices,
        Levels = LineDatas.itemUnlockAt,
        Limits = LineDatas.itemNumsMax,
        Graphs = [LineDatas.graph_1, LineDatas.graph_2, LineDatas.graph_3, LineDatas.graph_4, LineDatas.graph_5],
        CountsIn = data => data.lureHas_Line,
    };

    public static readonly Shelf Rods = new()
    {
        Kind = ItemType.Rod,
        Titles = RodsDatas.itemTittles,
        Sprites = RodsDatas.itemSprites,
        Prices = RodsDatas.itemPrices,
        Levels = RodsDatas.itemUnlockAt,
        Limits = RodsDatas.itemNumsMax,
        Graphs = [RodsDatas.graph_1, RodsDatas.graph_2, RodsDatas.graph_3, RodsDatas.graph_4, RodsDatas.graph_5],
        CountsIn = data => data.lureHas_Rods,
    };

    Shelf() { }

    public ItemType Kind { get; private init; }
    public bool IsLure => Kind is ItemType.Hard or ItemType.Soft;
    public bool IsSoft => Kind == ItemType.Soft;

    /// <summary>The save record's owned counts, by title.</summary>
    public Dictionary<string, int> Counts => CountsIn(DataManger.Instance.GAMEDATA);

    /// <summary>
    /// The columns run parallel: index i means the same item in each, so a new item needs an entry
    /// in all that its table has.
    /// </summary>
    string[] Titles { get; init; } = [];
    string[] Sprites { get; init; } = [];
    int[] Prices { get; init; } = [];
    int[] Levels { get; init; } = [];
    int[] Limits { get; init; } = [];
    float[]?[] Graphs { get; init; } = [];
    /// <summary>
    /// A function, not a dictionary, so that Counts reads the current GAMEDATA at each call.
    /// </summary>
    Func<QLMData, Dictionary<string, int>> CountsIn { get; init; } = null!;

    public int GetItemSpriteLength() => Sprites.Length;

    public string GetTittle(int i) => Titles[i];

    public string GetItemSprite(int i) => Sprites[i];

    /// <summary>In silver.</summary>
    public int GetPrice(int i) => Prices[i];

    /// <summary>
    /// A level above Params.maxLevel marks an achievement reward in Offer.
    /// </summary>
    public int GetItemUnloclRank(int i) => Levels[i];

    /// <summary>
    /// The pool reports this as the number owned, while Offer counts a soft lure as full at 1.
    /// </summary>
    public int GetMaxSlots(int i) => Limits[i];

    /// <summary>The value on radar axis 1 to 5; 0 on an axis that the table lacks.</summary>
    public float GetGraph(int current, int num) => Graphs.ElementAtOrDefault(num - 1)?[current] ?? 0f;

    public float[] GraphOf(int i) => [.. Enumerable.Range(1, Axes).Select(axis => GetGraph(i, axis))];

    /// <summary>The row of this kind of lure, or of the line, that a rod holds; else <see cref="CurrentTackle.None"/>.</summary>
    public int RowIn(CurrentTackle slot) => !IsLure ? slot.lineNum : slot.isSoft == IsSoft ? slot.lureNum : CurrentTackle.None;

    /// <summary>Puts an item on a rod. A lure replaces a lure of either kind.</summary>
    public void Fit(CurrentTackle slot, int row)
    {
        // Flag and number change together, since a row number alone does not say which table it
        // belongs to. Soft row 3 over hard row 7 leaves isSoft true and lureNum 3, and RowIn then
        // gives None for Hard.
        if (IsLure)
            (slot.isSoft, slot.lureNum) = (IsSoft, row);
        else
            slot.lineNum = row;
    }
}
