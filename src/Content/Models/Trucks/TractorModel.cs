namespace Girder.Content;

/// <summary>The towing half of an articulated truck: a cab, a short frame and a fifth wheel.</summary>
public sealed class TractorModel : VehicleModel
{
    /// <summary>The height of every fifth wheel and kingpin.</summary>
    public const float CouplingHeight = 1.3f;

    /// <param name="tandem">Two driven axles instead of one.</param>
    public TractorModel(SceneObject root, TruckCab cab, bool tandem = true)
        : this(root, cab, new TractorChassis(cab.Rear, tandem, cab.Paint) { TanksUnderCab = cab is BonnetCab }) { }

    private TractorModel(SceneObject root, TruckCab cab, TractorChassis chassis)
        : base(root, chassis.Mass, chassis.Hull)
    {
        (Cab, FrontAxle) = (cab, chassis.FrontAxle);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of(chassis, DrawChassis));
        AddAxle(WheelStyle.Truck(cab.Paint), FrontAxle, 2.52f, steered: true);
        foreach (float z in chassis.RearAxles)
            AddAxle(WheelStyle.TwinTruck(cab.Paint), z, 2.54f);
        chassis.AddTailTo(this);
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

    private static void DrawChassis(MeshBuilder mesh, TractorChassis chassis)
    {
        mesh.Weather();
        chassis.Draw(mesh);
        mesh.BothSides(() => mesh.ExhaustStack(V(1.02f, 1, chassis.CabWall - 0.18f), 2.6f, 0.085f));
    }
}
