using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

/// <summary>A game with one canvas, and a note of what its touch areas were told.</summary>
sealed class Screen : IDisposable
{
    public Screen(bool strict = true)
    {
        World = Probe.NewWorld(strict);
        Root = World.Scene.AddChild("Canvas").Add(new Canvas()).Node;
    }

    public World World { get; }
    public Node Root { get; }
    public List<string> Events { get; } = [];
    public UiInput Input => World.Ui.Input;

    /// <summary>Adds a widget, 200 square unless it has a size.</summary>
    public T Add<T>(T widget, float x = 0f, float y = 0f, Node? parent = null, string name = "") where T : Widget
    {
        if (widget.Size == Vector2.Zero)
            widget.Size = new(200f);
        return (parent ?? Root).AddChild(name, new(x, y, 0f)).Add(widget);
    }

    public TouchArea AddArea(string name, float x = 0f, float y = 0f, Node? parent = null) =>
        Add(new Box(), x, y, parent, name).Node.Add(new Button
        {
            Pressed = _ => Events.Add($"{name} pressed"),
            Dragged = _ => Events.Add($"{name} dragged"),
            Released = _ => Events.Add($"{name} released"),
            Clicked = () => Events.Add($"{name} clicked"),
        });

    /// <summary>Lays out, hands the input in all at once, and plays until it has been worked off.</summary>
    public void Play(Action<UiInput> act, int frames = 6)
    {
        World.Step();
        act(Input);
        Step(frames);
    }

    public void Tap(float x = 0f, float y = 0f) => Play(input =>
    {
        input.Press(UiInput.Mouse, new(x, y));
        input.Release(UiInput.Mouse);
    });

    public void Strike(Key key) => Play(input =>
    {
        input.KeyDown(key);
        input.KeyUp(key);
    });

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            World.Step();
    }

    public void Dispose() => World.Dispose();
}
