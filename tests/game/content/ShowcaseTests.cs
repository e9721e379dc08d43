/*
 * Plays the showcase scene for four seconds from a seed and compares where the crate and a
 * particle end up.
 */
using BassFishing.Content.Scenes;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Content;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_crate_lands_on_the_terrain_and_one_seed_gives_one_result()
    {
        var first = Play(seed: 3);

        Assert.InRange(first.Crate.Y, -1f, 2f);
        // Compares without tolerance, so a step that depends on anything but the seed, such as the
        // real clock, can break it.
        Assert.Equal(first, Play(seed: 3));
        Assert.NotEqual(first.Drop, Play(seed: 4).Drop);
    }

    static (Vector3 Crate, Quaternion Turn, Vector3 Drop) Play(int seed)
    {
        using var game = TestGame.InScene(ShowcaseScene.Name, seed);
        game.Run(4.Seconds());
        var crate = game.World.FindFirst<Body>()!.Node;
        return (crate.Position, crate.Rotation, game.World.FindFirst<ParticleEmitter>()!.Particles[0].Position);
    }
}
