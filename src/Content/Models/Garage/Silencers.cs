/*
 * Draws the exhausts in pairs behind the cab. Pair works out a foot behind the rear wall and a
 * height for the top, adds the pipe that leads out to the foot, and hands both to a drawing
 * method, mirrored for the other side. The top is an absolute height, not a length, so methods
 * subtract the foot's height where they need one.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The exhausts that stand behind a garage truck's cab.</summary>
internal static class Silencers
{
    public static readonly TruckPart Slim = Pair(
        "Slim",
        (mesh, foot, top) => mesh.ExhaustStack(foot, top - foot.Y, 0.07f)
    );
    public static readonly TruckPart Cannon = Pair("Cannon", DrawCannon);
    public static readonly TruckPart BullHorn = Pair("Bull horn", DrawBullHorn);
    public static readonly TruckPart Organ = Pair("Organ", DrawOrgan);
    public static readonly TruckPart[] All = [Slim, Cannon, BullHorn, Organ];

    private static TruckPart Pair(string name, Action<MeshBuilder, Vector3, float> draw) =>
        new(
            name,
            (mesh, cab) =>
                mesh.BothSides(() =>
                {
                    var foot = V(1.02f, 1, cab.Rear - 0.2f);
                    mesh.Pipework(Frame, 0.07f, foot with { X = 0.45f }, foot);
                    // Reaches 0.45 above the roof but no higher than 3.75: a roof at 2.82 gives
                    // 3.27, and the cap applies to roofs above 3.3. Some designs go a little past
                    // this value.
                    draw(mesh, foot, Min(cab.Roof.Y + 0.45f, 3.75f));
                })
        );

    private static void DrawCannon(MeshBuilder mesh, Vector3 foot, float top)
    {
        // Must stay above 1.7, or the point at height - 0.2 would fall below the shoulder at 1.5
        // and fold the profile back on itself. A top of 3.27 gives 2.42.
        float height = top - foot.Y + 0.15f;
        mesh.Lathe(
            Chrome,
            foot,
            Vector3.UnitY,
            10,
            (0, 0),
            (0.19f, 0.08f),
            (0.19f, 1.4f),
            (0.14f, 1.5f),
            (0.14f, height - 0.2f),
            (0.18f, height)
        );
        mesh.Disc(Rubber, foot + V(0, height - 0.01f, 0), Vector3.UnitY, 0.175f);
        // The bands end at 1.28, within the wide section that runs to 1.4. They have the same 10
        // sides as the barrel, so 0.007 of extra radius is enough to keep them outside it.
        for (int i = 0; i < 4; i++)
            mesh.Tube(
                Frame,
                foot + V(0, 0.3f + i * 0.3f, 0),
                foot + V(0, 0.38f + i * 0.3f, 0),
                0.197f,
                10,
                caps: false
            );
    }

    private static void DrawBullHorn(MeshBuilder mesh, Vector3 foot, float top)
    {
        var bend = foot with { Y = top - 0.3f };
        Vector3[] curve =
        [
            foot,
            bend,
            bend + V(0.05f, 0.22f, 0),
            bend + V(0.2f, 0.4f, -0.02f),
            bend + V(0.42f, 0.47f, -0.05f),
        ];
        mesh.Pipework(Chassis, 0.115f, curve);
        mesh.Tube(TrimCoat, foot + V(0, 0.3f, 0), foot + V(0, 1.4f, 0), 0.165f);
        // Starts partway along the last stretch and runs beyond it, so the wider tip hides the
        // pipe's end.
        mesh.Tube(Red, Mix(curve[^2], curve[^1], 0.6f), curve[^1] + V(0.08f, 0.025f, 0), 0.13f);
    }

    private static void DrawOrgan(MeshBuilder mesh, Vector3 foot, float top)
    {
        Paint copper = new(0xD98A4E, 0.9f);
        mesh.Box(Frame, foot + V(-0.2f, 0.35f, 0), V(0.66f, 0.7f, 0.28f), 0.05f);
        for (int i = 0; i < 3; i++)
        {
            // Each pipe is 0.2 further in and 0.32 shorter than the last. Their lower ends share
            // one height, 0.1 inside the box, so the uncapped ends stay hidden.
            var tip = foot with { X = foot.X - i * 0.2f, Y = top + 0.15f - i * 0.32f };
            mesh.Tube(copper, tip with { Y = foot.Y + 0.6f }, tip, 0.08f, caps: false);
            mesh.Tube(Blue, tip - V(0, 0.22f, 0), tip, 0.086f, 8, 0.1f);
        }
    }
}
