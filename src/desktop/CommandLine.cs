using System.CommandLine;
using System.Globalization;
using BassFishing.Engine.Hosting;

namespace BassFishing.Desktop;

/// <summary>Runs a command so that whatever the user got wrong comes out as one line and a non-zero exit.</summary>
public static class CommandLine
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    public static int Run(Command command, string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        WindowsConsole.Attach();

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            Say($"{first.Message.ReplaceLineEndings("").Replace('\t', ' ')} (try --help)");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartupException or IOException or UnauthorizedAccessException)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>Says why the game cannot start or go on, and returns the exit code for that.</summary>
    internal static int Refuse(string reason)
    {
        Say(reason);
        return CannotStart;
    }

    /// <summary>The terminal's, or where the game was started from none, a message box on Windows.</summary>
    static void Say(string line)
    {
        Console.Error.WriteLine(line);
        if (!WindowsConsole.HasErrorOutput)
            WindowsConsole.Show(line);
    }
}
