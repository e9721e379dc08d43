
namespace BassFishing.Game.Lure.Kinds;

/// <summary>A lure that is worked under the surface. The kinds choose from its ways to dive, wag, float and sink.</summary>
public abstract class SwimmingLure : LureMover
{
    /// <summary>Metres that a diving lure aims below the rod tip for each unit of its sinking speed.</summary>
    const float DiveAim = 20f;

    const float SwingDegreesPerSecond = 300f;
    const float FullSwingSpeed = 10f;
    const float FullDipSpeed = 5f;
    const float LeastAction = 0.1f;
    const float MostAction = 0.6f;

    /// <summary>Nearer the surface than this, the head does not dip.</summary>
    const float LevelRunDepth = 0.2f;

    /// <summary>Metres from the angler within which a diving lure starts to come up.</summary>
    public float HonMuchNearToCulSinking = 15f;

    /// <summary>The depth within which the lure sprays.</summary>
    public float offSetSuimenEffect = 0.05f;

    public bool isLookingDownOnFall;

    /// <summary>
    /// How the model lies on the bottom, in degrees about x and z from its resting orientation; all ones for upright.
    /// </summary>
    public Vector3 rotationOnBottm = Vector3.One;

    int kubiDirec = -1;

    protected static bool IsComing(float movingBodyPow) => movingBodyPow <= 0f;

    protected override void Pull()
    {
        DigIn();
        moveSpeed = PullStrength();
        ApplyForce(moveSpeed);
        lookDirection = moveDirection;
        ObjToDefaultRot(isLerp: true, isTention: true);
    }

    protected override void ActLure(float movingBodyPow)
    {
        if (IsComing(movingBodyPow))
            SwingHead(movingBodyPow, dips: true);
    }

    /// <summary>The direction of a lure with a lip: below the target, the more so the further it is above its running depth.</summary>
    protected Vector3 Dive(Vector3 target, bool mindsBottom)
    {
        var (values, distance) = (GetLureParams(), lureController.angler.distanceToLure);
        var (isNear, isOnBottom) = (distance < HonMuchNearToCulSinking, mindsBottom && isLureHitBottom());
        if (isOnBottom && !isNear)
            return AimAt(target.Flat);

        var at = lureController.Node.Position;
        var fullDepth = isOnBottom ? lureController.water.GetBottomDepthAtThisPosition(at) : values.sinkingDepth;
        var urge = lureController.SinkingCurb.Evaluate(MathF.Abs(at.Y) / fullDepth)
            * (isNear ? lureController.m_Dive_Curve.Evaluate(distance) : 1f);
        return AimAt(target + Vector3.Down * (DiveAim * values.sinkingSpeed * urge));
    }

    protected void SwingHead(float movingBodyPow, bool dips)
    {
        var (values, angles) = (GetLureParams(), Node.LocalEulerAngles);
        var swing = values.kubiSpeed * Num.Clamp(-movingBodyPow / FullSwingSpeed, LeastAction, MostAction) * SwingDegreesPerSecond;
        var dip = dips && !IsWithinOfSurface(LevelRunDepth)
            ? values.kubiRotdownMax * Num.Clamp(-movingBodyPow / FullDipSpeed, LeastAction, MostAction)
            : 0f;
        Node.LocalEulerAngles = new(Num.LerpAngle(angles.X, 0f, Time.Delta), angles.Y + Time.Delta * kubiDirec * swing, -dip);
        if ((Node.LocalEulerAngles.Y - defaultLureObjRot.Y) * kubiDirec > values.kubiRotMax)
            kubiDirec = -kubiDirec;
    }

    /// <summary>The slack step of a floating lure.</summary>
    protected void Float()
    {
        LevelAfloat();
        ObjToDefaultRot(isLerp: true, isTention: false);
        ApplyBuoyancy();
        Drift();
    }

    /// <summary>Sinks the lure at a pitch, or lays it on the bottom and returns false.</summary>
    protected bool Sink(float pitch)
    {
        if (isLureHitBottom())
        {
            LieOnBottom();
            return false;
        }

        Body.UseGravity = false;
        PitchTo(pitch);
        lureController.SetConstantForce(Vector3.Down * GetLureParams().sinkingSpeed);
        Appeal.SetMoveState(LureAction.sinking);
        ObjToDefaultRot(isLerp: true, isTention: false);
        return true;
    }

    void LieOnBottom()
    {
        lureController.reel.OnLureHitsButtom();
        Appeal.SetMoveState(LureAction.still);
        lureController.ClearConstantForce();
        Body.Velocity = Vector3.Zero;
        PitchTo(0f);
        ObjToDefaultRot_2(rotationOnBottm == Vector3.One ? Vector3.Zero : rotationOnBottm);
    }
}
