using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The pick list of soft lures.</summary>
public class EquipSoft : TackeMenuParentEquip
{
    public override Shelf Shelf => Shelf.Soft;

    public override void Propose(int num) => rods.OnSelect_Soft(num);

    /// <summary>In the shop, a pack counts as full however many have been used up.</summary>
    protected override ItemCount CountOf(int i) =>
        Box == TackleBox.Shop ? base.CountOf(i) with { has = Shelf.GetMaxSlots(i) } : base.CountOf(i);
}
