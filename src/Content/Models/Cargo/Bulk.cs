/*
 * Supplies the colours, meshes and particle styles for loose material. The meshes come from
 * MeshCache, keyed by paint and size, and their static lambdas draw from that key alone, so equal
 * requests can share a mesh. Stream derives its particles' lifetime from the fall: under a gravity
 * of 10 a drop of 5 m takes 1 second, so chips die about where they land.
 */
namespace Girder.Content;

/// <summary>How loose material looks: heaped up, falling, and as the dust that it raises.</summary>
internal static class Bulk
{
    public static readonly Paint Sand = 0xEBCB86;
    public static readonly Paint WetConcrete = new(0xAEB0B2, 0.25f);
    public static readonly Paint HotAsphalt = new(0x494B55, 0.2f);

    /// <summary>
    /// Anything other than sand or concrete gets the asphalt paint, so a new filling type shows as
    /// asphalt until it has a case here.
    /// </summary>
    public static Paint PaintOf(FillingType cargo) =>
        cargo switch
        {
            FillingType.SandChk => Sand,
            FillingType.ConcreteChk => WetConcrete,
            _ => HotAsphalt,
        };

    /// <summary>A round heap, as it is tipped on the ground.</summary>
    public static Mesh Heap(Paint paint, float radius) =>
        MeshCache.Of((paint, radius), static (mesh, heap) => mesh.Add(Supplies.Heap(heap.paint, heap.radius).Near));

    /// <summary>A lumpy mound that fills a rectangle, and comes down to its origin's height all round.</summary>
    public static Mesh Mound(Paint paint, Vector3 size) =>
        MeshCache.Of((paint, size), static (mesh, mound) => DrawMound(mesh, mound.paint, mound.size));

    /// <summary>A stone round its origin.</summary>
    public static Mesh Boulder(Paint paint, float radius) =>
        MeshCache.Of(
            (paint, radius),
            static (mesh, stone) =>
                mesh.Blob(stone.paint, default, V(1, 0.85f, 0.95f) * stone.radius, 4, 0.16f, stone.radius * 9)
        );

    /// <summary>A stream that falls about <paramref name="height"/> metres from an opening.</summary>
    public static ParticleStyle Stream(Paint paint, float width, float height) =>
        new()
        {
            Shape = ParticleShape.Chip,
            StartColour = paint.Colour,
            EndColour = paint.Colour * 0.85f,
            StartSize = 0.2f,
            EndSize = 0.26f,
            PerSecond = 420,
            Lifetime = Sqrt(height / 5),
            Area = V(width, 0.2f, 0.35f),
            Scatter = 0.45f,
            Gravity = 10,
        };

    /// <summary>
    /// The dust pales further towards white while its alpha falls to 0, so a puff fades out as it
    /// grows. At 9 a second for 1.5 seconds, about 13 are alive at once.
    /// </summary>
    public static ParticleStyle Cloud(Paint paint) =>
        new()
        {
            StartColour = Mix(paint.Colour, Colour.White, 0.45f).WithAlpha(0.34f),
            EndColour = Mix(paint.Colour, Colour.White, 0.6f).WithAlpha(0),
            StartSize = 0.8f,
            EndSize = 2.6f,
            PerSecond = 9,
            Lifetime = 1.5f,
            Area = V(1.6f, 0.2f, 1.6f),
            Velocity = V(0, 0.9f, 0),
            Scatter = 0.7f,
            Drag = 0.8f,
        };

    private static void DrawMound(MeshBuilder mesh, Paint paint, Vector3 size)
    {
        const int Across = 6;
        const int Along = 8;
        for (int x = 0; x < Across; x++)
        for (int z = 0; z < Along; z++)
        {
            // Two triangles to a cell, both wound the same way so that they face up. P gives the
            // same point for the same indices, so neighbouring cells meet without cracks.
            mesh.Floor(paint * (0.93f + 0.1f * Noise.Hash(x, z)), P(x, z), P(x, z + 1), P(x + 1, z + 1));
            mesh.Floor(paint * (0.93f + 0.1f * Noise.Hash(z, x)), P(x, z), P(x + 1, z + 1), P(x + 1, z));
        }

        Vector3 P(int x, int z)
        {
            // Maps the grid to -1 to 1: x of 0, 3 and 6 gives u of -1, 0 and 1.
            var (u, v) = (2f * x / Across - 1, 2f * z / Along - 1);
            // Either bracket is 0 at its edge, which brings the whole rim down to the origin's
            // height, and the noise only scales what is left. Abs is needed because a negative
            // number to the power 1.6 is not a number.
            float height = (1 - Pow(Abs(u), 1.6f)) * (1 - Pow(Abs(v), 3)) * (0.72f + 0.28f * Noise.Hash(x + 3, z));
            return V(u / 2, height, v / 2) * size;
        }
    }
}
