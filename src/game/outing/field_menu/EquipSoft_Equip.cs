using BassFishing.Game.AppShell;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.SetUp;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The field's pick list of soft lures, in which an owned rig can be fitted to the highlighted lure.</summary>
public sealed class EquipSoft_Equip : EquipSoft
{
    public SoftAddOns adons = null!;

    public override void SetContents(int i) => adons.ShowRigsOf(Box, i);

    public void OnTappedRig(int rigNum)
    {
        var rigs = Rigs.GetAvaillableAdons(currentSelect);
        if (!isHas(currentSelect) || rigNum >= rigs.Length || !Box.getHasRig(rigs[rigNum]))
            return;

        Box.FitRig(currentSelect, rigNum);
        AudioManager.Instance.SelectItemList();
        AudioManager.Instance.Equip();
        Refresh();
        Propose(currentSelect);
    }
}
