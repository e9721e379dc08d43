using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.AppShell.Services;

/// <summary>Opens the share sheet and calls the latest requester back when it has closed, whatever became of the sharing.</summary>
public sealed class SharingListener : Component
{
    public required ShareSheet sheet;
    public List<ShareOption> m_excludedOptions = [];

    Callback_OnInitted? onFinishedSharingEvent;

    public delegate void Callback_OnInitted();

    public void ShareScreenShotUsingShareSheet(string text, Callback_OnInitted? callback) =>
        Share($"{text} {Params.StoreURLShareLink}".Trim(), World.Device.CaptureScreen(), callback);

    public void ShareTextMessageUsingShareSheet(string text, Callback_OnInitted? callback) => Share(text, null, callback);

    // A desktop has no composers of its own: the sheet lets the player copy the text into whichever network they use.
    public void ShareTextMessageOnSocialNetwork(string text, Callback_OnInitted? callback) => Share(text, null, callback);

    public void ShareTextMessageOnNetworkA(string text, Callback_OnInitted? callback) => Share(text, null, callback);

    public void ShareTextMessageOnNetworkB(string text, Callback_OnInitted? callback) => Share(text, null, callback);

    public bool IsMessagingServiceAvailable() => false;

    public bool IsNetworkAShareServiceAvailable() => false;

    public bool IsNetworkBShareServiceAvailable() => false;

    void Share(string text, byte[]? screenshot, Callback_OnInitted? callback)
    {
        onFinishedSharingEvent = callback;
        sheet.Show(text, screenshot, m_excludedOptions, FinishedSharing);
    }

    void FinishedSharing() => onFinishedSharingEvent?.Invoke();
}
