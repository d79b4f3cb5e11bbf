namespace Girder.Content;

/// <summary>What a scene at a booth is played with: the barrier, the attendant, the driver, and a camera on each of the two.</summary>
internal sealed class BoothSet
{
    private const float LiftSeconds = 1.4f;
    private const float FarewellSeconds = 2.4f;
    private const float WalkingSpeed = 1.1f;
    private const float HandOverSeconds = 0.8f;
    private const float WarningMetres = 70;

    // From the lane level with the booth, which is on the right. The attendant steps out towards the barrier, but stops
    // short of it, so that its arm, down before him, lies below his feet in the picture and never across him.
    private static readonly Vector3[] Walk = [V(2.5f, 0, 0.3f), V(2.45f, 0, 1.2f), V(2.6f, 0, 2)];

    private readonly PersonModel driver;
    private readonly BoothShots shots;

    /// <param name="booth">In the lane, level with the booth.</param>
    /// <param name="shots">Where the cameras stand; from the booth unless given.</param>
    public BoothSet(
        LevelBuilder level,
        Tanker tanker,
        Pose booth,
        Look attendant,
        string task,
        string warning,
        BoothShots? shots = null
    )
    {
        this.shots = shots ??= BoothShots.FromTheBooth;
        Stop = booth.Offset(V(0, 0, 0.2f - Tanker.Window.Z));
        var set = level.Site.AddChild("Booth").At(booth);
        Attendant = new PersonModel(set.AddChild("Attendant", Walk[0], yaw: -55), attendant);
        Path = Attendant.Owner.Add(new SplineWalker { Path = Walk, Speed = WalkingSpeed });
        Barrier = AddBarrier(level.Site.AddChild("Barrier").At(Highway.BarrierAt(booth).Offset(default, 180)));
        (var window, driver) = tanker.AddDriver();
        DriverCamera = level.Shot(
            "Driver camera",
            booth.PointToWorld(shots.DriverEye),
            booth.PointToWorld(shots.DriverSeen),
            50
        );
        BoothCamera = AddBoothCamera(level, booth);

        // It reaches past the barrier and over both lanes, so that no one gets through from either side.
        Zone = level.Root.Zone("Booth zone", booth.Offset(V(-2, 0, 4.4f)), V(10, 4, 8));
        Approach = level.Stage(task);
        var goal = Approach.GuideTo(Stop);
        GoalMarkers.AddBay(goal, new(3.8f, 9));
        GoalMarkers.AddPointer(goal, 4.6f);
        Approach
            .Object.Zone("Warning", booth.Offset(V(0, -3, -WarningMetres)), V(16, 10, 2))
            .Add(new NotificationSender { NotificationToSend = warning });

        Talk = Approach
            .Then(level.Stage("Wait for the barrier"))
            .OnBegin(level.Fade)
            .OnBegin(tanker.Truck.Halt)
            .Hiding(level.Hud.Driving.Canvas)
            .Showing(window);
        var closure = set.AddChild("Closure").Add(new TrafficClosure());
        Farewell = Talk.Then(level.Stage("Wait for the barrier"))
            .Hiding(level.Hud.Driving.Canvas)
            .Showing(
                window,
                level.Shot(
                    "Barrier camera",
                    booth.PointToWorld(shots.BarrierEye),
                    booth.PointToWorld(shots.BarrierSeen)
                )
            )
            .Lasting(FarewellSeconds)
            .OnEnd(() => closure.Enabled = false);
    }

    /// <summary>Where the tractor stands with its window at the booth's.</summary>
    public Pose Stop { get; }
    public SceneObject Zone { get; }
    public Stage Approach { get; }
    public Stage Talk { get; }

    /// <summary>The barrier is seen to rise, which the canopy would hide from the chase camera. The haul goes on from here.</summary>
    public Stage Farewell { get; }
    public PersonModel Attendant { get; }
    public SplineWalker Path { get; }
    public Animator Barrier { get; }
    public SceneObject BoothCamera { get; }
    public SceneObject DriverCamera { get; }

