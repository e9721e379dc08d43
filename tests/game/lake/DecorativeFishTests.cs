/*
 * Checks that decorative fish stay in their water, share out their updates and stop at walls. The
 * carp come ready-made from OrnamentalCarp, while the other tests build single fish through
 * Swimmer with a BassController set up for the case. All of them run in the scene from Waterside,
 * and positions are compared over frames or over long stretches of game time.
 */
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Decoration;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake;

public class DecorativeFishTests
{
    [Fact]
    public void Carp_keep_swimming_under_the_surface_of_their_own_corner_for_a_whole_outing()
    {
        using var game = Waterside.Start();
        var school = game.World.Scene.AddChild(OrnamentalCarp.Build(new(40f, 0f, 40f)));
        var fish = school.Children.Where(child => child.Name == "Carp").ToList();
        // The condition describes a fish that has strayed: higher than -0.1, deeper than -0.8 or
        // over 5 units from the school's centre. False after 1200 seconds means that no step ever
        // met it.
        Assert.False(game.TryRunUntil(
            () => fish.Exists(one => one.Position.Y is > -0.1f or < -0.8f || one.LocalPosition.Length() > 5f), 1200.Seconds()));

        Assert.All(fish, one =>
        {
            var from = one.Position;
            // Staying inside the bounds could also mean standing still, so each carp must get half
            // a unit away from where it was within 30 seconds.
            game.RunUntil(() => Vector3.Distance(from, one.Position) > 0.5f, 30.Seconds());
        });
    }

    [Fact]
    public void Fish_that_skip_frames_take_turns_and_make_up_the_distance()
    {
        using var game = Waterside.Start();
        // Equal lowest and highest speeds fix the speed at 1, which makes the distance per update
        // predictable.
        var fish = Enumerable.Range(0, 3).Select(_ => Swimmer(game, new() { _updateDivisor = 3, _minSpeed = 1f, _maxSpeed = 1f })).ToList();
        game.Step(3);

        // Each row lists the fish that move in one frame of a three-frame cycle. A fish that moves
        // covers three frames at once: 1 × 3 / 60 = 0.05; the others stay at 0.
        int[][] moversByFrame = [[0, 2], [1], []];
        foreach (var movers in moversByFrame)
        {
            var before = fish.ConvertAll(one => one.Position);
            game.Step();
            Assert.All(fish, (one, i) => Assert.Equal(movers.Contains(i) ? 0.05f : 0f, Vector3.Distance(before[i], one.Position), 0.002f));
        }
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Either_kind_of_probe_keeps_a_fish_from_swimming_through_a_wall(bool avoids, bool pushes, bool crosses)
    {
        using var game = Waterside.Start();
        game.World.Scene.AddChild(new Node("Wall") { Layer = Layers.ReflectSubstance, LocalPosition = Vector3.Forward * 8f })
            .Add(new BoxCollider { Size = new(200f, 200f, 1f) });
        var swimmer = new BassController
        {
            _minSpeed = 0.5f,
            _maxSpeed = 0.5f,
            probes = new() { _avoidance = avoids, _avoidDistance = 3f, _stopDistance = 1.5f, _push = pushes, _pushDistance = 3f },
        };
        var fish = Swimmer(game, swimmer);
        // The goal is set again after each step, so the fish keeps wanting to reach a point behind
        // the wall whatever the controller chooses for itself.
        game.Stepped += () => swimmer._posBuffer = Vector3.Forward * 20f;
        // The wall is 1 thick around z = 8, so its near face lies at 7.5. At speed 0.5 that takes
        // about 15 seconds, well within the 60 allowed.
        Assert.Equal(crosses, game.TryRunUntil(() => fish.Position.Z > 7.5f, 60.Seconds()));
    }

    static Node Swimmer(Playthrough game, BassController swimmer)
    {
        // The node gets its animated child and its controller before it joins the scene, so it
        // enters complete.
        var fish = new Node("Fish");
        fish.AddChild("Model").Add(new Animator());
        return game.World.Scene.AddChild(fish.Add(swimmer).Node);
    }
}
