namespace BassFishing.Engine.Ui;

/// <summary>
/// A line through points of the node's space. Closed, it is also filled with <see cref="Widget.Color"/>, as a fan from the
/// node's origin.
/// </summary>
public sealed class Polygon : Graphic, ILayout
{
    public Vector2[] Points { get; set; } = [];
    public bool IsClosed { get; set; } = true;
    public float LineWidth { get; set; }
    public Color LineColor { get; set; } = Color.White;

    void ILayout.Measure()
    {
        var reach = Vector2.Zero;
        foreach (var point in Points)
            reach = Vector2.Max(reach, Vector2.Abs(point));
        Size = reach * 2f;
    }
}
