namespace BassFishing.Engine.Rigs;

/// <summary>Bends a character's arms, legs and waist after animation, so that its hands and feet are on their targets.</summary>
public sealed class BipedIk : Component
{
    const int LeanPasses = 3;
    const float MaxLeanPerPass = 12f;

    /// <summary>The waist joint. Its rotation and the head's are the solver's: animate their parents.</summary>
    public required Node spine;

    public required Node head;
    public required Limb leftArm, rightArm, leftLeg, rightLeg;

    /// <summary>Scales every target's weight; at 0 the animation is shown as it is.</summary>
    public float Weight { get; set; }

    /// <summary>How much the head keeps its animated rotation when the chest is pulled, in 0..1.</summary>
    public float HeadSteadiness { get; set; }

    protected override void OnLateFrame()
    {
        spine.LocalRotation = head.LocalRotation = Quaternion.Identity;
        var animatedHead = head.Rotation;
        ReadOnlySpan<Limb> limbs = [leftArm, rightArm, leftLeg, rightLeg];

        foreach (var limb in limbs)
            limb.PlaceEnd(Weight);
        for (var pass = 0; pass < LeanPasses; pass++)
        {
            LeanToward(leftArm);
            LeanToward(rightArm);
        }
        foreach (var limb in limbs)
            limb.Solve(Node, Weight);

        head.Rotation = head.Rotation.SlerpTo(animatedHead, HeadSteadiness);
    }

    void LeanToward(Limb arm)
    {
        var shoulder = arm.Upper.Position - spine.Position;
        var wanted = shoulder + arm.Tug;
        var angle = MathF.Min(shoulder.AngleTo(wanted), MaxLeanPerPass);
        spine.Rotation = Quaternion.AngleAxis(angle, Vector3.Cross(shoulder, wanted)) * spine.Rotation;
    }
}
