namespace Girder.Content;

/// <summary>Thrifty shapes for things that stand still, without the faces that nobody can see.</summary>
public static class Forms
{
    /// <summary>Evenly spaced offsets, centred on zero.</summary>
    public static IEnumerable<float> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);

    /// <summary>Offsets that share out a length, about <paramref name="spacing"/> apart, with half a gap at each end.</summary>
    public static IEnumerable<float> Across(float length, float spacing)
    {
        int count = Math.Max(1, (int)Round(length / spacing));
        return Row(count, length / count);
    }

    /// <summary>The corners of a rectangle on the ground, in order round it.</summary>
    public static Vector3[] Corners(float width, float depth, float y = 0) =>
        [
            V(-width / 2, y, -depth / 2),
            V(-width / 2, y, depth / 2),
            V(width / 2, y, depth / 2),
            V(width / 2, y, -depth / 2),
        ];

    /// <summary>The four sides of a box standing on <paramref name="foot"/>.</summary>
    public static void Walls(this MeshBuilder mesh, Paint paint, Vector3 foot, Vector3 size) =>
        mesh.Taper(paint, foot, size, size.X, size.Z);

    /// <summary>Four sides that narrow or widen to a top of another size: a hipped roof, a spire, a hopper.</summary>
    public static void Taper(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 foot,
        Vector3 size,
        float topWidth,
        float topDepth
    )
    {
        var (low, high) = (Corners(size.X, size.Z), Corners(topWidth, topDepth, size.Y));
        var inside = foot + V(0, size.Y / 2, 0);
        for (int i = 0, j = 3; i < 4; j = i++)
            if (high[i] == high[j])
                mesh.Face(paint, inside, foot + low[i], foot + low[j], foot + high[i]);
            else
                mesh.Face(paint, inside, foot + low[i], foot + low[j], foot + high[j], foot + high[i]);
    }

    /// <summary>A box without a bottom, standing on <paramref name="foot"/>.</summary>
    public static void Block(this MeshBuilder mesh, Paint paint, Vector3 foot, Vector3 size, Paint? top = null)
    {
        mesh.Walls(paint, foot, size);
        mesh.Patch(top ?? paint, foot + V(0, size.Y, 0), size.X, size.Z);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static void Patch(this MeshBuilder mesh, Paint paint, Vector3 centre, float width, float depth)
    {
        var (x, z) = (V(width / 2, 0, 0), V(0, 0, depth / 2));
        mesh.Floor(paint, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle that faces +Z.</summary>
    public static void Panel(this MeshBuilder mesh, Paint paint, Vector3 centre, float width, float height)
    {
        var (x, y) = (V(width / 2, 0, 0), V(0, height / 2, 0));
        mesh.Face(paint, centre - Vector3.UnitZ, centre - x - y, centre - x + y, centre + x + y, centre + x - y);
    }

    /// <summary>A panel of slanting warning stripes that faces +Z.</summary>
    public static void Stripes(
        this MeshBuilder mesh,
        Paint first,
        Paint second,
        Vector3 centre,
        float width,
        float height
    )
    {
        int count = Math.Max(3, (int)(width / height / 1.3f) | 1);
        for (int i = 0; i < count; i++)
            mesh.Face(
                i % 2 == 0 ? first : second,
                centre - Vector3.UnitZ,
                P(i, -1),
                P(i, 1),
                P(i + 1, 1),
                P(i + 1, -1)
            );

        Vector3 P(int edge, int side) =>
            centre
            + V(
                width * ((float)edge / count - 0.5f) + (edge % count == 0 ? 0 : side * height * 0.3f),
                side * height / 2,
                0
            );
    }

    /// <summary>A square bar without ends.</summary>
    public static void Strut(this MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to, float thickness) =>
        mesh.Tube(paint, from, to, thickness * 0.707f, 4, caps: false);

    /// <summary>An upright cylinder with a lid and no bottom.</summary>
    public static void Drum(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 foot,
        float radius,
        float height,
        int sides = 8
    ) => mesh.Lathe(paint, foot, Vector3.UnitY, sides, (radius, 0), (radius, height), (0, height));
}
