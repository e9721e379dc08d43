using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The left and right keys as a finger that circles the steering wheel for as long as one is held.</summary>
public sealed class WheelKeys : KeyFinger
{
    const float FramesToFullLock = 16f;

    public required SteeringWheel wheel;

    float firstTurn;

    protected override Vector2? Land(Keyboard keys) => keys.Direction.X != 0f ? new(0f, wheel.Widget.Height / 3f) : null;

    protected override void OnLanded(Keyboard keys) => firstTurn = keys.Direction.X;

    // Even the briefest press moves the finger once: without a drag the wheel would stay held.
    protected override Vector2? Move(Keyboard keys, Vector2 current)
    {
        var turn = firstTurn != 0f ? firstTurn : keys.Direction.X;
        firstTurn = 0f;
        var step = Matrix3x2.CreateRotation(-turn * wheel.maxAngle / FramesToFullLock * Num.DegToRad);
        return turn == 0f ? null : Vector2.Transform(current, step);
    }
}
