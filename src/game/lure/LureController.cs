using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lure;

/// <summary>
/// The lure's body from the throw to the catch. In each physics step it decides which rule of the lure's kind moves it.
/// </summary>
public sealed class LureController : KV_SingletonBehaviour<LureController>, IContactListener
{
    /// <summary>A cast that has not reached the water by then is ended.</summary>
    const float CastWatchSeconds = 12f;

    public required Body body;
    public required ConstantForce constantF;
    public required AppealTrigger appeal;

    /// <summary>The aiming pivot: pointed at a target, its forward axis is the direction of pull.</summary>
    public required Node dummyTrans;

    /// <summary>How hard a diving lure digs in, over its depth as a share of its running depth.</summary>
    public required Curve SinkingCurb;

    /// <summary>A further factor on that, over the metres to the angler.</summary>
    public required Curve m_Dive_Curve;

    /// <summary>The pull over the rod's bending.</summary>
    public required Curve m_RodBaseCurve;

    /// <summary>The pull gained from the rod tip's speed, over that speed.</summary>
    public required Curve m_RodMoveCurve;

    public required HamonParticle hamonEffect;

    /// <summary>The spray of a lure that runs right at the surface.</summary>
    public required HamonParticle hamonBladeEffect;

    // The tackle it hangs from and the water it swims in.
    public Player angler = null!;
    public RodController rod = null!;
    public LineScript line = null!;
    public Button_Float reel = null!;
    public JoystickFloat stick = null!;
    public WaterPlane water = null!;

    /// <summary>Puts the lure's splashes on the surface.</summary>
    public required LureSpawner spawner;

    /// <summary>Where the lure is in the cast, asked of the outing.</summary>
    public Func<LurePhase> phase = null!;

    /// <summary>Whether a snag or a bite waits for the rod, or a snagged lure is being given up: the lure is held where it is.</summary>
    public Func<bool> isLureHeld = null!;

    /// <summary>In the practice pool.</summary>
    public bool isPoolMode;

    /// <summary>The practice pool's view of the lure from the side; none at the lake.</summary>
    public Camera? poolCamera;

    /// <summary>The sideways push that works the lure free of a structure.</summary>
    public float substanceForce = 20f;

    /// <summary>Whether the lure lies on a pier or a bank.</summary>
    public bool isOnLand { get; private set; }

    bool isStructureContacted;
    bool isCollidingSubstance;
    float safeTime;

    /// <summary>From the throw until the lure is in the water or parked.</summary>
    public bool isCastMode { get; private set; }

    /// <summary>A cast lure has come down in the water.</summary>
    public event Action? EnteredWater;

    /// <summary>A lure reeled in is back at the angler.</summary>
    public event Action? ReachedAngler;

    /// <summary>The root of the loaded model. It, its records and its kind are absent once it is destroyed.</summary>
    public Node? lureOBJ { get => field.Exists() ? field : null; set; }

    public LureParams? lureParams { get => lureOBJ is null ? null : field; set; }
    public LureMover? mover { get => lureOBJ is null ? null : field; set; }

    /// <summary>The body's mass and drags out of the water.</summary>
    public Heft Dry { get; private set; }


    public LurePhase Phase => phase();

    /// <summary>A cast came down on land or ran out of time.</summary>
    public event Action? CastFailed;

    /// <summary>The lure is in the water: the cast came down there, or the lure slid into it off a bank.</summary>
    public event Action? InWater;

    /// <summary>The lure has come down on a pier or bank.</summary>
    public event Action? Landed;

    /// <summary>The lure has been reeled back to the angler, which ends the cast; raised before <see cref="ReachedAngler"/>.</summary>
    public event Action? Retrieved;

    /// <summary>The lure ran into a fish while it was worked with the slack taken up.</summary>
    public event Action<Node>? TouchedFish;

    /// <param name="force">Acts for one physics step.</param>
    /// <param name="windAffects">The wind, which is too light to move a lure.</param>
    public void CastLure(Vector3 force, Vector3 windAffects)
    {
        if (isCastMode)
            return;

        (isCastMode, safeTime) = (true, 0f);
        isCollidingSubstance = isStructureContacted = isOnLand = false;
        rod.pendulum.Enabled = false;
        mover?.isMovedOnce = false;
        body.UseGravity = true;
        SetFree(true);
        body.AddForce(force);
    }

    /// <summary>Parks the lure, which ends any cast.</summary>
    public void SetToDefaultPosition(Node pos)
    {
        isCastMode = false;
        StopRipples();
        mover?.ObjToDefaultRot(isLerp: false, isTention: false);
        SetFree(false);
        appeal.SetDefault();
        ClearConstantForce();
        (Node.Position, Node.Rotation) = (pos.Position, pos.Rotation);
    }

    public void OnLureChamged()
    {
        rod.AimAt(lureOBJ);
        line.TieTo(lureOBJ);
        SetToDefaultPosition(angler.lureDefaultPos);
    }

    /// <summary>The lure has come down on a pier or a bank.</summary>
    public void LieOnLand() => isOnLand = true;

    public bool isLureActive() => lureOBJ?.Active ?? true;

    public void HideLure()
    {
        if (lureOBJ is null)
            return;

        appeal.SetDefault();
        lureOBJ.Active = false;
    }

    public void ShowLure() => lureOBJ?.Active = true;

    public void OnCastEndAbnormally()
    {
        isCastMode = false;
        if (Phase != LurePhase.InWater)
            CastFailed?.Invoke();
    }

