using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>Fits a camera's picture into a frame of the interface, which shows only while the camera is on.</summary>
public sealed class CameraInset : Component
{
    public required Camera camera;
    public Widget frame = null!;

    protected override void OnLateFrame()
    {
        frame.Alpha = camera.Enabled ? 1f : 0f;
        var (corner, size) = (World.Ui.ToViewport(frame.CanvasRect.At(Edge.BottomLeft)), frame.Size / World.Ui.Size);
        camera.Viewport = new(corner.X, corner.Y, size.X, size.Y);
    }
}
