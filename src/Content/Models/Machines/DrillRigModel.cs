/*
 * Builds a drilling rig on the crawler base. Its moving parts form one chain: the mast tilts on
 * the cab, the head slides on the mast, the auger spins on the head, and the tip marks the auger's
 * lower end. The class sets up the chain and leaves the posing to callers, who move the parts
 * through its properties. AugerLength and AugerOffset serve both the mounts and the Draw methods,
 * which keeps joints and meshes in step.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The tracked rig that bores holes for piles, with an auger that runs down its mast.</summary>
public sealed class DrillRigModel : CrawlerModel
{
    /// <summary>How far the head can run down from where it is built.</summary>
    public const float Stroke = 5;

    private const float MastTop = 8.4f;
    private const float MastFoot = -1.3f;
    private const float AugerLength = 6.2f;
    /// <summary>
    /// How far the auger stands in front of the mast. The head's mount and the guide ring at the
    /// mast's foot share it, so the auger runs through the middle of the ring.
    /// </summary>
    private const float AugerOffset = 0.95f;

    public DrillRigModel(SceneObject root)
        : base(root, 22000, Yellow)
    {
        Cab.AddPart("Cradle", MeshCache.Of(DrawCradle));
        Mast = Cab.AddPart("Mast", MeshCache.Of(DrawMast), V(0.2f, 0.9f, 2.7f));
        // A full stroke takes the head from 5.1 down to 0.1. Its lowest edge is then at -0.1,
        // still clear of the guide ring, whose top is at -0.6.
        Head = Mast.AddPart("Head", MeshCache.Of(DrawHead), V(0, 5.1f, AugerOffset));
        Auger = Head.AddPart("Auger", MeshCache.Of(DrawAuger));
        // With the mast upright and the head as built, the tip is 1.1 + 0.9 + 5.1 - 6.6 = 0.5
        // above the ground. A full stroke of 5 puts it 4.5 below.
        Tip = Auger.AddChild("Tip", V(0, -AugerLength - 0.4f, 0));
        foreach (int side in Sides.Both)
            HydraulicRam.Between(
                Cab,
                V(0.3f + side * 0.3f, 1.2f, -0.4f),
                Mast,
                V(side * 0.25f, 3.6f, -0.3f),
                0.11f,
                2.5f,
                Frame
            );
    }

    /// <summary>Upright as built; a negative pitch leans it back over the cab.</summary>
    public SceneObject Mast { get; }

    /// <summary>The motor, which slides along the mast's Y.</summary>
    public SceneObject Head { get; }

    /// <summary>Spins by yaw.</summary>
    public SceneObject Auger { get; }
    public SceneObject Tip { get; }

    private static void DrawCradle(MeshBuilder mesh)
    {
        mesh.Prism(Yellow, 0.2f, 0.7f, [(0.3f, 0.4f), (1.5f, 0.15f), (2.6f, 0.65f), (2.6f, 1.1f), (0.6f, 1.1f)], 0.06f);
        DrawPin(mesh, V(0.2f, 0.9f, 2.5f), 0.9f);
        mesh.Tube(Rubber, V(-0.1f, 1.6f, -1.1f), V(0.5f, 1.6f, -1.1f), 0.26f, 10);
        foreach (float x in new[] { -0.12f, 0.52f })
            mesh.Tube(Red, V(x - 0.03f, 1.6f, -1.1f), V(x + 0.03f, 1.6f, -1.1f), 0.38f, 10);
    }

    private static void DrawMast(MeshBuilder mesh)
    {
        // The mast runs from -1.3 to 8.4, so its box is 9.7 high with its middle at 3.55.
        const float Middle = (MastTop + MastFoot) / 2;
        mesh.Box(Red, V(0, Middle, 0), V(0.6f, MastTop - MastFoot, 0.55f), 0.06f);
        mesh.Prism(
            Yellow,
            0,
            0.4f,
            [
                (-0.9f, MastTop + 0.1f),
                (-0.25f, MastTop - 0.4f),
                (0.3f, MastTop - 0.4f),
                (1.15f, MastTop + 0.15f),
                (1, MastTop + 0.45f),
                (-0.8f, MastTop + 0.4f),
            ],
            0.04f
        );
        foreach (float z in new[] { -0.7f, AugerOffset - 0.2f })
            mesh.Tube(Frame, V(-0.24f, MastTop + 0.25f, z), V(0.24f, MastTop + 0.25f, z), 0.28f, 10);
        // The rope belongs to the mast's mesh and is laid out for an upright mast. Its lower end,
        // moved by the mast's mount, comes to (0.2, 1.8, -1) on the cab, which lies on the
        // cradle's winch drum.
        mesh.Pipework(Rubber, 0.025f, V(0, MastTop + 0.2f, -0.95f), V(0, 0.9f, -3.7f));
        mesh.HazardStripes(V(0, MastFoot + 0.2f, 0), V(0.8f, 0.4f, 0.7f), Yellow, Chassis);
        // The profile comes back to its first point to close the ring. An inner radius of 0.56
        // leaves 0.06 around the auger's blade, whose radius is 0.5.
        mesh.Lathe(
            Frame,
            V(0, MastFoot + 0.5f, AugerOffset),
            Vector3.UnitY,
            10,
            (0.56f, 0),
            (0.68f, 0),
            (0.68f, 0.2f),
            (0.56f, 0.2f),
            (0.56f, 0)
        );
        // Nine panels, from 0.4 to 7.6. Being 0.615 wide on a mast of 0.6, each one shows on both
        // sides at once.
        for (float y = 0.4f; y < MastTop - 0.6f; y += 0.9f)
            mesh.Box(Chassis, V(0, y, 0), V(0.615f, 0.45f, 0.22f));
        mesh.BothSides(() => mesh.Box(Chrome, V(0.24f, Middle, 0.3f), V(0.08f, MastTop - MastFoot - 0.8f, 0.08f)));
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        mesh.Box(Frame, V(0, 0.4f, -0.55f), V(0.8f, 1.2f, 0.25f), 0.04f);
        mesh.Box(Yellow, V(0, 0.35f, 0), V(1.05f, 0.6f, 1), 0.1f);
        mesh.Tube(Frame, V(0, -0.2f, 0), V(0, 0.1f, 0), 0.3f, 10, 0.42f);
        mesh.BothSides(() => mesh.Tube(Frame, V(0.27f, 0.6f, 0.1f), V(0.27f, 1.1f, 0.1f), 0.17f));
    }

    private static void DrawAuger(MeshBuilder mesh)
    {
        const int StepsPerTurn = 10;
        const float Rise = 0.6f / StepsPerTurn;
        mesh.Tube(Frame, default, V(0, -AugerLength, 0), 0.14f);
        mesh.Tube(Alloy, V(0, -AugerLength, 0), V(0, -AugerLength - 0.4f, 0), 0.2f, 8, 0);
        // Each step climbs 0.06, so the last one is 86 (5.16 is below 5.2). The blade thus stops
        // about 1 short of the head and leaves the shaft bare there.
        for (int i = 0; i * Rise < AugerLength - 1; i++)
        {
            // The inner edge at 0.1 is buried in the shaft, whose radius is 0.14, so no gap opens
            // between blade and shaft.
            mesh.Sheet(Alloy, P(i, 0.1f), P(i, 0.5f), P(i + 1, 0.5f), P(i + 1, 0.1f));
            var lip = V(0, 0.06f, 0);
            mesh.Face(Steel, P(i, 0), P(i, 0.5f), P(i + 1, 0.5f), P(i + 1, 0.5f) + lip, P(i, 0.5f) + lip);
        }

        // A point on the screw: ten steps make one turn and climb 0.6. Step 0 lies at the bottom
        // of the shaft, and the blade winds up from there.
        static Vector3 P(int step, float radius) =>
            V(
                Cos(step * Tau / StepsPerTurn) * radius,
                step * Rise - AugerLength,
                Sin(step * Tau / StepsPerTurn) * radius
            );
    }
}
