using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Content.Screens.Outing;

/// <summary>What the player fishes with: the pads, and over them the buttons and the read-outs.</summary>
public static class ControlsScreen
{
    const float Margin = 24f;
    const float ButtonWidth = 264f;
    const float SlideSeconds = 0.15f;

    /// <summary>What the outing shows and hides with each change of mode, and asks whether a finger holds it.</summary>
    public sealed record Commanded(
        CastBtn Cast, JoystickFloat Stick, Button_Float Reel, BoatRotateButton Turn, BackBtn Back, HUD_LureParams ReadOuts);

    public static Node Build(Node? helm, out CastMoveBtn modeButton, out Commanded commanded)
    {
        modeButton = new() { cols = [Palette.Accent, Palette.Control] };
        var pads = Kit.Page("Pads", TacklePads.CastPad(out var cast), TacklePads.RodStick(out var stick), TacklePads.Reel(out var reel));
        if (helm is not null)
            pads.AddChild(helm);

        var canvas = Kit.Canvas("Controls", CanvasOrder.Screen,
            pads, TurnButtons(out var turn), ReadOuts(out var readOuts), FinishButton(out var back),
            SideButton(modeButton, Key.E, row: 0).Named("ModeButton"));
        commanded = new(cast, stick, reel, turn, back, readOuts);
        return canvas;
    }

    /// <summary>A button that slides in from the right edge, in the given row under the live well.</summary>
    public static Node SideButton(SlidingButton button, Key key, int row) =>
        Kit.Button((ButtonWidth, 96f), button.cols[0], null, Kit.Heading(out button.yeslbl).PopsIn(out button.labelPop, SlideSeconds))
            .Out(out button.col).Keys(key).Anchored(Edge.TopRight, Margin, 156f + row * 120f)
            .SlidesIn(out button.slide, ButtonWidth + 2f * Margin, 0f, SlideSeconds).With(button).Hidden();

    static Node FinishButton(out BackBtn back)
    {
        back = new BackBtn();
        var button = Kit.Button("ControlEndOuting", back.OnClickBtn, 216f).Named("BackButton").Keys(Key.Escape).Out(out back.widget)
            .Anchored(Edge.TopLeft, Margin, 156f).SlidesIn(out back.tweenPosition, -ButtonWidth - Margin, 0f, 2f * SlideSeconds);
        back.tweenPosition.Finished = back.OnTweened;
        return Kit.Page("Back", button).With(back);
    }

    static Node TurnButtons(out BoatRotateButton turn)
    {
        turn = new BoatRotateButton();
        var buttons = Kit.Row(
            Arrow("TurnLeft", out turn.left, turn.OnPressLeft, turn.OnReleaseLeft, Key.Left, Key.A),
            TacklePads.Caption("ControlAim"),
            Arrow("TurnRight", out turn.right, turn.OnPressRight, turn.OnReleaseRight, Key.Right, Key.D));
        return Kit.Page("Turn", buttons.Anchored(Edge.BottomLeft, 48f, 60f).Hidden().Out(out turn.buttons)).With(turn);

        static Node Arrow(string name, out Sprite sprite, Action press, Action release, params Key[] keys) =>
            Kit.Image(out sprite, (144f, 144f)).Named(name)
                .With(new Button { Pressed = _ => press(), Released = _ => release() }).Keys(keys);
    }

    static Node ReadOuts(out HUD_LureParams hud)
    {
        hud = new HUD_LureParams();
        var plate = Kit.Panel((720f, 72f), Kit.Row(Kit.Gap,
                Kit.Heading(out hud.label_Kyori).Sized(324f, 56f),
                Kit.Plate((2f, 40f), Palette.Quiet.WithAlpha(0.5f)),
                Kit.Heading(out hud.lable_Range).Sized(324f, 56f).Tinted(Palette.Info)))
            .Anchored(Edge.Bottom, 0f, 36f).Hidden().Out(out hud.bgSprite);
        return Kit.Page("ReadOuts", plate).With(hud);
    }
}
