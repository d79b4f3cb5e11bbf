using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>
/// Keeps the meshes of still scenery in shared slabs and draws the faces that a picture wants of them in a few calls
/// instead of one for each mesh. A software renderer spends as long on a call as on a hundred triangles, and the far
/// landscape is hundreds of small meshes.
/// </summary>
internal sealed class SharedMeshes(bool isSoftware)
{
    /// <summary>Bigger meshes gain nothing from sharing, and would leave a slab half empty.</summary>
    public const int MostCorners = Slab.Capacity / 8;

    private readonly Dictionary<Mesh, Entry> entries = [];
    private readonly List<Slab> slabs = [];
    private readonly List<Batch> batches = [];
    private readonly FaceBins bins = new();
    private long frame;

    public static bool Takes(Mesh mesh) => mesh.Vertices.Length <= MostCorners;

    /// <summary>Puts aside the faces of the mesh that the viewer can see, to be drawn with the rest by <see cref="Draw"/>.</summary>
    /// <param name="zones">In the world, where shared meshes stand.</param>
    public void Collect(Mesh mesh, in Viewer viewer, ReadOnlySpan<Zone> zones, Shading shading, int framesKept)
    {
        var entry = Place(mesh, framesKept);
        if (entry.Sieve is not { } sieve)
        {
            BatchOf(entry.Slab, shading).Add(mesh.Indices, entry.First, mesh.Vertices.Length);
            return;
        }
        sieve.Sift(viewer.Place, new(viewer.ToScreen), zones, bins);
        foreach (var spared in bins.Filled)
            BatchOf(entry.Slab, shading & ~spared).Add(bins[spared], entry.First, mesh.Vertices.Length);
    }

    /// <summary>Draws what has been collected, one call for each slab and shader, and tells how many triangles each drew.</summary>
    public void Draw(WorldShaders shaders, Action<int> drawn)
    {
        var plain = new ItemValues(Matrix4x4.Identity, material: null);
        foreach (var batch in batches)
        {
            if (batch.Corners.Count == 0)
                continue;
            shaders.BeginItem(batch.Shading, plain);
            shaders.UseWithout(Shading.Plain);
            Gl.FrontFace(Gl.Clockwise);
            batch.Slab.Draw(CollectionsMarshal.AsSpan(batch.Corners), batch.Lowest, batch.Highest);
            drawn(batch.Corners.Count / 3);
            batch.Clear();
        }
    }

    /// <summary>Forgets the meshes that have gone unwanted, and gives up slabs that are mostly forgotten.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, entry) in entries)
            if (frame > entry.KeptUntil || entry.Slab.Live * 4 < entry.Slab.Used && entry.Slab != slabs[^1])
                Forget(mesh, entry);
        for (int i = slabs.Count - 1; i >= 0; i--)
            if (slabs[i].Live == 0)
                GiveUp(i);
    }

    private Entry Place(Mesh mesh, int framesKept)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            if (slabs.Count == 0 || !slabs[^1].Fits(mesh))
                slabs.Add(new());
            var slab = slabs[^1];
            var sieve = isSoftware && mesh.TriangleCount >= MeshStore.FewestWorthSifting ? new FaceSieve(mesh) : null;
            entries[mesh] = entry = new(slab, slab.Add(mesh), sieve);
        }
        entry.KeptUntil = Math.Max(entry.KeptUntil, frame + framesKept);
        return entry;
    }

    private void Forget(Mesh mesh, Entry entry)
    {
        entry.Slab.Live -= mesh.Vertices.Length;
        entry.Sieve?.Dispose();
        entries.Remove(mesh);
    }

    private void GiveUp(int index)
    {
        var slab = slabs[index];
        batches.RemoveAll(batch => batch.Slab == slab);
        slab.Dispose();
        slabs.RemoveAt(index);
    }

    private Batch BatchOf(Slab slab, Shading shading)
    {
        foreach (var batch in batches)
            if (batch.Slab == slab && batch.Shading == shading)
                return batch;
        batches.Add(new(slab, shading));
        return batches[^1];
    }

    private sealed class Entry(Slab slab, int first, FaceSieve? sieve)
    {
        public Slab Slab => slab;
        public int First => first;
        public FaceSieve? Sieve => sieve;
        public long KeptUntil { get; set; }
    }

    /// <summary>Faces of one slab for one shader, their corners numbered from the start of the slab.</summary>
    private sealed class Batch(Slab slab, Shading shading)
    {
        // Room for what a busy picture shows of a slab, so that the list seldom has to grow as the camera travels.
        private const int UsualCorners = Slab.Capacity / 4;

        public Slab Slab => slab;
        public Shading Shading => shading;
        public List<int> Corners { get; } = new(UsualCorners);
        public int Lowest { get; private set; } = int.MaxValue;
        public int Highest { get; private set; }

        public void Add(ReadOnlySpan<int> corners, int first, int count)
        {
            (Lowest, Highest) = (Math.Min(Lowest, first), Math.Max(Highest, first + count - 1));
            int start = Corners.Count;
            CollectionsMarshal.SetCount(Corners, start + corners.Length);
            var into = CollectionsMarshal.AsSpan(Corners)[start..];
            var offset = new Vector<int>(first);
            int i = 0;
            for (; i <= corners.Length - Vector<int>.Count; i += Vector<int>.Count)
                (new Vector<int>(corners[i..]) + offset).CopyTo(into[i..]);
            for (; i < corners.Length; i++)
                into[i] = corners[i] + first;
        }

        public void Clear()
        {
            Corners.Clear();
            (Lowest, Highest) = (int.MaxValue, 0);
        }
    }
}
