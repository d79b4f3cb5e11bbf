namespace Girder.Content;

/// <summary>The steps of a level in which the player works the excavator's levers.</summary>
internal sealed class Digging
{
    private const float Done = 0.88f;
    private const float DrawnToLoad = 0.66f;
    private const float OpenEnough = 0.25f;
    private const float Spilling = 0.55f;

    private readonly LevelBuilder level;
    private readonly (Button Up, Button Down) boom;
    private readonly (Button Out, Button In) dipper;
    private readonly (Button Open, Button Curl) bucket;

    /// <param name="view">Where the camera watches the digging from, from where the machine stands; the side view unless given.</param>
    public Digging(LevelBuilder level, (Vector3 From, Vector3 At)? view = null)
    {
        (this.level, Machine) = (level, new Excavator(level, view ?? Excavator.SideView));
        var (levers, arm) = (Bucket.CraneControl, Machine.Arm);
        boom = levers.Lever("Boom", Key.U, Key.J);
        dipper = levers.Pair("Dipper", ("out", Icons.ChevronLeft, Key.I), ("in", Icons.ChevronRight, Key.K));
        bucket = levers.Pair("Bucket", ("open", Icons.TurnRight, Key.O), ("curl", Icons.TurnLeft, Key.L));
        // The joints' values go up through a scoop, so it is the boom's value going down that raises it.
        boom.Up.OnHold(arm.OnBoomDown_DState, arm.OnBoomdown_UpState);
        boom.Down.OnHold(arm.OnBoomUP_DState, arm.OnBoomUP_UpState);
        dipper.Out.OnHold(arm.OnDipDown_DState, arm.OnDipdown_UpState);
        dipper.In.OnHold(arm.OnDipUP_DState, arm.OnDipUP_UpState);
        bucket.Open.OnHold(arm.BucketDown_DState, arm.Bucketdown_UpState);
        bucket.Curl.OnHold(arm.BucketUP_DState, arm.BucketUP_UpState);
    }

    public Excavator Machine { get; }
    public StonesCollector Bucket => Machine.Bucket;

    /// <summary>A bay that lines the excavator up with its work.</summary>
    public Bay Bay(Pose stand, string task) => level.Bay(stand, BaySize.Car, task).Straightens();

    /// <summary>
    /// Like <see cref="Bay(Pose, string)"/>, with the digging watched from a view of its own there, which stays when
    /// the bucket comes up, as no dumper stands by to be watched instead.
    /// </summary>
    public Bay Bay(Pose stand, string task, (Vector3 From, Vector3 At) view) =>
        Bay(stand, task)
            .OnBegin(() =>
                Bucket.SandCamera.LocalPose = Bucket.TruckkSandCamera.LocalPose = Pose.Looking(view.From, view.At)
            );

    /// <summary>Scoops which the machine, once the bucket is curled, swings over to the dumper by itself.</summary>
    /// <param name="before">What the swing says until the task is true, and when that is; the task alone, unless given.</param>
    public Stage Loading(string task, Func<bool> isFull, (string Text, Func<bool> IsTrue)? before = null)
    {
        var (stage, coach) = AtTheLevers(task);
        var (early, isTrue) = before ?? (task, () => true);
        coach.Hint(task, () => Bucket.Once && isTrue());
        coach.Hint(early, () => Bucket.Once);
        var curling = CoachScoop(coach, isFull);
        var zone = Machine.Root.Zone(
            "Unloading zone",
            Machine.Root.Pose.Offset(V(0, 0, 3.9f)),
            V(3, 2.4f, 1.7f),
            Tags.AutoMate
        );
        // A trigger does not notice the body that it is part of.
        zone.Add(new Body { IsKinematic = true });
        zone.Active = false;
        curling.Showing(zone);
        return stage.OnBegin(level.Dumper.Truck.FreezeTruck);
    }

    /// <summary>One scoop, which ends with the full bucket raised for the drive.</summary>
    public Stage Scooping(Func<bool> isFull)
    {
        var (stage, coach) = AtTheLevers("Fill the bucket");
        coach.Hint("Hold U to raise the boom", () => IsHeld() && Machine.Lowered > 1 - Done, boom.Up);
        coach.Hint("Hold I to reach out", IsHeld, dipper.Out);
        CoachScoop(coach, isFull);
        return stage.Until(() => IsHeld() && Machine.Lowered <= 1 - Done && Machine.DrawnIn <= 1 - Done);

        bool IsHeld() => isFull() && Machine.Curled >= Done;
    }

    /// <summary>Opening the raised bucket over a hopper.</summary>
    public Stage Emptying(Pose hopper)
    {
        const string Opening = "Hold O to open the bucket";
        var (stage, coach) = AtTheLevers("Empty the bucket");
        var over = level.Root.Zone("Over the hopper", hopper, V(5, 8, 5));
        over.Active = false;
        over.Add(new StonesUnloader { OntriggerEnter = { Machine.PourGravel } });
        coach.Hint("Hold U to raise the boom", () => Machine.Lowered > 1 - Done, boom.Up);
        coach.Hint("Hold I to reach out", () => Machine.DrawnIn > 1 - Done, dipper.Out);
        coach.Hint(Opening, () => Machine.Curled > Spilling, bucket.Open);
        coach.Hint(Opening, () => true, bucket.Open).Showing(over);
        // The unloader has to have noticed the bucket before the step may end.
        bool isEmpty = false;
        over.Get<StonesUnloader>().OntriggerEnter.Add(() => isEmpty = true);
        return stage.Until(() => isEmpty && Machine.Curled < 1 - Done);
    }

    /// <returns>The last hint, which is given once the load lies in the lowered bucket.</returns>
    private Stage CoachScoop(Coach coach, Func<bool> isFull)
    {
        coach.Hint("Hold O to open the bucket", () => !isFull() && Machine.Curled > OpenEnough, bucket.Open);
        coach.Hint("Hold J to lower the boom", () => Machine.Lowered < Done, boom.Down);
        coach.Hint("Hold K to draw the dipper in", () => Machine.DrawnIn < DrawnToLoad || !isFull(), dipper.In);
        return coach.Hint("Hold L to curl the bucket", () => true, bucket.Curl);
    }

    private (Stage, Coach) AtTheLevers(string task)
    {
        var stage = level
            .Stage(task)
            .Showing(level.Hud.Excavator, Machine.Views)
            .Hiding(level.Hud.Driving.Canvas)
            .OnBegin(Machine.Arm.FreezCrane)
            .OnBegin(Bucket.TruckSandCameraoff)
            .OnEnd(Machine.Root.Get<PlayerHandler>().UnFreezCar);
        return (stage, stage.Object.Add(new Coach(level.Hud.Plate.Task)));
    }
}
