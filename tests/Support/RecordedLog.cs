/*
 * Stores each message as finished text with its level, in a queue that several threads may write
 * to while a test reads. Lines and Errors query the queue anew each time they are enumerated, so
 * they include what was logged since.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Girder.Support;

/// <summary>Keeps what the game logs, for a test to read.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    public IEnumerable<string> Lines => lines.Select(line => line.Text);
    /// <summary>
    /// Critical ranks above Error and so counts too.
    /// </summary>
    public IEnumerable<string> Errors => lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => lines.Enqueue((logLevel, formatter(state, exception)));
}
