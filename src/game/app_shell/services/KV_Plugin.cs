/*
 * Starts the outside services one after another at launch and keeps their listeners and results.
 * InitAll runs StartServices, where each step clears an isInitted flag, calls a listener's Init
 * and waits for the matching completion method to set the flag. Only the leaderboard's result
 * decides how the launch goes on; those of the store and offerwall are just recorded.
 */
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu.Launch;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Offers;
using BassFishing.Game.Progression.Shop;

namespace BassFishing.Game.AppShell.Services;

/// <summary>Holds the wrappers of the outside services for the whole run, and brings them up at launch.</summary>
public sealed class KV_Plugin : KeptSingleton<KV_Plugin>
{
    const float PauseAfterStep = 0.5f;

    public bool isDebugMode;
    public required StoreListener storeListener;
    public required LeaderboadListener readerboadListener;
    public required OfferwallListener owListener;
    public required WebViewListener webViewListener;
    public required SharingListener sharingListener;

    // "Initted" says that a service has answered its start-up request, "connected" what it answered.
    public bool isInitted_Store { get; private set; }
    public bool isConnected_Store { get; private set; }
    public bool isInitted_Leaderboad { get; private set; }
    public bool isConnected_Leaderboad { get; private set; }
    public bool isInitted_OW { get; private set; }
    public bool isConnected_OW { get; private set; }

    /// <summary>
    /// Call this while the loading menu exists: its instance is fetched once here and used by every
    /// step.
    /// </summary>
    public void InitAll() => StartRoutine(StartServices(LoadingMenuManager.Instance));

    /// <summary>
    /// A refusal gives (true, false), which still ends the wait in StartServices.
    /// </summary>
    public void OnStoreInitComplete(bool isSuccess) => (isInitted_Store, isConnected_Store) = (true, isSuccess);

    public void OnOWInitComplete(bool isSuccess) => (isInitted_OW, isConnected_OW) = (true, isSuccess);

    public void OnLeaderboadInitComplete(bool isSuccess) => (isInitted_Leaderboad, isConnected_Leaderboad) = (true, isSuccess);

    public void ClearAllCallbacks()
    {
        owListener.ClearAllEventListeners();
        storeListener.ClearAllEventListeners();
        readerboadListener.ClearAllEventListeners();
    }

    public void LoadScene(string sceneName)
    {
        // Drops the offerwall's listeners only; ClearAllCallbacks also covers the store and the
        // leaderboards.
        owListener.ClearAllEventListeners();
        World.LoadScene(sceneName);
    }

    IEnumerable<Wait> StartServices(LoadingMenuManager loading)
    {
        loading.SetProgress(1, "connecting to store");
        // Must come before Init: clearing it afterwards would erase an answer given during the
        // call, and the wait would never end.
        isInitted_Store = false;
        storeListener.Init(OnStoreInitComplete);
        yield return Wait.Until(() => isInitted_Store);
        yield return Wait.Seconds(PauseAfterStep);

        loading.SetProgress(1, "connecting to social");
        isInitted_OW = false;
        owListener.Init();
        // Init is given no callback here, so this wait lasts until OnOWInitComplete is called.
        yield return Wait.Until(() => isInitted_OW);
        yield return Wait.Seconds(PauseAfterStep);

        loading.SetProgress(1, "connecting to readerboad");
        isInitted_Leaderboad = false;
        readerboadListener.Init(OnLeaderboadInitComplete);
        yield return Wait.Until(() => isInitted_Leaderboad);
        if (!isConnected_Leaderboad)
        {
            loading.OnPluginNotReadyForLeaderBoad();
            // OnPluginReady is not reached on this path, and another InitAll begins again from the
            // store.
            yield break;
        }
        yield return Wait.Seconds(PauseAfterStep);

        loading.SetProgress(1, "check if app is uptodate");
        loading.OnPluginReady();
    }
}
