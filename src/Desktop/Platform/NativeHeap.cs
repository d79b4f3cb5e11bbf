using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The C library's heap, which a software renderer fills and empties with every frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 32 << 20;

    /// <summary>Stops freed memory going back to the system at once: fetching it again can take a third of a frame.</summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not 0 and var set)
            ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, KeptBytes);
    }

    /// <summary>Gives every free page back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, name, out nint call)
            ? call
            : 0;
}
