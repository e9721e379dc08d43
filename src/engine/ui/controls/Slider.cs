namespace BassFishing.Engine.Ui;

/// <summary>A value in 0..1 that follows a finger along the width of its widget.</summary>
public sealed class Slider : TouchArea, ILayout
{
    public required Graphic bar;
    public required Widget knob;

    public float Value { get; set => field = Num.Clamp01(value); }

    /// <summary>A finger sets multiples of one over this.</summary>
    public int Steps { get; set; } = 200;

    /// <summary>Raised when the player has moved it.</summary>
    public Action? Changed { get; set; }

    /// <summary>Where the knob stands for a value, in the node's own space.</summary>
    public Vector2 PlaceOf(float value) => Widget.Rect.Centre + Edge.Right * ((value - 0.5f) * (Widget.Width - knob.Width));

    void ILayout.Arrange()
    {
        bar.Fill = Value;
        knob.Node.Place(PlaceOf(Value));
    }

    protected override void OnPress(Touch touch) => OnDrag(touch);

    protected override void OnDrag(Touch touch)
    {
        var before = Value;
        Value = MathF.Round(Num.InverseLerp(PlaceOf(0f).X, PlaceOf(1f).X, Node.FromCanvas(touch.Position).X) * Steps) / Steps;
        if (Value != before)
            Changed?.Invoke();
    }
}
