using BassFishing.Game.AppShell.Services;

namespace BassFishing.Game.Progression.Offers;

/// <summary>The offerwall service as the game meets it: requests, and the events that answer them. Its sheets lie below it.</summary>
public sealed class OfferwallClient : Component
{
    const string Currency = "Gold";

    public required VideoSheet video;
    public required OfferSheet offers;

    /// <summary>Who is told of the events; nobody while null.</summary>
    public OfferwallListener? Listener { get; set; }

    public bool IsConnected { get; private set; }

    /// <summary>As of the last request for content.</summary>
    internal bool IsOfferPaid { get; private set; }

    OnlineServices Online => World.Service<OnlineServices>();

    /// <param name="key">The service runs on the device, and takes any.</param>
    public void Connect(string key) => Online.Ask(Request.ConnectOfferwall, _ => Online.Offerwall.BalanceAsync(), answer =>
    {
        IsConnected = answer.Succeeded;
        if (IsConnected)
            Listener?.HandleConnectSuccess();
        else
            Listener?.HandleConnectFailure();
    });

    public Placement CreatePlacement(string name) => new(this, name, name == Placement.Video ? video : offers);

    /// <summary>A query that fails is logged and never answered.</summary>
    public void GetCurrencyBalance() => Online.Ask(Request.OfferwallBalance, _ => Online.Offerwall.BalanceAsync(), answer =>
    {
        if (answer.Succeeded)
            Listener?.HandleGetCurrencyBalanceResponse(Currency, answer.Value);
    });

    public void SpendCurrency(int amount, Action<bool> onSpent) =>
        Online.Ask(Request.OfferwallSpend, _ => Online.Offerwall.SpendAsync(amount), answer => onSpent(answer.Succeeded));

    internal void RequestContent(Placement placement) =>
        Online.Ask(Request.OfferwallContent, _ => Online.Offerwall.HasPaidAsync(OfferSheet.Offer), answer =>
        {
            if (!answer.Succeeded)
            {
                Listener?.HandlePlacementRequestFailure(placement, answer.Error.Message);
                return;
            }
            (placement.IsContentReady, IsOfferPaid) = (true, answer.Value);
            Listener?.HandlePlacementRequestSuccess(placement);
            Listener?.HandlePlacementContentReady(placement);
        });

    internal void ShowContent(Placement placement)
    {
        placement.IsContentReady = false;
        placement.Content.Show();
        Listener?.HandlePlacementContentShow(placement);
    }

    internal void Earn(int amount, string? offer, Action<bool> onEarned) =>
        Online.Ask(Request.OfferwallEarn, _ => Online.Offerwall.EarnAsync(amount, offer), answer =>
        {
            if (answer.Succeeded)
                Listener?.HandleEarnedCurrency(Currency, amount);
            onEarned(answer.Succeeded);
        });

    internal void OnDismissed() => Listener?.HandlePlacementContentDismiss();
}
