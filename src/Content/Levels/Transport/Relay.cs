/*
 * Runs two hauls back to back with no loading or ramp step, since both transporters are set up
 * with their cars. The player starts in the first truck at the sawmill while the second waits on
 * the building plot. The first delivery names the second truck as next, and its Done stage begins
 * the second haul.
 */
namespace Girder.Content;

/// <summary>Two loaded transporters, one after the other, through the rain.</summary>
internal sealed class Relay() : TransportLevel(4, "Relay")
{
    /// <summary>
    /// Shared by the postcard and the first transporter, so a change here alters both.
    /// </summary>
    private static readonly VehicleType[] SportsCars =
    [
        VehicleType.sport_Car3,
        VehicleType.sport_Car1,
        VehicleType.sport_Car2,
    ];

    internal override Postcard Postcard =>
        Loaded(Town.HighStreet, VehicleType.truck1, SportsCars) with
        {
            Light = HaulLight.Rain,
            Bearing = -25,
        };

    internal override void Build(LevelBuilder level)
    {
        // Given to the parked truck and to its transporter, which must agree.
        var second = Pads.BuildingPlot.At(-20, 2, Yard.West);
        level.Start(
            VehicleType.truck1,
            at: Sawmill.Start,
            minutes: 7,
            "One driver, two loads, and it is pouring. Take the rally cars from the sawmill back to the showroom; the second transporter will be waiting."
        );
        level.Objective(
            "On to the second truck! These two police cars are going by air: take them to the freight shed at the airfield."
        );
        level.Stand(VehicleType.truck2, second);

        var rally = new Transporter(level, VehicleType.truck1, Sawmill.Start, SportsCars);
        // Briefs at the end of the chain applies to this transporter's haul, because Then returns
        // the stage it is given.
        var police = new Transporter(
            level,
            VehicleType.truck2,
            second,
            VehicleType.police_car2,
            VehicleType.police_car1
        );
        // Seen from high behind the ramp, so that the rally cars reach the showroom in another shot than the
        // three from the airfield do.
        rally
            .Deliver(
                Town.ShowroomBay,
                "Take the rally cars to the showroom",
                Looks.Mechanic,
                next: VehicleType.truck2,
                angle: DeckFilm.Angle.FromBehind
            )
            .Done.Then(police.Deliver(Airfield.FreightBay, "Take the police cars to the airfield", Looks.Police).Haul)
            .Briefs();
    }
}
