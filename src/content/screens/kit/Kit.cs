using BassFishing.Engine.Ui;
using Extent = (float Width, float Height);

namespace BassFishing.Content.Screens;

/// <summary>
/// The parts that every screen is built from. Each is a detached node, centred on its parent until a row, a column or one of
/// the <see cref="Modifiers"/> places it. A string that stands for a text is its key.
/// </summary>
public static class Kit
{
    /// <summary>The step of all spacing.</summary>
    public const float Gap = 12f;

    public const float Corner = 18f;
    public const float TouchHeight = 88f;
    public const float TinySize = 24f;
    public const float SmallSize = 28f;
    public const float BodySize = 36f;
    public const float TitleSize = 56f;

    const float ButtonWidth = 336f;
    const float ScrollBarWidth = 2 * Gap;

    public static readonly Gradient Sheen = new(Color.White, Color.White.Shaded(0.84f));

    /// <summary>The top of a screen, as large as the window.</summary>
    public static Node Canvas(string name, int order, params IEnumerable<Node> children) =>
        Part(name, new Canvas { Order = order }, children);

    /// <summary>A node with the given widget: for whatever the kit has no part for.</summary>
    public static Node Part(string name, Widget widget, params IEnumerable<Node> children) =>
        new Node(name).With(widget).Holding(children);

    /// <summary>An invisible holder as large as its parent: a page to switch, fade or slide as one.</summary>
    public static Node Page(string name, params IEnumerable<Node> children) => Part(name, new Widget(), children).Stretched();

    /// <summary>An invisible holder of a given size.</summary>
    public static Node Group(Extent size, params IEnumerable<Node> children) => Part("Group", new Widget(), children).Sized(size);

    public static Node Panel(Extent size, params IEnumerable<Node> children) =>
        Part("Panel", Raised(Palette.Panel, shadow: 24f), children).Sized(size);

    /// <summary>A raised area on a panel; with <see cref="Modifiers.OnClick"/>, a list row.</summary>
    public static Node Card(Extent size, params IEnumerable<Node> children) =>
        Plate(size, Palette.Card, Corner, children).Named("Card");

    /// <summary>A sunken area on a panel.</summary>
    public static Node Well(Extent size, params IEnumerable<Node> children) =>
        Plate(size, Palette.Deep.WithAlpha(0.6f), Corner, children);

    /// <summary>A plain shape; with <see cref="Box.Round"/>, a pill or a disc.</summary>
    public static Node Plate(Extent size, Color color, float radius = 0f, params IEnumerable<Node> children) =>
        Part("Plate", new Box { Color = color, Radius = radius }, children).Sized(size);

    public static Node Divider(float width) => Plate((width, 2f), Palette.Rim);

    /// <summary>Darkens its whole parent and keeps touches from what is behind.</summary>
    public static Node Shade(float alpha = 0.6f) =>
        Plate((0f, 0f), Palette.Deep.WithAlpha(alpha)).Named("Shade").Stretched().Blocking();

    public static Node Row(params IEnumerable<Node> children) => Row(2 * Gap, children);

    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        Part("Row", new Widget(), children).With(new Stack { Spacing = spacing });

    public static Node Column(params IEnumerable<Node> children) => Column(2 * Gap, children);

    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        Part("Column", new Widget(), children).With(new Stack { Spacing = spacing, IsVertical = true });

    public static Node Grid(int columns, Extent cell, params IEnumerable<Node> children) =>
        Part("Grid", new Widget(), children)
            .With(new Grid { Columns = columns, Cell = new(cell.Width, cell.Height), Spacing = new(Gap) });

    /// <summary>Pushes its neighbours apart in a row or column that was given a size.</summary>
    public static Node Spring() => Part("Spring", new Spring());

    /// <summary>A clipped view of a column or grid, with a scroll bar just outside its right side.</summary>
    public static Node ScrollList(out ScrollView view, Extent size, Node content)
    {
        view = new() { content = content.Require<Widget>() };
        var thumb = Plate((8f, 0f), Palette.Quiet, Box.Round);
        var track = Plate((8f, size.Height), Palette.Rim, Box.Round).With(new Anchor { StretchesY = true });
        var bar = Group((ScrollBarWidth, size.Height), track, thumb).Named("ScrollBar")
            .With(new ScrollBar { view = view, thumb = thumb.Require<Widget>() })
            .Along(Edge.Right, -ScrollBarWidth);
        return Group(size, Page("View", content).With(view), bar).Named("ScrollList");
    }

    /// <summary>A label as large as its text, until it is given a size or is <see cref="Modifiers.Wrapped"/>.</summary>
    public static Node Text(string? key, float size, Color color, bool bold = false) =>
        Part(key ?? "Label", new Label { Key = key, FontSize = size, Color = color, IsBold = bold });

    public static Node Title(string? key = null) => Text(key, TitleSize, Palette.Text, bold: true);

    public static Node Title(out Label label) => Title().Out(out label);

    /// <summary>Bold body text.</summary>
    public static Node Heading(string? key = null) => Text(key, BodySize, Palette.Text, bold: true);

    public static Node Heading(out Label label) => Heading().Out(out label);

    public static Node Body(string? key = null) => Text(key, BodySize, Palette.Text);

    public static Node Body(out Label label) => Body().Out(out label);

