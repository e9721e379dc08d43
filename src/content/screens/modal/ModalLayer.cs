using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Content.Screens.Modal;

/// <summary>What every scene carries: covers, dialog, notices, spinner and guide, with the sound front and the palette.</summary>
public static class ModalLayer
{
    const float CoverAlpha = 0.6f;
    const float TextWidth = 912f;

    static readonly Color Solid = Palette.Panel.WithAlpha(1f);

    /// <param name="notices">Where the stacked notices begin, for a scene that needs their usual place.</param>
    public static Node Build(Anchor? notices = null)
    {
        var layer = new WaitAndCover { defalutTweenGoal = CoverAlpha };
        return new Node("ModalLayer").With(new AudioManager()).With(layer).Holding(
            new Node("GUIColors").With(RuleColors.Make()),
            Kit.Canvas("Covers", CanvasOrder.Cover,
                Kit.Page("PlainCover").Blocking().Hidden().Out(out layer.faderOBJ),
                FadingCover(layer)),
            Kit.Canvas("Notices", CanvasOrder.StackedNotices, StackedNotices(notices).Out(out layer.info)),
            GuidePopup.Build(),
            Kit.Canvas("Modal", CanvasOrder.Modal,
                Kit.Image("spinner", (144f, 144f)).Hidden().Out(out layer.waitSprite),
                Notice(layer).Out(out layer.faderInfo),
                ButtonBar().Anchored(Edge.Bottom, 0f, 96f).Out(out layer.btns),
                Dialog().Out(out layer.yesno)));
    }

    /// <summary>A popup's round close button, for its owner to place.</summary>
    public static Node CloseButton(out BackHomeBtnPU button, Action onClick) =>
        Kit.IconButton("ic_close", onClick).Named("CloseButton").Keys(Key.Escape).Set<TouchArea>(area => area.Enabled = false)
            .With(button = new()).SlidesIn(out button.tp, 0f, 300f, seconds: 0.25f).Hidden();

    /// <summary>The pulsing line that says how to close a window.</summary>
    public static Node TapHint(Color color) =>
        Kit.Row(Kit.Gap, Kit.Icon("ic_mouse", 32f).Tinted(color), Kit.Small("ModalClickToContinue").Tinted(color), Kit.KeyCap("Enter"))
            .Named("TapHint").Blinking();

    static Node FadingCover(WaitAndCover layer)
    {
        layer.faderTween = new() { To = CoverAlpha, Duration = 0.25f, Finished = layer.OnFaded };
        return Kit.Shade(1f).Named("FadingCover").With(layer.faderTween).Hidden()
            .Set<Widget>(cover => cover.Alpha = CoverAlpha)
            .Set<TouchArea>(area => area.WorksUnseen = true);
    }

    static Node Dialog()
    {
        var popup = new YesNoPopup { window = new() };
        var window = Kit.Panel((0f, 0f),
                Kit.Title(out popup.tittle).Sized(TextWidth, 72f),
                Kit.Plate((120f, 6f), Palette.Info, Box.Round),
                Kit.Column(Kit.Body(out popup.desc).Wrapped(TextWidth)).Padded(0f, Kit.Gap),
                Kit.Group((TextWidth, Kit.TouchHeight), ButtonBar().Out(out popup.btns)))
            .Named("Window").Tinted(Solid).Padded(60f, 48f).With(popup.window);
        return Kit.Page("Dialog", window).Blocking().With(popup).Hidden();
    }

    static Node ButtonBar()
    {
        var bar = new YesNoBtn();
        return Kit.Row(3 * Kit.Gap,
                Kit.Button(out bar.nolbl, bar.OnNo, 384f).Named("NoButton").Keys(Key.Escape).PopsIn(out bar.noPop, 0.15f),
                Kit.MainButton(out bar.yeslbl, bar.OnYes, 384f).Named("YesButton").Keys(Key.Enter).PopsIn(out bar.yesPop, 0.15f))
            .Named("ButtonBar").SlidesIn(out bar.slide, 0f, -24f, seconds: 0.08f).With(bar).Hidden();
    }

    static Node Notice(WaitAndCover layer)
    {
        var notice = new FaderInfo
        {
            ta = new() { From = 1f, To = 0f, Duration = 0.15f, Ease = Ease.Linear },
            tapArea = new() { Clicked = layer.OnTapCover },
        };
        var card = Kit.Panel((0f, 0f),
                Kit.Image(out notice.sps, (96f, 96f)),
                Kit.Body(out notice.infoLabel).Wrapped(TextWidth),
                Kit.Divider(TextWidth),
                TapHint(Palette.Quiet))
            .Tinted(Solid).Padded(60f, 36f).SlidesIn(out notice.tp, 0f, 800f);
        return Kit.Page("Notice", card).With(notice.ta).With(notice.tapArea).With(new Shortcut(Key.Enter, Key.Escape))
            .With(notice).Hidden();
    }

    static Node StackedNotices(Anchor? place)
    {
        var launcher = new InfoLauncher { info = new("InfoItem", StackedNotice), positions = [0, -84, -168, -252] };
        return new Node("StackedNotices").With(place ?? new() { Side = Edge.TopLeft, Inset = new(24f, 300f) })
            .With(launcher).Out(out launcher.grid);
    }

    static Node StackedNotice()
    {
        var item = new InfoItem();
        return new Node("InfoItem").With(item).Holding(
            Kit.Panel((0f, 72f), Kit.Row(Kit.Gap, Kit.Image(out item.sps, (40f, 40f)), Kit.Small(out item.infoLabel).Tinted(Palette.Text)))
                .Padded(18f, 0f).Tinted(Solid).Set<Box>(box => box.BorderColor = Palette.Info.WithAlpha(0.6f))
                .Pivoted(Edge.Left).SlidesIn(out item.tp, -900f, 0f));
    }
}
