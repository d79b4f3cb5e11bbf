namespace Girder.Desktop;

/// <summary>
/// A mesh's corners as the graphics card reads them, unpacked while this is used if need be, into room that is kept
/// from one mesh to the next: the world's meshes are unpacked all the time as the camera travels.
/// </summary>
internal readonly ref struct Unpacked : IDisposable
{
    /// <summary>Enough for any mesh that shares the landscape's buffers, and so for any of the world's.</summary>
    private const int Room = SharedMeshes.MostCorners;

    [ThreadStatic]
    private static Vertex[]? kept;

    private readonly Vertex[]? room;

    public Unpacked(Mesh mesh)
    {
        if (mesh.IsPacked)
        {
            // Taken while in use, so that unpacking another mesh meanwhile has room of its own.
            room =
                kept is { } free && free.Length >= mesh.VertexCount
                    ? free
                    : new Vertex[Math.Max(Room, mesh.VertexCount)];
            kept = null;
        }
        Corners = mesh.Corners(room);
    }

    public ReadOnlySpan<Vertex> Corners { get; }

    public void Dispose()
    {
        if (room != null)
            kept = room;
    }
}
