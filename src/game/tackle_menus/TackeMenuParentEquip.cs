using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.SetUp;

namespace BassFishing.Game.TackleMenus;

/// <summary>A pick list: the items of one kind, from which the player chooses a candidate for the selected rod.</summary>
public abstract class TackeMenuParentEquip : ListPage
{
    /// <summary>The page that hosts it, in the shop or in the field.</summary>
    public required RodPage rods;

    public override TackleBox Box => rods.Box;

    protected override string HeadingKey => "TacklePick" + Shelf.Kind;

    public bool isHas(int num) => Box.GetHasNum(Shelf, num) > 0;

    /// <summary>Hands an item to the rod page as its candidate.</summary>
    public abstract void Propose(int num);

    protected override void BringUp() => rods.ShowItemList(isRod: false);

    protected override void OnChosen(int num)
    {
        base.OnChosen(num);
        Propose(num);
    }

    protected override CellContents Describe(int i) => CellOf(i, isHas(i), HolderMark(i));
}
