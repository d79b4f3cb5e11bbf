using System.Collections.Concurrent;

namespace Girder.Engine;

/// <summary>
/// Keeps things that never change, such as meshes, for as long as one scene after another asks for them. What only
/// one level uses is let go soon after that level. Safe on any thread.
/// </summary>
public static class SceneCache
{
    /// <summary>Long enough to outlast a visit to the menu between two levels.</summary>
    private const int LoadsKept = 2;

    private static readonly ConcurrentDictionary<(Delegate Recipe, object? Variant), Entry> Entries = [];
    private static int loads;

    /// <summary>What is kept for a recipe and its variant, which <paramref name="make"/> makes if there is nothing.</summary>
    /// <param name="recipe">A static method or static lambda.</param>
    /// <param name="variant">Must compare by value: a paint, a tuple, a record.</param>
    public static T Get<T>(Delegate recipe, object? variant, Func<T> make)
        where T : class
    {
        var entry = Entries.GetOrAdd((recipe, variant), static (_, make) => new(make()), make);
        entry.LastAsked = loads;
        return (T)entry.Thing;
    }

    internal static void BeginLoad()
    {
        loads++;
        foreach (var (key, entry) in Entries)
            if (loads - entry.LastAsked > LoadsKept)
                Entries.TryRemove(key, out _);
    }

    private sealed class Entry(object thing)
    {
        public object Thing => thing;
        public int LastAsked { get; set; } = loads;
    }
}
