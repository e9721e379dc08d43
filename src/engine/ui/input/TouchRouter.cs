namespace BassFishing.Engine.Ui;

/// <summary>Hands each touch to the area that it began on, and makes the touches of key fingers.</summary>
sealed class TouchRouter(Composition composition)
{
    /// <summary>How far a finger moves on a list before it scrolls rather than taps.</summary>
    const float ScrollThreshold = 16f;

    readonly List<Touch> touches = [];
    bool hasClicked;

    public IReadOnlyList<Touch> Touches => touches;

    public Touch Begin(Vector2 point, KeyFinger? keys = null)
    {
        var area = composition.AreaAt(point);
        var touch = new Touch(point, keys) { Area = area is { Interactable: true } ? area : ListAround(area) };
        touches.Add(touch);
        touch.Area?.Press(touch);
        return touch;
    }

    public static void Move(Touch touch, Vector2 point)
    {
        if (point.Approximately(touch.Position))
            return;

        (touch.Delta, touch.Position) = (point - touch.Position, point);
        if (touch is { Keys: null, Area: not ScrollView } && Vector2.Distance(touch.Start, point) > ScrollThreshold
            && ListAround(touch.Area) is { } list)
        {
            Drop(touch);
            touch.Area = list;
            list.Press(touch);
        }
        touch.Area?.Drag(touch);
    }

    public void End(Touch touch, bool isCancelled)
    {
        touches.Remove(touch);
        touch.IsCancelled = isCancelled;
        var area = touch.Area;
        var isClick = !isCancelled && area is { Interactable: true } && composition.AreaAt(touch.Position) == area;
        Drop(touch);

        // A frame takes one click: what the first did, such as covering the screen, is not laid out until the frame ends.
        if (!isClick || hasClicked || area?.Clicked is not { } click)
            return;

        hasClicked = true;
        click();
    }

    public void CancelAll()
    {
        while (touches.Count > 0)
            End(touches[^1], isCancelled: true);
    }

    /// <summary>Takes touches away from areas that have left the screen.</summary>
    public void BeginFrame()
    {
        hasClicked = false;
        foreach (var touch in touches)
            if (touch.Area is { Node.IsActiveInScene: false })
                Drop(touch);
    }

    public void MoveKeyFingers(Keyboard keys)
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i] is not { Keys: { } finger } touch)
                continue;

            if (!finger.IsRunning || touch.Area is null)
                End(touch, isCancelled: true);
            else if (finger.Move(keys, finger.Node.FromCanvas(touch.Position)) is { } point)
                Move(touch, finger.Node.ToCanvas(point));
            else
                End(touch, isCancelled: false);
        }
    }

    public void LandKeyFingers(Keyboard keys)
    {
        for (var i = composition.Touchable.Count - 1; i >= 0; i--)
        {
            var area = composition.Touchable[i].Area;
            if (area is not { IsRunning: true, Interactable: true, IsPressed: false }
                || area.Node.Get<KeyFinger>() is not { IsRunning: true } finger
                || finger.Land(keys) is not { } local
                || composition.AreaAt(area.Node.ToCanvas(local)) != area)
                continue;

            finger.OnLanded(keys);
            Begin(area.Node.ToCanvas(local), finger);
        }
    }

    /// <summary>The nearest scroll view, at or above an area, that has somewhere to scroll to.</summary>
    public static ScrollView? ListAround(TouchArea? area)
    {
        for (var node = area?.Node; node is not null; node = node.Parent)
            if (node.Get<ScrollView>() is { IsRunning: true, Interactable: true, Range: > 0f } list)
                return list;
        return null;
    }

    static void Drop(Touch touch)
    {
        var area = touch.Area;
        touch.Area = null;
        area?.Release(touch);
    }
}
