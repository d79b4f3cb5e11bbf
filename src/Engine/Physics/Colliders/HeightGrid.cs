namespace Girder.Engine;

/// <summary>
/// Heights on a square grid that begins at a corner and runs along +X and +Z. Each cell is two triangles that meet on
/// the diagonal from its (x, z) corner to its (x + 1, z + 1) corner.
/// </summary>
public sealed class HeightGrid(Vector2 corner, float spacing, int points)
{
    private readonly float[] heights = new float[points * points];

    public Vector2 Corner => corner;
    public float Spacing => spacing;

    /// <summary>The number of heights along each side.</summary>
    public int Points => points;

    public ref float this[int x, int z] => ref heights[z * points + x];

    public Vector3 Point(int x, int z) => new(corner.X + x * spacing, this[x, z], corner.Y + z * spacing);

    /// <summary>The surface's height at a position; beyond the grid, that of its edge.</summary>
    public float HeightAt(float x, float z)
    {
        float u = Math.Clamp((x - corner.X) / spacing, 0, points - 1);
        float v = Math.Clamp((z - corner.Y) / spacing, 0, points - 1);
        int i = Math.Min((int)u, points - 2);
        int j = Math.Min((int)v, points - 2);
        (u, v) = (u - i, v - j);
        float first = this[i, j];
        float last = this[i + 1, j + 1];
        return u >= v
            ? first + (this[i + 1, j] - first) * u + (last - this[i + 1, j]) * v
            : first + (this[i, j + 1] - first) * v + (last - this[i, j + 1]) * u;
    }
}
