/*
 * Describes two police cars as data for CarModel, each with a method that draws its cabin and
 * markings. Those methods read the cabin back from their own static design, which works because
 * they run when the mesh is drawn, after the field has been set. The markings repeat the body's
 * widths, heights and lengths as plain numbers, so a change to a body has to be carried over to
 * them.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The two police cars.</summary>
public static class PoliceCars
{
    private static readonly Paint Black = new(0x2A2F3C, 0.6f);
    private static readonly Paint Signal = 0xE8E23A;

    /// <summary>A black saloon with white doors and a push bar.</summary>
    public static readonly CarDesign Saloon = new(
        1700,
        new(
            Black,
            0.26f,
            new(-2.4f, 0.84f, 0.92f),
            new(-2.15f, 0.93f, 0.98f),
            new(1, 0.93f, 0.98f),
            new(2.05f, 0.93f, 0.9f),
            new(2.4f, 0.82f, 0.8f)
        )
        {
            Shoulder = 0.08f,
            Crown = 0.02f,
            Axles = [-1.4f, 1.45f],
            HubHeight = 0.35f,
            ArchRadius = 0.42f,
        },
        new(new(0.98f, 0.83f, -1.6f, 1.05f), new(1.48f, 0.66f, -1, 0.35f)) { Pillar = 0.06f },
        new(0.35f, 0.26f, Alloy, Chrome) { RimShare = 0.64f },
        DressSaloon
    )
    {
        // The height equals the cabin's roof, 1.48, so that the bar rests on it. Change both
        // together.
        LightBar = V(0, 1.48f, -0.2f),
    };

    /// <summary>A tall white estate in blue and yellow chequers.</summary>
    public static readonly CarDesign Patrol = new(
        2100,
        new(
            White,
            0.38f,
            new(-2.25f, 0.9f, 1.18f),
            new(-2.1f, 0.96f, 1.2f),
            new(1, 0.96f, 1.2f),
            new(2.1f, 0.96f, 1.13f),
            new(2.35f, 0.87f, 1.04f)
        )
        {
            Shoulder = 0.07f,
            Crown = 0.02f,
            Stripe = Blue,
            Axles = [-1.35f, 1.45f],
            HubHeight = 0.41f,
            ArchRadius = 0.5f,
        },
        new(new(1.2f, 0.88f, -2.2f, 1.05f), new(1.84f, 0.75f, -2, 0.45f)) { Pillar = 0.07f },
        new(0.41f, 0.3f, Frame, Alloy) { Spokes = 6, Lugs = 0.015f },
        DressPatrol
    )
    {
        LightBar = V(0, 1.84f, 0.05f),
    };

    private static void DressSaloon(MeshBuilder mesh)
    {
        Saloon.Cabin.Draw(mesh, White, (0.1f, 0.46f), (0.5f, 0.93f));
        Saloon.Cabin.DrawRearWindow(mesh);
        mesh.Pipework(Chassis, 0.015f, V(0.5f, 0.98f, -1.9f), V(0.5f, 1.7f, -2.05f));
        mesh.BothSides(() =>
        {
            // The panel reaches from -0.905 to 0.945 and backs the two doors, which meet at -0.1.
            // Panel, doors and star lie at rising x, so that each shows over the one before.
            mesh.Box(White, V(0.93f, 0.63f, 0.02f), V(0.012f, 0.54f, 1.85f));
            mesh.Door(White, 0.935f, 0.36f, 0.9f, -0.1f, 0.94f);
            mesh.Door(White, 0.935f, 0.36f, 0.9f, -0.9f, -0.1f);
            DrawStar(mesh, V(0.945f, 0.6f, 0.48f));
            // The push bar starts at x = 0, so its mirrored halves join. It stands 12 cm ahead of
            // the nose and bends back to it at the foot.
            mesh.Pipework(
                Steel,
                0.036f,
                V(0, 0.82f, 2.52f),
                V(0.36f, 0.82f, 2.52f),
                V(0.36f, 0.36f, 2.55f),
                V(0.36f, 0.34f, 2.4f)
            );
            mesh.Pipework(Steel, 0.03f, V(0, 0.56f, 2.54f), V(0.36f, 0.56f, 2.54f));
        });
    }

    private static void DressPatrol(MeshBuilder mesh)
    {
        Patrol.Cabin.Draw(mesh, White, (0.05f, 0.28f), (0.32f, 0.6f), (0.63f, 0.95f));
        Patrol.Cabin.DrawRearWindow(mesh);
        mesh.HazardStripes(V(0, 0.76f, -2.25f), V(1.7f, 0.26f, 0.02f), Signal, Red);
        // CarModel draws only the rear plate.
        mesh.NumberPlate(V(0, 0.64f, 2.35f), 0.42f);
        mesh.BothSides(() =>
        {
            for (int i = 0; i < 10; i++)
                mesh.Box(i % 2 == 0 ? Blue : Signal, V(0.96f, 1.04f, -1.85f + i * 0.4f), V(0.012f, 0.15f, 0.4f));
            // The extra 0.1 centres these four squares between the axles, at 0.05. They cover
            // -0.75 to 0.85 and so clear the arches, which end at -0.85 and 0.95. The swapped
            // colours make chequers with the row above, whose lower edge at 0.965 is this row's
            // top.
            for (int i = 3; i < 7; i++)
                mesh.Box(i % 2 == 0 ? Signal : Blue, V(0.96f, 0.815f, -1.85f + i * 0.4f + 0.1f), V(0.012f, 0.3f, 0.4f));
            mesh.Box(Chassis, V(0.96f, 0.4f, 0.05f), V(0.16f, 0.06f, 1.7f));
            mesh.Pipework(
                Chassis,
                0.025f,
                V(0.62f, 1.83f, -1.85f),
                V(0.62f, 1.92f, -1.75f),
                V(0.62f, 1.92f, -0.4f),
                V(0.62f, 1.83f, -0.3f)
            );
        });
    }

    private static void DrawStar(MeshBuilder mesh, Vector3 centre)
    {
        // Each face is a kite from the centre to a tip at 0.2, with a corner half a step to either
        // side. Neighbours share those corners, so five kites close the star.
        for (int i = 0; i < 5; i++)
            mesh.Face(Yellow, centre - Vector3.UnitX, centre, P(i - 0.5f, 0.085f), P(i, 0.2f), P(i + 0.5f, 0.085f));

        // Cosine goes to Y, so point 0 is straight up. A whole step is 72 degrees, a half step 36.
        Vector3 P(float point, float radius) => centre + V(0, Cos(point * Tau / 5), Sin(point * Tau / 5)) * radius;
    }
}
