namespace BassFishing.Game.Outing.Cameras;

/// <summary>Shows the <see cref="LureArrow"/>'s pointer while the lure is worked, equally large at any distance.</summary>
public sealed class LureMarker : Component
{
    /// <summary>Drawn one unit high.</summary>
    public required Node pointer;

    /// <summary>The pointer's share of the picture's height.</summary>
    public required float size;

    protected override void OnLateFrame()
    {
        pointer.Active = FishingStateManger.Instance.currentMode is GameMode.Reeling or GameMode.ReelingOnLand;
        var camera = ZoomCamera.Instance.mainCamera;
        var pictureHeight = 2f * Vector3.Distance(camera.Node.Position, Node.Position) * MathF.Tan(camera.FieldOfView / 2f * Num.DegToRad);
        (pointer.LocalScale, pointer.Rotation) = (new(pictureHeight * size), camera.Node.Rotation);
    }
}
