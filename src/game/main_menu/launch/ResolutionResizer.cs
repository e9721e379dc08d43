namespace BassFishing.Game.MainMenu.Launch;

/// <summary>Caps the resolution of the 3D view. The window and the interface keep their own.</summary>
public sealed class ResolutionResizer : Component
{
    /// <summary>In pixels: of the width when <see cref="isLandScape"/>, else of the height.</summary>
    public int resolutionDefault = 1280;

    public bool isLandScape = true;

    protected override void OnStart() =>
        World.View.MaxRenderWidth = isLandScape ? resolutionDefault : (int)(resolutionDefault * World.Ui.Aspect);
}
