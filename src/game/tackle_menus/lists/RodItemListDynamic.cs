namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>The list of rods, one to a row.</summary>
public sealed class RodItemListDynamic : PooledList
{
    protected override int CellsPerRow => 1;
    protected override float EndMargin => 0.2f;
    protected override bool ShowsMarks => true;
}
