namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A lure without a lip: it comes straight for the rod tip and sinks to the bottom on a slack line.</summary>
public abstract class SinkingLure : SwimmingLure
{
    /// <summary>The pitch in degrees while it falls, if it looks down then.</summary>
    protected virtual float FallPitch => 10f;

    public override void OnNoTention()
    {
        var isFalling = Sink(isLookingDownOnFall ? FallPitch : lureController.Node.EulerAngles.X);
        RelaxParts(isFalling);
        Drift();
        StopSprayForSplash();
    }

    public override void OnNoTention_Land()
    {
        StopSprayForSplash();
        base.OnNoTention_Land();
    }

    protected override Vector3 GetDirection(Vector3 target) => AimUnderSurface(target);

    /// <summary>Works the blades and skirt in a slack step.</summary>
    protected virtual void RelaxParts(bool isFalling) { }
}