    /// <summary>Something that passes from the driver's hand to the attendant's when it is switched on.</summary>
    public SceneObject AddHandedOver(string name, Mesh mesh)
    {
        var thing = Attendant.RightHand.AddPart(name, mesh);
        thing.Active = false;
        thing
            .Add(new Animator())
            .State(
                "pass",
                new Motion(HandOverSeconds).Drive(time =>
                    thing.Position = Mix(
                        driver.RightHand.Position,
                        Attendant.RightHand.Position,
                        Smooth(0.2f, HandOverSeconds, time)
                    )
                )
            );
        return thing;
    }

    private static Animator AddBarrier(SceneObject post)
    {
        var boom = LiftingGate.AddBoom(post);
        var motor = post.Add(new SoundSource { Clip = MachineSounds.BarrierMotor, IsPositional = true });
        var lift = new Motion(LiftSeconds)
            .Turn(boom, Motion.Keys((0, default), (LiftSeconds, LiftingGate.Raised)))
            .At(0, motor.Play)
            .At(LiftSeconds, motor.Stop);
        return post.Add(new Animator()).State("down", new Motion(0)).State("lift", lift).When("up", true, to: "lift");
    }

    /// <summary>It keeps the attendant in the picture, backing away as he walks to the barrier.</summary>
    private SceneObject AddBoothCamera(LevelBuilder level, Pose booth)
    {
        var camera = level.Shot("Booth camera", default, Vector3.UnitZ, shots.FieldOfView);
        var gestures = driver.AttendsBooth();
        camera.EachFrame(() =>
        {
            var feet = Attendant.Owner.LocalPosition;
            float walked = Progress(Walk[0].Z, Walk[^1].Z, feet.Z);
            var eye = Mix(shots.BoothEye, shots.AtTheBarrier, walked);
            var seen = Mix(shots.BothFaces, feet + V(-0.4f, 1.7f, 0), walked * shots.WalkWatched);
            camera.Pose = Pose.Looking(booth.PointToWorld(eye), booth.PointToWorld(seen));
            gestures.SetBool("talk", DriverCamera.Active);
        });
        return camera;
    }
}

/// <summary>Where the cameras of a scene at a booth stand and look, in the frame of the lane level with the booth.</summary>
/// <param name="BoothEye">The camera on the two of them while they talk.</param>
/// <param name="DriverEye">The camera on the driver as he answers.</param>
/// <param name="BarrierEye">The camera that sees the barrier rise.</param>
internal sealed record BoothShots(
    Vector3 BoothEye,
    Vector3 BothFaces,
    float FieldOfView,
    Vector3 DriverEye,
    Vector3 DriverSeen,
    Vector3 BarrierEye,
    Vector3 BarrierSeen
)
{
    /// <summary>Where the camera on the two of them has gone to once the attendant has stepped out towards the barrier.</summary>
    public Vector3 AtTheBarrier { get; init; } = V(2.6f, 3.2f, 8.3f);

    /// <summary>
    /// How far over from the two faces to the attendant the camera on the two of them turns as he steps out, which
    /// keeps the driver clear of the lines at the top of the picture.
    /// </summary>
    public float WalkWatched { get; init; } = 0.15f;

    /// <summary>
    /// From ahead of the booth and far enough out that it stands whole at the side, both people from head to foot with
    /// their faces below the lines that they speak, which come at the top; then behind the attendant's shoulder, so
    /// that the driver's face and what passes between them are in the picture.
    /// </summary>
    public static readonly BoothShots FromTheBooth = new(
        BoothEye: V(3, 2.8f, 8),
        BothFaces: V(1.8f, 2, 0.2f),
        FieldOfView: 40,
        DriverEye: V(3.6f, 2.75f, -6.1f),
        DriverSeen: V(1.7f, 1.7f, 0.2f),
        BarrierEye: V(-2.5f, 2.2f, 13.5f),
        BarrierSeen: V(1.5f, 2.5f, 4)
    );
}
