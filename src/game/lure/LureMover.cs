using BassFishing.Engine.Physics;

namespace BassFishing.Game.Lure;

/// <summary>
/// The kind of a lure, on the root of its model: the rules by which all kinds are pulled, turned and floated. The controller
/// calls one of its steps in each physics step, and only while the body is free. A model's nose points along its own x axis.
/// </summary>
public abstract class LureMover : Component
{
    /// <summary>Ripples show while the lure is less deep than this.</summary>
    const float RippleDepth = 0.7f;

    /// <summary>The rod tip's speed is counted in tens of metres a second.</summary>
    const float RodSpeedUnit = 10f;

    const float MostRodSpeed = 10f;
    const float FlickSpeed = 2f;

    /// <summary>A catch on it counts as one on a splashing surface lure.</summary>
    public bool isSplashType;

    /// <summary>The line pays out for it as it sinks after the cast.</summary>
    public bool SinkingObj;

    /// <summary>The depth of the surface (suimen) band, in metres.</summary>
    public float suimenOffset = 0.5f;

    /// <summary>The pull of a taut line while neither rod nor reel is worked. Pulls are metres a second gained in one step.</summary>
    public float minSpeedWhenTention = 0.02f;

    public float minPower = 0.02f;
    public float maxPower = 2f;
    public float PowerScalerOnLand = 3f;

    /// <summary>The rod's bending above which reeling adds to the pull.</summary>
    public float rodBendingOnReel = 0.2f;

    public float reelingPower = 0.25f;

    /// <summary>Turn rates of the body; a step turns by the rate times the step's seconds squared.</summary>
    public float rotationSpeedOnTention = 1f, rotationSpeedOnNoTention = 1f;

    /// <summary>Rates at which the model returns to its resting orientation.</summary>
    public float rotationSpeed_OBJOnTention = 1f, rotationSpeed_OBJOnNoTention = 1f;

    /// <summary>Has been pulled through the water since the throw, or since it last lay on land.</summary>
    public bool isMovedOnce { get; internal set; }

    /// <summary>Where the rod's tip was at the last step, which the controller notes.</summary>
    public Vector3 prevRodTipPos { get; internal set; }

    /// <summary>Where the body should face: a direction in the taut steps, Euler angles in the slack ones.</summary>
    protected Vector3 lookDirection;

    protected Vector3 moveDirection;

    /// <summary>The last pull, kept through slack steps.</summary>
    protected float moveSpeed;

    Vector3? restingAngles;

    public LureController lureController { get; set; } = null!;

    /// <summary>The model's resting local Euler angles: those it has when they are first asked for.</summary>
    protected Vector3 defaultLureObjRot => OnDefaultPos();

    protected Body Body => lureController.body;
    protected AppealTrigger Appeal => lureController.appeal;
    protected BuoyancyParams Buoyancy => lureController.lureParams!.buoParams;
    protected float Height => lureController.Node.Position.Y;
    protected Vector3 RodTip => lureController.rod.rodTip.Position;

    /// <summary>The body's velocity as the angler sees it: z is negative while the lure comes nearer.</summary>
    protected Vector3 RelativeVelocity => lureController.angler.Node.InverseTransformDirection(Body.Velocity);

    public LureParamsData GetLureParams() => lureController.lureParams!.lureParamsData;

    /// <summary>The step of the flight.</summary>
    public void MoveByRigidBody() => Buoyancy.Apply(Body, lureController.Dry, lureController.water);

    /// <summary>The step on a slack line in the water.</summary>
    public abstract void OnNoTention();

    /// <summary>The step on a taut line in the water.</summary>
    public void OnTention()
    {
        Body.UseGravity = false;
        Appeal.SetMoveState(LureAction.moving);
        moveDirection = GetDirection(RodTip);
        Pull();
        ActLure(RelativeVelocity.Z);
        MoveParts();

        isMovedOnce = true;
        RotateSlerp(Time.Delta * rotationSpeedOnTention);
        Appeal.GenerateAppealScale();
        CheckHamon();
    }

