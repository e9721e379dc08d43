namespace BassFishing.Engine.Ui;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    E,
    T,
    Space,
    Shift,
    Control,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}
