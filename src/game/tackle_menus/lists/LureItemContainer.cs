/*
 * Joins the cells of one pooled row to their list. SetItems runs once per filled cell and keeps
 * one handler for the row, which a tapped cell reaches through OnTapped.
 */
namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>A row of two lures or two lines.</summary>
public sealed class LureItemContainer : Component, IListRow
{
    public RureItem[] items = null!;

    Callback_OnTappedItem? OnTappedItem;

    public bool isUsed { get; set; }

    public ItemCell GetItem(int i) => items[i];

    public void SetItems(int isOne, CellContents contents, Callback_OnTappedItem tapEvent)
    {
        (isUsed, OnTappedItem) = (true, tapEvent);
        items[isOne].SetItems(contents);
    }

    public void OnTapped(int num) => OnTappedItem?.Invoke(num, isInit: false);
}
