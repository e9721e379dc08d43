using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Results;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

public sealed class AchievementTests
{
    /// <summary>The fight lesson, the two purchases, the snag, the levels and the tournament, whose own tests earn them.</summary>
    static readonly int[] EarnedElsewhere = [0, 8, 9, 10, 19, 22, 28, 30, 38, 39];

    [Fact]
    public void The_lake_has_the_hours_spots_fish_and_lures_for_every_achievement_of_an_outing()
    {
        var splashLure = Enumerable.Range(0, LureDatas.itemTittles.Length).First(lure => LureDatas.avility[lure][3] == '1');
        var save = new PreparedSave { Tackle = new(Rod: 0, Line: 0, Lure: splashLure, Rig: null) };
        var earned = new SortedSet<int>(EarnedElsewhere);
        foreach (var (month, hour) in new[] { (1, 13), (1, 23), (4, 6), (7, 20), (7, 6), (10, 19) })
        {
            var now = new DateTime(2027, month, 10, hour, 0, 0);
            using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Now = now, Prepare = save.WriteTo });
            game.Angler.AwaitStart();
            game.Angler.ChangeMode();
            game.Run(0.5.Seconds());
            earned.UnionWith(game.Record.achievementData.Index().Where(flag => flag.Item).Select(flag => flag.Index));
            earned.UnionWith(game.World.FindAll<PointParameters>().SelectMany(ByLandingEveryFishOf));
        }
        Assert.Equal(Enumerable.Range(0, QLMData.AchievementCount), earned);
    }

    static List<int> ByLandingEveryFishOf(PointParameters spot)
    {
        var (totals, earned) = (new TotalFishingResult(), new List<int>());
        var (season, splashes) = (LakeEnvironmentalParamas.Instance.season, LureController.Instance.mover is { isSplashType: true });
        spot.OnBoatToCastMode();
        foreach (var landed in spot.Fish.Select(fish => new Catch(fish.Size, 0, 1f)))
        {
            totals.Add(landed);
            earned.AddRange(OutingAchievements.ForCatch(landed.Rank, totals, spot.pointType, season, splashes));
        }
        spot.DespawnAllBass();
        return earned;
    }
}
