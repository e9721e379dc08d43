using BassFishing.Engine.Graphics;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.States;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lake.Fish.Fight;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish;

/// <summary>One fish. Three clocks drive its current state, which steers it; the node's scale is its length in metres.</summary>
public sealed class Bass : StatefulObjectBase<Bass, BassState>
{
    const float SpawnYawSpread = 25f;
    const float FleeSpeed = 0.1f;

    public required MeshRenderer _model;
    public required BassAnimeEvenet anime;

    /// <summary>Where the lure hangs after a bite.</summary>
    public required Node mousePos;

    /// <summary>The state's clock, and the seconds after which it calls the state; 0 stops it.</summary>
    internal float timeEvery, delayEvery;

    /// <summary>The same while the fish holds at its target.</summary>
    internal float timeStill, delayStill;

    /// <summary>How long the fish has been within reach of its target, and how long it must be to have arrived.</summary>
    internal float timeReached, delayReached;

    /// <summary>What the lure was doing when the fish last took note.</summary>
    internal LureAction prevLureMove;

    public BassParameters parameters { get; private set; } = new();
    public BassState bassState { get; private set; }
    public FightState fightState { get; internal set; }
    public bool isJumping { get; internal set; }
    public float maxSpeed => Steering.maxSpeed;

    /// <summary>Metres from nose to tail.</summary>
    public float Size { get; private set; }

    /// <summary>Whether the fish is switched on and near enough to the surface to be seen.</summary>
    public bool IsShown => isBassActive && _model.Enabled;

    /// <summary>The bite has been felt and the hook is not yet set.</summary>
    public bool AwaitsHookSet => stateMachine?.CurrentState is stateFight { HookSet.IsDue: true };

    /// <summary>On the line and running, as opposed to being dragged.</summary>
    public bool IsRunningOff => fightState is FightState.Monkey or FightState.MonkeyTemp;

    public Territory Territory { get; private set; }
    public Steering Steering { get; private set; } = null!;

    /// <summary>The lists that hold this fish, which it leaves when it goes back to the pool.</summary>
    internal PointParameters? Spot { get; set; }

    internal BassActiveTrigger? Activator { get; set; }

    /// <summary>The outing, which the spawner hands over before the body is set up.</summary>
    public Angling Angling { get; internal set; } = null!;

    internal bool HoldsClaim => Angling.currentChasingBass() == Node;

    /// <summary>Sets up a body from the pool; nothing of its last life carries over.</summary>
    public void Init(BassParameters record)
    {
        (parameters, Size) = (record, record.size * BassBihaviour.sizeScallingFactor);
        (isBassActive, isJumping, fightState) = (Angling.isPoolMode, false, FightState.Stay);
        _model.Material = Angling.bassMatInWater;
        anime.Reset();
        Node.LocalScale = new(Size);
        Node.LocalRotation = Quaternion.Euler(0f, Chance.Range(-SpawnYawSpread, SpawnYawSpread), 0f);
        Node.Position = record.spawnedPosiion;

        Steering = new(this);
        if (record.homeDepth is { } depth)
            Steering.Sounded(record.spawnedPosiion, depth);
        Territory = Territory.CreateTerritory(record.spawnedPosiion, record.range, Steering.posOffset, Steering.BottomDepth);
        record.spawnedPosiion.Y = Territory.HomeHeight;
        Steering.MoveTo(record.spawnedPosiion with { Y = Chance.Range(Territory.Bounds.Min.Y, Territory.Bounds.Max.Y) });

        stateList.Clear();
        stateList.AddRange(
            new stateStay(this), new stateChase(this), new stateBite(this),
            new stateBack(this), new stateFight(this), new stateResult(this));
        stateMachine = new StateMachine<Bass>();
        ChangeState(BassState.Stay);
    }

    public override void ChangeState(BassState state)
    {
        (bassState, timeEvery) = (state, 0f);
        ResetElapsedTime();
        anime.ShowInterest(state != BassState.Stay);
        base.ChangeState(state);
    }

    public void OnEnterEnableTrigger(bool isOn) => SetActiveBass(isOn);

    public void SetActiveBass(bool isOn) => _model.Enabled = isBassActive = isOn;

    /// <summary>The lure's appeal has reached the fish. One that is switched off must not take the claim and sit on it.</summary>
    public void OnEnterLureTrigger()
    {
        if (isBassActive && bassState == BassState.Stay)
            stateMachine?.CurrentState?.OnLureTrigger();
    }

    /// <summary>The lure fell on the fish: it darts off.</summary>
    public void AwayFromLure()
    {
        if (bassState != BassState.Stay)
            return;

        ResetElapsedTime();
        Steering.GetNewPoint(GetRandomPositionInTerritory(), Turn.AtOnce, accelerates: false, FleeSpeed);
    }

    public void OnLureKaihsu() => stateMachine?.CurrentState?.OnLureKaishu();

    public void OnJoystickOnAwase(Vector2 delta) => stateMachine?.CurrentState?.OnJoystick(delta);

    /// <summary>The fish is back in the water after a jump.</summary>
    public void OnJumped()
    {
        World.Audio.Play("bassjump");
        Angling.splash.SplashAt(Node.Position.Flat, Size);
        isJumping = false;
        Steering.MoveTo(Node.Position with { Y = -Steering.posOffset });
    }

    /// <summary>The top of a jump, on which no rule hangs.</summary>
    public void OnJumpTop() { }

    internal Vector3 GetRandomPositionInTerritory() => Chance.Inside(Territory.Bounds);

    internal void ResetElapsedTime() => (timeStill, timeReached) = (0f, 0f);

    internal void CheckVisible() => _model.Enabled = Node.Position.Y > Angling.lake.BassVisibleDepth;

    /// <summary>Takes the one claim on the lure.</summary>
    internal void Claim() => Angling.BassIsChasing(true, Node);

    /// <summary>Gives the claim up, unless another fish holds it by now.</summary>
    internal void ReleaseClaim()
    {
        if (HoldsClaim)
            Angling.BassIsChasing(false, Node);
    }

    protected override void OnFrame()
    {
        if (!isBassActive || bassState == BassState.Result || Time.Scale == 0f || stateMachine is null)
            return;

        // Each call may change the state, so it is looked up afresh for the next.
        stateMachine.CurrentState!.OnUpdate();
        if (HasRunOut(ref timeEvery, delayEvery))
            stateMachine.CurrentState!.OnEveryDelayed();

        if (!Steering.isReachedMovePosition)
        {
            Steering.MeasureDistance();
            stateMachine.CurrentState!.MoveToTarget();
        }
        else if (HasRunOut(ref timeStill, delayStill))
        {
            timeReached = 0f;
            stateMachine.CurrentState!.OnStillDelayed();
        }
        else
        {
            stateMachine.CurrentState!.StillAnimate();
        }
    }

    protected override void OnDisable()
    {
        Spot?.Forget(this);
        Activator?.Forget(this);
        Spot = null;
    }

    bool HasRunOut(ref float clock, float period)
    {
        if (period <= 0f || (clock += Time.Delta) <= period)
            return false;

        clock = 0f;
        return true;
    }
}
