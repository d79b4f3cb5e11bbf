using Raylib_cs;
using Mesh = Girder.Engine.Mesh;

namespace Girder.Desktop;

/// <summary>
/// One large vertex buffer that many meshes are copied into, so that any of their faces can be drawn in one call.
/// Corners are only ever added; a slab is given up whole once too few of its meshes are still wanted.
/// </summary>
internal sealed unsafe class Slab : IDisposable
{
    public const int Capacity = 1 << 18;
    private const int FewestCorners = 1 << 16;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertices;
    private uint indices;
    private int indexCapacity = FewestCorners;

    public Slab(int number)
    {
        Number = number;
        Rlgl.EnableVertexArray(layout);
        vertices = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), false);
        indices = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(int), true);
        GpuMesh.Describe(0, 3, Gl.Float, sizeof(Vertex), offset: 0);
        GpuMesh.Describe(1, 4, Gl.SignedByte, sizeof(Vertex), offset: 12);
        GpuMesh.Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), offset: 16);
        CardMemory.Buffer(Capacity * sizeof(Vertex) + indexCapacity * sizeof(int));
    }

    /// <summary>Slabs made later have higher numbers.</summary>
    public int Number { get; }

    /// <summary>How many of its corners have been taken. Once none are wanted, it may be filled again from the start.</summary>
    public int Used { get; set; }

    /// <summary>How many belong to meshes that are still wanted.</summary>
    public int Live { get; set; }

    public bool Fits(Mesh mesh) => Used + mesh.VertexCount <= Capacity;

    /// <summary>Copies the mesh's corners in and says where the first of them went.</summary>
    public int Add(Mesh mesh)
    {
        int first = Used;
        using (var unpacked = new Unpacked(mesh))
            fixed (Vertex* corners = unpacked.Corners)
                Rlgl.UpdateVertexBuffer(vertices, corners, mesh.VertexCount * sizeof(Vertex), first * sizeof(Vertex));
        Used += mesh.VertexCount;
        Live += mesh.VertexCount;
        return first;
    }

    /// <summary>Draws the triangles whose corners are numbered from the start of the slab, all from lowest to highest.</summary>
    public void Draw(ReadOnlySpan<int> corners, int lowest, int highest)
    {
        Rlgl.EnableVertexArray(layout);
        fixed (int* first = corners)
        {
            if (corners.Length > indexCapacity)
            {
                Rlgl.UnloadVertexBuffer(indices);
                CardMemory.Buffer(-indexCapacity * sizeof(int));
                indexCapacity = (int)BitOperations.RoundUpToPowerOf2((uint)corners.Length);
                CardMemory.Buffer(indexCapacity * sizeof(int));
                indices = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(int), true);
            }
            Rlgl.UpdateVertexBufferElements(indices, first, corners.Length * sizeof(int), 0);
        }
        Gl.DrawRangeElements(Gl.Triangles, lowest, highest, corners.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        CardMemory.Buffer(-(Capacity * sizeof(Vertex) + indexCapacity * sizeof(int)));
    }
}
