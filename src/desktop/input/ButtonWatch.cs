using Raylib_cs;

namespace BassFishing.Desktop.Input;

/// <summary>
/// Tells whether the left mouse button was worked between two pictures. Raylib keeps only a button's last state, so a touchpad's
/// tap would be lost. But it keeps that state twice, as a button and as a touch, and every press and release sets both: we make
/// the two disagree, and see whether they still do.
/// </summary>
static class ButtonWatch
{
    const uint ButtonUpEvent = 5;
    const uint TouchDownEvent = 15;

    /// <summary>Whether the button is down now, or null when it has not been worked since the last call.</summary>
    public static bool? Take()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left), isUp = Raylib.IsMouseButtonUp(MouseButton.Left);

        // An event's first parameter is its button, and the left one is 0.
        Raylib.PlayAutomationEvent(new() { Type = ButtonUpEvent });
        Raylib.PlayAutomationEvent(new() { Type = TouchDownEvent });
        return isDown && isUp ? null : isDown;
    }
}
