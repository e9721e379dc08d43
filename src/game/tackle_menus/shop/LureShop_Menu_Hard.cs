/*
 * Fills the detail panel for a hard lure: the shared shop page shows the item and its terms, then
 * this page adds the blurb, swimming range and abilities from LureDatas.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>The shop's hard lures.</summary>
public sealed class LureShop_Menu_Hard : ItemShopPage
{
    public override Shelf Shelf => Shelf.Hard;

    protected override string AxesKey => "LureParams_Tittles";

    public static LureRangePivot GetRangePivot(int i) => (LureRangePivot)LureDatas.rangePivot[i];

    public static float GetRangeSize(int i) => LureDatas.rangeSize[i];

    public static bool[] GetSPAvility(int i) => KVGameUtils.StringToBoolArray(LureDatas.avility[i]);

    public override void SetContents(int i)
    {
        base.SetContents(i);
        affecter.SetBlurb($"HardBlurb{LureDatas.family[i]}");
        // Pivot and size come from the lure's own row, so unlike a soft lure's they do not depend
        // on a fitted rig.
        affecter.SetRangeValue(GetRangePivot(i), GetRangeSize(i));
        SetAvilities(GetSPAvility(i));
    }

    /// <summary>Puts the selected lure on a rod, without checks and without saving.</summary>
    public void OnEquip(int rod) => Shelf.Fit(Box.Slots[rod], currentSelect);
}
