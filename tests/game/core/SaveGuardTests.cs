/*
 * Tests what happens to the save file when it is damaged, locked, sealed with another password, or
 * cannot be written, and when the game quits at an awkward moment. All tests share one Playthrough
 * at level 12, whose constructor commits a first save of 100, so that one further save leaves a
 * known earlier version behind. Restart closes the running game, runs the meanwhile callback on
 * the closed folder and starts again; it does not save by itself, which is why tests call Quit
 * where a save on leaving matters.
 */
using BassFishing.Content;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Progression.Levels;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Core;

public sealed class SaveGuardTests : IDisposable
{
    readonly Playthrough game = new(new() { Scene = SceneNames.Main, Prepare = new PreparedSave { Level = 12 }.WriteTo });
    readonly SaveFile file;

    /// <summary>
    /// Sets the baseline that the tests build on: a committed file with 100, which becomes the
    /// previous version as soon as a test saves again.
    /// </summary>
    public SaveGuardTests()
    {
        file = LocalSave.FileOf(game.World.Options);
        SaveSilver(100);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_save_is_reported_and_the_player_goes_on_from_the_one_before()
    {
        // Now the current file holds 200 and the previous one 100. Spoiling the current one must
        // therefore bring back 100, with level 12 intact.
        SaveSilver(200);
        game.Restart(meanwhile: () => File.WriteAllText(file.CurrentPath, "damaged"));

        game.RunUntil(() => game.Player.Sees("SaveRestored"), 10.Seconds());
        // The notice holds the launch until it is tapped, and the main scene loads after that.
        game.Player.Tap("Notice");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 10.Seconds());

        Assert.Equal((12, 100), (DataManger.Instance.GAMEDATA.playerLevel, DataManger.Instance.GAMEDATA.Doller));
    }

