/*
 * Checks how fingers, mouse and keys reach touch areas, shortcuts and text inputs, mostly by
 * comparing the order of events that the areas write into Screen.Events. Input goes in either
 * through Play, which lays out first and then runs six frames, or straight into Screen.Input where
 * a test must look at a single frame. An area has to be laid out before it can be hit, so the
 * direct tests step once before they press.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

public sealed class TouchTests : IDisposable
{
    readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Each_finger_stays_with_the_area_it_began_on_and_clicks_only_there()
    {
        var (left, right) = (screen.AddArea("left", -300f), screen.AddArea("right", 300f));

        screen.Play(input =>
        {
            input.Press(1, new(-300f, 0f));
            input.Press(2, new(300f, 0f));
            // This takes finger 1 into the right area, which spans x 200 to 400. The left area
            // keeps the touch and follows its position, but gets no click because the finger is
            // lifted outside it.
            input.Move(1, new(310f, 5f));
        });
        Assert.Equal((new Vector2(310f, 5f), new Vector2(300f, 0f)), (left.Touch!.Position, right.Touch!.Position));
        screen.Play(input =>
        {
            input.Release(1);
            input.Release(2);
        });

        Assert.Equal(
            ["left pressed", "right pressed", "left dragged", "left released", "right released", "right clicked"],
            screen.Events);
    }

    [Fact]
    public void Two_fingers_lifted_in_one_frame_make_one_click()
    {
        screen.AddArea("left", -300f);
        screen.AddArea("right", 300f);

        screen.Play(input =>
        {
            input.Press(1, new(-300f, 0f));
            input.Press(2, new(300f, 0f));
            input.Release(1);
            input.Release(2);
        });

        // Both areas hear their release, but only the first one lifted gets a click, so two
        // buttons cannot both act in one frame.
        Assert.Equal(["left pressed", "right pressed", "left released", "left clicked", "right released"], screen.Events);
    }

    [Theory]
    [InlineData("shown", "front clicked")]
    [InlineData("disabled", "back clicked")]
    [InlineData("faded", "back clicked")]
    [InlineData("shrunk", "back clicked")]
    [InlineData("sent back", "back clicked")]
    [InlineData("not interactable", null)]
    public void The_frontmost_area_that_is_there_takes_the_tap(string state, string? last)
    {
        screen.AddArea("back");
        // Both areas lie at the same place with the same depth, so the one added later is in
        // front. A front area that is not interactable still blocks the one behind: nothing is
        // logged, and LastOrDefault gives null.
        var front = screen.AddArea("front");
        front.Enabled = state != "disabled";
        front.Interactable = state != "not interactable";
        front.Widget.Alpha = state == "faded" ? 0f : 1f;
        front.Widget.Depth = state == "sent back" ? -1 : 0;
        front.Node.LocalScale = state == "shrunk" ? Vector3.Zero : Vector3.One;

        screen.Tap();

        Assert.Equal(last, screen.Events.LastOrDefault());
    }

    [Fact]
    public void A_press_is_handled_before_its_frames_physics_step()
    {
        screen.AddArea("button");
        screen.Step();
        screen.Root.Add(new Probe(screen.Events));
        // Pressed directly, because Play would step first and the probe's start would then fall in
        // an earlier frame than the press. The slice below leaves out the two entries logged
        // before "start".
        screen.Input.Press(UiInput.Mouse, Vector2.Zero);
        screen.Step();

        Assert.Equal(["start", "button pressed", "physics", "frame"], screen.Events[2..6]);
    }

    [Fact]
    public void In_play_a_canvas_that_cannot_be_laid_out_leaves_the_one_in_front_working()
    {
        using var played = new Screen(strict: false);
        // A Stack needs a widget on its node. With strict off, the failed layout is counted in
        // World.Faults instead of stopping the test, and the canvas with the higher Order must
        // still take the tap.
        played.Root.AddChild("A stack without a widget").Add(new Stack());
        played.AddArea("dialog", parent: played.World.Scene.AddChild("Front").Add(new Canvas { Order = 1 }).Node);

        played.Tap();

        Assert.Contains("dialog clicked", played.Events);
        Assert.NotEqual(0, played.World.Faults.Count);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_held_for_one()
    {
        var area = screen.AddArea("pad");
        screen.Step();

        // Press and release both arrive before the next step. The area must still show as pressed
        // for one whole frame, or code that polls IsPressed would miss the tap.
        screen.Input.Press(0, Vector2.Zero);
        screen.Input.Release(0);

        screen.Step();
        Assert.True(area.IsPressed);
        screen.Step();
        Assert.False(area.IsPressed);
    }

    [Fact]
    public void Losing_focus_releases_fingers_and_keys_without_a_click()
    {
        screen.AddArea("mouse", -300f);
        screen.AddArea("keys", 300f).Node.Add(new Shortcut(Key.Space));
        screen.Play(input =>
        {
            input.Press(0, new(-300f, 0f));
            input.KeyDown(Key.Space);
        });

        // The mouse is still over its area here, so an ordinary release would click. ReleaseAll
        // lifts the finger held by the key before the mouse.
        screen.Play(input => input.ReleaseAll());

        Assert.Equal(["mouse pressed", "keys pressed", "keys released", "mouse released"], screen.Events);
        Assert.False(screen.Input.Keys.IsHeld(Key.Space));
    }

    [Fact]
    public void An_area_that_is_switched_off_under_a_finger_comes_back_free()
    {
        var area = screen.AddArea("pad");
        screen.Play(input => input.Press(0, Vector2.Zero));

        // Switching the node off drops the touch without a released event. The finger itself stays
        // down, and its later release must not reach the area again.
        area.Node.Active = false;
        screen.Step();
        area.Node.Active = true;
        screen.Play(input => input.Release(0));

        Assert.False(area.IsPressed);
        Assert.Equal(["pad pressed"], screen.Events);
    }

    [Fact]
    public void A_key_taps_only_the_frontmost_of_its_buttons_and_none_through_a_cover()
    {
        screen.AddArea("back", -300f).Node.Add(new Shortcut(Key.Escape));
        screen.AddArea("front", 300f).Node.Add(new Shortcut(Key.Escape));
        screen.Strike(Key.Escape);

        // The cover is added last and spans 2000, so it lies in front of both buttons. The second
        // strike must add no events to the three of the first.
        screen.Add(new Widget { Size = new(2000f) }).Node.Add(new TouchArea());
        screen.Strike(Key.Escape);

        Assert.Equal(["front pressed", "front released", "front clicked"], screen.Events);
    }

    [Fact]
    public void Keys_can_land_move_and_lift_a_finger()
    {
        var stick = screen.AddArea("stick", 300f);
        stick.Node.Add(new StickKeys());

        screen.Play(input => input.KeyDown(Key.W));
        // Land's zero is measured from the middle of the area, so the finger starts at (300, 0). W
        // points up, and Move puts the finger 50 above that start.
        Assert.Equal((new Vector2(300f, 0f), new Vector2(300f, 50f)), (stick.Touch!.Start, stick.Touch.Position));

        screen.Play(input => input.KeyUp(Key.W));
        Assert.False(stick.IsPressed);
    }

    [Fact]
    public void An_input_takes_typing_up_to_its_length_and_keeps_the_keys_until_enter()
    {
        screen.AddArea("button", 300f).Node.Add(new Shortcut(Key.E, Key.Enter));
        var field = AddInput();

        screen.Play(input => input.Type("early"));
        screen.Tap();
        // The newline is dropped, and the length counts UTF-16 units: "[-]バ" is 4 and the fish 2,
        // which fills the 6. Backspace then removes the fish whole.
        screen.Play(input => input.Type("[-]\nバ🐟 and more"));
        // E and Enter are also the button's shortcuts. The field has the focus, so neither may
        // press the button; Enter submits and gives the focus up.
        screen.Strike(Key.E);
        screen.Strike(Key.Backspace);
        screen.Strike(Key.Enter);

        Assert.Equal("[-]バ", field.Text);
        Assert.Equal(4, field.label.Layout.Letters.Length);
        Assert.Equal(["submitted"], screen.Events);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void An_input_is_edited_where_a_tap_or_the_keys_put_the_caret()
    {
        var field = AddInput();
        field.Text = "aa🐟a";

        // The tap at the far left puts the caret before the first letter, so the first Backspace
        // does nothing. Then Right and "b" give "aba🐟a", Delete "ab🐟a", End, Left and Backspace
        // "aba", and Home and "c" the result.
        screen.Tap(-99f);
        screen.Strike(Key.Backspace);
        screen.Strike(Key.Right);
        screen.Play(input => input.Type("b"));
        screen.Strike(Key.Delete);
        screen.Strike(Key.End);
        screen.Strike(Key.Left);
        screen.Strike(Key.Backspace);
        screen.Strike(Key.Home);
        screen.Play(input => input.Type("c"));

        Assert.Equal("caba", field.Text);
    }

    /// <summary>
    /// The label gets Screen's default size of 200 around the origin, so a plain Tap() gives the
    /// field the focus.
    /// </summary>
    TextInput AddInput()
    {
        var label = screen.Add(new Label { Overflow = Overflow.Shrink });
        return label.Node.Add(new TextInput
        {
            label = label,
            caret = screen.Add(new Box(), parent: label.Node),
            placeholder = label.Node.AddChild("Placeholder"),
            MaxLength = 6,
            Submitted = () => screen.Events.Add("submitted"),
        });
    }

    /// <summary>
    /// Holds a finger on its area while a direction key is down. Null from Land means that no
    /// finger is put down, and null from Move lifts the one that is.
    /// </summary>
    sealed class StickKeys : KeyFinger
    {
        protected override Vector2? Land(Keyboard keys) => keys.Direction == Vector2.Zero ? null : Vector2.Zero;

        protected override Vector2? Move(Keyboard keys, Vector2 current) =>
            keys.Direction == Vector2.Zero ? null : keys.Direction * 50f;
    }
}
