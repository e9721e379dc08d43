using BassFishing.Engine.Rigs;

namespace BassFishing.Game.Spare.Angler;

/// <summary>Switches all of a rig's targets between a set for the boat's seat and one for the casting place.</summary>
public sealed class IKController : Component
{
    public required BipedIk ik;

    /// <summary>Left hand, left elbow, right hand, right elbow, left foot, right foot.</summary>
    public required Node[] effecters_boat, effecters_cast;

    public void SwitchIKTarget(bool isBoat)
    {
        var effecters = isBoat ? effecters_boat : effecters_cast;
        (ik.leftArm.Target, ik.leftArm.BendGoal) = (effecters[0], effecters[1]);
        (ik.rightArm.Target, ik.rightArm.BendGoal) = (effecters[2], effecters[3]);
        (ik.leftLeg.Target, ik.rightLeg.Target) = (effecters[4], effecters[5]);
    }
}
