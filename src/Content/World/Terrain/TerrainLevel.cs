/*
 * Holds a grid of ground heights for one level of detail, lowered so that the coarse triangles
 * stay beneath surfaces drawn separately. The constructor first samples the ground, then presses
 * the grid under points along the roads, the river and the pads. Pressing can only lower a corner,
 * so later points never undo the clearance won by earlier ones. Build makes the levels that
 * TerrainFacets draws.
 */
namespace Girder.Content;

/// <summary>The ground as drawn at one level of detail: thinned out, and pressed down wherever it would hide a road, a pad or the river.</summary>
internal sealed class TerrainLevel
{
    private const float Clearance = 0.03f;

    private TerrainLevel(Detail detail, float cell)
    {
        Detail = detail;
        Heights = new(new(-Ground.Extent), cell, (int)(2 * Ground.Extent / cell) + 1);
        for (int z = 0; z < Heights.Points; z++)
        for (int x = 0; x < Heights.Points; x++)
            Heights[x, z] = Ground.Under(Heights.Point(x, z)).Y;

        foreach (var road in RoadPlan.Roads)
            PressAlong(road.Line, Road.HalfWidth + 0.5f, Clearance);
        PressAlong(Waters.River, 6, 1);
        // Grass pads have no surface of their own and are drawn as terrain, so the 4 m level
        // leaves them alone. Wider cells could carry a nearby slope across them.
        foreach (var pad in Pads.All.Where(pad => pad.Surface != Surface.Grass || cell > 4))
            for (float x = -pad.Size.X / 2; x <= pad.Size.X / 2; x += 4)
            for (float z = -pad.Size.Y / 2; z <= pad.Size.Y / 2; z += 4)
                PressBelow(pad.At(x, z).Position - V(0, Clearance, 0));
    }

    public Detail Detail { get; }
    public HeightGrid Heights { get; }
    /// <summary>
    /// Chunk.Size must be a whole multiple of the spacing, 32 at the coarsest, or the cells would
    /// not line up with the chunks.
    /// </summary>
    public int CellsPerChunk => (int)(Chunk.Size / Heights.Spacing);

    /// <summary>From near to far, each with cells twice as wide as the last.</summary>
    public static TerrainLevel[] Build()
    {
        Detail[] details = [Detail.Close, Detail.Middle, Detail.Distant, Detail.Horizon];
        var levels = new TerrainLevel[details.Length];
        // The levels can be built in parallel because each writes to its own grid and only reads
        // the ground.
        Parallel.For(0, levels.Length, i => levels[i] = new(details[i].Shadowless(), 4 << i));
        return levels;
    }

    private void PressAlong(CentreLine line, float halfWidth, float depth)
    {
        for (float along = 0; along < line.Length; along += 2)
        for (int side = -1; side <= 1; side++)
            PressBelow(line.At(along, side * halfWidth) - V(0, depth, 0));
    }

    /// <summary>Lowers those corners of a point's cell that stand above it, just enough for either diagonal to pass below.</summary>
    private void PressBelow(Vector3 point)
    {
        // The point must lie inside the grid and short of its far edges, because the corners at x
        // + 1 and z + 1 are used too.
        float u = (point.X + Ground.Extent) / Heights.Spacing,
            v = (point.Z + Ground.Extent) / Heights.Spacing;
        var (x, z) = ((int)u, (int)v);
        (u, v) = (u - x, v - z);
        var corners = new Vector4(Heights[x, z], Heights[x + 1, z], Heights[x, z + 1], Heights[x + 1, z + 1]);
        float both = Min(u, v),
            beyond = Max(0, u + v - 1);
        corners = Pressed(corners, Weights(both), point.Y);
        corners = Pressed(corners, Weights(beyond), point.Y);
        (Heights[x, z], Heights[x + 1, z], Heights[x, z + 1], Heights[x + 1, z + 1]) = (
            corners.X,
            corners.Y,
            corners.Z,
            corners.W
        );

        // Gives each corner's share in the height at the point, for a cell folded along one
        // diagonal or the other. With u = 0.75 and v = 0.5, the fold from first to last corner
        // gives (0.25, 0.25, 0, 0.5), and the other fold (0, 0.5, 0.25, 0.25).
        Vector4 Weights(float last) => new(1 - u - v + last, u - last, v - last, last);
    }

    private static Vector4 Pressed(Vector4 corners, Vector4 weights, float height)
    {
        float present = Vector4.Dot(corners, weights);
        if (present <= height)
            return corners;
        var capped = Vector4.Min(corners, new(height));
        // Capping every corner at the height would lower the surface too far, so the corners go
        // only part of the way. With corners 12 and 8 weighted equally and a height of 9, the
        // surface goes from 10 to 8.5 when capped; two thirds of the way gives 10 and 8, which
        // meet at 9.
        return Vector4.Lerp(corners, capped, Progress(present, Vector4.Dot(capped, weights), height));
    }
}
