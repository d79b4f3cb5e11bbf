/*
 * Keeps one table of crop rectangles that serves both drawing and lookup. Draw cuts a field into
 * square pieces, gives each its ridges and perhaps a bale within the chunk it lies in, then plants
 * poplars along the north edge. At answers whether a point lies in a field, which Undergrowth uses
 * to keep wild plants out of the crops.
 */
namespace Girder.Content;

/// <summary>A rectangle of one crop, by its west, south, east and north edges. They lie on the terrain's 16 m grid.</summary>
internal sealed record Field(float West, float South, float East, float North, Colour Crop, Colour Soil)
{
    /// <summary>
    /// Besides allowing bales, this lowers the rows from 0.36 to 0.14 m, as stubble.
    /// </summary>
    public bool HasBales { get; init; }
}

/// <summary>The farmland between the places.</summary>
internal static class Farmland
{
    private const float RowSpacing = 2;
    /// <summary>
    /// Must stay a multiple of RowSpacing and a divisor of the fields' sides, or rows would be
    /// uneven and pieces would overrun the edges.
    /// </summary>
    private const float Piece = 8;

    private static readonly Detail RowsShow = new(0, 110, CastsShadow: false);

    private static readonly Field[] All =
    [
        Wheat(64, 144, 160, 176),
        Greens(64, 48, 96, 128),
        Wheat(240, 32, 352, 96),
        Stubble(272, 112, 352, 176),
        Rapeseed(-416, 112, -352, 176),
        Ploughed(-336, 112, -288, 208),
        Stubble(96, -192, 176, -112),
        Rapeseed(80, -272, 176, -208),
        Greens(-400, -256, -336, -176),
        Wheat(-336, -272, -288, -176),
        Stubble(-192, 112, -96, 176),
        Ploughed(224, -96, 352, -48),
    ];

    /// <summary>
    /// The comparisons are strict, so with no margin a point exactly on an edge is outside. The
    /// first match wins, and null means open land.
    /// </summary>
    public static Field? At(Vector3 point, float margin)
    {
        foreach (var field in All)
            if (
                point.X > field.West - margin
                && point.X < field.East + margin
                && point.Z > field.South - margin
                && point.Z < field.North + margin
            )
                return field;
        return null;
    }

    public static void Draw(Scenery scenery)
    {
        foreach (var field in All)
        {
            // Seeding by the west edge gives the same bales and poplars on each run. The windbreak
            // draws on the same sequence after the bales, so a change to the bales alters the
            // trees too.
            var variety = new Variety((int)field.West);
            for (float x = field.West; x < field.East; x += Piece)
            for (float z = field.South; z < field.North; z += Piece)
            {
                var middle = Ground.Under(V(x + Piece / 2, 0, z + Piece / 2));
                using var _ = scenery.InChunkOf(middle);
                Rows(scenery.Version(RowsShow), field, x, z);
                if (field.HasBales && variety.Chance(0.13f))
                    Bale(scenery, middle, variety.Between(0, 180));
            }
            Windbreak(scenery, field, variety);
        }
    }

    /// <summary>A row of poplars that shelters the field from the north.</summary>
    private static void Windbreak(Scenery scenery, Field field, Variety variety)
    {
        // Stems stand 7 m apart, 4.5 m beyond the edge: a field from 64 to 160 has 14 places, at
        // 67 to 158. Those without room are skipped, not moved.
        for (float x = field.West + 3; x < field.East; x += 7)
            if (Ground.Under(V(x, 0, field.North + 4.5f)) is var foot && Woods.HasRoom(foot))
                Trees.Poplar.Plant(scenery, foot, variety.Between(1, 1.3f));
    }

    private static void Rows(MeshBuilder mesh, Field field, float west, float south)
    {
        float height = field.HasBales ? 0.14f : 0.36f;
        // Height above the ground tells ridge from furrow, so the furrow's -0.01 is what earns it
        // the soil's colour. The tint must be cleared afterwards, since the builder is shared.
        mesh.Tint = (point, crop) => point.Y > Ground.Under(point).Y ? crop * 1.04f : field.Soil;
        for (float x = west + RowSpacing / 2; x < west + Piece; x += RowSpacing)
            foreach (int side in Sides.Both)
            {
                // A ridge slopes 0.9 m to either side, so neighbours at 1 and 3 leave a strip of
                // 0.2 m between them, from 1.9 to 2.1.
                float furrow = x + side * RowSpacing * 0.45f;
                mesh.Floor(
                    field.Crop,
                    Point(x, south, height),
                    Point(x, south + Piece, height),
                    Point(furrow, south + Piece, -0.01f),
                    Point(furrow, south, -0.01f)
                );
            }
        mesh.Tint = null;

        // Ridges flatten to 0.01 m at the field's ends but keep their height where pieces meet.
        // The exact comparison holds because z is built from whole numbers in steps of 8.
        Vector3 Point(float x, float z, float up) =>
            Ground.Under(V(x, 0, z)) + V(0, z == field.South || z == field.North ? Min(up, 0.01f) : up, 0);
    }

    /// <summary>
    /// A round bale, which stops a truck as a rock does; a camera that follows one over the stubble passes through it
    /// as it does a bush, and it melts away first.
    /// </summary>
    internal static void Bale(Scenery scenery, Vector3 foot, float yaw)
    {
        using var _ = scenery.At(foot, yaw);
        using (scenery.Ordinary.Fading())
            scenery.Ordinary.Tube(0xE9C55E, V(-0.75f, 0.75f, 0), V(0.75f, 0.75f, 0), 0.9f);
        // This slimmer tube is 2 cm longer at both ends, so it shows only as a disc on the bale's
        // faces.
        using (scenery.Close.Fading())
            scenery.Close.Tube(0xC99F42, V(-0.77f, 0.75f, 0), V(0.77f, 0.75f, 0), 0.5f, 6);
        scenery.Solid(V(0, 0.8f, 0), new(1.5f), ObjectLayer.Slender);
    }

    private static Field Wheat(float west, float south, float east, float north) =>
        new(west, south, east, north, 0xE6C260, 0xC9A24C);

    private static Field Rapeseed(float west, float south, float east, float north) =>
        new(west, south, east, north, 0xEBD83F, 0x9DB043);

    private static Field Greens(float west, float south, float east, float north) =>
        new(west, south, east, north, 0x6DB043, 0x8A7448);

    private static Field Ploughed(float west, float south, float east, float north) =>
        new(west, south, east, north, 0xA47B52, 0x7E5B3E);

    private static Field Stubble(float west, float south, float east, float north) =>
        new(west, south, east, north, 0xD9C27A, 0xC0AC66) { HasBales = true };
}
