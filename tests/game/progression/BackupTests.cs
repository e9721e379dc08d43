/*
 * Plays the backup panel of the main menu by taps and checks what ends up in the record, in the
 * cloud, on the disk and in the log. On and AtThePanel start a game; BackUp, Restore and Transfer
 * then tap through one task each and need the panel to be open already. BackUp and Restore also
 * dismiss the closing notice, while Transfer leaves that to its caller. Tests that write a record
 * straight to the cloud call BackUp first, because that signs the player in. Reopen restarts the
 * game, so a record checked after it has been through the save.
 */
using BassFishing.Engine.Storage;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Progression.Cloud;
using BassFishing.Playtest;
using static BassFishing.Game.Tests.Core.KeptSaveTests;

namespace BassFishing.Game.Tests.Progression;

public sealed class BackupTests
{
    [Fact]
    public void Two_devices_on_one_server_see_each_other_and_transfer_progress_once_a_month()
    {
        using var server = new TestServer();
        using var first = On(server, "Aiko", new() { Level = 31, Silver = 777 });
        // The second device starts with a trophy of its own, which has to be gone once the first
        // device's record replaces the whole of this one.
        using var second = On(server, "Bruno", new() { Edit = data => data.trophyHistory = ["0:Jan. 2027"] });
        foreach (var (game, ounces) in new[] { (first, 40), (second, 20) })
        {
            TournamentTests.TapTournament(game);
            TournamentTests.FishOut(game, ounces);
        }
        // The first device came back from fishing before the second had fished at all, so it needs
        // a new start to load a board with both names.
        first.Reopen();
        Assert.True(first.Player.Sees("Bruno") && second.Player.Sees("Aiko"));

        first.Player.Tap("BackupButton");
        BackUp(first);
        first.Player.Tap("BackupCopy");
        var id = first.Device.Clipboard;
        // The trophy list is opened once before the transfer, so the check further down would also
        // catch a list that still shows what it was first built with.
        second.Player.Tap("TrophyButton");
        second.Player.Tap("CloseButton");
        second.Player.Tap("BackupButton");
        // The spaces around the id stand for careless pasting. The saved userID is later compared
        // with the bare id, so they must be trimmed.
        Transfer(second, $" {id} ");
        second.DismissNotice("CloudLoadSucceed");
        second.Player.Tap("CloseButton");
        Assert.Contains("31", second.Player.VisibleTexts);
        second.Player.Tap("TrophyButton");
        second.Await("NoTrophy");
        Assert.False(second.Player.Sees("Jan. 2027"));

        second.Reopen();
        Assert.Equal((id, 31, 777), (second.Record.userID, second.Record.playerLevel, second.Record.Doller));
        Assert.Empty(second.Record.trophyHistory);

        // The same id is used again within the month, which is refused: the third device keeps its
        // empty userID and level 1.
        using var third = On(server, "Cleo", new());
        third.Player.Tap("BackupButton");
        Transfer(third, id);
        third.DismissNotice("RecoverDataExpire");
        Assert.Equal(("", 1), (third.Record.userID, third.Record.playerLevel));
        // Neither log may hold the id or a piece of the record itself; lureHas begins a key of the
        // record's JSON.
        Assert.DoesNotContain(first.Log.Lines.Concat(second.Log.Lines), line => line.Contains(id) || line.Contains("lureHas"));
    }

    [Fact]
    public void With_the_server_stopped_every_task_ends_in_its_warning_and_nothing_is_lost()
    {
        using var server = new TestServer();
        using var game = On(server, "Aiko", new() { Silver = 777 });
        game.Player.Tap("BackupButton");
        // The server stops after the panel has opened, so the failure falls in the sign-in that
        // the first backup needs.
        server.Stop();
        BackUp(game, "CloudLoginError");
        Assert.Equal("", game.Record.userID);

        server.Start();
        BackUp(game);
        var (id, savedAt) = (game.Record.userID, game.Record.lastSavedTime);
        server.Stop();
        // The cloud holds 777 and the device now 5. The failed load must leave the 5 alone, and
        // the restore at the end must bring 777, which also shows that the failed save changed
        // nothing in the cloud.
        game.Record.Doller = 5;
        BackUp(game, "CloudDataSaveError");
        Restore(game, "CloudLoadError");
        Transfer(game, "someone-else");
        game.DismissNotice("CloudLoadError");
        Assert.Equal((id, savedAt, 5), (game.Record.userID, game.Record.lastSavedTime, game.Record.Doller));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(id) || line.Contains("someone-else"));

