using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A tractor without its cab, wheels and exhausts. It is the same behind every cab, so every trailer fits.</summary>
/// <param name="CabRear">The Z of the cab's back wall, from the front axle.</param>
/// <param name="Tandem">Two driven axles instead of one.</param>
public sealed record TractorChassis(float CabRear, bool Tandem, Paint Guards)
{
    /// <summary>From the cab's back wall to the fifth wheel: room for a trailer's corners to swing.</summary>
    private const float SwingRoom = 2.3f;
    private const float RearOverhang = 1.6f;
    private const float Nose = 1.25f;

    /// <summary>Whether the fuel tanks run forward to the steps, as they can behind a bonnet.</summary>
    public bool TanksUnderCab { get; init; }

    public float Mass => Tandem ? 8500 : 7500;
    public Bounds Hull => VehicleModel.Across(2.45f, 0.5f, 1.15f, -HalfLength, HalfLength);
    public float FrontAxle => HalfLength - Nose;
    public float CabWall => FrontAxle + CabRear;
    public float[] RearAxles => Tandem ? [FifthWheel - 0.7f, FifthWheel + 0.6f] : [FifthWheel - 0.55f];

    private float HalfLength => (Nose - CabRear + SwingRoom + RearOverhang) / 2;
    private float FifthWheel => RearOverhang - HalfLength;

    /// <summary>Gives a model its tail lamps and its coupling.</summary>
    public void AddTailTo(VehicleModel model)
    {
        model.AddTailLamps(V(0.88f, 0.92f, -HalfLength));
        model.Coupling = model.Owner.AddChild("Fifth wheel", V(0, TractorModel.CouplingHeight, FifthWheel));
    }

    public void Draw(MeshBuilder mesh)
    {
        const float Top = TractorModel.CouplingHeight;
        var (tail, axles, wall) = (-HalfLength, RearAxles, CabWall);
        mesh.LadderFrame(tail + 0.1f, -tail - 0.5f);
        mesh.RearBumper(tail, 0.92f);
        foreach (float z in axles)
            mesh.AxleBeam(z);
        mesh.Tube(Chassis, V(0, 1.15f, FifthWheel), V(0, Top - 0.02f, FifthWheel), 0.52f, 10);
        mesh.Box(Rubber, V(0, Top - 0.03f, FifthWheel - 0.25f), V(0.14f, 0.04f, 0.55f));
        mesh.Box(Alloy, V(0, 1.17f, wall - 0.55f), V(1.1f, 0.04f, 1.1f));
        mesh.Pipework(Red, 0.025f, V(-0.2f, 2.05f, wall), V(-0.25f, 1.7f, wall - 0.35f), V(-0.2f, 1.2f, wall - 0.5f));
        mesh.Pipework(Yellow, 0.025f, V(0.2f, 2.05f, wall), V(0.25f, 1.7f, wall - 0.35f), V(0.2f, 1.2f, wall - 0.5f));
        var (tankRear, tankFront) = (axles[^1] + 0.85f, TanksUnderCab ? FrontAxle - 2.3f : wall);
        mesh.BothSides(() =>
        {
            mesh.BogieGuard(Guards, axles[0], axles[^1], top: 1.2f);
            mesh.FuelTank(V(0.88f, 0.72f, (tankRear + tankFront) / 2), tankFront - tankRear);
        });
    }
}
