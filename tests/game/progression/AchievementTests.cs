/*
 * Earns the achievements by playing and checks that each deed brings exactly the ones listed for
 * it. Deeds maps a name to a function that plays a game and to the numbers it must earn; the tests
 * look deeds up by name, run them and dispose the game they return. Land covers the fishing deeds,
 * Buy, Reach and WinAMonth those in the menu, and Enter goes from the menu through an outing. A
 * last check sees that the deeds together cover the full range of achievements.
 */
using BassFishing.Content;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.MainMenu;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Playtest;
using static BassFishing.Content.Scenes.Lake.LakeLayout;
using static BassFishing.Game.Core.Results.SizeRank;

namespace BassFishing.Game.Tests.Progression;

/// <summary>Every achievement, earned in the shipped scenes by doing what its title says.</summary>
public sealed class AchievementTests
{
    const int Vibration = 0, Popper = 34;

    /// <summary>
    /// Being on the lake at these times already earns a pair: 2 and 26 on the spring morning, 3 and
    /// 27 on the summer afternoon, 4 and 24 on the autumn evening, 5 and 25 in the winter night.
    /// The pair therefore stands in the lists of the deeds that use the time.
    /// </summary>
    static readonly DateTime SpringMorning = new(2027, 4, 10, 8, 30, 0), SummerAfternoon = new(2027, 7, 10, 15, 0, 0),
        AutumnEvening = new(2027, 10, 10, 19, 0, 0), WinterNight = new(2027, 1, 10, 23, 0, 0);

    /// <summary>What a new player does, and all that it earns.</summary>
    static readonly Dictionary<string, (Func<Playthrough> Play, int[] Earns)> Deeds = new()
    {
        ["the fight lesson"] = (ReadTheFightLesson, [0, 2, 26]),
        ["a freed snag"] = (FreeASnag, [2, 10, 26]),
        ["a tiddler"] = (() => Land(SpringMorning, Ashi, [D]), [0, 1, 2, 18, 26]),
        ["two on a popper"] = (() => Land(SummerAfternoon, Overhang, [C, B], Popper), [0, 1, 3, 6, 7, 17, 20, 27]),
        ["three of rank A"] = (() => Land(AutumnEvening, WaterFall, [A, A, A]), [0, 1, 4, 6, 7, 11, 12, 13, 24, 29]),
        ["three of rank S"] = (() => Land(WinterNight, Deep1, [S, S, S, C]), [0, 1, 5, 6, 7, 11, 12, 16, 21, 23, 25, 32]),
        ["six in spring"] = (() => Land(SpringMorning, Sanbashi, [C, C, C, A, A, SS]), [0, 1, 2, 6, 7, 11, 12, 15, 21, 23, 26, 31, 36]),
        ["a summer giant"] = (() => Land(SummerAfternoon, WandKakeagari, [SS]), [0, 1, 3, 6, 12, 21, 27, 37]),
        ["an autumn giant"] = (() => Land(AutumnEvening, DeadTree, [SS]), [0, 1, 4, 6, 12, 21, 24, 34]),
        ["a winter monster"] = (() => Land(WinterNight, Wand, [SSS]), [0, 1, 5, 6, 12, 14, 21, 25, 33, 35]),
        ["a lure bought"] = (() => Buy(ItemType.Hard, row: 1), [8]),
        ["a line bought"] = (() => Buy(ItemType.Line, row: 8), [9]),
        ["level 10"] = (() => Reach(10), [19]),
        ["level 40"] = (() => Reach(40), [19, 22]),
        ["level 70"] = (() => Reach(70), [19, 22, 38]),
        ["an entry in Masters"] = (() => Enter(division: 2), [2, 26, 28]),
        ["an entry in Champions"] = (() => Enter(division: 3), [2, 26, 30]),
        ["a month won"] = (WinAMonth, [39]),
    };

