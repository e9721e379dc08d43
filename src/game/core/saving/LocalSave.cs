using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;

namespace BassFishing.Game.Core.Saving;

/// <summary>The player's save file in a data folder.</summary>
public static class LocalSave
{
    public static SaveFile FileOf(WorldOptions options, string name = DataManger.DataFilename) =>
        new(Path.Combine(options.DataFolder, name), options.Settings.RequiredText("save:password"));

    /// <summary>Claims the game's data folder and provides its <see cref="SaveStore"/>, which commits once a frame.</summary>
    /// <exception cref="StartupException">Another game has the folder, or the disk fails.</exception>
    public static void Provide(World world)
    {
        var file = FileOf(world.Options);
        world.Provide(new FolderLock(world.Options.DataFolder));
        try
        {
            world.FrameEnded += world.Provide(new SaveStore(file, world.Log, RecordFormat.Check)).Commit;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save file {file.CurrentPath} cannot be opened: {error.Message}", error);
        }
    }
}
