using System.Runtime.CompilerServices;

namespace Girder.Engine;

/// <summary>
/// The place of a corner of the world's still scenery as it is kept between uses, in 8 bytes rather than 12: on a grid
/// of 1/1024 m, the same for every mesh, so that corners which meet in two meshes still meet. Its look, the normal,
/// gloss and colour, is kept apart, once for all the corners of a mesh that share it.
/// </summary>
internal readonly struct PackedVertex
{
    private const float Steps = 1024;
    private const int AcrossBits = 21;
    private const int UpBits = 22;

    /// <summary>How far from the origin a corner may lie, along X or Z and up or down.</summary>
    private const float Across = (1 << (AcrossBits - 1)) / Steps - 1;
    private const float Up = (1 << (UpBits - 1)) / Steps - 1;

    private readonly ulong place;

    public PackedVertex(Vector3 position) =>
        place =
            Packed(position.X, AcrossBits)
            | Packed(position.Z, AcrossBits) << AcrossBits
            | Packed(position.Y, UpBits) << (2 * AcrossBits);

    /// <summary>The normal, gloss and colour, as the corner holds them after its place.</summary>
    public static ulong LookOf(Vertex vertex) =>
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref Unsafe.As<Vertex, byte>(ref vertex), Unsafe.SizeOf<Vector3>()));

    public static bool CanHold(Vector3 position) =>
        MathF.Abs(position.X) < Across && MathF.Abs(position.Z) < Across && MathF.Abs(position.Y) < Up;

    public Vertex Unpacked(ulong look)
    {
        Vertex vertex = default;
        ref byte bytes = ref Unsafe.As<Vertex, byte>(ref vertex);
        var position = new Vector3(
            Unpacked(place, AcrossBits),
            Unpacked(place >> (2 * AcrossBits), UpBits),
            Unpacked(place >> AcrossBits, AcrossBits)
        );
        Unsafe.WriteUnaligned(ref bytes, position);
        Unsafe.WriteUnaligned(ref Unsafe.Add(ref bytes, Unsafe.SizeOf<Vector3>()), look);
        return vertex;
    }

    private static ulong Packed(float metres, int bits) =>
        (ulong)((long)MathF.Round(metres * Steps) + (1L << (bits - 1))) & ((1UL << bits) - 1);

    private static float Unpacked(ulong packed, int bits) =>
        ((long)(packed & ((1UL << bits) - 1)) - (1L << (bits - 1))) / Steps;
}
