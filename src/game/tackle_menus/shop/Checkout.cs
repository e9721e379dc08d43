using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>
/// Sells a page's selected item. Every payment checks the terms and the balance anew, so that no tap that slips past a
/// button or a dialog can pay for what is not on offer.
/// </summary>
sealed class Checkout(TackeMenuParent page, LureParamsAffecter panel, UserName namePlate, AcvBadge acvBadge)
{
    const int FirstLureAchievement = 8;
    const int FirstLineAchievement = 9;

    /// <summary>The item that the open gold dialog is about.</summary>
    int? asked;

    static QLMData Wallet => DataManger.Instance.GAMEDATA;

    Offer Terms => Offer.For(page.Shelf, page.currentSelect);
    string Title => page.Shelf.GetTittle(page.currentSelect);
    bool CanPayGold => Terms.TakesGold && DataManger.Instance.canBuyGold(Terms.priceGold);

    /// <summary>Asks whether to buy something. The way home is closed until the answer.</summary>
    public static void Ask(string title, string price, BackHomeBtnPU? backToHome, Callback_OnUserYeaNo onAnswer)
    {
        var ui = World.Current.Ui;
        backToHome?.Hide();
        WaitAndCover.Instance.ShowYesNoPopup(
            ui.Text("TittleBuy"), $"{ui.Text("DescBuy")}\n{title} : {price}", ui.Text("Purchase"), ui.Text("Cancel"), isYes =>
            {
                onAnswer(isYes);
                backToHome?.Show();
            });
    }

    /// <summary>Announces a purchase that has been made, and saves it.</summary>
    public void Close(string title)
    {
        AudioManager.Instance.BuyAndEquip();
        WaitAndCover.Instance.ShowInfoList(World.Current.Ui.Text("Info_Buy") + title);
        namePlate.UpdateCurrencyNums();
        DataManger.Instance.SaveData();
    }

    /// <summary>Takes over the price buttons, which all four pages share.</summary>
    public void Open()
    {
        page.CheckEarlyAccess();
        panel.topBtn.SetBtnCallback(page.OnBtnBuy);
        panel.btmBtn.SetBtnCallback(page.OnBtnBuySP);
    }

    public void ShowTerms() => panel.SetBuyBtns(Terms);

    public CellContents WithLock(CellContents cell) =>
        Offer.For(page.Shelf, cell.id) is { isLocked: true } offer ? cell with { LockedUntil = offer.rankToUnlock } : cell;

    public void OnBtnBuy()
    {
        if (!Terms.TakesSilver || !DataManger.Instance.canBuyDolller(Terms.priceDol))
            return;

        Wallet.Doller -= Terms.priceDol;
        HandOver();
    }

    public void OnBtnBuySP()
    {
        if (!CanPayGold)
            return;

        asked = page.currentSelect;
        Ask(Title, $"{Terms.priceGold} G", page.backToHome, OnBuySPComplete);
    }

    void OnBuySPComplete(bool isYesed)
    {
        var isAgreed = isYesed && asked == page.currentSelect;
        asked = null;
        if (!isAgreed || !CanPayGold)
            return;

        Wallet.Gold -= Terms.priceGold;
        HandOver();
    }

    void HandOver()
    {
        var (shelf, row) = (page.Shelf, page.currentSelect);
        shelf.Counts[Title] = shelf.IsSoft ? shelf.GetMaxSlots(row) : shelf.Counts[Title] + 1;
        if (shelf == Shelf.Rods)
            DataManger.Instance.OnBuyTackle(row);
        page.CheckEarlyAccess();
        page.Refresh();
        Close(Title);
        if (shelf != Shelf.Rods)
            Achievements.AwardAndSave(shelf.IsLure ? FirstLureAchievement : FirstLineAchievement, acvBadge);
    }
}
