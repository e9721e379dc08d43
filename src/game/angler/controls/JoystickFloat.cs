using BassFishing.Engine.Ui;

namespace BassFishing.Game.Angler.Controls;

public enum GUIMODE
{
    /// <summary>The stick moves the rod, and the reel works.</summary>
    ROD,

    /// <summary>Neither does; while the outing turns the boat by it, the stick turns the boat.</summary>
    NONE,
}

/// <summary>The rod stick: turns the rod, tells lure and fish when it pulls, frees a snag and sets the hook.</summary>
public sealed class JoystickFloat : FloatingControl<JoystickFloat>
{
    const float RestingChange = 0.01f;
    const float SecondsToStop = 0.5f;
    const float PitchDegrees = 90f, YawDegrees = 110f;
    const float BoatDegreesPerSecond = 20f;
    const float SnagMeterDelay = 1f;

    /// <summary>What the stick works: the rod, or nothing.</summary>
    public GUIMODE guiMode { get; private set; } = GUIMODE.NONE;

    /// <summary>Whether the outing lets the rod work: while a lure is out or a fish is on.</summary>
    public Func<bool> isRodEnabledNow = null!;

    /// <summary>Whether a snag or a bite waits for a jerk of the rod.</summary>
    public Func<bool> isNegakariORFoockingState = null!;

    /// <summary>Whether the stick turns the boat, which the angler stands in; none in the pool.</summary>
    public Func<bool> isTurningBoat = null!;

    public Node? boat;

    /// <summary>The rod it turns.</summary>
    public RodController rod = null!;

    /// <summary>Fades the stick in at each press.</summary>
    public AlphaTween ta = null!;

    Vector2 preVDelata;
    float timeToStop;
    bool hasPhysicsStepped;

    /// <summary>The stick is moving outward or along the rim: the rod is pulling the line.</summary>
    public bool isRodMoveToTention { get; private set; }

    /// <summary>The stick is released, or exactly at its centre.</summary>
    public bool isDefaltPosition { get; private set; } = true;

    public bool isRodMoving { get; private set; }

    /// <summary>Stick values go to the snag meter instead of the fish.</summary>
    public bool isNegakariState { get; private set; }

    /// <summary>The stick is worked while a bite waits: the delta, in radii.</summary>
    public event Action<Vector2>? HookJerked;

    /// <summary>The stick is worked while the lure is snagged: the delta and the one before, in radii.</summary>
    public event Action<Vector2, Vector2>? SnagWorked;

    /// <summary>A snag has begun; the snag meter shows after a delay, in seconds.</summary>
    public event Action<float>? SnagBegan;

    public static bool GetisRodMoveToTention(float prev, float now) => prev <= now;

    /// <summary>Gives the stick to the rod, or takes it away.</summary>
    public void SwitchTo(GUIMODE mode) => guiMode = mode;

    public void OnJoystickOff()
    {
        if (guiMode != GUIMODE.ROD)
            return;

        (isRodMoveToTention, isRodMoving, isDefaltPosition) = (false, false, true);
        (timeToStop, preVDelata) = (0f, Vector2.Zero);
        if (isRodEnabledNow())
            rod.RotateRodToDefault(isStartPosition: false);
    }

    /// <summary>Applies one stick value.</summary>
    public void OnJoystick(Vector2 delta)
    {
        var value = Vector2.Clamp(delta, -Vector2.One, Vector2.One);
        if (guiMode == GUIMODE.ROD)
            WorkRod(value);
        else if (isTurningBoat() && boat is { } hull)
            hull.Rotation = Quaternion.AngleAxis(value.X * Time.Delta * BoatDegreesPerSecond, Vector3.Up) * hull.Rotation;
    }

    public void SendMessageOnJoystick(Vector2 newPos) => OnJoystick(newPos / radius);

    public void OnFoockingJoyStick(Vector2 delta) => HookJerked?.Invoke(delta);

    public void OnNegakariJoyStick(Vector2 delta) => SnagWorked?.Invoke(delta, preVDelata);

    public void OnNegakari()
    {
        SnagBegan?.Invoke(SnagMeterDelay);
        isNegakariState = true;
    }

    public void OnBite() => isNegakariState = false;

    protected override void OnGrabbed() => ta.Replay();

    protected override void OnMoved() => SendMessageOnJoystick(prevPos);

    protected override void OnLetGo() => OnJoystickOff();

    protected override void OnPhysicsStep() => hasPhysicsStepped = true;

    // A resting finger sends no drags, so its value is applied again, but not while the game is paused.
    protected override void OnLateFrame()
    {
        if (isPressed && hasPhysicsStepped)
            OnMoved();
        hasPhysicsStepped = false;
    }

    void WorkRod(Vector2 value)
    {
        isDefaltPosition = value.Approximately(Vector2.Zero);
        if (isDefaltPosition)
        {
            (preVDelata, isRodMoveToTention) = (value, false);
            return;
        }

        if (isNegakariORFoockingState() && isNegakariState)
            OnNegakariJoyStick(value);
        else if (isNegakariORFoockingState())
            OnFoockingJoyStick(value);

        if (Vector2.Distance(value, preVDelata) <= RestingChange)
        {
            Rest();
            return;
        }

        // Along the rim, rounding must not read as easing off.
        isRodMoveToTention = GetisRodMoveToTention(preVDelata.Length() - Num.Tolerance, value.Length());
        (timeToStop, isRodMoving, preVDelata) = (0f, true, value);
        rod.RotateRod(Quaternion.Euler(PitchDegrees * (1f - value.Y), YawDegrees * value.X, 0f));
    }

    void Rest()
    {
        timeToStop += Time.Delta;
        if (timeToStop > SecondsToStop)
            (isRodMoving, isRodMoveToTention, timeToStop) = (false, false, 0f);
    }
}
