using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Tutorials;
using Extent = (float Width, float Height);

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>What the tutorials and tips share: a titled window with an illustration, a text and the hint to tap.</summary>
static class TutorialFrame
{
    public const float Inner = 936f, StageHeight = 432f, TextHeight = 240f;
    public const float Header = 108f, Footer = 72f;

    /// <summary>The width of a control's column, and of the picture between two of them.</summary>
    public const float ColumnWidth = 228f, Between = Inner - 2f * (ColumnWidth + Kit.Gap);

    const float Margin = 36f;
    const float TextSize = 32f;
    const float Height = Header + StageHeight + Kit.Gap + TextHeight + Footer;

    static readonly Color Solid = Palette.Panel.WithAlpha(1f);

    /// <summary>Builds the hidden window of a tutorial, which a click anywhere, Enter or Escape taps.</summary>
    public static Node Window(TutorialWindow tutor, Action onTap, string badgeKey, params IEnumerable<Node> contents)
    {
        var hint = Kit.Row(Kit.Gap,
            Kit.Icon("ic_mouse", 32f), Kit.Small(out tutor.tapToNextLabel).Tinted(Palette.Text), Kit.KeyCap("Enter"));
        var window = Kit.Panel((Inner + 2f * Margin, Height), contents).Named("Window").Tinted(Solid)
            .Holding(
                Kit.Badge(badgeKey, Palette.Info).Anchored(Edge.Top, 0f, -20f),
                hint.Blinking().Anchored(Edge.Bottom, 0f, 24f).Out(out tutor.hint))
            .SlidesIn(out var rise, 0f, -48f, 0.25f);
        return Kit.Shade().Named(tutor.GetType().Name).Holding(window).FadesIn(out var fade, 0.12f)
            .Set<TouchArea>(shade => shade.WorksUnseen = true).OnClick(onTap).With(new Shortcut(Key.Enter, Key.Escape))
            .With(new PlaysWhenShown { tweens = [rise, fade] }).With(tutor).Hidden();
    }

    public static Node Title(string? key = null) => Kit.Title(key).Sized(Inner, 78f).Anchored(Edge.Top, 0f, 24f);

    /// <summary>The illustration: its parts side by side, moved by the demo.</summary>
    public static Node Stage(Demo demo, params IEnumerable<Node> parts) =>
        Kit.Row(Kit.Gap, parts).Named("Stage").Anchored(Edge.Top, 0f, Header).With(demo);

    public static Node Paragraph(string? key = null, float height = TextHeight) =>
        Kit.Text(key, TextSize, Palette.Text).Named("Paragraph").Sized(Inner, height).Aligned(Edge.Left);

    public static Node Text(string? key = null) => Paragraph(key).Anchored(Edge.Bottom, 0f, Footer);

    /// <summary>One of the outing's controls under its name, with the keys and the mouse that work it.</summary>
    public static Node Control(string nameKey, Node face, float zoom, params IEnumerable<Node> inputs)
    {
        face.LocalScale = new(zoom, zoom, 1f);
        return Kit.Card((ColumnWidth, StageHeight),
            Kit.Text(nameKey, Kit.SmallSize, Palette.Text, bold: true).Anchored(Edge.Top, 0f, Kit.Gap),
            face.At(0f, 24f),
            Kit.Row(Kit.Gap, inputs).Anchored(Edge.Bottom, 0f, 18f));
    }

    /// <summary>A drawing cut to size. Clipping is square, so a rim in the window's colour rounds its corners.</summary>
    public static Node Picture(Extent size, params IEnumerable<Node> drawing)
    {
        const float Rim = 9f;
        var rim = new Box { Color = Color.Clear, Radius = Kit.Corner + Rim, Border = Rim + 1f, BorderColor = Solid };
        return Kit.Group(size,
            Kit.Page("Drawing", drawing).Set<Widget>(view => view.Clips = true),
            Kit.Part("Rim", rim).Stretched(-Rim, -Rim));
    }

    /// <summary>A backing for keys that are shown in a corner of a picture.</summary>
    public static Node KeyTray(params IEnumerable<Node> keys) =>
        Kit.Plate((0f, 0f), Palette.Panel, Kit.Corner, Kit.Row(Kit.Gap, keys)).Padded(Kit.Gap, Kit.Gap)
            .Anchored(Edge.TopRight, Kit.Gap, Kit.Gap);

    public static Node RodAndReelKeys(Demo demo, Func<bool> isLifting, Func<bool> isReeling) => KeyTray(
        Kit.Small("ControlRod").Tinted(Palette.Text), demo.KeyCap("↑", isLifting),
        Kit.Small("ControlReel").Tinted(Palette.Text), demo.KeyCap("Space", isReeling), demo.Mouse(isReeling));
}
