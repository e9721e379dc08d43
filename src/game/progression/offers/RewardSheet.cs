using System.Globalization;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Sheets;

namespace BassFishing.Game.Progression.Offers;

/// <summary>A window of the offerwall service, in which gold can be earned into the service's balance.</summary>
public abstract class RewardSheet : Sheet
{
    /// <summary>Says what is to be earned, and then what came of it.</summary>
    public Label status = null!;

    protected OfferwallClient Client => Node.GetInParents<OfferwallClient>()!;

    public abstract void Show();

    public override void Close()
    {
        base.Close();
        Client.OnDismissed();
    }

    /// <param name="offer">Names an offer that pays only once.</param>
    protected void Earn(int gold, string? offer = null) => Client.Earn(gold, offer, isEarned =>
    {
        status.Text = string.Format(CultureInfo.InvariantCulture, World.Ui.Text(isEarned ? "RewardEarned" : "RewardFailed"), gold);
        OnEarnAnswered(isEarned);

        // Closed before the answer came, so the balance that was asked for then may have lacked this.
        if (!IsOpen)
            Client.OnDismissed();
    });

    protected virtual void OnEarnAnswered(bool isEarned) { }
}
