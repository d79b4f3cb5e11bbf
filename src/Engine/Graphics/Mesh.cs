using System.Runtime.InteropServices;

namespace Girder.Engine;

/// <summary>A corner of a face, packed into 20 bytes as the renderer reads it.</summary>
/// <param name="fades">See <see cref="Fades"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, Paint paint, bool fades = false)
{
    /// <summary>The two lowest bits of the colour's opacity hold the glow.</summary>
    private const int GlowShift = 24;
    private const uint GlowBits = 3 << GlowShift;

    public readonly Vector3 Position = position;
    private readonly sbyte normalX = (sbyte)MathF.Round(normal.X * 127);
    private readonly sbyte normalY = (sbyte)MathF.Round(normal.Y * 127);
    private readonly sbyte normalZ = (sbyte)MathF.Round(normal.Z * 127);

    // Gloss is never below 0, so a fading corner keeps it as -1 - gloss.
    private readonly sbyte gloss = (sbyte)(fades ? -1 - Shine(paint) : Shine(paint));
    private readonly uint colour = (paint.Colour.Packed & ~GlowBits) | ((uint)paint.Glow << GlowShift);

    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / 127;

    /// <summary>Whether it has no gloss at all, and so catches no glint.</summary>
    public bool IsMatte => gloss is 0 or -1;

    /// <summary>
    /// Whether it melts away before a camera that comes close (<see cref="Camera.FadesWithin"/>): trunks, posts and
    /// crowns, which a following camera passes through instead of jerking in and out round each.
    /// </summary>
    public bool Fades => gloss < 0;

    public Paint Paint =>
        new(
            Colour.Unpack(colour).WithAlpha((colour >> (GlowShift + 2)) / 63f),
            (Fades ? -1 - gloss : gloss) / 127f,
            (Glow)((colour & GlowBits) >> GlowShift)
        );

    private static int Shine(Paint paint) => (int)MathF.Round(Clamp01(paint.Gloss) * 127);
}

/// <summary>
/// Triangles that never change once built, so any number of objects, scenes and threads can share one. Seen from the
/// outside a triangle's corners run clockwise.
/// </summary>
public sealed class Mesh
{
    /// <summary>0, 1, 2 and on, as long as the longest such numbering asked for so far.</summary>
    private static int[] inOrder = [];
    private static readonly Lock Lengthening = new();

    // Most of the world's meshes use each corner once, in order: they share one numbering rather than hold their own.
    private readonly int[] indices;
    private readonly int indexCount;

    // One of the two.
    private readonly Vertex[]? vertices;
    private readonly PackedVertex[]? packed;

    // A packed corner's look is a number in the mesh's list of them, which has about one for every three corners.
    private readonly ushort[]? lookNumbers;
    private readonly ulong[]? looks;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(vertices, indices, isPacked: false) { }

    private Mesh(Vertex[] vertices, int[] indices, bool isPacked)
    {
        (this.indices, indexCount) = (IsInOrder(indices) ? InOrder(indices.Length) : indices, indices.Length);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.With(vertex.Position);
        Bounds = vertices.Length == 0 ? default : bounds;
        if (isPacked && PackedVertex.CanHold(bounds.Min) && PackedVertex.CanHold(bounds.Max))
            (packed, lookNumbers, looks) = Pack(vertices);
        if (packed == null)
            this.vertices = vertices;
    }

    /// <summary>Nothing, for a mesh of more looks than can be numbered.</summary>
    private static (PackedVertex[]?, ushort[]?, ulong[]?) Pack(Vertex[] vertices)
    {
        var numbers = new Dictionary<ulong, ushort>();
        var lookNumbers = new ushort[vertices.Length];
        List<ulong> looks = [];
        for (int i = 0; i < vertices.Length; i++)
        {
            ulong look = PackedVertex.LookOf(vertices[i]);
            if (!numbers.TryGetValue(look, out ushort number))
            {
                if (looks.Count > ushort.MaxValue)
                    return default;
                numbers.Add(look, number = (ushort)looks.Count);
                looks.Add(look);
            }
            lookNumbers[i] = number;
        }
        return ([.. vertices.Select(vertex => new PackedVertex(vertex.Position))], lookNumbers, [.. looks]);
    }

    /// <summary>
    /// The corners. A packed mesh makes them afresh each time it is asked, for the few that take a mesh apart; drawing
    /// asks for <see cref="Corners"/>.
    /// </summary>
    public Vertex[] Vertices
    {
        get
        {
            if (vertices != null)
                return vertices;
            var made = new Vertex[packed!.Length];
            Corners(made);
            return made;
        }
    }

    public int VertexCount => vertices?.Length ?? packed!.Length;

    /// <summary>See <see cref="Packed"/>.</summary>
    public bool IsPacked => packed != null;
    public ReadOnlySpan<int> Indices => new(indices, 0, indexCount);
    public Bounds Bounds { get; }
    public int TriangleCount => indexCount / 3;

    /// <summary>
    /// Like <see cref="Mesh(Vertex[], int[])"/>, for still scenery that stays in memory for good but is seldom drawn from
    /// it: its corners are kept in about two thirds of the room, to a millimetre or so.
    /// </summary>
    public static Mesh Packed(Vertex[] vertices, int[] indices) => new(vertices, indices, isPacked: true);

    /// <summary>The corners, unpacked into the room given if the mesh is packed, which has to hold them all.</summary>
    public ReadOnlySpan<Vertex> Corners(Span<Vertex> room)
    {
        if (vertices != null)
            return vertices;
        var (places, numbers, kinds) = (packed!, lookNumbers!, looks!);
        var corners = room[..places.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = places[i].Unpacked(kinds[numbers[i]]);
        return corners;
    }

    /// <summary>Builds a mesh in one go: <c>Mesh.Of(mesh => mesh.Box(…))</c>.</summary>
    public static Mesh Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.BuildLast();
    }

    private static bool IsInOrder(ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < indices.Length; i++)
            if (indices[i] != i)
                return false;
        return true;
    }

    private static int[] InOrder(int length)
    {
        var known = Volatile.Read(ref inOrder);
        if (known.Length >= length)
            return known;
        lock (Lengthening)
        {
            if (inOrder.Length < length)
            {
                var longer = new int[BitOperations.RoundUpToPowerOf2((uint)length)];
                for (int i = 0; i < longer.Length; i++)
                    longer[i] = i;
                Volatile.Write(ref inOrder, longer);
            }
            return inOrder;
        }
    }
}
