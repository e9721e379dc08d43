namespace BassFishing.Engine.Ui;

/// <summary>
/// Makes its node's widget take touches, and keep them from what lies behind. Disabled, it lets new touches through; one
/// that it holds still ends with a release, unless the node has been switched off.
/// </summary>
public class TouchArea : Component
{
    public Action<Touch>? Pressed { get; set; }
    public Action<Touch>? Dragged { get; set; }
    public Action<Touch>? Released { get; set; }

    /// <summary>After a release over the area that the touch began on, unless it scrolled a list on its way.</summary>
    public Action? Clicked { get; set; }

    /// <summary>When false it swallows touches and raises nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Takes touches only in the ellipse within the rectangle.</summary>
    public bool IsRound { get; set; }

    /// <summary>Takes touches even when faded to nothing, as a cover must while it fades in.</summary>
    public bool WorksUnseen { get; set; }

    /// <summary>The finger that holds it; the latest, if there are several.</summary>
    public Touch? Touch { get; private set; }

    public bool IsPressed => Touch is not null;
    public bool IsHovered => World.Ui.Input.Hovered == this;
    public Widget Widget => field ??= Node.Require<Widget>();

    public bool Contains(Vector2 point)
    {
        var (rect, local) = (Widget.Rect, Node.FromCanvas(point));
        return Node.Scale is { X: not 0f, Y: not 0f }
            && (IsRound ? ((local - rect.Centre) / rect.Size).Length() <= 0.5f : rect.Contains(local));
    }

    internal void Press(Touch touch)
    {
        Touch = touch;
        OnPress(touch);
        Pressed?.Invoke(touch);
    }

    internal void Drag(Touch touch)
    {
        OnDrag(touch);
        Dragged?.Invoke(touch);
    }

    internal void Release(Touch touch)
    {
        if (Touch == touch)
            Touch = null;
        if (!Node.IsActiveInScene)
            return;

        OnRelease(touch);
        Released?.Invoke(touch);
    }

    protected virtual void OnPress(Touch touch) { }

    protected virtual void OnDrag(Touch touch) { }

    protected virtual void OnRelease(Touch touch) { }
}
