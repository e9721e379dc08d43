using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Cloud;

namespace BassFishing.Game.MainMenu.Launch;

/// <summary>The launch: consent on a first run, the services, the year gate, the save record and the weather, then the menu.</summary>
public sealed class LoadingMenuManager : KV_SingletonBehaviour<LoadingMenuManager>
{
    const float PauseAfterLoading = 1.5f;
    const float PauseAfterWeather = 1f;

    /// <summary>The steps that fill the bar.</summary>
    public required int maxProgressNum;

    public Node testBanner = null!;
    public UserConcentPopUp userConcentPopUp = null!;
    public Graphic progress = null!;
    public Label lbl = null!;

    int progressNum;
    bool isInitializedCloud;
    bool isCloudDependenciesAvaillable;

    /// <param name="text">The key of the status line.</param>
    public void SetProgress(int progress, string text)
    {
        progressNum += progress;
        lbl.Key = text;
        this.progress.Fill = (float)progressNum / maxProgressNum;
    }

    public void SetProgressToDefault() => (progressNum, lbl.Text, progress.Fill) = (0, "", 0f);

    public void OnKiyakuYes()
    {
        World.Audio.Play("btn");
        userConcentPopUp.OnTapHide();
        KV_Plugin.Instance.InitAll();
    }

    public void OnKiyakuNo()
    {
        userConcentPopUp.OnTapHide();
        World.Quit();
    }

    public void OnClickPolicy() => KV_Plugin.Instance.webViewListener.ShowPolicy();

    public void OnClickTOS() => KV_Plugin.Instance.webViewListener.ShowTerms();

    /// <summary>Without a server the fault lies on this device, and the network is not to blame.</summary>
    public void OnPluginNotReadyForLeaderBoad() => Prompts.Ask(
        "LeaderBoadConnectionErrorA",
        World.Service<OnlineServices>().IsLocal ? "DescLeaderBoadLocalError" : "DescLeaderBoadConnectionErrorA",
        "Retry",
        "Quit",
        RetryOrQuit);

    public void RetryOrQuit(bool isYes)
    {
        if (!isYes)
        {
            World.Quit();
            return;
        }

        SetProgressToDefault();
        KV_Plugin.Instance.InitAll();
    }

    public void OnPluginReady()
    {
        if (YearGate.Passes())
            StartRoutine(LoadData());
    }

    public void LoadScene(string sceneName) => World.LoadScene(sceneName);

    protected override void OnStart()
    {
        if (KV_Plugin.Optional is { } plugin)
        {
            plugin.StepStarted += SetProgress;
            plugin.LeaderboadUnavailable += OnPluginNotReadyForLeaderBoad;
            plugin.Ready += OnPluginReady;
        }

        testBanner.Active = KV_Plugin.Optional is { isDebugMode: true };
        World.Ui.Texts.Language = Localisation.LanguageOf(World.Device.Language);
        SetProgressToDefault();
        if (DataManger.Instance.isHasLocalData())
            StartRoutine(StartServices());
        else
            userConcentPopUp.Show();
    }

    protected override void OnDestroy()
    {
        if (KV_Plugin.Optional is not { } plugin)
            return;

        plugin.StepStarted -= SetProgress;
        plugin.LeaderboadUnavailable -= OnPluginNotReadyForLeaderBoad;
        plugin.Ready -= OnPluginReady;
    }

    /// <summary>The services sign in and keep accounts, so they start only once the player has chosen to play on.</summary>
    IEnumerable<Wait> StartServices()
    {
        yield return StartRoutine(SaveGuard.Instance.AskAboutUnreadableFile());
        KV_Plugin.Optional?.InitAll();
    }

    IEnumerable<Wait> LoadData()
    {
        yield return StartRoutine(SaveGuard.Instance.ReportRestoredFile());
        var isNewUser = DataManger.Instance.LoadOrCreate();
        SetProgress(1, isNewUser ? "creating datas" : "loading datas");
        yield return Wait.Seconds(PauseAfterLoading);

        // Only the status line tells of a new day here: the menu start rolls it over.
        SetProgress(1, "updating time");
        if (!KVGameUtils.IsSameDayLogin(KVGameUtils.StringToDateTime(DataManger.Instance.GAMEDATA.lastLoginTime)))
            SetProgress(1, "set environment");
        LakeEnvironmentalParamas.Instance.InitWeather(isNewUser, isNewDay: false);
        yield return Wait.Seconds(PauseAfterWeather);

        SetProgress(1, "check dependencies");
        isInitializedCloud = false;
        CloudAuthManager.Instance.CheckDependencies(isThere => (isInitializedCloud, isCloudDependenciesAvaillable) = (true, isThere));
        yield return Wait.Until(() => isInitializedCloud);
        Finish();
    }

    void Finish()
    {
        if (!isCloudDependenciesAvaillable)
        {
            // The launch cannot go on, and there is nothing behind the notice to touch.
            WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("CloudDependenciesError"), Info_IC.Warning, World.Quit);
            return;
        }

        CloudAuthManager.Instance.Initialize();
        KV_Plugin.Instance.ClearAllCallbacks();
        LoadScene(SceneNames.Main);
    }
}
