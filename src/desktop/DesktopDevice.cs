using System.ComponentModel;
using System.Diagnostics;
using BassFishing.Engine.Hosting;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace BassFishing.Desktop;

/// <summary>The desktop standing in for a phone.</summary>
sealed class DesktopDevice(string language, ILogger log) : IDevice
{
    (GameWindow Window, World World)? shown;

    public string Language => language;

    public string Clipboard { get => Raylib.GetClipboardText_() ?? ""; set => Raylib.SetClipboardText(value); }

    /// <summary>The game is put together before its window opens, so that a refusal flashes no window.</summary>
    public void Attach(GameWindow window, World world) => shown = (window, world);

    public bool OpenUrl(Uri address)
    {
        if (address.Scheme is not ("http" or "https" or "mailto"))
            return false;

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            // The address stays out of the log: a support mail carries the user's id.
            log.LogWarning("Nothing opens {Scheme} addresses here (error {Code})", address.Scheme, error.NativeErrorCode);
            return false;
        }
    }

    public void Vibrate() => shown?.Window.Shake();

    public byte[]? CaptureScreen() => shown is var (window, world) ? window.Capture(world) : null;
}
