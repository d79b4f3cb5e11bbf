namespace Girder.Engine;

/// <summary>
/// Simpler copies of a mesh for seeing it from afar. Corners closer together than a given size become one, and the
/// faces that shrink to nothing go. Where that size is under a pixel nobody can tell the copy from the mesh.
/// </summary>
public static class Coarsening
{
    // Kept between copies, so that making one allocates little more than the copy itself.
    [ThreadStatic]
    private static Scratch? scratch;

    /// <param name="cell">How far apart corners may be and still become one, in the mesh's own units.</param>
    public static Mesh Coarsened(this Mesh mesh, float cell)
    {
        var work = scratch ??= new();
        work.Clear(mesh.Vertices.Length);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < vertices.Length; i++)
            work.Place(i, vertices[i].Position, cell);

        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var (ca, cb, cc) = (work.ClusterOf[a], work.ClusterOf[b], work.ClusterOf[c]);
            if (ca == cb || cb == cc || ca == cc || !work.Faces.Add(Rotated(ca, cb, cc)))
                continue;
            var (pa, pb, pc) = (work.Middle(ca), work.Middle(cb), work.Middle(cc));
            var was = Vector3.Cross(
                vertices[b].Position - vertices[a].Position,
                vertices[c].Position - vertices[a].Position
            );
            var now = Vector3.Cross(pb - pa, pc - pa);
            // A face that has turned over would show its back, and a sliver shows nothing.
            if (Vector3.Dot(was, now) <= 0 || now.LengthSquared() < 1e-6f * cell * cell * cell * cell)
                continue;
            work.Keep(new(pa, vertices[a].Normal, vertices[a].Paint));
            work.Keep(new(pb, vertices[b].Normal, vertices[b].Paint));
            work.Keep(new(pc, vertices[c].Normal, vertices[c].Paint));
        }
        return work.Build();
    }

    /// <summary>The same three corners in the same turning order, whichever of them comes first.</summary>
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c)
        : b < c ? (b, c, a)
        : (c, a, b);

    private sealed class Scratch
    {
        // Each cell of a grid as wide as the distance holds a chain of the clusters begun in it.
        private readonly Dictionary<(int, int, int), int> cells = [];
        private readonly List<(Vector3 Seed, Vector3 Sum, int Count, int Next)> clusters = [];
        private readonly Dictionary<(Vector3, Vector3, Paint), int> corners = [];
        private readonly List<Vertex> kept = [];
        private readonly List<int> order = [];

        public int[] ClusterOf { get; private set; } = [];
        public HashSet<(int, int, int)> Faces { get; } = [];

        public void Clear(int vertexCount)
        {
            cells.Clear();
            clusters.Clear();
            corners.Clear();
            kept.Clear();
            order.Clear();
            Faces.Clear();
            if (ClusterOf.Length < vertexCount)
                ClusterOf = new int[vertexCount];
        }

        /// <summary>Joins the corner to the nearest cluster begun within the distance, or begins one.</summary>
        public void Place(int vertex, Vector3 position, float cell)
        {
            var p = position / cell;
            var key = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
            var (nearest, nearestDistance) = (-1, cell);
            for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++)
            for (int z = -1; z <= 1; z++)
            {
                if (!cells.TryGetValue((key.Item1 + x, key.Item2 + y, key.Item3 + z), out int other))
                    continue;
                for (; other >= 0; other = clusters[other].Next)
                    if (Vector3.Distance(clusters[other].Seed, position) is var distance && distance <= nearestDistance)
                        (nearest, nearestDistance) = (other, distance);
            }
            if (nearest < 0)
            {
                nearest = clusters.Count;
                clusters.Add((position, default, 0, cells.TryGetValue(key, out int first) ? first : -1));
                cells[key] = nearest;
            }
            ClusterOf[vertex] = nearest;
            var joined = clusters[nearest];
            clusters[nearest] = joined with { Sum = joined.Sum + position, Count = joined.Count + 1 };
        }

        public Vector3 Middle(int cluster) => clusters[cluster].Sum / clusters[cluster].Count;

        /// <summary>Faces that meet at a corner of the same colour and normal share it.</summary>
        public void Keep(Vertex corner)
        {
            var key = (corner.Position, corner.Normal, corner.Paint);
            if (!corners.TryGetValue(key, out int index))
            {
                corners[key] = index = kept.Count;
                kept.Add(corner);
            }
            order.Add(index);
        }

        public Mesh Build() => new([.. kept], [.. order]);
    }
}
