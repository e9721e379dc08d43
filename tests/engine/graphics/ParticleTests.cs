/*
 * Checks particle emitters by stepping a world at 60 frames a second and reading their live
 * particles: scale and lifetime for a burst, rate, limit and pausing for a stream.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    readonly World world = Probe.NewWorld();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_burst_takes_the_scale_given_after_spawning_and_is_alive_until_its_particles_die()
    {
        var emitter = Add(new() { Burst = 5, Size = (2f, 2f), Lifetime = (0.5f, 0.5f) });
        var scaler = emitter.Node.Add(new ParticleScaler());

        // The last scale counts against the style's own size, 2 * 0.5 = 1. Scaling what is already
        // scaled would stick at 0.
        foreach (var scale in new[] { 4f, 0f, 0.5f })
            scaler.Scale = scale;
        Step(20);
        Assert.Equal([1f, 1f, 1f, 1f, 1f], emitter.Particles.ToArray().Select(particle => particle.Size));
        Assert.Equal((false, true), (emitter.IsPlaying, emitter.IsAlive));

        Step(20);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_stream_keeps_its_rate_and_its_limit_pauses_with_the_game_and_draws_none_of_its_chance()
    {
        var free = Add(new() { Rate = 30f, Lifetime = (9f, 9f), Scatter = Vector3.One });
        var capped = Add(free.Style with { MaxParticles = 8 });

        Step(60);
        world.Time.Scale = 0f;
        Step(60);

        Assert.InRange(free.Count, 30, 31);
        Assert.Equal(8, capped.Count);
        // At 30 a second, eight particles span under 0.3 s. Ages that low after a full second mean
        // that old particles made room for new ones.
        Assert.All(capped.Particles.ToArray(), particle => Assert.InRange(particle.Age, 0f, 0.3f));
        // Equal first values show that the emitters took nothing from the world's own random
        // sequence.
        Assert.Equal(new Chance(world.Options.Seed).Value(), world.Chance.Value());
    }

    ParticleEmitter Add(ParticleStyle style) => world.Scene.AddChild("Effect").Add(new ParticleEmitter(style));

    void Step(int frames)
    {
        for (; frames > 0; frames--)
            world.Step();
    }
}
