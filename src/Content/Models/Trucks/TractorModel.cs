using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The towing half of an articulated truck: a cab, a short frame and a fifth wheel.</summary>
public sealed class TractorModel : VehicleModel
{
    /// <summary>The height of every fifth wheel and kingpin.</summary>
    public const float CouplingHeight = 1.3f;

    /// <summary>From the cab's back wall to the fifth wheel: room for a trailer's corners to swing.</summary>
    private const float SwingRoom = 2.3f;
    private const float RearOverhang = 1.6f;
    private const float Nose = 1.25f;

    /// <param name="tandem">Two driven axles instead of one.</param>
    public TractorModel(SceneObject root, TruckCab cab, bool tandem = true)
        : base(root, tandem ? 8500 : 7500, Across(2.45f, 0.5f, 1.15f, -HalfLength(cab), HalfLength(cab)))
    {
        (Cab, FrontAxle) = (cab, HalfLength(cab) - Nose);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of((cab, tandem), DrawChassis));
        AddAxle(WheelStyle.Truck(cab.Paint), FrontAxle, 2.52f, steered: true);
        foreach (float z in RearAxles(cab, tandem))
            AddAxle(WheelStyle.TwinTruck(cab.Paint), z, 2.54f);
        this.AddTailLamps(V(0.88f, 0.92f, Hull.Min.Z));
        Coupling = root.AddChild("Fifth wheel", V(0, CouplingHeight, Hull.Min.Z + RearOverhang));
    }

    public TruckCab Cab { get; }

    /// <summary>The Z that the cab's own measurements start from.</summary>
    public float FrontAxle { get; }

    /// <summary>Adds a wind deflector to the roof.</summary>
    public TractorModel WithFairing(float height)
    {
        var mesh = MeshCache.Of((Cab, height), static (mesh, roof) => roof.Cab.DrawFairing(mesh, roof.height));
        Owner.AddPart("Fairing", mesh, V(0, 0, FrontAxle));
        return this;
    }

    /// <summary>Adds the warning lamps of a wide or dangerous load.</summary>
    public TractorModel WithBeacons()
    {
        foreach (int side in Sides.Both)
            Owner.AddBeacon(Cab.Roof + V(side * 0.72f, 0, FrontAxle), side * 0.25f);
        return this;
    }

    private static float HalfLength(TruckCab cab) => (Nose - cab.Rear + SwingRoom + RearOverhang) / 2;

    private static float[] RearAxles(TruckCab cab, bool tandem)
    {
        float coupling = RearOverhang - HalfLength(cab);
        return tandem ? [coupling - 0.7f, coupling + 0.6f] : [coupling - 0.55f];
    }

    private static void DrawChassis(MeshBuilder mesh, (TruckCab Cab, bool Tandem) build)
    {
        var (tail, axles) = (-HalfLength(build.Cab), RearAxles(build.Cab, build.Tandem));
        var (coupling, wall) = (tail + RearOverhang, tail + RearOverhang + SwingRoom);
        mesh.Weather();
        mesh.LadderFrame(tail + 0.1f, -tail - 0.5f);
        mesh.RearBumper(tail, 0.92f);
        foreach (float z in axles)
            mesh.AxleBeam(z);
        mesh.Tube(Chassis, V(0, 1.15f, coupling), V(0, CouplingHeight - 0.02f, coupling), 0.52f, 10);
        mesh.Box(Rubber, V(0, CouplingHeight - 0.03f, coupling - 0.25f), V(0.14f, 0.04f, 0.55f));
        mesh.Box(Alloy, V(0, 1.17f, wall - 0.55f), V(1.1f, 0.04f, 1.1f));
        mesh.Pipework(Red, 0.025f, V(-0.2f, 2.05f, wall), V(-0.25f, 1.7f, wall - 0.35f), V(-0.2f, 1.2f, wall - 0.5f));
        mesh.Pipework(Yellow, 0.025f, V(0.2f, 2.05f, wall), V(0.25f, 1.7f, wall - 0.35f), V(0.2f, 1.2f, wall - 0.5f));
        var (tankRear, tankFront) = (axles[^1] + 0.85f, wall + (build.Cab is BonnetCab ? -build.Cab.Rear - 2.3f : 0));
        mesh.BothSides(() =>
        {
            mesh.BogieGuard(build.Cab.Paint, axles[0], axles[^1], top: 1.2f);
            mesh.FuelTank(V(0.88f, 0.72f, (tankRear + tankFront) / 2), tankFront - tankRear);
            mesh.ExhaustStack(V(1.02f, 1, wall - 0.18f), 2.6f, 0.085f);
        });
    }
}
