namespace Girder.Engine;

/// <summary>Turns the host clock's readings into frames and fixed physics steps.</summary>
internal sealed class FrameTime(TimeProvider clock)
{
    /// <summary>Sums of frame lengths are not exact; a moment this near counts as reached.</summary>
    public const double Tolerance = 1e-4;

    private long lastReading = clock.GetTimestamp();
    private double unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public bool InStep { get; private set; }
    public float StepFraction => Clamp01((float)(unstepped / Clock.StepSeconds));

    public void Advance(bool appPaused)
    {
        long reading = clock.GetTimestamp();
        double elapsed = clock.GetElapsedTime(lastReading, reading).TotalSeconds;
        double scaled = appPaused ? 0 : Math.Min(elapsed, Clock.LongestFrame) * Scale;
        lastReading = reading;
        (RealDelta, Delta) = ((float)elapsed, (float)scaled);
        RealNow += elapsed;
        Now += scaled;
        unstepped += scaled;
        Frame++;
    }

    /// <summary>Whether another physics step is due in this frame.</summary>
    public bool BeginStep()
    {
        InStep = unstepped + Tolerance >= Clock.StepSeconds;
        if (InStep)
            unstepped -= Clock.StepSeconds;
        return InStep;
    }
}
