using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>Writes game.log, the log of the latest run. Where it cannot be written, the game goes on without it.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the player's disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string dataFolder)
    {
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "game.log");
            // Unbuffered, so that the last lines before a crash are there.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem)) { }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => file != null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string detail = exception == null ? "" : $"\n{exception}";
        Append($"{time} {logLevel}: {formatter(state, exception)}{detail}\n");
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (file?.Position < MostBytes)
                    file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                Dispose();
            }
        }
    }
}
