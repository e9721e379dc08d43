/*
 * Assembles the tackle shop: four page components for hard lures, soft lures, lines and rods,
 * which take turns with one pair of lists and one detail panel. Build creates the lists and pages,
 * has Detail make the panel's widgets, then hands the shared objects to the pages and registers
 * them with the host menu. The order matters, because Detail fills fields of the panel that Build
 * reads afterwards. Prices and Price make the two buy buttons, one for silver and one for gold.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Screens.Menu;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.SetUp;
using BassFishing.Game.TackleMenus.Shop;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The shop's four pages, which share one list of items and one detail panel.</summary>
static class TackleShopScreen
{
    /// <summary>
    /// The list takes what the detail panel and one gap leave of the page's width.
    /// </summary>
    const float ListWidth = MenuLayout.PageWidth - TackleLayout.DetailWidth - Kit.Gap;
    const float PriceHeight = 114f;
    /// <summary>
    /// Half a card and half a gap: cards centred at PriceY and -PriceY stand exactly one Gap apart.
    /// </summary>
    const float PriceY = (PriceHeight + Kit.Gap) / 2f;

    static readonly Color TooDear = Color.Hex(0x3B5868);

    public static Node Build(Menu_Tackle host)
    {
        var (items, rodList) = (ItemLists.Items(ListWidth), ItemLists.Rods(ListWidth, hasRodInUse: false));
        var panel = new LureParamsAffecter();
        var hard = new LureShop_Menu_Hard { affecter = panel, itemAtlas = TacklePictures.HardAtlas };
        var soft = new LureShop_Menu_Soft { affecter = panel, itemAtlas = TacklePictures.SoftAtlas };
        var line = new LureShop_Menu_Line { affecter = panel, itemAtlas = SpriteLibrary.CommonAtlas };
        var rods = new LureShop_Menu_Rods { affecter = panel, itemAtlas = SpriteLibrary.CommonAtlas, roditemList = rodList };
        // The rods page gets three helpers for fitting tackle to a rod. They reuse the shop's item
        // list, and each takes its atlas from the page that sells the same goods, so the pictures
        // match. They refer back to rods and so are assigned after it exists.
        rods.equipHard = new() { rods = rods, itemList = items, itemAtlas = hard.itemAtlas };
        rods.equipSoft = new() { rods = rods, itemList = items, itemAtlas = soft.itemAtlas };
        rods.equipLine = new() { rods = rods, itemList = items, itemAtlas = line.itemAtlas };

        // Detail creates panel.adons, so the tap handler below can be attached only once this has
        // run.
        var shop = Kit.Page("TackleShop",
            items.Node.Anchored(Edge.Left), rodList.Node.Anchored(Edge.Left), Detail(panel, rods).Anchored(Edge.Right));
        panel.adons.RigTapped = soft.OnTappedAddonItem;
        host.lureMenu = [hard, soft, line, rods];
        host.onShow += hard.Preview;
        // The pages receive the same list objects, not copies, so what one page does to a list is
        // there for the next. The radar and abilities come from rods, which must hold them before
        // this loop.
        foreach (var page in host.lureMenu)
        {
            (page.itemList, page.lurelistObj, page.rodlistObj) = (items, items.Node, rodList.Node);
            (page.rader, page.avils) = (rods.rader, rods.avils);
            shop.Add(page);
        }
        return shop;
    }

    static Node Detail(LureParamsAffecter panel, RodPage rods)
    {
        // The candidate panel stands at the foot and takes the height of the middle and bottom
        // bands together, which is why it is given the middle block to displace.
        const float UnderTitle = TackleLayout.Height - TackleLayout.TitleHeight - Kit.Gap;
        var (title, middle) = DetailBlocks.Upper(panel, rods);
        return Kit.Group((TackleLayout.DetailWidth, TackleLayout.Height),
                title.At(0f, TackleLayout.TitleY),
                middle.At(0f, TackleLayout.MiddleY),
                Prices(panel).At(0f, TackleLayout.BottomY).Out(out panel.bottomBuyBtns),
                RigRow.Build<AddOnBtn>(panel.adons = new()).At(0f, TackleLayout.BottomY).Out(out panel.bottomAddons),
                DetailBlocks.FittedTackle(panel.equipMenu = new(), rods).Out(out panel.bottomEquipped),
                CandidatePanel.Build(new EquipBtn(), rods, UnderTitle, radarRadius: 171f).Anchored(Edge.Bottom)
                    .With(new Displaces { other = middle }).With(new BorrowsHomeKey()).Out(out panel.bottomEquipBtn))
            .Named("Detail").With(panel);
    }

    static Node Prices(LureParamsAffecter panel)
    {
        // The prices and the rig row are both placed at BottomY, so they overlap unless one is
        // hidden; the rig row starts that way.
        var silver = Price(out panel.topBtn, "ic_silver", Palette.Silver, Palette.Accent, PriceY).Named("SilverPrice");
        var gold = Price(out panel.btmBtn, "ic_gold", Palette.Gold, Color.Hex(0xD9A017), -PriceY).Named("GoldPrice")
            .Holding(Kit.Badge("TackleSale", Palette.Danger).Turned(4f).At(90f, 50f).Out(out panel.saleObj));
        return Kit.Panel((TackleLayout.DetailWidth, TackleLayout.BottomHeight), silver, gold).Named("Prices");
    }

    static Node Price(out LureBtn price, string coin, Color ink, Color button, float y)
    {
        const float Width = TackleLayout.DetailWidth - 2 * TackleLayout.Inset;
        // Nothing here places the card: y is only stored in defaultPos, beside a center of zero,
        // for the price component to use.
        price = new() { coin = coin, affordable = button, tooDear = TooDear, center = Vector3.Zero, defaultPos = new(0f, y, 0f) };
        // The row is inset at both ends: the card is 996 - 36 = 960 wide and its contents 924.
        var contents = Kit.Row(TackleLayout.Inset,
            Kit.Image(out price.icon, (60f, 60f)),
            Kit.Body(out price.descLabel).Aligned(Edge.Left),
            Kit.Spring(),
            Kit.Title(out price.priceLabel).Tinted(ink),
            Kit.MainButton(out price.btnLabel, price.OnClickedBtn, 264f).Named("BuyButton").Out(out price.btnObj)
                .Set<Label>(label => label.OutlineColor = Palette.Deep.WithAlpha(0.45f)));
        return Kit.Card((Width, PriceHeight), contents.Sized(Width - 2 * TackleLayout.Inset, PriceHeight)).With(price);
    }
}