    [Fact]
    public void With_no_good_save_quitting_leaves_every_file_and_starting_anew_sets_them_aside()
    {
        var before = "";
        game.Restart(meanwhile: () =>
        {
            File.WriteAllText(file.CurrentPath, "current");
            File.WriteAllText(file.PreviousPath, "previous");
            // The snapshot is taken while no game runs, after both versions are spoilt, so any
            // later difference comes from the launch or from quitting.
            before = EveryFile();
        });

        Answer("Quit");
        Assert.True(game.World.HasQuit);
        game.Restart();
        // Compares after the second launch has started too, so neither the quit nor a fresh look
        // at the bad files may change a byte.
        Assert.Equal(before, EveryFile());
        Assert.Equal(("current", "previous"), (File.ReadAllText(file.CurrentPath), File.ReadAllText(file.PreviousPath)));

        Answer("SaveStartAnew");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 10.Seconds());
        // Restarting once more shows that the new level 1 record reached the disk and loads
        // without a question.
        game.Restart(SceneNames.Main);
        Assert.Equal(1, DataManger.Instance.GAMEDATA.playerLevel);
        // Both spoilt versions are kept under new names with their text unchanged. They are sorted
        // because the directory listing has no promised order.
        Assert.Equal(["current", "previous"], Directory.GetFiles(game.DataFolder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_launch_under_the_wrong_password_costs_neither_the_save_nor_the_sign_in()
    {
        var options = game.World.Options;
        var token = OnlineServices.Current.Tokens.Player;
        string[] before = [], after = [];
        game.Restart(SceneNames.Main, meanwhile: () =>
        {
            before = SealedFiles();
            // This second game opens the same folder, which works because the first one is closed
            // by now. It has to be disposed before the callback ends, or its lock would refuse the
            // restart.
            using (var mistaken = FishingGame.Create(options with { Settings = options.Settings.With("save:password", "wrong") }))
            {
                // The playthrough does not drive this game, so five seconds of frames are stepped
                // by hand, enough for its question to appear.
                for (var frame = 0; frame < 5 * GameTime.FramesPerSecond; frame++)
                    mistaken.Step();
                Assert.True(WaitAndCover.Instance.isYesNo);
                mistaken.Quit();
            }
            after = SealedFiles();
        });

        // Without a token to begin with, the comparison of tokens below would pass with two nulls
        // and prove nothing.
        Assert.NotNull(token);
        Assert.Equal(before, after);
        Assert.Equal((12, token), (DataManger.Instance.GAMEDATA.playerLevel, OnlineServices.Current.Tokens.Player));

        // Lists each save and sign-in file, with any sibling whose name starts the same, as its
        // path followed by its bytes in hex. One string per file makes a missing, added or altered
        // file show up in the comparison.
        string[] SealedFiles() =>
        [
            .. new[] { DataManger.DataFilename, SignInTokens.FileName }.SelectMany(name => Directory.GetFiles(game.DataFolder, name + "*"))
                .Order().Select(path => path + Convert.ToHexString(File.ReadAllBytes(path))),
        ];
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Tackle_fitted_since_the_last_save_is_kept_by_a_game_that_quits_in_good_order(bool quits, int line)
    {
        DataManger.Instance.GAMEDATA.tackleSlots[0].lineNum = 5;
        if (quits)
            game.World.Quit();

        game.Restart(SceneNames.Main);

        Assert.Equal(line, DataManger.Instance.GAMEDATA.tackleSlots[0].lineNum);
    }

    [Fact]
    public void Quitting_before_the_record_is_loaded_leaves_the_file_alone()
    {
        // Restarted without naming a scene, the game is still ahead of loading the record when it
        // quits. Saving at that point would put a blank record over the player's.
        game.Restart();
        var before = File.ReadAllBytes(file.CurrentPath);

        game.World.Quit();
        game.Restart();

        Assert.Equal(before, File.ReadAllBytes(file.CurrentPath));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_level_up_neither_loses_nor_doubles_the_experience()
    {
        // Enough for exactly two levels and 7 points over, from 12 to 14. After two seconds the
        // label shows 13, so the quit falls between the two steps, with part of the experience
        // still pending.
        DataManger.Instance.AddExp(Params.expToNext(12) + Params.expToNext(13) + 7);
        game.Run(2.Seconds());
        Assert.True(game.World.FindFirst<SetPlayerStats>() is { rankLb.Text: "13" });

        game.World.Quit();
        game.Restart(SceneNames.Main);
        // The pending part is paid out after the restart, so the test waits until none is left
        // before it compares.
        game.RunUntil(() => DataManger.Instance.GetExp() == 0, 10.Seconds());

        Assert.Equal((14, 7), (DataManger.Instance.GAMEDATA.playerLevel, DataManger.Instance.GAMEDATA.expOnLevel));
    }

    [Fact]
    public void A_failed_write_shows_a_warning()
    {
        // A folder in the place of the draft file makes the write fail.
        Directory.CreateDirectory(file.DraftPath);

        SaveSilver(200);

        game.RunUntil(() => game.Player.Sees("SaveWriteFailed"), 1.Seconds());
    }

    [Theory]
    [InlineData(true, "SaveDiskFull")]
    [InlineData(false, "SaveWriteFailed")]
    public void A_failed_write_blames_the_disk_space_only_when_the_disk_is_full(bool isDiskFull, string warning)
    {
        // Every write to this device runs out of room; a folder where the file should be is a refusal.
        if (isDiskFull)
            File.CreateSymbolicLink(file.DraftPath, "/dev/full");
        else
            Directory.CreateDirectory(file.DraftPath);

        SaveSilver(200);

        game.RunUntil(() => game.Player.Sees(warning), 1.Seconds());
        Assert.False(game.Player.Sees(isDiskFull ? "SaveWriteFailed" : "SaveDiskFull"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // The game of this fixture is still running and holds the folder's lock, so a second one
        // with the same options must throw on creation.
        var options = game.World.Options;

        Assert.Contains("already running", Assert.Throws<StartupException>(() => FishingGame.Create(options)).Message);
    }

    /// <summary>Every file but the lock that a running game holds.</summary>
    string EveryFile() => string.Join(" ", Directory.GetFiles(game.DataFolder).Where(path => !path.EndsWith(".lock")).Order()
        .Select(path => Path.GetFileName(path) + Convert.ToHexString(File.ReadAllBytes(path))));

    /// <summary>
    /// SaveData alone leaves the write for the end of the frame. Flush commits it at once, so the
    /// file is in place, or the failure known, without a step.
    /// </summary>
    void SaveSilver(long silver)
    {
        DataManger.Instance.GAMEDATA.Doller = silver;
        DataManger.Instance.SaveData();
        game.World.Service<SaveStore>().Flush();
    }

    /// <summary>
    /// Waits for the question about unreadable saves and taps one of its buttons; callers must have
    /// spoilt both versions first.
    /// </summary>
    void Answer(string button)
    {
        game.RunUntil(() => game.Player.Sees("SaveUnreadable"), 10.Seconds());
        game.Player.Tap(button);
    }
}
