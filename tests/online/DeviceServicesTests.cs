/*
 * Tests the services that keep their data in a SQLite file on the device: the sandbox store, the
 * offerwall and the shared services for sign-in, scores and records. All are built over one
 * Database, which opens its file at the first request, so a test can first put an old, ruined or
 * damaged file in its place. Fill and Damage prepare such files. The damage tests then check that
 * the bad file is kept under another name and that the request is answered from a new one.
 */
using BassFishing.Online.Contracts;
using BassFishing.Online.Sqlite;
using Microsoft.Data.Sqlite;
using static BassFishing.Online.Tests.SharedServicesContract;

namespace BassFishing.Online.Tests;

public sealed class DeviceServicesTests : IDisposable
{
    /// <summary>
    /// SQLite's default page size, by which Damage picks the pages it spoils. If the files had
    /// another size, it would hit other places.
    /// </summary>
    const int Page = 4096;
    /// <summary>
    /// Must stay the board that the stored fixture holds a score on, or the test of the earlier
    /// version's file finds none.
    /// </summary>
    const string Board = "kmr-2027-03-open";

    readonly ScratchFolder folder = new();
    readonly Database database;

    /// <summary>
    /// Does not touch the file yet: tests put their own there afterwards, and File.Copy would throw
    /// if one already existed.
    /// </summary>
    public DeviceServicesTests() => database = new(folder.File("online.db")) { SetsDamagedFileAside = true };

    public void Dispose()
    {
        // The database is closed first, so that it no longer holds its file when the folder goes.
        database.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task The_store_sells_its_own_products_any_number_of_times()
    {
        var store = new SandboxStore(database, [new("gold100", "$0.99")]);

        Assert.Equal([new("gold100", "$0.99")], await store.LoadProductsAsync(["gold100", "gold7"]));
        Assert.Equal(TransactionState.Purchased, (await store.BuyAsync("gold100")).State);
        await store.BuyAsync("gold100");
        await Refused(ServiceError.Malformed, store.BuyAsync("gold7"));
        // The refused purchase of an unknown product in between leaves no transaction behind, so
        // the numbers are just 1 and 2.
        Assert.Equal([1, 2], (await store.RestoreAsync()).Select(transaction => transaction.Number));
    }

    /// <summary>
    /// Earnings without a name add up each time, 20 and 20, while a named offer counts once: the
    /// second "welcome" returns the same 1040 as the first. Spending it all gives 0, a second
    /// spending is refused, and the offer still counts as paid.
    /// </summary>
    [Fact]
    public async Task An_offer_pays_once_and_gold_is_spent_once()
    {
        var offerwall = new Offerwall(database);
        await offerwall.EarnAsync(20);
        await offerwall.EarnAsync(20);
        Assert.False(await offerwall.HasPaidAsync("welcome"));
        await offerwall.EarnAsync(1000, "welcome");

        Assert.Equal(1040, await offerwall.EarnAsync(1000, "welcome"));
        Assert.Equal(0, await offerwall.SpendAsync(1040));
        await Refused(ServiceError.Malformed, offerwall.SpendAsync(1040));
        Assert.True(await offerwall.HasPaidAsync("welcome"));
    }

    /// <summary>
    /// The device's file as an earlier version wrote it (fixtures/online.db): Ann with a score of 640 on March's Open board, a
    /// cloud user holding a record, a bought pack and the welcome offer paid.
    /// </summary>
    [Fact]
    public async Task A_file_written_by_an_earlier_version_keeps_everything_it_holds()
    {
        const string Ann = "99f838546f261f2081aa3ea221856f9bf9b9b591bb06d0e277fb3339d789c484";
        const string Cloud = "3722e373d4a4a3cbda1e9efde5a68b46b660d8bdd5673cc513375c34d649dea1";
        const string CloudUser = "1d3cf1dccc4f8df945e708c1";
        File.Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "online.db"), folder.File("online.db"));
        var services = new SqliteServices(database);

