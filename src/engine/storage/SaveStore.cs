using Microsoft.Extensions.Logging;

namespace BassFishing.Engine.Storage;

/// <summary>
/// Tagged values that live in a <see cref="SaveFile"/>. Changes gather in memory, and those between two calls of
/// <see cref="Commit"/> reach the disk together or not at all. The disk is written on another thread, so no frame waits for it.
/// </summary>
public sealed class SaveStore : IDisposable
{
    const int Unwritten = -1;

    /// <summary>The error numbers of a disk without room: no space and no quota on Unix; disk full and handle disk full on Windows.</summary>
    static readonly int[] NoRoom = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    readonly SaveFile file;
    readonly ILogger log;
    Task<Outcome>? writing;
    int sentVersion;
    bool lastWriteFailed;
    bool mustSetAside;

    /// <summary>Reads the file or, failing that, the version before it.</summary>
    /// <param name="check">Throws <see cref="InvalidDataException"/> at values that will not do.</param>
    /// <exception cref="IOException">The disk failed, which says nothing about the file's contents.</exception>
    public SaveStore(SaveFile file, ILogger log, Action<TaggedValues>? check = null)
    {
        (this.file, this.log) = (file, log);
        if (TryRead(file.CurrentPath, check) is { } current)
        {
            (Values, Condition) = (current, SaveCondition.Intact);
        }
        else if (TryRead(file.PreviousPath, check) is { } previous)
        {
            file.SetAside(file.CurrentPath);
            (Values, Condition, sentVersion) = (previous, SaveCondition.Restored, Unwritten);
        }
        else if (File.Exists(file.CurrentPath) || File.Exists(file.PreviousPath))
        {
            Condition = SaveCondition.Unreadable;
        }
    }

    /// <summary>Raised within <see cref="Commit"/>. The old file stands; the next change or flush tries again.</summary>
    public event Action? WriteFailed;

    /// <summary>Whether the last write that failed did so for want of room on the disk, rather than being refused or the disk failing.</summary>
    public bool WasDiskFull { get; private set; }

    public event Action? StartedAnew;

    public TaggedValues Values { get; private set; } = new();
    public SaveCondition Condition { get; private set; }

    /// <summary>Starts writing what has changed. While the disk is still busy, the changes wait for a later call.</summary>
    public void Commit()
    {
        if (writing is { IsCompleted: false })
            return;

        FinishWriting();
        if (Values.Version != sentVersion && Condition != SaveCondition.Unreadable)
            StartWriting();
    }

    /// <summary>Commits, and waits until the disk has it.</summary>
    public void Flush()
    {
        FinishWriting();
        if (lastWriteFailed)
            sentVersion = Unwritten;
        Commit();
        FinishWriting();
    }

    /// <summary>Gives up on files that are <see cref="SaveCondition.Unreadable"/>. The first write sets them aside.</summary>
    public void StartAnew()
    {
        if (Condition != SaveCondition.Unreadable)
            throw new InvalidOperationException("Only a store that cannot be read starts anew.");

        (Condition, mustSetAside) = (SaveCondition.New, true);
        StartedAnew?.Invoke();
    }

    /// <summary>Removes the file and forgets its values.</summary>
    public void Delete()
    {
        FinishWriting();
        file.Delete();
        (Values, Condition, sentVersion, lastWriteFailed) = (new(), SaveCondition.New, 0, false);
    }

    public void Dispose() => Flush();

    TaggedValues? TryRead(string path, Action<TaggedValues>? check)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var values = TaggedValues.FromBytes(file.Read(path));
            check?.Invoke(values);
            return values;
        }
        catch (InvalidDataException error)
        {
            log.LogError("{Path} cannot be loaded. {Reason}", path, error.Message);
            return null;
        }
    }

    void StartWriting()
    {
        var (contents, setAside) = (Values.ToBytes(), mustSetAside);
        sentVersion = Values.Version;
        writing = Task.Run(() => TryWrite(contents, setAside));
    }

    Outcome TryWrite(byte[] contents, bool setAside)
    {
        try
        {
            if (setAside)
            {
                file.SetAside(file.PreviousPath);
                file.SetAside(file.CurrentPath);
            }
            file.Write(contents);
            return Outcome.Written;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError(error, "{Path} could not be written", file.CurrentPath);
            return error is IOException && NoRoom.Contains(error.HResult) ? Outcome.DiskFull : Outcome.Failed;
        }
    }

    void FinishWriting()
    {
        if (writing is not { } write)
            return;

        writing = null;
        var outcome = write.GetAwaiter().GetResult();
        lastWriteFailed = outcome != Outcome.Written;
        if (lastWriteFailed)
        {
            WasDiskFull = outcome == Outcome.DiskFull;
            WriteFailed?.Invoke();
        }
        else
            mustSetAside = false;
    }

    enum Outcome { Written, Failed, DiskFull }
}
