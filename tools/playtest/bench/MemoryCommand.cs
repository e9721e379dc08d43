using System.CommandLine;
using BassFishing.Desktop;
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Bench;

/// <summary>Goes to the lake and back in the real window, which also holds textures and meshes unknown to the rules.</summary>
sealed class MemoryCommand : Command
{
    const int Trips = 20;
    const int Megabyte = 1 << 20;

    /// <summary>The renderer frees what has gone undrawn for so many pictures: with far fewer, it would seem to leak.</summary>
    const int FramesPerPicture = 4;

    public MemoryCommand() : base("memory", "Print the memory in use after each of twenty trips between menu and lake") =>
        SetAction(_ => Measure());

    static void Measure()
    {
        using var window = new GameWindow(GameWindow.DefaultSize, new MemoryLog(), waitsForDisplay: false);
        using var game = new Playthrough(new() { Scene = SceneNames.Main, Prepare = new PreparedSave().WriteTo });
        game.Stepped += () =>
        {
            if (game.World.Time.Frame % FramesPerPicture == 0)
                window.Show(game.World);
        };

        for (var trip = 1; trip <= Trips; trip++)
        {
            RoundTrip.Make(game);
            Console.WriteLine(
                $"trip {trip}: rss_mb {Environment.WorkingSet / Megabyte}, heap_mb {GC.GetTotalMemory(false) / Megabyte}");
        }
    }
}
