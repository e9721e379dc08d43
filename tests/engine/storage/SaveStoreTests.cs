/*
 * Checks what a save store keeps on disk and what it makes of files that are damaged, oversized,
 * locked by another password or blocked. Most tests start from SaveTwoVersions, damage or open the
 * folder in some way, and then compare its raw bytes or read the gold through Reopen. Gold tells
 * the files apart: 2 comes from the current file, 1 from the previous one.
 */
using System.Text;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;

namespace BassFishing.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("secret")]
    [InlineData(null)]
    public void Values_come_back_typed_and_are_legible_only_without_a_password(string? password)
    {
        using (var written = folder.Open(password))
        {
            // A number of this size would lose its last digits if it passed through a double on
            // the way.
            written.Values.Save("silver", long.MaxValue);
            written.Values.Save("wind", new Vector3(0.1f, 0f, -3.5f));
            written.Values.Save("owned", new Dictionary<string, int> { ["krot  g"] = 2, ["ルアー\""] = 0 });
        }

        using var store = folder.Open(password);
        Assert.Equal(long.MaxValue, store.Values.Load<long>("silver"));
        Assert.Equal(new Vector3(0.1f, 0f, -3.5f), store.Values.Load<Vector3>("wind"));
        Assert.Equal(new() { ["krot  g"] = 2, ["ルアー\""] = 0 }, store.Values.Load<Dictionary<string, int>>("owned"));
        Assert.Throws<InvalidDataException>(() => store.Values.Load<bool>("silver"));
        Assert.Throws<InvalidDataException>(() => store.Values.Load<int>("gold"));
        // Latin-1 turns every byte into one character, so even encrypted bytes can be searched for
        // the key's name.
        Assert.Equal(password is null, Encoding.Latin1.GetString(folder.Contents()["save"]).Contains("silver"));
    }

    [Fact]
    public void Nothing_is_written_before_a_commit_or_without_a_change()
    {
        SaveTwoVersions();
        var before = folder.Contents();
        using var store = folder.Open();

        store.Values.Save("gold", 2);
        store.Flush();
        store.Values.Save("gold", 3);

        // Gold was 2 already, so the flush had nothing to write, and the 3 is not yet committed.
        // The comparison has to come before the store is disposed, since disposing writes what is
        // pending.
        Assert.Equal(before, folder.Contents());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("altered")]
    public void A_damaged_file_is_set_aside_untouched_and_the_one_before_takes_its_place(string damage)
    {
        SaveTwoVersions();
        var bytes = folder.Contents()["save"];
        // Truncation takes off just the last byte, and the altered file differs by a single bit in
        // its third byte from the end, so neither shows in a rough look at the file.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "truncated" => bytes[..^1],
            "zero-filled" => new byte[bytes.Length],
            _ => [.. bytes[..^3], (byte)(bytes[^3] ^ 1), .. bytes[^2..]],
        };
        File.WriteAllBytes(folder.File.CurrentPath, damaged);
        // The name is taken, so the damaged file must go to number 2 instead of overwriting this
        // one.
        File.WriteAllText(folder.File.CurrentPath + ".damaged-1", "from an earlier accident");

        Assert.Equal((SaveCondition.Restored, 1), Reopen());
        // The first opening also put the restored version in place as the current file, so the
        // second finds nothing wrong.
        Assert.Equal((SaveCondition.Intact, 1), Reopen());
        Assert.Equal(damaged, folder.Contents()["save.damaged-2"]);
    }

    [Theory]
    [InlineData(false, SaveCondition.Restored)]
    [InlineData(true, SaveCondition.Unreadable)]
    public void A_file_too_large_to_be_a_save_is_passed_over_like_a_damaged_one(bool isPrevious, SaveCondition condition)
    {
        SaveTwoVersions();
        File.WriteAllText(folder.File.CurrentPath, "damaged");
        // The length is one byte more than an int can count, so the file cannot be read into a
        // single array. With the huge file as the current one, the previous still serves; with it
        // as the previous one, the current holds only the word written above and nothing is left
        // to restore.
        using (var huge = File.OpenWrite(isPrevious ? folder.File.PreviousPath : folder.File.CurrentPath))
            huge.SetLength(int.MaxValue + 1L);

        using var store = folder.Open();

        Assert.Equal(condition, store.Condition);
    }

    [Fact]
    public void No_byte_of_a_file_can_change_unnoticed()
    {
        SaveTwoVersions();
        File.Delete(folder.File.PreviousPath);
        var good = folder.Contents()["save"];

        // Each round starts from the good bytes, so exactly one bit is wrong at a time. With the
        // previous file gone, there is nothing to restore and the damage has to show as
        // Unreadable.
        Assert.All(Enumerable.Range(0, good.Length), at =>
        {
            File.WriteAllBytes(folder.File.CurrentPath, [.. good[..at], (byte)(good[at] ^ 1), .. good[(at + 1)..]]);
            using var store = folder.Open();
            Assert.Equal(SaveCondition.Unreadable, store.Condition);
        });
    }

    [Fact]
    public void Under_a_wrong_password_every_file_stays_until_the_store_starts_anew()
    {
        SaveTwoVersions();
        var before = folder.Contents();
        using var store = folder.Open("wrong");
        store.Values.Save("gold", 500);

        store.Flush();
        Assert.Equal(before, folder.Contents());

        store.StartAnew();
        store.Flush();
        store.Values.Save("gold", 501);
        store.Flush();
        // Starting anew moves both files aside rather than deleting them, and two further saves
        // leave them as they were, so the right password could still open them.
        Assert.Equal(before["save"], folder.Contents()["save.damaged-1"]);
        Assert.Equal(before["save.previous"], folder.Contents()["save.previous.damaged-1"]);
        Assert.Equal((SaveCondition.Intact, 501), Reopen("wrong"));
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_made_up_for()
    {
        SaveTwoVersions();
        var failures = 0;
        using (var store = folder.Open())
        {
            store.WriteFailed += () => failures++;
            // A directory under the draft's name keeps the draft from being written. It has to go
            // before the store is disposed, because that is when the failed 3 is written after
            // all.
            var obstacle = Directory.CreateDirectory(folder.File.DraftPath);
            store.Values.Save("gold", 3);
            store.Flush();
            Assert.Equal((SaveCondition.Intact, 2), Reopen());
            obstacle.Delete();
        }

        Assert.Equal(1, failures);
        Assert.Equal((SaveCondition.Intact, 3), Reopen());
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_previous_version()
    {
        SaveTwoVersions();
        using (var store = folder.Open())
            store.Delete();

        Assert.Empty(folder.Contents());
    }

    [Fact]
    public void A_folder_takes_one_game_at_a_time()
    {
        using (new FolderLock(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new FolderLock(folder.Path)).Message);

        new FolderLock(folder.Path).Dispose();
    }

    /// <summary>
    /// Leaves gold 1 in the previous file and gold 2 in the current one. The commit makes the first
    /// version a file of its own; the second is written when the store is disposed.
    /// </summary>
    void SaveTwoVersions()
    {
        using var store = folder.Open();
        store.Values.Save("gold", 1);
        store.Commit();
        store.Values.Save("gold", 2);
    }

    (SaveCondition, int Gold) Reopen(string password = "secret")
    {
        using var store = folder.Open(password);
        return (store.Condition, store.Values.Load<int>("gold"));
    }
}
