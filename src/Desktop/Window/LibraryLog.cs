using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Passes the window library's warnings on to the game's log, or without one to the console.</summary>
internal static unsafe class LibraryLog
{
    /// <summary>How it begins to say that there is no OpenGL, that it is too old, or that no window could be made.</summary>
    private static readonly string[] NoGraphics =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Failed to initialize",
    ];

    private static ILogger? log;

    public static void SendTo(ILogger? logger)
    {
        log = logger;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (log == null)
            Console.Error.WriteLine(message);
        log?.LogWarning("{Message}", message);

        // The library would carry on without its window and crash; this is the only word it gives beforehand.
        if (!NoGraphics.Any(sign => message.StartsWith(sign, StringComparison.Ordinal)))
            return;
        Console.Error.WriteLine(
            $"{GameWindow.Title} needs OpenGL 3.3: install or update the graphics driver (on Linux, Mesa)."
        );
        Environment.Exit(1);
    }
}
