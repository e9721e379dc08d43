using BassFishing.Game.AppShell.Sheets;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.AppShell.Services;

/// <summary>Shows web pages inside the game. The legal pages follow the device's language.</summary>
public sealed class WebViewListener : Component
{
    /// <summary>In shares of the screen, from its top.</summary>
    const float BandTop = 0.75f, BandHeight = 0.2f;

    WebView? m_webview;

    bool IsJapanese => World.Device.Language == "ja";

    public void ShowPolicy() => LoadRequest(IsJapanese ? Params.poricyPageURL : Params.poricyPageURL_en);

    public void ShowTerms() => LoadRequest(IsJapanese ? Params.kiyakuPageURL : Params.kiyakuPageURL_en);

    /// <summary>For a game that has been given no social page's address.</summary>
    public void ShowShippedSocialPage() => LoadRequest(IsJapanese ? "social_jp.html" : "social.html");

    public void LoadRequest(string url)
    {
        m_webview ??= World.FindFirst<WebView>();
        SetFullScreenFrame();
        m_webview?.Load(url);
    }

    public void SetFullScreenFrame() => m_webview?.Frame = (0f, 1f);

    public void SetFrame() => m_webview?.Frame = (BandTop, BandHeight);
}
