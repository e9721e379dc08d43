/*
 * Follows a landed fish from the scales to the save. The first three tests call Catch and
 * OutingAchievements directly and need no running game; the last two land a hooked fish and look
 * at the catch card and at the record in DataManger. Catch takes a size of which 0.25 reads as
 * 25cm, while WithHookedFish takes centimetres, so the 25f fish on the card is the 0.25 row of the
 * first table.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Results;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Results;

public class CatchTests
{
    [Theory]
    [InlineData(0.1f, 2, 3, SizeRank.D, 100, 5)]
    [InlineData(0.25f, 12, 14, SizeRank.C, 500, 20)]
    [InlineData(0.5f, 61, 78, SizeRank.S, 5000, 100)]
    [InlineData(0.7f, 215, 274, SizeRank.SSS, 20000, 1000)]
    [InlineData(0.9f, 0, 0, SizeRank.SSS, 20000, 1000)]
    public void A_catch_is_weighed_and_ranked_by_its_length(
        float size, int leastOunces, int mostOunces, SizeRank rank, long silver, long exp)
    {
        var (chance, log) = (new Chance(1), new MemoryLog());
        // So many draws are needed for both ends of the range to come up: at size 0.25 the
        // lightest must be exactly 12 ounces and the heaviest exactly 14.
        var catches = Enumerable.Range(0, 2000).Select(_ => Catch.Weigh(size, bonus: 1f, chance, log)).ToList();
        Assert.Equal((leastOunces, mostOunces), (catches.Min(one => one.Ounces), catches.Max(one => one.Ounces)));
        // The first catch stands for the rest, because rank and rewards are expected from the size
        // and not from the drawn weight: the 0.9 row weighs 0 ounces and still ranks SSS.
        Assert.Equal((rank, silver, exp), (catches[0].Rank, catches[0].Silver, catches[0].Exp));
    }

    [Fact]
    public void Lengths_and_weights_read_in_the_players_units()
    {
        var fish = new Catch(0.25f, 13, 1f);
        Assert.Equal(("25cm", "9.84in"), (fish.LengthText(isMetric: true), fish.LengthText(isMetric: false)));
        // Sixteen ounces make a pound: 35 is 2 × 16 + 3. The pound appears from 16 on, and the
        // zero ounces are then still written.
        Assert.Equal(["15oz.", "1lb. 0oz.", "2lb. 3oz."], new long[] { 15, 16, 35 }.Select(Catch.OzStringFormat));
    }

    [Theory]
    [InlineData(SizeRank.D, 1, PointType.DeadTree, false, new[] { 0, 1 })]
    [InlineData(SizeRank.A, 3, PointType.Ashi, true, new[] { 0, 1, 6, 12, 7, 11, 18, 20, 29 })]
    [InlineData(SizeRank.SSS, 6, PointType.Deep, false, new[] { 0, 1, 6, 12, 21, 33, 7, 11, 23, 31, 16, 35 })]
    public void A_catch_earns_achievements_by_rank_count_spot_lure_and_season(
        SizeRank rank, int count, PointType spot, bool splashes, int[] earned)
    {
        var totals = new TotalFishingResult { caughtfishNum = count };
        // The rank gets the same number as the total, as if the fish caught so far had all been of
        // this rank.
        totals.caughtFishRank[(int)rank] = count;
        Assert.Equal(earned, OutingAchievements.ForCatch(rank, totals, spot, Seasons.Winter, splashes));
    }

    [Fact]
    public void The_card_shows_the_catch_and_can_be_closed_only_once_it_says_so()
    {
        using var game = TestGame.AtTheLake().WithHookedFish(25f);
        Assert.True(game.FightItOut());
        game.RunUntil(() => game.Player.Sees("9.84in"), 4.Seconds());
        game.Run(1.Seconds());
        // The length is on the card, but the card does not say yet that it can be closed, so both
        // the key and the tap must be ignored.
        game.Player.Strike(Key.Enter);
        game.Player.TapAt(Vector2.Zero);
        Assert.Equal(GameMode.Result, game.Angler.Mode);
        Assert.All(["CatchNewRecord", "×500", "×20", "×1.0", "1fish"], text => Assert.True(game.Player.Sees(text), text));

        game.CloseCatchCard();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
        Assert.True(DataManger.Instance.GAMEDATA.achievementData[15]);

        // At 22cm this fish is shorter than the 25cm record, so the record line must be missing
        // while the count goes on to 2.
        Assert.True(game.WithHookedFish(22f).FightItOut());
        game.RunUntil(() => game.Player.Sees("CatchSpecies"), 4.Seconds());
        Assert.False(game.Player.Sees("CatchNewRecord"));
        Assert.True(game.Player.Sees("2fish"));
    }

    [Fact]
    public void Silver_experience_and_record_are_there_after_quitting_over_the_card()
    {
        using var game = TestGame.AtTheLake(save: new() { Silver = 70 }).WithHookedFish(52f);
        Assert.True(game.FightItOut());
        // The card is still open here, so what is read below must have been saved before it was
        // closed.
        game.Restart(SceneNames.Pool);

        // The starting line is light enough for a bonus of a fifth.
        var data = DataManger.Instance;
        // A fish of 52cm pays as rank S, 5000 silver and 100 experience. With the fifth added that
        // is 70 + 6000 = 6070 and 120. Its length is 52 / 2.54 = 20.47 inches.
        Assert.Equal((6070, 120), (data.GAMEDATA.Doller, data.GetExp()));
        Assert.Equal(20.47f, data.GAMEDATA.bassRecord, 0.01f);
    }
}
