using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Controls.Keys;

/// <summary>Space as a finger that draws back on the cast pad for as long as it is held.</summary>
public sealed class CastKeys : KeyFinger
{
    const float SecondsToFullPower = 1.5f;

    /// <summary>Where the finger comes down; a child of the pad.</summary>
    public Node start = null!;

    public required CastPowerDisplay display;

    // Only a fresh press: Space may still be held from reeling in.
    protected override Vector2? Land(Keyboard keys) => keys.WentDown(Key.Space) ? start.LocalPosition.AsVector2() : null;

    protected override Vector2? Move(Keyboard keys, Vector2 current)
    {
        if (!keys.IsHeld(Key.Space))
            return null;

        var fullDraw = display.FullDrag;
        var step = fullDraw / SecondsToFullPower * GameTime.FrameSeconds;
        return current with { Y = Num.MoveTowards(current.Y, start.LocalPosition.Y - fullDraw, step) };
    }
}
