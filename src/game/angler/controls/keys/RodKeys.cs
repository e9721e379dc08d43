using BassFishing.Engine.Ui;

namespace BassFishing.Game.Angler.Controls.Keys;

/// <summary>The arrows on the rod stick: held, a steady sweep that way; tapped, a sharp twitch.</summary>
public sealed class RodKeys : PadKeys<JoystickFloat>
{
    /// <summary>A key let go within so many frames was a tap.</summary>
    const int TapFrames = 11;

    // Radii a frame. A press starts gently, while it may yet turn out to be a tap.
    const float GentleStep = 0.013f, SweepStep = 0.035f;

    /// <summary>Radii in each frame of a twitch; the pause lets the lure feel it before the rod drops back.</summary>
    static readonly float[] Twitch = [0.2f, 0.2f, 0f, 0f];

    Vector2 direction;
    int heldFrames;
    int twitchFrame;

    protected override bool IsWanted(Keyboard keys) => keys.Direction != Vector2.Zero;

    protected override void OnLanded(Keyboard keys) => (direction, heldFrames, twitchFrame) = (keys.Direction.Normalized, 0, 0);

    protected override Vector2? Push(Keyboard keys, Vector2 knob)
    {
        if (IsWanted(keys) && twitchFrame == 0)
        {
            direction = keys.Direction.Normalized;
            return knob + (direction - knob).ClampLength(++heldFrames < TapFrames ? GentleStep : SweepStep);
        }

        return heldFrames < TapFrames && twitchFrame < Twitch.Length ? knob + direction * Twitch[twitchFrame++] : null;
    }
}
