namespace BassFishing.Game.Lure.Kinds.Topwater;

/// <summary>A popper or crawler: a surface lure without moving parts.</summary>
public sealed class LureMover_Popper : TopwaterLure
{
    protected override void LieAfloat()
    {
        if (IsOnSuimen() && customLookDirectionOnFloating != 0f)
            ObjToDefaultRotOnWater(customLookDirectionOnFloating);
        else
            ObjToDefaultRot(isLerp: true, isTention: false);
    }
}
