namespace Girder.Desktop;

/// <summary>Uploads a thing when it is first drawn and frees it when it has gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept)
    where TSource : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new(upload(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => entries.ContainsKey(source);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= framesKept)
                continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastUsed { get; set; }
    }
}
