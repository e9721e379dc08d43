/*
 * Spoils the save files of one running game in three ways and pictures what the player is told.
 * The first two changes are made while the game is down, the third while it runs. Show waits for
 * the message itself before taking the picture.
 */
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Saving;

namespace BassFishing.Playtest.Tours;

/// <summary>What the player is told when the save file is damaged or cannot be written.</summary>
sealed class SavingChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Prepare = new PreparedSave().WriteTo });
        var file = LocalSave.FileOf(game.World.Options);

        // Leaves only the previous file, from which the save can be restored.
        game.Restart(meanwhile: () => File.Move(file.CurrentPath, file.PreviousPath));
        Show("SaveRestored", "restored");

        // Both files exist but are empty, so neither can be restored.
        game.Restart(meanwhile: () => Array.ForEach([file.CurrentPath, file.PreviousPath], path => File.WriteAllText(path, "")));
        Show("SaveUnreadable", "unreadable");

        // A directory at the draft's path keeps a file from being written there. The flush waits
        // until the new data is loaded, so that there is something to write.
        Directory.CreateDirectory(file.DraftPath);
        game.Player.Tap("SaveStartAnew");
        game.RunUntil(() => DataManger.Instance.isDataLoaded, 5.Seconds());
        game.World.Service<SaveStore>().Flush();
        Show("SaveWriteFailed", "write-failed");

        void Show(string text, string shot)
        {
            game.RunUntil(() => game.Player.Sees(text), 10.Seconds());
            game.Run(1.Seconds());
            tour.Shot(shot);
        }
    }
}
