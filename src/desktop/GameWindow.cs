using BassFishing.Content;
using BassFishing.Desktop.Input;
using BassFishing.Desktop.Rendering;
using BassFishing.Desktop.Sound;
using BassFishing.Desktop.Ui;
using BassFishing.Engine.Hosting;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using SkiaSharp;

namespace BassFishing.Desktop;

/// <summary>The window: draws what a game produces and hands it mouse and keys.</summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstPictureNote = "The first picture is on the screen.";

    const int MinimisedPollMilliseconds = 50;
    const double ShakeSeconds = 0.3;
    const float ShakeShareOfHeight = 0.008f;

    readonly SceneRenderer scene;
    readonly UiRenderer ui = new();
    double shakeEnd;
    string shownScene = "";

    /// <exception cref="StartupException">The window cannot be opened: no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height) size, ILogger log, bool waitsForDisplay = true)
    {
        NativeLog.SendTo(log);

        // Unless told always to run, Raylib blocks while the window is minimised, deaf to every request to quit.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        DisplayCheck.Open(() => Raylib.InitWindow(size.Width, size.Height, FishingGame.Title));
        WindowIcon.Show();
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        scene = new();
    }

    public static (int Width, int Height) DefaultSize => (1280, 720);

    /// <summary>Whether this process has a window open: it can have only one.</summary>
    public static bool IsOpen => Raylib.IsWindowReady();

    /// <summary>Whether someone has asked the window to close, as by its close button.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How far the 3D view is displaced just now, in pixels.</summary>
    public Vector2 ShakeOffset
    {
        get
        {
            var left = (float)Math.Max(shakeEnd - Raylib.GetTime(), 0);
            var reach = left / (float)ShakeSeconds * ShakeShareOfHeight * Raylib.GetRenderHeight();
            return new Vector2(MathF.Sin(left * 140f), MathF.Cos(left * 110f)) * reach;
        }
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run(World world)
    {
        var pacer = new FramePacer();
        var input = new DesktopInput();
        for (var pictures = 0L; !world.HasQuit; pictures++)
        {
            var frames = pacer.AwaitFrames();
            while (frames < GameTime.FramesPerSecond / world.View.TargetFrameRate)
                frames += pacer.AwaitFrames();

            input.Poll(world);
            var scene = world.SceneName;
            for (; frames > 0 && !world.HasQuit; frames--)
            {
                world.View.SkipsFrame = frames > 1;
                world.Step();
            }
            Show(world);
            if (world.SceneName != scene)
                pacer.Restart();
            if (pictures == 0)
                world.Log.LogInformation(FirstPictureNote);
            if (Raylib.IsWindowMinimized())
                RestWhileMinimised(world, input);
            if (IsClosing)
                world.Quit();
        }
    }

    /// <summary>
    /// Draws the game as it stands and puts the picture on the screen. One that <paramref name="waitsForTextures"/> paints
    /// every texture it needs at once, as a game played faster than real time must: the time it would wait for is too short.
    /// </summary>
    public void Show(World world, bool waitsForTextures = false)
    {
        // A scene that has been left is old garbage, which would pile up for many outings and then be swept in mid-play.
        if (shownScene != "" && shownScene != world.SceneName)
            GC.Collect();
        shownScene = world.SceneName;

        Raylib.BeginDrawing();
        Draw(world, waitsForSprites: false, waitsForTextures);
        Raylib.EndDrawing();
    }

    /// <summary>The game as it stands, as the bytes of a PNG file.</summary>
    public unsafe byte[] Capture(World world)
    {
        Raylib.BeginDrawing();
        Draw(world, waitsForSprites: true, waitsForTextures: true);
        Rlgl.DrawRenderBatchActive();
        var pixels = Raylib.LoadImageFromScreen();
        try
        {
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var picture = new SKPixmap(format, (nint)pixels.Data);
            using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return png!.ToArray();
        }
        finally
        {
            Raylib.UnloadImage(pixels);
        }
    }

    /// <summary>The desktop's vibration.</summary>
    public void Shake() => shakeEnd = Raylib.GetTime() + ShakeSeconds;

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The game stands still and keeps silent until the window is restored or asked to close.</summary>
    static void RestWhileMinimised(World world, DesktopInput input)
    {
        SoundOutput.SetMuted(true);
        while (Raylib.IsWindowMinimized() && !Raylib.WindowShouldClose() && !world.HasQuit)
        {
            input.Poll(world);
            Thread.Sleep(MinimisedPollMilliseconds);
            Raylib.PollInputEvents();
        }
        SoundOutput.SetMuted(false);
    }

    void Draw(World world, bool waitsForSprites, bool waitsForTextures)
    {
        world.MakeCurrent();
        world.Ui.FitTo(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        ui.Prepare(world, waitsForSprites);
        try
        {
            scene.Draw(world, ShakeOffset, waitsForTextures);
        }
        catch (Exception fault) when (world.Faults.Absorb(fault, "Drawing the scene"))
        {
            // Logged by the filter; the interface, and with it the way out of the scene, is still drawn.
            CameraPainter.End();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        ui.Draw(world);
    }
}
