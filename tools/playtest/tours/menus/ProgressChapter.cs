/*
 * Compares two players in two games: one from an untouched prepared save, with its empty trophies
 * and the backup panel, and one far on, with pending experience, trophies and achievements. The
 * second game needs a tournament board as well as a save, so the two are combined into one
 * preparation. The static Field gives that board its names and is used by TournamentChapter too.
 */
using BassFishing.Game.Core;

namespace BassFishing.Playtest.Tours;

/// <summary>
/// The home page of a new player and of a seasoned one, a level-up, the achievements, the trophies and the backup panel.
/// </summary>
public sealed class ProgressChapter : Chapter
{
    /// <summary>A full board, with a name as long as any can be.</summary>
    internal static readonly (string Name, long Ounces)[] Field =
    [
        ("Haruka", 412), ("Big Lake Bartholomew III", 388), ("みずうみ太郎", 301), ("Mateo", 264), ("Ines", 230), ("Kofi", 197),
        ("Sunny", 160), ("Olga", 121), ("Ren", 75), ("Pip", 14),
    ];

    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = SceneNames.Main, Prepare = new PreparedSave().WriteTo });
        tour.Shot("new-home", after: 1.5);
        game.Player.Tap("TrophyButton");
        tour.Shot("no-trophies", after: 0.6);
        game.Player.Tap("CloseButton");
        Backup(tour, game);

        // Held in a variable because the board has to be dated by the same clock that the game
        // starts with.
        var start = new GameStart { Scene = SceneNames.Main };
        // The pending experience is what brings about the level-up pictured first; the home page
        // is taken seven seconds later, when that has passed.
        var save = new PreparedSave { Level = 39, Silver = 148_200, PendingExp = 1600, Edit = Season };
        // Division 2 with an own score of 243, which falls between the 264 and 230 of Field.
        game = tour.Start(start with { Prepare = new PreparedBoard(start.Now, 2, 243, Field).With(save) });
        tour.Shot("level-up", after: 1.5);
        tour.Shot("home", after: 7);
        game.Player.Tap("TrophyButton");
        tour.Shot("trophies", after: 0.6);
        game.Player.Tap("CloseButton");
        game.Player.Tap("AchievementsButton");
        // Three pictures down one list, with a turn of the wheel after each.
        for (var page = 1; page <= 3; page++)
        {
            tour.Shot($"achievements-{page}", after: 0.8);
            game.World.Ui.Input.TurnWheel(Vector2.Zero, -5f);
        }
    }

    /// <summary>
    /// Edits the save before the game starts. The category is the same number as the division of
    /// the prepared board.
    /// </summary>
    static void Season(QLMData data)
    {
        (data.currentCategory, data.trophyHistory) = (2, ["0:Sept. 2026", "1:Oct. 2026", "2:Dec. 2026", "3:Jan. 2027"]);
        // Only the listed achievements are marked as reached, so the pages show both kinds.
        foreach (var achievement in (int[])[0, 1, 2, 3, 6, 7, 8, 9, 12, 15, 18, 19, 21, 25, 26, 28, 39])
            data.achievementData[achievement] = true;
    }

    /// <summary>
    /// Runs in the new player's game. The notice that follows saving is closed before the input is
    /// tapped, and the typed code must be in place before the transfer is asked for.
    /// </summary>
    static void Backup(Tour tour, Playthrough game)
    {
        game.Player.Tap("BackupButton");
        tour.Shot("backup-new", after: 0.6);
        game.Player.Tap("BackupSave");
        tour.Shot("backed-up", after: 0.6);
        game.Player.Tap("Notice");
        game.Player.Tap("Input");
        game.Player.Type("another-device");
        tour.Shot("backup", after: 0.3);
        game.Player.Tap("BackupTake");
        tour.Shot("transfer", after: 0.6);
    }
}
