/*
 * Plays the lessons as a player meets them, in the pool, at the wheel, at the first bite and in
 * the first fight. NewPlayer is a save without any lesson seen; other tests clear just the flags
 * they are about. Read is the shared step: it waits for the closing hint, checks the page and
 * whether time stands, and turns the page, so the calls must follow the order in which pages
 * appear. The last test measures the texts in their windows.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Core;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Tutorials;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Tutorials;

public sealed class TutorialTests
{
    static readonly PreparedSave NewPlayer = new() { TutorialsSeen = false };

    static QLMData Record => DataManger.Instance.GAMEDATA;

    [Fact]
    public void A_first_visit_to_the_pool_teaches_one_page_at_a_time_and_only_once()
    {
        using var game = TestGame.InThePool(save: NewPlayer);
        Read(game, "TutorPool1", paused: false);
        Read(game, "TutorCast", paused: false);

        game.Angler.Cast(0.2f);
        Read(game, "TutorRods", paused: true);
        // The pool camera is off once TutorRods has been turned and comes back only after
        // TutorPool4, so the check has to stand between the two.
        Assert.False(PoolCamera.Instance.camera.Enabled);
        Read(game, "TutorPool4", paused: true);
        Assert.True(PoolCamera.Instance.camera.Enabled);

        game.Angler.Retrieve();
        // Two pages are due after the retrieve. The lure's page must hold back until TutorPool5
        // has been turned.
        Assert.False(game.Player.Sees("TutorLure0"));
        Read(game, "TutorPool5", paused: false);
        Read(game, "TutorLure0", paused: false);

        game.Restart(SceneNames.Pool);
        game.Angler.AwaitStart();
        // Repeats the cast that brought TutorRods before; after the restart, no page may follow
        // it.
        game.Angler.Cast(0.2f);
        Assert.False(game.Reader.HasPage);
    }

    [Fact]
    public void A_new_player_who_reads_every_page_lands_a_fish()
    {
        using var game = TestGame.AtTheWheel(save: NewPlayer);
        game.Reader.ReadAll();
        game.Angler.ChangeMode();
        game.Reader.ReadAll();
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);

        var angler = new AutoAngler(game) { Twitches = false };
        // The limit counts game time, not the time the test takes. A fish landed is recognised by
        // the outing reaching the Result mode.
        Assert.True(angler.FishUntil(() => game.Angler.Mode == GameMode.Result, 600.Seconds()));
        // TutorHit2 and TutorFight5 are the last pages of their lessons, so they stand for the
        // pages before them.
        string[] lessons = ["TutorBoat", "CMEnvS", "TutorCast", "TutorRods", "TutorHit2", "TutorFight5"];
        Assert.All(lessons, key => Assert.True(game.Reader.HasRead(key), key));
    }

    [Fact]
    public void A_page_ignores_taps_for_two_seconds_and_keeps_keys_from_the_outing()
    {
        using var game = TestGame.AtTheWheel(save: NewPlayer);
        // At 1.7 seconds the page is still deaf: the tap must not close it, the key must not reach
        // the outing, and the closing hint is not shown yet.
        game.Run(1.7.Seconds());
        game.Player.TapAt(Vector2.Zero);
        game.Player.Strike(Key.E);
        Assert.True(game.Player.Sees("TutorBoat") && !game.Player.Sees(TutorialWindow.CloseHint));
        Assert.Equal(0f, game.World.Time.Scale);

        // Brings the total to 2.1 seconds, just past the limit. The page's own clock has to run on
        // although the time scale is 0.
        game.Run(0.4.Seconds());
        game.Player.TapAt(Vector2.Zero);
        // The mode is still Boat, so the E struck under the page was not kept and carried out
        // later.
        Assert.Equal((GameMode.Boat, 1f), (game.Angler.Mode, game.World.Time.Scale));

        // The season's tip follows, and counts as given even if the game is closed over it.
        game.RunUntil(() => game.Player.Sees("CMEnvS"), 0.5.Seconds());
        game.Restart(SceneNames.Fishing);
        game.Angler.AwaitStart();
        Assert.Equal(0, game.Reader.ReadAll());
    }

    [Fact]
    public void The_first_fish_waits_for_both_lessons_and_the_controls_come_back_after_them()
    {
        using var game = TestGame.AtTheLake(save: new() { Edit = data => data.isTutored_Hit = data.isTutored_Fight = false });
        game.WithEmptyWater().Angler.Cast(0.6f);
        game.Angler.Reel(0.1f);
        game.WithBite();
        var place = game.Fish.Node.Position;
        // Reeling was still on when the fish bit. The lesson must let go of the controls, so
        // nothing counts as pressed now.
        Assert.False(game.Angler.Outing.isPressingAnyHUD());

        game.Angler.StopReeling();
        // Far longer than a bite would wait in play. Fish and place are compared below to show
        // that the lesson froze them.
        game.Run(6.Seconds());
        Read(game, "TutorHit1", paused: true);
        game.Reader.AwaitHint();
        Assert.Equal((true, place), (game.Fish.AwaitsHookSet, game.Fish.Node.Position));
        Read(game, "TutorHit2", paused: true);

        // These keys set the hook and then stay held through the fight lesson to the end of the
        // test, which is what the last checks rely on.
        game.Player.Hold(Key.Up, Key.Space);
        game.RunUntil(() => !game.Fish.AwaitsHookSet, 0.7.Seconds());
        game.RunUntil(() => game.Reader.HasPage, 3.Seconds());
        Assert.False(game.Angler.Outing.isPressingAnyHUD());
        // The achievement for the lesson comes only after its fifth page, as the check after the
        // loop shows.
        Assert.False(Record.achievementData[0]);
        for (var page = 1; page <= 5; page++)
            Read(game, $"TutorFight{page}", paused: true);

        game.Run(0.5.Seconds());
        Assert.True(Record.achievementData[0] && game.Player.Sees("UnlockAchievement"));
        Assert.True(JoystickFloat.Instance.isPressed && Button_Float.Instance.isPressed, "Keys that are still held work again.");
        Assert.Equal(1f, game.World.Time.Scale);
    }

    /// <summary>
    /// The last number is both the page's number and its index in isTutored_Lure. Lure 23 has no
    /// rig and gets page 4; with a rig, its place in that lure's own list decides, so rig 3 on lure
    /// 4 counts as second and gets page 14.
    /// </summary>
    [Theory]
    [InlineData(23, null, 4)]
    [InlineData(4, 3, 14)] // second in this lure's list of rigs
    [InlineData(12, 5, 16)] // fifth
    public void A_lure_is_introduced_by_its_family_or_by_the_row_of_its_rig(int lure, int? rig, int introduction)
    {
        var save = new PreparedSave { Tackle = new(Lure: lure, Rig: rig), Edit = data => Array.Clear(data.isTutored_Lure) };
        using var game = TestGame.InThePool(save: save);
        Read(game, $"TutorLure{introduction}", paused: false);
        // Collects the indexes of the flags that are set: exactly the one introduction may be
        // marked as seen, which also rules out a neighbour marked by mistake.
        Assert.Equal([introduction], Record.isTutored_Lure.Index().Where(entry => entry.Item).Select(entry => entry.Index));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    public void Every_text_fits_its_window_without_shrinking(string language)
    {
        using var game = TestGame.InThePool();
        var (tutor, texts) = (game.World.FindFirst<Tutor>()!, game.World.Ui.Texts);
        texts.Language = language;
        var keys = texts.Table.Keys;
        // Keys that begin with CM are shown in the tip window, the lessons in the tutorial window,
        // so the two groups are measured against different labels.
        AssertFit(tutor.lureCM.descLabel, keys.Where(key => key.StartsWith("CM", StringComparison.Ordinal)));
        AssertFit(tutor.tutor_Lure.descLabel,
        [
            "TutorBoat", "TutorCast", "TutorRods", "TutorHit1", "TutorHit2",
            .. Enumerable.Range(1, 5).Select(page => $"TutorFight{page}"),
            .. Enumerable.Range(0, Record.isTutored_Lure.Length).Select(introduction => $"TutorLure{introduction}"),
        ]);

        static void AssertFit(Label label, IEnumerable<string> keys)
        {
            // Lets the label grow past its height instead of shrinking the text, so that the
            // layout shows the room the text really needs.
            label.Overflow = Overflow.GrowDown;
            Assert.All(keys, key =>
            {
                label.Key = key;
                // The lower bound asks for at least one line of text, so a key that yields nothing
                // fails as well as one that is too long.
                Assert.InRange(label.Layout.Size.Y, label.FontSize, label.Height);
            });
        }
    }

    static void Read(Playthrough game, string key, bool paused)
    {
        // The hint must come first, because a page ignores taps until it is shown.
        game.Reader.AwaitHint();
        Assert.True(game.Player.Sees(key), key);
        Assert.Equal(paused ? 0f : 1f, game.World.Time.Scale);
        game.Reader.TurnPage();
    }
}
