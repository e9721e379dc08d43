/*
 * Reads the options, opens one window and plays each wanted chapter in it, once per language, with
 * a new Tour each time. TryPlay turns an exception into a report and a last picture, so one failed
 * chapter does not keep the rest from being played. Play counts the failures and makes the exit
 * code from them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using BassFishing.Desktop;

namespace BassFishing.Playtest.Tours;

/// <summary>Plays the chapters in the real window and writes a picture of each screen on the way.</summary>
sealed class TourCommand : Command
{
    static readonly string[] Languages = ["en", "ja"];

    readonly Option<string> folder = new("--out") { HelpName = "DIR", Description = "Where the pictures go", Required = true };

    /// <summary>
    /// The names come from the Chapter classes themselves, so a new chapter can be chosen without a
    /// change here.
    /// </summary>
    readonly Option<string[]> only = new Option<string[]>("--only")
    {
        Description = "The chapters to play [default: all]",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong([.. Chapter.All.Select(chapter => chapter.Name)]);

    readonly Option<string> language = new Option<string>("--lang") { Description = "[default: both]" }.AcceptOnlyFromAmong(Languages);

    readonly Option<(int, int)> size = new("--size")
    {
        HelpName = "1280x720",
        Description = "The window's size",
        DefaultValueFactory = _ => GameWindow.DefaultSize,
        CustomParser = ParseSize,
    };

    public TourCommand() : base("tour", "Play in the real window and write a named PNG of each screen")
    {
        foreach (var option in new Option[] { folder, only, language, size })
            Add(option);
        SetAction(Play);
    }

    static (int, int) ParseSize(ArgumentResult result)
    {
        // Both numbers must be from 1 to 65535, with a small x between them: 1280x720 gives (1280,
        // 720), while 0x720, 70000x720 and 1280X720 are refused.
        if (result.Tokens[0].Value.Split('x') is [var x, var y]
            && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height) && width > 0 && height > 0)
            return (width, height);

        // An error added here fails the parse, so Play does not run and the default returned below
        // is not used as a size.
        result.AddError("--size takes a width and a height such as 1280x720.");
        return default;
    }

    int Play(ParseResult given)
    {
        var pictures = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        var wanted = given.GetValue(only) ?? [];
        // One language given replaces the whole list, so a chapter without text, which takes the
        // first entry, is played in Japanese under --lang ja.
        string[] languages = given.GetValue(language) is { } one ? [one] : Languages;

        var windowLog = new MemoryLog();
        using var window = new GameWindow(given.GetValue(size), windowLog);
        var failures = 0;
        foreach (var chapter in Chapter.All.Where(chapter => wanted.Length == 0 || wanted.Contains(chapter.Name)))
            foreach (var spoken in chapter.ShowsText ? languages : languages[..1])
                failures += TryPlay(chapter, new(window, pictures, chapter.Name, spoken)) ? 0 : 1;

        // The window is shared by all chapters and can repeat a warning, so each distinct line is
        // printed once, at the end.
        foreach (var warning in windowLog.Lines.Distinct())
            Console.Error.WriteLine(warning);
        return failures == 0 ? 0 : 1;
    }

    static bool TryPlay(Chapter chapter, Tour tour)
    {
        using (tour)
        {
            try
            {
                chapter.Play(tour);
                return true;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The chapter {chapter.Name} ({tour.Language}) failed: {failure}");
                // The picture needs a game, which is missing if the chapter failed before starting
                // one. It is taken inside the using block, before the tour ends the game.
                if (tour.HasStarted)
                    tour.Shot("failed");
                return false;
            }
        }
    }
}
