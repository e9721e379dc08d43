using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Content.Screens.Outing;

/// <summary>The boat's controls: the wheel at the bottom left, and the lever anywhere on the right half.</summary>
public sealed class HelmScreen
{
    internal const float Travel = 110f;
    const float WheelSize = 340f;

    /// <summary>From a bottom corner to the middle of the wheel.</summary>
    static readonly Vector2 Inset = new(290f, 270f);

    public HelmScreen() => Node = Kit.Page("Helm", WheelPad(), LeverPad());

    /// <summary>Belongs under every button of its canvas.</summary>
    public Node Node { get; }

    public LeverControl Lever { get; } = new() { radius = Travel };
    public SteeringWheel Wheel { get; } = new() { IsRound = true, maxAngle = 120f, defaultAlpha = 0.85f };

    static Node KeyCaps(params string[] legends) => Kit.Row(Kit.Gap / 2f, legends.Select(Kit.KeyCap));

    internal static Node Gate(out Node knob) => Kit.Group((0f, 0f),
        Kit.Image("boat_lever_gate", (132f, 2f * Travel + 108f)),
        Kit.Image("boat_lever_knob", (168f, 84f)).Out(out knob));

    Node WheelPad() => Kit.Group((WheelSize, WheelSize),
            Kit.Image("boat_wheel", (WheelSize, WheelSize)).Out(out Wheel.sprite),
            KeyCaps("←", "A").At(-130f, -200f),
            KeyCaps("D", "→").At(130f, -200f),
            TacklePads.Caption("HelmSteer").At(0f, -200f))
        .Named("SteeringWheel").Anchored(Edge.BottomLeft, Inset.X - WheelSize / 2f, Inset.Y - WheelSize / 2f)
        .With(Wheel).With(new WheelKeys { wheel = Wheel }).Hidden();

    Node LeverPad()
    {
        var hint = Gate(out _)
            .Holding(Direction("HelmAhead", "↑", "W").At(148f, Travel), Direction("HelmAstern", "↓", "S").At(148f, -Travel));
        var pad = TacklePads.Pad(Lever, Edge.Right, hint, Gate(out Lever.center), legend: Kit.Group((0f, 0f)));
        return Kit.Page("Lever", pad.With(new LeverKeys { control = Lever })).With(Lever);
    }

    static Node Direction(string key, params string[] legends) =>
        Kit.Column(Kit.Gap / 2f, TacklePads.Caption(key), KeyCaps(legends));
}
