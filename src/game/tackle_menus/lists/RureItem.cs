namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>The cell of a lure or a line.</summary>
public sealed class RureItem : ItemCell
{
    public required LureItemContainer container;

    public override void OnClick() => container.OnTapped(itemNum);
}
