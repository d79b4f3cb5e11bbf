/*
 * Pairs each career load with its seat on the trailer and a function that builds that trailer on a
 * given root. Nothing is built here until a Consignment is shown or hitched: it then calls the
 * function, puts the load on its seat and runs Riders, if set, to add parts that are models of
 * their own. Those riders rely on the load already hanging below its trailer.
 */
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>What the career's trucks haul, and on what.</summary>
internal static class Consignments
{
    /// <summary>
    /// Seats take their height from the trailer models, so a changed deck carries its load along.
    /// These three must stay above the consignments, whose initialisers read them at once.
    /// </summary>
    private static readonly Vector3 OnFloor = V(0, RoadTrailerModel.FloorHeight, 0);
    private static readonly Vector3 OnBolsters = V(0, SpineTrailerModel.BolsterHeight, 0);
    private static readonly Vector3 OnLowDeck = V(0, RampTrailerModel.DeckHeight, 0);

    private static readonly Spine BoxChassis = new(Red, 5.1f, [-4.6f, -3.35f, -2.1f], [-5.9f, -2, 2, 5.9f], 0.14f);
    private static readonly Spine Stretched = new(Blue, 5.7f, [-4.9f, -3.65f, -2.4f], [-5.6f, -1.9f, 1.9f, 5.6f], 1.5f);
    /// <summary>
    /// The last list and the seat of BridgeGirder fix where DrawGirder puts its ties.
    /// </summary>
    private static readonly Spine Dolly = new(Yellow, 7.6f, [-5.6f, -4.35f, -3.1f, -1.85f], [-5.6f, -2, 7.4f], 0.5f);

    public static readonly Consignment Bricks = new(
        BuildingLoads.Bricks,
        OnFloor + V(0, 0, 0.7f),
        root => new BrickTrailerModel(root, Blue)
    );
    public static readonly Consignment Timber = new(
        BuildingLoads.Timber,
        OnFloor,
        root => new FlatbedModel(root, Finishes.Forest, hasStakes: true)
    );
    public static readonly Consignment Pipes = new(
        BuildingLoads.Culverts,
        OnFloor,
        root => new CradleTrailerModel(root, Orange)
    );
    public static readonly Consignment Fuel = new(PlantLoads.Fuel, OnFloor, root => new TankTrailerModel(root, Red));
    public static readonly Consignment Container = new(
        PlantLoads.Container,
        OnBolsters,
        root => new SpineTrailerModel(root, BoxChassis)
    );
    /// <summary>
    /// The seat is raised by CarsAbove, but the cars are placed from the trailer and not from this
    /// seat.
    /// </summary>
    public static readonly Consignment Cars = new(
        PlantLoads.Cars,
        V(0, PlantLoads.CarsAbove, 0),
        root => new CarTransporterModel(root, Blue, racked: true)
    )
    {
        Riders = StowCars,
    };
    public static readonly Consignment SteelBeams = new(
        BuildingLoads.SteelBeams,
        OnBolsters,
        root => new SpineTrailerModel(root, Stretched)
    );
    public static readonly Consignment Generator = new(
        PlantLoads.Generator,
        V(0, WellTrailerModel.WellHeight, 0),
        root => new WellTrailerModel(root, Red)
    );
    public static readonly Consignment Excavator = new(
        PlantLoads.Excavator,
        OnLowDeck + V(0, 0, -1.7f),
        root => new LowLoaderModel(root)
    )
    {
        Riders = StowExcavator,
    };
    public static readonly Consignment BridgeGirder = new(
        BuildingLoads.BridgeGirder,
        OnBolsters + V(0, 0, -0.5f),
        root => new SpineTrailerModel(root, Dolly)
    )
    {
        Riders = AddBeacons,
    };

    private static void StowCars(SceneObject load)
    {
        // Fails unless the load is already below a car transporter, which holds for both
        // ShowBehind and HitchTo.
        var trailer = load.FindAbove<CarTransporterModel>()!;
        VehicleType[] cars = [VehicleType.sport_Car1, VehicleType.sport_Car2, VehicleType.sport_Car3];
        // Works from the trailer's pose, so the height of the load's seat is not counted in.
        Pose OnRack(float z) => trailer.Owner.Pose.Offset(V(0, CarTransporterModel.RackHeight, z));
        Pose[] places = [.. trailer.Places.Select(place => place.Pose), OnRack(3.8f), OnRack(-2.2f)];
        // The trailer's own places come first, then the two on the rack. The three types repeat in
        // turn, so the fourth place gets the first type again.
        foreach (var (number, place) in places.Index())
        {
            var car = load.AddChild("Car").At(place);
            Fleet.Model(cars[number % cars.Length], car);
            car.Get<VehicleModel>().HeadLamps.Active = false;
        }
    }

    private static void StowExcavator(SceneObject load)
    {
        var digger = new ExcavatorModel(load.AddChild("Excavator", V(0, 0, PlantLoads.TracksAt)));
        (digger.Boom.LocalAngles, digger.Dipper.LocalAngles) = (V(22, 0, 0), V(24, 0, 0));
        digger.Bucket.LocalAngles = V(45, 0, 0);
        digger.HeadLamps.Active = false;
        // The rams are set last because they have to span the joints as just posed. Inactive ones
        // are included since HitchTo carries the load switched off.
        foreach (var ram in load.FindAllBelow<HydraulicRam>(includeInactive: true))
            ram.Reach();
    }

    private static void AddBeacons(SceneObject girder)
    {
        var size = BuildingLoads.BridgeGirder.Size;
        // The corners come in order round the rectangle, so phases of 0 and 0.5 make neighbours
        // flash in turn and diagonal pairs together.
        foreach (var (number, corner) in Forms.Corners(size.X - 0.3f, size.Z - 0.6f, size.Y).Index())
            girder.AddBeacon(corner, phase: number % 2 * 0.5f);
    }
}
