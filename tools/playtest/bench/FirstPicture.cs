/*
 * Starts the game's assembly under dotnet with a fresh temporary data directory, polls the logs
 * there until one contains GameWindow.FirstPictureNote, and returns the time since just before the
 * start.
 */
using System.Diagnostics;
using BassFishing.Desktop;

namespace BassFishing.Playtest.Bench;

/// <summary>
/// Times the real program's first launch, from the start of its process until its log says that a picture is up.
/// </summary>
static class FirstPicture
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static TimeSpan Measure()
    {
        var data = Directory.CreateTempSubdirectory("bass-fishing-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.FullName]);
        try
        {
            while (!data.EnumerateFiles("*.log").Any(SaysSo))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game showed no picture.");
                Thread.Sleep(5);
            }
            return watch.Elapsed;
        }
        finally
        {
            // The process must be gone before its data directory is deleted, since it may still
            // hold files there.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static bool SaysSo(FileInfo log)
    {
        // Sharing for read and write lets the log be opened while the game still writes to it.
        using var text = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return text.ReadToEnd().Contains(GameWindow.FirstPictureNote);
    }
}
