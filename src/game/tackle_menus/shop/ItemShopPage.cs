using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>A shop page of lures or lines. It always opens on its first item.</summary>
public abstract class ItemShopPage : TackeMenuParent
{
    public LureParamsAffecter affecter = null!;

    public UserName namePlate = null!;

    /// <summary>The menu's mark of unread achievements, refreshed after a first purchase's achievement is saved.</summary>
    public AcvBadge acvBadge = null!;

    public override TackleBox Box => TackleBox.Shop;

    protected override DetailPanel Panel => affecter;

    private protected Checkout Checkout => field ??= new(this, affecter, namePlate, acvBadge);

    public override void OnBtnBuy() => Checkout.OnBtnBuy();

    public override void OnTapHatena() => Log.LogDebug("{Method}", GetMethodName());

    public override void OnBtnBuySP() => Checkout.OnBtnBuySP();

    public override void SetContents(int i)
    {
        base.SetContents(i);
        affecter.mainRodToggle.SetActive(isOn: false, isActive: false);
        Checkout.ShowTerms();
    }

    protected override void SetUp()
    {
        Checkout.Open();
        currentSelect = 0;
        base.SetUp();
    }

    protected override CellContents Describe(int i) => Checkout.WithLock(CellOf(i, isHasOrAvaillable(i), HolderMark(i)));
}