    public virtual void OnNoTention_Land()
    {
        isMovedOnce = false;
        Appeal.SetMoveState(LureAction.onLand);
        Body.UseGravity = true;
        lureController.Dry.GiveTo(Body);
    }

    public void OnTention_Land()
    {
        isMovedOnce = false;
        Appeal.SetMoveState(LureAction.onLand);
        moveDirection = AimAt(RodTip);
        moveSpeed = PullStrength();
        ObjToDefaultRot(isLerp: true, isTention: true);
        ApplyForce(moveSpeed * PowerScalerOnLand);
        lookDirection = moveDirection;
        RotateSlerp(Time.Delta * rotationSpeedOnTention);
    }

    /// <summary>The lure stops dead where it met the water, and from there on has the water's drag.</summary>
    public void OnEnterWater()
    {
        Body.IsKinematic = true;
        Body.UseGravity = false;
        Body.IsKinematic = false;
        Buoyancy.Underwater.GiveTo(Body);
    }

    public void ObjToDefaultRot(bool isLerp, bool isTention)
    {
        if (isLerp)
            TurnModel(defaultLureObjRot, isTention ? rotationSpeed_OBJOnTention : rotationSpeed_OBJOnNoTention);
        else
            Node.LocalEulerAngles = defaultLureObjRot;
    }

    /// <summary>Which way a pull towards a point takes the lure.</summary>
    protected abstract Vector3 GetDirection(Vector3 target);

    /// <summary>Applies the step's pull along <see cref="moveDirection"/> and turns the model.</summary>
    protected abstract void Pull();

    /// <summary>The body's own action after a pull, given its speed away from the angler.</summary>
    protected abstract void ActLure(float movingBodyPow);

    /// <summary>Works the blades and skirt in a taut step.</summary>
    protected virtual void MoveParts() { }

    /// <summary>The rod was flicked.</summary>
    protected virtual void OnSpikeOnRodMove() { }

    protected bool IsWithinOfSurface(float depth) => lureController.water.isOnSuime(Height, depth);

    protected bool IsOnSuimen() => IsWithinOfSurface(suimenOffset);

    protected bool isLureHitBottom() => lureController.angler.isHitBottom(lureController.Node);

    /// <summary>Whether the angler sees the lure to the right of the rod tip.</summary>
    protected bool isRight() => lureController.angler.Node.InverseTransformDirection(Node.Position - RodTip).X > 0f;

    protected Vector3 AimAt(Vector3 target)
    {
        var pivot = lureController.dummyTrans;
        (pivot.LocalPosition, pivot.LocalRotation) = (Vector3.Zero, Node.LocalRotation);
        pivot.LookAt(target);
        return pivot.Forward;
    }

    /// <summary>The direction of a lure that does not dive: straight for the target, but never out of the water.</summary>
    protected Vector3 AimUnderSurface(Vector3 target)
    {
        if (!IsWithinOfSurface(0f))
            return AimAt(target);

        Body.Velocity = Body.Velocity.Flat;
        lureController.Node.Position = lureController.Node.Position.Flat;
        return AimAt(target.Flat);
    }

    /// <summary>A pull in the surface band drives the lure under.</summary>
    protected void DigIn()
    {
        if (IsOnSuimen())
            moveDirection.Y = -1f;
    }

    protected float PullStrength() =>
        lureController.stick.isRodMoveToTention || lureController.reel.isPressed
            ? AffectPowerFromRodBending()
            : minSpeedWhenTention;

    protected void ApplyForce(float pow) => Body.AddForce(moveDirection * pow, ForceMode.VelocityChange);

    protected void ApplyBuoyancy()
    {
        if (!FallsBackIn())
            Buoyancy.Lift(Body);
    }

    /// <summary>Whether the lure is above its waterline, where gravity takes it.</summary>
    protected bool FallsBackIn()
    {
        BuoyancyParams.KeepLeastMass(Body);
        var isAbove = lureController.water.isOnSuime(Height - Buoyancy.buoyancyOffset, 0f);
        Body.UseGravity |= isAbove;
        return isAbove;
    }

