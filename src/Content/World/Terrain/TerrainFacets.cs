/*
 * Turns the height grids of the terrain levels into meshes for one chunk. Draw goes through the
 * levels from near to far; for each, DrawCells fetches the corners, shifts some of them and passes
 * two triangles per cell to Facet, which sorts them into land, water or nothing. CloseSeams then
 * hides cracks against neighbours that show the next finer level. The levels must come in the
 * order that TerrainLevel.Build gives them, since each is compared with the one before it.
 */
namespace Girder.Content;

/// <summary>Draws a chunk's land and water as coloured facets.</summary>
internal static class TerrainFacets
{
    /// <summary>How far a corner may stray from the grid, in cells, so that the facets look cut by hand.</summary>
    private const float Jitter = 0.28f;

    /// <summary>Chunks this far from any road or pad do without the finest level.</summary>
    private const float OutOfTheWay = 100;

    public static void Draw(Scenery scenery, Chunk chunk, TerrainLevel[] levels)
    {
        int finest = Ground.Remoteness(chunk.Centre) > OutOfTheWay ? 1 : 0;
        for (int i = finest; i < levels.Length; i++)
        {
            // The first level drawn has to reach right up to the camera, so where level 0 is left
            // out, level 1 starts from 0 instead of its usual distance.
            var mesh = scenery.Version(i == finest ? levels[i].Detail with { From = 0 } : levels[i].Detail);
            DrawCells(mesh, chunk, levels[i]);
            // This also runs when level 1 is the finest here, because a neighbouring chunk may
            // still draw level 0.
            if (i > 0)
                CloseSeams(mesh, chunk, levels[i], levels[i - 1]);
        }
    }

    private static void DrawCells(MeshBuilder mesh, Chunk chunk, TerrainLevel level)
    {
        int cells = level.CellsPerChunk;
        var points = new Vector3[cells + 1, cells + 1];
        float highest = float.MinValue;
        for (int z = 0; z <= cells; z++)
        for (int x = 0; x <= cells; x++)
        {
            var point = level.Heights.Point(chunk.Column * cells + x, chunk.Row * cells + z);
            // Corners on the chunk's border keep to the grid, so that the chunk next door, which
            // works them out separately, has the same edge.
            points[x, z] = x % cells == 0 || z % cells == 0 ? point : Jittered(point, level.Heights.Spacing);
            highest = Max(highest, point.Y);
        }
        // The bed levels out at -2.8, so a chunk wholly below -2.7 is nearly flat and one sheet of
        // water is enough.
        if (highest < -2.7f)
        {
            Water(mesh, points[0, 0], points[0, cells], points[cells, cells], points[cells, 0]);
            return;
        }
        for (int z = 0; z < cells; z++)
        for (int x = 0; x < cells; x++)
        {
            // The fold alternates like a chessboard: with flip 0 it runs from (x, z) to (x + 1, z
            // + 1), with flip 1 from (x + 1, z) to (x, z + 1). TerrainLevel.PressBelow allows for
            // both.
            int flip = (x + z) % 2;
            Facet(mesh, points[x, z], points[x, z + 1], points[x + 1, z + 1 - flip]);
            Facet(mesh, points[x + 1, z + 1], points[x + 1, z], points[x, z + flip]);
        }
    }

