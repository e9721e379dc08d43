using BassFishing.Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace BassFishing.Desktop;

/// <summary>The log file in the data folder. It starts afresh once it has grown large.</summary>
sealed class FileLog(string folder, StreamWriter file) : ILogger, IDisposable
{
    const string FileName = "game.log";
    const long MaxBytes = 1 << 20;

    readonly Lock writing = new();
    bool isWritable = true;

    /// <summary>The data folder's full path.</summary>
    public string Folder => folder;

    /// <summary>Creates the data folder if need be; this is also the test that it can be written to.</summary>
    public static FileLog Open(string dataFolder)
    {
        try
        {
            var folder = Directory.CreateDirectory(dataFolder).FullName;
            var path = new FileInfo(Path.Combine(folder, FileName));
            var mode = path is { Exists: true, Length: > MaxBytes } ? FileMode.Create : FileMode.Append;
            return new(folder, new(new FileStream(path.FullName, mode, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{dataFolder}\" cannot be written to: {error.Message}", error);
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information && isWritable;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (writing)
        {
            if (!IsEnabled(logLevel))
                return;

            try
            {
                file.WriteLine($"{DateTime.Now:s} {logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}");
            }
            catch (IOException error)
            {
                // A full disk must not end the game.
                isWritable = false;
                Console.Error.WriteLine($"The log cannot be written any more: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            isWritable = false;
            file.BaseStream.Dispose();
        }
    }
}
