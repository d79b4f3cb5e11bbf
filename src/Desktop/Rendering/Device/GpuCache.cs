namespace Girder.Desktop;

/// <summary>Uploads a thing when it is first drawn and frees it when it has gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept)
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source] => Get(source, framesKept);

    /// <summary>The copy, kept for at least that many frames more.</summary>
    public TCopy Get(TSource source, int frames)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new(upload(source));
        entry.KeptUntil = Math.Max(entry.KeptUntil, frame + frames);
        return entry.Copy;
    }

    public bool Holds(TSource source) => entries.ContainsKey(source);

    public void EndFrame()
    {
        frame++;
        foreach (var (source, entry) in entries)
        {
            if (frame <= entry.KeptUntil)
                continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long KeptUntil { get; set; }
    }
}
