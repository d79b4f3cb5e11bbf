namespace Girder.Content;

/// <summary>A picture of a level for the menu: something that stands somewhere in the world, seen from a front corner.</summary>
/// <param name="Subject">Builds looks only, on an object that already stands at <paramref name="At"/>.</param>
internal sealed record Postcard(Pose At, Action<SceneObject> Subject)
{
    private const float FieldOfView = 50;
    private const float Elevation = 11;
    private const float AimHeight = 0.13f;
    private const float RoomRoundSubject = 1.3f;
    private const float WidestFraming = 1.25f;
    private const float Haze = 0.002f;

    /// <summary>A vehicle of the fleet, with its trailer if it has one.</summary>
    public Postcard(Pose at, VehicleType vehicle)
        : this(at, root => Park(vehicle, root))
    {
        Size = SizeOf(vehicle);
        Middle =
            Fleet.HasTrailer(vehicle) ? -2.5f
            : vehicle == VehicleType.Crane ? 1.2f
            : 0;
    }

    /// <summary>The subject's longest side in metres, which sets how far off the camera stands.</summary>
    public float Size { get; init; } = 8;

    /// <summary>How far ahead of its origin the subject's middle is; negative for a truck with a trailer.</summary>
    public float Middle { get; init; }

    /// <summary>Where the camera stands, in degrees clockwise from the subject's nose.</summary>
    public float Bearing { get; init; } = 42;

    /// <summary>
    /// The hour and weather of the level, by night or in rain too, in place of a plain day. The level is played
    /// under the same light, so that its picture in the menu shows the hour and the weather that it is played in.
    /// </summary>
    public HaulLight? Light { get; init; }

    /// <summary>Adds what else there is to see, such as the bridge so far, under an object at the world's origin.</summary>
    public Action<SceneObject>? Surroundings { get; init; }

    /// <summary>The photograph, with the subject a little above its middle to leave room for a caption.</summary>
    public Photograph Print(int width, int height)
    {
        float across = 2 * Tan(FieldOfView * Degree / 2) * Min((float)width / height, WidestFraming);
        var target = At.PointToWorld(V(0, Size * AimHeight, Middle));
        var towardsCamera = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-Elevation, At.Yaw + Bearing, 0));
        return new(width, height, Build)
        {
            Viewpoint = Pose.Looking(target + towardsCamera * (Size * RoomRoundSubject / across), target),
            FieldOfView = FieldOfView,
            Light = Light?.Sky ?? Sky.Day,
            FogDensity = Haze,
            WaitsFor = WorldWarmUp.IsDone,
        };
    }

    private void Build(Scene scene)
    {
        var world = scene.Add("World");
        WorldScene.Parts.AddMeshesTo(world);
        Surroundings?.Invoke(world);
        var subject = scene.Add("Subject");
        subject.Pose = At;
        Subject(subject);
    }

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
            VehicleType.DrillerCrane => 14,
            VehicleType.Crane => 10,
            VehicleType.TruckDumper or VehicleType.MixerMachine => 8,
            _ => Fleet.HasTrailer(vehicle) ? 14 : 5.5f,
        };
}
