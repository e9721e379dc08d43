/*
 * Casts a lure in the pool or at the lake and checks what contact with ground, piers and logs does
 * to the game mode, and how the size of the lure's appeal changes over time. Obstacle and Cover
 * put a box in the way, and its layer decides what contact means: Terrain ends the cast, a surface
 * that can be landed on switches to reeling on land. The other tests drive the outing or the
 * splash directly and then read the state after measured times.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lure;

/// <summary>What the lure meets on its way, and the appeal it gives off.</summary>
public sealed class LureBodyTests
{
    /// <summary>
    /// Catalogue numbers, as the prepared tackle takes them.
    /// </summary>
    const int Vibration = 0, SquareBill = 38, Popper = 34;

    static LureController Lure => LureController.Instance;

    [Fact]
    public void A_cast_onto_dry_ground_ends_at_once_and_does_not_spoil_the_next()
    {
        using var game = TestGame.InThePool();
        var ground = Cover(game, Layers.Terrain);
        game.Angler.Cast();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);

        // With the slab gone, the notice has to be tapped away and the cast pad be within reach
        // before the angler can cast again.
        ground.Active = false;
        game.Player.Tap("Notice");
        game.Player.Reach("CastPad");
        game.Angler.Cast();
        // Longer than the twelve seconds after which a cast out of the water is ended, so a
        // countdown left over from the first cast would show here.
        game.Run(13.Seconds());
        Assert.Equal(GameMode.Reeling, game.Angler.Mode);
        Assert.True(Lure.Node.Position.Z > 20f);
    }

    [Fact]
    public void A_lure_on_a_pier_is_reeled_off_it_into_the_water()
    {
        using var game = TestGame.InThePool();
        Cover(game, Layers.ReflectSubstanceCanLand);
        game.Angler.Cast();
        game.Run(1.Seconds());
        Assert.Equal((GameMode.ReelingOnLand, LureAction.onLand), (game.Angler.Mode, Lure.appeal.moveState));

        // Reeling draws the lure off the edge of the slab; the mode must then change by itself and
        // the land flag be cleared.
        game.Angler.Reel();
        game.RunUntil(() => game.Angler.Mode == GameMode.Reeling, 10.Seconds());
        Assert.False(Lure.isOnLand);
    }

    [Theory]
    [InlineData(Layers.ReflectSubstanceCanLand)]
    [InlineData(Layers.ReflectSubstance)]
    public void A_cast_that_stays_out_of_the_water_is_ended_after_twelve_seconds(int layer)
    {
        using var game = TestGame.InThePool();
        // Makes the slab a hundred times as wide, so the lure stays out of the water whichever way
        // it slides.
        Cover(game, layer).LocalScale = new(100f, 1f, 1f);
        game.Angler.DrawBack();
        game.Player.Release();
        // Time is counted from the moment the lure is in flight, not from the draw of the rod.
        // Checks at 11.8 and 12.2 seconds then enclose the limit of twelve.
        game.RunUntil(() => Lure.isCastMode, 2.Seconds());
        game.Run(11.8.Seconds());
        Assert.NotEqual(GameMode.Cast, game.Angler.Mode);
        game.Run(0.4.Seconds());
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
    }

    [Theory]
    [InlineData(SquareBill, true)]
    [InlineData(Vibration, false)]
    public void A_lure_works_its_way_round_a_log_and_the_knock_appeals_if_it_has_the_ability(int lure, bool appeals)
    {
        using var game = TestGame.InThePool(save: new() { Tackle = new(Lure: lure) });
        game.Angler.Cast();
        // The log stands six units from the lure on its way back to the angler, and is tall enough
        // that the lure has to go round it sideways.
        Obstacle(game, Layers.ReflectSubstance, Lure.Node.Position - Vector3.Forward * 6f, new(1.5f, 10f, 0.5f));
        var hasAppealed = false;
        // The appeal of a knock passes, so each step is looked at and the result is kept. Both
        // flags must be set in the same frame.
        game.Stepped += () => hasAppealed |= Lure.appeal is { isSplashing: true, isReactionByte: true };
        game.Angler.Retrieve();
        // Being back in Cast mode shows that the lure came home past the log; whether the knock
        // appealed depends on the lure alone.
        Assert.Equal((GameMode.Cast, appeals), (game.Angler.Mode, hasAppealed));
    }

    [Fact]
    public void A_lure_let_go_behind_the_catch_card_does_not_end_it_by_touching_the_bed()
    {
        using var game = TestGame.InThePool();
        game.Angler.Cast();
        // The outing is taken through Fight into Result by hand, which gives the state behind the
        // catch card without hooking a fish.
        game.Angler.Outing.ChangeStateTo(GameMode.Fight);
        game.Angler.Outing.ChangeStateTo(GameMode.Result);
        Lure.body.UseGravity = true;
        game.Run(4.Seconds());
        // Proves that the lure did reach the bed, without which the check of the mode would show
        // nothing.
        Assert.Equal(-4.5f, Lure.Node.Position.Y, 0.1f);
        Assert.Equal(GameMode.Result, game.Angler.Mode);
    }

    [Fact]
    public void A_splash_swells_fades_within_one_and_a_half_seconds_and_is_not_restarted()
    {
        using var game = TestGame.InThePool(save: new() { Tackle = new(Lure: Popper) });
        game.Angler.Cast();
        var (appeal, values, factor) = (Lure.appeal, Lure.lureParams!.lureParamsData, TackleParams.Instance.tParams.appealFactor);
        // The size of a full splash. The checks below divide by it, so they hold for any lure data
        // or tackle factor.
        var full = values.appealScale_splash * factor;

        Lure.OnSplash(isReactionByte: false);
        game.Run(0.38.Seconds());
        // After 0.38 seconds the splash has swollen past its full size, to 1.1 times.
        Assert.Equal(1.1f, appeal.appealScale / full, 0.01f);
        Assert.Equal(new Vector3(3f, 1f, 3f) * appeal.appealScale, appeal.Node.LocalScale);
        Assert.True(appeal.scaler.Node.IsActiveInScene);

        // A second splash during the first must change nothing. The next reading comes 1.16
        // seconds after the first splash but only 0.78 after this one, so a restart would give a
        // different size.
        Lure.OnSplash(isReactionByte: true);
        game.Run(0.78.Seconds());
        Assert.Equal(-0.1f, appeal.appealScale / full, 0.01f);
        // The scale has passed below zero at this point, and the visible ring is switched off.
        Assert.False(appeal.scaler.Node.IsActiveInScene);

        // Now 1.66 seconds after the first splash, past its end, so the appeal is back at exactly
        // the size for a still lure.
        game.Run(0.5.Seconds());
        Assert.Equal(values.appealScale_still * factor, appeal.appealScale);
    }

    [Fact]
    public void At_the_lake_the_appeal_is_unseen_and_reaches_far_until_the_first_catch()
    {
        using var game = TestGame.AtTheLake();
        game.Angler.AimAt(LakeLayout.StartSpot.Approach);
        game.Angler.Cast();
        game.Step(5);
        // With no catch yet the appeal is stretched by 20 on each axis. Once a catch is counted
        // the factors are 10, 1 and 1, and a few steps are enough for the change to arrive.
        Assert.Equal(new Vector3(20f) * Lure.appeal.appealScale, Lure.appeal.Node.LocalScale);

        game.Angler.Outing.totalFishingResult.caughtfishNum = 1;
        game.Step(5);
        Assert.Equal(new Vector3(10f, 1f, 1f) * Lure.appeal.appealScale, Lure.appeal.Node.LocalScale);
        Assert.False(Lure.appeal.scaler.Node.Active);
    }

    /// <summary>Lays a slab over the pool where a full cast comes down.</summary>
    static Node Cover(Playthrough game, int layer) => Obstacle(game, layer, new(0f, 0.3f, 40f), new(20f, 0.4f, 40f));

    /// <summary>
    /// Hands back the node rather than the collider, so that a test can switch the obstacle off or
    /// stretch it.
    /// </summary>
    static Node Obstacle(Playthrough game, int layer, Vector3 at, Vector3 size) =>
        game.World.Scene.AddChild(new Node("Obstacle") { Layer = layer, LocalPosition = at }).Add(new BoxCollider { Size = size })
            .Node;
}
