using BassFishing.Engine.Ui;

namespace BassFishing.Game.Angler.Controls.Keys;

/// <summary>Space on the reel pad, with Shift to wind fast and Ctrl to wind slowly.</summary>
public sealed class ReelKeys : PadKeys<Button_Float>
{
    const float Fast = 1f, Slow = -0.65f;

    /// <summary>Radii a frame.</summary>
    const float Step = 0.1f;

    protected override bool IsWanted(Keyboard keys) => keys.IsHeld(Key.Space);

    protected override Vector2? Push(Keyboard keys, Vector2 knob)
    {
        var goal = keys.IsHeld(Key.Shift) ? Fast : keys.IsHeld(Key.Control) ? Slow : 0f;
        return IsWanted(keys) ? new(0f, Num.MoveTowards(knob.Y, goal, Step)) : null;
    }
}
