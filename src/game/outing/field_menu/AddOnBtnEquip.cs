using BassFishing.Game.TackleMenus.Panels;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>A rig's button in the field, where nothing is for sale.</summary>
public sealed class AddOnBtnEquip : AddOnBtn
{
    const float NotOwnedAlpha = 0.3f;

    public override void SetState(bool isBuyed, bool isEquipped)
    {
        base.SetState(isBuyed, isEquipped);
        if (!isBuyed)
            (price.Key, Whole.Alpha) = ("NotAvaillable", NotOwnedAlpha);
    }
}
