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

    /// <summary>On the standard error, or on Windows where that reaches no one, in a message box.</summary>
    static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
            if (WindowsConsole.HasErrorOutput)
                return;
        }
        catch (IOException)
        {
            // The standard error has been closed.
        }
        if (OperatingSystem.IsWindows())
            WindowsConsole.Show(line);
    }
}
