/*
 * Drives the boat over the simulated lake and checks its motion, its lever and wheel, collisions
 * with the shore and trips between the fishing spots. All tests but the round of the spots begin
 * with InOpenWater, which puts the boat at a known place and heading; they then hold keys or drag
 * a finger while time runs. Place, Speed and Tilt are computed from the ShipControls singleton at
 * every use, so a value needed later has to be stored first, as the coasting test does with its
 * starting point.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing;

public class BoatTests
{
    static readonly Vector2 LeverPlace = new(500f, -100f);

    static ShipControls Ship => ShipControls.Instance;
    static Vector3 Place => Ship.Node.Position;
    /// <summary>
    /// The part of the velocity that points along the bow: negative when going astern, and zero for
    /// pure sideways drift.
    /// </summary>
    static float Speed => Vector3.Dot(Ship.r.Velocity, Ship.Node.Forward);
    /// <summary>
    /// The angle between the boat's own up and the world's, so pitch and roll count alike and the
    /// direction of the lean is lost.
    /// </summary>
    static float Tilt => Ship.Node.Up.AngleTo(Vector3.Up);

    [Fact]
    public void It_gathers_way_runs_straight_and_coasts_to_a_level_stop()
    {
        using var game = InOpenWater();
        game.Player.Hold(Key.Up);
        game.Run(5.Seconds());
        Assert.InRange(Speed, 12.5f, 15f);
        Assert.InRange(Tilt, 1f, 7f);
        // DeltaAngle wraps round, so a heading of 359.8 counts as 0.2 off course and not as nearly
        // a full turn.
        Assert.Equal(0f, Num.DeltaAngle(0f, Ship.Node.EulerAngles.Y), 0.5f);
        Assert.True(game.World.Audio.IsPlaying("outboard"));

        var released = Place;
        game.Player.LetGo(Key.Up);
        game.Run(6.Seconds());
        Assert.InRange(Speed, 0f, 0.1f);
        Assert.InRange(Vector3.Distance(released, Place), 10f, 18f);
        Assert.Equal(0f, Tilt, 0.1f);
        Assert.Equal(0f, Place.Y, 0.01f);
    }

    /// <summary>
    /// The sign is the expected turning direction. Going astern reverses it: the wheel to the right
    /// then turns the boat anticlockwise.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, Key.Right, 1)]
    [InlineData(Key.W, Key.A, -1)]
    [InlineData(Key.Down, Key.Right, -1)]
    public void It_drives_and_steers_at_once_and_holds_its_course_when_the_wheel_is_let_go(Key lever, Key wheel, int clockwise)
    {
        using var game = InOpenWater();
        game.Player.Hold(lever, wheel);
        game.Run(3.Seconds());
        Assert.InRange(Ship.r.AngularVelocity.Y * clockwise * Num.RadToDeg, 35f, 70f);
        Assert.InRange(Tilt, 0f, 10f);

        game.Player.LetGo(wheel);
        game.Run(1.5.Seconds());
        Assert.Equal(0f, Ship.r.AngularVelocity.Y, 0.02f);
    }

    /// <summary>
    /// The drag is measured in lever radii: half a radius gives half throttle, and three radii are
    /// cut off at full throttle, ahead or astern.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 1f)]
    [InlineData(-3f, -1f)]
    public void The_lever_holds_its_throttle_under_a_resting_finger_and_closes_it_on_release(float travels, float throttle)
    {
        using var game = InOpenWater();
        game.Player.Press(LeverPlace);
        game.Player.DragTo(LeverPlace + Vector2.UnitY * travels * LeverControl.Instance.radius);
        // The finger rests for 30 steps, in which the lever must not slip back.
        game.Step(30);
        Assert.Equal(throttle, Ship.motor, 0.001f);
        Assert.True(Speed * throttle > 0f);

        // The key is struck while the finger still holds the lever, and the mode has to stay Boat.
        game.Player.Strike(Key.E);
        Assert.Equal(GameMode.Boat, game.Angler.Mode);
        game.Player.Release();
        Assert.Equal(0f, Ship.motor);
        Assert.False(game.Angler.Outing.isPressingAnyHUD());
    }

    [Fact]
    public void A_circling_finger_turns_the_wheel_to_its_lock_and_it_spins_back_on_release()
    {
        using var game = InOpenWater();
        var wheel = Ship.steeringWheel;
        game.Player.Press(OnRim(0f));
        Circle(0f, wheel.maxAngle / 2f);
        Assert.Equal(0.5f, wheel.GetInput());
        // Goes on from where the first arc ended. Past the wheel's limit the input stays at 1.
        Circle(wheel.maxAngle / 2f, 300f);
        Assert.Equal(1f, wheel.GetInput());

        game.Player.Release();
        // After 3 steps the wheel is still on its way back; after 15 it must stand at exactly
        // zero.
        game.Step(3);
        Assert.InRange(wheel.GetInput(), 0.1f, 0.9f);
        game.Step(12);
        Assert.Equal(0, wheel.GetAngle());

        // A point on a circle of radius 120 round the wheel's centre. The angle is negated so that
        // growing degrees run clockwise from the top.
        Vector2 OnRim(float degrees) => wheel.Node.ToCanvas((Quaternion.Euler(0f, 0f, -degrees) * Vector3.Up * 120f).AsVector2());

        void Circle(float from, float to)
        {
            // Moves in steps of 10 degrees like a real finger. A single jump of 300 degrees would
            // end where a turn of 60 the other way does.
            for (var degrees = from + 10f; degrees <= to; degrees += 10f)
                game.Player.DragTo(OnRim(degrees));
        }
    }

    [Fact]
    public void The_briefest_tap_on_a_steering_key_leaves_the_wheel_centred()
    {
        using var game = InOpenWater();
        game.Player.Hold(Key.Left);
        game.Step(20);
        game.Player.LetGo(Key.Left);
        game.Player.Strike(Key.Left);
        game.Step(20);
        Assert.Equal(0f, Ship.steer);
    }

    [Fact]
    public void Standing_up_to_cast_stops_the_boat_and_its_engine()
    {
        using var game = InOpenWater();
        game.Player.Hold(Key.Up);
        game.Run(2.Seconds());
        // The key is released just before standing up, so the boat still has way on and the change
        // of mode has to stop it.
        game.Player.LetGo(Key.Up);
        game.Angler.ChangeMode();
        var stopped = Place;
        game.Run(5.Seconds());
        Assert.InRange((Place - stopped).Flat.Length(), 0f, 0.1f);
        Assert.InRange(Tilt, 0f, 1f);
        Assert.False(game.World.Audio.IsPlaying("outboard"));
    }

    /// <summary>Each landmark, and bare shore met at every angle from the middle of the lake.</summary>
    [Fact]
    public void Rammed_into_any_bank_or_landmark_it_stays_afloat_in_the_lake_and_backs_off()
    {
        using var game = InOpenWater();
        var shore = LakeLayout.Shore;
        // Gives 22 runs: two starts at each of seven landmarks, and eight points spread evenly
        // along the shore. The shore runs start 25 out from their point and head for land, turned
        // by the point's index modulo 50 degrees, so index 130 adds 30.
        var runs =
            LakeLayout.Spots.Take(7).SelectMany(spot => new[] { (spot.At(0f, -10f), spot.Heading), (spot.At(5f, -10f), spot.Heading) })
            .Concat(Enumerable.Range(0, 8).Select(i => i * shore.Points.Count / 8).Select(i =>
                (shore.Points[i] - shore.Landward(i) * 25f, Quaternion.LookRotation(shore.Landward(i)).EulerAngles.Y + i % 50)));
        foreach (var (start, heading) in runs)
        {
            Put(start, heading);
            game.Player.Hold(Key.Up);
            // Here a condition that comes true is the failure: the boat got within 1 of the
            // shoreline, leaned over 15 or left the water level. Inland is negative over the lake.
            var escaped = game.TryRunUntil(() => shore.Inland(Place) > -1f || Tilt > 15f || MathF.Abs(Place.Y) > 0.6f, 6.Seconds());
            Assert.False(escaped, $"From {start} to {Place}, tilted {Tilt}.");

            game.Player.LetGo(Key.Up);
            game.Player.Hold(Key.Down);
            Assert.True(game.TryRunUntil(() => Speed < -3f, 3.Seconds()), $"From {start}, stuck at {Place}.");
            game.Player.LetGo(Key.Down);
        }
    }

    [Fact]
    public void With_its_stern_to_a_cliff_the_camera_stays_over_the_water()
    {
        using var game = InOpenWater();
        // Half a turn from the waterfall's heading points the stern at the cliff, and the boat
        // then backs towards it.
        Put(LakeLayout.WaterFall.At(10f, 14f), LakeLayout.WaterFall.Heading + 180f);
        game.Player.Hold(Key.Down);
        game.Run(4.Seconds());
        Assert.InRange(LakeLayout.Shore.Inland(ZoomCamera.Instance.Node.Position), -10f, 1f);
    }

    [Fact]
    public void Each_spot_is_soon_reached_from_the_last_and_becomes_the_current_one()
    {
        using var game = TestGame.AtTheWheel();
        SpotId[] round =
        [
            SpotId.Ashi, SpotId.Deep1, SpotId.Wand, SpotId.WandKakeagari, SpotId.WaterFall,
            SpotId.Overhang, SpotId.Deep3, SpotId.DeadTree, SpotId.Deep2, SpotId.Sanbashi,
        ];
        // Each leg starts where the one before ended, so the order of the list decides the
        // distances that the time limits must fit.
        foreach (var spot in round.Select(LakeLayout.Of))
        {
            var left = game.World.Time.Now;
            new ScriptedHelmsman(game).DriveTo(spot);
            Assert.InRange(game.World.Time.Now - left, 5f, 28f);
            Assert.Equal($"{spot.Id}Spot", game.Angler.Outing.currentPointArea?.Node.Name);
        }
    }

    static Playthrough InOpenWater()
    {
        var game = TestGame.AtTheWheel();
        Put(new(0f, 0f, -90f), heading: 0f);
        // Lets one step run with the boat in its new place before the test acts.
        game.Step();
        return game;
    }

    static void Put(Vector3 place, float heading)
    {
        (Ship.Node.Position, Ship.Node.EulerAngles) = (place, Vector3.Up * heading);
        // The ramming test moves the boat from run to run, and motion from one must not carry over
        // into the next.
        Ship.ClearForce();
    }
}
