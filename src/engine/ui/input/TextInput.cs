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

    public string Text { get => label.Text; set => label.Text = value; }
    public int MaxLength { get; set; } = 200;

    /// <summary>Raised when the player has changed the text.</summary>
    public Action? Changed { get; set; }

    /// <summary>Raised by Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => World.Ui.Input.Focus == this;

    internal void Insert(string typed)
    {
        var text = Text;
        foreach (var letter in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength)
                text += letter;
        Edit(text);
    }

    internal void Erase()
    {
        if (Text != "")
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    protected override void OnCreate() => label.UsesMarkup = false;

    protected override void OnLateFrame()
    {
        placeholder.Active = Text == "" && !HasFocus;
        caret.Node.Active = HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        if (HasFocus)
            caret.PlaceEdge(Edge.Left, label.Rect.Centre + label.Layout.End);
    }

    void Edit(string text)
    {
        if (text == Text)
            return;

        Text = text;
        Changed?.Invoke();
    }
}
