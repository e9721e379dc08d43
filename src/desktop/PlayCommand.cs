/*
 * Turns the command line into a running game and its outcome into an exit code. The constructor
 * registers the options and makes Play the action. Play loads the settings, opens the log and
 * gathers clock, seed, device and folder into WorldOptions; Run then owns the world, window, sound
 * and signals while the game lasts. The log outlives these, so a fault that ends Run can still be
 * written down.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using BassFishing.Content;
using BassFishing.Desktop.Sound;
using BassFishing.Engine.Hosting;
using BassFishing.Game.AppShell.Services;
using Microsoft.Extensions.Logging;

namespace BassFishing.Desktop;

/// <summary>The program's command: reads the options, opens the window and plays.</summary>
sealed class PlayCommand : Command
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the path
    /// would come back empty, and the data would land under the working directory.
    /// </summary>
    readonly Option<string> dataFolder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where the save file and the log are kept",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "KMRBassFishing"),
    };

    readonly Option<DateTime?> now = new("--now")
    {
        HelpName = "2027-04-10T06:30",
        Description = "Start the device clock at this local time",
        CustomParser = ParseTime,
    };

    readonly Option<string> language = new Option<string>("--lang") { Description = "The language [default: the system's]" }
        .AcceptOnlyFromAmong("en", "ja");

    /// <summary>
    /// Nullable, so that a given 0 counts as a seed, while null makes Play draw one.
    /// </summary>
    readonly Option<int?> seed = new("--seed")
    {
        HelpName = "N",
        Description = "The seed of all chance [default: a new one]",
        CustomParser = ParseSeed,
    };

    readonly Option<string> scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "The scene to start in",
        DefaultValueFactory = _ => FishingGame.FirstScene,
    };

    readonly Option<string> server = new("--server")
    {
        HelpName = "URL",
        Description = "Share leaderboards and cloud backup through this server (see scripts/serve)",
    };

    public PlayCommand() : base("play", FishingGame.Title)
    {
        // A plain Command, unlike a RootCommand, has no help option of its own.
        foreach (var option in new Option[] { dataFolder, now, language, seed, scene, server, new HelpOption() })
            Add(option);
        SetAction(Play);
    }

    /// <summary>The "C" locale names no language, and speaks English.</summary>
    static string SystemLanguage => CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en";

    static DateTime? ParseTime(ArgumentResult result)
    {
        string[] forms = ["yyyy-MM-dd", "yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss"];
        // A date alone means midnight. The years allowed keep well inside DateTimeOffset's range,
        // so ShiftedClock's sums do not overflow.
        if (DateTime.TryParseExact(result.Tokens[0].Value, forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time.Year is >= 1970 and <= 9000)
            return time;

        result.AddError("--now takes a time such as 2027-04-10T06:30.");
        return null;
    }

    static int? ParseSeed(ArgumentResult result)
    {
        // Takes -5, but neither 1,000 nor a number beyond int's range such as 2147483648, which
        // fails here rather than wrapping round.
        if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;

        result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    static void Run(WorldOptions options, string scene, DesktopDevice device)
    {
        // Disposal runs backwards: the signal handlers go before the world that they call, and the
        // window closes before the world ends.
        using var world = FishingGame.Create(options, scene);
        using var window = new GameWindow(GameWindow.DefaultSize, options.Log);
        using var sound = new SoundOutput(world);
        using var signals = new QuitSignals(world);
        device.Attach(window, world);
        window.Run(world);
    }

    int Play(ParseResult given)
    {
        var loaded = FishingGame.LoadSettings();
        var settings = given.GetValue(server) is { } address ? loaded.With(OnlineSettings.DatabaseAddressKey, address) : loaded;

        using var log = FileLog.Open(given.GetRequiredValue(dataFolder));
        foreach (var line in loaded.Unknown(FishingGame.SettingKeys))
        {
            Console.Error.WriteLine(line);
            log.LogWarning("{Setting}", line);
        }
        var device = new DesktopDevice(given.GetValue(language) ?? SystemLanguage, log);
        var options = new WorldOptions
        {
            Clock = given.GetValue(now) is { } start ? new ShiftedClock(start) : TimeProvider.System,
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Device = device,
            Settings = settings,
            Log = log,
            Output = Console.Out,
            DataFolder = log.Folder,
        };

        // A StartupException passes through to the caller. For any other, Run has already closed
        // the window when the catch body starts.
        try
        {
            Run(options, given.GetRequiredValue(scene), device);
            return 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            // What no frame can go on from, such as a scene that cannot be built or a native library that does not load.
            log.LogCritical(fault, "The game has stopped");
            // The innermost exception is nearest the cause: a type initialiser that failed over a
            // missing library gives the library's message. Trim also drops the carriage return of
            // a Windows line end.
            var reason = fault.GetBaseException().Message.Split('\n')[0].Trim();
            return CommandLine.Refuse($"The game has stopped: {reason} (details in {log.FilePath})");
        }
    }

    /// <summary>The system's clock, set to another time.</summary>
    sealed class ShiftedClock(DateTime localStart) : TimeProvider
    {
        /// <summary>
        /// With --now at 06:30 and a real local time of 09:00 that day, the shift is minus two and
        /// a half hours, and the clock runs on from there. A time of unspecified kind counts as
        /// local. System is the inherited TimeProvider.System, not the namespace.
        /// </summary>
        readonly TimeSpan shift = new DateTimeOffset(localStart) - System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
    }
}