        server.Start();
        Restore(game, "CloudLoadSucceed");
        Assert.True(game.Player.Sees("777 S"));
    }

    [Fact]
    public void A_mistyped_transfer_does_not_keep_the_player_from_backing_up()
    {
        using var game = AtThePanel();
        // Without an id there is nothing to load or copy, so both taps must leave the clipboard
        // empty and raise no cover.
        game.Player.Tap("BackupLoad");
        game.Player.Tap("BackupCopy");
        Assert.Equal(("", false), (game.Device.Clipboard, game.IsCovered));
        Transfer(game, "nobody");
        game.DismissNotice("CloudLoadError");

        game.SetClock(new(2027, 4, 10, 9, 7, 3));
        BackUp(game);
        // The backup has to take the id of the signed-in cloud user and not the mistyped "nobody".
        Assert.Equal(CloudAuthManager.Instance.UserId, game.Record.userID);
        // Day comes before month and nothing is padded with zeros: 10 April, 09:07:03 reads
        // 10/4/2027 9:7:3.
        Assert.True(game.Player.Sees("10/4/2027 9:7:3"));
    }

    [Fact]
    public void A_first_backup_that_fails_adopts_no_id()
    {
        using var game = AtThePanel();
        // Only the write fails, so the sign-in succeeds and an id is already known when the backup
        // breaks off. It must still not be saved.
        game.Network.Fail(Request.CloudWrite);

        BackUp(game, "CloudDataSaveError");
        game.Reopen();

        Assert.Equal("", game.Record.userID);
        game.Player.Tap("BackupButton");
        Assert.True(game.Player.Sees("NoIDYet"));
    }

    /// <summary>
    /// An empty id and ids with a slash cannot name a record under users/. The last case is the
    /// player's own id once its spaces are trimmed.
    /// </summary>
    [Theory]
    [InlineData("", "CloudLoadError")]
    [InlineData("../users/x", "CloudLoadError")]
    [InlineData("a/b", "CloudLoadError")]
    [InlineData(" mine ", "AlreadyAffectedID")]
    public void An_id_that_cannot_be_used_is_refused_without_a_request(string typed, string warning)
    {
        using var game = AtThePanel(data => data.userID = "mine");
        // Requests made while the menu started are cleared away, so the empty list speaks for the
        // submit alone. Submit is used instead of Transfer because the refusal comes before any
        // question to confirm.
        game.Network.Requests.Clear();
        Submit(game, typed);
        game.DismissNotice(warning);
        Assert.Empty(game.Network.Requests);
    }

    /// <summary>
    /// The cases are valid JSON of the wrong shape: a list, a bare null, and an object whose
    /// members hold a string and a null. The word "secret" lets the test search the log for leaked
    /// content.
    /// </summary>
    [Theory]
    [InlineData("[\"secret\"]")]
    [InlineData("null")]
    [InlineData("{\"lureHas_Hard\":\"secret\",\"tackleSlots\":null}")]
    public void A_record_that_does_not_read_is_a_failed_load(string json)
    {
        using var game = AtThePanel();
        BackUp(game);
        // Assert.True serves as the callback, so a write answered with false fails the test.
        CloudAuthManager.Instance.Write("users/broken", json, Assert.True);
        Transfer(game, "broken");
        game.DismissNotice("CloudLoadError");
        Assert.NotEqual("broken", game.Record.userID);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void A_transfer_stands_when_its_write_back_fails()
    {
        using var game = AtThePanel(data => data.currentCategory = 2);
        var id = BackUpAndStartAfresh(game, data => data.currentCategory = 0);
        // The load goes through but the write after it gets no answer. The transfer must still be
        // reported as done and survive the restart.
        game.Network.Hang(Request.CloudWrite);
        Transfer(game, id);
        game.DismissNotice("CloudLoadSucceed");
        game.Reopen();
        Assert.Equal((id, 2), (game.Record.userID, game.Record.currentCategory));
    }

    [Fact]
    public void A_kept_cloud_record_is_taken_over_whole()
    {
        using var game = AtThePanel();
        BackUp(game);
        CloudAuthManager.Instance.Write("users/kept", File.ReadAllText(KeptFiles.PathOf("veteran-cloud.json")), Assert.True);
        Transfer(game, "kept");
        game.DismissNotice("CloudLoadSucceed");

        var record = game.Record;
        Assert.Equal(("kept", 27, 0, 8, 2),
            (record.userID, record.playerLevel, record.expOnLevel, record.dayFromInstall, record.currentCategory));
        Assert.Equal((131556L, 1289L, true), (record.Doller, record.Gold, record.Liked));
        Assert.Equal(["0:Nov. 2026", "1:Feb. 2027"], record.trophyHistory);
        Assert.Equal([2, 26, 28, 39], game.Achievements);
        AssertAllTheTackle(record);
        Assert.Equal(3, record.SettedRig["S-tail mb"]);
        Assert.Equal(("MS-PRO", "PE-b 2lb", "S-tail mb"), MainTackle(record.tackleSlots));
    }

    [Fact]
    public void A_transfer_is_on_the_disk_before_the_record_is_marked_as_taken()
    {
        using var game = AtThePanel(data => data.playerLevel = 31);
        var id = BackUpAndStartAfresh(game, data => data.playerLevel = 1);
        (string, int)? onDisk = null;
        // The handler runs as a request is being sent. It yields null until the first CloudWrite,
        // and ??= then keeps that first reading, so later writes cannot hide a save that came too
        // late.
        game.Network.Sending += request => onDisk ??= request == Request.CloudWrite ? OnDisk() : null;

        Transfer(game, id);
        game.DismissNotice("CloudLoadSucceed");

        Assert.Equal((id, 31), onDisk);

        (string, int) OnDisk()
        {
            // A second store is opened on the save file, so the values are those on the disk and
            // not those the running game holds in memory.
            using var reader = new SaveStore(LocalSave.FileOf(game.World.Options), game.Log);
            return (reader.Values.Load<string>("userID"), reader.Values.Load<int>("playerLevel"));
        }
    }

    /// <summary>
    /// Each name gets settings of its own on the shared server, and Alone() keeps the rivals off
    /// the boards.
    /// </summary>
    static Playthrough On(TestServer server, string name, PreparedSave save) =>
        TestGame.AtTheMenu(save, new() { Settings = server.SettingsFor(name).Alone() });

    static Playthrough AtThePanel(Action<QLMData>? edit = null)
    {
        var game = TestGame.AtTheMenu(new() { Edit = edit });
        game.Player.Tap("BackupButton");
        game.Run(0.5.Seconds());
        return game;
    }

    static void BackUp(Playthrough game, string notice = "CloudDataSaveSucceed")
    {
        game.Player.Tap("BackupSave");
        game.DismissNotice(notice);
    }

    /// <summary>Backs up, then stands for another device that has never backed up and holds less, back on the panel.</summary>
    static string BackUpAndStartAfresh(Playthrough game, Action<QLMData> lessen)
    {
        BackUp(game);
        var id = game.Record.userID;
        // With its old userID the device would be refused as already using that id, so the id is
        // cleared before the record is lessened.
        game.Record.userID = "";
        lessen(game.Record);
        game.Player.Tap("CloseButton");
        game.Player.Tap("BackupButton");
        return id;
    }

    static void Restore(Playthrough game, string notice)
    {
        game.Player.Tap("BackupLoad");
        game.Player.Tap("BtnYes");
        game.DismissNotice(notice);
    }

    /// <summary>
    /// Stops before the question to confirm, so that refusals which never reach it can be tested
    /// too.
    /// </summary>
    static void Submit(Playthrough game, string id)
    {
        game.Player.Tap("Input");
        game.Player.Type(id);
        game.Player.Tap("BackupTake");
    }

    static void Transfer(Playthrough game, string id)
    {
        Submit(game, id);
        game.Player.Tap("BtnYes");
    }
}
