using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus;

/// <summary>A tackle page: a list on one side, and the selected item in the detail panel on the other.</summary>
public abstract class TackeMenuParent : ListPage
{
    public Node lurelistObj = null!;
    public Node rodlistObj = null!;
    public RaderGraph rader = null!;
    public SetSPAvility avils = null!;

    /// <summary>The main menu's button back to the home page, hidden while a purchase is asked about; none in the field.</summary>
    public BackHomeBtnPU? backToHome;

    /// <summary>The rows that are neither owned nor unlocked by level.</summary>
    public IReadOnlyList<int> earlyAccessAvaillable { get; private set; } = [];

    protected abstract DetailPanel Panel { get; }

    /// <summary>The text key of the radar's axis titles.</summary>
    protected abstract string AxesKey { get; }

    public virtual void OnHide() { }

    /// <summary>Buys the selected item with silver.</summary>
    public virtual void OnBtnBuy() { }

    /// <summary>The help button was tapped. The tip itself is the host's to show.</summary>
    public virtual void OnTapHatena() { }

    /// <summary>Asks whether to buy the selected item with gold.</summary>
    public virtual void OnBtnBuySP() { }

    /// <summary>Whether an item is owned or unlocked by level.</summary>
    public virtual bool isHasOrAvaillable(int num) =>
        DataManger.Instance.GAMEDATA.playerLevel >= Shelf.GetItemUnloclRank(num) || Box.GetHasNum(Shelf, num) > 0;

    public void CheckEarlyAccess() =>
        earlyAccessAvaillable = [.. Enumerable.Range(0, Shelf.GetItemSpriteLength()).Where(row => !isHasOrAvaillable(row))];

    public bool canEarlyAccess(int i) => earlyAccessAvaillable.Contains(i);

    public void ShowItemList(bool isRod) => (rodlistObj.Active, lurelistObj.Active) = (isRod, !isRod);

    public void InitAvility(string[] strs) => avils.InitAvility(strs);

    public void SetAvilities(string str) => avils.SetAvilities(str);

    public void SetAvilities(bool[] nums) => avils.SetAvilities(nums);

    public void HideAvilities() => avils.SetAvilities();

    public override void SetContents(int i)
    {
        Panel.SetLureParams(PictureOf(i), Box.GetItemMarkSprite(Shelf, i));
        Panel.SetNum(CountOf(i));
        rader.SetRaderData(Shelf.GraphOf(i));
    }

    protected override void BringUp() => ShowItemList(isRod: Shelf == Shelf.Rods);

    protected override void SetUp()
    {
        rader.InitRader(NamesIn(AxesKey));
        if (Shelf.IsLure)
            InitAvility(NamesIn("LureParams_SPAvils"));
        else
            HideAvilities();
        OnTappedItem(currentSelect, isInit: true);
    }

    /// <summary>Shows a line or a rod, which has a description in place of a depth band and abilities.</summary>
    protected void ShowDescription(string description)
    {
        Panel.SetRangeValue();
        SetAvilities(description);
    }
}
