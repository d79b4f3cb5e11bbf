using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>The game's debug log.</summary>
public static class Log
{
    /// <summary>Switches all of these messages on or off. Exceptions in callbacks are logged regardless.</summary>
    public static bool Enabled
    {
        get => Runtime.Current.App.IsLogging;
        set => Runtime.Current.App.IsLogging = value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Runtime.Current.Options.Logger.Log(level, "{Message}", message);
    }
}
