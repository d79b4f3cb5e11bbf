namespace Girder.Desktop;

/// <summary>Draws meshes with whichever shader is in use, and counts their triangles.</summary>
internal sealed class MeshStore
{
    public const int FramesKept = 900;

    private readonly GpuCache<Mesh, GpuMesh> copies = new(mesh => new GpuMesh(mesh), FramesKept);

    /// <summary>All that were ever drawn.</summary>
    public long Triangles { get; private set; }

    public void Draw(Mesh mesh, bool mirrored = false)
    {
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        copies[mesh].Draw();
        Triangles += mesh.TriangleCount;
    }

    public void EndFrame() => copies.EndFrame();
}
