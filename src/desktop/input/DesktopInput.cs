/*
 * Turns the state that Raylib keeps into presses, releases, moves and text for the game's
 * interface, once for each picture. Poll first lets go of everything if the focus was lost, then
 * takes mouse, text, keys, paste and cursor in turn. PollKeys must come before PollPaste, which
 * reads the list of struck keys that it fills.
 */
using BassFishing.Engine.Ui;
using Raylib_cs;

namespace BassFishing.Desktop.Input;

/// <summary>Hands the window's mouse, wheel, keys and typing to a game.</summary>
sealed class DesktopInput
{
    static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.E, Key.E), (KeyboardKey.T, Key.T), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    readonly List<KeyboardKey> struck = [];
    /// <summary>
    /// Game keys reported down and not yet up, so that a release is sent once.
    /// </summary>
    readonly HashSet<Key> held = [];
    bool hadFocus = true;
    bool wasButtonDown;
    Vector2 lastPoint;
    MouseCursor cursor;

    /// <summary>
    /// Sets the button's two records at odds before the first Poll. Otherwise they would agree on
    /// "up", which reads as worked, and a click that nobody made would be handed on.
    /// </summary>
    public DesktopInput() => ButtonWatch.Take();

    /// <summary>Call once for each picture shown.</summary>
    public void Poll(World world)
    {
        var input = world.Ui.Input;
        if (hadFocus && !Raylib.IsWindowFocused())
        {
            input.ReleaseAll();
            held.Clear();
        }
        hadFocus = Raylib.IsWindowFocused();

        PollMouse(world.Ui);
        // Raylib gives whole code points, and 0 once its queue is empty. One above U+FFFF becomes
        // a surrogate pair here.
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.Type(char.ConvertFromUtf32(character));
        PollKeys(input);
        PollPaste(world);
        ShowCursorFor(input.Hovered);
    }

    static bool IsDown(Key key)
    {
        foreach (var entry in Keys)
            if (entry.Key == key && Raylib.IsKeyDown(entry.Physical))
                return true;
        return false;
    }

    void PollMouse(UiSystem ui)
    {
        // The mouse is measured in window units, which a scaled display makes larger than pixels:
        // at 1280 units for 2560 pixels, 100 becomes 200. Max keeps a window of no width from
        // dividing by zero.
        var point = ui.FromPixels(Raylib.GetMousePosition() * ui.ScreenPixels.X / Math.Max(Raylib.GetScreenWidth(), 1));
        if (point != lastPoint)
            ui.Input.Move(UiInput.Mouse, lastPoint = point);
        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
            ui.Input.TurnWheel(point, notches);

        if (ButtonWatch.Take() is not { } isDown)
            return;

        // Worked, and as it was: it has been both ways in between.
        if (isDown == wasButtonDown)
            Hand(!isDown);
        // A tap between two polls finds the button up before and after, so it gives a press above
        // and its release here. A plain press gives just this one call.
        Hand(wasButtonDown = isDown);

        void Hand(bool isPress)
        {
            if (isPress)
                ui.Input.Press(UiInput.Mouse, point);
            else
                ui.Input.Release(UiInput.Mouse);
        }
    }

    // The queue of struck keys also holds those that are up again already.
    void PollKeys(UiInput input)
    {
        struck.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var physical)
        {
            // Keys that are not in the table are kept too: PollPaste looks for V.
            struck.Add(physical);
            foreach (var entry in Keys)
                if (entry.Physical == physical)
                    Strike(input, entry.Key);
        }

        // Repeats count only while something has the focus, and go round Strike, which would send
        // a release before each.
        foreach (var (physical, key) in Keys)
            if (input.Focus is not null && Raylib.IsKeyPressedRepeat(physical))
                input.KeyDown(key);

        // Runs after the strikes, so a key tapped between polls goes down and up in the same one.
        // Shift stays down while either of its two keys does.
        foreach (var (_, key) in Keys)
            if (held.Contains(key) && !IsDown(key) && held.Remove(key))
                input.KeyUp(key);
    }

    void Strike(UiInput input, Key key)
    {
        // Already held means struck again since its last release was seen, as when E is tapped
        // twice in one picture. The release sent first makes the second strike a new press.
        if (!held.Add(key))
            input.KeyUp(key);
        input.KeyDown(key);
    }

    void PollPaste(World world)
    {
        if (struck.Contains(KeyboardKey.V) && world.Ui.Input.Focus is not null && CommandKeys.Any(IsDownOrStruck))
            world.Ui.Input.Type(world.Device.Clipboard);
    }

    /// <summary>
    /// A quick Ctrl+V may have let go of Ctrl before the poll, so a struck key counts as well.
    /// </summary>
    bool IsDownOrStruck(KeyboardKey key) => Raylib.IsKeyDown(key) || struck.Contains(key);

    void ShowCursorFor(TouchArea? hovered)
    {
        var wanted = hovered switch
        {
            Button { Interactable: true } => MouseCursor.PointingHand,
            TextInput => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        };
        if (wanted != cursor)
            Raylib.SetMouseCursor(cursor = wanted);
    }
}
