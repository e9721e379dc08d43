/*
 * Drives a scroll view by drag, wheel, flick and scroll bar, and checks the offset at which it
 * settles. The constructor builds the list afresh for each test; the tests feed input through
 * Screen, then play enough frames for the view to come to rest. With 2000 of content in a window
 * of 400, the offset runs from 0 to 1600.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

/// <summary>A view 400 high onto ten rows of 200.</summary>
public sealed class ScrollTests : IDisposable
{
    readonly Screen screen = new();
    readonly ScrollView view;

    public ScrollTests()
    {
        var window = screen.Add(new Widget { Size = new(200f, 400f) }).Node;
        var column = screen.Add(new Widget(), parent: window);
        column.Node.Add(new Stack { IsVertical = true });
        for (var row = 0; row < 10; row++)
            screen.AddArea($"row{row}", parent: column.Node);
        view = window.Add(new ScrollView { content = column });
    }

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(5f, 0f, true)]
    [InlineData(90f, 90f, false)]
    [InlineData(-90f, 0f, false)]
    public void A_drag_scrolls_and_is_no_tap(float drag, float offset, bool clicks)
    {
        // Row0 spans y 0 to 200, so the press lands on it. A drag of 5 still counts as a tap, and
        // one of -90 pulls past the start, so the view has to settle back at 0.
        screen.Play(input =>
        {
            input.Press(0, new(0f, 100f));
            input.Move(0, new(0f, 100f + drag));
        }, frames: 40);
        screen.Play(input => input.Release(0), frames: 40);

        Assert.Equal(offset, view.Offset, 0.5f);
        Assert.Equal(clicks, screen.Events.Contains("row0 clicked"));
        Assert.Contains("row0 released", screen.Events);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_rows_outside_are_neither_drawn_nor_touched()
    {
        screen.Play(input => input.TurnWheel(Vector2.Zero, -50f), frames: 60);
        // The window ends at y 200, so this tap hits nothing. At offset 1600 row7 just touches the
        // window's top edge and is still drawn.
        screen.Tap(0f, 300f);
        screen.Tap(0f, -100f);

        Assert.Equal(1600f, view.Offset);
        Assert.Equal(["row9 pressed", "row9 released", "row9 clicked"], screen.Events);
        Assert.Equal(["row7", "row8", "row9"], screen.World.Ui.DrawList.Select(item => item.Graphic.Node.Name));
    }

    [Fact]
    public void A_flick_carries_on_and_rests_on_a_row()
    {
        view.SnapStep = 200f;
        screen.Play(input => input.Press(0, new(0f, -150f)));
        // One move per frame gives the finger a speed. The eight moves pull the list by 240, and
        // the release carries it on to 600.
        for (var y = -120f; y <= 90f; y += 30f)
        {
            screen.Input.Move(0, new(0f, y));
            screen.Step();
        }

        screen.Input.Release(0);
        screen.Step(60);

        Assert.Equal(600f, view.Offset);
    }

    [Theory]
    [InlineData(190f, 30f, 800f)] // The thumb, 80 long, held near its top and pulled half of its way.
    [InlineData(190f, -900f, 1600f)]
    [InlineData(-80f, -80f, 1200f)] // A press on the track brings the thumb's middle there.
    public void The_bar_moves_the_list(float from, float to, float offset)
    {
        var track = screen.Add(new Box { Size = new(20f, 400f) }, 300f).Node;
        track.Add(new ScrollBar { view = view, thumb = screen.Add(new Box { Size = new(20f) }, parent: track) });

        // The thumb has 320 of free way for 1600 of offset, five for one: 160 down gives 800, and
        // its middle brought from 160 to -80 gives 1200.
        screen.Play(input =>
        {
            input.Press(0, new(300f, from));
            input.Move(0, new(300f, to));
        });
        screen.Play(input => input.Release(0), frames: 40);

        Assert.Equal(offset, view.Offset, 0.5f);
    }

    [Fact]
    public void A_list_that_gets_shorter_stays_in_view()
    {
        screen.Step();
        view.Progress = 1f;

        // Three rows leave 600 of content, so the furthest offset is 600 - 400 = 200.
        foreach (var row in view.content.Node.Children.Skip(3))
            row.Active = false;
        screen.Step();

        Assert.Equal(200f, view.Offset);
    }
}
