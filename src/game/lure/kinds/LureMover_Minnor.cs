namespace BassFishing.Game.Lure.Kinds;

/// <summary>A minnow, in a form that dives and floats and one that sinks.</summary>
public sealed class LureMover_Minnor : SwimmingLure
{
    const float FallPitch = 10f;

    public bool isSinking;
    public bool isSplasshableOnSuimen;

    public override void OnNoTention()
    {
        if (isSinking)
            SinkSlowly();
        else
            Float();

        if (isSplasshableOnSuimen)
            StopSprayForSplash();
    }

    public override void OnNoTention_Land()
    {
        if (isSplasshableOnSuimen)
            StopSprayForSplash();
        base.OnNoTention_Land();
    }

    protected override Vector3 GetDirection(Vector3 target) => isSinking ? AimUnderSurface(target) : Dive(target, mindsBottom: true);

    protected override void ActLure(float movingBodyPow)
    {
        base.ActLure(movingBodyPow);
        if (isSplasshableOnSuimen && IsComing(movingBodyPow))
            SprayWithin(offSetSuimenEffect);
    }

    // Unlike the other sinking kinds it keeps its buoyancy, and it turns twice as fast while it falls.
    void SinkSlowly()
    {
        if (Sink(isLookingDownOnFall ? FallPitch : 0f))
        {
            ApplyBuoyancy();
            Drift();
        }
        Drift();
    }
}
