using System.Runtime.InteropServices;
using Raylib_cs;

namespace BassFishing.Desktop.Rendering;

/// <summary>The one OpenGL call that the window library does not wrap. It only saves time, so it may be missing.</summary>
static unsafe class Driver
{
    static readonly delegate* unmanaged<void>* FlushSlot =
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_glFlush", out var slot)
            ? (delegate* unmanaged<void>*)slot
            : null;

    /// <summary>Has the drawing asked for so far begin now, rather than when the picture is complete.</summary>
    public static void Flush()
    {
        if (FlushSlot is not null)
            (*FlushSlot)();
    }
}
