namespace Girder.Desktop;

/// <summary>Who a mesh is drawn for: a camera's position, or with W at 0 the direction towards the sun.</summary>
internal readonly record struct Viewer(Vector4 Place, Matrix4x4 ToScreen);

/// <summary>Draws meshes with whichever shader is in use, and counts their triangles.</summary>
internal sealed class MeshStore(bool siftsFaces)
{
    public const int FramesKept = 900;

    private const int FewestWorthSifting = 48;

    private readonly GpuCache<Mesh, Copy> copies = new(
        mesh => new(new(mesh), siftsFaces && mesh.TriangleCount >= FewestWorthSifting ? new(mesh) : null),
        FramesKept
    );
    private int[] sifted = [];

    /// <summary>Of all the meshes that were ever drawn, whichever way they faced.</summary>
    public long Triangles { get; private set; }

    public void Draw(Mesh mesh, in Matrix4x4 toWorld, in Viewer viewer)
    {
        Triangles += mesh.TriangleCount;
        Gl.FrontFace(ItemValues.IsMirrored(toWorld) ? Gl.CounterClockwise : Gl.Clockwise);
        var (buffers, sieve) = copies[mesh];
        if (sieve == null)
        {
            buffers.Draw();
            return;
        }
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
        {
            buffers.Draw(mesh.Indices);
            return;
        }
        if (sifted.Length < mesh.Indices.Length)
            sifted = new int[2 * mesh.Indices.Length];
        int count = sieve.Sift(Vector4.Transform(viewer.Place, toMesh), new(toWorld * viewer.ToScreen), sifted);
        if (count > 0)
            buffers.Draw(sifted.AsSpan(0, count));
    }

    public void EndFrame() => copies.EndFrame();

    private sealed record Copy(GpuMesh Buffers, FaceSieve? Sieve) : IDisposable
    {
        public void Dispose()
        {
            Buffers.Dispose();
            Sieve?.Dispose();
        }
    }
}
