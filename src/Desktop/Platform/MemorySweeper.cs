namespace Girder.Desktop;

/// <summary>
/// Gives back the memory of a scene that has gone, while the loading panel is still up, and that of the pixels of a
/// large picture once they are on the graphics card. Play allocates so little that the collector would otherwise leave
/// them lying until several scenes had piled up.
/// </summary>
internal sealed class MemorySweeper
{
    /// <summary>A lightmap's pixels, and the world's map; the interface's pictures are far smaller.</summary>
    private const long PixelsWorthSweeping = 1 << 20;

    private Scene? seen;

    public void Sweep()
    {
        bool wasReplaced = seen != null && seen != Scenes.Active;
        seen = Scenes.Active;
        bool isPictureLeft = GpuTexture.TakePixelsLeftBehind() >= PixelsWorthSweeping;
        if (!wasReplaced && !isPictureLeft)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
