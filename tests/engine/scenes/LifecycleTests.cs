/*
 * Checks the life of nodes and components in a world, from creation through frames, scene changes,
 * pooling and faults to destruction. xUnit builds a new instance of the class for each test, so no
 * world or call list passes from one to the next. A test drives its world by hand, one Step a
 * frame, and probes write the calls they receive into the shared list, where order and number are
 * read off. Probes given a list of their own stay out of that count.
 */
using System.Runtime.CompilerServices;

namespace BassFishing.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly World world = Probe.NewWorld();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Calls_come_in_order_from_first_activation_to_the_end_of_the_last_frame()
    {
        world.Step();
        var node = world.Scene.AddChild(new Node("Sleeper") { Active = false });
        var probe = node.Add(new Probe(calls));
        Assert.Empty(calls);

        node.Active = true;
        probe.CallAfter(0f, () => probe.Note("timed"));
        // Destroy takes effect only at the end of the next Step, so the node still exists here and
        // gets one whole frame, its timed call included, before it is disabled and destroyed.
        node.Destroy();
        Assert.True(probe.Exists());
        world.Step();

        Assert.Equal(["create", "enable", "start", "physics", "frame", "timed", "animate", "late", "disable", "destroy"], calls);
        Assert.False(probe.Exists() || node.Exists());
        Assert.Empty(world.Scene.Children);
    }

    [Fact]
    public void A_component_switched_off_and_on_is_called_once_a_frame_and_started_once()
    {
        var probe = world.Scene.AddChild("Switched").Add(new Probe(calls));
        world.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        world.Step();
        probe.Node.Active = false;
        world.Step();
        probe.Node.Active = true;
        world.Step();

        // Of the four steps, the third finds the node inactive, which leaves three frames.
        // Switching Enabled off and on between two steps neither costs a frame nor doubles one,
        // and coming back brings no second start.
        Assert.Equal((1, 3), (calls.Count(call => call == "start"), calls.Count(call => call == "frame")));
    }

    [Fact]
    public void A_scene_loads_between_frames_whole_before_any_creation_call_and_kept_nodes_stay()
    {
        Linked? found = null;
        world.AddScene("Next", _ =>
        {
            var root = new Node("Next");
            // First looks for the singleton during its own creation, although Last comes after it
            // in the tree. Finding Last shows that the whole tree was in place by then and that
            // the old scene's Linked no longer answered.
            var first = root.AddChild("First").Add(new Probe([]) { WhenCreated = () => found = world.Singleton<Linked>() });
            root.AddChild("Last").Add(new Linked { target = first.Node });
            return root;
        });
        var kept = world.Scene.AddChild("Kept").Add(new Probe([]));
        kept.Node.KeepAcrossScenes();
        var old = world.Scene.AddChild("Old").Add(new Linked { target = kept.Node });
        Assert.Same(old, world.Singleton<Linked>());

        world.LoadScene("Next");
        Assert.True(old.Exists());
        world.Step();

        Assert.Equal("Last", found?.Node.Name);
        Assert.False(old.Exists());
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void Nothing_keeps_a_scene_that_was_left_or_its_pools()
    {
        world.AddScene("Next", _ => new Node("Next"));
        var left = Furnish();

        world.LoadScene("Next");
        world.Step();
        GC.Collect();

        Assert.False(left.IsAlive);
        // Farewell asked for this pool while the old scene was being destroyed. The name must
        // still lead to a running pool in the new scene.
        Assert.True(world.Pool("Effects").IsRunning);

        // Inlined, this could leave references to the scene in the test's own stack frame, and the
        // collection would then find it still in use.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Furnish()
        {
            world.Scene.Add(new Probe([])).CallRepeating(1f, 1f, () => { });
            world.Scene.Add(new Farewell());
            Assert.NotNull(world.Singleton<Probe>());
            world.Step();
            return new(world.Scene);
        }
    }

    [Fact]
    public void A_missing_reference_fails_by_name_before_anything_is_created()
    {
        var root = new Node("Dock");
        root.Add(new Probe(calls));
        root.AddChild(new Node("Rope") { Active = false }).Add(new Linked());

        // Inactive nodes are checked too, and before the first creation call, so the Probe on Dock
        // is not created either.
        var error = Assert.Throws<InvalidOperationException>(() => world.Scene.AddChild(root));

        Assert.EndsWith("Dock/Rope is missing its target.", error.Message);
        Assert.Empty(calls);
    }

    [Fact]
    public void Games_side_by_side_keep_their_own_singletons()
    {
        using var other = Probe.NewWorld();
        var mine = world.Scene.Add(new Probe([]));

        Assert.Same(mine, world.Singleton<Probe>());
        Assert.Null(other.Singleton<Probe>());
    }

    [Fact]
    public void A_fault_ends_a_strict_game_but_in_play_the_frame_goes_on()
    {
        using var played = Probe.NewWorld(strict: false);
        foreach (var game in new[] { world, played })
            game.Scene.Add(new Probe([]) { EachFrame = () => throw new FormatException() });
        played.Scene.Add(new Probe(calls));
        played.FrameEnded += () => throw new FormatException();
        played.FrameEnded += () => calls.Add("saved");

        Assert.Throws<FormatException>(world.Step);
        Assert.Throws<KeyNotFoundException>(() => world.Assets.Load<Template>("Nothing"));
        played.Step();
        Assert.Null(played.Assets.Load<Template>("Nothing"));

        Assert.Contains("frame", calls);
        Assert.Contains("saved", calls);
        // One fault each comes from the throwing probe, the first FrameEnded handler and the
        // missing asset. The probe and the handler that follow the throwing ones still had their
        // turn.
        Assert.Equal(3, played.Faults.Count);
    }

    [Fact]
    public void An_instance_returned_to_its_pool_twice_is_handed_out_once()
    {
        var (pool, ripple) = (world.Pool("Effects"), new Template("Ripple", () => new Node("Ripple")));
        var first = pool.Spawn(ripple, world.Scene);

        pool.Despawn(first);
        pool.Despawn(first);

        Assert.False(first.IsActiveInScene);
        Assert.Same(first, pool.Spawn(ripple, Vector3.One, Quaternion.Identity));
        Assert.Equal(Vector3.One, first.Position);
        // Had the second Despawn listed the instance again, this Spawn would hand it out while it
        // is already in use.
        Assert.NotSame(first, pool.Spawn(ripple, world.Scene));
    }

    /// <summary>Asks for a pool when its scene is already being destroyed.</summary>
    sealed class Farewell : Component
    {
        protected override void OnDestroy() => World.Pool("Effects");
    }

    sealed class Linked : Component
    {
        public Node target = null!;
    }
}
