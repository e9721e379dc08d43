/*
 * Fills the buying part of the shop's detail panel from an Offer, which arrives with its prices
 * and locks already worked out. SetBuyBtns refreshes the sale sign, switches the bottom of the
 * panel to the buying group through SetMode, then writes the silver side and, if gold is taken,
 * the gold side.
 */
using BassFishing.Game.Core;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>The shop's detail panel, with the prices.</summary>
public sealed class LureParamsAffecter : DetailPanel
{
    const string LockSprite = "ic_lock", FullSprite = "ic_check";

    /// <summary>The silver price.</summary>
    public LureBtn topBtn = null!;

    /// <summary>The gold price.</summary>
    public LureBtn btmBtn = null!;

    public Node saleObj = null!;
    public Node bottomEquipBtn = null!;
    public Node bottomBuyBtns = null!;
    public Node bottomAddons = null!;
    public Node bottomEquipped = null!;

    /// <summary>
    /// The same test cuts the gold price in Offer, so sign and discount go together; silver is not
    /// reduced.
    /// </summary>
    public void SetSalePop() => saleObj.Active = TimeManager.Instance.IsSaleDayFromInstall();

    public void SetBuyBtns(Offer offer)
    {
        SetSalePop();
        SetMode(BottomMenu.Buy);
        ShowSilver(offer);
        if (offer.TakesGold)
        {
            topBtn.SetDefault();
            btmBtn.SetDefault();
            btmBtn.SetPrice(Text(offer.isLocked ? "EarlyAccess" : "BuyThisItem"),
                $"{offer.priceGold}G", DataManger.Instance.canBuyGold(offer.priceGold));
        }
        else
        {
            // Positions persist between items, so both branches set them.
            topBtn.SetCenter();
            btmBtn.HideBtns();
        }
    }

    public void SetMode(BottomMenu menu)
    {
        // An undefined value leaves the four groups as they were instead of hiding them all.
        if (!Enum.IsDefined(menu))
            return;

        bottomBuyBtns.Active = menu == BottomMenu.Buy;
        bottomAddons.Active = menu == BottomMenu.AddOn;
        bottomEquipped.Active = menu == BottomMenu.Equip;
        bottomEquipBtn.Active = menu == BottomMenu.Btn;
    }

    void ShowSilver(Offer offer)
    {
        // A locked item shows its unlock level here while btmBtn may still sell it for gold;
        // canEarlyAccess is false only for a locked achievement reward.
        if (offer.isLocked)
            topBtn.SetNotice(LockSprite, Text(offer.canEarlyAccess ? "UnlockAt" : "EarlyAccessAchievement"), $"{offer.rankToUnlock}");
        else if (offer.isMaxHas)
            topBtn.SetNotice(FullSprite, Text("AlreadyHaveFull"), "");
        else
            topBtn.SetPrice(Text("BuyThisItem"), $"{offer.priceDol}S", DataManger.Instance.canBuyDolller(offer.priceDol));
    }

    string Text(string key) => World.Ui.Text(key);
}
