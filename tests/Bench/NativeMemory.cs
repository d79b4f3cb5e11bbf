using System.Runtime.InteropServices;

namespace Girder.Bench;

/// <summary>What the C library's heap, which the renderer and its threads fill, holds in use and keeps free.</summary>
internal static partial class NativeMemory
{
    public static string Figures()
    {
        if (!OperatingSystem.IsLinux())
            return "";
        var heap = Counts();
        const double MiB = 1048576.0;
        return $"the C heap {(heap.Arena + heap.Mapped) / MiB:0} MiB, {(heap.InUse + heap.Mapped) / MiB:0} MiB of it in use "
            + $"({heap.Mapped / MiB:0} MiB in blocks of their own), {heap.Free / MiB:0} MiB free";
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Counted Counts();

    // The library's own order, in words of the machine.
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Counted(
        nuint Arena,
        nuint FreeChunks,
        nuint FastChunks,
        nuint MappedChunks,
        nuint Mapped,
        nuint MostUsed,
        nuint FastFree,
        nuint InUse,
        nuint Free,
        nuint Releasable
    );
}
