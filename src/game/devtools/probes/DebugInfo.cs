/*
 * Reads the wheel's input, angle and pressed state anew each frame into one label, with invariant
 * formatting so that decimals look the same under any system language.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Game.Devtools.Probes;

/// <summary>Writes out the state of the boat's steering wheel.</summary>
public sealed class DebugInfo : Component
{
    public Label debugLabel = null!;
    public required SteeringWheel steeringWheelController;

    protected override void OnFrame()
    {
        var wheel = steeringWheelController;
        debugLabel.Text = FormattableString.Invariant(
            $"Input value: {wheel.GetInput()} Angle value: {wheel.GetAngle()} Pressed: {wheel.isPressed()}");
    }
}
