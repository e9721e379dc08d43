/*
 * Checks single interface widgets inside the showcase scene. A test either uses a widget that the
 * scene already holds or builds a few nodes and passes them to Show, which puts them on a canvas.
 * It then steps frames, because the widgets do much of their work as frames pass, and reads the
 * label, node or material that the widget changed.
 */
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Spare.Ui;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.AppShell;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets a fresh scene
    /// here and closes it in Dispose.
    /// </summary>
    readonly Playthrough game = TestGame.InScene(ShowcaseScene.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_palette_outlives_scenes_and_paints_widgets()
    {
        var first = game.World.Singleton<GUIColors>()!;
        // The second load must neither replace the palette found above nor add another:
        // Assert.Same catches the first, Assert.Single the second.
        game.World.LoadScene(ShowcaseScene.Name);
        game.Step();
        Show(Kit.Body(out var label).With(new GUIColors_Affect { color = GUIColor.Accent1 }));

        Assert.Same(first, Assert.Single(game.World.FindAll<GUIColors>()));
        Assert.Equal((Palette.Accent, Color.White), (label.Color, first.GetColor((GUIColor)10)));
    }

    [Fact]
    public void A_rainbow_runs_through_neighbouring_pairs_until_it_is_disabled()
    {
        var rainbow = new RainbowLabel { cols = [Palette.Gold, Palette.Info, Palette.Danger] };
        Show(Kit.Body(out var label).With(rainbow));
        List<Gradient?> shown = [];

        rainbow.Invoke();
        // Samples before stepping, so frame 0 sees what Invoke left behind. Only changes are
        // stored, and a gradient still null at the start is skipped because LastOrDefault is null
        // on an empty list.
        for (var frame = 0; frame < 16; frame++, game.Step())
            if (shown.LastOrDefault() != label.Gradient)
                shown.Add(label.Gradient);
        rainbow.Enabled = false;
        game.Step(20);

        Gradient first = new(Palette.Gold, Palette.Info);
        // Three colours make three pairs, the last running from the end back to the start (Danger
        // to Gold). The fourth entry shows that the cycle begins again.
        Assert.Equal([first, new(Palette.Info, Palette.Danger), new(Palette.Danger, Palette.Gold), first], shown);
        Assert.Null(label.Gradient);
    }

    [Fact]
    public void The_main_rod_switch_only_switches_on()
    {
        var (toggle, switched) = (game.World.FindFirst<KV_Toggle>()!, 0);
        toggle.SetRodToMain = () => switched++;

        game.Player.Tap("MainRodToggle");
        game.Player.Tap("MainRodToggle");

        // Two taps give one call and leave the switch on: the second tap neither switches it off
        // nor calls back.
        Assert.Equal((1, true, "YES"), (switched, toggle.isOn, toggle.mainToggleLB.Text));
    }

    [Fact]
    public void A_close_button_takes_taps_only_between_its_slides()
    {
        Show(ModalLayer.CloseButton(out var button, () => { }));

        button.Show();
        // Five frames in, the button is still sliding and must refuse taps.
        game.Step(5);
        Assert.False(game.Player.CanTap("CloseButton"));
        game.Player.Reach("CloseButton");

        button.Hide();
        // No frame has run since Hide, so taps must stop at once and not when the slide ends.
        Assert.False(game.Player.CanTap("CloseButton"));
        game.RunUntil(() => !button.Node.Active, 1.Seconds());
    }

    /// <summary>
    /// The sizes follow a ratio of height to 800, so 20 becomes 40 at 1600. At 400, Shrink stays at
    /// the given 20 while Grow drops to 10 and makes up for it with scale 2. The last row would
    /// reach 120 but stops at 100. In both Grow rows font size times scale gives back the original:
    /// 10 × 2 = 20 and 100 × 0.6 = 60.
    /// </summary>
    [Theory]
    [InlineData(1600, 20, Overflow.Shrink, 40, 1f)]
    [InlineData(400, 20, Overflow.Shrink, 20, 1f)]
    [InlineData(400, 20, Overflow.Grow, 10, 2f)]
    [InlineData(1600, 60, Overflow.Grow, 100, 0.6f)]
    public void A_font_follows_the_screen_height(int height, int size, Overflow overflow, int scaledSize, float scale)
    {
        game.World.Ui.FitTo(new(height * 2, height));
        var label = new Label { FontSize = size, Overflow = overflow };

        Show(Kit.Part("Label", label).With(new DFStyle()));

        Assert.Equal(scaledSize, label.FontSize);
        Assert.Equal(scale, label.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_marquee_shows_a_queued_message_once_and_goes_back_to_the_standing_one()
    {
        Show(Kit.Body(out var label), new Node("Start").Out(out var start), new Node("Stop").At(-100f, 0f).Out(out var stop));
        var marquee = label.Node.Add(new ScrollLabel { label = label, startMark = start, stopMark = stop });

        marquee.ScrollEternally("MainRod", "");
        // Queued before any frame has run, yet the standing message must still show first, as the
        // order of the waits below demands. Both calls take text keys; the label shows their
        // English texts.
        marquee.ScrollOneshot("GuideName", "");

        foreach (var text in new[] { "Main rod", "Ashley", "Main rod" })
            game.RunUntil(() => label.Text == text, 3.Seconds());
    }

    [Fact]
    public void The_loading_overlay_counts_dots_and_closes_by_itself_in_a_paused_game()
    {
        // With the time scale at zero, scaled time stands still, so the dots and the closing must
        // run on unscaled time.
        game.World.Time.Scale = 0f;
        Show(Kit.Body(out var label).FadesIn(out var fade).With(new PGUI_Wait { label = label, fade = fade }));

        game.Step(70);
        Assert.True(game.Player.Sees("LOADING..."));
        // Nothing here asks the overlay to close; it must switch its own node off.
        game.RunUntil(() => !label.Node.Active, 3.Seconds());
    }

    [Fact]
    public void A_pinned_widget_follows_its_object_until_it_is_hidden()
    {
        var camera = game.World.Scene.AddChild("Eye").Add(new Camera());
        var target = game.World.Scene.AddChild("Target", new(0f, 0f, 10f));
        var pin = new WidgetOnObject { camera = camera, target = target, offset = 30f };
        game.World.Ui.FitTo(new(960f, 540f));
        Show(Kit.Body(out var label).With(pin));

        pin.Show();
        game.Step();
        // The target is straight ahead of the camera and projects to the centre, so the height of
        // 60 comes from the offset of 30 alone on this screen size.
        Assert.Equal(new(0f, 60f, 0f), label.Node.Position);
        target.Position += Vector3.Right;
        game.Step();
        var followed = label.Node.Position;
        pin.Hide();
        target.Position += Vector3.Right;
        game.Step();

        // One unit to the right must move the label right. A range is enough, since the exact
        // distance depends on the camera's projection.
        Assert.InRange(followed.X, 50f, 200f);
        Assert.Equal(followed, label.Node.Position);
    }

    [Fact]
    public void Models_are_queued_on_either_side_of_a_widget()
    {
        Show(Kit.Icon("ic_infos", 40f).Out(out Sprite icon));
        var (front, back) = (Beside(RenderQueueModifier.RenderType.FRONT), Beside(RenderQueueModifier.RenderType.BACK));

        game.Step(5);

        // A gap of two leaves one queue place between the models for the widget itself.
        Assert.Equal(back.RenderQueue + 2, front.RenderQueue);

        Material Beside(RenderQueueModifier.RenderType side)
        {
            var model = game.World.Scene.AddChild("Model");
            // The renderer sits on a child of the node that gets the modifier, so the modifier has
            // to reach down to descendants. The material is returned now and read after the frames
            // have run.
            var material = model.AddChild("Part").Add(new MeshRenderer { Mesh = new MeshBuilder().Build(), Material = new() }).Material;
            model.Add(new RenderQueueModifier { m_target = icon, m_type = side });
            return material;
        }
    }

    /// <summary>
    /// Adds the canvas to the scene that is current at the call, so a test that loads a scene must
    /// do so first.
    /// </summary>
    void Show(params Node[] parts) => game.World.Scene.AddChild(Kit.Canvas("Test", CanvasOrder.Popup, parts));
}
