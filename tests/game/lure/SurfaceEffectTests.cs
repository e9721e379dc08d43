/*
 * Checks the effects shown at the water's surface, from the call that asks for them to the moment
 * they expire. xUnit builds a new instance of the class for every test case, so the field starts a
 * playthrough and Dispose ends it. Most tests call the spawner or the effecter directly, find the
 * resulting node in the world and step simulated time; the cast test opens a second playthrough in
 * the pool.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.AppShell;
using BassFishing.Game.Lure;
using BassFishing.Game.Tests.Lake;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lure;

public sealed class SurfaceEffectTests : IDisposable
{
    readonly Playthrough game = Waterside.Start();

    static LureSpawner Spawner => LureSpawner.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_splash_sits_at_the_surface_and_is_used_again_at_its_new_size()
    {
        Spawner.OnJumpInWater(new(3f, -2f, 4f), 0.5f);
        var splash = game.World.FindFirst<ParticleScaler>()!.Node;
        var emitter = splash.GetInChildren<ParticleEmitter>().First();
        // Read before the second splash, which reuses this emitter and overwrites its scale.
        var firstScale = emitter.Scale;
        // The requested height of -2 is replaced by 0.2; x and z are kept.
        Assert.Equal(new(3f, 0.2f, 4f), splash.Position);

        game.RunUntil(() => !splash.Active, 3.5.Seconds());
        Spawner.OnJumpInWater(Vector3.Zero, 0.8f);

        Assert.True(splash.Active);
        Assert.Equal(0.8f / 0.5f, emitter.Scale / firstScale, 1e-5f);
    }

    [Fact]
    public void A_lure_splashes_when_its_cast_lands_and_not_again_on_the_way_back()
    {
        using var pool = TestGame.InThePool();
        var splashes = 0;
        pool.World.Audio.Started += voice => splashes += voice.Cue.Name == "chapun" ? 1 : 0;

        pool.Angler.Cast(0.3f);
        Assert.NotNull(pool.World.FindFirst<KV_AutoDestructParticles>());
        Assert.NotEqual(0, splashes);

        // Drops the landing's count, so that what follows belongs to the retrieve alone.
        splashes = 0;
        pool.Angler.Retrieve();
        Assert.Equal(0, splashes);
    }

    /// <summary>
    /// At -0.2 the fish still counts as near the surface and the spray lasts its full 13 seconds;
    /// at -0.3 it has dived and the spray ends after 2.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 13f)]
    [InlineData(-0.3f, 2f)]
    public void Spray_follows_a_fish_until_it_dives_or_time_is_up(float height, float seconds)
    {
        var fish = game.World.Scene.AddChild(new Node("Fish") { LocalScale = new(0.5f) });
        Spawner.OnSplashTraleBass(fish, 0.5f);
        var (spray, start) = (game.World.FindFirst<FollwingTargetFX>()!.Node, game.World.Time.Now);

        fish.Position = new(5f, height, 6f);
        game.Step(2);
        Assert.True(spray.Position.Approximately(new(5f, 0f, 6f)));
        game.RunUntil(() => !spray.Active, 20.Seconds());

        Assert.Equal(seconds, game.World.Time.Now - start, 0.1f);
    }

    [Fact]
    public void Ripples_go_back_to_the_pool_when_their_fish_is_taken_away()
    {
        var fish = game.World.Scene.AddChild("Fish");
        Spawner.OnTraleBass(fish, 1f);

        fish.Active = false;
        game.Step(2);

        Assert.Empty(fish.Children);
    }

    [Fact]
    public void Loose_rings_are_put_where_they_are_asked_for()
    {
        var effecter = game.World.FindFirst<SplashEffecter>()!;

        effecter.AddEffect("rings", Vector3.Right, 1, 3f, 0.5f);
        effecter.AddEffect("rings", Vector3.Forward, 2, 4f, 0.25f);
        // An unknown effect name adds nothing, so the nine asked for here are missing from the
        // three particles expected below.
        effecter.AddEffect("fireworks", Vector3.Zero, 9, 1f, 0f);

        Assert.Equal(
            [(Vector3.Right, 3f, 0.5f), (Vector3.Forward, 4f, 0.25f), (Vector3.Forward, 4f, 0.25f)],
            effecter.Node.GetInChildren<ParticleEmitter>().SelectMany(emitter => emitter.Particles.ToArray())
                .Select(particle => (particle.Position, particle.Size, particle.Rotation)));
    }
}
