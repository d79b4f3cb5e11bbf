namespace Girder.Content;

/// <summary>A picture of a level for the menu: something that stands somewhere in the world, seen from a front corner.</summary>
/// <param name="Subject">Builds looks only, on an object that already stands at <paramref name="At"/>.</param>
internal sealed record Postcard(Pose At, Action<SceneObject> Subject)
{
    /// <summary>A vehicle of the fleet, with its trailer if it has one.</summary>
    public Postcard(Pose at, VehicleType vehicle)
        : this(at, root => Park(vehicle, root)) => Size = SizeOf(vehicle);

    /// <summary>The subject's longest side in metres, which sets how far off the camera stands.</summary>
    public float Size { get; init; } = 8;

    /// <summary>Where the camera stands, in degrees clockwise from the subject's nose.</summary>
    public float Bearing { get; init; } = 42;

    public weather Weather { get; init; }

    /// <summary>Adds what else there is to see, such as the bridge so far, under an object at the world's origin.</summary>
    public Action<SceneObject>? Surroundings { get; init; }

    private static void Park(VehicleType vehicle, SceneObject root)
    {
        var model = Fleet.Model(vehicle, root);
        if (Fleet.HasTrailer(vehicle))
            Fleet.Trailer(vehicle, root.Scene.Add("Trailer")).StandBehind((VehicleModel)model);
    }

    private static float SizeOf(VehicleType vehicle) =>
        vehicle switch
        {
            VehicleType.TowerCrane => 48,
            VehicleType.DrillerCrane => 16,
            VehicleType.Crane => 10,
            VehicleType.TruckDumper or VehicleType.MixerMachine => 8,
            _ => Fleet.HasTrailer(vehicle) ? 15 : 5.5f,
        };
}
