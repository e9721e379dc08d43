using BassFishing.Online.Contracts;
using BassFishing.Online.Sqlite;
using static BassFishing.Online.Tests.SharedServicesContract;

namespace BassFishing.Online.Tests;

public sealed class DeviceServicesTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Database database;

    public DeviceServicesTests() => database = new(folder.File("online.db")) { SetsDamagedFileAside = true };

    public void Dispose()
    {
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
        Assert.Equal([1, 2], (await store.RestoreAsync()).Select(transaction => transaction.Number));
    }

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

    [Fact]
    public async Task A_damaged_database_stops_a_server_but_not_a_game()
    {
        const string Rubbish = "This was a database once, before something wrote over it.";
        File.WriteAllText(folder.File("online.db"), Rubbish);
        using var servers = new Database(folder.File("online.db"));

        await Refused(ServiceError.Unavailable, servers.OpenAsync());
        await new SqliteServices(database).SignInAsync(null, "Ann");

        Assert.Equal(Rubbish, File.ReadAllText(folder.File("online.db.damaged")));
    }
}
