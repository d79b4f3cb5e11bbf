namespace Girder.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="For"/> lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(
        double scaledEnd = 0,
        double realEnd = 0,
        Func<bool>? condition = null,
        IEnumerable<Wait>? steps = null
    ) => (ScaledEnd, RealEnd, Condition, Steps) = (scaledEnd, realEnd, condition, steps);

    public static Wait NextFrame => default;

    internal IEnumerable<Wait>? Steps { get; }

    internal bool IsOver =>
        Clock.Now + FrameTime.Tolerance >= ScaledEnd
        && Clock.RealNow + FrameTime.Tolerance >= RealEnd
        && Condition?.Invoke() != false;

    private double ScaledEnd { get; }
    private double RealEnd { get; }
    private Func<bool>? Condition { get; }

    /// <summary>Scaled seconds from now, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(scaledEnd: Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realEnd: Clock.RealNow + seconds);

    /// <summary>Until the condition holds; it is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps as part of this routine, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps: steps);
}
