namespace Girder.Desktop;

/// <summary>
/// Gives back the memory of a scene that has gone, while the loading panel is still up. Play allocates so little that
/// the collector would otherwise leave it lying until several scenes had piled up.
/// </summary>
internal sealed class MemorySweeper
{
    private Scene? seen;

    public void SweepAfterLoad()
    {
        bool wasReplaced = seen != null && seen != Scenes.Active;
        seen = Scenes.Active;
        if (!wasReplaced)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
