namespace BassFishing.Engine.Ui;

/// <summary>
/// A game's interface. Its space is that of its nodes: origin at the centre of the window, y up, and scaled so that
/// <see cref="DesignSize"/> is always wholly visible.
/// </summary>
public sealed class UiSystem
{
    public static readonly Vector2 DesignSize = new(1920f, 1080f);

    internal UiSystem(World world)
    {
        Composition = new(world.Faults);
        Texts = new(world.Faults) { Language = Localisation.LanguageOf(world.Device.Language) };
        Sprites = new(world.Faults);
        Input = new(Composition, world.Faults);
    }

    public Localisation Texts { get; }
    public SpriteLibrary Sprites { get; }
    public UiInput Input { get; }

    /// <summary>What the last frame left on the screen, back to front.</summary>
    public IReadOnlyList<DrawItem> DrawList => Composition.Drawn;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenPixels { get; private set; } = DesignSize;

    public float PixelsPerUnit => MathF.Min(ScreenPixels.X / DesignSize.X, ScreenPixels.Y / DesignSize.Y);

    /// <summary>The window in canvas units: wider or higher than the design size when its shape differs.</summary>
    public Vector2 Size => ScreenPixels / PixelsPerUnit;

    /// <summary>The screen's width over its height.</summary>
    public float Aspect => ScreenPixels.X / ScreenPixels.Y;

    /// <summary>From the canvas to the window's pixels, which count from the top left.</summary>
    public Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0f, 0f, -PixelsPerUnit, ScreenPixels.X / 2f, ScreenPixels.Y / 2f);

    internal Composition Composition { get; }

    /// <summary>The text of a key in the current language.</summary>
    public string Text(string key) => Texts.Get(key);

    public Vector2 FromPixels(Vector2 pixel) => (pixel - ScreenPixels / 2f) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>From a viewport point: (0, 0) at the bottom left of the window, (1, 1) at the top right.</summary>
    public Vector2 FromViewport(Vector2 point) => (point - new Vector2(0.5f)) * Size;

    public Vector2 ToViewport(Vector2 point) => point / Size + new Vector2(0.5f);

    /// <summary>For the host, before it draws: takes on the window's size in pixels.</summary>
    public void FitTo(Vector2 pixels)
    {
        if (pixels == ScreenPixels || pixels.X < 1f || pixels.Y < 1f)
            return;

        ScreenPixels = pixels;
        Refresh();
    }

    /// <summary>Lays everything out.</summary>
    internal void Refresh() => Composition.Rebuild(Size);
}
