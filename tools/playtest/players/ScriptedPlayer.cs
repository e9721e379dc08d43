using BassFishing.Engine.Ui;

namespace BassFishing.Playtest;

/// <summary>
/// The fingers and eyes of a script. It acts through touches and keys alone, and each act takes the frames it needs. A target
/// is named by its node's name, by the key of its text or by the text itself.
/// </summary>
public sealed class ScriptedPlayer(Playthrough game)
{
    /// <summary>How long it waits for a target to slide in, or for a cover to lift.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Where it tries to touch a target, as shares of the way from the middle to a side.</summary>
    static readonly Vector2[] Aims = [Edge.Centre, Edge.Top * 0.8f, Edge.Bottom * 0.8f, Edge.Left * 0.8f, Edge.Right * 0.8f];

    readonly Dictionary<int, Vector2> fingers = [];

    /// <summary>The texts that are drawn just now, back to front, without their colour marks.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Ui.DrawList.Select(item => item.Graphic).OfType<Label>().Select(Read).Where(text => text != "")];

    /// <summary>Everything that a finger can reach just now, each with a point at which it can.</summary>
    public List<(TouchArea Area, Vector2 Point)> Touchables =>
        [.. from area in game.World.FindAll<TouchArea>() let aim = AimAt(area) where aim is not null select (area, aim.Value)];

    UiSystem Ui => game.World.Ui;

    /// <summary>Whether a drawn text contains these words, or the text of this key.</summary>
    public bool Sees(string words) => VisibleTexts.Any(text => text.Contains(Translate(words)));

    public bool CanTap(string target) => AreasNamed(target).Any(area => AimAt(area) is not null);

    /// <summary>Scrolls the target into view, waits until it stands still where a finger can reach it, and taps it.</summary>
    public void Tap(string target) => TapAt(Reach(target, () => AreasNamed(target)));

    /// <summary>The same for the touch area on, around or within a node.</summary>
    public void Tap(Node target) => TapAt(Reach(target));

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits and scrolls as a tap would, and returns the point that it would touch.</summary>
    public Vector2 Reach(Node target) => Reach(target.Path, () => AreaOf(target) is { } area ? [area] : []);

    /// <inheritdoc cref="Reach(Node)"/>
    public Vector2 Reach(string target) => Reach(target, () => AreasNamed(target));

    public bool IsDown(int finger) => fingers.ContainsKey(finger);

    public void Press(Vector2 point, int finger = UiInput.Mouse)
    {
        Ui.Input.Press(finger, fingers[finger] = point);
        game.Step();
    }

    /// <summary>Moves a finger that is down in a straight line.</summary>
    public void DragTo(Vector2 point, int frames = 1, int finger = UiInput.Mouse)
    {
        var start = fingers[finger];
        for (var frame = 1; frame <= frames; frame++)
        {
            Ui.Input.Move(finger, fingers[finger] = start.LerpTo(point, frame / (float)frames));
            game.Step();
        }
    }

    public void Release(int finger = UiInput.Mouse)
    {
        fingers.Remove(finger);
        Ui.Input.Release(finger);
        game.Step();
    }

    /// <summary>Drags the knob of the slider on or within a named node to a value.</summary>
    public void Slide(string target, float value)
    {
        var slider = game.World.Find(target)?.GetInChildren<Slider>().FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no slider in \"{target}\".");
        Reach(slider.Node);
        Press(slider.Node.ToCanvas(slider.PlaceOf(slider.Value)));
        DragTo(slider.Node.ToCanvas(slider.PlaceOf(value)), frames: 4);
        Release();
    }

    public void Hold(params Key[] keys)
    {
        Array.ForEach(keys, Ui.Input.KeyDown);
        game.Step();
    }

    public void LetGo(params Key[] keys)
    {
        Array.ForEach(keys, Ui.Input.KeyUp);
        game.Step();
    }

    public void Strike(Key key)
    {
        Hold(key);
        LetGo(key);
    }

    /// <summary>Types into the input that has been tapped.</summary>
    public void Type(string text)
    {
        Ui.Input.Type(text);
        game.Step();
    }

    static string Read(Label label) => label.UsesMarkup ? Markup.Strip(label.Text) : label.Text;

    // A shade or a list around the node is not what is meant, if the node holds a button of its own.
    static TouchArea? AreaOf(Node node) =>
        node.Get<TouchArea>()
        ?? node.GetInChildren<TouchArea>().FirstOrDefault(area => area.IsRunning)
        ?? node.GetInParents<TouchArea>();

    string Translate(string words) => Ui.Texts.Has(words) ? Markup.Strip(Ui.Text(words)) : words;

    /// <summary>Areas that do something when touched, if there are any: a title may read the same as a button.</summary>
    IEnumerable<TouchArea> AreasNamed(string target) => game.World.FindAll<Widget>()
        .Where(widget => widget.Node.Name == target || (widget is Label label && Read(label) == Translate(target)))
        .Select(widget => AreaOf(widget.Node))
        .OfType<TouchArea>()
        .Where(area => area is TextInput || area.Clicked is not null || area.Pressed is not null || area.Node.Name == target)
        .OrderBy(area => area is not Button);

    Vector2? AimAt(TouchArea area)
    {
        foreach (var aim in Aims)
            if (area.Node.ToCanvas(area.Widget.Rect.At(aim)) is var point && area.Interactable && Ui.Input.AreaAt(point) == area)
                return point;
        return null;
    }

    Vector2 Reach(string name, Func<IEnumerable<TouchArea>> find)
    {
        Vector2? point = null;
        if (game.TryRunUntil(IsSteady, Patience))
            return point!.Value;

        var why = find().FirstOrDefault() switch
        {
            null => "there is nothing of that name to touch",
            { Enabled: false } or { Interactable: false } => "it is disabled",
            { Node.IsActiveInScene: false } => "it is hidden",
            var area => $"a touch there lands on {Ui.Input.AreaAt(area.Widget.CanvasRect.Centre)?.Node.Path ?? "nothing"}",
        };
        throw new InvalidOperationException($"Cannot tap \"{name}\": {why}. The screen reads: {string.Join(" | ", VisibleTexts)}");

        bool IsSteady()
        {
            var (areas, before) = (find().ToList(), point);
            point = areas.Select(AimAt).FirstOrDefault(aim => aim is not null);
            if (point is null && areas.Count > 0)
                TurnWheelTowards(areas[0]);
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 1f;
        }
    }

    void TurnWheelTowards(TouchArea area)
    {
        // Slowly enough for the list's glide to keep up, so that it does not swing past.
        if (area.Node.Parent?.GetInParents<ScrollView>() is not { } list || game.World.Time.Frame % 6 != 0)
            return;

        var view = list.Widget.CanvasRect;
        var way = (area.Widget.CanvasRect.Centre - view.Centre) / view.Size;
        var views = list.IsHorizontal ? -way.X : way.Y;
        if (MathF.Abs(views) > 0.5f)
            Ui.Input.TurnWheel(view.Centre, MathF.Round(views));
    }
}
