using System.Globalization;

namespace BassFishing.Engine.Ui;

/// <summary>One line that the player types or pastes into. A tap gives it the keyboard; Enter or a tap elsewhere ends that.</summary>
public sealed class TextInput : TouchArea
{
    const float BlinkSeconds = 1f;

    public required Label label;

    /// <summary>A child of the label.</summary>
    public required Widget caret;

    /// <summary>Shown while there is no text.</summary>
    public required Node placeholder;

    int afterCaret;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text { get => label.Text; set => (label.Text, afterCaret) = (value, 0); }

    public int MaxLength { get; set; } = 200;

    /// <summary>Raised when the player has changed the text.</summary>
    public Action? Changed { get; set; }

    /// <summary>Raised by Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => World.Ui.Input.Focus == this;

    /// <summary>The index in the text before which typing goes.</summary>
    int Caret { get => Text.Length - afterCaret; set => afterCaret = Text.Length - value; }

    /// <summary>Where the caret can stand: before each character as the player sees one, and at the end.</summary>
    int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    int StopBefore => Stops.LastOrDefault(stop => stop < Caret);
    int StopAfter => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    internal void Insert(string typed)
    {
        var taken = "";
        foreach (var letter in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(letter) && Text.Length + taken.Length + letter.Utf16SequenceLength <= MaxLength)
                taken += letter;
        Replace(Caret, Caret, taken);
    }

    internal void Strike(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(StopBefore, Caret, ""); break;
            case Key.Delete: Replace(Caret, StopAfter, ""); break;
            case Key.Left: Caret = StopBefore; break;
            case Key.Right: Caret = StopAfter; break;
            case Key.Home: Caret = 0; break;
            case Key.End: Caret = Text.Length; break;
        }
    }

    protected override void OnCreate() => label.UsesMarkup = false;

    protected override void OnPress(Touch touch)
    {
        var x = label.Node.FromCanvas(touch.Position).X;
        Caret = Stops.MinBy(stop => MathF.Abs(PlaceOf(stop).X - x));
    }

    protected override void OnLateFrame()
    {
        placeholder.Active = Text == "" && !HasFocus;
        caret.Node.Active = HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        if (HasFocus)
            caret.PlaceEdge(Edge.Left, PlaceOf(Caret));
    }

    Vector2 PlaceOf(int index)
    {
        var widthAfter = 0f;
        foreach (var letter in Text.AsSpan(index).EnumerateRunes())
            widthAfter += Glyph.Of(letter.Value, label.IsBold).Advance;
        return label.Rect.Centre + label.Layout.End - new Vector2(widthAfter * label.Layout.FontSize, 0f);
    }

    void Replace(int start, int end, string with)
    {
        if (start == end && with == "")
            return;

        (label.Text, afterCaret) = (Text[..start] + with + Text[end..], Text.Length - end);
        Changed?.Invoke();
    }
}
