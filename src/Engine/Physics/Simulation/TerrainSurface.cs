/*
 * Answers ray casts and box queries on a height grid, with FacetAt building a cell's two triangles
 * only when asked. RayCast enters at the bounding box and steps from cell to cell by the borders
 * that Leave computes; Collect visits the block of cells under a box. Both find their cells
 * through CellAt.
 */
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>The triangles of a height grid, made up on demand.</summary>
internal sealed class TerrainSurface(TerrainCollider terrain)
    : Surface(terrain.Bounds, terrain.Grid.Points * terrain.Grid.Points * 2, Thickness)
{
    private const float Thickness = 20;

    private readonly HeightGrid grid = terrain.Grid;

    private int Cells => grid.Points - 1;

    /// <summary>Walks the cells under the ray, nearest first.</summary>
    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (JVector.Zero, 0);
        if (!WorldBoundingBox.RayIntersect(origin, direction, out float enter))
            return false;
        var (x, z) = CellAt(origin + direction * enter);
        while (x >= 0 && z >= 0 && x < Cells && z < Cells && enter <= Presence.Simulation.Probe.Reach)
        {
            for (int half = 0; half < 2; half++)
                if (FacetAt(x, z, half) is var facet && facet.CastRay(origin, direction, out lambda))
                {
                    normal = facet.Normal;
                    return true;
                }
            float leaveX = Leave(x, origin.X - grid.Corner.X, direction.X);
            float leaveZ = Leave(z, origin.Z - grid.Corner.Y, direction.Z);
            enter = Math.Min(leaveX, leaveZ);
            // A vertical ray crosses no border, so its one cell was all there was to test.
            if (float.IsInfinity(enter))
                break;
            if (leaveX < leaveZ)
                x += Math.Sign(direction.X);
            else
                z += Math.Sign(direction.Z);
        }
        return false;
    }

    protected override void Collect(Bounds box, List<Facet> found)
    {
        // Only triangles wholly below the box are dropped, so a box under the ground still gets
        // those above it.
        var (first, last) = (CellAt(box.Min), CellAt(box.Max));
        for (int z = first.Z; z <= last.Z; z++)
        for (int x = first.X; x <= last.X; x++)
        for (int half = 0; half < 2; half++)
            if (FacetAt(x, z, half) is var facet && facet.Bounds.Max.Y >= box.Min.Y)
                found.Add(facet);
    }

    /// <summary>
    /// Clamping keeps the far edge in the last cell: with 5 points there are 4 cells, and 4 becomes
    /// 3.
    /// </summary>
    private (int X, int Z) CellAt(Vector3 point) =>
        (
            Math.Clamp((int)((point.X - grid.Corner.X) / grid.Spacing), 0, Cells - 1),
            Math.Clamp((int)((point.Z - grid.Corner.Y) / grid.Spacing), 0, Cells - 1)
        );

    /// <summary>
    /// With spacing 2, cell 3 and from 7, a heading of 0.5 gives (8 - 7) / 0.5 = 2.
    /// </summary>
    private float Leave(int cell, float from, float heading) =>
        heading == 0 ? float.PositiveInfinity : ((heading > 0 ? cell + 1 : cell) * grid.Spacing - from) / heading;

    /// <summary>
    /// Both halves share one diagonal and wind the same way. With 4 cells a side, x 1, z 2 and half
    /// 1 give index 19.
    /// </summary>
    private Facet FacetAt(int x, int z, int half)
    {
        int index = (z * Cells + x) * 2 + half;
        return half == 0
            ? new Facet(index, grid.Point(x, z), grid.Point(x + 1, z + 1), grid.Point(x + 1, z))
            : new Facet(index, grid.Point(x, z), grid.Point(x, z + 1), grid.Point(x + 1, z + 1));
    }
}
