using BassFishing.Content.Scenes.Lake;
using BassFishing.Desktop;
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>One chapter being played in the window, in one language.</summary>
public sealed class Tour(GameWindow window, string folder, string chapter, string language) : IDisposable
{
    /// <summary>The tour runs as fast as it can and shows a picture for each few seconds of play.</summary>
    const int FramesPerPicture = 180;

    const int FirstPictureFrame = 2;

    Playthrough? game;
    int shots;

    public string Language => language;
    public bool HasStarted => game is not null;

    /// <summary>Ends the game before, if any, and starts another in the tour's language.</summary>
    public Playthrough Start(GameStart start)
    {
        Dispose();

        // Played this fast, the menu would be photographed before the lake behind it has been modelled.
        if (start.Scene == SceneNames.Main)
            LakeScenery.Prepare().Wait();
        var started = game = new(start with { Language = language });
        started.Stepped += () =>
        {
            // A game learns the window's shape from its first picture, so that one comes at once.
            if (started.World.Time.Frame % FramesPerPicture == FirstPictureFrame)
                window.Show(started.World, waitsForTextures: true);
        };
        return started;
    }

    /// <summary>Writes what the window shows as a numbered PNG file, and returns the file's bytes.</summary>
    public byte[] Shot(string name)
    {
        var world = game?.World ?? throw new InvalidOperationException("The chapter has not started a game.");
        var path = Path.Combine(folder, $"{chapter}-{language}-{++shots:00}-{name}.png");
        var picture = window.Capture(world);
        File.WriteAllBytes(path, picture);
        Console.WriteLine(path);
        return picture;
    }

    /// <summary>The same, after so many seconds of play.</summary>
    public byte[] Shot(string name, double after)
    {
        game?.Run(after.Seconds());
        return Shot(name);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }
}
