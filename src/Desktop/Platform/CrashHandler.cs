using Microsoft.Extensions.Logging;

namespace Girder.Desktop;

/// <summary>Ends the game after an exception that nothing caught, on any thread, with the whole story in the log.</summary>
internal static class CrashHandler
{
    private const int ExitCode = 70;

    public static void Install(ILogger log) =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            var exception = crash.ExceptionObject as Exception;
            log.LogCritical(exception, "The game crashed on {System}.", Environment.OSVersion);
            Console.Error.WriteLine($"{GameWindow.Title} crashed: {exception?.Message} The details are in game.log.");
            Environment.Exit(ExitCode);
        };
}
