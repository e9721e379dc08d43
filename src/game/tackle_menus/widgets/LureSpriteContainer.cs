/*
 * Redraws one title and picture for each item given, with the rig's sprite just behind or in front
 * of the lure.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>An item's title and picture, with its rig on it, or a logo where there is no item.</summary>
public sealed class LureSpriteContainer : Component
{
    public Sprite lureSp = null!;
    public Sprite AdonSp = null!;
    public Label tittleLb = null!;
    public Node logo = null!;

    public void SetLureParams(ItemPicture item)
    {
        logo.Active = item.tittle == "";
        (tittleLb.Text, lureSp.Atlas) = (item.tittle, item.at);
        KVGameUtils.SetUISprite(lureSp, item.spName);
        // Clears the rig of the item shown before, since SetRig runs only when the new item has
        // one.
        KVGameUtils.SetUISprite(AdonSp, "");
        if (item.rig is { } rig)
            SetRig(rig);
    }

    public void SetRig(RigPicture rig)
    {
        KVGameUtils.SetUISprite(AdonSp, rig.addOnSp);
        // With the lure at depth 5, the rig goes to 4 when it lies behind and to 6 otherwise.
        AdonSp.Depth = lureSp.Depth + (rig.shouldShowBack ? -1 : 1);
        (AdonSp.Node.LocalPosition, AdonSp.Node.LocalEulerAngles) = (rig.AdonLocalTrans, rig.AdonLocalRot);
    }
}