    public static Node Small(string? key = null) => Text(key, SmallSize, Palette.Quiet);

    public static Node Small(out Label label) => Small().Out(out label);

    public static Node Icon(string sprite, float size = 48f) => Image(sprite, (size, size));

    public static Node Image(string sprite, Extent size) =>
        Part(sprite == "" ? "Image" : sprite, new Sprite { SpriteName = sprite }).Sized(size);

    public static Node Image(out Sprite sprite, Extent size) => Image("", size).Out(out sprite);

    /// <summary>A picture that fills the window, whatever its shape.</summary>
    public static Node Backdrop(string sprite) => Part(sprite, new Sprite { SpriteName = sprite, Fit = SpriteFit.Cover }).Stretched();

    /// <summary>A button that shows anything.</summary>
    public static Node Button(Extent size, Color color, Action? onClick, params IEnumerable<Node> children) =>
        Part("Button", Raised(color, shadow: 8f, Sheen), children).Sized(size).OnClick(onClick);

    public static Node Button(string? key, Action? onClick, float width = ButtonWidth) =>
        Button((width, TouchHeight), Palette.Control, onClick, Caption(key)).Named(key is null ? "Button" : $"{key}Button");

    public static Node Button(out Label label, Action? onClick, float width = ButtonWidth) =>
        Button(null, onClick, width).Out(out label);

    /// <summary>The one orange action of a screen.</summary>
    public static Node MainButton(string? key, Action? onClick, float width = ButtonWidth) =>
        Button(key, onClick, width).Tinted(Palette.Accent)
            .Set<Label>(label => (label.Outline, label.OutlineColor) = (2f, Palette.Accent.Shaded(0.6f)));

    public static Node MainButton(out Label label, Action? onClick, float width = ButtonWidth) =>
        MainButton(null, onClick, width).Out(out label);

    public static Node IconButton(string sprite, Action? onClick, float size = TouchHeight) =>
        Button((size, size), Palette.Control, onClick, Icon(sprite, size * 0.55f)).Named($"{sprite}Button")
            .Set<Box>(box => box.Radius = Box.Round);

    /// <summary>A flat button; its owner shows the selection by colouring the box.</summary>
    public static Node Tab(string? key, Action? onClick, float width = ButtonWidth) =>
        Card((width, TouchHeight), Caption(key)).Named($"{key}Tab").OnClick(onClick);

    /// <summary>A bar in a track; set <see cref="Graphic.Fill"/> on it.</summary>
    public static Node Gauge(out Graphic bar, Extent size, Color? color = null)
    {
        bar = new Box { Color = color ?? Palette.Info, Gradient = Sheen, Radius = Box.Round };
        return Plate(size, Palette.Deep.WithAlpha(0.75f), Box.Round, Part("Bar", bar).Stretched(3f, 3f)).Named("Gauge");
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Node RingGauge(out Graphic ring, float size, float thickness, Color? color = null)
    {
        ring = Ring(color ?? Palette.Info);
        return Part("RingGauge", Ring(Palette.Deep.WithAlpha(0.75f)), Part("Ring", ring).Stretched()).Sized(size, size);

        Box Ring(Color paint) => new()
        {
            Color = Color.Clear,
            Radius = Box.Round,
            Border = thickness,
            BorderColor = paint,
            FillDirection = FillDirection.Clockwise,
        };
    }

    /// <summary>A small pill around a word or a number.</summary>
    public static Node Badge(string? key, Color color) =>
        Plate((0f, 0f), color, Box.Round, Text(key, TinySize, IsLight(color) ? Palette.Deep : Palette.Text, bold: true))
            .Named("Badge").Padded(Gap + 2f, Gap / 2f);

    public static Node Badge(out Label label, Color color) => Badge(null, color).Out(out label);

    /// <summary>A key of the keyboard with the given legend, which is not a text key.</summary>
    public static Node KeyCap(string legend) =>
        Plate((0f, 0f), Palette.Deep.WithAlpha(0.85f), 8f, Text(null, TinySize, Palette.Silver, bold: true).Says(legend))
            .Named("KeyCap").Padded(10f, 4f).Set<Box>(box => (box.Border, box.BorderColor) = (2f, Palette.Quiet.WithAlpha(0.7f)));

    public static Node Input(out TextInput input, float width, string? placeholderKey = null)
    {
        var caret = Plate((3f, BodySize + 6f), Palette.Accent);
        var text = Body(out var label).Aligned(Edge.Left).Stretched(2 * Gap, 2 * Gap - 2f).Holding(caret);
        var placeholder = Text(placeholderKey, BodySize, Palette.Quiet.WithAlpha(0.7f)).Aligned(Edge.Left).Stretched(2 * Gap, Gap);
        input = new() { label = label, caret = caret.Require<Widget>(), placeholder = placeholder };
        return Well((width, TouchHeight), text, placeholder).Named("Input").With(input)
            .Set<Box>(box => (box.Border, box.BorderColor) = (2f, Palette.Control));
    }

    static Box Raised(Color color, float shadow, Gradient? gradient = null) =>
        new() { Color = color, Gradient = gradient, Radius = Corner, Border = 2f, BorderColor = Palette.Rim, Shadow = shadow };

    static Node Caption(string? key) => Heading(key).Stretched(2 * Gap, Gap);

    static bool IsLight(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.58f;
}
