using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>
/// Keeps the meshes of still scenery in shared slabs and draws the faces that a picture wants of them in a few calls
/// instead of one for each mesh. A software renderer spends as long on a call as on a hundred triangles, and the far
/// landscape is hundreds of small meshes.
/// </summary>
internal sealed class SharedMeshes(Sieves sieves)
{
    /// <summary>Bigger meshes gain nothing from sharing, and would leave a slab half empty.</summary>
    public const int MostCorners = Slab.Capacity / 8;

    // Room from the start for the meshes of a busy stretch of landscape, as for the corners below.
    private readonly Dictionary<Mesh, Entry> entries = new(8192);
    private readonly List<Slab> slabs = [];
    private readonly FaceBins bins = new();

    // A busy picture's worth from the start, so that these seldom grow as the camera travels.
    private readonly List<int> corners = new(Slab.Capacity / 2);
    private readonly List<int> gathered = new(Slab.Capacity / 4);
    private readonly List<Piece> pieces = new(4096);
    private long frame;
    private int slabsMade;

    public static bool Takes(Mesh mesh) => mesh.VertexCount <= MostCorners;

    /// <summary>How many triangles have been put aside since they were last drawn.</summary>
    public int CollectedTriangles => corners.Count / 3;

    /// <summary>Puts aside the faces of the mesh that the viewer can see, to be drawn with the rest by <see cref="Draw"/>.</summary>
    /// <param name="zones">In the world, where shared meshes stand.</param>
    /// <param name="sun">Where it is given, the faces that it cannot light are drawn without shadows.</param>
    public void Collect(
        Mesh mesh,
        in Viewer viewer,
        ReadOnlySpan<Zone> zones,
        Shading shading,
        int framesKept,
        Sun? sun = null
    )
    {
        var entry = Place(mesh, framesKept);
        if (entry.Sieve is not { } sieve)
        {
            Keep(entry, mesh, shading, mesh.Indices);
            return;
        }
        sieve.Sift(viewer.Place, new(viewer.ToScreen), zones, bins, sun);
        foreach (var spared in bins.Filled)
            Keep(entry, mesh, shading & ~spared, bins[spared]);
    }

    /// <summary>Draws what has been collected, one call for each slab and shader, and tells how many triangles each drew.</summary>
    public void Draw(WorldShaders shaders, Action<int> drawn)
    {
        var plain = new ItemValues(Matrix4x4.Identity, material: null);
        pieces.Sort(static (a, b) => a.CompareTo(b));
        var all = CollectionsMarshal.AsSpan(pieces);
        for (int start = 0, end; start < all.Length; start = end)
        {
            var (slab, shading) = (all[start].Slab, all[start].Shading);
            var (lowest, highest) = (int.MaxValue, 0);
            gathered.Clear();
            for (end = start; end < all.Length && all[end].Slab == slab && all[end].Shading == shading; end++)
            {
                var piece = all[end];
                gathered.AddRange(CollectionsMarshal.AsSpan(corners).Slice(piece.Start, piece.Count));
                (lowest, highest) = (Math.Min(lowest, piece.Lowest), Math.Max(highest, piece.Highest));
            }
            shaders.BeginItem(shading, plain);
            shaders.UseWithout(Shading.Plain);
            Gl.FrontFace(Gl.Clockwise);
            slab.Draw(CollectionsMarshal.AsSpan(gathered), lowest, highest);
            drawn(gathered.Count / 3);
        }
        pieces.Clear();
        corners.Clear();
    }

    /// <summary>Forgets the meshes that have gone unwanted, and gives up slabs that are mostly forgotten.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, entry) in entries)
            if (frame > entry.KeptUntil || entry.Slab.Live * 4 < entry.Slab.Used && entry.Slab != slabs[^1])
                Forget(mesh, entry);
        for (int i = slabs.Count - 1; i >= 0; i--)
        {
            if (slabs[i].Live > 0)
                continue;
            // The newest is filled again from the start, for the meshes that come into view next.
            if (i == slabs.Count - 1)
            {
                slabs[i].Used = 0;
                continue;
            }
            slabs[i].Dispose();
            slabs.RemoveAt(i);
        }
    }

    private Entry Place(Mesh mesh, int framesKept)
    {
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(entries, mesh);
        if (!Unsafe.IsNullRef(ref kept))
        {
            kept.KeptUntil = Math.Max(kept.KeptUntil, frame + framesKept);
            return kept;
        }
        if (slabs.Count == 0 || !slabs[^1].Fits(mesh))
            slabs.Add(new(++slabsMade));
        var slab = slabs[^1];
        var entry = new Entry(slab, slab.Add(mesh), sieves.For(mesh, isShared: true), frame + framesKept);
        entries.Add(mesh, entry);
        return entry;
    }

    private void Forget(Mesh mesh, Entry entry)
    {
        entry.Slab.Live -= mesh.VertexCount;
        sieves.Return(entry.Sieve);
        entries.Remove(mesh);
    }

    /// <summary>Copies the faces' corners aside, numbered from the start of the mesh's slab.</summary>
    private void Keep(Entry entry, Mesh mesh, Shading shading, ReadOnlySpan<int> faces)
    {
        int start = corners.Count,
            first = entry.First;
        CollectionsMarshal.SetCount(corners, start + faces.Length);
        var into = CollectionsMarshal.AsSpan(corners)[start..];
        var offset = new Vector<int>(first);
        int i = 0;
        for (; i <= faces.Length - Vector<int>.Count; i += Vector<int>.Count)
            (new Vector<int>(faces[i..]) + offset).CopyTo(into[i..]);
        for (; i < faces.Length; i++)
            into[i] = faces[i] + first;
        pieces.Add(new(entry.Slab, shading, start, faces.Length, first, first + mesh.VertexCount - 1));
    }

    // Kept by value, as the meshes of the landscape come and go all the time.
    private record struct Entry(Slab Slab, int First, FaceSieve? Sieve, long KeptUntil);

    /// <summary>Some faces of one mesh for one shader, among the corners put aside for this picture.</summary>
    private readonly record struct Piece(Slab Slab, Shading Shading, int Start, int Count, int Lowest, int Highest)
    {
        // Those of one slab and shader come together, in the order in which they were put aside: nearest first.
        public int CompareTo(in Piece other) =>
            Slab.Number != other.Slab.Number ? Slab.Number.CompareTo(other.Slab.Number)
            : Shading != other.Shading ? ((int)Shading).CompareTo((int)other.Shading)
            : Start.CompareTo(other.Start);
    }
}
