/*
 * Puts each store request to the online services and hands the outcome to one caller. Init,
 * Purchase and Restore keep the caller's callback in a field and start the request; an OnDidFinish
 * method then turns the answer into a bool for that callback. Two product lists are kept: the one
 * Init builds from Params.skus decides what Purchase can find, and the one from the latest
 * successful load supplies prices and availability. Init therefore has to come before a purchase.
 * A second request of the same kind replaces the callback of the first.
 */
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;
using BassFishing.Online.Contracts;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Shop;

/// <summary>The in-app store: loads the gold packs' prices, and buys one once the player has confirmed the store's sheet.</summary>
public sealed class StoreListener : Component
{
    public required StoreSheet sheet;

    Callback_OnInitted? _onInittedEvent;
    Callback_OnPurchased? _onPurchsedEvent;
    Callback_OnRestored? _onRestoredEvent;
    /// <summary>
    /// Holds ids with empty prices. Until Init fills it, GetProduct finds nothing and Purchase
    /// reports failure.
    /// </summary>
    StoreProduct[] _products = [];
    /// <summary>
    /// Null until a load succeeds. A failed reload leaves the earlier list in place, so prices and
    /// availability outlast it.
    /// </summary>
    StoreProduct[]? _loadedProducts;

    public delegate void Callback_OnInitted(bool isSuccess);

    /// <summary>True and the product's id, or false and the empty text.</summary>
    public delegate void Callback_OnPurchased(bool isSuccess, string id);

    public delegate void Callback_OnRestored(bool isSuccess);

    OnlineServices Online => World.Service<OnlineServices>();

    public void Init(Callback_OnInitted onInittedEvent)
    {
        _onInittedEvent = onInittedEvent;
        // The list has to be built before the request, which sends its ids to the store.
        _products = [.. Params.skus.Select(id => new StoreProduct(id, ""))];
        RequestBillingProducts();
    }

    public void RequestBillingProducts() => Online.Ask(
        Request.LoadProducts,
        _ => Online.Store.LoadProductsAsync([.. _products.Select(product => product.Id)]),
        answer => OnDidFinishRequestForBillingProducts(answer.Value, answer.Error?.Message));

    public bool IsAvaillable() => IsAvailable() && CanMakePayments();

    /// <summary>The store counts as available once it has answered with its products.</summary>
    public bool IsAvailable() => _loadedProducts is not null;

    /// <summary>The sandbox takes no money, so there is nobody it must refuse.</summary>
    public bool CanMakePayments() => true;

    /// <summary>
    /// Reads the loaded list, not Init's, so the text is empty before the first successful load and
    /// for an id the store did not return.
    /// </summary>
    public string GetLocalizedPriceString(string id) => _loadedProducts?.FirstOrDefault(product => product.Id == id)?.PriceText ?? "";

    public StoreProduct? GetProduct(string id) => _products.FirstOrDefault(product => product.Id == id);

    public void Purchase(Callback_OnPurchased onPurchsedEvent, string id)
    {
        _onPurchsedEvent = onPurchsedEvent;
        if (GetProduct(id) is { } product)
            BuyProduct(product);
        else
            onPurchsedEvent(false, "");
    }

    /// <summary>
    /// The product's id must be in Params.skus, as its index there picks the amount from
    /// Params.purchaseGold: the third id goes with the third amount. Products found by GetProduct
    /// meet this.
    /// </summary>
    public void BuyProduct(StoreProduct product)
    {
        // Serves both ways to fail: a declined sheet, and an answer that is missing or names
        // another product.
        var failed = StoreTransaction.Failure(product.Id);
        sheet.Show(Params.purchaseGold[Array.IndexOf(Params.skus, product.Id)], GetLocalizedPriceString(product.Id), isConfirmed =>
        {
            if (isConfirmed)
                Online.Ask(Request.Buy, _ => Online.Store.BuyAsync(product.Id),
                    answer => OnDidFinishProductPurchase(answer.Value is { } sold && sold.ProductId == product.Id ? sold : failed));
            else
                OnDidFinishProductPurchase(failed);
        });
    }

    public void Restore(Callback_OnRestored onRestoredEvent)
    {
        _onRestoredEvent = onRestoredEvent;
        RestorePurchases();
    }

    public void RestorePurchases() => Online.Ask(
        Request.Restore, _ => Online.Store.RestoreAsync(), answer => OnDidFinishRestoringPurchases(answer.Value, answer.Error?.Message));

    /// <summary>Gold is used up as it is bought, so no product is ever owned.</summary>
    public bool IsProductPurchased(StoreProduct product) => false;

    /// <summary>
    /// An answer that arrives afterwards is still handled and logged, but the OnDidFinish methods
    /// then find no callback to invoke.
    /// </summary>
    public void ClearAllEventListeners() => (_onInittedEvent, _onPurchsedEvent, _onRestoredEvent) = (null, null, null);

    void OnDidFinishRequestForBillingProducts(StoreProduct[]? products, string? error)
    {
        Log.LogInformation("Billing products request finished. Error = {Error}.", error);
        if (products is not null)
        {
            _loadedProducts = products;
            Log.LogInformation("Totally {Count} billing products information were received. {Products}", products.Length, products);
        }
        _onInittedEvent?.Invoke(products is not null);
    }

    void OnDidFinishProductPurchase(StoreTransaction transaction)
    {
        if (KV_Plugin.Instance.isDebugMode)
            Log.LogInformation("Received product purchase response. {Transaction}", transaction);

        // Both conditions must hold. Only a verification state of Failed rules out a purchased
        // transaction; the id is passed on only with success.
        var isPaid = transaction is { State: TransactionState.Purchased, Verification: not VerificationState.Failed };
        _onPurchsedEvent?.Invoke(isPaid, isPaid ? transaction.ProductId : "");
    }

    void OnDidFinishRestoringPurchases(List<StoreTransaction>? transactions, string? error)
    {
        Log.LogInformation("Received restore purchases response. Error = {Error}.", error);
        if (transactions is not null && KV_Plugin.Instance.isDebugMode)
            Log.LogInformation("Count of transaction information received = {Count}. {Transactions}", transactions.Count, transactions);
        // An empty list is a success too, as only null counts as failure.
        _onRestoredEvent?.Invoke(transactions is not null);
    }
}
