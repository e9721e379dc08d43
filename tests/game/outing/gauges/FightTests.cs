/*
 * Covers a fish on the line from the bite to the ways a fight can end: landed, line broken or hook
 * off. TestGame sets up the lake, and WithBite or WithHookedFish skips the wait for a fish; then
 * an automatic angler, a held reel or plain waiting drives the fight while the tests watch the
 * fish's state, the mode and the warnings on screen. Where a fish runs depends on the seed, so
 * tests that need a certain turn of events look for a fitting fight with AFightInWhich.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Physics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish.Fight;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Outing;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Gauges;

public class FightTests
{
    // The starting tackle tells of a bite with 30% of the window left, and its hook adds 15.
    [Theory]
    [InlineData("mouse", 40f, 45f)]
    [InlineData("key tapped", 38f, 45f)]
    [InlineData("key held", 30f, 45f)]
    [InlineData("nothing", 15f, 15f)]
    public void A_prompt_jerk_sets_the_hook_better_than_the_fish_does_itself(string jerk, float least, float most)
    {
        using var game = TestGame.AtTheLake().WithEmptyWater();
        game.Angler.Cast(power: 0.6f);
        game.WithBite().Step();
        Assert.True(game.Player.Sees("StrikeTitle"));

        if (jerk == "mouse")
            game.Angler.Jerk();
        else if (jerk == "key tapped")
            game.Player.Strike(Key.Up);
        else if (jerk == "key held")
            game.Player.Hold(Key.Up);

        game.RunUntil(() => game.Player.Sees("FishOn"), 2.Seconds());
        // The result is what is left of the window at the jerk plus the hook's 15: at best 30 + 15
        // = 45, and with no jerk 0 + 15 = 15 exactly. The lower bounds allow for the delay of each
        // input, 5 points for the mouse and up to 15 for a held key.
        Assert.InRange(game.Angler.Outing.foockPercent, least, most);
        Assert.False(game.Player.Sees("StrikeTitle"));
    }

    [Theory]
    [InlineData(1, 12f)]
    [InlineData(2, 35f)]
    [InlineData(3, 55f)]
    [InlineData(4, 78f)]
    public void A_fish_fought_with_care_keeps_to_the_water_but_for_jumps_and_is_landed(int seed, float centimetres)
    {
        using var game = TestGame.AtTheLake(seed, new() { Tackle = new(Rod: 3, Line: 24) }).WithHookedFish(centimetres);
        var fish = game.Fish;
        // Checked on every step, the node may sink at most 0.05 into the lake bed and must not
        // rise above 0, the water's surface. This holds in jumps too, where it is mousePos that
        // leaves the water.
        game.Stepped += () => Assert.InRange(fish.Node.Position.Y, LakeLayout.Ground.HeightAt(fish.Node.Position) - 0.05f, 0f);

        Assert.True(game.FightItOut());
        Assert.Equal(centimetres, game.Angler.Outing.fishResult.Catch.Centimetres, 0.01f);
    }

    [Fact]
    public void A_fish_on_the_line_stirs_ripples_in_its_surface_band_and_spray_as_it_runs_there_and_they_go_with_it()
    {
        using var game = TestGame.AtTheLake(2, new() { Tackle = new(Rod: 3, Line: 24) }).WithHookedFish(35f);
        var fish = game.Fish;
        HashSet<Type> seen = [];
        // The effects come and go, so the types seen are gathered over the whole fight. Children
        // without a SurfaceFollower give null, which OfType drops.
        game.Stepped += () => seen.UnionWith(fish.Node.Children
            .Where(child => child.Active).Select(child => child.Get<SurfaceFollower>()?.GetType()).OfType<Type>());

        Assert.True(game.FightItOut());
        Assert.Equal([typeof(FollowingTargetHamon), typeof(FollwingTargetFX)], seen);
        game.Run(2.Seconds());
        Assert.Empty(game.World.FindAll<SurfaceFollower>());
    }

    [Fact]
    public void A_jump_takes_the_fish_out_of_the_water_and_it_runs_when_it_is_back()
    {
        // FishUntil also stops when the fight is over, so RisesToJump is asked once more to tell a
        // jump from an ending.
        using var game = AFightInWhich(70f, game =>
            new AutoAngler(game).FishUntil(() => game.Angler.Mode != GameMode.Fight || RisesToJump(game), 60.Seconds())
            && RisesToJump(game));
        var fish = game.Fish;
        game.RunUntil(() => fish.mousePos.Position.Y > 0.8f, 1.Seconds());
        // Monkey is the state in which the fish runs; it must follow within two seconds of the
        // leap, with isJumping cleared.
        game.RunUntil(() => fish is { isJumping: false, fightState: FightState.Monkey }, 2.Seconds());

        // When no fish is being fought, currentFightingBass is null and the pattern gives false.
        static bool RisesToJump(Playthrough game) =>
            game.Angler.Outing.currentFightingBass is { isJumping: true, fightState: FightState.Jump };
    }

    [Fact]
    public void Reeling_flat_out_against_a_big_fish_is_warned_of_and_breaks_the_line()
    {
        using var game = TestGame.AtTheLake().WithHookedFish(80f);
        var fish = game.Fish;
        game.Angler.Reel(speed: 1f);
        // The warning has to come before the break, so the two are awaited in turn.
        game.RunUntil(() => game.Player.Sees("WarningMonkeyReeling"), 30.Seconds());
        game.RunUntil(() => game.Player.Sees("WarningLineBreaked"), 60.Seconds());
        // At the break the angler is back at Cast, the fish is let go and time stands still until
        // the notice is tapped. The lure is lost with the line.
        Assert.Equal((GameMode.Cast, BassState.Back, 0f), (game.Angler.Mode, fish.bassState, game.World.Time.Scale));
        Assert.Equal(CurrentTackle.None, TackleParams.Instance.currentTackle.lureNum);

        game.Player.Tap("Notice");
        game.RunUntil(() => game.World.Time.Scale == 1f, 1.Seconds());
        // The sounds and the gauge are checked only after time is running again.
        Assert.False(game.World.Audio.IsPlaying("drag") || game.World.Audio.IsPlaying("fight") || game.Player.Sees("GaugeLine"));
    }

    [Fact]
    public void A_slack_line_lets_the_hook_come_off_and_the_lure_can_be_reeled_in()
    {
        // The three parts run in order, and each moves the game on: the warning shows within 20
        // seconds, does not go away for 1.5 seconds, and the hook then comes off within 3. A fight
        // that fails one part is given up there.
        using var game = AFightInWhich(40f, game => game.TryRunUntil(() => game.Player.Sees("WarningNoTention"), 20.Seconds())
            && !game.TryRunUntil(() => !game.Player.Sees("WarningNoTention"), 1.5.Seconds())
            && game.TryRunUntil(() => game.Player.Sees("WarningFoockOffed"), 3.Seconds()));
        // Unlike a broken line, a lost hook leaves the lure in the water, so the mode is Reeling
        // and not Cast.
        Assert.Equal((GameMode.Reeling, 0f), (game.Angler.Mode, game.World.Time.Scale));

        game.Player.Tap("Notice");
        game.RunUntil(() => game.World.Time.Scale == 1f, 1.Seconds());
        Assert.False(Button_Float.Instance.isDragging);
        game.Angler.Retrieve();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(30f)]
    [InlineData(45f)]
    public void A_fight_ends_even_if_the_angler_does_nothing(float centimetres)
    {
        using var game = TestGame.AtTheLake().WithHookedFish(centimetres);

        // Wherever the fish runs, the slack never becomes dangerous.
        game.Angler.Outing.tentionMeter.minVal = -1000f;
        // With slack ruled out as a cause, the fight must still be on after 30 seconds and yet end
        // by itself within 120 more.
        game.Run(30.Seconds());
        Assert.Equal(GameMode.Fight, game.Angler.Mode);
        game.RunUntil(() => game.Player.Sees("WarningFoockOffed"), 120.Seconds());
    }

    [Fact]
    public void A_dragged_fish_goes_round_a_rock_and_not_through_it()
    {
        using var game = TestGame.AtTheLake().WithEmptyWater();
        game.Angler.Cast(power: 0.6f);
        var fish = game.AddFish();
        var goal = fish.Node.Position - Game.Angler.Player.Instance.Node.Forward.Flat * 8f;
        // The rock stands halfway along the 8 metres of the drag, about 4 from either end, so the
        // straight way leads through its centre.
        var rock = new Node("Rock") { Layer = Layers.ReflectSubstance, LocalPosition = fish.Node.Position.LerpTo(goal, 0.5f) };
        rock.Add(new SphereCollider { Radius = 1f });
        game.World.Scene.AddChild(rock);
        fish.SetActiveBass(false);
        game.Step(2);

        for (var frame = 0; Vector3.Distance(fish.Node.Position, goal) > 0.2f; frame++)
        {
            fish.Steering.DragToward(goal, 0.05f);
            // At 0.05 a call the straight way would need about 156 calls; 300 leaves room for the
            // detour but fails a fish that sticks at the rock. The limit of 0.95 lets it cut 0.05
            // into the rock's radius of 1.
            Assert.True(frame < 300 && Vector3.Distance(fish.Node.Position, rock.Position) > 0.95f, $"Frame {frame}");
        }
    }

    /// <summary>Where a fish runs is a matter of chance: the first of a few fights that takes the wanted turn.</summary>
    static Playthrough AFightInWhich(float centimetres, Func<Playthrough, bool> happens)
    {
        // Seeds are tried in order from 1, and a fight that does not fit is disposed before the
        // next begins. The one returned stands at the moment where happens left it, and the caller
        // must dispose it.
        for (var seed = 1; seed <= 20; seed++)
        {
            var game = TestGame.AtTheLake(seed).WithHookedFish(centimetres);
            if (happens(game))
                return game;
            game.Dispose();
        }
        throw new TimeoutException("It happened in none of the fights.");
    }
}
