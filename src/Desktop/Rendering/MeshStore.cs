namespace Girder.Desktop;

/// <summary>Who a mesh is drawn for: a camera's position, or with W at 0 the direction towards the sun.</summary>
internal readonly record struct Viewer(Vector4 Place, Matrix4x4 ToScreen);

/// <summary>Draws meshes and counts their triangles.</summary>
internal sealed class MeshStore
{
    private const int FramesKept = 240;

    /// <summary>Just long enough for the next photograph, which shows many of the same hills.</summary>
    private const int FramesKeptInPassing = 4;
    private const int TrianglesPerHandOver = 10_000;

    private readonly GpuCache<Mesh, Copy> copies;
    private readonly FaceBins bins = new();
    private readonly DistantCopies distant = new();
    private readonly SharedMeshes shared;
    private readonly Spares<GpuMesh> spareBuffers = new(static () => new());
    private readonly Sieves sieves;
    private readonly bool isSoftware;
    private Action<int>? handOver;
    private int sinceHandedOver;

    public MeshStore(bool isSoftware)
    {
        this.isSoftware = isSoftware;
        sieves = new(isSoftware);
        copies = new(Upload, FramesKept);
        shared = new(sieves);
    }

    /// <summary>Of all the meshes that were ever drawn, whichever way they faced.</summary>
    public long Triangles { get; private set; }

    /// <summary>Set while drawing a place that will not be seen again soon.</summary>
    public bool IsInPassing { get; set; }

    /// <param name="zones">In the mesh's own space.</param>
    /// <param name="shaders">Told what each batch of faces can do without. Otherwise the shader in use draws them all.</param>
    /// <param name="widestCell">How many metres of the mesh may be merged into one corner where nobody would notice.</param>
    /// <param name="sun">In the mesh's own space: where it is given, the faces that it cannot light spare the shadows.</param>
    public void Draw(
        Mesh mesh,
        in Matrix4x4 toWorld,
        in Viewer viewer,
        ReadOnlySpan<Zone> zones = default,
        WorldShaders? shaders = null,
        float widestCell = 0,
        Sun? sun = null
    )
    {
        mesh = distant.For(mesh, toWorld, widestCell);
        long cornersBefore = Gl.Corners;
        Gl.FrontFace(ItemValues.IsMirrored(toWorld) ? Gl.CounterClockwise : Gl.Clockwise);
        var (buffers, sieve, _) = copies.Get(mesh, IsInPassing ? FramesKeptInPassing : FramesKept);
        if (sieve != null && Matrix4x4.Invert(toWorld, out var toMesh))
        {
            sieve.Sift(Vector4.Transform(viewer.Place, toMesh), new(toWorld * viewer.ToScreen), zones, bins, sun);
            foreach (var spared in bins.Filled)
            {
                shaders?.UseWithout(spared);
                buffers.Draw(bins[spared]);
            }
        }
        else
        {
            shaders?.UseWithout(Shading.Plain);
            buffers.Draw(sieve == null ? default : mesh.Indices);
        }
        Triangles += mesh.TriangleCount;
        // What the sieve turned away costs the other threads nothing, so only what went to them counts.
        HandOver((int)(Gl.Corners - cornersBefore) / 3);
    }

    /// <summary>
    /// Puts aside the faces of a still mesh that stands where it was built, to be drawn together with others by
    /// <see cref="DrawCollected"/>, or at once with those already put aside when they are enough to keep the threads
    /// that fill pixels busy.
    /// </summary>
    /// <param name="zones">In the world.</param>
    /// <param name="sun">In the world, as for <see cref="Draw"/>.</param>
    public void Collect(
        Mesh mesh,
        in Viewer viewer,
        ReadOnlySpan<Zone> zones,
        Shading shading,
        WorldShaders shaders,
        Sun? sun = null
    )
    {
        shared.Collect(mesh, viewer, zones, shading, IsInPassing ? FramesKeptInPassing : FramesKept, sun);
        Triangles += mesh.TriangleCount;
        if (shared.CollectedTriangles >= TrianglesPerHandOver)
            DrawCollected(shaders);
    }

    public void DrawCollected(WorldShaders shaders) => shared.Draw(shaders, handOver ??= HandOver);

    public void EndFrame()
    {
        copies.EndFrame();
        shared.EndFrame();
    }

    // A software renderer lights corners on this thread and fills pixels on others, which idle until handed something.
    private void HandOver(int triangles)
    {
        sinceHandedOver += triangles;
        if (!isSoftware || sinceHandedOver < TrianglesPerHandOver)
            return;
        sinceHandedOver = 0;
        Gl.Flush();
    }

    private Copy Upload(Mesh mesh)
    {
        var buffers = spareBuffers.Take();
        buffers.Take(mesh);
        return new(buffers, sieves.For(mesh), this);
    }

    private readonly record struct Copy(GpuMesh Buffers, FaceSieve? Sieve, MeshStore Store) : IDisposable
    {
        public void Dispose()
        {
            Buffers.Dispose();
            Store.spareBuffers.Keep(Buffers);
            Store.sieves.Return(Sieve);
        }
    }
}
