/*
 * Checks when a position tween moves, turns and reports its end. The tween covers 60 units in one
 * second, and a step is a sixtieth of a second, so one frame moves it by one unit and the frame
 * counts can be read as positions.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

public sealed class TweenTests : IDisposable
{
    readonly Screen screen = new();
    readonly PositionTween tween;
    readonly List<bool> ends = [];

    public TweenTests()
    {
        tween = screen.Add(new Widget()).Node.Add(new PositionTween { To = new(60f, 0f, 0f), Duration = 1f, Ease = Ease.Linear });
        // Notes the direction of each end, so a test sees both how often the tween ended and which
        // way it was going.
        tween.Finished = () => ends.Add(tween.IsForward);
    }

    float X => MathF.Round(tween.Node.LocalPosition.X);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void It_plays_while_the_game_is_paused_and_turns_back_from_where_it_is()
    {
        screen.World.Time.Scale = 0f;
        tween.PlayForward();
        screen.Step(40);
        tween.PlayReverse();
        screen.Step(10);
        Assert.Equal(30f, X);

        screen.Step(60);
        Assert.Equal(0f, X);
        // The forward run was turned back at 40, so only the reverse one has an end to report.
        Assert.Equal([false], ends);
    }

    [Fact]
    public void Played_towards_the_end_it_is_at_it_still_ends()
    {
        tween.ResetToEnd();
        tween.PlayForward();
        screen.Step(2);

        Assert.Equal([true], ends);
    }

    [Fact]
    public void Its_end_may_play_it_back_after_a_delay()
    {
        // Added after the constructor's handler, which therefore notes the direction before this
        // one turns it. The way back starts after 60 + 30 frames, so the tween still rests at 60
        // after 85, and it is over by frame 150.
        tween.Finished += () =>
        {
            tween.Delay = 0.5f;
            if (tween.IsForward)
                tween.PlayReverse();
        };
        tween.PlayForward();

        screen.Step(85);
        Assert.Equal(60f, X);
        screen.Step(70);
        Assert.Equal([true, false], ends);
    }

    [Theory]
    [InlineData(Repeat.Loop, 20f)]
    [InlineData(Repeat.PingPong, 40f)]
    public void A_repeating_tween_never_ends(Repeat repeat, float x)
    {
        (tween.Repeat, tween.Enabled) = (repeat, true);
        // After 60 frames a loop starts again and reaches 20, while a ping-pong comes back to 40.
        screen.Step(80);

        Assert.Equal(x, X);
        Assert.Empty(ends);
    }

    [Fact]
    public void On_an_anchored_node_it_moves_about_the_anchored_place()
    {
        tween.Node.Add(new Anchor { Side = Edge.Left });
        tween.PlayForward();
        screen.Step(30);

        // The widget is 200 wide, so its middle rests at -860 when its left edge is at -960.
        Assert.Equal(-860f + 30f, X);
    }
}
