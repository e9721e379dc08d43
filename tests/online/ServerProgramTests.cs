/*
 * Starts the built server as a child process with a wrong option and checks how it gives up: a
 * single line on standard error that names the mistake, nothing on standard output, and exit code
 * 2. Each case has its own data folder, since xUnit makes a new instance for each.
 */
using System.Diagnostics;

namespace BassFishing.Online.Tests;

/// <summary>The server's command line, run as the program it is.</summary>
public sealed class ServerProgramTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--listen http://0.0.0.0", "a port such as 8640")]
    [InlineData("--listen http://0.0.0.0/", "a port such as 8640")]
    [InlineData("--listen http://[::1]", "a port such as 8640")]
    [InlineData("--listen http://lakeside:8640", "an IP address or localhost")]
    [InlineData("--lisen http://127.0.0.1:8640", "--lisen")]
    public void A_mistake_is_said_in_one_line_and_nothing_listens(string options, string expected)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "BassFishing.Server.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data \"{folder.Path}\" {options}")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        using var server = Process.Start(start)!;
        // A server that goes on listening is killed after a minute, so the test fails instead of
        // hanging.
        if (!server.WaitForExit(TimeSpan.FromMinutes(1)))
            server.Kill();

        Assert.Contains(expected, Assert.Single(server.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal("", server.StandardOutput.ReadToEnd());
        Assert.Equal(2, server.ExitCode);
    }
}
