using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace BassFishing.Engine.Storage;

/// <summary>The names in a folder. On Unix a rename outlasts a power cut only once they are flushed; .NET opens no folders.</summary>
static class FolderEntries
{
    const int ReadOnly = 0;

    /// <summary>Does nothing for a folder that cannot be opened: the rename stands, and the system flushes it later.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows() || Open(Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly) is not (>= 0 and var descriptor))
            return;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open(byte[] path, int flags);
}
