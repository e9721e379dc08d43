using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>Moves a tutorial's illustration in a loop, on real time, with the keys and the mouse that are shown doing it.</summary>
sealed class Demo(float seconds) : Component
{
    const float KeyHeight = 52f;

    readonly List<Action> poses = [];

    public float Seconds { get; set; } = seconds;

    /// <summary>Seconds into the loop.</summary>
    public float Now { get; private set; }

    /// <summary>Raised each time the illustration comes on the screen.</summary>
    public Action? Started { get; set; }

    public void EachFrame(Action pose) => poses.Add(pose);

    /// <summary>A number that eases through keys at seconds of the loop.</summary>
    public Func<float> Track(params (float At, float Value)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return () => curve.Evaluate(Now);
    }

    public bool IsBetween(float from, float to) => Now >= from && Now < to;

    /// <summary>Swings between -1 and 1.</summary>
    public float Wave(float perSecond) => MathF.Sin(Time.RealNow * perSecond * MathF.Tau);

    public Node While(Func<bool> isShown, Node part)
    {
        EachFrame(() => part.Active = isShown());
        return part;
    }

    /// <summary>A key that lights up and sinks while it is down.</summary>
    public Node KeyCap(string legend, Func<bool> isDown)
    {
        var width = legend.Length == 1 ? KeyHeight : 30f + legend.Length * 15f;
        var top = Kit.Plate((width, KeyHeight - 6f), Palette.Text, 9f,
            Kit.Text(null, Kit.TinySize, Palette.Deep, bold: true).Says(legend)).Out(out Box face);
        EachFrame(() => face.Color = isDown() ? Palette.Gold : Palette.Silver);
        EachFrame(() => top.At(0f, isDown() ? -2f : 3f));
        return Kit.Plate((width, KeyHeight), Palette.Deep, 9f, top);
    }

    /// <summary>A mouse whose left button lights up while it is down.</summary>
    public Node Mouse(Func<bool> isDown) =>
        Kit.Image("tutor_mouse", (40f, 56f)).Holding(While(isDown, Kit.Image("tutor_mouse_button", (40f, 56f))));

    /// <summary>The mouse pointer, with its tip on its parent's middle, while it drags.</summary>
    public Node Pointer(Func<bool> isDown, float size = 60f) =>
        While(isDown, Kit.Icon("tutor_pointer", size).Pivoted(Edge.TopLeft));

    protected override void OnEnable()
    {
        Now = 0f;
        Started?.Invoke();
    }

    protected override void OnLateFrame()
    {
        Now = (Now + GameTime.FrameSeconds) % Seconds;
        foreach (var pose in poses)
            pose();
    }
}
