using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens;

/// <summary>Adjusts a part of the <see cref="Kit"/> and returns it, so that a screen stays one expression.</summary>
public static class Modifiers
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    /// <summary>Hands out the first component of the type on the part or within it.</summary>
    public static Node Out<T>(this Node node, out T component) where T : Component
    {
        component = node.GetInChildren<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    public static Node Out(this Node node, out Node itself) => itself = node;

    /// <summary>Changes the first component of the type on the part or within it.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        node.Out(out T component);
        change(component);
        return node;
    }

    /// <summary>Puts its pivot at a point counted from the parent's pivot.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Place(new(x, y));
        return node;
    }

    /// <summary>Holds it inside a side or corner of its parent, so far from the edges.</summary>
    public static Node Anchored(this Node node, Vector2 side, float x = 0f, float y = 0f) =>
        node.With(new Anchor { Side = side, Inset = new(x, y) });

    /// <summary>Makes it fill its parent, but for a margin.</summary>
    public static Node Stretched(this Node node, float x = 0f, float y = 0f) =>
        node.Sized(1f, 1f).With(new Anchor { StretchesX = true, StretchesY = true, Inset = new(x, y) });

    /// <summary>Makes it run the whole length of one side of its parent.</summary>
    public static Node Along(this Node node, Vector2 side, float x = 0f, float y = 0f) =>
        node.With(new Anchor { Side = side, StretchesX = side.X == 0f, StretchesY = side.Y == 0f, Inset = new(x, y) });

    /// <summary>Fixes its size. A label then wraps and shrinks to fit; a row or column still hugs an axis given as 0.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.Require<Widget>().Size = new(width, height);
        node.Get<Label>()?.Overflow = Overflow.Shrink;
        if (node.Get<Stack>() is { } stack)
            (stack.HugsWidth, stack.HugsHeight) = (width == 0f, height == 0f);
        return node;
    }

    /// <summary>Makes a label wrap at a width and grow as high as its text.</summary>
    public static Node Wrapped(this Node node, float width) =>
        node.Set<Label>(label => (label.Width, label.Overflow) = (width, Overflow.GrowDown));

    /// <summary>Keeps a margin around the children, stacked downwards; a part whose width or height is 0 hugs them that way.</summary>
    public static Node Padded(this Node node, float x, float y)
    {
        var size = node.Require<Widget>().Size;
        var stack = node.Get<Stack>()
            ?? node.Add(new Stack { IsVertical = true, Spacing = 2 * Kit.Gap, HugsWidth = size.X == 0f, HugsHeight = size.Y == 0f });
        stack.Padding = new(x, y);
        return node;
    }

    /// <summary>The side that a label's text, or the children of a row or column, keep to.</summary>
    public static Node Aligned(this Node node, Vector2 side)
    {
        node.Get<Label>()?.Alignment = side;
        node.Get<Stack>()?.Alignment = side;
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 side) => node.Set<Widget>(widget => widget.Pivot = side);

    /// <summary>Turns it anticlockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalEulerAngles = new(0f, 0f, degrees);
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Widget>(widget => widget.Color = color);

    /// <summary>Gives its label a text that is not looked up.</summary>
    public static Node Says(this Node node, string text) => node.Set<Label>(label => label.Text = text);

    /// <summary>Gives its label the dark rim that text over the lake needs.</summary>
    public static Node Outlined(this Node node) =>
        node.Set<Label>(label => (label.Outline, label.OutlineColor) = (MathF.Max(3f, label.FontSize / 14f), Palette.Deep));

    /// <summary>Makes a button of it.</summary>
    public static Node OnClick(this Node node, Action? onClick)
    {
        (node.Get<TouchArea>() ?? node.Add(new Button())).Clicked += onClick;
        return node;
    }

    /// <summary>Keeps touches from what lies behind it.</summary>
    public static Node Blocking(this Node node) => node.With(new TouchArea());

    /// <summary>Lets keys press a button, and shows the first of them on its corner.</summary>
    public static Node Keys(this Node node, params Key[] keys) =>
        node.With(new Shortcut(keys)).Holding(Kit.KeyCap(LegendOf(keys[0])).Anchored(Edge.BottomRight, -8f, -16f));

    /// <summary>Adds a tween that brings it to its place from so far away.</summary>
    public static Node SlidesIn(this Node node, out PositionTween tween, float x, float y, float seconds = 0.3f) =>
        node.With(tween = new() { Origin = node.LocalPosition, From = new(x, y, 0f), Duration = seconds });

    public static Node FadesIn(this Node node, out AlphaTween tween, float seconds = 0.3f) =>
        node.With(tween = new() { Duration = seconds, Ease = Ease.Linear });

    /// <summary>Adds a tween that grows it from nothing with a little bounce.</summary>
    public static Node PopsIn(this Node node, out ScaleTween tween, float seconds = 0.2f) =>
        node.With(tween = new() { From = Vector3.UnitZ, Duration = seconds, Ease = Ease.Overshoot });

    /// <summary>Makes it pulse for as long as it is shown.</summary>
    public static Node Blinking(this Node node) => node.With(
        new AlphaTween { From = 1f, To = 0.55f, Duration = 0.7f, Ease = Ease.InOut, Repeat = Repeat.PingPong, Enabled = true });

    internal static Node Sized(this Node node, (float Width, float Height) size) => node.Sized(size.Width, size.Height);

    static string LegendOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        _ => key.ToString(),
    };
}