    /// <summary>
    /// A shifted corner takes its height from the true ground, which loses whatever TerrainLevel
    /// pressed down. Corners near roads and pads therefore stay where they are: within 13.2 m of a
    /// road's middle for 4 m cells, 20.4 m for 8 m cells. Both limits must stay under 24, where
    /// RoadDistance stops counting.
    /// </summary>
    private static Vector3 Jittered(Vector3 point, float cell)
    {
        if (
            cell > 8
            || Ground.RoadDistance(point) < 6 + 1.8f * cell
            || Ground.PadDistance(point) < 1.8f * cell
            || Farmland.At(point, margin: 1) != null
        )
            return point;
        var offset = V(Noise.Hash(point.X, point.Z) - 0.5f, 0, Noise.Hash(point.Z, -point.X) - 0.5f);
        return Ground.Under(point + offset * (2 * Jitter * cell));
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        // A triangle that crosses the waterline gets both a sheet of water and its land, and the
        // land hides the water wherever it stands higher.
        if (Min(a.Y, Min(b.Y, c.Y)) < 0)
            Water(mesh, a, b, c);
        if (Max(a.Y, Max(b.Y, c.Y)) <= 0)
            return;
        var centre = (a + b + c) / 3;
        var pad = Ground.NearestPad(centre);
        bool isPaved = pad.Surface != Surface.Grass;
        // PadSurfaces covers this area. The half metre leaves the terrain overlapping the pad's
        // edge, so no gap opens between them.
        if (isPaved && Max(pad.DistanceTo(a), Max(pad.DistanceTo(b), pad.DistanceTo(c))) < -0.5f)
            return;
        var colour = GroundColours.Facet(a, b, c);
        if (isPaved && pad.DistanceTo(centre) < 6)
            mesh.Tint = WornRound(pad);
        mesh.Floor(colour, a, b, c);
        mesh.Tint = null;
    }

    private static Func<Vector3, Colour, Colour> WornRound(Pad pad) =>
        (point, colour) => Mix(colour, GroundColours.Rim(pad.Surface, point), Smooth(3.5f, 1, pad.DistanceTo(point)));

    /// <summary>The bed's own outline, pressed flat and coloured by depth.</summary>
    private static void Water(MeshBuilder mesh, params ReadOnlySpan<Vector3> bed)
    {
        // Squashing Y puts the sheet at the water's surface while the bed's heights still supply
        // the depth for the tint. The point given to Face is 1e8 below, since 1e8 × 1e-5 still
        // leaves it 1000 m under the flattened sheet.
        using (mesh.At(Matrix4x4.CreateScale(1, 1e-5f, 1)))
        {
            mesh.Tint = static (point, ripple) => GroundColours.Water(-point.Y) * ripple;
            var shade = Colour.White * (0.975f + 0.05f * Noise.Hash(bed[0].X, bed[2].Z));
            mesh.Face(new Paint(shade, GroundColours.WaterGloss), bed[0] - V(0, 1e8f, 0), bed);
        }
    }

    /// <summary>Hangs a sliver under the chunk's edge wherever a neighbour at the next finer level would dip below it.</summary>
    private static void CloseSeams(MeshBuilder mesh, Chunk chunk, TerrainLevel level, TerrainLevel finer)
    {
        float cell = level.Heights.Spacing;
        for (float along = 0; along < Chunk.Size; along += cell)
        for (float edge = 0; edge <= Chunk.Size; edge += Chunk.Size)
        {
            Close(chunk.Corner + V(along, 0, edge), V(cell, 0, 0));
            Close(chunk.Corner + V(edge, 0, along), V(0, 0, cell));
        }

        void Close(Vector3 start, Vector3 step)
        {
            // A finer level has a corner halfway along this edge. With ends at 10 and 12 the
            // coarse edge passes at 11; if the finer corner is at 10.5, a triangle down to 10.2
            // fills the crack. Edges wholly under water need none.
            var (from, to, dip) = (On(level, start), On(level, start + step), On(finer, start + step / 2));
            if (dip.Y < (from.Y + to.Y) / 2 - 0.01f && Max(from.Y, to.Y) > 0)
                mesh.Face(GroundColours.Land(dip, Ground.SlopeAt(dip)), chunk.Centre, from, to, dip - V(0, 0.3f, 0));
        }

        static Vector3 On(TerrainLevel level, Vector3 point) =>
            point with
            {
                Y = level.Heights.HeightAt(point.X, point.Z),
            };
    }
}
