namespace Girder.Desktop;

/// <summary>The part of the world that a picture takes in.</summary>
internal readonly struct Frustum
{
    // The four sides, one in each lane, so that a box is tested against all of them at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 toScreen)
    {
        (x, y, z, offset) = (Sides(toScreen.X), Sides(toScreen.Y), Sides(toScreen.Z), Sides(toScreen.W));

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    /// <summary>One of the four sides, as a plane whose unit normal points inwards.</summary>
    public Vector4 Side(int index) =>
        new Vector4(x[index], y[index], z[index], offset[index]) / V(x[index], y[index], z[index]).Length();

    public bool Touches(in Bounds box)
    {
        var deepest =
            Vector4.MaxNative(x * box.Min.X, x * box.Max.X)
            + Vector4.MaxNative(y * box.Min.Y, y * box.Max.Y)
            + Vector4.MaxNative(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(deepest + offset, Vector4.Zero);
    }

    public bool Touches(Vector3 centre, float radius) => Touches(Bounds.Around(centre, new(2 * radius)));
}
