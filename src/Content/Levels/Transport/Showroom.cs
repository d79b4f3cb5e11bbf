/*
 * Chains a transport level out of the steps that Transporter makes: each car in turn is driven up
 * the ramp and strapped down, then the ramp is folded and the rig is hauled into town. Build
 * prepares all the steps beforehand, and the calls to Then decide what follows what in play.
 */
namespace Girder.Content;

/// <summary>Round up three sports cars from all over the airfield and take them to the showroom in town.</summary>
internal sealed class Showroom() : TransportLevel(2, "Showroom")
{
    private const VehicleType Truck = VehicleType.truck1;

    private static readonly Pose Stand = Pads.Airfield.At(34, 6, Yard.West);

    /// <summary>
    /// The player starts in the first, and the last to be loaded is the one that rolls off in the
    /// delivery film.
    /// </summary>
    private static readonly (VehicleType Car, Pose At, string Task)[] Cars =
    [
        (VehicleType.sport_Car2, Pads.Airfield.At(128, 0, Yard.West), "Load the fastback"),
        (VehicleType.sport_Car3, Pads.Airfield.At(-36, -2, Yard.East), "Fetch the roadster from the hangars"),
        (VehicleType.sport_Car1, Pads.Airfield.At(-160, -32, Yard.East), "Race the last one down the runway"),
    ];

    internal override Postcard Postcard => Loaded(Stand, Truck, [.. Cars.Select(each => each.Car)]);

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            Cars[0].Car,
            at: Cars[0].At,
            minutes: 9,
            "The track day at the airfield is over, and the showroom wants its three cars back. Load them one after another, then haul them into town."
        );
        foreach (var (car, at, _) in Cars.Skip(1))
            level.Stand(car, at);
        level.Stand(Truck, Stand);
        var transporter = new Transporter(level, Truck, Stand);

        Stage? loaded = null;
        foreach (var (index, (car, _, task)) in Cars.Index())
        {
            // Each film hands over to the next car; after index 2 there is no Cars[3], so the
            // player goes on in the truck.
            var (drive, done) = transporter.Load(
                car,
                task,
                next: index + 1 < Cars.Length ? Cars[index + 1].Car : Truck
            );
            // Low and close, for the speed.
            drive.OnBegin(level.Roster[car].Add(new CameraConfig { distance = 7, height = 2.4f }).SetCameraSettings);
            loaded?.Then(drive);
            loaded = done;
        }

        // Deliver copies the load as it is at this call, so it must come after the loop has put
        // the cars aboard, even though FoldRamp is played first.
        var (haul, _) = transporter.Deliver(Town.ShowroomBay, "Haul the cars to the showroom", Looks.Driver(1, 0));
        level.Wire(game =>
            haul.Object.Add(
                new camChanger
                {
                    trailer = transporter.Trailer,
                    rc = game.VehiclesCamera,
                    Truck_distance = 22,
                    Truck_Hight = 9,
                    Trailer_distance = 14,
                    Trailer_Hight = 6,
                }
            )
        );
        loaded!.Then(transporter.FoldRamp()).Then(haul);
    }
}
