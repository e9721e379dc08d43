/*
 * Shows a line in the shop by running the shared item page's SetContents, then looking up the
 * line's ability text and showing it as a description.
 */
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>The shop's lines.</summary>
public sealed class LureShop_Menu_Line : ItemShopPage
{
    public override Shelf Shelf => Shelf.Lines;

    protected override string AxesKey => "LineParams_Tittles";

    public string GetSPAvility(int i) => World.Ui.Text(LineDatas.avility[i]);

    public override void SetContents(int i)
    {
        base.SetContents(i);
        ShowDescription(GetSPAvility(i));
    }
}
