using BassFishing.Online.Contracts;

namespace BassFishing.Online.Sqlite;

/// <summary>A store that charges nothing and keeps the receipts. It always runs on the device.</summary>
public sealed class SandboxStore(Database database, IReadOnlyList<StoreProduct> catalogue)
{
    /// <summary>Those of the products that the store sells.</summary>
    public Task<StoreProduct[]> LoadProductsAsync(IReadOnlyCollection<string> ids) =>
        database.Transact(_ => catalogue.Where(product => ids.Contains(product.Id)).ToArray());

    public Task<StoreTransaction> BuyAsync(string productId) => database.Transact(sql =>
    {
        Limits.Require(catalogue.Any(product => product.Id == productId), "product");
        var receipt = sql.Number($"INSERT INTO purchases (product) VALUES ({productId}) RETURNING id");
        return new StoreTransaction(productId, TransactionState.Purchased, VerificationState.Verified, receipt!.Value);
    });

    /// <summary>Every earlier purchase, oldest first.</summary>
    public Task<List<StoreTransaction>> RestoreAsync() => database.Transact(sql => sql.Rows(
        $"SELECT product, id FROM purchases ORDER BY id",
        row => new StoreTransaction(row.GetString(0), TransactionState.Restored, VerificationState.Verified, row.GetInt64(1))));
}
