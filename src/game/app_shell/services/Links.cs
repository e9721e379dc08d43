using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.AppShell.Services;

/// <summary>Hands web and mail addresses to the system, and tells the player when that cannot be done.</summary>
public static class Links
{
    /// <param name="then">Runs once the address has been handed over, or the notice tapped away.</param>
    public static void Open(string url, Action? then = null)
    {
        if (Refusal(url) is not { } key)
            then?.Invoke();
        else
            WaitAndCover.Instance.ShowInfoPopup(World.Current.Ui.Text(key), Info_IC.Warning, () => then?.Invoke());
    }

    static string? Refusal(string url)
    {
        if (url is "" or "mailto:" || url.StartsWith("mailto:?", StringComparison.Ordinal))
            return "LinkNotConfigured";

        var isAllowed = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto";
        return isAllowed && World.Current.Device.OpenUrl(address!) ? null : "LinkNotOpened";
    }
}
