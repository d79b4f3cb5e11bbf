/*
 * Draws the shell that the workshop's other pieces stand in, and supplies the wall frames and lamp
 * positions that they are placed by. Draw lays the floor, then the four walls through one method
 * that can leave a gap for the door, then the door's frame and the roof. The mesh's tint is shared
 * state: it colours whatever is drawn while it is set, so the order of these steps decides what is
 * shaded.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>The workshop's floor, walls and roof: a square hall round the origin, open to the north.</summary>
internal static class WorkshopHall
{
    /// <summary>
    /// Half the side of the square hall, and the distance from the middle to each wall's plane in
    /// OnWall.
    /// </summary>
    public const float Half = 16;
    public const float Height = 9.5f;
    public const float DoorHalf = 7;

    private const float DoorHeight = 6.6f;
    private const float Dado = 2.6f;
    private const float Tile = 2;

    private static readonly Paint Sheeting = 0x62789A;
    private static readonly Paint Daylight = new(0xD8EEFB, Glow: Glow.Always);

    /// <summary>Where the lamps hang.</summary>
    public static IEnumerable<Vector3> Lamps =>
        from x in Forms.Row(4, 7.6f)
        from z in Forms.Row(4, 8)
        select V(x, 6.9f, z);

    /// <summary>Draws from the middle of a wall's foot, with +Z into the room. Wall 0 is the north one, then clockwise.</summary>
    public static MeshBuilder.Scope OnWall(this MeshBuilder mesh, int wall) =>
        mesh.At(new Pose(default, wall * 90).Offset(V(0, 0, Half), yaw: 180));

    public static void Draw(MeshBuilder mesh)
    {
        // The floor sets a tint of its own and leaves it set; the next assignment replaces it
        // before the walls are drawn.
        DrawFloor(mesh);
        // The lamps hang low, so the light fades towards the roof.
        mesh.Tint = (at, colour) => colour * Mix(1, 0.5f, Progress(2, Height, at.Y));
        // Only the north wall has an opening. A half gap of 0 tells DrawWall to build a closed
        // wall.
        for (int wall = 0; wall < 4; wall++)
            using (mesh.OnWall(wall))
                DrawWall(mesh, wall == 0 ? DoorHalf : 0);
        // The door and roof must come after this, or they would be darkened too; at the roof's
        // height the tint halves a colour.
        mesh.Tint = null;
        using (mesh.OnWall(0))
            DrawDoor(mesh);
        DrawRoof(mesh);
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        // Lies just below the tiles and shows through the 0.03 between them. Like the ramp, it is
        // drawn before the tint is set and keeps its plain colour.
        mesh.Patch(0x5B6170, V(0, -0.006f, 0), Half * 2, Half * 2);
        // The ramp widens from 18 to 22 and falls by 0.85 over 6 units. The workshop's site is
        // raised by 0.9, so the ramp ends 0.05 above the scene's zero.
        mesh.Floor(Concrete, V(-9, 0, Half), V(9, 0, Half), V(11, -0.85f, Half + 6), V(-11, -0.85f, Half + 6));
        // Two pools of light, one round the middle and one at the doorway, fade to half
        // brightness. Taking the larger instead of the sum keeps their overlap from growing
        // brighter than either. A corner is about 22.6 from the middle and 16 from the doorway,
        // outside both, and gets 0.5.
        mesh.Tint = (at, colour) =>
            colour
            * (0.5f + 0.5f * Max(Smooth(15, 4, Flat(at).Length()), Smooth(11, 3, Vector3.Distance(at, V(0, 0, Half)))));
        foreach (float x in Forms.Across(Half * 2, Tile))
        foreach (float z in Forms.Across(Half * 2, Tile))
            mesh.Patch(
                new Paint(0x969DAB, 0.25f) * (0.96f + 0.06f * Noise.Hash(x, z)),
                V(x, 0, z),
                Tile - 0.03f,
                Tile - 0.03f
            );
        // Markings are given for one side and mirrored, and lie 0.02 above the tiles. The front
        // line covers x from 4.9 to 11.5, which leaves 9.8 open on the way to the door.
        mesh.BothSides(() =>
        {
            mesh.Patch(Yellow, V(11.5f, 0.02f, 0), 0.2f, 23.2f);
            mesh.Patch(Yellow, V(5.75f, 0.02f, -11.5f), 11.5f, 0.2f);
            mesh.Patch(Yellow, V(8.2f, 0.02f, 11.5f), 6.6f, 0.2f);
            // Makes four arrows, at z = 7.5, 9.5, 11.5 and 13.5. Their middle is 0.9 further north
            // than their ends, so they point to the door.
            for (float z = 7.5f; z < Half - 1; z += 2)
                mesh.Floor(
                    White,
                    V(0, 0.02f, z + 0.9f),
                    V(1.5f, 0.02f, z),
                    V(1.5f, 0.02f, z + 0.5f),
                    V(0, 0.02f, z + 1.4f)
                );
        });
    }

    /// <summary>
    /// Draws one wall in the frame of OnWall. A positive gapHalf leaves an opening that wide on
    /// each side of the middle and also drops the windows.
    /// </summary>
    private static void DrawWall(MeshBuilder mesh, float gapHalf)
    {
        foreach (float x in Forms.Across(Half * 2, 0.5f))
        {
            // Above the opening the sheeting starts at 6.6 and is 2.9 high; elsewhere it starts on
            // the dado at 2.6 and is 6.9 high.
            float foot = Abs(x) < gapHalf ? DoorHeight : Dado;
            mesh.Panel(Sheeting, V(x, (foot + Height) / 2, 0), 0.5f, Height - foot);
            mesh.Panel(Sheeting * 0.82f, V(x, (foot + Height) / 2, 0.03f), 0.1f, Height - foot);
        }
        mesh.BothSides(() =>
        {
            // Covers one side from the gap to the corner: 9 wide round 11.5 beside the door, or 16
            // wide round 8 on a closed wall, where the mirrored halves meet in the middle.
            var (middle, width) = ((gapHalf + Half) / 2, Half - gapHalf);
            mesh.Box(Navy * 1.35f, V(middle, Dado / 2, 0), V(width, Dado, 0.3f));
            mesh.Box(Yellow, V(middle, Dado, 0), V(width, 0.22f, 0.36f));
            // The door wall has its posts near the corners, clear of the opening. On the others,
            // posts at 4 and 12 leave 7.5 between them for windows 5.7 wide.
            foreach (float x in gapHalf > 0 ? [Half - 0.4f] : new[] { 4f, 12 })
            {
                mesh.Box(Palette.Girder, V(x, Height / 2, 0.25f), V(0.5f, Height, 0.5f), 0.05f);
                mesh.Stripes(Yellow, Gloom, V(x, 0.5f, 0.52f), 0.5f, 0.9f);
            }
        });
        foreach (float x in gapHalf > 0 ? [] : Forms.Row(3, 8))
            DrawWindow(mesh, V(x, 6.3f, 0.08f));
    }

    private static void DrawWindow(MeshBuilder mesh, Vector3 at)
    {
        using var scope = mesh.At(at);
        mesh.Box(Gloom, default, V(5.7f, 1.9f, 0.1f));
        // Panes of 1 by 0.75 at steps of 1.1 and 0.85 leave bars of 0.1 in both directions.
        foreach (float x in Forms.Row(5, 1.1f))
        foreach (float y in Forms.Row(2, 0.85f))
            mesh.Panel(Daylight, V(x, y, 0.06f), 1, 0.75f);
    }

    private static void DrawDoor(MeshBuilder mesh)
    {
        mesh.Tube(Zinc * 0.8f, V(-DoorHalf, DoorHeight + 0.2f, 0.4f), V(DoorHalf, DoorHeight + 0.2f, 0.4f), 0.45f);
        mesh.HazardStripes(V(0, DoorHeight - 0.35f, 0.2f), V(DoorHalf * 2, 0.3f, 0.1f), Gloom, Yellow);
        mesh.BothSides(() =>
        {
            mesh.Box(Yellow, V(DoorHalf + 0.2f, DoorHeight / 2 + 0.4f, 0.2f), V(0.55f, DoorHeight + 0.8f, 0.8f), 0.06f);
            // The bands are 0.02 wider and deeper than the post, so they show on its faces instead
            // of coinciding with them.
            for (int band = 0; band < 3; band++)
                mesh.Box(Gloom, V(DoorHalf + 0.2f, 0.45f + band * 0.6f, 0.2f), V(0.57f, 0.3f, 0.82f));
        });
    }

    private static void DrawRoof(MeshBuilder mesh)
    {
        mesh.Box(Navy * 1.2f, V(0, Height + 0.1f, 0), V(Half * 2, 0.2f, Half * 2));
        foreach (float z in Forms.Row(4, 8))
        {
            // The two chords are 1.15 apart, and the bent pipes below run from the upper one down
            // to the lower and back.
            foreach (float y in new[] { Height - 0.15f, Height - 1.3f })
                mesh.Strut(Palette.Girder * 0.8f, V(-Half, y, z), V(Half, y, z), 0.24f);
            foreach (float x in Forms.Across(Half * 2, 2.6f))
                mesh.Pipework(
                    Palette.Girder * 0.7f,
                    0.07f,
                    V(x - 1.3f, Height - 0.15f, z),
                    V(x, Height - 1.3f, z),
                    V(x + 1.3f, Height - 0.15f, z)
                );
        }
        // Lamps and trusses use the same row of z, so each rod goes straight up to a lower chord
        // at 8.2.
        foreach (var lamp in Lamps)
        {
            mesh.Strut(Gloom, lamp, lamp with { Y = Height - 1.3f }, 0.04f);
            mesh.Lathe(Teal, lamp, Vector3.UnitY, 10, (0.6f, 0), (0.45f, 0.25f), (0.12f, 0.42f), (0, 0.6f));
            mesh.Lathe(
                LampGlass with
                {
                    Glow = Glow.Always,
                },
                lamp,
                Vector3.UnitY,
                10,
                (0, -0.14f),
                (0.4f, -0.08f),
                (0.58f, 0)
            );
        }
    }
}
