using BassFishing.Engine.Storage;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>Tells the player when something is wrong with the save file, or with the file of the game's own services.</summary>
public sealed class SaveGuard : KV_SingletonBehaviour<SaveGuard>
{
    /// <summary>A full disk fails every save, and one warning at a time is enough.</summary>
    const float SecondsBetweenWarnings = 5f;

    string? dueWarning;
    float quietUntil;

    SaveStore Store => World.Service<SaveStore>();

    /// <summary>
    /// For the launch, before anything is written: asks what to do about a save file that cannot be read. It does not end if the
    /// player quits.
    /// </summary>
    public IEnumerable<Wait> AskAboutUnreadableFile()
    {
        if (Store.Condition != SaveCondition.Unreadable)
            yield break;

        Prompts.Ask("SaveUnreadableTitle", "SaveUnreadable", "SaveStartAnew", "Quit", StartAnewOrQuit);
        yield return Wait.Until(() => Store.Condition != SaveCondition.Unreadable);
    }

    /// <summary>For the launch, before it loads: reports a restored file.</summary>
    public IEnumerable<Wait> ReportRestoredFile()
    {
        if (Store.Condition != SaveCondition.Restored)
            yield break;

        var isRead = false;
        WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("SaveRestored"), Info_IC.Warning, () => isRead = true);
        yield return Wait.Until(() => isRead);
    }

    /// <summary>For a game that opens without the launch: mentions a restored file without waiting for a tap.</summary>
    public void MentionRestoredFile()
    {
        if (Store.Condition == SaveCondition.Restored)
            dueWarning = "SaveRestoredShort";
    }

    protected override void OnEnable()
    {
        Store.WriteFailed += OnWriteFailed;
        World.Service<OnlineServices>().DamagedFileSetAside += OnOnlineFileSetAside;
    }

    protected override void OnDisable()
    {
        Store.WriteFailed -= OnWriteFailed;
        World.Service<OnlineServices>().DamagedFileSetAside -= OnOnlineFileSetAside;
    }

    // A stacked notice, because a tap-to-dismiss one would push out the game's own notice and the callback that waits on it.
    protected override void OnFrame()
    {
        if (dueWarning is null || Time.RealNow < quietUntil || WaitAndCover.Optional is not { info.HasRoom: true } modal)
            return;

        modal.info.AddInfo(World.Ui.Text(dueWarning), WaitAndCover.WarningSprite);
        (dueWarning, quietUntil) = (null, Time.RealNow + SecondsBetweenWarnings);
    }

    void OnWriteFailed() => dueWarning = Store.WasDiskFull ? "SaveDiskFull" : "SaveWriteFailed";

    void OnOnlineFileSetAside() => dueWarning = "OnlineFileSetAside";

    void StartAnewOrQuit(bool startsAnew)
    {
        if (startsAnew)
            Store.StartAnew();
        else
            World.Quit();
    }
}
