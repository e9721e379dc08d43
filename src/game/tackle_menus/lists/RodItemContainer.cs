namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>A rod's row, which is its own only cell.</summary>
public sealed class RodItemContainer : ItemCell, IListRow
{
    public const string MainMark = "Main", InUseMark = "USED";

    /// <summary>How the marks of the main rod and of the rod in use read.</summary>
    public const string MainText = "DEF", InUseText = "CUR";

    /// <summary>The backings of the two marks.</summary>
    public required Color extraDef, extraCul;

    Callback_OnTappedItem? OnTappedItem;

    public bool isUsed { get; set; }

    public ItemCell GetItem(int i) => this;

    public void SetItems(int isOne, CellContents contents, Callback_OnTappedItem tapEvent)
    {
        (isUsed, OnTappedItem) = (true, tapEvent);
        SetItems(contents);
    }

    public override void SetExtraDesc(string str)
    {
        base.SetExtraDesc(str switch { "" => "", MainMark => MainText, _ => InUseText });
        extraBg.Color = str == MainMark ? extraDef : extraCul;
    }

    public override void OnClick() => OnTappedItem?.Invoke(itemNum, isInit: false);
}
