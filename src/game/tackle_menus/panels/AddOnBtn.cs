/*
 * Draws one rig's button and reports taps on it to the row that owns it. The long SetItems fills
 * in the texts and lets SetState choose the look, which for an owned rig goes on to SetEquipped.
 * The SetItems without arguments blanks the button and fades it instead.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>One rig in the row: for sale, owned, or fitted.</summary>
public class AddOnBtn : Component
{
    const float EmptyAlpha = 0.23f;

    public Label tittle = null!;
    public Label price = null!;
    public Label desc = null!;

    /// <summary>The frame that marks the fitted rig.</summary>
    public Graphic selected = null!;

    public Graphic bg = null!;
    public Sprite item = null!;
    public Node logo = null!;
    public SoftAddOns adons = null!;
    public Color bg_selectable, bg_unselectable, equippedColor;

    /// <summary>Its position in the row.</summary>
    public int num;

    public bool isEquipped { get; private set; }

    protected Widget Whole => Node.Require<Widget>();

    public void SetItems(string tittle, string desc, string price, string itemSp, bool isBuyed, bool isEquipped)
    {
        (this.tittle.Text, this.desc.Text, this.price.Text, item.SpriteName) = (tittle, desc, price, itemSp);
        // Comes after the texts, because for an owned rig it replaces the price with "Equipped" or
        // "Equippable".
        SetState(isBuyed, isEquipped);
    }

    /// <summary>Shows it empty: the lure takes fewer rigs than there are buttons.</summary>
    public void SetItems()
    {
        tittle.Text = desc.Text = price.Text = item.SpriteName = "";
        SetState();
    }

    /// <summary>
    /// Being fitted counts only for an owned rig: with isBuyed false and isEquipped true, the
    /// button is shown for sale and isEquipped stays false.
    /// </summary>
    public virtual void SetState(bool isBuyed, bool isEquipped)
    {
        (logo.Active, Whole.Alpha, this.isEquipped) = (false, 1f, isBuyed && isEquipped);
        desc.Color = isBuyed ? bg_unselectable : bg_selectable;
        if (isBuyed)
            SetEquipped(isEquipped);
        else
            (bg.Color, selected.Color, price.Color) = (bg_unselectable, Color.Black, Color.White);
    }

    public void SetState() => (logo.Active, Whole.Alpha, bg.Color, selected.Color) = (true, EmptyAlpha, bg_unselectable, Color.Black);

    /// <summary>
    /// Changes the look alone; the isEquipped that a tap reports is set in SetState.
    /// </summary>
    public void SetEquipped(bool isOn)
    {
        bg.Color = bg_selectable;
        (selected.Color, price.Color, price.Key) =
            isOn ? (equippedColor, equippedColor, "Equipped") : (Color.Black, Color.White, "Equippable");
    }

    public void OnTapped() => adons.OnClicked(num, isEquipped);
}
