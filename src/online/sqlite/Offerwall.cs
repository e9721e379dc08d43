using BassFishing.Online.Contracts;

namespace BassFishing.Online.Sqlite;

/// <summary>The offerwall's account book: gold is earned into a balance, which the game collects. It always runs on the device.</summary>
public sealed class Offerwall(Database database)
{
    public Task<int> BalanceAsync() => database.Transact(Balance);

    /// <summary>Adds to the balance and answers it. A named offer pays only the first time.</summary>
    public Task<int> EarnAsync(int amount, string? offer = null) => database.Transact(sql =>
    {
        Limits.Require(amount > 0, "amount");
        sql.Execute($"INSERT OR IGNORE INTO offerwall (amount, offer) VALUES ({amount}, {offer})");
        return Balance(sql);
    });

    public Task<bool> HasPaidAsync(string offer) =>
        database.Transact(sql => sql.Number($"SELECT 1 FROM offerwall WHERE offer = {offer}") is not null);

    /// <summary>Takes from the balance and answers what is left. More than there is cannot be spent.</summary>
    public Task<int> SpendAsync(int amount) => database.Transact(sql =>
    {
        Limits.Require(amount > 0 && amount <= Balance(sql), "amount");
        sql.Execute($"INSERT INTO offerwall (amount) VALUES ({-amount})");
        return Balance(sql);
    });

    static int Balance(Transaction sql) => (int)sql.Number($"SELECT COALESCE(SUM(amount), 0) FROM offerwall")!.Value;
}
