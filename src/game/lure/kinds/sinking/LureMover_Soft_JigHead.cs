namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A soft lure on a jig head or a bare hook.</summary>
public sealed class LureMover_Soft_JigHead : SinkingLure
{
    /// <summary>Degrees that it looks down while it falls.</summary>
    public float sinkingRot = 30f;

    /// <summary>It wags its head (kubihuri).</summary>
    public bool isKubihuri = true;

    protected override float FallPitch => sinkingRot;

    protected override void ActLure(float movingBodyPow)
    {
        if (!IsComing(movingBodyPow))
            return;

        if (isKubihuri)
            SwingHead(movingBodyPow, dips: false);
        else
            ObjToDefaultRot(isLerp: false, isTention: true);
        SprayWithin(offSetSuimenEffect);
    }
}
