/*
 * Starts the player in one car away from the truck, which already carries two, then chains loading
 * it, folding the ramp and the haul to the quay. The first step comes from Load, and the later
 * ones hang on its Done stage.
 */
namespace Girder.Content;

/// <summary>Fetch the last car through the sleeping town and get the load to the harbour before the ship sails.</summary>
internal sealed class NightBoat() : TransportLevel(6, "Night boat")
{
    private const VehicleType Car = VehicleType.sport_Car3;
    private const VehicleType Truck = VehicleType.truck2;

    /// <summary>
    /// Where the truck is parked and where its transporter is set up; both calls in Build must get
    /// the same pose.
    /// </summary>
    private static readonly Pose Stand = Pads.BuildingPlot.At(-26, 2, Yard.West);

    internal override Postcard Postcard =>
        Loaded(Harbour.CarBay, Truck, VehicleType.sport_Car1, VehicleType.sport_Car2, Car) with
        {
            Bearing = -42,
            Light = HaulLight.Night,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            Car,
            at: Town.SquareParking,
            minutes: 8,
            "The night boat sails with or without us, and one car is still in the square. Bring it to the transporter on the town plot, then get all three to the quay."
        );
        level.Stand(Truck, Stand);
        // The default offset moves nothing, so the crane stands at its bay and is only turned by
        // 90.
        ContainerShuttle.AddTo(level.Root.AddChild("Quay crane").At(Harbour.CraneBay.Offset(default, 90)));

        var transporter = new Transporter(level, Truck, Stand, VehicleType.sport_Car1, VehicleType.sport_Car2);
        transporter
            .Load(Car, "Bring the roadster to the transporter", next: Truck)
            .Done.Then(transporter.FoldRamp())
            .Then(
                transporter
                    .Deliver(Harbour.CarBay, "Get the cars to the night boat", Looks.Worker(3), backdrop: Harbour.Ship)
                    .Haul
            );
    }
}
