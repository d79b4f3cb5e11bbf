using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>Writes game.log, the log of the latest run. Where it cannot be written, the game goes on without it.</summary>
public sealed class LogFile : ILogger, IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the player's disk.</summary>
    private const long MostBytes = 8 << 20;

    /// <summary>Nor may one line, such as one that quotes a name of fifty million letters.</summary>
    private const int MostCharacters = 16 << 10;

    /// <summary>Takes the lock if no other process holds it, without waiting.</summary>
    private const int TryToLock = 2;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string dataFolder)
    {
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "game.log");
            // Unbuffered, so that the last lines before a crash are there.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            // Another copy of the game that runs on the same folder keeps its log; this one then writes none.
            if (!OperatingSystem.IsWindows() && lockf((int)file.SafeFileHandle.DangerousGetHandle(), TryToLock, 0) != 0)
                Dispose();
            file?.SetLength(0);
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem))
        {
            Dispose();
        }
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
        string line = $"{time} {logLevel}: {formatter(state, exception)}{detail}";
        Append(line.Length > MostCharacters ? $"{line[..MostCharacters]}…\n" : $"{line}\n");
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

    // A lock of the kind that the runtime's own file sharing leaves alone, so that readers of the log are not refused.
    [DllImport("libc", SetLastError = true)]
    private static extern int lockf(int descriptor, int command, long length);
}
