using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls.Keys;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The up and down keys as a finger that slides the throttle lever for as long as one is held.</summary>
public sealed class LeverKeys : PadKeys<LeverControl>
{
    const float FramesToFullThrottle = 12f;

    protected override bool IsWanted(Keyboard keys) => keys.Direction.Y != 0f;

    protected override Vector2? Push(Keyboard keys, Vector2 knob) =>
        IsWanted(keys) ? new(0f, Num.MoveTowards(knob.Y, keys.Direction.Y, 1f / FramesToFullThrottle)) : null;
}
