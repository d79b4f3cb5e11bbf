namespace Girder.Content;

/// <summary>The tanker and its trailer, as the scenes along its way need them.</summary>
internal sealed class Tanker
{
    /// <summary>The middle of the cab's right window, from the tractor's origin.</summary>
    public static readonly Vector3 Window = V(1.2f, 2.6f, 2.4f);

    private const float Lean = 30;

    /// <summary>Starts the level in it.</summary>
    public Tanker(LevelBuilder level, Pose at, float minutes, string objective)
    {
        level.Start(VehicleType.OilTanker, at, minutes, objective);
        Truck = level.Roster.Car(VehicleType.OilTanker);
        Trailer = level.Roster.AddTrailer(VehicleType.OilTanker);
    }

    public MotorVehicle Truck { get; }
    public TowedTrailer Trailer { get; }
    public TankTrailerModel Tank => Trailer.Get<TankTrailerModel>();
    public PlayerHandler Handler => Truck.Get<PlayerHandler>();

    /// <summary>Where the trailer's origin is from the tractor's, when they stand in line.</summary>
    public Vector3 TrailerOffset => Truck.Hitch!.Value - Trailer.Kingpin;

    public void StandOn(Pose mark) => Truck.Body.Teleport(mark);

    /// <summary>The driver, leaning out of the open window to talk. He starts switched off.</summary>
    public (SceneObject Window, PersonModel Driver) AddDriver()
    {
        var window = Truck.Owner.AddChild("Open window", Window, yaw: 90, active: false);
        window.Show(MeshCache.Of(DrawOpening));
        var waist = window.AddChild("Waist", V(0.2f, -0.58f, -0.13f));
        waist.LocalAngles = V(Lean, -12, 0);
        var driver = new PersonModel(waist.AddChild("Driver", V(0, -Figure.HipHeight, 0)), Looks.Foreman);
        driver.LeftLeg.Upper.Active = driver.RightLeg.Upper.Active = false;
        return (window, driver);
    }

    private static void DrawOpening(MeshBuilder mesh) =>
        mesh.Face(
            Finishes.Gloom * 0.6f,
            -Vector3.UnitZ,
            V(0.6f, -0.36f, 0.05f),
            V(-0.62f, -0.36f, 0.05f),
            V(-0.46f, 0.39f, 0),
            V(0.6f, 0.39f, 0)
        );
}
