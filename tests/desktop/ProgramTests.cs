/*
 * Runs the built desktop program with options or environment variables that it must refuse, and
 * checks its single line of error and its exit code. The other tests call FramePacer directly,
 * without a process or a window. xUnit makes a new instance for each case, so each has its own
 * temporary folder.
 */
using System.Diagnostics;

namespace BassFishing.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("bass-fishing-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--fly", "", "--fly")]
    [InlineData("--now yesterday", "", "--now")]
    [InlineData("--seed 1.5", "", "--seed takes a whole number")]
    [InlineData("--seed", "", "--seed")]
    [InlineData("--scene Moon", "", "LaunchScene")]
    [InlineData("--data-dir /dev/null/saves", "", "cannot be written")]
    [InlineData("", "DISPLAY=", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void What_the_player_can_mend_is_said_in_one_line(string options, string variable, string expected)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "BassFishing.Desktop.dll");
        // The case that tests --data-dir brings its own folder; the others get the temporary one.
        var folder = options.Contains("--data-dir") ? "" : $"--data-dir \"{data.FullName}\"";
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {folder} {options}") { RedirectStandardError = true };
        // An empty text splits into one part and does not match, so the environment stays as it
        // is. "DISPLAY=" gives a name and an empty value.
        if (variable.Split('=') is [var name, var value])
            start.Environment[name] = value;

        using var game = Process.Start(start)!;
        // A program that starts after all would run on, so it is ended after a minute.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    [Theory]
    [InlineData(15, 600)]
    [InlineData(59.94, 600)]
    [InlineData(144, 600)]
    [InlineData(2, 20 * FramePacer.MaxFramesPerPicture)]
    public void Ten_seconds_are_the_same_frames_on_any_display_that_is_not_too_slow(double hertz, int expected)
    {
        var pacer = new FramePacer();

        // At 59.94 hertz this makes 599 pictures, or about 9.99 seconds. At 2 hertz it makes 20,
        // each expected to yield only the pacer's maximum.
        var frames = Enumerable.Range(0, (int)Math.Round(10 * hertz)).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(frames, expected - 2, expected + 1);
    }

    [Fact]
    public void After_a_restart_the_time_before_it_is_not_caught_up_on()
    {
        var pacer = new FramePacer();
        Thread.Sleep(300);
        pacer.Restart();

        // The 300 milliseconds slept would be about 18 frames at 60 a second, far above the range.
        Assert.InRange(pacer.AwaitFrames(), 1, 2);
    }
}
