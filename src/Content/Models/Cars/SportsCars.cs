/*
 * Describes three sports cars partly as data and partly as drawing code. Each CarDesign holds the
 * body's cross-sections, the cabin, the wheels and a Dress method for the details that those
 * figures cannot express. The sections run from tail to nose as Z, half width and height, with +Z
 * ahead. A Dress method reads the Cabin back from its own design, so it can run only after that
 * static field has been assigned; the initialiser just hands the method over.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The three sports cars.</summary>
public static class SportsCars
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the paints must stay above
    /// the designs that use them; below them, they would still be unset when a design is built.
    /// </summary>
    private static readonly Paint Scarlet = new(0xE5261F, 0.7f);
    private static readonly Paint Cobalt = new(0x1F62D6, 0.7f);
    private static readonly Paint Lemon = new(0xFFCB1F, 0.6f);
    private static readonly Paint Leather = 0x9A4F2B;

    /// <summary>A low red wedge with its engine in the middle and a high wing.</summary>
    public static readonly CarDesign Wedge = new(
        1300,
        new(
            Scarlet,
            0.17f,
            new(-2.15f, 0.88f, 0.82f),
            new(-1.8f, 0.97f, 0.9f),
            new(-0.6f, 0.97f, 0.86f),
            new(0.6f, 0.95f, 0.8f),
            new(1.3f, 0.97f, 0.82f),
            new(1.8f, 0.95f, 0.7f),
            new(2.2f, 0.8f, 0.52f)
        )
        {
            Shoulder = 0.08f,
            Axles = [-1.3f, 1.3f],
            HubHeight = 0.34f,
            ArchRadius = 0.39f,
        },
        new(new(0.8f, 0.8f, -1.75f, 1.15f), new(1.2f, 0.56f, -0.6f, 0.15f)) { Pillar = 0.05f },
        new(0.34f, 0.3f, Yellow, Chassis) { Spokes = 5, RimShare = 0.74f },
        DressWedge
    );

    /// <summary>A blue fastback with white stripes and a scoop on its long bonnet.</summary>
    public static readonly CarDesign Fastback = new(
        1550,
        new(
            Cobalt,
            0.23f,
            new(-2.25f, 0.87f, 0.98f),
            new(-1.85f, 0.95f, 0.97f),
            new(0.4f, 0.95f, 0.94f),
            new(1.95f, 0.95f, 0.92f),
            new(2.25f, 0.89f, 0.84f)
        )
        {
            Shoulder = 0.09f,
            Crown = 0.02f,
            Stripe = White,
            Axles = [-1.3f, 1.42f],
            HubHeight = 0.36f,
            ArchRadius = 0.42f,
        },
        new(new(0.94f, 0.82f, -1.95f, 0.6f), new(1.37f, 0.64f, -0.85f, 0)) { Pillar = 0.055f },
        new(0.36f, 0.32f, Chrome, Chrome) { Spokes = 5, RimShare = 0.66f },
        DressFastback
    );

    /// <summary>A short yellow two-seater with no roof.</summary>
    public static readonly CarDesign Roadster = new(
        1100,
        new(
            Lemon,
            0.2f,
            new(-1.95f, 0.72f, 0.74f),
            new(-1.65f, 0.88f, 0.86f),
            new(-0.7f, 0.9f, 0.86f),
            new(0.6f, 0.9f, 0.84f),
            new(1.25f, 0.9f, 0.85f),
            new(1.7f, 0.87f, 0.76f),
            new(2, 0.72f, 0.62f)
        )
        {
            Shoulder = 0.13f,
            Stripe = Chassis,
            Axles = [-1.15f, 1.25f],
            HubHeight = 0.33f,
            ArchRadius = 0.38f,
        },
        new(new(0.84f, 0.74f, -0.85f, 0.62f), new(1.22f, 0.62f, -0.85f, 0.25f)),
        new(0.33f, 0.26f, Alloy, Chassis) { Spokes = 8, RimShare = 0.72f },
        DressRoadster
    )
    {
        // Shares its X of -0.36 with the steering wheel and the left seat. A SeatedDriver placed
        // here has hands at Y 1.06 - 0.1 = 0.96 and Z -0.4 + 0.56 = 0.16, just at the wheel's
        // centre of 0.95 and 0.18, so move seat, wheel and this point together.
        OpenSeat = V(-0.36f, 1.06f, -0.4f),
    };

    private static void DressWedge(MeshBuilder mesh)
    {
        Wedge.Cabin.Draw(mesh, Scarlet, (0.32f, 0.92f));
        // The shear lifts the wing's trailing edge: over its depth of 0.42 the rear ends up 0.42 *
        // 0.15 = 0.063 higher than the front.
        mesh.Box(Chassis, V(0, 1.22f, -2), V(1.85f, 0.05f, 0.42f), 0.018f, p => p with { Y = p.Y - p.Z * 0.15f });
        // The slats step down 0.058 for every 0.167 back, the same slope as the cabin's rear,
        // which falls 0.4 over 1.15. They therefore stay about 0.01 above it, from Y 1.14 at the
        // first to 0.908 at the last; a new cabin needs new steps.
        for (int i = 0; i < 5; i++)
            mesh.Box(Chassis, V(0, 1.14f - i * 0.058f, -0.8f - i * 0.167f), V(0.95f + i * 0.06f, 0.03f, 0.1f));
        mesh.BothSides(() =>
        {
            mesh.Beam(Chassis, V(0.55f, 0.85f, -1.85f), V(0.55f, 1.22f, -2), 0.04f, 0.16f);
            mesh.Box(Scarlet, V(0.93f, 1.22f, -2), V(0.03f, 0.18f, 0.46f));
            mesh.Prism(Rubber, 0.96f, 0.03f, [(-0.82f, 0.36f), (-0.1f, 0.5f), (-0.1f, 0.58f), (-0.82f, 0.72f)]);
            mesh.Box(Chassis, V(0.94f, 0.2f, 0), V(0.1f, 0.08f, 1.75f));
            // Both ends follow the bonnet between the sections at Z 1.3 and 1.8. At 1.36 its
            // height is 0.82 - 0.06 * 0.24, or about 0.805.
            mesh.Beam(Rubber, V(0.3f, 0.805f, 1.36f), V(0.3f, 0.715f, 1.74f), 0.3f, 0.025f);
        });
    }

    private static void DressFastback(MeshBuilder mesh)
    {
        Fastback.Cabin.Draw(mesh, Cobalt, (0.24f, 0.44f), (0.47f, 0.93f));
        Fastback.Cabin.DrawRearWindow(mesh);
        // Carries the white stripe over the roof, which the cabin paints blue. It lies at the
        // roof's height of 1.37 and stops just short of its edges at Z -0.85 and 0.
        mesh.Box(White, V(0, 1.37f, -0.42f), V(0.4f, 0.012f, 0.72f));
        mesh.Prism(Chassis, 0, 0.52f, [(0.75f, 0.94f), (1.5f, 0.94f), (1.55f, 1.1f), (1.2f, 1.09f)], 0.025f);
        mesh.Prism(Cobalt, 0, 1.66f, [(-2.3f, 1.1f), (-2.24f, 0.96f), (-1.98f, 0.96f)]);
        mesh.Box(Chrome, V(0, 0.5f, 2.25f), V(1.84f, 0.09f, 0.14f), 0.03f);
        mesh.Box(Chrome, V(0, 0.58f, -2.25f), V(1.8f, 0.09f, 0.14f), 0.03f);
        mesh.BothSides(() =>
        {
            mesh.Door(Cobalt, 0.95f, 0.36f, 0.85f, -0.7f, 0.55f);
            // The roundel lies 0.008 outside the body's half width of 0.95, and the bar's outer
            // face reaches 0.966, so the layers do not share a plane and flicker.
            mesh.Disc(White, V(0.958f, 0.6f, 0.02f), Vector3.UnitX, 0.19f, 12);
            mesh.Box(Chassis, V(0.96f, 0.6f, 0.02f), V(0.012f, 0.22f, 0.05f));
            mesh.Tube(Chrome, V(0.97f, 0.26f, -0.8f), V(0.97f, 0.26f, 0.92f), 0.05f, 6);
        });
    }

    private static void DressRoadster(MeshBuilder mesh)
    {
        // The roadster draws no glasshouse; its cabin figures only place the windscreen, between
        // the front edges of belt and roof.
        var (belt, top) = (Roadster.Cabin.Belt, Roadster.Cabin.Roof);
        var (foot, corner) = (V(belt.HalfWidth, belt.Y, belt.Front), V(top.HalfWidth, top.Y, top.Front));
        var mirror = V(-1, 1, 1);
        // The same four corners, in order round the pane, are drawn once per face, with only the
        // first point moved. The glass rises 0.38 while it leans back 0.37, so an offset along (0,
        // 1, 1) stands nearly square to it, in front for 1 and behind for -1.
        foreach (int face in Sides.Both)
            Glasshouse.Pane(mesh, foot + V(0, face, face), foot * mirror, foot, corner, corner * mirror);
        mesh.Box(Rubber, V(0, 0.86f, -0.15f), V(1.36f, 0.03f, 1.35f));
        mesh.Box(Chassis, V(0, 0.9f, 0.42f), V(1.3f, 0.1f, 0.22f), 0.03f);
        mesh.Lathe(
            Frame,
            V(-0.36f, 0.95f, 0.18f),
            V(0, 0.4f, -1),
            8,
            (0.12f, 0),
            (0.16f, 0),
            (0.16f, 0.03f),
            (0.12f, 0.03f)
        );
        mesh.BothSides(() =>
        {
            // Each side's frame stops at the middle, X 0, where its mirror image meets it.
            mesh.Pipework(Chrome, 0.028f, foot, corner, corner with { X = 0 });
            mesh.Box(Leather, V(0.36f, 0.87f, -0.25f), V(0.48f, 0.06f, 0.5f), 0.02f);
            mesh.Box(
                Leather,
                V(0.36f, 0.98f, -0.58f),
                V(0.48f, 0.36f, 0.14f),
                0.05f,
                p => p with { Z = p.Z - p.Y * 0.3f }
            );
            mesh.Prism(Lemon, 0.38f, 0.42f, [(-1.65f, 0.84f), (-0.78f, 0.84f), (-0.82f, 1.12f), (-1.05f, 1.1f)], 0.07f);
            mesh.Pipework(
                Chrome,
                0.03f,
                V(0.18f, 0.86f, -0.75f),
                V(0.24f, 1.24f, -0.77f),
                V(0.5f, 1.24f, -0.77f),
                V(0.56f, 0.86f, -0.75f)
            );
            mesh.Door(Lemon, 0.9f, 0.36f, 0.72f, -0.6f, 0.55f);
        });
    }
}
