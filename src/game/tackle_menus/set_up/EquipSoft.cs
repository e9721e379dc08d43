using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The pick list of soft lures.</summary>
public class EquipSoft : TackeMenuParentEquip
{
    public override Shelf Shelf => Shelf.Soft;

    public override void Propose(int num) => rods.OnSelect_Soft(num);
}
