/*
 * Builds a roller whose front drum is a picture laid over two hidden steered wheels. The hidden
 * wheels go in the list of wheels, while the visible drum hangs in a yoke at the same axle. Each
 * late frame the yoke copies the vehicle's steering, and the drum, as its child, turns with it.
 * Spinning the drum is left to whoever holds Drum.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The road roller: a steel drum in a yoke that steers, and a cab and engine on two big tyres.</summary>
public sealed class RollerModel : VehicleModel
{
    public const float DrumRadius = 0.85f;
    public const float DrumWidth = 2.7f;
    /// <summary>
    /// Places the hidden wheels, the yoke and the front of the collision box. That box ends 1.2
    /// ahead of the axle, just beyond the yoke's plates, which end at 1.14.
    /// </summary>
    public const float FrontAxle = 1.75f;

    private const float RearAxle = -1.45f;
    private const float Tail = -3;
    private const float YokeDegrees = 20;

    private readonly SceneObject yoke;

    public RollerModel(SceneObject root)
        : base(root, 12000, Across(2.6f, 0.55f, 1.5f, Tail, FrontAxle + 1.2f))
    {
        root.AddPart("Body", MeshCache.Of(DrawBody));
        AddAxle(new WheelStyle(0.8f, 0.62f, Yellow, Chassis) { Lugs = 0.06f, RimShare = 0.52f }, RearAxle, 2.6f);
        // The drum rides on two wheels that are never seen.
        foreach (int side in Sides.Both)
            Wheels.Add(new(root.AddChild("Drum wheel", V(side, DrumRadius, FrontAxle)), DrumRadius, Steered: true));
        // The yoke's origin is the middle of the drum, so steering swings the frame about the drum
        // and the drum can spin about its own origin without wobbling.
        yoke = root.AddPart("Yoke", MeshCache.Of(DrawYoke), V(0, DrumRadius, FrontAxle));
        Drum = yoke.AddPart("Drum", MeshCache.Of(DrawDrum));
        AddBox(Across(1.6f, 1.5f, 3.2f, -1.2f, 0.4f));
        AddBonnetView(V(0, 2.8f, 0.5f));
        this.AddHeadLamps(V(0.52f, 1.72f, 0.47f), 0.36f, 0.16f);
        this.AddTailLamps(V(0.5f, 1.3f, Tail), 0.36f);
        root.AddBeacon(V(0.5f, 3.26f, -0.8f));
    }

    /// <summary>Spins by pitch.</summary>
    public SceneObject Drum { get; }

    protected override void OnLateFrame()
    {
        // Steering of 0.5 turns the yoke by 10 degrees. Without a MotorVehicle the yoke keeps the
        // angle it has. All three angles are set, so any other pose given to the yoke is lost
        // here.
        if (Has(out MotorVehicle? car))
            yoke.LocalAngles = V(0, car.Steering * YokeDegrees, 0);
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.Box(Frame, V(0, 0.85f, -1.3f), V(1.3f, 0.6f, 3.3f), 0.06f);
        mesh.Tube(Chassis, V(0, 0.6f, 0.5f), V(0, 1.2f, 0.5f), 0.26f);
        mesh.AxleBeam(RearAxle, 0.8f);
        mesh.Prism(
            Yellow,
            0,
            1.42f,
            [(Tail, 1.05f), (-1.1f, 1.05f), (-1.1f, 2.2f), (-2.5f, 2.05f), (Tail, 1.65f)],
            0.12f
        );
        mesh.Beam(Frame, V(0, 2.19f, -1.3f), V(0, 2.07f, -2.4f), 0.9f, 0.05f);
        mesh.HazardStripes(V(0, 0.85f, Tail - 0.02f), V(1.7f, 0.34f, 0.16f), Yellow, Chassis);
        mesh.ExhaustStack(V(-0.45f, 2.1f, -1.45f), 0.9f);
        mesh.Box(Yellow, V(0, 1.6f, -0.35f), V(1.62f, 0.9f, 1.6f), 0.08f);
        var cab = new Glasshouse(new(2.02f, 0.78f, -1.12f, 0.42f), new(3.14f, 0.72f, -1.05f, 0.28f)) { Pillar = 0.07f };
        cab.Draw(mesh, Frame, (0.07f, 0.36f), (0.42f, 0.93f));
        cab.DrawRearWindow(mesh);
        mesh.Box(White, V(0, 3.19f, -0.38f), V(1.7f, 0.14f, 1.65f), 0.06f);
        mesh.BothSides(() =>
        {
            mesh.Mudguard(Yellow, V(1.02f, 0.8f, RearAxle), 0.95f, 0.62f);
            mesh.AccessLadder(Frame, V(0.95f, 0.5f, 0), V(0.85f, 1.5f, 0), V(0, 0, 0.4f));
            mesh.TruckMirror(V(0.76f, 2.5f, 0.3f));
        });
    }

    private static void DrawYoke(MeshBuilder mesh)
    {
        // 1.35 + 0.1 = 1.45, the middle of a side plate. With plates 0.14 thick this leaves 0.03
        // between plate and drum. The cross bars clear it too: their inner faces are 0.91 from the
        // axle and the drum's radius is 0.85.
        const float Side = DrumWidth / 2 + 0.1f;
        mesh.Box(Yellow, V(0, 0.1f, -1.02f), V(2 * Side, 0.5f, 0.22f), 0.05f);
        mesh.HazardStripes(V(0, 0.1f, 1.02f), V(2 * Side, 0.45f, 0.22f), Yellow, Chassis);
        mesh.BothSides(() =>
        {
            mesh.Prism(
                Yellow,
                Side,
                0.14f,
                [(-1.14f, -0.15f), (-0.4f, -0.36f), (0.4f, -0.36f), (1.14f, -0.15f), (1.14f, 0.35f), (-1.14f, 0.35f)],
                0.04f
            );
            mesh.Tube(Frame, V(Side, 0, 0), V(Side + 0.13f, 0, 0), 0.22f);
        });
    }

    private static void DrawDrum(MeshBuilder mesh)
    {
        const int Facets = 18;
        var half = V(DrumWidth / 2, 0, 0);
        // Streaks of dirt let its turning be seen.
        mesh.Tint = (at, colour) => colour * (0.78f + 0.3f * Noise.Hash(Round(at.Y * 9), Round(at.Z * 9)));
        // The ends are left open because the red discs close them. Both use the same number of
        // facets, so that their edges meet.
        mesh.Tube(Alloy, -half, half, DrumRadius, Facets, caps: false);
        mesh.BothSides(() => mesh.Disc(Red, half, Vector3.UnitX, DrumRadius, Facets));
    }
}