    public void OnWater(bool isOnWater)
    {
        if (isOnWater)
            mover?.OnEnterWater();
        ClearConstantForce();
    }

    public void OnEnterWater()
    {
        if (Phase >= LurePhase.InWater)
            return;

        isOnLand = isCastMode = false;
        AudioManager.Instance.OnLureInWater();
        InWater?.Invoke();
        ShowPoolCamera(true);
        EnteredWater?.Invoke();
    }

    public void OnTapTutor()
    {
        ShowPoolCamera(false);
        CharaPopUp.Instance.ShowAshreyPU(World.Ui.Texts.Get("TutorPool4"), true, () => ShowPoolCamera(true));
    }

    public void OnSplash(bool isReactionByte) => appeal.OnSplash(isReactionByte);

    public void OnBite(Node bassMousePos)
    {
        StopRipples();
        SetFree(false);

        // The lure is larger than life; in the mouth it takes the fish's scale, or it would dwarf a small one.
        Node.SetParent(bassMousePos, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Enabled = false;
    }

    public void OnBiteOff()
    {
        Node.SetParent(null);
        Node.LocalScale = Vector3.One;
        Enabled = true;
        SetFree(true);
    }

    public void OnFishResult()
    {
        OnBiteOff();
        ShowPoolCamera(false);
    }

    public void SetConstantForce(Vector3 force) => constantF.Force = force;

    public void ClearConstantForce() => constantF.Force = Vector3.Zero;

    public void OnContactEnter(Collider other)
    {
        // The lure drifts loose behind the catch card; where it comes to rest must not end the card.
        if (Phase >= LurePhase.Hooked)
            return;

        switch (other.Node.Layer)
        {
            case Layers.Terrain when Phase != LurePhase.InWater:
                CastFailed?.Invoke();
                break;
            case Layers.ReflectSubstanceCanLand:
                Land();
                break;
            case Layers.ReflectSubstance:
                StrikeStructure();
                break;
            case Layers.Bass when Phase >= LurePhase.OnLand && !reel.isCovered:
                TouchedFish?.Invoke(other.Node);
                break;
        }
    }

    public void OnContactStay(Collider other) => isCollidingSubstance |= other.Node.Layer == Layers.ReflectSubstance;

    public void OnContactExit(Collider other) => isCollidingSubstance = false;

    protected override void OnCreate() => Dry = Heft.Of(body);

    protected override void OnPhysicsStep()
    {
        if (Phase >= LurePhase.Hooked)
            return;

        if (isCastMode && (safeTime += Time.Delta) > CastWatchSeconds)
            OnCastEndAbnormally();

        var isHeld = Phase == LurePhase.Stowed || isLureHeld();
        if (mover is { } kind && (isHeld || Move(kind)))
            kind.prevRodTipPos = rod.rodTip.Position;
    }

    /// <summary>One step of a lure that is out; false when it turns out to be parked or back at the angler.</summary>
    bool Move(LureMover kind)
    {
        if ((Phase == LurePhase.OnLand || isOnLand) && water.isUnderWater(Node.Position.Y))
        {
            isOnLand = false;
            InWater?.Invoke();
        }

        YieldToStructures();
        if (!rod.isRodEnable)
        {
            if (Phase == LurePhase.Flying)
                kind.MoveByRigidBody();
            return true;
        }

        if (body.IsKinematic)
            return false;

        angler.SetDistancePlayer(Node);
        var isBack = Phase > LurePhase.Flying && angler.distanceToLure < Params.kaishuDistance;
        if (isBack)
            OnReachedPlayer();
        else
            HandleByRod(kind);
        return !isBack;
    }

    void YieldToStructures()
    {
        if (isCollidingSubstance)
            body.AddForce(Node.Right * substanceForce);
        if (isStructureContacted)
            (body.Velocity, body.AngularVelocity, isStructureContacted) = (Vector3.Zero, Vector3.Zero, false);
    }

    void HandleByRod(LureMover kind)
    {
        SetConstantForce(isOnLand ? Vector3.Down * kind.GetLureParams().sinkingSpeed : Vector3.Zero);
        switch (isOnLand, line.isLineHasTention())
        {
            case (true, true): kind.OnTention_Land(); break;
            case (true, false): kind.OnNoTention_Land(); break;
            case (false, true): kind.OnTention(); break;
            case (false, false): kind.OnNoTention(); break;
        }
    }

    void OnReachedPlayer()
    {
        isCollidingSubstance = false;
        Retrieved?.Invoke();
        ReachedAngler?.Invoke();
        ShowPoolCamera(false);
    }

    void Land()
    {
        AudioManager.Instance.Equip();
        if (Phase == LurePhase.OnLand)
            return;

        AudioManager.Instance.Contact();
        Landed?.Invoke();
    }

    void StrikeStructure()
    {
        isStructureContacted = true;
        if (lureParams is not { lureParamsData.isReactionByteEnabled: true })
            return;

        AudioManager.Instance.Contact();
        OnSplash(isReactionByte: true);
    }

    void StopRipples()
    {
        hamonEffect.Show(false);
        hamonBladeEffect.Show(false);
    }

    void SetFree(bool isFree) => (body.IsContinuous, body.IsKinematic) = (isFree, !isFree);

    void ShowPoolCamera(bool isShown) => poolCamera?.Enabled = isShown;
}
