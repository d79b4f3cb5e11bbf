namespace Girder.Desktop;

/// <summary>
/// Where the baked lamplight is anything but black, in cells of a few texels, so that what lies wholly outside every
/// pool is drawn without looking the light up: by night that is most of the world.
/// </summary>
internal sealed class LampReach
{
    private const int CellTexels = 8;

    private readonly int width,
        height,
        columns,
        rows;

    // For each corner of the cells, how many lit cells lie before it along both sides, so that any rectangle of cells
    // is asked about in four looks.
    private readonly int[] litBefore;
    private Vector2 texelsPerMetre,
        firstTexel;

    /// <param name="pixels">The lightmap's, its first row along the area's lowest Z. Only the colour counts.</param>
    public LampReach(uint[] pixels, int width, int height)
    {
        (this.width, this.height) = (width, height);
        (columns, rows) = ((width + CellTexels - 1) / CellTexels, (height + CellTexels - 1) / CellTexels);
        bool[] lit = new bool[columns * rows];
        for (int row = 0; row < height; row++)
        for (int column = 0; column < width; column++)
        {
            if ((pixels[row * width + column] & 0xFFFFFF) == 0)
                continue;
            // Filtering spreads a texel over half of each neighbour.
            for (int y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, height - 1); y++)
            for (int x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, width - 1); x++)
                lit[y / CellTexels * columns + x / CellTexels] = true;
        }
        litBefore = new int[(columns + 1) * (rows + 1)];
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            litBefore[(row + 1) * (columns + 1) + column + 1] =
                (lit[row * columns + column] ? 1 : 0)
                + litBefore[row * (columns + 1) + column + 1]
                + litBefore[(row + 1) * (columns + 1) + column]
                - litBefore[row * (columns + 1) + column];
        Place(new(Vector3.Zero, new(width, 0, height)));
    }

    /// <summary>Lays the map over the area that it is drawn over, as the shaders do.</summary>
    public void Place(in Bounds area)
    {
        texelsPerMetre = new Vector2(width / area.Size.X, height / area.Size.Z);
        firstTexel = -new Vector2(area.Min.X, area.Min.Z) * texelsPerMetre;
    }

    /// <summary>Whether any lamplight falls within that square from above.</summary>
    public bool Touches(float x, float z, float halfSide) =>
        Touches(x - halfSide, z - halfSide, x + halfSide, z + halfSide);

    public bool Touches(in Bounds box) => Touches(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);

    private bool Touches(float minX, float minZ, float maxX, float maxZ)
    {
        // Beyond the rim the map stretches its rim, so what lies outside is asked about there.
        int left = Cell(minX * texelsPerMetre.X + firstTexel.X, width),
            right = Cell(maxX * texelsPerMetre.X + firstTexel.X, width) + 1;
        int low = Cell(minZ * texelsPerMetre.Y + firstTexel.Y, height),
            high = Cell(maxZ * texelsPerMetre.Y + firstTexel.Y, height) + 1;
        return litBefore[high * (columns + 1) + right]
                - litBefore[low * (columns + 1) + right]
                - litBefore[high * (columns + 1) + left]
                + litBefore[low * (columns + 1) + left]
            > 0;
    }

    // A NaN lands on the first cell, and whatever lies beyond on the last.
    private static int Cell(float texel, int texels) =>
        (texel >= 0 ? (int)MathF.Min(texel, texels - 1) : 0) / CellTexels;
}
