/*
 * Builds a concrete truck whose drum and chute are parts of their own, for other code to turn. A
 * tilted mount sits between truck and drum, so the drum's own angles hold only its spin. DrawDrum
 * joins the rows of DrumProfile into rings of facets painted in winding stripes. ChuteLength and
 * ChuteDrop place both the drawn end of the chute and Spout, which is a child of Chute and so
 * follows it.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The concrete truck, with its striped drum and the chute at its tail.</summary>
public sealed class MixerModel : VehicleModel
{
    private const float FrontAxle = 3.5f;
    private const float Tail = -4.1f;
    private const float DrumTilt = 11;
    private const float DrumLength = 4.6f;
    private const float ChuteLength = 1.5f;
    private const float ChuteDrop = 0.5f;
    private static readonly float[] RearAxles = [-2.9f, -1.6f];

    /// <summary>Radius by distance from the drum's front end.</summary>
    private static readonly (float Radius, float Along)[] DrumProfile =
    [
        (0.75f, 0),
        (1.05f, 0.45f),
        (1.17f, 1.1f),
        (1.17f, 1.7f),
        (1.15f, 2.3f),
        (0.96f, 3.05f),
        (0.75f, 3.8f),
        (0.52f, DrumLength),
    ];

    public MixerModel(SceneObject root)
        : base(root, 12000, Across(2.45f, 0.5f, 1.3f, Tail, FrontAxle + 1.1f))
    {
        var cab = new BonnetCab(White, Orange);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of(DrawChassis));
        AddAxle(WheelStyle.Truck(Orange), FrontAxle, 2.52f, steered: true);
        foreach (float z in RearAxles)
            AddAxle(WheelStyle.TwinTruck(Orange), z, 2.56f);
        // A fixed box round the drum; it belongs to the truck, so the spin does not turn it.
        AddBox(Across(2.2f, 1.3f, 3.6f, Tail + 0.1f, 0.5f));
        this.AddTailLamps(V(0.88f, 1, Tail));
        root.AddBeacon(cab.Roof + V(0, 0, FrontAxle - 0.15f));

        var mount = root.AddChild("Drum mount", V(0, 2.3f, 0.35f));
        // A positive pitch lifts the rear, and the drum runs towards -Z. Over its 4.6 the mouth
        // rises about 0.88, from 2.3 to 3.18.
        mount.LocalAngles = V(DrumTilt, 0, 0);
        Drum = mount.AddPart("Drum", MeshCache.Of(DrawDrum));
        Chute = root.AddPart("Chute", MeshCache.Of(DrawChute), V(0, 2.05f, Tail - 0.15f));
        Spout = Chute.AddChild("Spout", V(0, -ChuteDrop, -ChuteLength));
    }

    /// <summary>Spins about its own Z axis.</summary>
    public SceneObject Drum { get; }

    /// <summary>Swings by yaw and dips by a negative pitch.</summary>
    public SceneObject Chute { get; }

    /// <summary>Where the concrete leaves the chute.</summary>
    public SceneObject Spout { get; }

    private static void DrawChassis(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.LadderFrame(Tail + 0.1f, FrontAxle + 0.6f, top: 1.3f);
        mesh.RearBumper(Tail);
        mesh.Bogie(Orange, RearAxles);
        mesh.Prism(Frame, 0, 0.9f, [(0.3f, 1.3f), (0.95f, 1.3f), (0.75f, 2.5f), (0.4f, 2.55f)], 0.05f);
        mesh.Tube(Blue, V(-0.85f, 2.85f, 0.74f), V(0.85f, 2.85f, 0.74f), 0.29f, 10);
        // The function narrows the box and leans it back with height: at a p.Y of 0.5, X shrinks
        // to 0.9 of itself and Z moves 0.1 to the rear.
        mesh.Box(
            Frame,
            V(0, 2, -3.7f),
            V(1.3f, 1.4f, 0.3f),
            0.05f,
            p => p with { X = p.X * (1 - p.Y * 0.2f), Z = p.Z - p.Y * 0.2f }
        );
        mesh.Lathe(Orange, V(0, 3.1f, -4.3f), Vector3.UnitY, 8, (0, 0), (0.22f, 0), (0.58f, 0.75f), (0.52f, 0.75f));
        mesh.Lathe(Chassis, V(0, 3.1f, -4.3f), Vector3.UnitY, 8, (0.52f, 0.75f), (0, 0.3f));
        mesh.Tube(Steel, V(0, 2.05f, -4.25f), V(0, 2.85f, -4.2f), 0.16f, 8, 0.48f);
        mesh.Pipework(Frame, 0.07f, V(0, 1.3f, -3.9f), V(0, 1.55f, -4.25f), V(0, 2, -4.25f));
        mesh.AccessLadder(Alloy, V(0.92f, 1.15f, -4.05f), V(0.92f, 3.7f, -4.15f), V(0.42f, 0, 0));
        mesh.Box(Frame, V(0.75f, 2.6f, -3.9f), V(0.75f, 0.05f, 0.45f));
        mesh.FuelTank(V(-0.88f, 0.78f, 0.2f), 1.6f);
        mesh.ToolBox(Frame, V(0.92f, 0.8f, 0.2f), 1.4f);
        mesh.ExhaustStack(V(1.05f, 1.1f, 0.9f), 2.3f);
    }

    // The stripes wind round the drum, so that it can be seen to turn.
    private static void DrawDrum(MeshBuilder mesh)
    {
        const int Facets = 16;
        // Starts at 1 because a ring joins a row of the profile to the one before it. Eight rows
        // give seven rings, each of 16 quads cut into two triangles.
        for (int ring = 1; ring < DrumProfile.Length; ring++)
        for (int i = 0; i < Facets; i++)
        {
            // A point on the axis, 0.2 ahead of the ring's rear edge. The shortest ring is 0.45
            // long, so the point lies within it; a ring shorter than 0.2 would break that.
            var inside = V(0, 0, -DrumProfile[ring].Along + 0.2f);
            mesh.Face(PaintOf(i + ring), inside, P(ring - 1, i), P(ring - 1, i + 1), P(ring, i));
            // One band further than the first triangle, so it matches the next facet's first. In
            // ring 1, facet 2 has bands 3 and 4, orange then white, and the stripe's edge runs
            // along the diagonal.
            mesh.Face(PaintOf(i + ring + 1), inside, P(ring - 1, i + 1), P(ring, i + 1), P(ring, i));
        }
        mesh.Lathe(White, default, Vector3.UnitZ, Facets, (0.77f, -0.02f), (0.3f, 0.14f), (0, 0.14f));
        mesh.Tube(Frame, V(0, 0, -3.95f), V(0, 0, -4.1f), 0.76f, Facets);
        mesh.Disc(Chassis, V(0, 0, -DrumLength), -Vector3.UnitZ, 0.53f, Facets);

        // Four bands of each paint in turn. The pattern repeats after 8, which goes twice into 16
        // facets, so the stripes meet where the circle closes.
        static Paint PaintOf(int band) => band % 8 < 4 ? Orange : White;
        static Vector3 P(int ring, int facet)
        {
            var (radius, along) = DrumProfile[ring];
            return V(Cos(facet * Tau / Facets) * radius, Sin(facet * Tau / Facets) * radius, -along);
        }
    }

    private static void DrawChute(MeshBuilder mesh)
    {
        var (top, end) = (V(0, -0.05f, 0.15f), V(0, -ChuteDrop, -ChuteLength));
        mesh.Beam(Steel, top, end, 0.36f, 0.04f);
        // The side rails stand 0.2 out at the top and 0.18 at the end, so the chute narrows a
        // little.
        mesh.BothSides(() => mesh.Beam(Orange, top + V(0.2f, 0.1f, 0), end + V(0.18f, 0.08f, 0), 0.05f, 0.24f));
    }
}
