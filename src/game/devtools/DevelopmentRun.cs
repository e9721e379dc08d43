using BassFishing.Engine.Storage;

namespace BassFishing.Game.Devtools;

/// <summary>
/// The folders of a game that opens on a development scene. Such a game plays as a new player whose save and accounts lie in
/// a scratch folder, so that nothing it does, or leads on to, reaches the real ones.
/// </summary>
public sealed class DevelopmentRun(string dataFolder) : IDisposable
{
    readonly FolderLock claim = new(dataFolder);

    /// <summary>The real data folder, where the editors keep their tables.</summary>
    public string DataFolder => dataFolder;

    /// <summary>Removed when the game ends.</summary>
    public string ScratchFolder { get; } = Directory.CreateTempSubdirectory("bass-fishing-scratch-").FullName;

    public void Dispose()
    {
        claim.Dispose();
        Directory.Delete(ScratchFolder, recursive: true);
    }
}
