namespace BassFishing.Engine.Ui;

/// <summary>A touch area that lights up under the mouse, sinks under a finger and dims when it is not interactable.</summary>
public sealed class Button : TouchArea
{
    const float ReactionRate = 0.35f;

    /// <summary>How many canvas units it swells by: a long row must not swell more than a small button.</summary>
    const float Swell = 6f;

    (float Swell, float Brightness) Look => this switch
    {
        { Interactable: false } => (0f, 0.55f),
        { IsPressed: true } => (-Swell, 0.85f),
        { IsHovered: true } => (Swell, 1.15f),
        _ => (0f, 1f),
    };

    protected override void OnEnable() => React(1f);

    protected override void OnLateFrame() => React(ReactionRate);

    protected override void OnDisable() => (Widget.Zoom, Widget.Brightness) = (1f, 1f);

    void React(float rate)
    {
        var (swell, brightness) = Look;
        Widget.Zoom = Approach(Widget.Zoom, 1f + swell / MathF.Max(MathF.Max(Widget.Width, Widget.Height), Swell * 10f), rate);
        Widget.Brightness = Approach(Widget.Brightness, brightness, rate);
    }

    static float Approach(float value, float goal, float rate) =>
        MathF.Abs(goal - value) < 0.001f ? goal : Num.Lerp(value, goal, rate);
}
