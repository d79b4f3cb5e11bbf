namespace Girder.Desktop;

/// <summary>
/// The bytes that the textures, surfaces and buffers still alive ask of the graphics card, which a software renderer
/// takes from the process's own memory: the bench prints them beside the rest.
/// </summary>
internal static class CardMemory
{
    private static long textures;
    private static long surfaces;
    private static long buffers;

    public static long Textures => Interlocked.Read(ref textures);
    public static long Surfaces => Interlocked.Read(ref surfaces);
    public static long Buffers => Interlocked.Read(ref buffers);

    public static void Texture(long bytes) => Interlocked.Add(ref textures, bytes);

    public static void Surface(long bytes) => Interlocked.Add(ref surfaces, bytes);

    public static void Buffer(long bytes) => Interlocked.Add(ref buffers, bytes);
}
