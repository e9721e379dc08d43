namespace BassFishing.Engine.Ui;

/// <summary>Holds its node at a side of the nearest widget above, or stretches it across that widget.</summary>
public sealed class Anchor : Component
{
    /// <summary>The side at which the two rectangles meet; see <see cref="Edge"/>.</summary>
    public Vector2 Side { get; set; }

    /// <summary>The distance kept from the sides it is held at or stretched to. On a centred axis it is an offset.</summary>
    public Vector2 Inset { get; set; }

    public bool StretchesX { get; set; }
    public bool StretchesY { get; set; }

    internal void Arrange(Rect frame)
    {
        if (!Enabled)
            return;

        var point = frame.At(Side) + new Vector2(Shift(Side.X, Inset.X, StretchesX), Shift(Side.Y, Inset.Y, StretchesY));
        if (Node.Get<Widget>() is not { } widget)
        {
            Node.Place(point);
            return;
        }

        var room = frame.Size - Inset * 2f;
        widget.Size = new(StretchesX ? room.X : widget.Width, StretchesY ? room.Y : widget.Height);
        widget.PlaceEdge(Side, point);
    }

    static float Shift(float side, float inset, bool stretches) => side != 0f || stretches ? -side * inset : inset;
}
