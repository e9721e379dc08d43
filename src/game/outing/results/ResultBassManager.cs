/*
 * Places the display at the camera, sizes the fish and its distances, and lets a pendulum swing it
 * until hidden. Each late frame turns the fish and redraws the line between its top and the mouth,
 * so both ends follow the swing.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Outing.Results;

/// <summary>Hangs the landed fish on a line before the camera, further off the larger it is, swinging and turning.</summary>
public sealed class ResultBassManager : Component
{
    const float SmallestFish = 0.1f;

    public required Polyline myLine;
    public required Node LineTopPosition;
    public required Node BassMouthPosition;
    public required Node bass;
    public required Node bassStartPos;
    public required Pendulum pendulum;
    public required Node mainCamera;

    /// <summary>Degrees a second.</summary>
    public float bassRotationSpeed = -10f;

    public bool isInvokeStarted { get; private set; }

    public void Show(Color lineColor, int lineSize, float bassSize)
    {
        // The camera's pitch is dropped, so the display stands level however far the camera looks
        // up or down.
        var camera = mainCamera.EulerAngles;
        (Node.Position, Node.EulerAngles) = (mainCamera.Position, camera with { X = 0f });

        // Distances grow in step with the size above the smallest. A size of 0.6 gives a growth of
        // 0.5: the pendulum sits at about 1.17, and the rope shortens to about 2.14.
        var growth = bassSize - SmallestFish;
        pendulum.Node.LocalPosition = pendulum.Node.LocalPosition with { Z = 0.73f + growth * 0.8851f };
        bassStartPos.LocalPosition = bassStartPos.LocalPosition with { Z = 0.2f + growth * 0.71f };
        pendulum.ropeLength = 2.23f - 0.171f * growth;

        (myLine.Points, myLine.Width, myLine.Material.Color) = (new Vector3[2], lineSize, lineColor);
        (bass.LocalRotation, bass.LocalScale, bass.LocalPosition) = (Quaternion.Identity, new(bassSize), bassStartPos.LocalPosition);

        // The display has moved with the camera since the pendulum last knew where its bob was.
        pendulum.ResetPendulumForces();
        Switch(isOn: true);
    }

    public void Hide()
    {
        pendulum.ResetPendulumPosition();
        pendulum.ResetPendulumForces();
        bass.LocalPosition = bassStartPos.LocalPosition;
        Switch(isOn: false);
    }

    protected override void OnLateFrame()
    {
        if (!isInvokeStarted)
            return;

        // Scaled by the frame's time, so the speed holds at any frame rate: 0.02 seconds turns it
        // by -0.2 degrees.
        bass.Rotate(0f, bassRotationSpeed * GameTime.FrameSeconds, 0f);
        (myLine.Points[0], myLine.Points[1]) = (LineTopPosition.Position, BassMouthPosition.Position);
    }

    /// <summary>
    /// Keeps the flag, swing, line and fish on or off together.
    /// </summary>
    void Switch(bool isOn) => isInvokeStarted = pendulum.Enabled = myLine.Node.Active = bass.Active = isOn;
}
