using BassFishing.Engine.Ui;

namespace BassFishing.Game.MainMenu.Launch;

/// <summary>The knob that rides the end of the loading bar.</summary>
public sealed class LoadingBarAtatch : Component
{
    public required Graphic uISlider;
    public required float minPosition;
    public required float maxPosition;

    float Span => MathF.Abs(minPosition) + MathF.Abs(maxPosition);

    protected override void OnPhysicsStep() => Node.LocalPosition = Node.LocalPosition with { X = minPosition + Span * uISlider.Fill };
}
