using BassFishing.Engine.Audio;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Controls.Keys;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.Controls.Keys;

namespace BassFishing.Content.Screens.Outing;

/// <summary>The pads that fish: the cast anywhere, the rod stick on the left half and the reel on the right.</summary>
public static class TacklePads
{
    const float HalfScreen = 960f;
    const float StickTravel = 120f, ReelTravel = 100f;

    /// <summary>Makes the guide as long as a drag to full power.</summary>
    const float GuideScale = 1.85f;

    /// <summary>From a bottom corner to the middle of the control in it.</summary>
    static readonly Vector2 Inset = new(240f, 270f);

    /// <summary>The cast's guide, pointer and power, round its own origin.</summary>
    public static Node PowerDisplay(out CastPowerDisplay display)
    {
        display = new() { ta = new() { From = 1f, To = 0.6f, Duration = 0.2f, Repeat = Repeat.PingPong } };
        var power = Guide(Color.White.WithAlpha(0.9f)).Set<Graphic>(fill => fill.Gradient = new(Palette.Gold, Palette.Accent));
        var guide = Guide(Palette.Panel.WithAlpha(0.6f)).Out(out display.guid).Holding(power.Out(out display.guidNavi));
        guide.LocalScale = new(GuideScale, GuideScale, 1f);
        return Kit.Group((0f, 0f),
                guide,
                Disc(72f, Palette.Card),
                Disc(60f, Palette.Accent).Out(out display.dragPoint),
                Kit.Title(out display.lbl).Outlined().At(0f, 84f).With(display.ta))
            .Named("CastPower").With(display);

        static Node Guide(Color color) => Kit.Image("cast_guide", (126f, 204f)).Tinted(color).Pivoted(Edge.Top)
            .Set<Sprite>(sprite => (sprite.Fit, sprite.FillDirection) = (SpriteFit.Stretch, FillDirection.Downwards));
    }

    public static Node StickFace(out Node knob) => Kit.Image("rod_stick_base", (300f, 300f))
        .Holding(Kit.Image("rod_stick_knob", (132f, 132f)).Out(out knob));

    public static Node ReelFace(out Node knob, out Node handle) => Kit.Image("reel_pad_base", (132f, 332f))
        .Holding(Kit.Image("reel_pad_knob", (156f, 156f)).Out(out knob)
        .Holding(Kit.Image("reel_pad_handle", (156f, 156f)).Out(out handle)));

    internal static Node Caption(string key) => Kit.Text(key, Kit.SmallSize, Palette.Text, bold: true).Outlined();

    internal static Node CastPad(out CastBtn cast)
    {
        cast = new CastBtn { pad = new() { Enabled = false } };
        var display = PowerDisplay(out cast.controlls).Hidden();
        var keys = new CastKeys { display = cast.controlls };
        return Kit.Page("CastPad",
                Kit.Panel((0f, 0f), Kit.Row(
                        Kit.Icon("cast_icon", 120f),
                        Kit.Column(Kit.Gap / 2f,
                            Kit.Heading("ControlCast"),
                            Kit.Row(Kit.Gap, Kit.KeyCap("Space"), Kit.Small("ControlCastByKey").Tinted(Palette.Text)),
                            Kit.Row(Kit.Gap, Kit.Icon("ic_mouse", 36f), Kit.Small("ControlCastByMouse").Tinted(Palette.Text)))
                                .Aligned(Edge.Left)))
                    .Padded(24f, 18f).Anchored(Edge.BottomRight, 36f, 48f).Hidden().Out(out cast.hint),
                new Node("KeyStart").Anchored(Edge.Right, 440f, 100f).Out(out keys.start),
                display)
            .With(cast.pad).With(keys).With(cast);
    }

    internal static Node RodStick(out JoystickFloat stick)
    {
        stick = new JoystickFloat { radius = StickTravel };
        var legend = Kit.Column(Kit.Gap / 2f,
            Kit.Row(Kit.Gap, Caption("ControlRod"), Kit.KeyCap("↑ ← ↓ →"), Kit.KeyCap("WASD")),
            Kit.Text("ControlRodHow", Kit.TinySize, Palette.Text).Outlined());
        var pad = Pad(stick, Edge.Left, StickFace(out _), StickFace(out stick.center).FadesIn(out stick.ta, 0.1f), legend);
        stick.ta.From = 0.6f;
        return Kit.Page("RodStick", pad.With(new RodKeys { control = stick })).With(stick);
    }

    internal static Node Reel(out Button_Float reel)
    {
        reel = new Button_Float { radius = ReelTravel, reelAudio = new AudioSource { Clip = "reel" } };
        var legend = Kit.Row(Kit.Gap, Caption("ControlReel"), Kit.KeyCap("Space"));
        var pad = Pad(reel, Edge.Right, ReelFace(out _, out _), ReelFace(out reel.center, out reel.rotater), legend)
            .Holding(Speed("ControlFast", "Shift", ReelTravel), Speed("ControlSlow", "Ctrl", -ReelTravel));
        return Kit.Page("Reel", pad.With(new ReelKeys { control = reel })).With(reel.reelAudio).With(reel);

        static Node Speed(string key, string legend, float height) =>
            Corner(Edge.Right, Kit.Column(Kit.Gap / 2f, Caption(key), Kit.KeyCap(legend)).At(140f, height));
    }

    /// <summary>Half the screen as the pad of a floating control, with its hint in the bottom corner.</summary>
    public static Node Pad<T>(T control, Vector2 side, Node hint, Node joystick, Node legend) where T : FloatingControl<T> =>
        Kit.Group((HalfScreen, 0f),
                Corner(side, hint.Set<Widget>(face => face.Alpha = 0.8f)).Out(out control.hint),
                Corner(side, legend.At(0f, -208f)),
                joystick.Named("Joystick").Out(out control.joystick))
            .Named("Pad").Along(side).With(control.pad = new()).Hidden();

    static Node Corner(Vector2 side, Node content) => Kit.Group((0f, 0f), content).Anchored(side + Edge.Bottom, Inset.X, Inset.Y);

    static Node Disc(float size, Color color) =>
        Kit.Plate((size, size), color, Box.Round).Set<Box>(disc => (disc.Border, disc.Shadow) = (4f, 8f));
}
