/*
 * Builds the shop page as a grid of cards and links the Menu_Shop and the LoginBonus to each
 * other. Offer and Pack choose the picture and its layout, and Card does the rest: it makes a
 * ShopContentHolder, fills its fields and ties the button to it. Build then collects the holders
 * from the finished nodes into two arrays for the page.
 */
using BassFishing.Content.Screens.Menu;
using BassFishing.Content.Screens.Progression.Art;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Progression.Shop;

namespace BassFishing.Content.Screens.Progression.Shop;

/// <summary>The currency shop: a row of free offers over a row of gold packs.</summary>
static class ShopPage
{
    const float CardWidth = 393f, CardHeight = 426f;

    static readonly string[] OfferPictures = ["offer_gift", "offer_like", "offer_video", "offer_task"];

    public static Node Build(LoginBonus loginBonus)
    {
        // freeTags gets its length here because the offers below write their tags straight into
        // its slots.
        var shop = loginBonus.shop = new Menu_Shop { loginBonus = loginBonus, freeTags = new Sprite[OfferPictures.Length] };
        Node[] offers = [.. OfferPictures.Select((picture, row) => Offer(row, picture, out shop.freeTags[row]))];
        Node[] packs = [.. Params.skus.Select((_, pack) => Pack(pack))];
        shop.freeItems = Array.ConvertAll(offers, card => card.Require<ShopContentHolder>());
        shop.paidItems = Array.ConvertAll(packs, card => card.Require<ShopContentHolder>());
        // The grid has as many columns as there are offers, so the packs start on a new row even
        // if an offer is added.
        return MenuLayout.Page(shop,
            Heading(shop),
            MenuLayout.PageArea(shop, Kit.Panel((MenuLayout.PageWidth, MenuLayout.PageHeight),
                Kit.Grid(offers.Length, (CardWidth, CardHeight), [.. offers, .. packs]))));
    }

    /// <summary>
    /// The legal link is also kept in the shop's shoutorihiki field; the support link is only tied
    /// to its handler.
    /// </summary>
    static Node Heading(Menu_Shop shop) => Kit.Panel((1128f, MenuLayout.HeaderHeight),
            Kit.Title("ShopTitle").Anchored(Edge.Left, 36f),
            Kit.Row(Kit.Gap,
                    Link("ShopLegal", "menu_info", shop.OnTapTokushou).Out(out shop.shoutorihiki),
                    Link("ShopSupport", "ic_mail", shop.OnTapOtoiawase))
                .Anchored(Edge.Right, 10f))
        .At(372f, MenuLayout.HeaderY);

    static Node Link(string key, string icon, Action onClick) =>
        Kit.Button((0f, Kit.TouchHeight - Kit.Gap), Palette.Control, onClick,
                Kit.Row(Kit.Gap, Kit.Icon(icon, 36f), Kit.Text(key, Kit.SmallSize, Palette.Text, bold: true)))
            .Named($"{key}Button").Padded(24f, 0f);

    /// <summary>The amount stands beside the picture, where it has room for two lines.</summary>
    static Node Offer(int row, string picture, out Sprite tag) =>
        Card(row, Kit.Image(picture, (174f, 141f)).At(-93f, 57f), Amount(186f, 150f).At(87f, 57f), Palette.Info).Holding(
            Kit.Image(out tag, (336f, 48f)).Anchored(Edge.Top, 0f, 9f)
                .Holding(Kit.Text($"ShopTag{row}", Kit.SmallSize, Palette.Text, bold: true).Sized(264f, 38f).At(0f, 3f)));

    /// <summary>
    /// Pack 0 has row FirstPackRow and the picture gold_pack_1: the row counts on from an offset,
    /// while the picture goes by the pack's own index.
    /// </summary>
    static Node Pack(int pack) => Card(Menu_Shop.FirstPackRow + pack,
        Kit.Image(Coins.Pack(pack), (252f, 168f)).At(0f, 114f), Amount(CardWidth - 24f, 66f).At(0f, -6f), Palette.Gold);

    static Node Amount(float width, float height) => Kit.Text(null, 48f, Palette.Gold, bold: true).Outlined().Sized(width, height);

    static Node Card(int row, Node picture, Node amount, Color glow)
    {
        // The row is the card's identity, kept as its id and in the button's name. The holder is
        // made before the button because the button calls its OnTap.
        var card = new ShopContentHolder { id = row };
        var button = row == Menu_Shop.LoginRow
            ? Kit.MainButton(out card.btnLb, card.OnTap, CardWidth - 24f)
            : Kit.Button(out card.btnLb, card.OnTap, CardWidth - 24f);
        return Kit.Card((CardWidth, CardHeight),
                Ornaments.Halo(276f, glow.WithAlpha(0.4f)).At(0f, 75f),
                picture,
                amount.Out(out card.offer),
                Kit.Text(null, Kit.TinySize, Palette.Silver).Sized(CardWidth - 24f, 68f).At(0f, -73f).Out(out card.desc),
                button.Named($"ShopButton{row}").Anchored(Edge.Bottom, 0f, Kit.Gap).Out(out card.btn))
            .With(card);
    }
}
