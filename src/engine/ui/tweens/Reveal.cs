namespace BassFishing.Engine.Ui;

/// <summary>
/// Slides its node onto the screen and off it again; the slide plays forward to come in. The touch areas on and within the
/// node take neither taps nor keys unless it stands all the way in and has not been asked to go. The latest of a show and a
/// hide holds, even while a slide the other way is under way.
/// </summary>
public sealed class Reveal : Component
{
    public required PositionTween Slide { get; init; }

    /// <summary>Raised when it has slid all the way in or out; <see cref="IsWanted"/> says which.</summary>
    public Action? Arrived { get; set; }

    /// <summary>It was last asked to show.</summary>
    public bool IsWanted { get; private set; }

    /// <summary>In place and wanted there, and so taking touches.</summary>
    public bool IsShown => IsWanted && Node.IsActiveInScene && !Slide.Enabled && Slide.Factor >= 1f;

    public void Show()
    {
        IsWanted = true;
        Node.Active = true;
        Slide.PlayForward();
    }

    public void Hide()
    {
        IsWanted = false;
        if (Node.Active)
            Slide.PlayReverse();
    }

    protected override void OnCreate() => Slide.Finished += OnSlid;

    void OnSlid()
    {
        if (!Slide.IsForward)
            Node.Active = false;
        Arrived?.Invoke();
    }
}
