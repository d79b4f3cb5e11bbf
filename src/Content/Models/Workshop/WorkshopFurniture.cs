/*
 * Draws the pieces along the hall's four walls into one mesh. Draw sends each wall's list through
 * a local function that enters the wall's frame and then shifts to each piece's x, so the piece
 * methods work in a small frame of their own: x along the wall, y up from the floor and z into the
 * room. Benches, chests, shelves and tyre racks share helpers for drawers and racking. The traffic
 * cones belong to no wall and are placed in the hall's own coordinates.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>What stands along the workshop's walls. Each piece has its back to the wall at Z = 0.</summary>
internal static class WorkshopFurniture
{
    private static readonly Paint Neon = new(0xFFC53D, Glow: Glow.Always);
    private static readonly Paint Striplight = new(0xFFF4DC, Glow: Glow.Always);

    /// <summary>
    /// Floor pieces on wall 0 keep 8.5 or more from its middle, because the doorway takes 7 on
    /// either side. That wall's frame is turned by 180 degrees, so its positive x runs towards the
    /// hall's negative X. The fan and the clock can hang over other pieces because their lower
    /// edges are at 4.35.
    /// </summary>
    public static void Draw(MeshBuilder mesh)
    {
        Line(
            0,
            (11.9f, DrawBench),
            (8.5f, DrawToolChest),
            (-12.3f, DrawTyreRack),
            (-8.6f, Stood(Supplies.Barrels, 1.6f)),
            (11.7f, DrawFan),
            (-11.7f, DrawClock)
        );
        Line(
            1,
            (8, DrawShelves),
            (0, DrawBench),
            (-5.6f, DrawToolChest),
            (-9, DrawLockers),
            (13.6f, Stood(Supplies.Tyres, 2.2f)),
            (-13.8f, Stood(Supplies.Crates, 2.4f))
        );
        Line(
            2,
            (0, DrawOffice),
            (8, DrawShelves),
            (-8, DrawTyreRack),
            (13.6f, Stood(Supplies.Barrels, 2)),
            (0, DrawSign)
        );
        Line(
            3,
            (-8, DrawShelves),
            (0, DrawShelves),
            (8, DrawBench),
            (-13.6f, Stood(Equipment.Generator, 2.4f)),
            (13.6f, Stood(Supplies.CableReel, 2.2f))
        );
        foreach (var cone in new[] { V(-6.2f, 0, 13), V(6.2f, 0, 13), V(-6.9f, 0, 11.6f), V(9.5f, 0, -10) })
            using (mesh.At(cone))
                mesh.Add(Barriers.Cone.Near);

        void Line(int wall, params (float X, Action<MeshBuilder> Draw)[] pieces)
        {
            // The shift of 0.2 into the room brings each piece clear of the wall, whose lower band
            // stands 0.15 and whose yellow rail 0.18 in front of the wall's plane.
            using var onWall = mesh.OnWall(wall);
            foreach (var (x, draw) in pieces)
                using (mesh.At(V(x, 0, 0.2f)))
                    draw(mesh);
        }
    }

    /// <summary>
    /// Turns a ready-made prop into a piece that Line can draw. The distance adds to Line's own
    /// 0.2, so barrels at 1.6 stand 1.8 from the wall's plane.
    /// </summary>
    private static Action<MeshBuilder> Stood(Prop prop, float fromWall) =>
        mesh =>
        {
            using (mesh.At(V(0, 0, fromWall), yaw: 15))
                mesh.Add(prop.Near);
        };

    private static void DrawSign(MeshBuilder mesh)
    {
        // The sign stands on the office, which is drawn at the same x: the office roof ends at
        // 3.13 and the sign begins at 3.6 - 0.45 = 3.15. Move them together. The text lies 0.02 in
        // front of the board's face so that the two surfaces don't coincide.
        mesh.Box(Navy * 0.7f, V(0, 3.6f, 1.1f), V(5.2f, 0.9f, 0.2f), 0.06f);
        mesh.Text(Neon, "TRUCK WORKS", V(0, 3.6f, 1.22f), 0.42f);
    }

    private static void DrawFan(MeshBuilder mesh)
    {
        // The layers step outwards from the hub: the housing's front is level with it, the disc
        // 0.01 and the blades 0.04 ahead. The housing's back is 0.2 behind the piece's origin,
        // which is just the wall's plane.
        var hub = V(0, 5.4f, 0.1f);
        mesh.Box(Iron, hub - V(0, 0, 0.15f), V(2.1f, 2.1f, 0.3f), 0.05f);
        mesh.Disc(Gloom, hub + V(0, 0, 0.01f), Vector3.UnitZ, 0.92f, 16);
        // Five blades at 72 degrees fill the circle; another number needs an angle of 360 divided
        // by it.
        for (int blade = 0; blade < 5; blade++)
            using (mesh.At(new Pose(hub, Rotations.FromAngles(0, 0, blade * 72))))
                mesh.Sheet(Zinc * 0.8f, V(0, 0, 0.04f), V(-0.1f, 0.85f, 0.04f), V(0.4f, 0.72f, 0.04f));
    }

    private static void DrawClock(MeshBuilder mesh)
    {
        var hub = V(0, 5.2f, 0.1f);
        mesh.Tube(Gloom, hub - V(0, 0, 0.3f), hub, 0.85f, 16);
        mesh.Disc(Finishes.Trim, hub + V(0, 0, 0.01f), Vector3.UnitZ, 0.73f, 16);
        // One line, bent at the hub, makes both hands. Their tips are about 0.41 and 0.6 from the
        // hub, inside the face's radius of 0.73.
        mesh.Pipework(Gloom, 0.035f, hub + V(0.35f, 0.22f, 0.04f), hub + V(0, 0, 0.04f), hub + V(-0.48f, 0.36f, 0.04f));
    }

    private static void DrawBench(MeshBuilder mesh)
    {
        // The top reaches from 0.95 to 1.05. The drawers below therefore end at 0.05 + 0.9 = 0.95,
        // and whatever lies on the bench has its underside at 1.05.
        mesh.Box(Plank, V(0, 1, 0.55f), V(4.8f, 0.1f, 1.1f), 0.02f);
        foreach (float x in Forms.Row(4, 1.15f))
            DrawDrawers(mesh, Blue, V(x, 0.05f, 0.5f), V(1.1f, 0.9f, 0.9f));
        mesh.Box(Flagstone, V(0, 2.1f, 0.04f), V(4.6f, 1.7f, 0.08f));
        mesh.Box(Striplight, V(0, 3.05f, 0.2f), V(4, 0.08f, 0.16f));
        foreach (var (i, x) in Forms.Row(12, 0.35f).Index())
        {
            // Lengths grow from 0.45 to 1 over six tools and then start again for the six red
            // ones. The longest ends at 2.7 - 1 = 1.7, still on the board, whose lower edge is at
            // 1.25.
            var (hook, length) = (V(x, 2.7f, 0.11f), 0.45f + i % 6 * 0.11f);
            mesh.Box(i < 6 ? Iron : Red, hook - V(0, length / 2, 0), V(0.06f, length, 0.04f));
            if (i < 6)
                mesh.Tube(Iron, hook - V(0, 0, 0.02f), hook + V(0, 0, 0.03f), 0.09f, 6);
            else
                mesh.Box(Chassis, hook, V(0.24f, 0.1f, 0.08f));
        }
        mesh.Box(Red, V(1.5f, 1.22f, 0.5f), V(0.8f, 0.34f, 0.36f), 0.05f);
        mesh.Box(Teal, V(-1.9f, 1.18f, 0.9f), V(0.26f, 0.26f, 0.45f), 0.04f);
        foreach (var (i, x) in Forms.Row(4, 0.34f).Index())
            mesh.Drum(Freight[i], V(x - 0.4f, 1.05f, 0.35f), 0.13f, 0.26f + i % 2 * 0.1f);
    }

    private static void DrawDrawers(MeshBuilder mesh, Paint paint, Vector3 foot, Vector3 size)
    {
        // The foot is the middle of the block's underside, so the handles start from half the
        // height and lie 0.01 in front of the face.
        mesh.Block(paint, foot, size);
        foreach (float y in Forms.Across(size.Y, 0.26f))
            mesh.Panel(Zinc, foot + V(0, size.Y / 2 + y, size.Z / 2 + 0.01f), size.X * 0.75f, 0.04f);
    }

    private static void DrawToolChest(MeshBuilder mesh)
    {
        // The upper chest starts at 0.18 + 1 = 1.18, on top of the lower one, and both backs are
        // at z = 0.6. The gap of 0.18 underneath is the height of the castors.
        DrawDrawers(mesh, Red, V(0, 0.18f, 1), V(1.5f, 1, 0.8f));
        DrawDrawers(mesh, Red * 0.9f, V(0, 1.18f, 0.9f), V(1.3f, 0.55f, 0.6f));
        foreach (var corner in Forms.Corners(1.2f, 0.6f))
            mesh.Drum(Rubber, corner + V(0, 0, 1), 0.08f, 0.18f, 6);
    }

    private static void DrawRacking(MeshBuilder mesh, float width, params float[] shelves)
    {
        // The posts rise 0.9 above the last shelf, so the heights must be given in rising order,
        // and at least one is needed.
        foreach (float x in Forms.Row(3, width / 2))
        foreach (float z in new[] { 0.1f, 1.2f })
            mesh.Block(Blue, V(x, 0, z), V(0.1f, shelves[^1] + 0.9f, 0.1f));
        // Each board hangs below its height, so y is the surface that goods stand on.
        foreach (float y in shelves)
            mesh.Box(Orange, V(0, y - 0.06f, 0.65f), V(width, 0.12f, 1.16f));
    }

    private static void DrawShelves(MeshBuilder mesh)
    {
        float[] shelves = [0.25f, 1.55f, 2.85f];
        DrawRacking(mesh, 6, shelves);
        foreach (float y in shelves)
        foreach (float x in Forms.Row(6, 0.97f))
        {
            // One number picks both the kind of goods and their look. Below 0.35 it is a drum, and
            // 0.2 takes colour 4 of a range that ends at 6. Below 0.9 it is a crate as high as the
            // number itself, so 0.6 gives a height of 0.6 and a shade of 0.8. From 0.9 the place
            // stays empty. Nothing is higher than 0.9, which fits the 1.3 between shelves.
            float chance = Noise.Hash(x * 3, y * 7);
            if (chance < 0.35f)
                mesh.Drum(Freight[(int)(chance * 20)], V(x, y, 0.75f), 0.33f, 0.9f);
            else if (chance < 0.9f)
                mesh.Block(Plank * (0.5f + chance / 2), V(x, y, 0.7f), V(0.78f, chance, 0.85f));
        }
    }

    private static void DrawTyreRack(MeshBuilder mesh)
    {
        float[] shelves = [0.25f, 1.7f];
        DrawRacking(mesh, 5, shelves);
        foreach (float y in shelves)
        foreach (float x in Forms.Row(8, 0.6f))
        {
            // The tyre's outer radius is 0.55, so a hub that far above the shelf lets it rest on
            // the board.
            var hub = V(x, y + 0.55f, 0.7f);
            mesh.Lathe(
                Rubber * 1.4f,
                hub,
                Vector3.UnitX,
                10,
                (0.3f, -0.2f),
                (0.48f, -0.21f),
                (0.55f, -0.14f),
                (0.55f, 0.14f),
                (0.48f, 0.21f),
                (0.3f, 0.2f)
            );
            // The rim's radius of 0.31 just overlaps the tyre's inner 0.3 and leaves no gap, while
            // its ends stay 0.03 inside the tyre's sides.
            mesh.Tube(Zinc, hub - V(0.17f, 0, 0), hub + V(0.17f, 0, 0), 0.31f);
        }
    }

    private static void DrawLockers(MeshBuilder mesh)
    {
        foreach (float x in Forms.Row(6, 0.66f))
        {
            mesh.Box(Teal, V(x, 1.05f, 0.3f), V(0.63f, 2.1f, 0.6f), 0.03f);
            mesh.Panel(Gloom, V(x, 1.75f, 0.61f), 0.36f, 0.16f);
            mesh.Panel(Chrome, V(x + 0.2f, 1.1f, 0.61f), 0.05f, 0.2f);
        }
    }

    private static void DrawOffice(MeshBuilder mesh)
    {
        // The front is at 0.6 + 0.7 = 1.3, so the door and windows at 1.32 lie just before it. The
        // windows are shifted by 0.9 away from the door.
        mesh.Block(Finishes.Trim, V(0, 0, 0.6f), V(6.6f, 3, 1.4f), Gloom);
        mesh.Box(Gloom, V(0, 3.05f, 0.65f), V(6.9f, 0.16f, 1.6f));
        mesh.Panel(Red, V(2.3f, 1.1f, 1.32f), 1.05f, 2.2f);
        foreach (float x in Forms.Row(3, 1.35f))
            mesh.Panel(LitPane with { Glow = Glow.Always }, V(x - 0.9f, 1.8f, 1.32f), 1.22f, 1.1f);
    }
}
