using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Girder.Engine;

/// <summary>Short messages waiting to be shown to the player, such as that the game could not save.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<string> waiting = [];

    public static Notices Current => Runtime.Current.Shared<Notices>();

    /// <summary>Queues a message, unless the same one is already waiting. Any thread may call it.</summary>
    public void Post(string text)
    {
        if (!waiting.Contains(text))
            waiting.Enqueue(text);
    }

    public bool TryTake([NotNullWhen(true)] out string? text) => waiting.TryDequeue(out text);
}
