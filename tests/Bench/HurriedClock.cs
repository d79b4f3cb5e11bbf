namespace Girder.Bench;

/// <summary>The real clock, which can also skip ahead to get a level quickly to where it is measured.</summary>
internal sealed class HurriedClock : TimeProvider
{
    private long skipped;

    public void Skip(double seconds) => skipped += (long)(seconds * TimestampFrequency);

    public override long GetTimestamp() => base.GetTimestamp() + skipped;
}
