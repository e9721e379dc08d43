using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>The row of rigs that fit a soft lure, one button to a position in its list.</summary>
public class SoftAddOns : Component
{
    public AddOnBtn[] addons = null!;

    /// <summary>Receives the position of a tapped rig that is not the fitted one.</summary>
    public Action<int>? RigTapped { get; set; }

    public void ShowRigsOf(TackleBox box, int lure)
    {
        var (rigs, currentRig) = (Rigs.GetAvaillableAdons(lure), box.GetEquippedRig(lure));
        for (var num = 0; num < addons.Length; num++)
        {
            if (num < rigs.Length && rigs[num] is var rig)
                SetAdonItems(num, Rigs.GetRigTittle(rig), num == 0 ? "" : Rigs.GetRigDesc(rig), $"{Rigs.GetRigPrice(rig)}S",
                    RigDatas.itemSprites[rig], box.getHasRig(rig), num == currentRig);
            else
                SetAdonItemsToUA(num);
        }
    }

    public void SetAdonItems(int num, string tittle, string desc, string price, string itemSp, bool isBuyed, bool isEquipped) =>
        addons[num].SetItems(tittle, desc, price, itemSp, isBuyed, isEquipped);

    public void SetAdonItemsToUA(int num) => addons[num].SetItems();

    public void OnClicked(int num, bool isEquippedd)
    {
        if (!isEquippedd)
            RigTapped?.Invoke(num);
    }
}
