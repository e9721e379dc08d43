/*
 * Checks when an Animator raises clip events and how it moves between clips. The fixture gives one
 * arm a looping default clip with a beat halfway and a one-second "throw" that lifts it by 1;
 * their events write to a shared list, which the tests compare after stepping the world at 60
 * frames a second.
 */
using BassFishing.Engine.Animation;

namespace BassFishing.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly World world = Probe.NewWorld();
    readonly List<string> events = [];
    readonly Node arm;
    readonly Animator animator;

    public AnimatorTests()
    {
        arm = world.Scene.AddChild("Arm");
        // The loop's speed comes from the "speed" parameter. Tests that leave it unset get no
        // beats in their list.
        animator = arm.Add(new Animator
        {
            Default = new AnimationClip(0.5f) { Loops = true, SpeedParameter = "speed" }
                .Move(arm, (0f, Vector3.Zero))
                .Event(0.25f, () => events.Add("beat")),
            Triggers =
            {
                ["throw"] = new AnimationClip(1f)
                    .Move(arm, (0f, Vector3.Zero), (1f, Vector3.Up))
                    .Event(0.5f, () => events.Add($"release at {arm.LocalPosition.Y:0.0}"))
                    .Event(1f, () => events.Add("end")),
            },
        });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_triggered_clip_raises_each_event_once_in_its_pose_and_eases_back_to_the_default()
    {
        animator.SetTrigger("throw");
        // The throw ends after 60 frames, so three frames of easing back have passed and the arm
        // is still on its way down.
        Step(63);
        Assert.Equal(["release at 0.5", "end"], events);
        Assert.InRange(arm.LocalPosition.Y, 0.1f, 0.99f);

        Step(10);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    /// <summary>
    /// At speed 3, one second plays 3 s of a 0.5 s loop: six beats. Time scale 0 stops it at any
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(1f, 1f, 2)]
    [InlineData(3f, 1f, 6)]
    [InlineData(3f, 0f, 0)]
    public void A_loop_runs_at_its_speed_on_scaled_time(float speed, float timeScale, int beats)
    {
        animator.SetFloat("speed", speed);
        world.Time.Scale = timeScale;

        Step(60);

        Assert.Equal(beats, events.Count);
    }

    [Fact]
    public void A_clip_cut_short_by_an_event_or_by_switching_off_raises_no_more()
    {
        // Both events fall at time 0; the first starts another clip, so the second must not
        // follow. Forty frames then pass the release at 0.5 s but not the end at 1 s.
        animator.Play(new AnimationClip(1f).Event(0f, () => animator.SetTrigger("throw")).Event(0f, () => events.Add("too late")));
        Step(40);
        arm.Active = false;
        arm.Active = true;
        Step(60);

        Assert.Equal(["release at 0.5"], events);
    }

    void Step(int frames)
    {
        for (; frames > 0; frames--)
            world.Step();
    }
}
