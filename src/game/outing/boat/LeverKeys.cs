using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The up and down keys as a finger that slides the throttle lever for as long as one is held.</summary>
public sealed class LeverKeys : KeyFinger
{
    const float FramesToFullThrottle = 12f;

    public required LeverControl lever;

    Vector2 Rest => lever.hint.LocalPosition.AsVector2();

    protected override Vector2? Land(Keyboard keys) => keys.Direction.Y != 0f ? Rest : null;

    protected override Vector2? Move(Keyboard keys, Vector2 current)
    {
        var (push, travel) = (keys.Direction.Y, lever.btnParentRadius);
        return push == 0f ? null : Rest with { Y = Num.MoveTowards(current.Y, Rest.Y + push * travel, travel / FramesToFullThrottle) };
    }
}
