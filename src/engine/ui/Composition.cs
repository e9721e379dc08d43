namespace BassFishing.Engine.Ui;

/// <summary>Lays the canvases out and lists, back to front, what they show and what can be touched.</summary>
sealed class Composition(Faults faults)
{
    const float FaintestAlpha = 0.002f;

    readonly List<Canvas> canvases = [];

    public List<DrawItem> Drawn { get; } = [];
    public List<(TouchArea Area, Rect Clip)> Touchable { get; } = [];

    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void Rebuild(Vector2 windowSize)
    {
        Drawn.Clear();
        Touchable.Clear();
        var window = Rect.Around(Vector2.Zero, windowSize);
        foreach (var canvas in canvases)
        {
            try
            {
                canvas.Size = windowSize;
                Measure(canvas.Node);
                Compose(canvas.Node, new(window, window, Matrix3x2.Identity, Alpha: 1f, Brightness: 1f));
            }
            catch (Exception fault) when (faults.Absorb(fault, canvas))
            {
                // Logged by the filter; the canvases in front, the dialogs among them, still work.
            }
        }
    }

    /// <summary>The frontmost area that a touch at the point would land on.</summary>
    public TouchArea? AreaAt(Vector2 point)
    {
        for (var i = Touchable.Count - 1; i >= 0; i--)
            if (Touchable[i] is ({ IsRunning: true } area, var clip) && clip.Contains(point) && area.Contains(point))
                return area;
        return null;
    }

    // A canvas within a canvas is composed in its own turn.
    static bool BelongsToParent(Node child) => child.Active && child.Get<Canvas>() is null;

    static int DepthOf(Node node) => node.Get<Widget>()?.Depth ?? 0;

    static void Measure(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (BelongsToParent(node.Children[i]))
                Measure(node.Children[i]);

        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ILayout)?.Measure();
    }

    void Compose(Node node, Inherited above)
    {
        node.Get<Anchor>()?.Arrange(above.Frame);
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ILayout)?.Arrange();

        var widget = node.Get<Widget>();
        var own = widget is null ? above : above.Through(widget);
        if (node.Get<Reveal>() is { IsShown: false })
            own = own with { IsTouchable = false };
        var below = widget is { Clips: true } ? own with { Clip = own.Clip.Intersect(widget.CanvasRect) } : own;

        var depth = ComposeChildren(node, below, from: int.MinValue, until: 0);
        List(node, widget as Graphic, own);
        ComposeChildren(node, below, from: depth, until: int.MaxValue);
    }

    /// <summary>One pass over the children for each depth in use. Returns the first depth that it left out.</summary>
    int ComposeChildren(Node node, in Inherited inherited, int from, int until)
    {
        while (from < until)
        {
            var next = int.MaxValue;
            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (!BelongsToParent(child))
                    continue;

                var depth = DepthOf(child);
                if (depth == from)
                    Compose(child, inherited);
                else if (depth > from)
                    next = Math.Min(next, depth);
            }
            from = next;
        }
        return from;
    }

    void List(Node node, Graphic? graphic, in Inherited own)
    {
        var isVisible = own.Alpha > FaintestAlpha;
        if (node.Get<TouchArea>() is { } area && own.IsTouchable && (isVisible || area.WorksUnseen))
            Touchable.Add((area, own.Clip));

        if (!isVisible || graphic is not { IsRunning: true })
            return;

        var matrix = node.CanvasMatrix * own.Zoom;
        if (!graphic.Rect.Grown(DrawItem.Overhang).Transformed(matrix).Intersect(own.Clip).IsEmpty)
            Drawn.Add(new(graphic, matrix, own.Alpha, own.Brightness, own.Clip));
    }

    /// <param name="Frame">The rectangle that anchors hold on to.</param>
    /// <param name="IsTouchable">False within a <see cref="Reveal"/> that is not in place.</param>
    readonly record struct Inherited(Rect Frame, Rect Clip, Matrix3x2 Zoom, float Alpha, float Brightness, bool IsTouchable = true)
    {
        public Inherited Through(Widget widget) => new(
            widget.Rect,
            Clip,
            widget.Zoom == 1f ? Zoom : Matrix3x2.CreateScale(widget.Zoom, widget.CanvasRect.Centre) * Zoom,
            Alpha * Num.Clamp01(widget.Alpha),
            Brightness * widget.Brightness,
            IsTouchable);
    }
}
