using Raylib_cs;

namespace BassFishing.Desktop.Input;

/// <summary>
/// Tells whether a mouse button was worked between two pictures. Raylib keeps only a button's last state, so a touchpad's
/// tap would be lost; but every press and release overwrites its current gesture, which we set to one that no mouse makes.
/// </summary>
static class ButtonWatch
{
    const uint SetGestureEvent = 17;
    const Gesture Untouched = Gesture.PinchIn;

    static bool IsUntouched => Raylib.GetGestureDetected() == Untouched;

    /// <summary>Starts watching anew, and says whether that worked.</summary>
    public static unsafe bool Arm()
    {
        var gesture = new AutomationEvent { Type = SetGestureEvent };
        gesture.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(gesture);
        return IsUntouched;
    }

    /// <summary>Whether something happened since <see cref="Arm"/> that the other buttons do not account for.</summary>
    public static bool SawLeftButton()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return false;
        return !IsUntouched;
    }
}
