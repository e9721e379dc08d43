using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>Keeps its widget around a control of another screen, wherever that slides to.</summary>
sealed class Spotlight : Component
{
    const float Margin = 9f;

    public required Widget target;

    Widget Hole => field ??= Node.Require<Widget>();

    protected override void OnLateFrame()
    {
        // Until the control is there, the hole waits outside the window.
        var rect = target.Node.IsActiveInScene ? target.CanvasRect.Grown(new(Margin)) : Rect.Around(World.Ui.Size, Vector2.Zero);
        rect = new(OnPixel(rect.Min), OnPixel(rect.Max));
        (Hole.Size, Node.Position) = (rect.Size, new(rect.Centre, 0f));
    }

    // The shades around it would show seams where they met within a pixel.
    Vector2 OnPixel(Vector2 point) => World.Ui.FromPixels(Vector2.Round(Vector2.Transform(point, World.Ui.CanvasToPixels)));
}
