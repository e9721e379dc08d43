namespace BassFishing.Engine.Ui;

/// <summary>A window onto a longer widget, moved by dragging or by the wheel. It takes over drags that begin on its rows.</summary>
public sealed class ScrollView : TouchArea, ILayout
{
    const float WheelStep = 150f;

    /// <summary>The share of the remaining way that a glide covers in a frame.</summary>
    const float GlideRate = 0.2f;

    /// <summary>A flick carries on for as far as this many frames of it would.</summary>
    const float FlickFrames = 12f;

    const float SpeedSmoothing = 0.3f;

    /// <summary>The child that moves.</summary>
    public required Widget content;

    float offset;
    float goal;
    float speed;
    float offsetLastFrame;

    public bool IsHorizontal { get; init; }

    /// <summary>Above 0, it comes to rest on multiples of this distance: the pitch of its rows.</summary>
    public float SnapStep { get; set; }

    /// <summary>How far it is scrolled from its start.</summary>
    public float Offset { get => offset; set => offset = goal = Num.Clamp(value, 0f, Range); }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max(0f, LengthOf(content) - LengthOf(Widget));

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress { get => Num.InverseLerp(0f, Range, offset); set => Offset = value * Range; }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Range > 0f ? LengthOf(Widget) / LengthOf(content) : 1f;

    /// <summary>The way the content runs.</summary>
    internal Vector2 Forward => IsHorizontal ? Edge.Right : Edge.Bottom;

    public void ScrollToStart() => Offset = 0f;

    void ILayout.Arrange()
    {
        (offset, goal) = (MathF.Min(offset, Range), MathF.Min(goal, Range));
        content.PlaceEdge(-Forward, Widget.Rect.At(-Forward) - Forward * offset);
    }

    internal void TurnWheel(float notches) => GlideTo(goal - notches * (SnapStep > 0f ? SnapStep : WheelStep));

    protected override void OnCreate() => Widget.Clips = true;

    protected override void OnPress(Touch touch) => (goal, speed) = (offset, 0f);

    protected override void OnDrag(Touch touch) =>
        Offset -= Vector2.Dot(Node.FromCanvas(touch.Position) - Node.FromCanvas(touch.Position - touch.Delta), Forward);

    protected override void OnRelease(Touch touch) => GlideTo(offset + speed * FlickFrames);

    protected override void OnLateFrame()
    {
        if (IsPressed)
            speed = Num.Lerp(speed, offset - offsetLastFrame, SpeedSmoothing);
        else
            offset = Num.MoveTowards(offset, goal, MathF.Max(MathF.Abs(goal - offset) * GlideRate, 0.5f));
        offsetLastFrame = offset;
    }

    void GlideTo(float wanted) => goal = Num.Clamp(SnapStep > 0f ? MathF.Round(wanted / SnapStep) * SnapStep : wanted, 0f, Range);

    float LengthOf(Widget widget) => IsHorizontal ? widget.Width : widget.Height;
}
