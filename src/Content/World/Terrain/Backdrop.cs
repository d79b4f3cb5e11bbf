/*
 * Surrounds the ground with coarse mountains and lays flat water out to sea. Draw walks a grid of
 * chunk-sized cells, takes four corners from Peak and passes two triangles to Facet, which drops
 * those that do not rise above the water at height 0. Peak depends on nothing but the coordinates,
 * so neighbouring cells agree on their shared corners.
 */
namespace Girder.Content;

/// <summary>The mountains and open sea beyond the ground, which can be seen but never reached.</summary>
internal static class Backdrop
{
    private const float Cell = Chunk.Size;
    private const int CellsPerBlock = 11;
    private const float Block = Cell * CellsPerBlock;
    private const float Reach = Ground.Extent + Block;
    private const float SeaReach = 2300;

    public static void Draw(Scenery scenery)
    {
        for (float x = -Reach; x < Reach; x += Cell)
        for (float z = -Ground.Extent; z < Reach; z += Cell)
        {
            if (Max(Abs(x + Cell / 2), z + Cell / 2) < Ground.Extent)
                continue;
            using var _ = scenery.InChunkOf(V(Floor(x / 256) * 256, 0, Floor(z / 256) * 256));
            var mesh = scenery.Version(Detail.Always.Shadowless());
            var (a, b, c, d) = (Peak(x, z), Peak(x, z + Cell), Peak(x + Cell, z + Cell), Peak(x + Cell, z));
            // Facet splits the cell from a to c, so turning the corners by one place makes the
            // flatter diagonal the fold and keeps the winding.
            if (Abs(a.Y - c.Y) > Abs(b.Y - d.Y))
                (a, b, c, d) = (b, c, d, a);
            Facet(mesh, a, b, c);
            Facet(mesh, a, c, d);
        }
        Sea(scenery.Version(Detail.Always.Shadowless()));
    }

    private static Vector3 Peak(float x, float z)
    {
        float beyond = Max(Abs(x), z) - Ground.Extent;
        // Corners on the ground's edge stay unshifted and 4 m low, which tucks the mountains under
        // the real terrain.
        if (beyond <= 0)
            return Ground.Under(V(x, 0, z)) - V(0, 4, 0);
        x += (Noise.Hash(x, z) - 0.5f) * 36;
        z += (Noise.Hash(z, x) - 0.5f) * 36;
        float ridges = 1 - Abs(2 * Noise.Rolling(x / 260 + 2.6f, z / 260) - 1);
        float range = Smooth(0, 420, beyond) * (20 + ridges * ridges * 105 + Noise.Hash(x, -z) * 34);
        // South of z = -690 the factor is 0 and the height is -8, so Facet leaves that area to the
        // sea.
        return V(x, (Relief.Mountains(x, z) + range + 20) * Smooth(-690, -380, z) - 8, z);
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Max(a.Y, Max(b.Y, c.Y)) > 0)
            mesh.Floor(GroundColours.Facet(a, b, c), a, b, c);
    }

    private static void Sea(MeshBuilder mesh)
    {
        var deep = new Paint(GroundColours.Water(3), GroundColours.WaterGloss);
        float[] rows = [-SeaReach, -1500, -1100, -850, -Ground.Extent, -400];
        for (float x = -3 * Block; x < 3 * Block; x += Block / 4)
        for (int row = 1; row < rows.Length; row++)
        {
            var (east, south, north) = (x + Block / 4, rows[row - 1], rows[row]);
            // The northernmost row runs beside the ground, not under it. The added 1 settles
            // strips that start on an edge: x = -704 gives 703 and is skipped, x = 704 gives 705
            // and is drawn.
            if (south < -Ground.Extent || Abs(x + 1) > Ground.Extent)
                mesh.Floor(deep, V(x, 0, south), V(x, 0, north), V(east, 0, north), V(east, 0, south));
        }
    }
}
