using BassFishing.Game.Lure;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>The <see cref="LureArrow"/>'s pointer, equally large at any distance. It moves over a flying or hooked lure.</summary>
public sealed class LureMarker : Component
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public LureController lure = null!;
    public ZoomCamera zoomCamera = null!;

    /// <summary>Metres above a lure that is out of the water.</summary>
    const float Clearance = 0.45f;

    /// <summary>Metres from the camera, in line with the place it marks, so that no reeds hide it.</summary>
    const float DrawnAt = 3f;

    /// <summary>Drawn one unit high.</summary>
    public required Node pointer;

    /// <summary>The pointer's share of the picture's height.</summary>
    public required float size;

    // After the camera has moved.
    protected override int CallOrder => 1;

    protected override void OnLateFrame()
    {
        var mode = outing.currentMode;
        pointer.Active = mode is >= GameMode.Throwing and <= GameMode.Fight;

        var lureAt = lure.Node.Position;
        var place = mode is GameMode.Throwing or GameMode.Fight
            ? lureAt with { Y = MathF.Max(lureAt.Y + Clearance, Node.Position.Y) }
            : Node.Position;

        var camera = zoomCamera.mainCamera;
        pointer.Position = camera.Node.Position + (place - camera.Node.Position).Normalized * DrawnAt;
        var pictureHeight = 2f * DrawnAt * MathF.Tan(camera.FieldOfView / 2f * Num.DegToRad);
        (pointer.LocalScale, pointer.Rotation) = (new(pictureHeight * size), camera.Node.Rotation);
    }
}
