using static Girder.Content.BuildingPlan;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The new building's structure at one moment: how far its columns, floors and walls have got.</summary>
/// <param name="Columns">In storeys, as are the floors above the slab and the walls.</param>
/// <param name="Open">The places of pieces that have still to be lifted in.</param>
internal sealed record BuildingFrame(int Columns, int Floors, int Walls, params Pose[] Open)
{
    private const float BandWidth = 0.3f;

    /// <summary>The middle of each span of the outer walls, facing outwards.</summary>
    public static IEnumerable<Pose> Spans =>
        Sides.Both.SelectMany(side =>
            Across(Width, Span)
                .Select(z => new Pose(V(side * Depth / 2, 0, z), side * 90))
                .Concat(Across(Depth, Span).Select(x => new Pose(V(x, 0, side * Width / 2), 90 - side * 90)))
        );

    public static IEnumerable<Vector3> Grid => Row(4, Span).SelectMany(x => Row(5, Span).Select(z => V(x, 0, z)));

    public void Draw(PropBuilder prop)
    {
        prop.Mass(Palette.Concrete * 0.9f, default, V(Depth + 1.1f, SlabHeight, Width + 1.1f), Palette.Concrete);
        for (int storey = 0; storey < Columns; storey++)
        {
            var floor = V(0, FloorHeight(storey), 0);
            // What walls and a floor have closed in is never seen again, and nor are the bars under a column above.
            bool isClosed = storey < Math.Min(Walls, Floors);
            var column = storey < Columns - 1 || isClosed ? BuildingParts.CappedColumn : BuildingParts.Column;
            foreach (var foot in Grid.Where(foot => !isClosed || Abs(foot.X) == Depth / 2 || Abs(foot.Z) == Width / 2))
                Place(prop, column, new Pose(foot + floor), BuildingParts.ColumnSize);
            if (storey < Floors)
                DrawFloor(prop, FloorHeight(storey + 1) - FloorThickness);
            if (storey < Walls)
                DrawWalls(prop, storey);
        }
    }

    private void DrawWalls(PropBuilder prop, int storey)
    {
        foreach (var span in Spans)
        {
            bool lit = Noise.Hash(span.Position.X + storey * 7, span.Position.Z) < 0.6f;
            var foot = span.Offset(V(0, FloorHeight(storey), 0));
            Place(prop, BuildingParts.Wall(storey, lit), foot, BuildingParts.WallSize);
        }
    }

    private void DrawFloor(PropBuilder prop, float underside)
    {
        foreach (float x in Across(Depth, Span))
        foreach (float z in Across(Width, Span))
            Place(prop, BuildingParts.FloorPanel, new Pose(V(x, underside, z)), V(Span, FloorThickness, Span));
        foreach (float z in Row(5, Span))
            prop.Shape.Box(Palette.Concrete * 0.92f, V(0, underside - 0.16f, z), V(Depth, 0.3f, 0.26f));
        prop.OnWalls(
            Depth,
            Width,
            wall =>
                prop.Shape.Box(
                    BuildingParts.Precast,
                    V(BandWidth / 2, underside + FloorThickness / 2, BandWidth / 2),
                    V(wall.Width + BandWidth, FloorThickness, BandWidth)
                )
        );
    }

    private void Place(PropBuilder prop, Mesh piece, Pose at, Vector3 size)
    {
        if (Open.Any(gap => Vector3.Distance(gap.Position, Origin.PointToWorld(at.Position)) < 0.1f))
            return;
        using var placed = prop.At(at.Position, at.Yaw);
        prop.Shape.Add(piece);
        prop.Solid(default, size);
    }
}
