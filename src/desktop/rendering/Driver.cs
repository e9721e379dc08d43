using System.Runtime.InteropServices;
using Raylib_cs;

namespace BassFishing.Desktop.Rendering;

/// <summary>The OpenGL calls that the window library loads but does not wrap. The game can do without each.</summary>
static unsafe class Driver
{
    const uint RendererName = 0x1F01;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    static readonly nint* FlushSlot = SlotOf("glFlush");
    static readonly nint* ClearDepthSlot = SlotOf("glClearDepth");

    /// <summary>Whether a graphics card is known to do the drawing. Ask once the window is open.</summary>
    public static bool HasGraphicsCard()
    {
        var slot = SlotOf("glGetString");
        return slot is not null
            && Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)*slot)(RendererName)) is { } name
            && !SoftwareRenderers.Any(name.Contains);
    }

    /// <summary>Has the drawing asked for so far begin now, rather than when the picture is complete.</summary>
    public static void Flush()
    {
        if (FlushSlot is not null)
            ((delegate* unmanaged<void>)*FlushSlot)();
    }

    /// <summary>Sets the depth that clearing leaves: 1 is the farthest, 0 the nearest.</summary>
    public static void ClearDepth(double depth)
    {
        if (ClearDepthSlot is not null)
            ((delegate* unmanaged<double, void>)*ClearDepthSlot)(depth);
    }

    /// <summary>Where the library keeps a function's address.</summary>
    static nint* SlotOf(string function) =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, $"glad_{function}", out var slot)
            ? (nint*)slot
            : null;
}
