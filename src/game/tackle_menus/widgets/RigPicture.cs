using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>A rig as it lies on the picture of a soft lure.</summary>
public sealed record RigPicture(string addOnSp, bool shouldShowBack, Vector3 AdonLocalTrans, Vector3 AdonLocalRot)
{
    public static RigPicture On(int lure, int rig)
    {
        var body = SoftLureDatas.itemType[lure];
        return new(RigDatas.itemSprites[rig], RigPositionDefines.GetShouldShowBack(rig, body),
            RigPositionDefines.GetRigPos(rig, body), RigPositionDefines.GetRigRot(rig, body));
    }
}
