namespace Girder.Bench;

/// <summary>
/// Looks at the memory that the process holds a hundred times a second, and remembers what was going on when it held
/// the most: a peak while the world is generated counts as much as one in play.
/// </summary>
internal sealed class MemoryWatch : IDisposable
{
    private const string Status = "/proc/self/status";
    private readonly Thread looker;
    private volatile bool isDone;
    private volatile string doing = "starting";
    private long peakBytes;
    private string peakDoing = "";
    private double peakSeconds;
    private readonly DateTime start = DateTime.Now;

    public MemoryWatch()
    {
        looker = new(Look) { IsBackground = true, Name = "Memory watch" };
        if (File.Exists(Status))
            looker.Start();
    }

    /// <summary>What the bench is at, as it will be said beside the peak.</summary>
    public string Doing
    {
        set => doing = value;
    }

    public override string ToString()
    {
        lock (looker)
            return $"peak memory {peakBytes / 1048576.0:0} MiB, {peakSeconds:0.0} s in, {peakDoing}";
    }

    public void Dispose()
    {
        isDone = true;
        if (looker.IsAlive)
            looker.Join();
    }

    private void Look()
    {
        Span<byte> text = stackalloc byte[4096];
        using var file = new FileStream(Status, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        while (!isDone)
        {
            file.Position = 0;
            int length = file.Read(text);
            long bytes = Resident(text[..length]);
            if (bytes > peakBytes)
                lock (looker)
                    (peakBytes, peakDoing, peakSeconds) = (bytes, doing, (DateTime.Now - start).TotalSeconds);
            Thread.Sleep(10);
        }
    }

    /// <summary>The figure on the line "VmRSS:   123456 kB".</summary>
    private static long Resident(ReadOnlySpan<byte> status)
    {
        int at = status.IndexOf("VmRSS:"u8);
        if (at < 0)
            return 0;
        long kilobytes = 0;
        foreach (byte letter in status[(at + 6)..])
        {
            if (letter is >= (byte)'0' and <= (byte)'9')
                kilobytes = kilobytes * 10 + letter - '0';
            else if (letter == (byte)'\n')
                break;
        }
        return kilobytes * 1024;
    }
}
