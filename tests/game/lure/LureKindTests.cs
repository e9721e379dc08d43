/*
 * Casts lures of different kinds in the pool and checks how each runs, sinks, floats, pops, wags
 * or spins when the angler reels, stops or taps the rod key. Each test begins with CastInThePool,
 * gives the angler a few touches and lets measured times pass, then reads depth, action or moving
 * parts of the lure. Movement that repeats is judged from Sample, which collects one value per
 * frame for a second, so that the tests can look at its extremes. The limits are wide bands, since
 * they describe behaviour and not exact paths.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Parts;
using BassFishing.Game.Outing;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lure;

/// <summary>Each kind of lure, cast and worked by touches in the pool.</summary>
public sealed class LureKindTests
{
    /// <summary>
    /// Catalogue numbers of the lures that more than one test or row refers to by name.
    /// </summary>
    const int Crank = 10, Frog = 22, Crawler = 26, Shad = 30, Popper = 34, Spinnerbait = 46;

    static LureController Lure => LureController.Instance;
    /// <summary>
    /// Positive downwards from the surface at 0, so a lure that rises has a negative fall.
    /// </summary>
    static float Depth => -Lure.Node.Position.Y;

    /// <summary>
    /// Row Crank, for example: reeled in, it runs between 3.2 and 4.5 deep; let go, it floats, and
    /// within a second it rises by 0.4 to 0.9, written as a fall of -0.9 to -0.4. A rig number goes
    /// with a soft lure, null with a hard one.
    /// </summary>
    [Theory]
    //          lure         rig   runs at     when let go          and in a second goes down by
    [InlineData(0, null, 0.4f, 1.5f, LureAction.sinking, 0.6f, 1.3f)]
    [InlineData(5, null, 0.4f, 1.2f, LureAction.sinking, 0.4f, 0.9f)]
    [InlineData(Crank, null, 3.2f, 4.5f, LureAction.floating, -0.9f, -0.4f)]
    [InlineData(18, null, 2.3f, 3.4f, LureAction.floating, -0.6f, -0.2f)]
    [InlineData(Frog, null, -0.1f, 0.1f, LureAction.still, -0.1f, 0.1f)]
    [InlineData(Crawler, null, -0.1f, 0.1f, LureAction.still, -0.1f, 0.1f)]
    [InlineData(Shad, null, 1.2f, 1.7f, LureAction.still, -0.1f, 0.1f)]
    [InlineData(Popper, null, -0.1f, 0.1f, LureAction.still, -0.1f, 0.1f)]
    [InlineData(38, null, 1.2f, 1.9f, LureAction.floating, -0.9f, -0.4f)]
    [InlineData(42, null, 2.3f, 3.2f, LureAction.still, -0.1f, 0.1f)]
    [InlineData(Spinnerbait, null, 0.4f, 1.2f, LureAction.sinking, 0.5f, 1.1f)]
    [InlineData(0, 0, 0.4f, 1f, LureAction.sinking, 0.3f, 0.8f)]
    [InlineData(8, 1, 0.4f, 1f, LureAction.sinking, 0.1f, 0.3f)]
    [InlineData(12, 5, 0.4f, 1.5f, LureAction.sinking, 0.6f, 1.5f)]
    public void A_lure_runs_at_its_depth_behaves_by_its_kind_on_a_slack_line_and_comes_back(
        int lure, int? rig, float shallowest, float deepest, LureAction slack, float leastFall, float mostFall)
    {
        using var game = CastInThePool(new(Rod: 3, Lure: lure, Rig: rig));
        game.Run(1.Seconds());
        game.Angler.Reel();
        // Long enough to reach running depth, and short enough that the lure is still out in the
        // pool when it is measured.
        game.Run(2.7.Seconds());
        Assert.Equal(LureAction.moving, Lure.appeal.moveState);
        Assert.InRange(Depth, shallowest, deepest);

        game.Angler.StopReeling();
        // The lure needs a moment to lose its way before its action on a slack line shows. The
        // fall is measured from here, so what happens while it slows down does not count.
        game.Run(0.6.Seconds());
        var depth = Depth;
        Assert.Equal(slack, Lure.appeal.moveState);
        game.Run(1.Seconds());
        Assert.InRange(Depth - depth, leastFall, mostFall);

        game.Angler.Retrieve();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
    }

    [Fact]
    public void A_shad_floats_until_it_has_been_pulled()
    {
        // Like the Shad row above but never reeled: it stays at the surface and counts as
        // floating, where after a pull it hangs still at its depth.
        using var game = CastInThePool(new(Lure: Shad));
        game.Run(2.Seconds());
        Assert.Equal(LureAction.floating, Lure.appeal.moveState);
        Assert.Equal(0f, Depth, 0.1f);
    }

    [Fact]
    public void A_crankbait_wags_its_head_to_both_sides()
    {
        using var game = CastInThePool(new(Lure: Crank));
        game.Angler.Reel();
        game.Run(1.Seconds());
        // The model's yaw is taken as the signed angle from -90, its straight position. Swings to
        // either side then come out as negative and positive, with no jump between 0 and 360.
        var yaws = Sample(game, () => Num.DeltaAngle(-90f, Lure.lureOBJ!.LocalEulerAngles.Y));
        Assert.InRange(yaws.Min(), -45f, -15f);
        Assert.InRange(yaws.Max(), 15f, 45f);
    }

    [Theory]
    [InlineData(Popper, true, true)]
    [InlineData(Crawler, true, false)]
    [InlineData(Frog, false, true)]
    [InlineData(Crank, false, false)]
    public void A_tap_of_the_rod_key_pops_or_darts_a_surface_lure(int lure, bool pops, bool darts)
    {
        using var game = CastInThePool(new(Lure: lure));
        game.Angler.Reel();
        game.Run(0.7.Seconds());
        game.Angler.StopReeling();
        var aside = 0f;
        // Keeps the greatest sideways speed of any frame, since a dart is over before the test
        // reads it.
        game.Stepped += () => aside = MathF.Max(aside, MathF.Abs(Lure.body.Velocity.X));
        // Reeling must not have caused a splash already, or the one found at the end could not be
        // put down to the tap.
        Assert.False(Lure.appeal.isSplashing);

        game.Player.Hold(Key.Up);
        game.Run(0.1.Seconds());
        game.Player.LetGo(Key.Up);
        game.Run(0.4.Seconds());
        // A pop shows as a splash and a dart as sideways speed above 0.5, so the four rows cover
        // each combination of the two.
        Assert.Equal((pops, darts), (Lure.appeal.isSplashing, aside > 0.5f));
    }

    [Fact]
    public void A_spinnerbait_spins_its_blades_and_gathers_its_skirt_until_it_lies_on_the_bottom()
    {
        using var game = CastInThePool(new(Rod: 4, Lure: Spinnerbait));
        var (blade, skirt) = (Lure.Node.GetInChildren<BradeMover>().First().Node, Lure.Node.GetInChildren<SkurfMover>().First());
        // Waiting for sinking first keeps the wait for still from being met before the lure has
        // gone down.
        game.RunUntil(() => Lure.appeal.moveState == LureAction.sinking, 1.Seconds());
        game.RunUntil(() => Lure.appeal.moveState == LureAction.still, 10.Seconds());
        // Gives blades and skirt time to come to rest after the lure has touched the bottom, which
        // lies at 4.5.
        game.Run(2.Seconds());
        Assert.Equal(4.5f, Depth, 0.25f);
        Assert.True(skirt.m_bodySensor.Inflate > 0.1f);
        // One distinct yaw over a whole second means that the blade does not move at all.
        Assert.Single(Sample(game, () => blade.LocalEulerAngles.Y).Distinct());

        game.Angler.Reel();
        game.Run(2.Seconds());
        // The skirt's inflation changes sign: above 0.1 when it spreads at rest, below -0.04 when
        // the pull gathers it.
        Assert.True(skirt.m_bodySensor.Inflate < -0.04f);
        // Some frame must catch the blade turned by about half a circle, which a mere tremble
        // would not reach.
        Assert.Contains(Sample(game, () => blade.LocalEulerAngles.Y), yaw => yaw is > 135f and < 225f);
    }

    [Fact]
    public void A_soft_lure_beats_its_tail_behind_a_steady_hook()
    {
        using var game = CastInThePool(new(Lure: 0, Rig: 0));
        var body = Lure.lureOBJ!.GetInChildren<MeshRenderer>().First();
        // The vertex with the largest x stands for the tip of the tail. Assert.Single also makes
        // sure that the tail wave is the only deformer on the body.
        var (wave, tip) = (Assert.Single(body.Deformers), body.Mesh.Positions.MaxBy(point => point.X));
        game.Angler.Reel();
        game.Run(1.Seconds());

        // Only the displacement along z counts, in units of the mesh, and it must pass 20 to both
        // sides within the second.
        var swings = Sample(game, () => (wave.Apply(tip) - tip).Z);
        Assert.True(swings.Min() < -20f && swings.Max() > 20f);
        // A point at x = 110 has to come back exactly as it went in: that part of the body must
        // not take part in the wave.
        Assert.Equal(Vector3.Right * 110f, wave.Apply(Vector3.Right * 110f));
    }

    /// <summary>
    /// Returns with the lure already cast. The game belongs to the caller, who disposes of it.
    /// </summary>
    static Playthrough CastInThePool(PreparedTackle tackle)
    {
        var game = TestGame.InThePool(save: new() { Tackle = tackle });
        game.Angler.Cast();
        return game;
    }

    /// <summary>A value in each frame of the next second.</summary>
    static List<float> Sample(Playthrough game, Func<float> value) =>
    [
        .. Enumerable.Range(0, GameTime.FramesPerSecond).Select(_ =>
        {
            // Steps before reading, and the list is filled at once, so a call moves the game on by
            // one second.
            game.Step();
            return value();
        }),
    ];
}
