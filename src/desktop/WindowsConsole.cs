using System.Runtime.InteropServices;
using BassFishing.Content;

namespace BassFishing.Desktop;

/// <summary>
/// A Windows program of its own window has no console. Started from one it writes there, and started from none, such as
/// from the desktop, it shows what it has to say in a message box. Elsewhere the terminal is always the place.
/// </summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1, StandardError = -12;
    const uint Warning = 0x30;

    /// <summary>Whether the standard error reaches anywhere: a console, a file or a pipe.</summary>
    public static bool HasErrorOutput => !OperatingSystem.IsWindows() || GetStdHandle(StandardError) is not (0 or -1);

    /// <summary>Writes to the console that the game was started from, if any, unless its output is already sent elsewhere.</summary>
    public static void Attach()
    {
        if (!HasErrorOutput)
            AttachConsole(ParentProcess);
    }

    public static void Show(string line) => MessageBoxW(0, line, FishingGame.Title, Warning);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
