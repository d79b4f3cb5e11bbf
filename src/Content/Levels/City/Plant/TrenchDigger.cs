/*
 * Fits a digger with an arm, levers and two ground tools, and makes the steps that move one
 * bucketful. AddBucket hangs a trigger box in the bucket and gives it to a PileInBucket, whose
 * ispick flag says whether a load is held. Digging and Backfilling each switch a target's collider
 * on only while the bucket is in the right pose and load state, then wait for ispick to change.
 * Both begin with Reaching, which marks the goal and coaches the player towards it from the arm's
 * live angles.
 */
namespace Girder.Content;

/// <summary>The trench digger, fitted out with its arm, bucket and levers, and the steps of moving one bucketful.</summary>
internal sealed class TrenchDigger
{
    private const float OffLine = 0.7f;
    private const float OffReach = 7;
    private const float DipperOut = -30;
    private const float DipperIn = 15;

    // Where the lowered bucket is with the dipper right out and right in, in metres from the middle of the machine.
    private const float LongestReach = 7;
    /// <summary>
    /// The two reaches pair with DipperOut and DipperIn in Reaching, so a change to the arm's
    /// geometry or to those angles must be matched here.
    /// </summary>
    private const float ShortestReach = 4.8f;

    private readonly LevelBuilder level;
    private readonly SceneObject panel;
    private readonly (Button Left, Button Right) cab;
    private readonly (Button Up, Button Down) boom;
    private readonly (Button Out, Button In) dipper;
    private readonly (Button Open, Button Curl) bucket;

    public TrenchDigger(LevelBuilder level)
    {
        this.level = level;
        Model = level.Machine(VehicleType.Crane, root => new TrenchDiggerModel(root), Drivetrain.Tracks);
        var arm = Arm = AddArm();
        panel = level.Hud.Excavator;
        cab = panel.Turner("Cab", Key.Q, Key.E).Works(arm.Cab, arm.CabLefTrue, arm.CabRightTrue, arm.CabBoolsFalse);
        boom = panel
            .Lever("Boom", Key.U, Key.J)
            .Works(arm.Boom, arm.BoomBoolUpTrue, arm.BoomBoolDownTrue, arm.BoomBoolUpFalse);
        dipper = panel
            .Pair("Dipper", ("out", Icons.ChevronLeft, Key.I), ("in", Icons.ChevronRight, Key.K))
            .Works(arm.Dipper, arm.DipperBoolUpTrue, arm.DipperBoolDownTrue, arm.DipperBoolFalse);
        bucket = panel
            .Pair("Bucket", ("open", Icons.TurnRight, Key.O), ("curl", Icons.TurnLeft, Key.L))
            .Works(arm.Bucket, arm.BucketDownTrue, arm.BucketUpTrue, arm.BucketBoolsFalse);

        Cutter = new(level, Model.Cutter, Key.F, MachineSounds.RockWheel);
        // One button works two things: the GroundTool made above and the arm's own cutter flag,
        // set on press and cleared on release.
        Cutter.Button.OnHold(arm.CutterTrue, arm.CutterFalse);
        Cutter.Dust.With(WorkEffects.SawSparks);
        Baffle = new(level, Model.Baffle, Key.G, MachineSounds.Tamper);
        Baffle.Button.OnHold(arm.BuffleTrue, arm.BuffleFalse);
    }

    public TrenchDiggerModel Model { get; }
    public CraneController2 Arm { get; }
    public GroundTool Cutter { get; }
    public GroundTool Baffle { get; }

    /// <summary>
    /// Within 15 degrees of the curled marker at 85. IsOpen uses the marker at -12, so the two
    /// cannot hold together, and the resting bucket at 0 counts as open. AddArm sets both markers,
    /// which is why null is ruled out.
    /// </summary>
    private bool IsCurled => Arm.Bucket.DegreesFrom(Arm.BucketUpPos!) < 15;
    private bool IsOpen => Arm.Bucket.DegreesFrom(Arm.Bucketdownpos!) < 15;
    /// <summary>
    /// Degrees above the lowest boom position: BoomUpPos is the lowered end here, at -12. The
    /// resting marker at 10 therefore reads 22, and the top at 20 reads 32.
    /// </summary>
    private float Raised => Arm.Boom.DegreesFrom(Arm.BoomUpPos);

    /// <param name="dug">What each pick uncovers.</param>
    /// <param name="next">Shown when all but one of those have been.</param>
    public PileInBucket AddBucket(SceneObject[] dug, SceneObject next)
    {
        var mouth = Model.Bucket.AddChild("Mouth", ExcavatorModel.Scoop.Centre);
        // The lump of earth starts hidden, as the bucket starts empty.
        mouth.Show(Bulk.Boulder(Finishes.Earth, 0.6f)).Enabled = false;
        mouth.Add(new BoxCollider { IsTrigger = true, Size = V(1, 1, 1) });
        var dust = mouth.Emit(WorkEffects.Dust(Finishes.Earth, 1.8f).Once(10), waits: true);
        var earth = mouth.Emit(Bulk.Stream(Finishes.Earth, 1, 2.5f) with { Duration = 0.5f, Burst = 40 }, waits: true);
        var rattle = mouth.Add(new SoundSource { Clip = SiteSounds.RocksFalling, Volume = 0.5f });
        // The states only play effects: a pick throws dust and a drop pours earth, both with the
        // rattle, at the moment the state begins.
        var load = mouth
            .Add(new Animator { Enabled = false })
            .State("empty", new Motion(1))
            .State("picking", new Motion(1).At(0, dust.Play).At(0, rattle.Play))
            .State("dropping", new Motion(1).At(0, earth.Play).At(0, rattle.Play))
            .OnTrigger("pick", to: "picking")
            .OnTrigger("drop", to: "dropping");
        return mouth.Add(
            new PileInBucket
            {
                pileOut = dug,
                parkingPoint = next,
                anim = load,
                cr2 = Arm,
            }
        );
    }

