using BassFishing.Engine.Ui;

namespace BassFishing.Game.Angler.Controls.Keys;

/// <summary>Keys as a finger that comes down on a floating control's hint and moves its knob.</summary>
public abstract class PadKeys<T> : KeyFinger where T : FloatingControl<T>
{
    public required T control;

    Vector2 Home => control.hint.LocalPosition.AsVector2();

    protected abstract bool IsWanted(Keyboard keys);

    /// <summary>Where the knob goes from where it is, both in radii; null lifts the finger.</summary>
    protected abstract Vector2? Push(Keyboard keys, Vector2 knob);

    protected sealed override Vector2? Land(Keyboard keys) => IsWanted(keys) ? Home : null;

    // A control that has let go by itself is taken anew.
    protected sealed override Vector2? Move(Keyboard keys, Vector2 current) =>
        control.isPressed ? Home + Push(keys, (current - Home) / control.radius) * control.radius : null;
}
