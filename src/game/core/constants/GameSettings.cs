using BassFishing.Engine.Hosting;

namespace BassFishing.Game.Core.Constants;

/// <summary>The constants that come from the settings file, checked once when the game is put together.</summary>
public sealed class GameSettings(Settings settings)
{
    readonly Uri? webHost = settings.WebAddress("links:web_host");

    public static GameSettings Current => World.Current.Service<GameSettings>();

    public int? Year { get; } = settings.Integer("game:year", 1, 9999);
    public bool IsDebugMode { get; } = settings.Switch("game:debug");
    public string SocialPage { get; } = settings.WebAddress("links:social_page")?.AbsoluteUri ?? "";
    public string StorePageAndroid { get; } = settings.WebAddress("links:store_page")?.AbsoluteUri ?? "";
    public string StorePageIos { get; } = settings.WebAddress("links:store_page_ios")?.AbsoluteUri ?? "";
    public string SupportMail { get; } = settings.Text("links:support_mail") ?? "";
    public string OfferwallKey { get; } = settings.Text("offerwall:key") ?? "";
    public string OfferwallKeyIos { get; } = settings.Text("offerwall:key_ios") ?? "";

    /// <summary>A page's address. Without a web host it is the bare file name: the copy that ships with the game.</summary>
    public string Page(string file) => webHost is null ? file : $"{webHost.AbsoluteUri.TrimEnd('/')}/{file}";
}
