using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Offers;
using BassFishing.Game.Progression.Shop;

namespace BassFishing.Game.Progression;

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

    /// <summary>For the loading screen: a step of the start-up begins, with how far it moves the bar and its status line.</summary>
    public event Action<int, string>? StepStarted;

    /// <summary>For the loading screen: the game services did not come up, and the start-up stops.</summary>
    public event Action? LeaderboadUnavailable;

    /// <summary>For the loading screen: every service is up.</summary>
    public event Action? Ready;

    public void InitAll() => StartRoutine(StartServices());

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
        owListener.ClearAllEventListeners();
        World.LoadScene(sceneName);
    }

    IEnumerable<Wait> StartServices()
    {
        StepStarted?.Invoke(1, "connecting to store");
        isInitted_Store = false;
        storeListener.Init(OnStoreInitComplete);
        yield return Wait.Until(() => isInitted_Store);
        yield return Wait.Seconds(PauseAfterStep);

        StepStarted?.Invoke(1, "connecting to social");
        isInitted_OW = false;
        owListener.Init();
        yield return Wait.Until(() => isInitted_OW);
        yield return Wait.Seconds(PauseAfterStep);

        StepStarted?.Invoke(1, "connecting to readerboad");
        isInitted_Leaderboad = false;
        readerboadListener.Init(OnLeaderboadInitComplete);
        yield return Wait.Until(() => isInitted_Leaderboad);
        if (!isConnected_Leaderboad)
        {
            LeaderboadUnavailable?.Invoke();
            yield break;
        }
        yield return Wait.Seconds(PauseAfterStep);

        StepStarted?.Invoke(1, "check if app is uptodate");
        Ready?.Invoke();
    }
}
