/*
 * Runs the physics of things that hang, float or patrol, and checks where they come to rest and
 * that pauses leave no trace. Most tests start a bare waterside scene, place one object through
 * Hang or Drop, let frames pass and compare its position with a value worked out beforehand. The
 * driftwood test uses the lake itself, with the boat both as the camera's place and as the thing
 * that pushes the log.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Physics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler;
using BassFishing.Game.Lake.Decoration;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Spare.Lakeside;
using BassFishing.Game.Tests.Lake;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lure;

public class FloatingTests
{
    [Fact]
    public void A_pendulum_swings_through_in_half_its_period_and_never_stretches_its_rope()
    {
        using var game = Waterside.Start();
        var pendulum = Hang(game, from: new(0.6f, -2f, 0f));
        // The bob starts about 2.09 from the pivot, so one step has to pull it onto the rope
        // before its length is watched.
        game.Step();
        var bob = pendulum.Lure;
        // Returns false when the bob has stayed within its rope all along, and also lets the 0.95
        // seconds pass that the next check relies on.
        Assert.False(game.TryRunUntil(() => bob.LocalPosition.Length() > 1.001f, 0.95.Seconds()));
        // The start direction gives x = 0.6 / 2.09 = 0.287 on a rope of length 1. Half a period is
        // close to one second under a gravity of 9.81, so the bob is now near the mirrored point.
        Assert.Equal(-0.287f, bob.LocalPosition.X, 0.02f);
    }

    [Fact]
    public void A_pendulum_whose_pivot_is_whipped_about_stays_on_its_rope()
    {
        using var game = Waterside.Start();
        var pendulum = Hang(game, from: Vector3.Down);
        (pendulum.ropeLength, pendulum.mass, pendulum.powerScaler) = (0.4f, 1.5f, 0.9f);
        // Each frame moves the pivot by 2, five times the length of the rope, before the step
        // runs.
        for (var frame = 0; frame < 120; frame++, game.Step())
            pendulum.RodTip.Position += Vector3.Right * 2f;
        // The pivot now rests for two steps, so the bob is measured against a position it has had
        // time to follow.
        game.Step(2);

        Assert.InRange(Vector3.Distance(pendulum.RodTip.Position, pendulum.Lure.Position), 0f, 0.401f);
    }

    [Fact]
    public void A_pendulum_stands_still_in_a_pause_and_does_not_make_up_for_the_time_it_was_off()
    {
        using var game = Waterside.Start();
        var pendulum = Hang(game, from: new(0f, -0.1f, 0f));
        // Five seconds pass while the pendulum is off. Had they been made up in the step after it
        // is enabled, the bob would have dropped well past -0.2.
        pendulum.Enabled = false;
        game.Run(5.Seconds());
        pendulum.Enabled = true;
        game.Step();
        var fallen = pendulum.Lure.LocalPosition;
        Assert.InRange(fallen.Y, -0.2f, -0.1f);

        game.World.Time.Scale = 0f;
        game.Step(30);
        Assert.Equal(fallen, pendulum.Lure.LocalPosition);
    }

    /// <summary>
    /// The second height is -4 / 4.905, where 4.905 is half of a gravity of 9.81. The rows thus fit
    /// a lift that equals the weight at height 0 and grows by half the weight for each unit of
    /// depth, for a body of mass 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(4f, -0.815f)]
    public void A_simple_floater_settles_where_its_lift_bears_its_weight_and_down_force(float downForce, float height)
    {
        using var game = Waterside.Start();
        var floater = Drop(game, new FloatObjectScript { downForce = downForce });
        game.Run(12.Seconds());
        Assert.Equal(height, floater.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_buoyant_body_floats_its_push_dies_away_and_a_pause_stores_up_no_force()
    {
        using var game = Waterside.Start();
        // The push acts along x only. The body must have drifted a little, at most 2, and have
        // come to rest in x by the end.
        var body = Drop(game, new KV_Buoy_Obj { waterForce = new(50f, 0f), water = game.World.FindFirst<WaterPlane>()! });
        game.Run(10.Seconds());
        Assert.Equal(0f, body.Node.Position.Y, 0.1f);
        Assert.InRange(body.Node.Position.X, 0.01f, 2f);
        Assert.Equal(0f, body.Velocity.X, 0.001f);

        // The body is held under water for 600 frames with time stopped. Lift added up during
        // those frames would throw it upwards once time runs again, which the limit on its speed
        // would catch.
        body.Node.Position = Vector3.Down;
        game.World.Time.Scale = 0f;
        game.Step(600);
        game.World.Time.Scale = 1f;
        game.Step(3);
        Assert.InRange(body.Velocity.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void Driftwood_is_simulated_only_in_view_and_comes_back_up_after_the_boat_has_run_it_down()
    {
        using var game = TestGame.AtTheWheel();
        var log = game.World.FindFirst<FloatingSubstance>()!;
        var (home, boat) = (log.Node.Position, ShipControls.Instance.Node);
        (boat.Position, boat.Rotation) = (home + LakeLayout.Wand.Rotation * Vector3.Forward * -8f, LakeLayout.Wand.Rotation);
        game.Run(2.Seconds());
        Assert.False(log.body.IsKinematic);

        game.Player.Hold(Key.Up);
        game.RunUntil(() => Vector3.Distance(log.Node.Position, home) > 0.7f, 3.Seconds());
        game.Player.LetGo(Key.Up);
        (boat.Position, boat.Rotation) = (LakeLayout.Wand.At(0f, -20f), LakeLayout.Wand.Rotation);
        game.Run(20.Seconds());
        Assert.InRange(Vector3.Distance(log.Node.Position, home), 0f, 0.2f);

        boat.Rotate(0f, 180f, 0f);
        // A kinematic body is no longer moved by forces; turning the boat round must bring that
        // about. The wait itself is the check.
        game.RunUntil(() => log.body.IsKinematic, 2.Seconds());
    }

    [Fact]
    public void A_patrolling_trigger_turns_at_both_ends_of_its_beat()
    {
        using var game = Waterside.Start();
        // Starts at -17 between the two ends. Passing -15, then -19, then -18 on the way back can
        // only happen if it has turned at both.
        var node = game.World.Scene.AddChild("Patrol", new(-17f, 0f, 0f)).Add(new ItemTrigger()).Node;
        game.RunUntil(() => node.Position.X > -15f, 2.Seconds());
        game.RunUntil(() => node.Position.X < -19f, 4.Seconds());
        game.RunUntil(() => node.Position.X > -18f, 1.Seconds());
    }

    /// <summary>
    /// The pivot is both rod tip and parent of the bob, so the bob's local position is its offset
    /// from the rod tip and the length of that is the rope in use.
    /// </summary>
    static Pendulum Hang(Playthrough game, Vector3 from)
    {
        var pivot = game.World.Scene.AddChild("Pivot", new(3f, 5f, 1f));
        return pivot.Add(new Pendulum { RodTip = pivot, Lure = pivot.AddChild("Bob", from), mass = 1f, powerScaler = 1f });
    }

    /// <summary>
    /// Adds the body before the floating component that acts on it, a little above the surface. The
    /// drag lets the bobbing die away, without which the tests could not expect a resting height.
    /// </summary>
    static Body Drop(Playthrough game, Component floating)
    {
        var node = game.World.Scene.AddChild("Floater", Vector3.Up * 0.2f);
        var body = node.Add(new Body { Drag = 1f });
        node.Add(floating);
        return body;
    }
}
