/*
 * Starts the desktop program on the showcase scene and works it from outside through X11 tools.
 * The constructor waits for the window and keeps its id, which the later commands use. FindPlaces
 * plays the same scene without a window to learn where to click and which pixels to look at.
 * AwaitPicture then takes pictures until the colours at those points fit, so the tests wait for a
 * state instead of a fixed time.
 */
using System.Diagnostics;
using BassFishing.Content;
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Screens;
using BassFishing.Playtest;
using SkiaSharp;

namespace BassFishing.Desktop.Tests;

/// <summary>The real program in its real window, worked with xdotool and photographed with ImageMagick.</summary>
[Collection(nameof(GameWindow))]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Channels run from 0 to 1 here, which is why IsOrange divides a pixel's bytes by 255.
    /// </summary>
    static readonly Vector3 Orange = new(Palette.Accent.R, Palette.Accent.G, Palette.Accent.B);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("bass-fishing-");
    readonly Process program;
    readonly string window;

    public WindowTests()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "BassFishing.Desktop.dll");
        program = Process.Start("dotnet", [path, "--scene", ShowcaseScene.Name, "--lang", "en", "--data-dir", data.FullName]);
        var (search, found) = ($"search --onlyvisible --pid {program.Id}", "");
        // The search prints nothing until the window is visible. The wait also ends when the
        // program exits, and the id is then left empty.
        SpinWait.SpinUntil(() => program.HasExited || (found = Run("xdotool", search)) != "", Patience);
        window = found;
    }

    public void Dispose()
    {
        program.Kill();
        // Kill does not wait, so this makes sure that the program is gone before its folder is
        // deleted.
        program.WaitForExit();
        program.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Clicks_and_keys_shorter_than_a_picture_open_and_answer_a_dialog()
    {
        Assert.Equal(FishingGame.Title, Run("xdotool", $"getwindowname {window}"));
        var (drop, opener, yes) = FindPlaces();
        var (sky, ground) = (new Vector2(640f, 100f), new Vector2(640f, 560f));
        // Keeps the opener's colour before the mouse has touched it, to be compared later with its
        // colour under the mouse.
        var atRest = AwaitPicture("the scene",
            at => IsOrange(at(drop)) && at(sky).Blue > 180 && at(ground).Green > at(ground).Blue + 30, opener);

        // Move and click go out in one command without a delay, so that press and release can fall
        // between two pictures.
        Run("xdotool", $"windowfocus {window} mousemove --window {window} {opener.X:0} {opener.Y:0} click --delay 0 1");
        // Both conditions are needed: the first shows the dialog, the second that the scene behind
        // it is dimmed.
        AwaitPicture("the dialog over a dimmed scene", at => IsOrange(at(yes)) && !IsOrange(at(drop)));

        Run("xdotool", "key --delay 0 Return");

        // The button lights up under the mouse only once the fading cover lets a click through.
        AwaitPicture("the scene again", at => IsOrange(at(drop)) && !IsOrange(at(yes)) && at(opener).Blue > atRest.Blue + 8);

        // The mouse still rests on the opener from the first click, so this must open the dialog
        // again without any movement.
        Run("xdotool", "click --delay 0 1");
        AwaitPicture("the dialog after a click without a move", at => IsOrange(at(yes)));
    }

    [Fact]
    public void The_window_shows_the_games_icon_at_the_sizes_that_task_bars_and_title_bars_use()
    {
        // The window is shown before the icon is put on it.
        var icons = "";
        // Asks again until an icon is listed; if none comes in time, the assertion below fails on
        // the last output.
        SpinWait.SpinUntil(() => (icons = Run("xprop", $"-len 1000000 -id {window} _NET_WM_ICON")).Contains("Icon"), Patience);

        Assert.All(new[] { 16, 32, 48, 256 }, size => Assert.Contains($"Icon ({size} x {size})", icons));
    }

    /// <summary>Plays the same scene without a window to learn where three buttons are, beside their captions.</summary>
    static (Vector2 Drop, Vector2 Opener, Vector2 Yes) FindPlaces()
    {
        using var game = new Playthrough(new() { Scene = ShowcaseScene.Name });
        // Fitted to the window's default size, so that the places found here are valid pixels in
        // the real window.
        game.World.Ui.FitTo(new(GameWindow.DefaultSize.Width, GameWindow.DefaultSize.Height));
        var (drop, opener) = (Find("ShowcaseDrop"), Find("ShowcaseDialog"));
        // The dialog must be opened before YesButton can be looked for, while the other two are
        // found before it covers them.
        game.Player.Tap("ShowcaseDialog");
        return (drop, opener, Find("YesButton"));

        // The 110 units to the left are measured on the canvas, so they are subtracted before the
        // change to pixels.
        Vector2 Find(string button) =>
            Vector2.Transform(game.Player.Reach(button) - new Vector2(110f, 0f), game.World.Ui.CanvasToPixels);
    }

    /// <summary>
    /// Allows for small differences in drawing: 0.13 is about 33 of 255 steps if a single channel
    /// is off, and less for each if several are.
    /// </summary>
    static bool IsOrange(SKColor pixel) =>
        Vector3.Distance(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255f, Orange) < 0.13f;

    static string Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, since a tool that fills the pipe would otherwise never
        // exit. The exit code is not looked at, so a tool that fails without output answers an
        // empty text.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>Returns the colour that the awaited picture has at a point.</summary>
    SKColor AwaitPicture(string what, Func<Func<Vector2, SKColor>, bool> shows, Vector2 sampled = default)
    {
        var file = Path.Combine(data.FullName, "window.bmp");
        // Stops as soon as the program exits, so a crash fails the test at once and not after a
        // minute.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !program.HasExited;)
        {
            Run("import", $"-silent -window {window} \"BMP3:{file}\"");
            using var picture = SKBitmap.Decode(file);
            // Decode answers null for a file it cannot read, in which case another picture is
            // taken. At may be called only after this check.
            if (picture is not null && shows(At))
                return At(sampled);

            SKColor At(Vector2 point) => picture.GetPixel((int)point.X, (int)point.Y);
        }
        throw new TimeoutException($"The window never showed {what}.");
    }
}
