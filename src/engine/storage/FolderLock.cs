using BassFishing.Engine.Hosting;

namespace BassFishing.Engine.Storage;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream held;

    /// <exception cref="StartupException">Another game holds the folder, or it cannot be written to.</exception>
    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            held = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException($"The game is already running with the data folder {folder}. Close that one first.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {error.Message}", error);
        }
    }

    public void Dispose() => held.Dispose();

    static bool IsSharingViolation(IOException error)
    {
        const int Windows = unchecked((int)0x80070020), Linux = 11, MacOS = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? Windows : OperatingSystem.IsLinux() ? Linux : MacOS);
    }
}
