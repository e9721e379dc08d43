/*
 * Ties the shared pick list to the lines, with proposed rows compared by RodPage.
 */
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The pick list of lines.</summary>
public class EquipLine : TackeMenuParentEquip
{
    public override Shelf Shelf => Shelf.Lines;

    public override void Propose(int num) => rods.OnSelect_Line(num);
}
