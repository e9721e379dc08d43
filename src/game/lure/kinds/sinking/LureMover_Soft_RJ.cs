namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A soft lure on a rubber jig, which falls head first and does not wag.</summary>
public sealed class LureMover_Soft_RJ : SkirtedLure
{
    /// <summary>Degrees that it looks down while it falls.</summary>
    public float lookDownVal = 90f;

    protected override float FallPitch => lookDownVal;

    protected override void ActLure(float movingBodyPow)
    {
        if (IsComing(movingBodyPow))
            SprayWithin(offSetSuimenEffect);
    }
}
