/*
 * Draws each piece in its own coordinates and hands it out through MeshCache, so that repeated
 * pieces can share a mesh. BuildingFrame puts columns, floor panels and walls together storey by
 * storey, and takes their solid boxes from the sizes given here. A size therefore changes both
 * what is seen and what is bumped into. The heights derive from BuildingPlan, which keeps the
 * pieces fitting one another.
 */
using static Girder.Content.BuildingPlan;
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The pieces that the new building is put together from. Each has its origin in the middle of its underside.</summary>
internal static class BuildingParts
{
    public static readonly Vector3 ColumnSize = V(0.5f, ClearHeight, 0.5f);
    /// <summary>
    /// Fills the gap between two columns: 6 - 0.5 = 5.5 wide, and 3.2 - 0.3 = 2.9 high.
    /// </summary>
    public static readonly Vector3 WallSize = V(Span - ColumnSize.X, ClearHeight, 0.3f);
    public static readonly Vector3 BlockSize = V(2.9f, SlabHeight + 0.2f, 1.1f);
    public static readonly Vector3 RoofUnitSize = V(3.4f, 1.6f, 2);
    public static readonly Paint Precast = 0xE6E2D8;

    /// <summary>
    /// Half the thickness of a wall, which puts it at the outer surface. It has to follow
    /// WallSize.Z, or windows would sink into the wall or float off it.
    /// </summary>
    private const float Face = 0.15f;

    public static Mesh Column => MeshCache.Of(DrawColumn);
    /// <summary>
    /// For columns whose top is covered by another column or by a closed storey, so it leaves out
    /// the bars that DrawColumn adds.
    /// </summary>
    public static Mesh CappedColumn => MeshCache.Of(mesh => mesh.Walls(Precast, default, ColumnSize));
    public static Mesh FloorPanel => MeshCache.Of(DrawFloorPanel);
    public static Mesh BaseBlock => MeshCache.Of(DrawBaseBlock);
    public static Mesh RoofUnit => MeshCache.Of(DrawRoofUnit);

    /// <summary>A wall panel of the top storey. Its outside faces +Z.</summary>
    public static Mesh WallPanel => Wall(Storeys - 1, lit: true);

    /// <summary>Shop fronts at the bottom, brick above them, and a top storey clad in teal.</summary>
    public static Mesh Wall(int storey, bool lit) =>
        storey == 0 ? MeshCache.Of(DrawShopFront) : MeshCache.Of((storey == Storeys - 1 ? Teal : Brick, lit), DrawWall);

    private static void DrawColumn(MeshBuilder mesh)
    {
        mesh.Block(Precast, default, ColumnSize);
        // The bars start at the column's top, 2.9, and end at 3.18. The next floor's surface is at
        // 3.2, so a floor panel hides them.
        foreach (var corner in Corners(0.24f, 0.24f, ClearHeight))
            mesh.Strut(Rust, corner, corner + V(0, FloorThickness - 0.02f, 0), 0.05f);
    }

    private static void DrawFloorPanel(MeshBuilder mesh)
    {
        // Narrower than the span by 0.04, which leaves a fine joint between neighbouring panels.
        mesh.Box(Palette.Concrete, V(0, FloorThickness / 2, 0), V(Span - 0.04f, FloorThickness, Span - 0.04f));
        foreach (float x in Row(4, 1.2f))
            mesh.Patch(Palette.Concrete * 0.85f, V(x, FloorThickness + 0.012f, 0), 0.07f, Span - 0.04f);
    }

    /// <summary>
    /// Storeys 1 to 3 pass the same cladding, so they need just two meshes between them, lit and
    /// unlit.
    /// </summary>
    private static void DrawWall(MeshBuilder mesh, (Paint Cladding, bool IsLit) wall)
    {
        mesh.Box(wall.Cladding, V(0, ClearHeight / 2, 0), WallSize);
        foreach (int side in Sides.Both)
        {
            var middle = V(side * 1.35f, 1.6f, Face);
            mesh.Panel(Trim, middle + V(0, 0, 0.02f), 2.05f, 1.85f);
            mesh.Block(Precast, middle + V(0, -1.02f, 0.07f), V(2.25f, 0.1f, 0.16f));
            // Panes lie 0.02 in front of the frame so that it does not cover them. Their centres
            // are at -0.47 and 0.47, which leaves a bar of 0.08 between them. In a lit wall only
            // the window on the +X side glows.
            foreach (float x in Row(2, 0.94f))
                mesh.Panel(wall.IsLit && side > 0 ? LitPane : Pane, middle + V(x, 0, 0.04f), 0.86f, 1.65f);
            // Half a turn puts this pane on the inner face and also swaps left and right, so each
            // pass backs the other side's window.
            using (mesh.At(default, yaw: 180))
                mesh.Panel(Pane, middle + V(0, 0, 0.02f), 1.8f, 1.65f);
        }
    }

    private static void DrawShopFront(MeshBuilder mesh)
    {
        mesh.Box(Navy, V(0, ClearHeight / 2, 0), WallSize);
        foreach (float x in Row(4, 1.32f))
        {
            mesh.Panel(Glazing, V(x, 1.2f, Face + 0.02f), 1.2f, 1.9f);
            mesh.Panel(Pane, V(x, 2.48f, Face + 0.02f), 1.2f, 0.45f);
        }
    }

    private static void DrawBaseBlock(MeshBuilder mesh)
    {
        mesh.Box(Palette.Concrete, V(0, BlockSize.Y / 2, 0), BlockSize, 0.06f);
        foreach (float x in Row(2, 1.6f))
            mesh.Pipework(
                Rust,
                0.03f,
                V(x - 0.12f, BlockSize.Y, 0),
                V(x, BlockSize.Y + 0.16f, 0),
                V(x + 0.12f, BlockSize.Y, 0)
            );
    }

    private static void DrawRoofUnit(MeshBuilder mesh)
    {
        var size = RoofUnitSize;
        mesh.Box(Iron, V(0, 0.1f, 0), size with { Y = 0.2f });
        mesh.Box(Zinc * 1.15f, V(0, 0.8f, 0), size - V(0.1f, 0.4f, 0.1f), 0.06f);
        foreach (int side in Sides.Both)
        {
            var fan = V(side * 0.8f, 1.4f, 0);
            mesh.Lathe(Azure, fan, Vector3.UnitY, 10, (0.68f, 0), (0.68f, 0.2f), (0.58f, 0.2f), (0.58f, 0.03f));
            mesh.Disc(Gloom, fan + V(0, 0.03f, 0), Vector3.UnitY, 0.6f);
            // Each patch runs right across the hub, so three of them, 60 degrees apart, look like
            // six blades.
            for (int blade = 0; blade < 3; blade++)
                using (mesh.At(fan, blade * 60))
                    mesh.Patch(Zinc, V(0, 0.1f, 0), 1.05f, 0.14f);
            // Turns by 0 and then 180 degrees, giving both long sides a grille and a label.
            using var turned = mesh.At(default, 90 + side * 90);
            mesh.Grille(Iron, V(-0.5f, 0.8f, size.Z / 2 - 0.04f), 1.9f, 0.8f, 4);
            mesh.Panel(Palette.Yellow, V(1.05f, 0.95f, size.Z / 2 - 0.03f), 0.5f, 0.4f);
        }
    }
}
