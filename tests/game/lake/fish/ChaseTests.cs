/*
 * Checks how fish take, hold and give up the claim to chase the lure. Most tests start from
 * WithLureOut, where the lure is already cast into water without other fish, add fish of a chosen
 * size and follow bassState. The claim itself is currentChasingBass on the outing: one fish holds
 * it at a time, and it must be free again when the chase ends. The last test uses the pool and its
 * own fish instead.
 */
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Outing;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake.Fish;

public class ChaseTests
{
    /// <summary>A deep crankbait, which no fish under 20 cm bites.</summary>
    static readonly PreparedSave WithBigLure = new() { Tackle = new(Lure: 10) };

    [Fact]
    public void One_fish_chases_at_a_time_and_one_too_small_for_the_lure_gives_up_and_goes_home()
    {
        using var game = WithLureOut();
        Bass[] fish =
            [game.AddFish(15f, Vector3.Right * 2f), game.AddFish(15f, Vector3.Right * -2f), game.AddFish(15f, Vector3.Forward * 2f)];
        // This runs after each step until the test ends, so it also covers the moment when one
        // fish gives up and another could start.
        game.Stepped += () => Assert.True(fish.Count(one => one.bassState is not (BassState.Stay or BassState.Back)) <= 1);
        game.RunUntil(() => fish.Any(one => one.bassState == BassState.Chase), 2.Seconds());

        var chaser = game.Fish;
        // The chase is still on after 39 seconds and over within the next 2, which puts the limit
        // at about 40.
        game.Run(39.Seconds());
        Assert.Equal(BassState.Chase, chaser.bassState);
        game.RunUntil(() => chaser.bassState == BassState.Back, 2.Seconds());
        // The claim must be free as soon as the fish turns back, not only once it is home.
        Assert.Null(game.Angler.Outing.currentChasingBass);
        game.RunUntil(() => chaser.bassState == BassState.Stay, 51.Seconds());
        Assert.True(Vector3.Distance(chaser.Node.Position, chaser.parameters.spawnedPosiion) < 0.2f);
    }

    [Fact]
    public void A_chase_ends_when_the_lure_comes_back()
    {
        using var game = WithLureOut();
        var fish = game.AddFish(15f);
        game.RunUntil(() => fish.bassState == BassState.Chase, 2.Seconds());
        game.Angler.Retrieve();
        Assert.Equal((GameMode.Cast, BassState.Back), (game.Angler.Mode, fish.bassState));
    }

    [Fact]
    public void A_fish_that_gives_up_leaves_the_claim_of_the_one_on_the_line()
    {
        using var game = WithLureOut();
        var rival = game.AddFish(15f);
        game.RunUntil(() => rival.bassState == BassState.Chase, 2.Seconds());

        // The rival is already chasing when another fish bites, so it has to give way.
        var hooked = game.WithBite(50f).Fish;
        Assert.NotEqual(BassState.Chase, rival.bassState);
        Assert.NotSame(rival, hooked);
        // If the rival cleared the claim as it left, it would take it from the hooked fish;
        // playing the fight to its end shows that this one keeps it.
        Assert.True(game.FightItOut());
    }

    [Fact]
    public void A_fish_that_is_switched_off_neither_moves_nor_takes_the_claim()
    {
        using var game = WithLureOut();
        var fish = game.AddFish();
        fish.SetActiveBass(false);
        var place = fish.Node.Position;
        game.Run(3.Seconds());
        Assert.Equal(place, fish.Node.Position);
        Assert.Null(game.Angler.Outing.currentChasingBass);
    }

    [Fact]
    public void A_pool_fish_strikes_and_lets_go()
    {
        using var game = TestGame.InThePool();
        var fish = game.World.FindAll<Bass>();
        // A strike can be over between two looks at the fish, so every state is collected after
        // each step.
        var seen = new HashSet<BassState>();
        game.Stepped += () => seen.UnionWith(fish.Select(one => one.bassState));

        var angler = new AutoAngler(game);
        // Waiting for Cast mode as well makes sure the strike has ended, so a fight following the
        // bite would be among the states seen.
        Assert.True(angler.FishUntil(() => seen.Contains(BassState.Bite) && game.Angler.Mode == GameMode.Cast, 600.Seconds()));
        Assert.DoesNotContain(BassState.Fight, seen);
    }

    static Playthrough WithLureOut()
    {
        // The lake's own fish are removed, so the ones a test adds are the only candidates for the
        // claim.
        var game = TestGame.AtTheLake(save: WithBigLure).WithEmptyWater();
        game.Angler.Cast(power: 0.6f);
        game.Run(1.5.Seconds());
        return game;
    }
}
