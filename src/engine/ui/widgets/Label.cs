using System.Buffers;

namespace BassFishing.Engine.Ui;

/// <summary>Text that wraps and understands the colour marks [RRGGBB], [RRGGBBAA] and [-].</summary>
public sealed class Label : Graphic, ILayout
{
    readonly TextLayout layout = new();
    readonly ArrayBufferWriter<char> written = new();

    /// <summary>Null while the text is only in <see cref="written"/>.</summary>
    string? text = "";
    string? translatedTo;

    /// <summary>What it says. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            if (Key is not null && Node is { IsInScene: true } && translatedTo != World.Ui.Texts.Language)
                (translatedTo, text) = (World.Ui.Texts.Language, World.Ui.Text(Key));
            return text ??= new(written.WrittenSpan);
        }
        set => (Key, text) = (null, value);
    }

    /// <summary>The key of a text that follows the language.</summary>
    public string? Key { get; set => (field, translatedTo) = (value, null); }

    public float FontSize { get; set; } = 36f;
    public bool IsBold { get; set; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LinePitch { get; set; } = 1.4f;

    /// <summary>The side of the rectangle that the text keeps to; see <see cref="Edge"/>.</summary>
    public Vector2 Alignment { get; set; }

    public Overflow Overflow { get; set; }

    /// <summary>Off for text that the player or another player wrote.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>Width of the rim around the letters; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black.WithAlpha(0.8f);

    /// <summary>The letters in their places, relative to the centre of the rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = Overflow switch
            {
                Overflow.Grow => new(float.PositiveInfinity),
                Overflow.GrowDown => Size with { Y = float.PositiveInfinity },
                _ => Size,
            };
            layout.Update(Characters, new(FontSize, LinePitch, IsBold, UsesMarkup, Alignment, room));
            return layout;
        }
    }

    ReadOnlySpan<char> Characters => text is null && Key is null ? written.WrittenSpan : Text;

    /// <summary>Sets the text without making a string of it, for figures that change in every frame.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        (Key, text) = (null, null);
        written.ResetWrittenCount();
        written.Write(characters);
    }

    void ILayout.Measure()
    {
        if (Overflow == Overflow.Grow)
            Size = Layout.Size;
        else if (Overflow == Overflow.GrowDown)
            Height = Layout.Size.Y;
        else
            _ = Characters; // A missing key is reported even where nothing is drawn.
    }
}

/// <summary>How a label and its text come to the same size.</summary>
public enum Overflow
{
    /// <summary>The label takes the size of its text, which breaks only at line feeds.</summary>
    Grow,

    /// <summary>The text wraps at the label's width and the label takes its height.</summary>
    GrowDown,

    /// <summary>The text wraps, and shrinks until it fits the label.</summary>
    Shrink,
}
