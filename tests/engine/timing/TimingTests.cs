/*
 * Checks the clock behind frames, physics, routines and timed calls. One probe serves each test,
 * and Step moves its world on by whole frames of a sixtieth of a second, so every wait can be
 * counted in frames.
 */
namespace BassFishing.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    readonly World world = Probe.NewWorld();
    readonly List<string> calls = [];
    readonly Probe probe;

    public TimingTests() => probe = world.Scene.AddChild("Probe").Add(new Probe(calls));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void Frames_ignore_the_time_scale_and_physics_follows_it(float scale, int physicsSteps)
    {
        world.Time.Scale = scale;
        Step(60);

        // Sixty frames make one second, and physics takes 50 steps in a second of scaled time: at
        // half speed 25, in a paused game none.
        Assert.Equal((60, physicsSteps), (Count("frame"), Count("physics")));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_takes_its_own_time()
    {
        var frames = new List<long>();
        probe.StartRoutine(Steps());
        Assert.Equal([0], frames);
        Step(200);

        // Half a second takes 30 frames (1 to 31), the real second 60 (to 91) although the game is
        // paused, the inner routine 2 (to 93), and the condition holds at 100.
        Assert.Equal([0, 1, 31, 91, 93, 100], frames);

        IEnumerable<Wait> Steps()
        {
            // Functions, so that each wait is made only when its turn comes; otherwise Pause would
            // stop the time before the scaled half second had passed.
            Func<Wait>[] waits = [() => Wait.NextFrame, () => Wait.Seconds(0.5f), Pause, () => probe.StartRoutine(TwoFrames())];
            foreach (var wait in waits.Append(() => Wait.Until(() => world.Time.Frame >= 100)))
            {
                frames.Add(world.Time.Frame);
                yield return wait();
            }
            frames.Add(world.Time.Frame);
            yield return Wait.Seconds(0.1f);
            Assert.Fail("Scaled time passed in a paused game.");
        }

        Wait Pause()
        {
            world.Time.Scale = 0f;
            return Wait.RealSeconds(1f);
        }

        static IEnumerable<Wait> TwoFrames() => [Wait.NextFrame, Wait.NextFrame];
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation_however_brief()
    {
        var routine = probe.StartRoutine(Enumerable.Repeat(Wait.NextFrame, 100));
        probe.Enabled = false;
        Step(2);
        Assert.True(routine.IsRunning);

        probe.Node.Active = false;
        // No Step lies between the two, yet the routine is gone.
        probe.Node.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Timed_calls_repeat_until_cancelled_and_end_with_their_component()
    {
        probe.CallRepeating(0.1f, 0.1f, Tick);
        probe.CallAfter(2f, () => probe.Note("too late"));
        Step(61);
        probe.CancelCalls(Tick);
        Step(30);
        probe.Node.Destroy();
        Step(60);

        // A tick falls on every sixth frame, so 61 frames hold ten, with one to spare for
        // rounding. The other call was due at frame 120, after the node's end at 91.
        Assert.Equal((10, 0), (Count("tick"), Count("too late")));

        void Tick() => probe.Note("tick");
    }

    int Count(string call) => calls.Count(made => made == call);

    void Step(int frames)
    {
        for (; frames > 0; frames--)
            world.Step();
    }
}
