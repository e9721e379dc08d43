/*
 * Fills the shop's cards from the player's record and the state of the store and offerwall, and
 * carries out what a tapped card offers. SetContents runs as the page starts to show and again
 * when the bonus card is hidden, so availability is as of those moments. Taps reach OnTapItems
 * from ShopContentHolder with a row number: free rows go to the bonus card, a prompt or the
 * offerwall listener, while packs go through OnPurchse and its callback.
 */
using System.Net;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Shop;

/// <summary>The currency shop: four free offers and four gold packs, the legal notice and the support mail.</summary>
public sealed class Menu_Shop : MenuContents
{
    /// <summary>The rows of the cards; the packs follow the free offers.</summary>
    public const int LoginRow = 0, LikeRow = 1, VideoRow = 2, OfferwallRow = 3, FirstPackRow = 4;

    static readonly string[] TagNumbers = ["01", "02b", "03b", "04b"];

    public Sprite[] freeTags = null!;

    /// <summary>The legal notice's button, which only the Japanese interface has.</summary>
    public Node shoutorihiki = null!;

    public required LoginBonus loginBonus;

    /// <summary>The menu's button back to the home page, and its tab bar.</summary>
    public BackHomeBtnPU backToHome = null!;
    public Node tabBar = null!;
    public UserName namePlate = null!;
    public ShopContentHolder[] freeItems = null!, paidItems = null!;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    static KV_Plugin Plugin => KV_Plugin.Instance;

    static WaitAndCover Modal => WaitAndCover.Instance;

    /// <summary>
    /// The row indexes TagNumbers, so it must be 0 to 3. Row 1 gives "tittle_normal02b" in Japanese
    /// and "tittle_normal_eng02b" otherwise.
    /// </summary>
    public static string TagSprite(int row, bool isJapanese) => $"tittle_normal{(isJapanese ? "" : "_eng")}{TagNumbers[row]}";

