/*
 * Displays the comparison that RodPage works out and passes the player's choice back to it.
 * RodPage sets the handler as a pick list opens, then fills in pictures, affinities and radar for
 * each candidate. After a fitting it turns the button off, until SetKouho judges the next
 * candidate.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The candidate panel: what a rod holds against what it might, and the button that makes the change.</summary>
public class EquipBtn : Component
{
    const float UnusableAlpha = 0.3f;

    public LureSpriteContainer current = null!;

    /// <summary>The candidate.</summary>
    public LureSpriteContainer kouho = null!;

    public Widget eqpBtn = null!;
    public RaderGraph rader = null!;
    public RodPage rods = null!;
    public Label aishouTotal = null!;
    public Label aishouCurrent = null!;
    public Label aishouChange = null!;

    public delegate void Callback_OnEquip();

    public event Callback_OnEquip? onEquip;

    public bool isAvaillable { get; private set; }

    /// <summary>
    /// Assigns instead of adding, so the handler of the list opened before is dropped and one tap
    /// fits one kind of item.
    /// </summary>
    public void SetDelegate(Callback_OnEquip onEquip) => this.onEquip = onEquip;

    public void SetCurrent(ItemPicture item) => current.SetLureParams(item);

    public void SetKouho(ItemPicture item, bool isAvaillable)
    {
        kouho.SetLureParams(item);
        SetEquipBtn(isAvaillable);
    }

    public void SetEquipBtn(bool isAvaillable) =>
        (this.isAvaillable, eqpBtn.Alpha) = (isAvaillable, isAvaillable ? 1f : UnusableAlpha);

    /// <summary>
    /// Lure and line losses add up, -0.1 and -0.2 to -0.3; if either does not apply, the total
    /// shows dashes.
    /// </summary>
    public void SetAishouTotal(float num1, float num2) => AffinityLabel.SetAishouLbl(aishouTotal, Affinity.Sum(num1, num2));

    public void SetAishouCurrent(float num) => AffinityLabel.SetAishouLbl(aishouCurrent, num);

    public void SetAishouChanged(float num) => AffinityLabel.SetAishouLbl(aishouChange, num);

    public void OnEquip()
    {
        // This flag, not the faded look, stops an unavailable candidate from being fitted.
        if (isAvaillable)
            onEquip?.Invoke();
    }

    public void OnClose() => rods.OnCloseEquip();
}
