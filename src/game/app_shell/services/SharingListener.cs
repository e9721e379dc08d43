using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.AppShell.Services;

/// <summary>Opens the share sheet and calls the latest requester back when it has closed, whatever became of the sharing.</summary>
public sealed class SharingListener : Component
{
    public required ShareSheet sheet;
    public List<ShareOption> m_excludedOptions = [];

    Action? onFinishedSharingEvent;

    public void ShareScreenShotUsingShareSheet(string text, Action? callback) =>
        Share($"{text} {Params.StoreURLShareLink}".Trim(), World.Device.CaptureScreen(), callback);

    public void ShareTextMessageUsingShareSheet(string text, Action? callback) => Share(text, null, callback);

    // A desktop has no composers of its own: the sheet lets the player copy the text into whichever network they use.
    public void ShareTextMessageOnSocialNetwork(string text, Action? callback) => Share(text, null, callback);

    public void ShareTextMessageOnNetworkA(string text, Action? callback) => Share(text, null, callback);

    public void ShareTextMessageOnNetworkB(string text, Action? callback) => Share(text, null, callback);

    public bool IsMessagingServiceAvailable() => false;

    public bool IsNetworkAShareServiceAvailable() => false;

    public bool IsNetworkBShareServiceAvailable() => false;

    void Share(string text, byte[]? screenshot, Action? callback)
    {
        onFinishedSharingEvent = callback;
        sheet.Show(text, screenshot, m_excludedOptions, FinishedSharing);
    }

    void FinishedSharing() => onFinishedSharingEvent?.Invoke();
}
