using BassFishing.Game.Lure.Parts;

namespace BassFishing.Game.Lure.Kinds.Topwater;

/// <summary>A frog: a surface lure that trails a blade and always rests with its nose up.</summary>
public sealed class LureMover_Krot : TopwaterLure
{
    public required BradeMover brade;

    protected override void MoveParts() => brade.ActLure(moveSpeed, isNotention: false);

    protected override void LieAfloat()
    {
        ObjToDefaultRotOnWater(customLookDirectionOnFloating);
        brade.ActLure(moveSpeed, isNotention: true);
    }
}
