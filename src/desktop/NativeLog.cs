using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace BassFishing.Desktop;

/// <summary>
/// Takes Raylib's warnings into the game's log. When it cannot open a window it warns and then crashes, so where
/// <see cref="DisplayCheck"/> could not tell beforehand, that warning is the last place from which to leave in good order.
/// </summary>
static unsafe class NativeLog
{
    /// <summary>The window system's errors for no OpenGL at all and for too old a version, and Raylib's own.</summary>
    static readonly string[] NoContext = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize Window"];

    static ILogger? log;

    public static void SendTo(ILogger target)
    {
        log = target;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        log?.LogWarning("{Message}", message);

        var refusal = message switch
        {
            "GLFW: Failed to initialize GLFW" => DisplayCheck.NoDisplay,
            _ when NoContext.Any(message.StartsWith) => DisplayCheck.NoOpenGl,
            _ => null,
        };
        if (refusal is not null)
            Environment.Exit(CommandLine.Refuse(refusal));
    }
}
