using System.Text;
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

    public string FilePath => Path.Combine(folder, FileName);

    /// <summary>Creates the data folder if need be; this is also the test that it can be written to.</summary>
    public static FileLog Open(string dataFolder)
    {
        try
        {
            var folder = Directory.CreateDirectory(dataFolder).FullName;
            var path = new FileInfo(Path.Combine(folder, FileName));
            var mode = path is { Exists: true, Length: > MaxBytes } ? FileMode.Create : FileMode.Append;
            var stream = new FileStream(path.FullName, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

            // A writer's own encoding throws on half a surrogate pair, which any text that was cut short may end in.
            return new(folder, new(stream, new UTF8Encoding()) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{dataFolder}\" cannot be written to: {error.Message}", error);
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information && isWritable;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (writing)
        {
            if (!IsEnabled(logLevel))
                return;

            try
            {
                var stack = exception is null ? "" : $"\n{exception}";
                file.WriteLine($"{DateTime.Now:s} {logLevel}: {formatter(state, exception)}{stack}");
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
