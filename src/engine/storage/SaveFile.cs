namespace BassFishing.Engine.Storage;

/// <summary>A file that is only ever replaced whole, with the version before it kept beside it.</summary>
public sealed class SaveFile(string path, string? password = null)
{
    /// <summary>A save holds a few kilobytes.</summary>
    const long MostBytes = 64L << 20;

    readonly SaveCipher? cipher = password is null ? null : new(password);

    public string CurrentPath { get; } = path;
    public string PreviousPath { get; } = path + ".previous";

    /// <summary>Where a version is written before it counts. One left by an interrupted write is never read.</summary>
    public string DraftPath { get; } = path + ".draft";

    /// <exception cref="InvalidDataException">The file is far larger than any save, and could not even be read whole.</exception>
    internal byte[] Read(string version)
    {
        if (new FileInfo(version).Length > MostBytes)
            throw new InvalidDataException("It is too large to be a save file.");

        var bytes = File.ReadAllBytes(version);
        return cipher?.Open(bytes) ?? bytes;
    }

    /// <summary>Wherever this is cut short, the file holds either the old contents or the new.</summary>
    internal void Write(byte[] contents)
    {
        using (var draft = new FileStream(DraftPath, FileMode.Create, FileAccess.Write))
        {
            draft.Write(cipher?.Seal(contents) ?? contents);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(CurrentPath))
            File.Replace(DraftPath, CurrentPath, PreviousPath);
        else
            File.Move(DraftPath, CurrentPath);
        FolderEntries.Flush(Path.GetDirectoryName(Path.GetFullPath(CurrentPath))!);
    }

    /// <summary>Renames a version, if it is there, to a name that nothing will overwrite.</summary>
    internal void SetAside(string version)
    {
        if (!File.Exists(version))
            return;

        var number = 1;
        while (Path.Exists(AsideName(number)))
            number++;
        File.Move(version, AsideName(number));

        string AsideName(int n) => $"{version}.damaged-{n}";
    }

    internal void Delete()
    {
        File.Delete(PreviousPath);
        File.Delete(CurrentPath);
    }
}
