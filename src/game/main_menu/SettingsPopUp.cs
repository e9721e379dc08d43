using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Progression;

namespace BassFishing.Game.MainMenu;

/// <summary>The information popup, which leads to the privacy policy and the terms.</summary>
public sealed class SettingsPopUp : Component
{
    public BackHomeBtnPU backHomeBtn = null!;

    public void Show()
    {
        Node.Active = true;
        backHomeBtn.Show();
    }

    public void Hide() => Node.Active = false;

    public void OnClickPolicy() => KV_Plugin.Instance.webViewListener.ShowPolicy();

    public void OnClickTOS() => KV_Plugin.Instance.webViewListener.ShowTerms();
}
