using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Plays a runtime in a window, no faster than the display shows it, until the player or the system ends it.</summary>
internal sealed class GameLoop(GameWindow window, Runtime runtime)
{
    private const int FramesPerSecondWhenMinimised = 10;

    // A display that paces the frames itself must never find the loop asleep.
    private const double Headroom = 1.05;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameDue;
    private volatile bool wasToldToEnd;

    /// <param name="afterFrame">Whatever else follows the engine, such as the speakers.</param>
    public void Run(Action? afterFrame = null)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndCleanly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndCleanly);
        while (!wasToldToEnd && !App.WantsToQuit && !window.WasClosed)
        {
            window.ReportInput();
            App.SetAway(window, window.IsAway);
            runtime.Frame();
            afterFrame?.Invoke();
            // The frame drawn last time round goes up only now, as the engine has been busy while its pixels were filled.
            window.ShowDrawn();
            WaitForNextFrame(window.IsMinimised ? FramesPerSecondWhenMinimised : window.RefreshRate * Headroom);
            if (!window.IsMinimised)
                window.DrawIfChanged();
        }
    }

    private void EndCleanly(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !wasToldToEnd;
        wasToldToEnd = true;
    }

    private void WaitForNextFrame(double framesPerSecond)
    {
        frameDue += TimeSpan.FromSeconds(1 / framesPerSecond);
        var early = frameDue - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            frameDue = clock.Elapsed;
    }
}
