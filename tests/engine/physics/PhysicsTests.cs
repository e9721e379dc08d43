/*
 * Runs small physics worlds and checks where bodies end up and which contact and trigger events
 * they raise. AddFloor, AddFish and Ball go through Add, which builds a node and puts it in the
 * scene; Run then steps the world for a span of game time. EventLog, attached to a node, keeps the
 * events as short texts for comparison. Physics takes steps of 0.02 s while frames come 60 to the
 * second, which the expected numbers rely on.
 */
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using Microsoft.Extensions.Time.Testing;

namespace BassFishing.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Layers of the floor and the fish; other nodes here use layer 0 unless a test says otherwise.
    /// </summary>
    const int Ground = 1;
    const int Fish = 2;

    /// <summary>A level floor, 600 m square, of 45,000 triangles.</summary>
    static readonly Lazy<Mesh> Floor = new(() =>
    {
        // Runs once for all tests, at the first use of Floor.Value. Lazy's default locking matters
        // here, as the parallel games below may ask for the mesh at the same moment.
        var floor = new MeshBuilder();
        for (var x = -300f; x < 300f; x += 4f)
            for (var z = -300f; z < 300f; z += 4f)
                floor.Quad(new(x, 0, z), new(x, 0, z + 4), new(x + 4, 0, z + 4), new(x + 4, 0, z), Color.White);
        return floor.Build();
    });

    readonly World world = new(new() { Clock = new FakeTimeProvider(), Strict = true });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A force of 100 on 4 kg for one 0.02 s step gives 0.5; as an acceleration it gives 2. Drag 10
    /// keeps 1 - 10 * 0.02 = 0.8 of the speed in each step, and 100 * 0.8^5 = 32.768.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0f, 0.5f)]
    [InlineData(ForceMode.Acceleration, 0f, 2f)]
    [InlineData(ForceMode.VelocityChange, 0f, 100f)]
    [InlineData(ForceMode.VelocityChange, 10f, 32.768f)]
    public void A_push_acts_once_and_drag_in_every_step(ForceMode mode, float drag, float speedAfterFiveSteps)
    {
        var body = Ball(Vector3.Zero, new() { Mass = 4f, Drag = drag, UseGravity = false });
        body.AddForce(Vector3.Right * 100f, mode);
        Run(0.1f);
        Assert.Equal(speedAfterFiveSteps, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void A_constant_force_of_its_weight_holds_a_body_up()
    {
        var (held, dropped) = (Ball(Vector3.Zero, new() { Mass = 2f }), Ball(Vector3.Right, new()));
        // Twice the gravity vector, reversed, is the exact weight of 2 kg. The second ball shows
        // that gravity is at work, reaching 9.81 m/s in a second.
        held.Node.Add(new ConstantForce { Force = PhysicsWorld.Gravity * -2f });
        Run(1f);
        Assert.Equal(0f, held.Velocity.Y, 1e-3f);
        Assert.Equal(-9.81f, dropped.Velocity.Y, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 0)]
    [InlineData(-2f, -1)]
    public void A_force_beside_the_centre_of_mass_turns_a_body(float centreX, int clockwise)
    {
        var body = Ball(Vector3.Zero, new() { UseGravity = false, CenterOfMass = new(centreX, 0, 0) });
        // The push goes forward at x = -1. With the centre to its right the body turns clockwise,
        // with the centre on its line not at all, and with the centre to its left the other way.
        body.AddForceAt(Vector3.Forward * 0.01f, new(-1, 0, 0));
        Run(0.2f);
        // Rounding to hundredths of a degree makes a trace of drift count as no turn.
        Assert.Equal(clockwise, Math.Sign(MathF.Round(Num.DeltaAngle(0f, body.Node.EulerAngles.Y), 2)));
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_and_goes_where_its_node_is_put()
    {
        var body = Ball(Vector3.Zero, new() { UseGravity = false, Velocity = Vector3.Right * 6f });
        Run(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.X;
            world.Step();
            // 6 m/s is 0.1 m a frame. Physics moves the body 0.12 m a step, and some frames have
            // no step, so the node's place must be smoothed between steps.
            Assert.Equal(0.1f, body.Node.Position.X - before, 1e-3f);
        }

        body.Node.Position = new(50, 0, 0);
        Run(0.1f);
        // Exact motion would give 50.6. The range leaves room for smoothing to lag by up to one
        // step of 0.12 m, but not for a slide from the old place.
        Assert.InRange(body.Node.Position.X, 50.4f, 50.7f);
    }

    [Fact]
    public void A_small_fast_ball_never_passes_through_a_mesh()
    {
        AddFloor();
        var chance = new Chance(1);
        // The balls start 11 m apart in x and move only in y and z, so they do not meet. At 40 m/s
        // one covers 0.8 m in a step, eight times its own width.
        var balls = Enumerable.Range(0, 50).Select(i => Ball(
            new(i * 11f - 280f, chance.Range(1f, 5f), chance.Range(-250f, 250f)),
            new() { IsContinuous = true, Velocity = new(0f, -chance.Range(5f, 40f), chance.Range(-30f, 30f)) })).ToList();
        var logs = balls.ConvertAll(ball => ball.Node.Add(new EventLog()));
        Run(1f);
        Assert.All(balls, ball => Assert.InRange(ball.Node.Position.Y, 0.03f, 0.07f));
        // One touch and nothing else: crossing from triangle to triangle must not count as a new
        // contact, nor may the ball bounce off.
        Assert.All(logs, log => Assert.Equal(["touch Floor"], log.Events));
    }

    [Fact]
    public void A_crate_comes_to_rest_sleeps_and_falls_when_its_floor_goes_without_an_exit()
    {
        var floor = AddFloor();
        var crate = Add("Crate", new(2, 1.5f, 2), 0, new Body(), new BoxCollider(), new EventLog());
        Run(4f);
        Assert.True(crate.Require<Body>().IsSleeping);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        // The sleeping crate must be woken by losing its support, and a floor that is switched off
        // tells no exit.
        floor.Active = false;
        Run(1f);
        Assert.True(crate.Position.Y < -3f);
        Assert.DoesNotContain("part Floor", crate.Require<EventLog>().Events);
    }

    [Fact]
    public void A_slippery_box_glides_over_the_seams_of_a_mesh()
    {
        AddFloor();
        var body = new Body { Velocity = new(6, 0, 3) };
        // The hull's underside lies exactly at the floor's height. In 4 s it crosses edges every 4
        // m in both directions, and catching on one would change its velocity.
        Add("Hull", new(0, 0.5f, 0), 0, body, new BoxCollider { Size = new(2, 1, 5), Friction = 0f });
        Run(4f);
        Assert.True(Vector3.Distance(new(6, 0, 3), body.Velocity) < 0.2f, $"{body.Velocity}");
    }

    [Theory]
    [InlineData(LayerContact.Solid, true, "touch Fish")]
    [InlineData(LayerContact.Reported, false, "touch Fish,part Fish")]
    [InlineData(LayerContact.None, false, "")]
    public void Layers_decide_whether_a_contact_stops_or_is_told(LayerContact contact, bool stops, string events)
    {
        // Sets how fish meet layer 0, the layer of the ball.
        world.Physics.SetContact(Fish, LayerMask.Of(0), contact);
        AddFish(Vector3.Zero);
        var log = Ball(Vector3.Up, new() { IsContinuous = true }).Node.Add(new EventLog());
        Run(0.7f);
        // A ball that is not stopped falls about 2.4 m in 0.7 s and ends below 0. A stopped one
        // rests on the fish, so it has a touch but no part.
        Assert.Equal((stops, events), (log.Node.Position.Y > 0f, string.Join(',', log.Events)));
    }

    [Fact]
    public void One_body_pushes_another()
    {
        var struck = Ball(Vector3.Right, new() { UseGravity = false });
        Ball(Vector3.Zero, new() { UseGravity = false, Velocity = Vector3.Right });
        Run(2f);
        // Equal masses that do not bounce share the speed of 1 m/s, half each.
        Assert.Equal(0.5f, struck.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_trigger_reports_what_it_grows_over_and_forgets_what_is_switched_off()
    {
        var fish = AddFish(new(3, 0, 0));
        var log = Add("Volume", Vector3.Zero, 0, new BoxCollider { IsTrigger = true }, new EventLog()).Require<EventLog>();
        // Stands inside the volume throughout but has no body, and no step expects an event for
        // it.
        Add("Scenery", Vector3.Zero, 0, new BoxCollider());

        Expect(() => { });
        // The fish's near side is at 3 - 0.3 = 2.7, and the scaled box reaches 5.6 / 2 = 2.8. The
        // negative scale must count by its size.
        Expect(() => log.Node.LocalScale = new(-5.6f, 1, 1), "enter Fish");
        Expect(() => fish.Active = false);
        Expect(() => fish.Active = true, "enter Fish");
        // Off and on within one change: the volume forgets the fish and reports it anew, with no
        // exit.
        Expect(() => (log.Node.Active, log.Node.Active) = (false, true), "enter Fish");
        // The long side now lies along z, which leaves the fish outside until it moves to z = 2.
        Expect(() => log.Node.Rotate(0, 90, 0), "exit Fish");
        Expect(() => fish.Position = new(0, 0, 2), "enter Fish");

        // Clears the log first, so each call compares only the events of its own change, after 0.1
        // s of stepping.
        void Expect(Action change, params string[] events)
        {
            log.Events.Clear();
            change();
            Run(0.1f);
            Assert.Equal(events, log.Events);
        }
    }

    [Fact]
    public void A_ray_finds_the_nearest_surface_of_its_layers_within_its_reach()
    {
        AddFloor().Position = new(0, -5, 0);
        AddFish(new(0, -2, 0));
        Add("Post", new(5, -2, 0), Ground, new CapsuleCollider { Height = 3f });
        // Lies between the rays' starts and what they should find; being a trigger, it must not be
        // hit.
        Add("Water", Vector3.Zero, Ground, new BoxCollider { IsTrigger = true, Size = new(99, 1, 99) });

        Assert.Equal(("Fish", 2.7f), Down(new(0, 1, 0), LayerMask.All));
        Assert.Equal(("Floor", 6f), Down(new(0, 1, 0), LayerMask.Of(Ground)));
        // Starts at the fish's centre, so the collider around the start is passed over and the
        // floor 3 m below is found.
        Assert.Equal(("Floor", 3f), Down(new(0, -2, 0), LayerMask.All));
        Assert.Equal(("Post", 1.5f), Down(new(5, 1, 0), LayerMask.All));
        Assert.Equal((null, 0f), Down(new(0, 1, 0), LayerMask.Of(Ground), reach: 5.9f));

        (string?, float) Down(Vector3 from, LayerMask layers, float reach = float.MaxValue) =>
            world.Physics.Raycast(from, Vector3.Down * 3f, out var hit, layers, reach) && hit.Normal.Y > 0.99f
                ? (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))
                : (null, 0f);
    }

    [Fact]
    public void Games_on_several_threads_run_alike()
    {
        var ends = Enumerable.Range(0, 6).AsParallel().Select(_ =>
        {
            // Each game has a world of its own; the floor mesh is shared.
            using var game = new PhysicsTests();
            game.AddFloor().Rotate(10, 0, 5);
            var crates = Enumerable.Range(1, 5)
                .Select(i => game.Add("Crate", new(i * 0.3f, i * 1.5f, 0), 0, new Body(), new BoxCollider())).ToList();
            game.Run(3f);
            return string.Join(' ', crates.Select(crate => crate.Position));
        });
        // Positions are compared as text, so a difference in any printed digit fails.
        Assert.Single(ends.Distinct());
    }

    [Fact]
    public void A_school_swimming_in_a_trigger_allocates_nothing()
    {
        AddFloor();
        var ball = Ball(Vector3.Up, new() { IsContinuous = true, Velocity = Vector3.Right * 3f });
        ball.Node.AddChild("Volume").Add(new SphereCollider { IsTrigger = true, Radius = 30f, Detects = LayerMask.Of(Fish) });
        var school = Enumerable.Range(0, 1200).Select(i => AddFish(new(i % 40, 3, i / 40))).ToList();
        // A first round lets buffers grow and code be compiled, so that the second measures only
        // the steady state.
        Swim();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Swim();
        // The counter covers this thread's allocations only.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Swim()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                foreach (var fish in school)
                    fish.Position += Vector3.Right * 0.05f;
                world.Step();
            }
        }
    }

    Node AddFloor() => Add("Floor", Vector3.Zero, Ground, new MeshCollider { Mesh = Floor.Value });

    Node AddFish(Vector3 at) => Add("Fish", at, Fish, new Body { IsKinematic = true }, new SphereCollider { Radius = 0.3f });

    Body Ball(Vector3 at, Body body) => Add("Ball", at, 0, body, new SphereCollider { Radius = 0.05f }).Require<Body>();

    Node Add(string name, Vector3 at, int layer, params Component[] components)
    {
        var node = new Node(name) { LocalPosition = at, Layer = layer };
        // Components go on before the node joins the scene, so the world meets a body together
        // with its collider and layer.
        foreach (var component in components)
            node.Add(component);
        return world.Scene.AddChild(node);
    }

    void Run(float seconds)
    {
        // Without rounding, a product such as 6.0000002 would add a seventh frame.
        for (var frame = 0; frame < MathF.Round(seconds * GameTime.FramesPerSecond); frame++)
            world.Step();
    }

    /// <summary>
    /// Keeps events in the order they arrive, named after the other collider's node, for the node
    /// it is attached to.
    /// </summary>
    sealed class EventLog : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnContactEnter(Collider other) => Events.Add($"touch {other.Node.Name}");
        public void OnContactExit(Collider other) => Events.Add($"part {other.Node.Name}");
        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Node.Name}");
        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");
    }
}