    /// <summary>
    /// The theory receives names only and looks the deed up itself, so that a failing case is shown
    /// under a readable name.
    /// </summary>
    public static TheoryData<string> DeedNames => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(DeedNames))]
    public void A_deed_earns_its_achievements_and_no_others(string deed)
    {
        using var game = Deeds[deed].Play();
        Assert.Equal(Deeds[deed].Earns, game.Achievements);
    }

    /// <summary>
    /// These deeds end in the main menu, where MenuManager and its badge exist; the fishing deeds
    /// end on the lake.
    /// </summary>
    [Theory]
    [InlineData("a lure bought")]
    [InlineData("a line bought")]
    [InlineData("level 10")]
    [InlineData("a month won")]
    public void A_deed_in_the_menu_marks_the_list_at_once(string deed)
    {
        using var game = Deeds[deed].Play();
        Assert.True(MenuManager.Instance.acvBadge.Node.Active);
    }

    [Fact]
    public void The_deeds_leave_no_achievement_out() =>
        Assert.Equal(Enumerable.Range(0, QLMData.AchievementCount), Deeds.Values.SelectMany(deed => deed.Earns).Distinct().Order());

    /// <summary>Drives to the spot and lands fish of these ranks, each as long as one that swims there. Only the bite is helped.</summary>
    static Playthrough Land(DateTime now, Spot spot, SizeRank[] ranks, int lure = Vibration)
    {
        var save = new PreparedSave { Tackle = new(Rod: 3, Line: 24, lure) };
        var game = new Playthrough(new() { Scene = SceneNames.Fishing, Now = now, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.DriveTo(spot);
        // Turns the spot's own fish into catches with no weight, just to read their rank and
        // length. The list is made now because the water is emptied before the first cast.
        var stock = game.Angler.Outing.currentPointArea!.Fish.Select(fish => new Catch(fish.Size, 0, 1f)).ToList();
        foreach (var rank in ranks)
        {
            // Emptied again before each cast, so that no other fish takes the lure before the
            // chosen one.
            game.WithEmptyWater().Angler.Cast(power: 0.6f);
            game.Run(0.5.Seconds());
            // First throws if no fish of this rank swims at the spot, so the deed also proves that
            // such a catch is possible there.
            Assert.True(game.WithBite(stock.First(fish => fish.Rank == rank).Centimetres).FightItOut());
            game.CloseCatchCard();
        }
        return game;
    }

    static Playthrough ReadTheFightLesson()
    {
        var game = TestGame.AtTheLake(save: new() { Edit = data => data.isTutored_Fight = false }).WithEmptyWater();
        game.Angler.Cast(power: 0.6f);
        // No reel or hook set is asked of the angler here: the wait ends at the first page of the
        // lesson, and ReadAll turns the rest.
        game.WithBite().RunUntil(() => game.Reader.HasPage, 10.Seconds());
        game.Reader.ReadAll();
        return game;
    }

    /// <summary>Lets the lure sink among the drowned trees and drags it out slowly, until it catches.</summary>
    static Playthrough FreeASnag()
    {
        var game = TestGame.AtTheWheel();
        game.Angler.DriveTo(DeadTree);
        // A bite would end the snag or take the lure, so the fish at this spot are removed first.
        game.Angler.Outing.currentPointArea!.DespawnAllBass();
        // A catch on the trees is left to chance, so up to 40 casts are made. If none catches,
        // achievement 10 is missing from the result and the deed's test fails.
        for (var casts = 0; casts < 40 && !game.Player.Sees("SnagTitle"); casts++)
        {
            game.Angler.Cast(power: 0.5f);
            game.Run(4.Seconds());
            game.Angler.Reel(speed: 0.1f);
            // Ends with a snag or with the lure back at the rod, whichever comes first; in the
            // second case the loop casts again.
            game.RunUntil(() => game.Player.Sees("SnagTitle") || !game.Angler.IsFishing, 120.Seconds());
            game.Angler.StopReeling();
        }
        // The automatic angler shakes the lure free. The result of FishUntil is not looked at
        // here, as a snag that holds shows up as a missing achievement.
        new AutoAngler(game).FishUntil(() => !game.Player.Sees("SnagTitle"), 10.Seconds());
        return game;
    }

    static Playthrough Buy(ItemType tab, int row)
    {
        // Level 9 lies just below the level that earns achievement 19, so the purchase alone
        // decides what is earned.
        var game = TestGame.AtTheMenu(new() { Level = 9, Silver = 20_000 });
        game.Shopper.Open(tab);
        game.Shopper.Select(row);
        game.Shopper.BuyWithSilver();
        game.Run(1.Seconds());
        return game;
    }

    static Playthrough Reach(int level)
    {
        // Starts one level lower with exactly the experience that is missing. For level 10 that is
        // level 9 with expToNext(9) pending, so the rise happens in the running menu.
        var game = TestGame.AtTheMenu(new() { Level = level - 1, PendingExp = Params.expToNext(level - 1) });
        game.RunUntil(() => !game.IsCovered, 5.Seconds());
        return game;
    }

    static Playthrough Enter(int division)
    {
        var game = TestGame.AtTheMenu(new() { Edit = data => data.currentCategory = division });
        TournamentTests.TapTournament(game);
        // No fish is weighed in, so nothing but the entry itself and the spring morning pair is
        // earned.
        TournamentTests.FishOut(game, ounces: 0);
        return game;
    }

    static Playthrough WinAMonth()
    {
        // The board belongs to March 2027, the month before the game's date, so the month is over
        // and its outcome still open when the menu loads.
        var board = new PreparedBoard(SpringMorning.AddMonths(-1), Division: 0, Own: 50);
        var game = new Playthrough(new()
        {
            Scene = SceneNames.Main,
            Now = SpringMorning,
            Prepare = board.With(board.Unsettled),
            Settings = FishingGame.LoadSettings().Alone(),
        });
        // Returns only when the award is shown, as the achievement is checked right after this.
        game.Await("OutcomeAward");
        return game;
    }
}
