using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Content.Screens.Outing;

/// <summary>The boat's controls: the wheel at the bottom left, and the lever anywhere on the right half.</summary>
public sealed class HelmScreen
{
    const float Travel = 110f;
    const float WheelSize = 340f;

    /// <summary>From a bottom corner to the middle of the control in it.</summary>
    static readonly Vector2 Inset = new(290f, 270f);

    public HelmScreen() => Node = Kit.Page("Helm", WheelPad(), LeverPad());

    /// <summary>Belongs under every button of its canvas.</summary>
    public Node Node { get; }

    public LeverControl Lever { get; } = new() { btnParentRadius = Travel };
    public SteeringWheel Wheel { get; } = new() { IsRound = true, maxAngle = 120f, defaultAlpha = 0.85f };

    static Node KeyCaps(params string[] legends) => Kit.Row(Kit.Gap / 2f, legends.Select(Kit.KeyCap));

    static Node Gate(out Node knob) => Kit.Group((0f, 0f),
        Kit.Image("boat_lever_gate", (132f, 2f * Travel + 108f)),
        Kit.Image("boat_lever_knob", (168f, 84f)).Out(out knob));

    Node WheelPad() => Kit.Group((WheelSize, WheelSize),
            Kit.Image("boat_wheel", (WheelSize, WheelSize)).Out(out Wheel.sprite),
            KeyCaps("←", "A").At(-130f, -200f),
            KeyCaps("D", "→").At(130f, -200f),
            Kit.Text("HelmSteer", Kit.SmallSize, Palette.Text, bold: true).Outlined().At(0f, -200f))
        .Named("SteeringWheel").Anchored(Edge.BottomLeft, Inset.X - WheelSize / 2f, Inset.Y - WheelSize / 2f)
        .With(Wheel).With(new WheelKeys { wheel = Wheel }).Hidden();

    Node LeverPad() => Kit.Group((900f, 0f),
            Gate(out _).Anchored(Edge.BottomRight, Inset.X, Inset.Y).Set<Widget>(gate => gate.Alpha = 0.85f).Out(out Lever.hint).Holding(
                Direction("HelmAhead", "↑", "W").At(170f, Travel),
                Direction("HelmAstern", "↓", "S").At(170f, -Travel)),
            Gate(out Lever.center).Named("Joystick").Out(out Lever.btnParent))
        .Named("Lever").Along(Edge.Right)
        .With(Lever).With(new LeverKeys { lever = Lever }).Hidden();

    static Node Direction(string key, params string[] legends) =>
        Kit.Column(Kit.Gap / 2f, Kit.Text(key, Kit.SmallSize, Palette.Text, bold: true).Outlined(), KeyCaps(legends));
}
