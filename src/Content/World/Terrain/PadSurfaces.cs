/*
 * Covers each pad that is not grass with its own surface, where the terrain facets leave a hole.
 * Draw cuts the pad into blocks, files each under the chunk at its middle, and has Tiles build it
 * twice: sixteen tiles for the ordinary version and one for the far version.
 */
namespace Girder.Content;

/// <summary>Draws the dirt, gravel and paving of the pads.</summary>
internal static class PadSurfaces
{
    public static void Draw(Scenery scenery)
    {
        foreach (var pad in Pads.All.Where(pad => pad.Surface != Surface.Grass))
        {
            // Rounding the count makes the blocks fill the pad exactly: a side of 100 gives 4
            // blocks of 25.
            var block = pad.Size / Vector2.Round(pad.Size / 28);
            // Stopping 1 m short keeps rounding errors in the running sum from adding a block
            // beyond the edge.
            for (float x = -pad.Size.X / 2; x < pad.Size.X / 2 - 1; x += block.X)
            for (float z = -pad.Size.Y / 2; z < pad.Size.Y / 2 - 1; z += block.Y)
            {
                var corner = pad.At(x, z).Position;
                using var _ = scenery.InChunkOf(corner + V(block.X / 2, 0, block.Y / 2));
                Tiles(scenery.Version(Detail.Ordinary.Shadowless()), pad.Surface, corner, block, 4);
                Tiles(scenery.Far, pad.Surface, corner, block, 1);
            }
        }
    }

    private static void Tiles(MeshBuilder mesh, Surface surface, Vector3 corner, Vector2 size, int count)
    {
        bool isLoose = surface is not (Surface.Concrete or Surface.Asphalt);
        mesh.Tint = (point, shade) => GroundColours.Of(surface, point) * shade;
        for (int x = 0; x < count; x++)
        for (int z = 0; z < count; z++)
        {
            var (a, b, c, d) = (Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), Point(x + 1, z));
            if (isLoose)
            {
                mesh.Floor(Shade(b), a, b, c);
                // This tile's d is the b of a diagonal neighbour, so the shift gives the two
                // triangles different shades.
                mesh.Floor(Shade(d + Vector3.One), a, c, d);
            }
            else
                mesh.Floor(surface == Surface.Concrete ? Shade(a) : Colour.White, a, b, c, d);
        }
        mesh.Tint = null;

        Vector3 Point(int x, int z)
        {
            var point = corner + V(size.X * x, 0, size.Y * z) / count;
            // Only points inside the block stray, by up to 2 m along each axis. Those on its rim
            // stay put so that adjoining blocks meet without gaps.
            bool strays = isLoose && x % count != 0 && z % count != 0;
            return strays
                ? point + V(Noise.Hash(point.X, point.Z) - 0.5f, 0, Noise.Hash(point.Z, point.X) - 0.5f) * 4
                : point;
        }

        static Colour Shade(Vector3 point) => Colour.White * (0.975f + 0.05f * Noise.Hash(point.X, point.Z));
    }
}