    /// <summary>Lets a floating lure level out, on its way up or lying at the surface.</summary>
    protected void LevelAfloat()
    {
        Appeal.SetMoveState(IsOnSuimen() ? LureAction.still : LureAction.floating);
        PitchTo(0f);
    }

    /// <summary>Has the slack steps turn the body to a pitch, keeping its heading.</summary>
    protected void PitchTo(float degrees) => lookDirection = lureController.Node.EulerAngles with { X = degrees };

    /// <summary>What ends every slack step: the appeal, a slow turn and the ripples.</summary>
    protected void Drift()
    {
        Appeal.GenerateAppealScale();
        RotateSlerpEuler(Time.Delta * rotationSpeedOnNoTention);
        CheckHamon();
    }

    /// <summary>Turns the model a step towards its resting orientation, offset about x and z.</summary>
    protected void ObjToDefaultRot_2(Vector3 offset) => TurnModel(defaultLureObjRot + offset.Flat, rotationSpeed_OBJOnNoTention);

    /// <summary>Rolls the model a step towards an angle from its resting one, keeping its pitch and heading.</summary>
    protected void ObjToDefaultRotOnWater(float offsetz) =>
        TurnModel(Node.LocalEulerAngles with { Z = defaultLureObjRot.Z + offsetz }, rotationSpeed_OBJOnNoTention);

    /// <summary>Turns the model a step towards the local Euler angles of a dart.</summary>
    protected void ObjToDefaultRotJurked(Vector3 offset, float speed) => TurnModel(offset, speed);

    protected void SprayWithin(float depth)
    {
        var isSpraying = IsWithinOfSurface(depth);
        lureController.hamonBladeEffect.Show(isSpraying);
        if (isSpraying)
            lureController.hamonBladeEffect.OnMove(lureController.Node.EulerAngles.Y, Node.Position);
    }

    protected void StopSprayForSplash()
    {
        if (Appeal.isSplashing)
            lureController.hamonBladeEffect.OnStill();
    }

    Vector3 OnDefaultPos() => restingAngles ??= Node.LocalEulerAngles;

    float AffectPowerFromRodBending()
    {
        var bending = lureController.rod.bendingPower;
        var power = lureController.m_RodBaseCurve.Evaluate(bending);
        if (lureController.stick.isRodMoveToTention)
        {
            var rodTipMoveSpeed = MathF.Min(Vector3.Distance(RodTip, prevRodTipPos) / Time.Delta / RodSpeedUnit, MostRodSpeed);
            if (rodTipMoveSpeed > FlickSpeed)
                OnSpikeOnRodMove();
            power += rodTipMoveSpeed * lureController.m_RodMoveCurve.Evaluate(rodTipMoveSpeed);
        }
        else if (lureController.reel.isPressed && bending > rodBendingOnReel)
        {
            power += lureController.reel.reelSpeed * reelingPower;
        }
        return Num.Clamp(power, minPower, maxPower);
    }

    void RotateSlerp(float speed) => TurnBody(Quaternion.LookRotation(lookDirection), speed);

    void RotateSlerpEuler(float speed) => TurnBody(Quaternion.Euler(lookDirection), speed);

    void TurnBody(Quaternion target, float speed) =>
        lureController.Node.Rotation = lureController.Node.Rotation.SlerpTo(target, Time.Delta * speed);

    void TurnModel(Vector3 angles, float rate) =>
        Node.LocalRotation = Node.LocalRotation.SlerpTo(Quaternion.Euler(angles), Time.Delta * rate);

    // Only a pull starts the spray, so it is stopped with the ripples: a lure let sink would otherwise go on spraying.
    void CheckHamon()
    {
        var ring = lureController.hamonEffect;
        var ripples = IsWithinOfSurface(RippleDepth) && Appeal.moveState != LureAction.still;
        ring.Show(ripples);
        if (ripples)
            ring.OnMove(lureController.Node.EulerAngles.Y, Node.Position);
        else
            lureController.hamonBladeEffect.OnStill();
    }
}
