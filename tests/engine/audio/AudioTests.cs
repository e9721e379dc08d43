/*
 * Checks what World.Audio starts and stops, and the samples a Mixer makes of it. The mixer hears
 * of sounds only through the Started event; tests step the world to pass time and call Mix to pull
 * samples.
 */
using BassFishing.Engine.Audio;

namespace BassFishing.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    readonly World world = Probe.NewWorld();
    readonly Mixer mixer = new();

    public AudioTests()
    {
        world.Audio.Add([Steady("plop", loops: false), Steady("rain", loops: true)]);
        world.Audio.Started += mixer.Add;
        world.AddScene("Next", _ => new Node("Next"));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_one_shot_runs_out_and_a_loop_plays_once_over_until_its_scene_ends()
    {
        foreach (var cue in new[] { "plop", "rain", "rain" })
            world.Audio.Play(cue);
        // Ten frames are a sixth of a second, longer than the 0.1 s cue.
        for (var frame = 0; frame < 10; frame++)
            world.Step();

        Assert.Equal((false, true), (world.Audio.IsPlaying("plop"), world.Audio.IsPlaying("rain")));
        // Rain was started twice, yet the level is 0.5 and not 1. The last sample is read because
        // plop has run out by then.
        Assert.Equal(0.5f, Mix()[^1], 0.001f);

        world.LoadScene("Next");
        world.Step();
        var fade = Mix();
        Assert.True(fade[0] > 0.49f && fade[^1] < 0.001f, "A stopped loop fades out instead of clicking.");
    }

    [Fact]
    public void A_sound_at_a_place_is_heard_from_its_side_and_ends_with_its_node()
    {
        world.Audio.Listener = world.Scene;
        var waterfall = world.Scene.AddChild("Waterfall", Vector3.Right * 40f);
        world.Audio.Play("rain", waterfall);
        world.Step();

        var stereo = Mix();
        // The last two values are the left and right of one moment: right must be at least twice
        // as loud, and quieter than the cue's 0.5.
        Assert.InRange(stereo[^1], stereo[^2] * 2f, 0.2f);

        waterfall.Destroy();
        world.Step();
        Assert.False(world.Audio.IsPlaying("rain"));
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        for (var i = 0; i < 8; i++)
            world.Audio.Play("plop");

        // Eight cues at 0.5 add up to 4, which must be held to 1.
        Assert.InRange(Mix().Max(), 0.9f, 1f);
    }

    static Cue Steady(string name, bool loops)
    {
        var cue = new Cue(name, 0.1f, () => [.. Enumerable.Repeat(0.5f, Cue.SampleRate / 10)]) { Loops = loops };
        _ = cue.Samples;
        return cue;
    }

    /// <summary>
    /// Half a second of interleaved left and right values. A later call goes on from where the last
    /// one stopped.
    /// </summary>
    float[] Mix()
    {
        var stereo = new float[Cue.SampleRate];
        mixer.Mix(stereo);
        return stereo;
    }
}
