namespace BassFishing.Game.Lure.Kinds;

/// <summary>A suspending shad: dives while it is pulled and hangs where the pull left it.</summary>
public sealed class LureMover_SuspendShad : SwimmingLure
{
    /// <summary>Within this many metres of its held height it wanders at random.</summary>
    const float Leeway = 0.3f;

    const float LeastDrift = 0.005f;
    const float MostDrift = 0.01f;

    /// <summary>The height it holds: that of its first slack step after a pull.</summary>
    float? kijyun;

    public override void OnNoTention()
    {
        kijyun ??= Height;
        var holds = isMovedOnce && Node.Position.Y >= -GetLureParams().sinkingDepth;
        Appeal.SetMoveState(holds ? LureAction.still : LureAction.floating);
        if (!holds)
            ApplyBuoyancy();
        else if (!FallsBackIn())
            Hover(Height - kijyun.Value);

        PitchTo(0f);
        ObjToDefaultRot(isLerp: true, isTention: true);
        Drift();
    }

    protected override Vector3 GetDirection(Vector3 target) => Dive(target, mindsBottom: false);

    protected override void Pull()
    {
        kijyun = null;
        base.Pull();
    }

    void Hover(float aboveHeld)
    {
        Body.UseGravity = false;
        var rises = MathF.Abs(aboveHeld) <= Leeway ? Chance.Value() <= 0.5f : aboveHeld < 0f;
        moveDirection = rises ? Vector3.Up : Vector3.Down;
        moveSpeed = Chance.Range(LeastDrift, MostDrift);
        ApplyForce(moveSpeed);
    }
}
