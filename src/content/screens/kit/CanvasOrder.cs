namespace BassFishing.Content.Screens;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10;
    public const int Screen = 0;
    public const int Menu = 10;
    public const int Popup = 20;

    /// <summary>The modal layer's covers, which block the canvases of lower order.</summary>
    public const int Cover = 100;

    public const int StackedNotices = 115;
    public const int Guide = 120;

    /// <summary>The dialog, the notice and the spinner.</summary>
    public const int Modal = 130;

    /// <summary>The windows of the outside services.</summary>
    public const int Sheet = 140;
}
