/*
 * Builds the popup canvas that walks a new player through buying and fitting tackle. Build gathers
 * the live controls of the menu and shop, describes the pages as a table of steps, and turns each
 * step into a hidden page with a spotlight, shades, an arrow and the guide's speech. A BuyTutorial
 * component holds the pages and receives the taps, either on the lit control, anywhere on the
 * screen or on the Next button. The shop must be built first, since the steps point at its
 * widgets.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.MainMenu;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.TackleMenus.Shop;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The seven pages of the walkthrough: each dims the menu but for one control, which the guide explains.</summary>
static class WalkthroughScreen
{
    const float ShadeAlpha = 0.62f;

    /// <summary>Enough to reach across any window from outside it.</summary>
    const float Far = 12000f;

    const float BubbleWidth = 708f;

    public static Node Build(MenuManager frame, Menu_Tackle tackle, Node wallet)
    {
        // Single throws unless the menu holds exactly one page of the type, so a shop that is not
        // yet built, or is built differently, fails here at once.
        var hard = tackle.lureMenu.OfType<LureShop_Menu_Hard>().Single();
        var rods = tackle.lureMenu.OfType<LureShop_Menu_Rods>().Single();
        // The menu frame and the tackle page share this one component.
        var walk = frame.buyTutorial = tackle.buyTutorial = new()
        {
            menu_Tab = frame.tab,
            menu_Tab_tackle = tackle.tackleTabs,
            lureShop_Menu_Hard = hard,
            rods = rods,
            equippMenu = rods.affecter.equipMenu,
        };
        walk.Finished += frame.OnBuyTutorialFinished;
        // The tab is found by its place in the constant array, so the widgets in tabs must keep
        // the same order. A missing name gives -1, and the lookup then throws.
        var tackleTab = frame.tab.tabs[Array.IndexOf(Params.Tab_MAIN, MenuManager.Tackle)];
        var rodTab = tackle.tackleTabs.tabs[Array.IndexOf(Params.Tab_SHOP, "ROD")];
        // The order of the steps is the order of the pages, and the index also picks the texts,
        // such as WalkthroughTitle3. Inserting a step therefore shifts the texts of those after
        // it.
        Step[] steps =
        [
            new(wallet, Edge.Bottom, new(-210f, 120f)),
            new(tackleTab.Node, Edge.Right, new(-90f, 210f), walk.OnTapTackleBtn),
            new(hard.affecter.bottomBuyBtns, Edge.Top, new(-144f, 36f), Delay: 1.1f),
            new(rodTab.Node, Edge.Right, new(-90f, 210f), walk.OnRodTapped),
            new(walk.equippMenu.line.Node, Edge.Top, new(156f, -24f), walk.OnTapLine, Delay: 0.5f),
            new(rods.equipBtn.Node.Find("Radar")!, Edge.Top, new(-204f, -24f), Delay: 0.5f),
            new(rods.equipBtn.eqpBtn.Node, Edge.Top, new(60f, -156f)),
        ];
        walk.pages = [.. steps.Select((step, index) => Page(step, index, steps.Length))];

        // This area covers the page and comes first among the children, so that the spotlights'
        // own touch areas and the Next button lie over it.
        var tapAnywhere = Kit.Page("Walkthrough").With(new TouchArea { Clicked = walk.OnTappedNormalBtn });
        return Kit.Canvas("BuyTutorial", CanvasOrder.Popup, [tapAnywhere, .. walk.pages, NextButton(walk)]).With(walk).Hidden();
    }

    static Node Page(Step step, int index, int count)
    {
        // The hole starts with no size. Spotlight fits it to the target each frame, and the
        // shades, frame and arrow follow because they are anchored to it.
        var hole = Kit.Group((0f, 0f), [.. Shades(), Frame(), Pointer(step.PointerSide)])
            .Named("Spotlight").With(new Spotlight { target = step.Target.Require<Widget>() });
        // On a step with an action, a touch area over the hole takes the tap in place of the
        // control beneath, and Enter does the same.
        if (step.OnTap is not null)
            hole.Named("WalkthroughControl").With(new TouchArea { Clicked = step.OnTap }).With(new Shortcut(Key.Enter));

        var speech = Speech(index, count).At(step.SpeechAt.X, step.SpeechAt.Y)
            .SlidesIn(out var rise, 0f, -36f).FadesIn(out var fade, 0.2f);
        // Both tweens wait equally, or the words would fade in before they moved. The third page
        // waits 1.1 seconds, for example.
        rise.Delay = fade.Delay = step.Delay;
        return Kit.Page($"Page{index}", hole, speech).With(new PlaysWhenShown { tweens = [rise, fade] }).Hidden();
    }

    /// <summary>Two across the whole window, above and below the hole, and two as high as the hole beside it.</summary>
    static IEnumerable<Node> Shades() =>
    [
        Shade(Far).Anchored(Edge.Top, 0f, -Far), Shade(Far).Anchored(Edge.Bottom, 0f, -Far),
        Shade(0f).Along(Edge.Left, -Far), Shade(0f).Along(Edge.Right, -Far),
    ];

    /// <summary>
    /// The side shades pass a height of 0, because Along stretches them to the height of the hole.
    /// </summary>
    static Node Shade(float height) => Kit.Plate((Far, height), Palette.Deep.WithAlpha(ShadeAlpha));

    static Node Frame() => Kit.Plate((0f, 0f), Color.Clear, Kit.Gap).Stretched(-4f, -4f)
        .Set<Box>(box => (box.Border, box.BorderColor) = (8f, Palette.Gold));

    static Node Pointer(Vector2 side)
    {
        const float Size = 84f, Swing = 18f;
        // The turn is measured from straight up: a side of (0, 1) gives 0 degrees and (1, 0) gives
        // -90.
        var arrow = Kit.Icon("tackle_pointer", Size).Turned(float.RadiansToDegrees(MathF.Atan2(-side.X, side.Y)));
        // Offsets count inward from the edge, so negative ones put the arrow outside the hole. Abs
        // keeps them negative on the left and bottom too.
        var reach = -Vector2.Abs(side) * (Size + Kit.Gap);
        return arrow.Anchored(side, reach.X, reach.Y).With(new PositionTween
        {
            To = new(side * Swing, 0f),
            Duration = 0.45f,
            Ease = Ease.InOut,
            Repeat = Repeat.PingPong,
            Enabled = true,
        });
    }

    static Node Speech(int index, int count)
    {
        // The ink is made opaque whatever alpha the panel colour has.
        var ink = Palette.Panel.WithAlpha(1f);
        var portrait = Kit.Image("guide", (228f, 285f));
        var progress = Kit.Small().Says($"{index + 1} / {count}").Tinted(Palette.Control);
        var words = Kit.Column(Kit.Gap,
                Kit.Row(Kit.Heading($"WalkthroughTitle{index}").Tinted(ink), Kit.Spring(), progress).Sized(BubbleWidth, 0f),
                Kit.Text($"Walkthrough{index}", 32f, ink).Wrapped(BubbleWidth).Aligned(Edge.Left))
            .Sized(0f, 285f);
        return Kit.Plate((0f, 0f), Palette.Text, 2 * Kit.Corner, Kit.Row(portrait, words))
            .Named("Speech").Padded(36f, 0f).Set<Box>(box => box.Shadow = 24f);
    }

    static Node NextButton(BuyTutorial walk)
    {
        var button = new BuyTutorialBtn { buyTutorial = walk };
        // The button starts with its touch area off, so it takes no taps before it is shown.
        var next = Kit.MainButton("WalkthroughNext", button.OnTapped, 264f).Keys(Key.Enter)
            .Set<TouchArea>(area => area.Enabled = false)
            .With(button).SlidesIn(out button.tp, 0f, -Kit.Gap * 4f, seconds: 0.2f);
        // The component controls the button through this node: activating it runs NextMark, which
        // places it at the speech's corner and calls Show, and deactivating it calls Hide.
        return Kit.Group((264f, Kit.TouchHeight), next).Named("NextMark").Out(out walk.tapToNextLabel).Hidden()
            .With(new NextMark { walkthrough = walk, button = button });
    }

    /// <param name="PointerSide">The side of the target at which the arrow stands.</param>
    /// <param name="OnTap">What a tap on the target does; null on a page that is only read.</param>
    /// <param name="Delay">Seconds for which the guide waits while the menu behind her opens.</param>
    sealed record Step(Node Target, Vector2 PointerSide, Vector2 SpeechAt, Action? OnTap = null, float Delay = 0f);
}