    /// <summary>The bucket takes the pile when it is curled up in it.</summary>
    public Stage Digging(PileInBucket mouth, MeshCollider pile, SceneObject view)
    {
        var (stage, coach) = Reaching("Dig the next length", pile.Owner, view);
        coach.Hint("Hold J to lower the boom", () => Raised > 2, boom.Down);
        coach.Hint("Hold L to curl the bucket", () => true, bucket.Curl);
        // The collider is live only while the bucket is curled and empty, so merely passing an
        // open bucket through the pile picks up nothing.
        stage.Object.EachFrame(() => pile.Enabled = IsCurled && !mouth.ispick);
        return stage.Until(() => mouth.ispick);
    }

    /// <summary>The pile falls when the bucket is opened over the place.</summary>
    public Stage Backfilling(PileInBucket mouth, MeshCollider place, SceneObject view)
    {
        var (stage, coach) = Reaching("Cover the pipe", place.Owner, view);
        coach.Hint("Hold O to open the bucket", () => true, bucket.Open);
        // The reverse of Digging: the place can be touched only by an open bucket that still holds
        // its load.
        stage.Object.EachFrame(() => place.Enabled = IsOpen && mouth.ispick);
        return stage.Until(() => !mouth.ispick);
    }

    /// <summary>
    /// Returns the coach as well, so that the caller can add its own hints after the ones for
    /// getting there.
    /// </summary>
    private (Stage, Coach) Reaching(string task, SceneObject goal, SceneObject view)
    {
        var (stage, coach) = level.AtTheLevers(task, panel, view);
        GoalMarkers.AddOutline(stage.Object.AddChild("Mark").At(goal.Pose), new(1.9f, 2.1f));
        // The boom is asked up only for a real swing, over 1.4 off line, and only while under 15
        // degrees. A small correction is made with the bucket low.
        coach.Hint("Hold U to raise the boom", () => Raised < 15 && Abs(Swing()) > 2 * OffLine, boom.Up);
        coach.Hint("Hold E to swing right", () => Swing() > OffLine, cab.Right);
        coach.Hint("Hold Q to swing left", () => Swing() < -OffLine, cab.Left);
        coach.Hint("Hold I to reach out", () => DrawnInTooFar() > OffReach, dipper.Out);
        coach.Hint("Hold K to draw the dipper in", () => DrawnInTooFar() < -OffReach, dipper.In);
        return (stage, coach);

        // Positive when the goal lies to the right of the bucket, as the hints for E and Q rely
        // on.
        float Swing() => Arm.Cab.SwingTo(Arm.Bucket.Position, goal.Position);

        // Compares the dipper's angle from right out with the angle the goal's distance calls for.
        // A goal at 5.9 metres is halfway between 7 and 4.8, so it wants 22.5 of the 45 degrees; a
        // dipper at its resting marker stands at 30, which gives 7.5, just enough for the hint to
        // reach out.
        float DrawnInTooFar() =>
            Arm.Dipper.DegreesFrom(Arm.Dipperuppos)
            - (DipperIn - DipperOut) * Progress(LongestReach, ShortestReach, Arm.Cab.ReachOf(goal.Position));
    }

    private CraneController2 AddArm()
    {
        var (house, lifting) = (Model.Cab.SlewPivot(), Model.Boom.BoomPivot());
        var plate = Model.Baffle.Children[0];
        // Half a sine wave per loop: the plate rises 0.14 metres by 0.07 seconds and is back at
        // 0.14, so the loop joins without a jump.
        plate
            .Add(new Animator { Enabled = false })
            .State("pound", new Motion(0.14f, loops: true).Move(plate, t => V(0, 0.14f * Sin(t * PI / 0.14f), 0)));
        var arm = Model.Owner.Add(
            new CraneController2
            {
                rotSpeed = 23,
                Cab = house,
                cabResetPos = house.Marker(),
                Boom = lifting,
                boomresetpos = lifting.Marker(10),
                BoomUpPos = lifting.Marker(-12),
                Boomdownpos = lifting.Marker(20),
                Dipper = Model.Dipper,
                dipresetPos = Model.Dipper.Marker(),
                Dipperuppos = Model.Dipper.Marker(DipperOut),
                Dipperdownpos = Model.Dipper.Marker(DipperIn),
                Bucket = Model.Bucket,
                bucresetpos = Model.Bucket.Marker(),
                BucketUpPos = Model.Bucket.Marker(85),
                Bucketdownpos = Model.Bucket.Marker(-12),
                Buffle = Model.Baffle,
                cutter = Model.Cutter,
                bukectCrane = true,
                buffleCrane = true,
                CutterCrane = true,
            }
        );
        arm.ResetPositions();
        return arm;
    }
}
