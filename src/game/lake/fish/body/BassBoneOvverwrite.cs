namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>Holds a fish's lower jaw open, whatever the animation does.</summary>
public sealed class BassBoneOvverwrite : Component
{
    public required Node bone_downMouth;
    public Vector3 downMouthPos;
    public Vector3 downMouthRot;

    protected override void OnLateFrame() =>
        (bone_downMouth.LocalPosition, bone_downMouth.LocalEulerAngles) = (downMouthPos, downMouthRot);
}