    /// <summary>
    /// UrlEncode writes a space as "+", which a mailto link would show literally. A real plus is
    /// already "%2B" by then, so the replacement touches only spaces: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public static void SendEmail(string address, string subject, string body) =>
        Links.Open($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");

    public override void OnShowComplete()
    {
        backToHome.Show();
        base.OnShowComplete();
    }

    public void SetContents()
    {
        // A bonus that was drawn in the future tells of a clock that has been turned back.
        var isBonusTaken = Data.earnedLoginBonus || KVGameUtils.StringToDateTime(Data.lastEarnedBonusTime) > Time.LocalNow;
        SetFreeItem(LoginRow, "LoginBonus", !isBonusTaken, $"{Math.Max(Data.RenzokuLogin, 1)}{Text("OfferLoginBonus")}");
        SetFreeItem(LikeRow, "Social", !Data.Liked, $"{Params.LikeBonus}G");
        SetFreeItem(VideoRow, "PV", Plugin.isConnected_OW, "2-50G");
        SetFreeItem(OfferwallRow, "OW", Plugin.isConnected_OW, "1000G");

        var store = Plugin.storeListener;
        // Cards and Params.skus share their order, while the text keys count from 1: card 0 shows
        // "DescItem1" and the price of skus[0]. Without a store, the card is disabled and shows no
        // price.
        foreach (var (pack, card) in paidItems.Index())
        {
            if (store.IsAvaillable())
                card.SetItem(Text($"DescItem{pack + 1}"), store.GetLocalizedPriceString(Params.skus[pack]), true,
                    Text($"OfferItem{pack + 1}"), this);
            else
                card.SetItem(Text("DescItemNC"), "--", false, "", this);
        }

        foreach (var (row, tag) in freeTags.Index())
            tag.SpriteName = TagSprite(row, World.Ui.Texts.IsJapanese);
    }

    /// <summary>
    /// The guards look at the record again at the time of the tap, since a card shows only what
    /// held when it was last filled. A row that matches no case does nothing.
    /// </summary>
    public void OnTapItems(int row)
    {
        Log.LogInformation("OnTapItems{Row}", row);
        switch (row)
        {
            case LoginRow when !Data.earnedLoginBonus:
                loginBonus.Show(Data.RenzokuLogin);
                break;
            case LikeRow when !Data.Liked:
                Prompts.Ask("TittleLike", "DescLike", "Open", "Cancel", OnSocialPage);
                break;
            case VideoRow:
                Plugin.owListener.Show_Video();
                break;
            case OfferwallRow:
                Plugin.owListener.Show_Offer_Wall();
                break;
            // Packs start at row 4, so row 5 buys skus[1]; the length check keeps the index inside
            // the array.
            case >= FirstPackRow when row - FirstPackRow < Params.skus.Length:
                OnPurchse(Params.skus[row - FirstPackRow]);
                break;
        }
    }

    public void OnTapTokushou() => Plugin.webViewListener.LoadRequest(Params.tokushouPageURL);

    public void OnTapOtoiawase() => SendEmail(AppDatas.supportMailAddress, "KMRお問い合わせ", $"ID:{Data.userID}");

    protected override void OnShowStart()
    {
        SetContents();
        tabBar.Active = true;
        shoutorihiki.Active = World.Ui.Texts.IsJapanese;
        namePlate.SetPosition(isLeft: true);
    }

    string Text(string key) => World.Ui.Text(key);

    void SetFreeItem(int row, string name, bool isEnabled, string offer) =>
        freeItems[row].SetItem(Text($"Desc{name}"), Text($"Btn{name}"), isEnabled, offer, this);

    /// <summary>
    /// Only a yes pays, and it does so before the page opens. Setting Liked keeps OnTapItems from
    /// offering the prompt again.
    /// </summary>
    void OnSocialPage(bool isYes)
    {
        if (!isYes)
            return;
        SetFreeItem(LikeRow, "Social", isEnabled: false, $"{Params.LikeBonus}\nG");
        Data.Liked = true;
        Data.EarnGold(Params.LikeBonus);
        DataManger.Instance.AffectGettedGold();
        namePlate.UpdateCurrencyNums();
        OpenSocialPage();
    }

    void OpenSocialPage()
    {
        if (Params.socialPageURL != "")
            Links.Open(Params.socialPageURL);
        else
            Plugin.webViewListener.ShowShippedSocialPage();
    }

    /// <summary>
    /// The wait sign and the cover stay up until the player taps the result popup; success and
    /// failure both lead there, through OnParchaseSuccessed.
    /// </summary>
    void OnPurchse(string id)
    {
        Modal.ShowWait();
        Modal.CoverAll(isTween: true);
        Plugin.storeListener.Purchase(OnParchaseSuccessed, id);
    }

    void OnParchaseSuccessed(bool isSuccess, string id)
    {
        // The store names what it sold, and only a pack of ours pays out.
        var pack = Array.IndexOf(Params.skus, id);
        // IndexOf gives -1 for an unknown id, which must be caught here before it is used as an
        // index into purchaseGold, whose entries follow the order of skus.
        if (!isSuccess || pack < 0)
        {
            Modal.ShowInfoPopup(Text("PurchaseFailled"), Info_IC.Warning, OnPurchaseInfoTapped);
            return;
        }
        var amount = Params.purchaseGold[pack];
        Data.EarnGold(amount);
        // Saved before the popup appears, so the paid gold does not depend on the player tapping
        // it away.
        DataManger.Instance.SaveData();
        Modal.ShowInfoPopup($"{Text("PurchaseSucceed")}[FF9933]{amount}[-]G{Text("PurchaseSucceed2")}", Info_IC.Normal,
            OnPurchaseInfoTapped);
    }

    /// <summary>
    /// The name plate is brought up to date while the page is still covered.
    /// </summary>
    void OnPurchaseInfoTapped()
    {
        namePlate.UpdateCurrencyNums();
        Modal.StopWait();
        Modal.UnCoverAll();
    }
}
