/*
 * Follows the line, rod, reel and read-outs through a cast and after it, mostly in the pool with
 * the lure already out. Input goes in through game.Angler or raw keys, time is moved on with Step
 * and Run, and the outcome is read from singletons such as LineScript, RodController and
 * JoystickFloat. Several tests hook the game's Stepped or FrameEnded event, because what they
 * check happens between the start and end of a run. The order of waits matters: a fresh cast
 * leaves the line slack, and tension comes only once the reel has taken that up.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing;

public class RodAndReelTests
{
    /// <summary>Metres a second at which the rod's tip gives the lure a flick.</summary>
    const float FlickSpeed = 20f;

    /// <summary>
    /// This and Rod are looked up on each use rather than stored, because each test starts a game
    /// of its own.
    /// </summary>
    static LineScript Line => LineScript.Instance;
    static RodController Rod => RodController.Instance;

    [Fact]
    public void The_line_sags_until_the_reel_takes_up_the_slack_and_bends_the_rod()
    {
        using var game = WithLureOut();
        game.Run(0.9.Seconds());
        // The cover has to close between 0.9 and 1.1 seconds after the cast, so it is looked at on
        // both sides of that moment.
        Assert.False(Button_Float.Instance.isCovered);
        game.Run(0.2.Seconds());
        Assert.True(Button_Float.Instance.isCovered);
        // previousSolved has the sense of CatenarySolver.Hang's result: true while the line hangs
        // in a curve, false once it is pulled straight. A slack line must leave the rod unbent.
        Assert.True(Line.previousSolved);
        Assert.Equal(0f, Rod.bend.Angle);

        game.Angler.Reel(1f);
        game.Run(1.Seconds());

        Assert.True(Line.isLineHasTention());
        Assert.False(Line.previousSolved);
        // The bend is measured as a drop of the tip of more than 0.05 below dummyRodTrans; the
        // drawn line must still start at the bent tip.
        Assert.True(Rod.rodTip.Position.Y < Rod.dummyRodTrans.Position.Y - 0.05f);
        Assert.True(Vector3.Distance(Line.myLine!.Points[0], Rod.rodTip.Position) < 0.001f);
        Assert.True(Vector3.Distance(Line.myLine.Points[^1], LureController.Instance.lureOBJ!.Position) < 0.001f);
    }

    [Fact]
    public void The_slack_line_is_drawn_as_it_hangs_below_its_ends()
    {
        using var game = WithLureOut();
        game.Run(0.9.Seconds());

        var hanging = new Vector3[Line.myLine!.Points.Length];
        Assert.True(new CatenarySolver().Hang(hanging, Line.P1, Line.P2, Line.Length));
        // Without a real sag, here at least 0.1 below the lower end, the comparison with the drawn
        // points would pass for a straight line too.
        Assert.True(hanging.Min(point => point.Y) < MathF.Min(Line.P1.Y, Line.P2.Y) - 0.1f);
        Assert.All(hanging.Zip(Line.myLine.Points), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.001f));
    }

    [Fact]
    public void The_rod_keeps_its_aim_at_a_landed_fish_and_into_the_next_cast()
    {
        using var game = TestGame.AtTheLake(seed: 3).WithHookedFish();
        var aim = 0f;
        // The angle is recorded only during the fight, so after the landing aim still holds the
        // value of the last fighting step.
        game.Stepped += () => aim = game.Angler.Mode == GameMode.Fight ? Rod.Node.LocalEulerAngles.Y : aim;
        Assert.True(game.FightItOut());
        // This guards the test itself: if the fish came in straight ahead, a rod that swung back
        // to the middle would pass unnoticed.
        Assert.True(MathF.Abs(Num.DeltaAngle(0f, aim)) > 10f, $"The fish came in {aim} degrees off ahead.");
        Assert.Equal(0f, Num.DeltaAngle(aim, Rod.Node.LocalEulerAngles.Y), 1.5f);

        game.CloseCatchCard();
        game.RunUntil(() => game.Angler.Mode == GameMode.Cast, 3.Seconds());
        Assert.Equal(0f, Num.DeltaAngle(aim, Rod.Node.LocalEulerAngles.Y), 1.5f);
        Assert.Equal(0f, Rod.bend.Angle);
    }

    [Theory]
    [InlineData(Key.Control, 0.175f)]
    [InlineData(Key.Space, 0.5f)]
    [InlineData(Key.Shift, 1f)]
    public void Keys_reel_at_three_speeds_while_others_lift_the_rod(Key gear, float speed)
    {
        using var game = WithLureOut();
        // Space is held in each case and reels at 0.5 by itself; Control slows that to 0.175 and
        // Shift raises it to 1. W is held along with them to show that lifting the rod does not
        // disturb the reel.
        game.Player.Hold(Key.Space, gear, Key.W);
        game.Run(1.Seconds());
        var before = Line.Length;
        game.Step(10);

        // A step takes speed times ReelSpeed off the line, so ten steps with Control held take
        // 1.75 times ReelSpeed.
        Assert.Equal(10f * speed * TackleParams.Instance.tParams.ReelSpeed, before - Line.Length, 0.001f);
        Assert.True(Rod.rodRootOBJ.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(60, false)]
    public void A_tapped_key_flicks_the_lure_and_a_held_one_does_not(int frames, bool flicks)
    {
        using var game = WithLureOut();
        game.Run(1.5.Seconds());
        game.Player.Hold(Key.Space, Key.Control);
        // The line must be tight before the flick. Space and Control stay down for the rest of the
        // test, since only Up is let go.
        game.RunUntil(Line.isLineHasTention, 3.Seconds());
        var (fastest, tip) = (0f, Rod.rodTip.Position);
        game.Stepped += () =>
        {
            // Only steps in which the stick pulls are counted, so the rod's swing back to rest
            // cannot pass for a flick. The tip's position is updated on uncounted steps as well,
            // which keeps each distance to a single step.
            if (JoystickFloat.Instance.isRodMoveToTention)
                fastest = MathF.Max(fastest, Vector3.Distance(tip, Rod.rodTip.Position) / GameTime.PhysicsStepSeconds);
            tip = Rod.rodTip.Position;
        };

        game.Player.Hold(Key.Up);
        game.Step(frames);
        game.Player.LetGo(Key.Up);
        game.Run(1.5.Seconds());

        // The comparison with FlickSpeed is made before the one with flicks. Asking for more than
        // 0 keeps the held key from passing merely because the rod did not move.
        Assert.True(fastest > 0f && fastest > FlickSpeed == flicks, $"The tip reached {fastest} m/s.");
        Assert.Equal(RodController.Rest, Rod.rodRootOBJ.LocalRotation);
    }

    [Fact]
    public void The_stick_pulls_only_while_it_moves_outward()
    {
        using var game = WithLureOut();
        var stick = JoystickFloat.Instance;
        game.Angler.MoveRod(new(0.5f, 0.5f), frames: 10);
        Assert.True(stick.isRodMoveToTention);
        // Held still for 0.8 seconds the stick stops pulling, although it has not gone back to its
        // default position.
        game.Run(0.8.Seconds());
        Assert.False(stick.isRodMoveToTention);
        Assert.False(stick.isDefaltPosition);

        // From a length of about 0.71 to 3 is outward, so the pull starts again; from 3 back to
        // 0.4 is inward and ends it, even with the stick still off centre.
        game.Angler.MoveRod(new(0f, 3f), frames: 1);
        Assert.True(stick.isRodMoveToTention);
        Assert.True(Rod.rodRootOBJ.LocalRotation.Approximately(Quaternion.Identity));
        game.Angler.MoveRod(new(0f, 0.4f), frames: 1);
        Assert.False(stick.isRodMoveToTention);
    }

    [Fact]
    public void A_pause_stops_both_the_slack_and_a_held_reel()
    {
        using var game = WithLureOut();
        AssertPauseHoldsTheLine();
        // The first check covers slack that changes by itself, the second a reel that is being
        // turned.
        game.Angler.Reel();
        AssertPauseHoldsTheLine();

        void AssertPauseHoldsTheLine()
        {
            var length = Line.Length;
            game.World.Time.Scale = 0f;
            game.Step(30);
            Assert.Equal(length, Line.Length);
            Assert.False(Button_Float.Instance.reelAudio.IsPlaying);

            game.World.Time.Scale = 1f;
            game.Step();
            // One step with time running has to change the length; otherwise the equality during
            // the pause would prove nothing.
            Assert.NotEqual(length, Line.Length);
        }
    }

    [Fact]
    public void The_arms_keep_the_hands_on_grip_and_handle_wherever_the_rod_goes()
    {
        using var game = WithLureOut();
        var (ik, model) = (Player.Instance.playerIK, Player.Instance.rodParams!);
        game.Angler.Reel(0.2f);
        foreach (var stick in new Vector2[] { new(0f, 1f), new(1f, 0f), new(0f, -1f), new(-1f, 0f) })
        {
            game.Angler.MoveRod(stick, frames: 11);
            foreach (var (arm, hold) in new[] { (ik.leftArm, model.gripController), (ik.rightArm, model.reelHundleToGrab) })
                Assert.InRange(Vector3.Distance(arm.Lower.TransformPoint(new(0f, 0f, arm.LowerLength)), hold.Position), 0f, 0.02f);
        }
    }

    [Theory]
    [InlineData("en", "Dist 13.67 yd.", "Depth 3.96 ft.")]
    [InlineData("ja", "距離 12.50m", "深さ 1.20m")]
    public void The_read_outs_convert_metres_to_the_units_they_name(string language, string distance, string depth)
    {
        using var game = new Playthrough(new() { Scene = SceneNames.Pool, Language = language, Prepare = new PreparedSave().WriteTo });
        var hud = HUD_LureParams.Instance;
        hud.Show();
        hud.UpdateLineGUI(12.5f, 1.2f);

        Assert.Equal((distance, depth), (hud.label_Kyori.Text, hud.lable_Range.Text));
    }

    [Fact]
    public void A_lure_in_the_air_reads_no_depth_below_zero()
    {
        using var game = TestGame.InThePool();
        var depths = new List<string>();
        var depth = HUD_LureParams.Instance.lable_Range;
        // The text is taken at the end of each frame because a negative depth might show for only
        // a moment of the flight.
        game.World.FrameEnded += () => depths.Add(depth.Text);
        game.Angler.Cast();

        Assert.DoesNotContain(depths, text => text.StartsWith("Depth -", StringComparison.Ordinal));
        // Finding a zero reading shows that the depth was on display during the cast, so the check
        // above was not made on an empty list.
        Assert.Contains("Depth 0.00 ft.", depths);
    }

    [Fact]
    public void The_read_outs_run_without_making_garbage()
    {
        using var game = WithLureOut();
        var hud = HUD_LureParams.Instance;
        // The smallest of twenty runs is taken because early ones may allocate once for things
        // that are then kept; a single run with no bytes is enough.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => BytesToShowAMetre()));

        // Each figure is laid out, as it is when it is drawn.
        long BytesToShowAMetre()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Steps of 0.01 change the figure shown about a hundred times, so text left over from
            // the last call cannot hide the cost of making new text.
            for (var metres = 10f; metres < 11f; metres += 0.01f)
            {
                hud.UpdateLineGUI(metres, 1f);
                _ = hud.label_Kyori.Layout;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The caller owns the game returned and must dispose it.
    /// </summary>
    static Playthrough WithLureOut()
    {
        var game = TestGame.InThePool();
        game.Angler.Cast();
        return game;
    }
}
