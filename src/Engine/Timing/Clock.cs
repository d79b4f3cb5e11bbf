namespace Girder.Engine;

/// <summary>The game's time, in seconds. Scaled time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>The most that one frame adds to scaled time, however long it really took.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The scaled length of this frame, or of the step while inside a physics step.</summary>
    public static float Delta => Time.InStep ? StepSeconds : Time.Delta;

    public static float RealDelta => Time.RealDelta;

    /// <summary>Scaled time since the engine started.</summary>
    public static double Now => Time.Now;

    public static double RealNow => Time.RealNow;

    public static long Frame => Time.Frame;

    /// <summary>1 at normal speed and 0 while the game is paused.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(0, value);
    }

    /// <summary>The host's clock, for dates and for timers on other threads.</summary>
    public static TimeProvider Host => Runtime.Current.Options.Clock;

    private static FrameTime Time => Runtime.Current.Time;
}
