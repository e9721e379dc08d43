/*
 * Ties the shared pick list to the hard lures: a proposed row goes to RodPage, which compares it
 * with the rod's present lure.
 */
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The pick list of hard lures.</summary>
public class EquipHard : TackeMenuParentEquip
{
    public override Shelf Shelf => Shelf.Hard;

    public override void Propose(int num) => rods.OnSelect_Hard(num);

    protected override CellContents Describe(int i) => CellOf(i, isHas(i), HolderMark(i, "ROD"));
}
