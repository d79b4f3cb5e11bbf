using System.Runtime.InteropServices;

namespace Girder.Bench;

/// <summary>
/// The processor time that the calling thread itself has had. Unlike the wall clock it does not count the time spent
/// waiting for other threads or for a turn on a busy machine, so it stays steady while others share the processor.
/// </summary>
internal static class ThreadClock
{
    private const int ThisThread = 3;

    /// <summary>Milliseconds, or 0 where the system cannot tell.</summary>
    public static double Ms
    {
        get
        {
            if (!OperatingSystem.IsLinux() || ReadClock(ThisThread, out var time) != 0)
                return 0;
            return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);
}
