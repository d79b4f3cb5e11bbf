using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>Uploads a thing when it is first drawn and frees it when it has gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesKept)
    where TSource : notnull
    where TCopy : IDisposable
{
    // Entries are kept by value, so that things coming into view as the camera travels cost the collector nothing.
    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source] => Get(source, framesKept);

    /// <summary>The copy, kept for at least that many frames more.</summary>
    public TCopy Get(TSource source, int frames)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
        if (Unsafe.IsNullRef(ref entry))
        {
            var copy = upload(source);
            entries.Add(source, new(copy, frame + frames));
            return copy;
        }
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

    private record struct Entry(TCopy Copy, long KeptUntil);
}
