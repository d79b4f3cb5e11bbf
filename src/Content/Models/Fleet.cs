/*
 * Maps each playable slot to a model, a drivetrain and, for some, a trailer. Playable builds the
 * model through Model and then picks what to add by the model's class: walking, solidity or
 * driving. Trailers are built separately, and a caller should ask HasTrailer before it calls
 * Trailer, which throws for other slots. Go by the classes and not by the slot names: Crane, for
 * one, builds an excavator. A new slot needs an entry in Model, and perhaps in the other tables
 * too.
 */
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>What each slot of the roster looks like, how it drives and what it pulls.</summary>
public static class Fleet
{
    /// <summary>
    /// Shared by the tanker's cab and its tank trailer, so that the two match.
    /// </summary>
    private static readonly Paint OilGreen = new(0x1E8F5A, 0.5f);

    /// <summary>Builds a slot's model alone on <paramref name="root"/>, for show.</summary>
    public static Component Model(VehicleType type, SceneObject root) =>
        type switch
        {
            VehicleType.Man => new PersonModel(root, Looks.Foreman),
            VehicleType.VigoDala => new PickupModel(root),
            VehicleType.TruckDumper => new DumperModel(root),
            VehicleType.TruckTrailer => new TractorModel(root, new BonnetCab(Yellow, Chassis)).WithBeacons(),
            VehicleType.OilTanker => new TractorModel(
                root,
                new FlatCab(OilGreen, White) { Sleeper = true }
            ).WithBeacons(),
            VehicleType.MixerMachine => new MixerModel(root),
            VehicleType.Crane => new ExcavatorModel(root),
            VehicleType.DrillerCrane => new DrillRigModel(root),
            VehicleType.TowerCrane => new TowerCraneModel(root),
            VehicleType.police_car1 => new CarModel(root, PoliceCars.Saloon),
            VehicleType.police_car2 => new CarModel(root, PoliceCars.Patrol),
            VehicleType.monster_car3 => new MonsterTruckModel(root),
            VehicleType.sport_Car1 => new CarModel(root, SportsCars.Wedge),
            VehicleType.sport_Car2 => new CarModel(root, SportsCars.Fastback),
            VehicleType.sport_Car3 => new CarModel(root, SportsCars.Roadster),
            VehicleType.truck1 => new TractorModel(root, new BonnetCab(Blue, White) { Sleeper = true }).WithFairing(
                0.75f
            ),
            VehicleType.truck2 => new TractorModel(
                root,
                new FlatCab(Orange, Chassis) { Sleeper = true },
                tandem: false
            ).WithFairing(0.6f),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>Builds a slot on <paramref name="root"/>, ready to be driven, walked or worked, and returns the root.</summary>
    public static SceneObject Playable(VehicleType type, SceneObject root)
    {
        // An unknown slot throws inside Model, before anything is made playable. A model that fits
        // none of these cases is returned as it was built, only for show.
        switch (Model(type, root))
        {
            case PersonModel person:
                person.MakeWalker();
                break;
            case TowerCraneModel crane:
                crane.MakeSolid();
                break;
            case VehicleModel vehicle:
                vehicle.MakeDrivable(DrivetrainOf(type));
                break;
        }
        return root;
    }

    /// <summary>
    /// Must name the same slots as Trailer below. One listed only here would lead to an exception
    /// there, and one listed only there would go without its trailer.
    /// </summary>
    public static bool HasTrailer(VehicleType type) =>
        type is VehicleType.TruckTrailer or VehicleType.OilTanker or VehicleType.truck1 or VehicleType.truck2;

    /// <summary>Builds the trailer that a slot pulls, on an object beside the truck's, not below it.</summary>
    public static TrailerModel Trailer(VehicleType type, SceneObject root) =>
        type switch
        {
            VehicleType.TruckTrailer => new LowLoaderModel(root),
            VehicleType.OilTanker => new TankTrailerModel(root, OilGreen),
            VehicleType.truck1 => new CarTransporterModel(root, Yellow, racked: true),
            VehicleType.truck2 => new CarTransporterModel(root, White, racked: false),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It pulls no trailer."),
        };

    /// <summary>
    /// Called only for a VehicleModel, so the person and the tower crane do not reach it. The last
    /// case serves TruckTrailer and truck1, but it would also silently take a new vehicle that has
    /// no line here. OilTanker and truck2 have drivetrains derived from Tractor that differ only in
    /// engine sound, so a change to Tractor's figures alters all four trucks that pull trailers.
    /// </summary>
    private static Drivetrain DrivetrainOf(VehicleType type) =>
        type switch
        {
            VehicleType.VigoDala => Drivetrain.Pickup,
            VehicleType.TruckDumper => Drivetrain.Truck,
            VehicleType.MixerMachine => Drivetrain.Mixer,
            VehicleType.Crane => Drivetrain.Excavator,
            VehicleType.DrillerCrane => Drivetrain.Tracks,
            VehicleType.police_car1 or VehicleType.police_car2 => Drivetrain.PoliceCar,
            VehicleType.monster_car3 => Drivetrain.MonsterTruck,
            VehicleType.sport_Car1 or VehicleType.sport_Car2 or VehicleType.sport_Car3 => Drivetrain.SportsCar,
            VehicleType.OilTanker => Drivetrain.Tanker,
            VehicleType.truck2 => Drivetrain.CabOver,
            _ => Drivetrain.Tractor,
        };
}
