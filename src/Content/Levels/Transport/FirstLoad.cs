/*
 * Chains the level's steps: a briefing, the drive up the ramp, folding the ramp, and the haul to
 * the harbour. Build places the car and the truck, then links the stages with Then, so that ending
 * one begins the next. AddOrbit supplies the briefing, which ends on the game's start event and
 * not at a place the player reaches.
 */
namespace Girder.Content;

/// <summary>Drive one sports car up onto the transporter and haul it to the harbour.</summary>
internal sealed class FirstLoad() : TransportLevel(0, "First load")
{
    private const VehicleType Car = VehicleType.sport_Car1;
    private const VehicleType Truck = VehicleType.truck2;
    private const float IntroSeconds = 5;

    internal override Postcard Postcard => Loaded(Depot.TransporterBay, Truck, Car);

    internal override void Build(LevelBuilder level)
    {
        // Used both to start the car and to aim the briefing shots, so the two move together.
        var space = Depot.CarSpaces[3];
        level.Start(
            Car,
            at: space,
            minutes: 5,
            "A collector overseas has bought this beauty. Drive it up the transporter's ramp, fold the ramp away and haul it down to the harbour."
        );
        level.Stand(Truck, Depot.TransporterBay);
        var transporter = new Transporter(level, Truck, Depot.TransporterBay);

        var briefing = AddOrbit(level, space);
        var (drive, loaded) = transporter.Load(Car, "Drive up onto the transporter", next: Truck);
        briefing.Then(drive.Advising("Line up behind the ramp and drive up it gently."));
        loaded
            .Then(transporter.FoldRamp())
            .Then(
                transporter
                    .Deliver(Harbour.CarBay, "Haul the car to the harbour", Looks.Attendant, backdrop: Harbour.Ship)
                    .Haul
            );
    }

    // The car is shown off behind the briefing, so that as it closes the player is behind the wheel.
    private static Stage AddOrbit(LevelBuilder level, Pose car)
    {
        // Both points are in the car's own frame, so the view is the same whichever way the space
        // faces. They lie about 7.33 apart, the root of 4.5² + 1.8² + 5.5², and that becomes the
        // orbit's distance.
        var (eye, bonnet) = (car.PointToWorld(V(4.5f, 2.4f, 5.5f)), car.PointToWorld(V(0, 0.6f, 0)));
        var orbit = level.Shot("Orbit", eye, bonnet);
        var still = level.Shot("Still", eye, bonnet);
        orbit.Active = still.Active = true;
        // The speed is 140 divided by the duration, 28 at 5 seconds, so a longer intro turns more
        // slowly.
        var rotation = orbit.Add(
            new CameraRotation
            {
                Enabled = false,
                target = level.Mark("Bonnet", new Pose(bonnet)),
                distance = Vector3.Distance(eye, bonnet),
                rotationSpeed = 140 / IntroSeconds,
                duration = IntroSeconds,
                PlayerCamera = still.Get<Camera>(),
            }
        );
        var briefing = level.Stage("Meet your first load").OnBegin(() => GamePlayManager.instance.CameraON());
        level.Wire(game =>
        {
            game.CameraRot = rotation;
            game.OnGameStart.Add(() => orbit.Active = still.Active = false);
            game.OnGameStart.Add(briefing.End);
        });
        return briefing;
    }
}
