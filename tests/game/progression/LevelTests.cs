/*
 * Tests how pending experience turns into levels at the start of the menu, and how the achievement
 * badge goes away. A start is prepared with a level and pending points, the game plays its
 * level-up under a cover, and a restart then shows what was saved.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Progression.Levels;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Progression;

public sealed class LevelTests
{
    /// <summary>
    /// Levels 1, 2 and 3 take 100, 110 and 120 points. So 40 + 70 reaches level 2 with 10 left, and
    /// 400 from nothing reaches level 4 with 400 - 330 = 70 left. Level 99 is shown as MAX and
    /// keeps its remainder.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 70, 2, 10, new int[0])]
    [InlineData(1, 40, 60, 2, 0, new int[0])]
    [InlineData(1, 0, 400, 4, 70, new int[0])]
    [InlineData(9, 170, 10, 10, 0, new[] { 19 })]
    [InlineData(40, 0, 5, 40, 5, new[] { 19, 22 })]
    [InlineData(98, 7990, 30, 99, 20, new[] { 19, 22, 38 })]
    public void Pending_experience_is_added_under_a_cover_and_saved(int level, int exp, int pending, int reached, int left,
        int[] earned)
    {
        using var game = TestGame.AtTheMenu(new() { Level = level, PendingExp = pending, Edit = data => data.expOnLevel = exp });
        Assert.False(game.Player.CanTap("SHOPTab"));
        if (reached > level)
            game.Await($"now level {reached}");
        game.RunUntil(() => !game.IsCovered, 4.Seconds());
        game.Step();
        Assert.Contains(reached == 99 ? "MAX" : $"{reached}", game.Player.VisibleTexts);
        Assert.False(game.World.Audio.IsPlaying("loop"));

        game.Reopen();
        Assert.Equal((reached, left, 0), (game.Record.playerLevel, game.Record.expOnLevel, DataManger.Instance.GetExp()));
        Assert.Equal(earned, game.Achievements);
    }

    [Fact]
    public void A_level_up_that_is_cut_short_neither_loses_nor_repeats_experience_whatever_is_saved_meanwhile()
    {
        using var game = TestGame.AtTheMenu(new() { PendingExp = 250 });
        // Saving in each frame would put a half-counted level on the disk if the record ever held
        // one.
        game.Stepped += () => DataManger.Instance.SaveData();
        var seen = new HashSet<(int, int, int)>();
        // The cuts fall after 10, 47, 84 and so on up to 454 frames, and progress carries over
        // between them. Only the untouched and the finished state may appear.
        for (var frames = 10; frames < 460; frames += 37)
        {
            game.Step(frames);
            game.Restart(SceneNames.Main);
            seen.Add((game.Record.playerLevel, game.Record.expOnLevel, DataManger.Instance.GetExp()));
        }
        Assert.Equal([(1, 0, 250), (3, 40, 0)], seen);
    }

    [Fact]
    public void The_badge_stays_until_the_list_has_been_opened()
    {
        // Ten flags from index 5 are set, which is the 25% of forty shown by the list.
        using var game = TestGame.AtTheMenu(new() { Edit = data => Array.Fill(data.achievementData, true, 5, 10) });
        Assert.True(HasBadge());

        game.Player.Tap("AchievementsButton");
        game.Await("25%");
        var rows = game.World.FindAll<AchievementHolder>();
        Assert.Equal(Enumerable.Range(5, 10), rows.Index().Where(row => row.Item.clearedSplite.Active).Select(row => row.Index));
        Assert.Equal([1, 2, 4], ((int[])[9, 10, 39])
            .Select(row => rows[row].starsSprites.Count(star => star.SpriteName == "ic_star")));
        Assert.False(HasBadge());

        game.Reopen();
        Assert.False(HasBadge());

        bool HasBadge() => game.World.Find("UnreadBadge") is { IsActiveInScene: true };
    }
}
