namespace Girder.Engine;

/// <summary>Holds the saved values and decides when they go to disk: only between frames, and on another thread.</summary>
internal sealed class PreferenceStore(SaveFile? file) : IDisposable
{
    private const double GatherSeconds = 0.5;
    private const double RetrySeconds = 5;

    private readonly Dictionary<string, object> values = file?.Load() ?? [];
    private KeyValuePair<string, object>[]? waiting;
    private double? dueAt;

    public Task Written { get; private set; } = Task.CompletedTask;

    /// <summary>Whether the disk holds every value. Without a file nothing is ever saved.</summary>
    public bool IsSaved => file is { IsBehind: false, IsOffLimits: false } && dueAt == null && Written.IsCompleted;

    /// <summary>Whether a write has failed, or this run cannot save at all.</summary>
    public bool HasFailed => file is { IsBehind: true } or { IsOffLimits: true };

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (Equals(Find(key), value))
            return;
        values[key] = value;
        SaveWithin(GatherSeconds);
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            SaveWithin(GatherSeconds);
    }

    public void Hurry() => SaveWithin(0);

    public void EndFrame()
    {
        if (file == null)
            return;
        if (dueAt != null && (Clock.RealNow >= dueAt || App.IsPaused))
            Send(file);
        else if (Written.IsCompleted && file.IsBehind && !App.IsPaused)
            SaveWithin(RetrySeconds);
    }

    /// <summary>Writes what waits, on this thread, and returns whether the disk now holds it all.</summary>
    public bool Flush()
    {
        if (file == null)
            return false;
        Written.Wait();
        if (dueAt != null || file.IsBehind)
        {
            dueAt = null;
            file.Write([.. values]);
        }
        return IsSaved;
    }

    public void Dispose()
    {
        Flush();
        file?.Dispose();
    }

    private void SaveWithin(double seconds) => dueAt = Math.Min(dueAt ?? double.MaxValue, Clock.RealNow + seconds);

    private void Send(SaveFile target)
    {
        dueAt = null;
        // On a slow disk a newer state takes the place of one that is still waiting, so no queue builds up.
        if (Interlocked.Exchange(ref waiting, [.. values]) == null)
            Written = Written.ContinueWith(
                _ => target.Write(Interlocked.Exchange(ref waiting, null)!),
                TaskScheduler.Default
            );
    }
}
