/*
 * Moves the main camera between fixed poses and a flight after the lure. OnFrame chooses by two
 * flags: isZoom runs Follow, neither flag runs Return, and isDeaultPosition alone leaves the
 * camera still. SetZoomCamera starts the flight from the current pose, BackCamera turns it round,
 * and Return raises isDeaultPosition on arrival. SetCameraPos can cut in at any stage.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.Cameras;

public enum CameraPosition { Cast, Boat, Result }

/// <summary>The main camera: three fixed poses, and a flight after the cast lure and back.</summary>
public sealed class ZoomCamera : KV_SingletonBehaviour<ZoomCamera>
{
    public LureController lure = null!;
    public CastBtn castPad = null!;

    const float HideCastPadAfter = 2f;
    const float LongestReturnSeconds = 20.5f;

    /// <summary>Markers whose local poses the camera takes.</summary>
    public required Node castPosition, boatPosition, resultPosition;

    public required Camera mainCamera;
    public float moveSpeed = 5f;
    public float rotationSpeed = 4f;

    Quaternion startRotation;
    Vector3 startPosition;
    /// <summary>
    /// Seconds while following, but a blend factor on the way back, so both SetZoomCamera and
    /// BackCamera zero it.
    /// </summary>
    float timeSinceZoomStarted;

    /// <summary>The camera is at a pose, neither following nor on its way back.</summary>
    public bool isDeaultPosition { get; private set; } = true;

    public bool isZoom { get; private set; }

    /// <summary>Cuts to a pose, which ends any flight.</summary>
    public void SetCameraPos(CameraPosition posMode)
    {
        var marker = posMode switch
        {
            CameraPosition.Cast => castPosition,
            CameraPosition.Boat => boatPosition,
            CameraPosition.Result => resultPosition,
            _ => null,
        };
        if (marker is null)
            return;

        (Node.LocalPosition, Node.LocalRotation) = (marker.LocalPosition, marker.LocalRotation);
        (isZoom, isDeaultPosition) = (false, true);
    }

    /// <summary>
    /// Keeps the local pose at the call as the one to return to, so call it while the camera is at
    /// rest; a call in mid-flight would make that point the new home.
    /// </summary>
    public void SetZoomCamera()
    {
        (startPosition, startRotation) = (Node.LocalPosition, Node.LocalRotation);
        (isZoom, isDeaultPosition, timeSinceZoomStarted) = (true, false, 0f);
    }

    public void BackCamera() => (isZoom, timeSinceZoomStarted) = (false, 0f);

    public bool isSeenByCamera(Node go) => mainCamera.Frustum.Contains(go.Position);

    protected override void OnCreate() => World.Audio.Listener = Node;

    protected override void OnFrame()
    {
        if (Time.Delta == 0f)
            return;

        if (isZoom)
            Follow();
        else if (!isDeaultPosition)
            Return();
    }

    void Follow()
    {
        timeSinceZoomStarted += Time.Delta;
        Node.LookAt(lure.Node.Position);
        if (timeSinceZoomStarted > HideCastPadAfter)
            castPad.ShowCastBtn(false);
        Node.Position += Node.Forward * moveSpeed * Time.Delta;
    }

    void Return()
    {
        // Grows to 1 in 20.5 seconds and is the share of the remaining gap closed each frame:
        // about 0.05 after one second, and the whole gap at 1, which bounds the return.
        timeSinceZoomStarted += Time.Delta / LongestReturnSeconds;
        Node.LocalRotation = Node.LocalRotation.SlerpTo(startRotation, rotationSpeed * Time.Delta);
        Node.LocalPosition = Node.LocalPosition.LerpTo(startPosition, timeSinceZoomStarted);
        if (Node.LocalPosition.Approximately(startPosition))
            (Node.LocalRotation, isDeaultPosition) = (startRotation, true);
    }
}
