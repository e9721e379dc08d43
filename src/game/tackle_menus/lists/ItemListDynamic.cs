namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>The list of lures or lines, two to a row.</summary>
public sealed class ItemListDynamic : PooledList
{
    const int MostItemsWithoutMarks = 10;

    protected override int CellsPerRow => 2;
    protected override float EndMargin => 0.1f;
    protected override bool ShowsMarks => itemCount > MostItemsWithoutMarks;
}