        Assert.Equal("Ann", (await services.SignInAsync(Ann, "Ann")).Player.Name);
        Assert.Equal(640, (await services.LoadScoresAsync(Ann, Board, ScoreRange.Top, 10)).Own?.Value);
        Assert.Equal(CloudUser, (await services.SignInAnonymouslyAsync(Cloud)).UserId);
        Assert.Equal("{\"playerLevel\":12}", (await services.ReadAsync(Cloud, $"users/{CloudUser}")).Json);
        await services.WriteAsync(Cloud, $"users/{CloudUser}", "{\"playerLevel\":13}");
        Assert.Equal([1], (await new SandboxStore(database, [new("gold100", "$0.99")]).RestoreAsync()).Select(bought => bought.Number));
        Assert.True(await new Offerwall(database).HasPaidAsync("welcome"));
        // This database sets a damaged file aside and starts afresh, so the absence of that copy
        // shows that the old file itself was taken over.
        Assert.False(File.Exists(folder.File("online.db.damaged")));
    }

    [Fact]
    public async Task A_damaged_database_stops_a_server_but_not_a_game()
    {
        const string Rubbish = "This was a database once, before something wrote over it.";
        File.WriteAllText(folder.File("online.db"), Rubbish);
        // Opened without setting damaged files aside, as a server does. It has to be asked first,
        // because the game's database then moves the rubbish away.
        using var servers = new Database(folder.File("online.db"));

        await Refused(ServiceError.Unavailable, servers.OpenAsync());
        await new SqliteServices(database).SignInAsync(null, "Ann");

        Assert.Equal(Rubbish, File.ReadAllText(folder.File("online.db.damaged")));
    }

    [Theory]
    [InlineData("sign-in", "Ann")]
    [InlineData("purchases", "0")]
    [InlineData("offerwall", "0")]
    public async Task Damage_deep_in_the_file_sets_it_aside_at_the_first_request_which_is_answered_afresh(
        string first, string answer)
    {
        var file = folder.File("online.db");
        // Fill closes its own database before it returns, so Damage works on a finished file and
        // the tested database meets it unopened.
        await Fill(file);
        var bytes = Damage(file);
        var setAside = 0;
        database.DamagedFileSetAside += () => setAside++;

        var answered = first switch
        {
            "sign-in" => (await new SqliteServices(database).SignInAsync(null, "Ann")).Player.Name,
            "purchases" => (await new SandboxStore(database, []).RestoreAsync()).Count.ToString(),
            _ => (await new Offerwall(database).BalanceAsync()).ToString(),
        };

        Assert.Equal(answer, answered);
        // Returns 5 and not 25: the 20 that Fill earned went with the old file, and the new one
        // takes writes.
        Assert.Equal(5, await new Offerwall(database).EarnAsync(5));
        Assert.Equal(1, setAside);
        // The copy must match the damaged file byte for byte, so nothing may have been repaired or
        // written before it was moved.
        Assert.Equal(bytes, File.ReadAllBytes(folder.File("online.db.damaged")));
    }

    [Fact]
    public async Task Damage_that_comes_about_after_opening_sets_the_file_aside_at_the_request_that_meets_it()
    {
        var file = folder.File("online.db");
        await Fill(file);
        var offerwall = new Offerwall(database);
        // Opens the file while it is still sound, so the damage below happens under a live
        // connection.
        Assert.Equal(20, await offerwall.BalanceAsync());
        var setAside = 0;
        database.DamagedFileSetAside += () => setAside++;

        Damage(file);
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            // Another writer makes the open connection read the file again.
            other.Open();
            using var write = new SqliteCommand("INSERT INTO offerwall (amount) VALUES (1)", other);
            write.ExecuteNonQuery();
        }

        Assert.Equal("Ann", (await new SqliteServices(database).SignInAsync(null, "Ann")).Player.Name);
        // The offerwall was made before the swap, yet it reads 0 from the new file, so services
        // must not hold on to the old connection.
        Assert.Equal((1, 0), (setAside, await offerwall.BalanceAsync()));
    }

    /// <summary>Turns every 97th byte of the third to the eighth page.</summary>
    static byte[] Damage(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // Below eight pages the loop would run past the end of the array.
        Assert.True(bytes.Length >= 8 * Page);
        // Starts at byte 8192, which leaves the first two pages and the file header whole, so the
        // file still passes for a database when opened. A step of 97 hits each of the six pages
        // about 42 times, and flipping all bits changes every byte it meets.
        for (var at = 2 * Page; at < 8 * Page; at += 97)
            bytes[at] ^= 0xFF;
        // Overwrites the file in place and shares it for reading and writing, because one test
        // does this while its database is open.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(bytes);
        return bytes;
    }

    /// <summary>Gives every table rows, and the cloud a value long enough to spread the file over many pages.</summary>
    static async Task Fill(string file)
    {
        using var filled = new Database(file);
        var shared = new SqliteServices(filled);
        await shared.ReportScoreAsync((await shared.SignInAsync(null, "Ann")).Token, Board, 30);
        await shared.WriteAsync((await shared.SignInAnonymouslyAsync(null)).Token, "users/a", $"\"{new string('a', 9000)}\"");
        await new SandboxStore(filled, [new("gold100", "$0.99")]).BuyAsync("gold100");
        await new Offerwall(filled).EarnAsync(20);
    }
}
