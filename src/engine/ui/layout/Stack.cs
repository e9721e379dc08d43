namespace BassFishing.Engine.Ui;

/// <summary>Lines the active child widgets of its node's widget up in a row or a column.</summary>
public sealed class Stack : Component, ILayout
{
    float length;
    int springs;

    public bool IsVertical { get; set; }
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>The side that the children keep to where there is room to spare; see <see cref="Edge"/>.</summary>
    public Vector2 Alignment { get; set; }

    /// <summary>Whether the widget takes the width of its contents.</summary>
    public bool HugsWidth { get; set; } = true;

    public bool HugsHeight { get; set; } = true;

    Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    Vector2 Across => Vector2.One - Along;

    /// <summary>The child's widget, unless it is switched off or held by an anchor of its own.</summary>
    internal static Widget? ItemOf(Node child) => child.Active && child.Get<Anchor>() is null ? child.Get<Widget>() : null;

    void ILayout.Measure()
    {
        var (count, breadth) = (0, 0f);
        (length, springs) = (0f, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ItemOf(Node.Children[i]) is not { } item)
                continue;

            length += Vector2.Dot(item.Size, Along) + (count++ > 0 ? Spacing : 0f);
            breadth = MathF.Max(breadth, Vector2.Dot(item.Size, Across));
            springs += item is Spring ? 1 : 0;
        }

        var widget = Node.Require<Widget>();
        var hugged = Along * length + Across * breadth + Padding * 2f;
        widget.Size = new(HugsWidth ? hugged.X : widget.Width, HugsHeight ? hugged.Y : widget.Height);
    }

    void ILayout.Arrange()
    {
        var room = Node.Require<Widget>().Rect.Grown(-Padding);
        var forward = IsVertical ? Edge.Bottom : Edge.Right;
        var side = Alignment * Across - forward;
        var spare = Vector2.Dot(room.Size, Along) - length;
        var lead = springs > 0 ? 0f : spare * (Vector2.Dot(Alignment, forward) + 1f) / 2f;
        var point = room.At(side) + forward * lead;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ItemOf(Node.Children[i]) is not { } item)
                continue;

            item.PlaceEdge(side, point);
            point += forward * (Vector2.Dot(item.Size, Along) + Spacing + (item is Spring ? spare / springs : 0f));
        }
    }
}

/// <summary>A gap in a <see cref="Stack"/> that takes up the room to spare.</summary>
public sealed class Spring : Widget;
