using Raylib_cs;
using Mesh = Girder.Engine.Mesh;

namespace Girder.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private uint layout;
    private uint vertices;
    private uint indices;
    private int vertexCount;
    private int indexCount;
    private bool isLoaded;
    private long bytes;

    /// <summary>Holds another mesh from now on, so that a copy whose mesh has gone can be used again.</summary>
    public void Take(Mesh mesh)
    {
        Dispose();
        isLoaded = true;
        layout = Rlgl.LoadVertexArray();
        indexCount = mesh.Indices.Length;
        vertexCount = mesh.VertexCount;
        Rlgl.EnableVertexArray(layout);
        using (var unpacked = new Unpacked(mesh))
            fixed (Vertex* first = unpacked.Corners)
                vertices = Rlgl.LoadVertexBuffer(first, vertexCount * sizeof(Vertex), false);
        fixed (int* first = mesh.Indices)
            indices = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(int), false);
        Describe(0, 3, Gl.Float, sizeof(Vertex), offset: 0);
        Describe(1, 4, Gl.SignedByte, sizeof(Vertex), offset: 12);
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), offset: 16);
        bytes = (long)vertexCount * sizeof(Vertex) + (long)indexCount * sizeof(int);
        CardMemory.Buffer(bytes);
    }

    /// <summary>Says where a shader input lies in the vertex buffer just made. Bytes are read as fractions.</summary>
    public static void Describe(uint input, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(input, components, type, type != Gl.Float, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }

    /// <summary>Draws the triangles in its buffer, after putting <paramref name="corners"/> there if any are given.</summary>
    public void Draw(ReadOnlySpan<int> corners)
    {
        Rlgl.EnableVertexArray(layout);
        if (!corners.IsEmpty)
        {
            indexCount = corners.Length;
            fixed (int* first = corners)
                Rlgl.UpdateVertexBufferElements(indices, first, indexCount * sizeof(int), 0);
        }
        Gl.DrawRangeElements(Gl.Triangles, 0, vertexCount - 1, indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        if (!isLoaded)
            return;
        isLoaded = false;
        CardMemory.Buffer(-bytes);
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        (layout, vertices, indices, vertexCount, indexCount) = (0, 0, 0, 0, 0);
    }
}
