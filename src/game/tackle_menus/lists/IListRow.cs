namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>A pooled row of a list, with one cell or several.</summary>
public interface IListRow
{
    Node Node { get; }

    /// <summary>It has been filled since its list was last emptied.</summary>
    bool isUsed { get; set; }

    ItemCell GetItem(int i);

    /// <summary>Fills one cell, and makes <paramref name="tapEvent"/> the row's only tap handler.</summary>
    void SetItems(int isOne, CellContents contents, Callback_OnTappedItem tapEvent);

    void SetActive(int i, bool isActive) => GetItem(i).Node.Active = isActive;
}
