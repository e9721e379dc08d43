using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>A marquee: each message rushes in, rests, and creeps out. Queued messages go before the standing one.</summary>
public sealed class ScrollLabel : Component
{
    // In halves of the canvas's height a frame.
    const float RushSpeed = 0.09f;
    const float CreepSpeed = 0.005f;

    const float RestSeconds = 1f;

    static readonly Vector3 Entrance = new(446.6f, 182.1f, 0f);

    public required Label label;

    /// <summary>Where the label rests.</summary>
    public required Node startMark;

    /// <summary>Where the label is out of sight.</summary>
    public required Node stopMark;

    readonly Queue<(string Key, string Sound)> queued = [];
    (string Key, string Sound)? standing;
    Routine? scrolling;

    /// <param name="sound">A cue for each time the message comes in, or empty.</param>
    public void ScrollEternally(string key, string sound)
    {
        standing = (key, sound);
        scrolling ??= StartRoutine(Scroll());
    }

    public void ScrollOneshot(string key, string sound)
    {
        queued.Enqueue((key, sound));
        scrolling ??= StartRoutine(Scroll());
    }

    public void HideScroll()
    {
        StopRoutines();
        queued.Clear();
        (scrolling, standing, label.Text) = (null, null, "");
    }

    protected override void OnDisable() => HideScroll();

    IEnumerable<Wait> Scroll()
    {
        while ((queued.Count > 0 ? queued.Dequeue() : standing) is var (key, sound))
        {
            label.Text = (key.StartsWith("Achieve", StringComparison.Ordinal) ? World.Ui.Text("TextTassei") : "") + World.Ui.Text(key);
            label.Node.LocalPosition = Entrance;
            if (sound != "")
                World.Audio.Play(sound);

            yield return StartRoutine(MovePast(startMark, RushSpeed));
            yield return Wait.RealSeconds(RestSeconds);
            yield return StartRoutine(MovePast(stopMark, CreepSpeed));
        }
        (scrolling, label.Text) = (null, "");
    }

    IEnumerable<Wait> MovePast(Node mark, float speed)
    {
        while (label.Node.Position.X >= mark.Position.X)
        {
            label.Node.Position -= Vector3.Right * (speed * UiSystem.DesignSize.Y / 2f);
            yield return Wait.NextFrame;
        }
    }
}
