/*
 * Shows one offer and passes a tap on it to the menu that last filled the card.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Shop;

/// <summary>One card of the currency shop.</summary>
public sealed class ShopContentHolder : Component
{
    const float DisabledAlpha = 100f / 255f;

    public Label desc = null!, btnLb = null!, offer = null!;
    /// <summary>
    /// Must equal the card's row in Menu_Shop, where packs start at 4.
    /// </summary>
    public required int id;
    public Button btn = null!;

    Menu_Shop? menu;

    public void SetItem(string description, string button, bool isEnabled, string offerText, Menu_Shop menu)
    {
        (offer.Text, desc.Text, btnLb.Text, this.menu) = (offerText, description, button, menu);
        SetBtn(isEnabled);
    }

    public void SetBtn(bool isEnabled) => (btn.Widget.Alpha, btn.Interactable) = (isEnabled ? 1f : DisabledAlpha, isEnabled);

    /// <summary>
    /// A tap before the first SetItem has no menu to reach and is dropped.
    /// </summary>
    public void OnTap()
    {
        if (btn.Interactable)
            menu?.OnTapItems(id);
    }
}
