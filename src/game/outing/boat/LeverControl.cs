using BassFishing.Game.Angler.Controls;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The throttle: a lever that appears under the finger and is dragged up for ahead, down for astern.</summary>
public sealed class LeverControl : FloatingControl<LeverControl>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public ShipControls ship = null!;

    /// <summary>The throttle last sent.</summary>
    public float speed { get; private set; }

    protected override bool TakesTouches => outing.currentMode == GameMode.Boat;

    protected override Vector2 KnobAxes => Vector2.UnitY;

    /// <summary>The angle of a point in radians, -π to π.</summary>
    public static float Polar(float x, float y) => MathF.Atan2(y, x);

    public void OnButton(float power) => ship.OnLever(speed = power);

    protected override void OnGrabbed() => speed = 0f;

    protected override void OnMoved() => OnButton(prevPos.Y / radius);

    protected override void OnLetGo() => ship.OnLeverUp();

    // The throttle holds while the finger rests.
    protected override void OnLateFrame()
    {
        if (isPressed && TakesTouches)
            OnMoved();
    }
}
