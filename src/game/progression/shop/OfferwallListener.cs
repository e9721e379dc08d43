using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Shop;

// STANDIN(core): only connects; placements and the paying of the balance are to come.
public sealed class OfferwallListener : KV_SingletonBehaviour<OfferwallListener>
{
    OnlineServices Online => World.Service<OnlineServices>();

    public void Init() => Online.Ask(
        Request.ConnectOfferwall, _ => Online.Offerwall.BalanceAsync(), answer => KV_Plugin.Instance.OnOWInitComplete(answer.Succeeded));

    public void GetPendings() { }

    public void ClearAllEventListeners() { }
}
