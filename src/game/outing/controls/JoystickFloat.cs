using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Angler;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Gauges;

namespace BassFishing.Game.Outing.Controls;

public enum GUIMODE
{
    /// <summary>The stick moves the rod, and the reel works.</summary>
    ROD,

    /// <summary>Neither does; in <see cref="GameMode.Move"/> the stick turns the boat.</summary>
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

    public GUIMODE guiMode = GUIMODE.NONE;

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

    static FishingStateManger Outing => FishingStateManger.Instance;

    public static bool GetisRodMoveToTention(float prev, float now) => prev <= now;

    public void OnJoystickOff()
    {
        if (guiMode != GUIMODE.ROD)
            return;

        (isRodMoveToTention, isRodMoving, isDefaltPosition) = (false, false, true);
        (timeToStop, preVDelata) = (0f, Vector2.Zero);
        if (Outing.isRodEnabled())
            RodController.Instance.RotateRodToDefault(isStartPosition: false);
    }

    /// <summary>Applies one stick value.</summary>
    public void OnJoystick(Vector2 delta)
    {
        var value = Vector2.Clamp(delta, -Vector2.One, Vector2.One);
        if (guiMode == GUIMODE.ROD)
            WorkRod(value);
        else if (Outing.currentMode == GameMode.Move && ShipControls.Optional?.Node is { } boat)
            boat.Rotation = Quaternion.AngleAxis(value.X * Time.Delta * BoatDegreesPerSecond, Vector3.Up) * boat.Rotation;
    }

    public void SendMessageOnJoystick(Vector2 newPos) => OnJoystick(newPos / radius);

    public void OnFoockingJoyStick(Vector2 delta) => Outing.currentFightingBass?.OnJoystickOnAwase(delta);

    public void OnNegakariJoyStick(Vector2 delta) => NegakariMeter.Instance.OnRodMove(delta, preVDelata);

    public void OnNegakari()
    {
        NegakariMeter.Instance.Show(SnagMeterDelay);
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

        if (Outing.isNegakariORFoockingState && isNegakariState)
            OnNegakariJoyStick(value);
        else if (Outing.isNegakariORFoockingState)
            OnFoockingJoyStick(value);

        if (Vector2.Distance(value, preVDelata) <= RestingChange)
        {
            Rest();
            return;
        }

        // Along the rim, rounding must not read as easing off.
        isRodMoveToTention = GetisRodMoveToTention(preVDelata.Length() - Num.Tolerance, value.Length());
        (timeToStop, isRodMoving, preVDelata) = (0f, true, value);
        RodController.Instance.RotateRod(Quaternion.Euler(PitchDegrees * (1f - value.Y), YawDegrees * value.X, 0f));
    }

    void Rest()
    {
        timeToStop += Time.Delta;
        if (timeToStop > SecondsToStop)
            (isRodMoving, isRodMoveToTention, timeToStop) = (false, false, 0f);
    }
}
