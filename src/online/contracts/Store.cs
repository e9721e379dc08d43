namespace BassFishing.Online.Contracts;

/// <summary>Something the store sells, with its price as the player reads it.</summary>
public sealed record StoreProduct(string Id, string PriceText);

public enum TransactionState { Purchased, Failed, Restored, Refunded }

public enum VerificationState { NotChecked, Verified, Failed }

/// <summary>How a purchase went. The number is the store's receipt, 0 for one that did not go through.</summary>
public sealed record StoreTransaction(string ProductId, TransactionState State, VerificationState Verification, long Number)
{
    public static StoreTransaction Failure(string productId) => new(productId, TransactionState.Failed, VerificationState.NotChecked, 0);
}
