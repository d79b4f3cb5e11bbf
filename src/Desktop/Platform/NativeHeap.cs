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
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint set)
        )
            ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, KeptBytes);
    }
}
