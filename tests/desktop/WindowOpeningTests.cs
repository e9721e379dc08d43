using System.Runtime.InteropServices;
using BassFishing.Engine.Hosting;
using BassFishing.Playtest;

namespace BassFishing.Desktop.Tests;

/// <summary>A window that cannot open fails the one that asked for it, and leaves the process able to open the next.</summary>
[Collection(nameof(GameWindow))]
public sealed partial class WindowOpeningTests
{
    [Theory]
    [InlineData("DISPLAY", ":4096", "There is no display to open the game's window on.")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "The game needs OpenGL 3.3, which this display does not offer.")]
    public void A_window_that_cannot_open_says_why_and_the_next_one_opens(string variable, string value, string reason)
    {
        var kept = Environment.GetEnvironmentVariable(variable);
        SetNativeVariable(variable, value);
        try
        {
            var refusal = Assert.Throws<StartupException>(() => new GameWindow((320, 180), new MemoryLog()));
            Assert.Equal(reason, refusal.Message);
        }
        finally
        {
            SetNativeVariable(variable, kept);
        }

        using var window = new GameWindow((320, 180), new MemoryLog());
    }

    /// <summary>The window system reads the process's own environment, which .NET's copy does not reach.</summary>
    static void SetNativeVariable(string name, string? value)
    {
        if ((value is null ? unsetenv(name) : setenv(name, value, 1)) != 0)
            throw new InvalidOperationException($"{name} could not be set.");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
