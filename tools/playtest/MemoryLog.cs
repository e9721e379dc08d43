using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace BassFishing.Playtest;

/// <summary>A log that a script can read back.</summary>
public sealed class MemoryLog : ILogger
{
    readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    /// <summary>Raised for each line at error level, on the thread that wrote it.</summary>
    public event Action<string>? ErrorLogged;

    public IEnumerable<string> Lines => lines.Select(line => line.Text);
    public IEnumerable<string> Errors => lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = $"{formatter(state, exception)} {exception}".TrimEnd();
        lines.Enqueue((logLevel, text));
        if (logLevel >= LogLevel.Error)
            ErrorLogged?.Invoke(text);
    }
}
