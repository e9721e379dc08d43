namespace BassFishing.Engine.Ui;

/// <summary>
/// A rectangle of the interface, one to a node, somewhere under a <see cref="Canvas"/>. By itself it draws nothing: it
/// groups, fades and clips what is below it. Parents are drawn before children, siblings in their order.
/// </summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point of the rectangle that lies on the node; see <see cref="Edge"/>.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Tints this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this widget and everything below it. What is faded to nothing cannot be touched.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Higher is drawn in front of its siblings; below 0 is drawn behind the parent too.</summary>
    public int Depth { get; set; }

    /// <summary>Whether what is below is shown and touched only within this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => Rect.Around(-Pivot * Size / 2f, Size);

    public Rect CanvasRect => Rect.Transformed(Node.CanvasMatrix);

    /// <summary>A button's reaction to the finger: it changes the picture and leaves pose and colour to others.</summary>
    internal float Zoom { get; set; } = 1f;

    /// <inheritdoc cref="Zoom"/>
    internal float Brightness { get; set; } = 1f;

    /// <summary>Places the node so that one side of the rectangle lies on a point of the parent's space.</summary>
    public void PlaceEdge(Vector2 edge, Vector2 point) => Node.Place(point - Rect.At(edge));
}
