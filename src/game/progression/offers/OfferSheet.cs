using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Offers;

/// <summary>The offerwall, whose one offer is to read the angler's code. It pays once.</summary>
public sealed class OfferSheet : RewardSheet
{
    public const string Offer = "anglers-code";
    public const int Gold = 1000;

    public Button acceptButton = null!;

    public override void Show()
    {
        (acceptButton.Interactable, status.Key) = (!Client.IsOfferPaid, Client.IsOfferPaid ? "OfferDone" : "OfferOpen");
        Open();
    }

    public void OnAccept()
    {
        acceptButton.Interactable = false;
        Earn(Gold, Offer);
    }

    protected override void OnEarnAnswered(bool isEarned) => acceptButton.Interactable = !isEarned;
}
