using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Keeps a widget over an object of the 3D scene.</summary>
public sealed class WidgetOnObject : Component
{
    /// <summary>Screen pixels above the target.</summary>
    public float offset = 0.5f;

    public bool isEnableFolow;
    public Node? target;
    public required Camera camera;

    /// <summary>Where it was last put, on the canvas.</summary>
    public Vector3 UIPos { get; private set; }

    public void Show() => (Node.LocalScale, isEnableFolow) = (Vector3.One, true);

    public void Hide() => (Node.LocalScale, isEnableFolow) = (Vector3.One, false);

    protected override void OnFrame()
    {
        if (!isEnableFolow || !target.Exists())
            return;

        var point = camera.WorldToCanvas(target.Position);
        Node.Position = UIPos = new(point.X, point.Y + offset / World.Ui.PixelsPerUnit, 0f);
    }
}
