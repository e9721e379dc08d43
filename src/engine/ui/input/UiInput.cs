namespace BassFishing.Engine.Ui;

/// <summary>
/// Where a host hands in fingers and keys, at points of the canvas. They take effect in order at the start of the next
/// frame, and every press lasts a frame at least, however soon its release was handed in.
/// </summary>
public sealed class UiInput
{
    /// <summary>The finger that also hovers.</summary>
    public const int Mouse = 0;

    readonly Composition composition;
    readonly Faults faults;
    readonly TouchRouter router;
    readonly Queue<Event> events = [];
    readonly Dictionary<int, Touch> byFinger = [];
    Vector2? mouse;

    internal UiInput(Composition composition, Faults faults) =>
        (this.composition, this.faults, router) = (composition, faults, new(composition));

    enum Kind { Press, Move, Release, Wheel, KeyDown, KeyUp, Type, ReleaseAll }

    public Keyboard Keys { get; } = new();
    public IReadOnlyList<Touch> Touches => router.Touches;

    /// <summary>The area under the mouse.</summary>
    public TouchArea? Hovered { get; private set; }

    /// <summary>The input that has the keyboard. Meanwhile keys are no fingers.</summary>
    public TextInput? Focus { get => field is { IsRunning: true } ? field : field = null; private set; }

    public void Press(int finger, Vector2 point) => events.Enqueue(new(Kind.Press, finger, point));

    public void Move(int finger, Vector2 point) => events.Enqueue(new(Kind.Move, finger, point));

    public void Release(int finger) => events.Enqueue(new(Kind.Release, finger));

    /// <summary>Turns the wheel over a point; positive is away from the player, towards the start of a list.</summary>
    public void TurnWheel(Vector2 point, float notches) => events.Enqueue(new(Kind.Wheel, Point: point, Notches: notches));

    /// <summary>A key went down, or repeats.</summary>
    public void KeyDown(Key key) => events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => events.Enqueue(new(Kind.Type, Text: text));

    /// <summary>Lifts every finger and key without a click.</summary>
    public void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    /// <summary>The frontmost area that a touch at the point would land on.</summary>
    public TouchArea? AreaAt(Vector2 point) => composition.AreaAt(point);

    internal void Process()
    {
        try
        {
            router.BeginFrame();
            Keys.BeginFrame();
            HandleEvents();
            router.MoveKeyFingers(Keys);
            router.LandKeyFingers(Keys);
            Hovered = mouse is { } point ? AreaAt(point) : null;
        }
        catch (Exception fault) when (faults.Absorb(fault, "Input"))
        {
            // Logged by the filter; the remaining events wait for the next frame.
        }
    }

    // A frame takes events up to the first press or release of a finger or key that follows one of the other kind. So
    // nothing is pressed and released unseen, and a press meets the screen as the release before it left it.
    void HandleEvents()
    {
        var (hasPressed, hasReleased) = (false, false);
        while (events.TryPeek(out var next))
        {
            hasPressed |= next.Kind is Kind.Press or Kind.KeyDown;
            hasReleased |= next.Kind is Kind.Release or Kind.KeyUp;
            if (hasPressed && hasReleased)
                return;

            Handle(events.Dequeue());
        }
    }

    void Handle(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Press: PutDown(input.Finger, input.Point); break;
            case Kind.Move: MoveFinger(input.Finger, input.Point); break;
            case Kind.Release: Lift(input.Finger, isCancelled: false); break;
            case Kind.Wheel: TouchRouter.ListAround(AreaAt(input.Point))?.TurnWheel(input.Notches); break;
            case Kind.KeyDown: PressKey(input.Key); break;
            case Kind.KeyUp: Keys.Release(input.Key); break;
            case Kind.Type: Focus?.Insert(input.Text); break;
            case Kind.ReleaseAll: LiftEverything(); break;
        }
    }

    void PutDown(int finger, Vector2 point)
    {
        Lift(finger, isCancelled: true);
        Focus = AreaAt(point) is TextInput { Interactable: true } input ? input : null;
        byFinger[finger] = router.Begin(point);
    }

    void MoveFinger(int finger, Vector2 point)
    {
        if (finger == Mouse)
            mouse = point;
        if (byFinger.TryGetValue(finger, out var touch))
            TouchRouter.Move(touch, point);
    }

    void Lift(int finger, bool isCancelled)
    {
        if (byFinger.Remove(finger, out var touch))
            router.End(touch, isCancelled);
    }

    void LiftEverything()
    {
        mouse = null;
        byFinger.Clear();
        Keys.ReleaseAll();
        router.CancelAll();
    }

    void PressKey(Key key)
    {
        if (Focus is not { } input)
            Keys.Press(key);
        else if (key is not (Key.Enter or Key.Escape))
            input.Strike(key);
        else
        {
            Focus = null;
            if (key == Key.Enter)
                input.Submitted?.Invoke();
        }
    }

    readonly record struct Event(
        Kind Kind, int Finger = 0, Vector2 Point = default, float Notches = 0f, Key Key = default, string Text = "");
}
