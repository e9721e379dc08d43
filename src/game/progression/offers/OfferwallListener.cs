using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Offers;

/// <summary>Shows the offerwall and the rewarded video, and collects the gold that is earned there.</summary>
public sealed class OfferwallListener : KeptSingleton<OfferwallListener>
{
    const float PatienceSeconds = 10f;

    public required OfferwallClient service;

    /// <summary>The placements whose content is being waited for.</summary>
    readonly HashSet<Placement> awaited = [];

    Placement? offerwallPlacement;
    Placement? BannerAd;
    bool isSpending;

    public delegate void Callback_Earned(int amount);

    public event Callback_Earned? earnedEvent;

    /// <summary>
    /// Gold from the service has been added to the record and saved; it carries the record's gold that the player has not
    /// yet been shown. The menu tells the player and adds it to the wallet.
    /// </summary>
    public event Action<int>? EarnedGoldSaved;

    public bool isInitted { get; private set; }

    /// <summary>
    /// Gold that the player has been given and that the service may still be holding. It is saved with that gold, so that
    /// neither a second answer, nor a spend that fails, nor the end of the program gets it paid again.
    /// </summary>
    static int Unspent
    {
        get => DataManger.Instance.Stored.LoadOr(SaveKeys.OfferwallUnspent, 0);
        set => DataManger.Instance.Stored.Save(SaveKeys.OfferwallUnspent, Math.Max(value, 0));
    }

    public void Init()
    {
        if (service.IsConnected)
            KV_Plugin.Instance.OnOWInitComplete(true);
        else
            service.Connect(Params.offerwallID);
    }

    public void Show_Video() => Show(BannerAd);

    public void Show_Offer_Wall() => Show(offerwallPlacement);

    public void GetPendings() => service.GetCurrencyBalance();

    public void SpendCurrency(int amount)
    {
        isSpending = true;
        service.SpendCurrency(amount, isSpent =>
        {
            isSpending = false;
            if (isSpent)
                Unspent -= amount;
        });
    }

    public void ClearAllEventListeners() => earnedEvent = null;

    public void HandleGetCurrencyBalanceResponse(string currencyName, int balance)
    {
        Log.LogInformation("The offerwall holds {Balance} {Currency}", balance, currencyName);
        var data = DataManger.Instance;

        // During the launch there is no record to add to: the gold stays on the service until the menu asks.
        if (!data.isDataLoaded)
            return;
        var fresh = Math.Max(balance - Unspent, 0);
        Unspent = balance;
        if (balance <= 0)
            return;

        data.GAMEDATA.EarnOfferwallGold(fresh);
        data.SaveData();
        World.Service<SaveStore>().Flush();
        if (!isSpending)
            SpendCurrency(balance);
        if (data.GAMEDATA.gettedGolds > 0)
            EarnedGoldSaved?.Invoke(data.GAMEDATA.gettedGolds);
    }

    internal void HandleConnectSuccess()
    {
        GetPendings();
        isInitted = true;
        RequestPlacements();
        KV_Plugin.Instance.OnOWInitComplete(true);
    }

    internal void HandleConnectFailure() => KV_Plugin.Instance.OnOWInitComplete(isInitted = false);

    internal void HandlePlacementRequestSuccess(Placement placement) => Log.LogDebug("{Placement} answered", placement.Name);

    internal void HandlePlacementRequestFailure(Placement placement, string error) =>
        Log.LogWarning("{Placement} has no content: {Error}", placement.Name, error);

    internal void HandlePlacementContentReady(Placement placement) => Log.LogDebug("{Placement} is ready", placement.Name);

    internal void HandlePlacementContentShow(Placement placement) => Log.LogInformation("{Placement} is shown", placement.Name);

    internal void HandlePlacementContentDismiss() => GetPendings();

    internal void HandleEarnedCurrency(string currencyName, int amount)
    {
        Log.LogInformation("Earned {Amount} {Currency}", amount, currencyName);
        earnedEvent?.Invoke(amount);
    }

    protected override void OnEnable()
    {
        service.Listener = this;
        if (service.IsConnected)
            RequestPlacements();
    }

    protected override void OnDisable() => service.Listener = null;

    void RequestPlacements()
    {
        (BannerAd ??= service.CreatePlacement(Placement.Video)).RequestContent();
        (offerwallPlacement ??= service.CreatePlacement(Placement.Offers)).RequestContent();
    }

    void Show(Placement? placement)
    {
        if (!isInitted || placement is null)
            Log.LogError("The offerwall is not connected");
        else if (placement.IsContentReady && !awaited.Contains(placement))
            placement.ShowContent();
        else if (awaited.Add(placement))
            StartRoutine(ShowWhenReady(placement));
    }

    IEnumerable<Wait> ShowWhenReady(Placement placement)
    {
        placement.RequestContent();
        for (var waited = 0f; !placement.IsContentReady && waited <= PatienceSeconds; waited += Time.Delta)
            yield return Wait.NextFrame;
        if (placement.IsContentReady)
            placement.ShowContent();
        else
            Log.LogWarning("{Placement} show time up", placement.Name);
        awaited.Remove(placement);
    }
}
