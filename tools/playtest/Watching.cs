using System.Globalization;
using BassFishing.Desktop;

namespace BassFishing.Playtest;

/// <summary>How a scripted game is shown in the real window while it plays, every frame of it, for someone to watch.</summary>
public sealed record Watching
{
    /// <summary>
    /// The switch: set to a speed, it has every scripted game watched. 1 plays in real time, 4 four times as fast, 0.25 at a
    /// quarter of it; a game cannot be drawn faster than the machine draws it.
    /// </summary>
    public const string Switch = "PLAYTEST_WATCH";

    /// <summary>How many times as fast as real time the game is played; infinity draws it as fast as it can.</summary>
    public double Speed { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = GameWindow.DefaultSize;

    /// <summary>What the switch asks for, or null when it is off.</summary>
    /// <exception cref="ArgumentException">The switch is set to no speed.</exception>
    public static Watching? Requested
    {
        get
        {
            var given = Environment.GetEnvironmentVariable(Switch);
            if (string.IsNullOrWhiteSpace(given))
                return null;
            if (double.TryParse(given, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) && speed > 0)
                return new() { Speed = speed };
            throw new ArgumentException($"{Switch} takes the speed at which to watch, such as 1 for real time, not \"{given}\".");
        }
    }

    /// <summary>The wall time that each frame is shown for at least.</summary>
    public TimeSpan FrameTime => TimeSpan.FromSeconds(1 / (GameTime.FramesPerSecond * Speed));
}
