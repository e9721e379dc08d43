using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.SetUp;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>The shop's rods: for sale until they are owned, and set up from then on. It reopens on the rod last selected.</summary>
public sealed class LureShop_Menu_Rods : RodPage
{
    public LureParamsAffecter affecter = null!;

    public UserName namePlate = null!;

    /// <summary>The menu's mark of unread achievements, refreshed after a first purchase's achievement is saved.</summary>
    public AcvBadge acvBadge = null!;

    public override TackleBox Box => TackleBox.Shop;

    protected override DetailPanel Panel => affecter;

    Checkout Checkout => field ??= new(this, affecter, namePlate, acvBadge);

    public override void OnBtnBuy() => Checkout.OnBtnBuy();

    public override void OnBtnBuySP() => Checkout.OnBtnBuySP();

    public override void SetContents(int i)
    {
        base.SetContents(i);
        var isOwned = Box.GetHasNum(Shelf, i) > 0;
        mainRodToggle.SetActive(isOn: isOwned, isActive: isOwned);
        mainRodToggle.SetToggle(isOwned && Box.Slots[i].isMainTackle);
        if (isOwned)
        {
            affecter.SetMode(BottomMenu.Equip);
            ShowFittedTackle(i);
        }
        else
            Checkout.ShowTerms();
    }

    protected override void SetUp()
    {
        Checkout.Open();
        base.SetUp();
    }

    protected override CellContents Describe(int i) => Checkout.WithLock(base.Describe(i));

    protected override void MakeRoomFor(TackeMenuParentEquip list) => affecter.SetMode(BottomMenu.Btn);
}
