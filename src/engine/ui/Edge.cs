namespace BassFishing.Engine.Ui;

/// <summary>The sides and corners of a rectangle, from -1 to 1 on each axis: for pivots, anchors and alignment.</summary>
public static class Edge
{
    public static readonly Vector2 Centre = new(0f, 0f);
    public static readonly Vector2 Left = new(-1f, 0f);
    public static readonly Vector2 Right = new(1f, 0f);
    public static readonly Vector2 Top = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0f, -1f);
    public static readonly Vector2 TopLeft = new(-1f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(-1f, -1f);
    public static readonly Vector2 BottomRight = new(1f, -1f);
}
