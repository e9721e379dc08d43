using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens;

/// <summary>The frame that the menu's popups and the services' sheets share.</summary>
public static class Popups
{
    /// <summary>How much of a window's top its title takes.</summary>
    public const float HeaderHeight = 132f;

    /// <summary>
    /// A titled window over a shade, hidden at first, which eases in whenever it is switched on. The close button goes in the
    /// top right corner; the body is centred in what the title leaves.
    /// </summary>
    public static Node Window(string titleKey, (float Width, float Height) size, Node? closeButton, params IEnumerable<Node> body)
    {
        var window = Kit.Panel(size,
                Kit.Title(titleKey).Sized(size.Width - 2 * HeaderHeight, 72f).Anchored(Edge.Top, 0f, 30f),
                Kit.Divider(size.Width - 72f).Anchored(Edge.Top, 0f, HeaderHeight - 2f),
                Kit.Group((size.Width, size.Height - HeaderHeight), body).Anchored(Edge.Bottom))
            .Named("Window").Tinted(Palette.Panel.WithAlpha(1f)).SlidesIn(out var rise, 0f, -48f, 0.25f);
        if (closeButton is not null)
            window.AddChild(closeButton.Anchored(Edge.TopRight, 24f, 21f));
        return Kit.Shade().Named(titleKey).Holding(window).FadesIn(out var fade, 0.12f)
            .Set<TouchArea>(shade => shade.WorksUnseen = true).With(new PlaysWhenShown { tweens = [rise, fade] }).Hidden();
    }
}
