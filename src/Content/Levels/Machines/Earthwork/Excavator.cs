namespace Girder.Content;

/// <summary>The roster's excavator, fitted out for digging: its arm, its bucket and what that holds, and its views.</summary>
internal sealed class Excavator
{
    /// <summary>Where the bucket scoops, from where the machine stands.</summary>
    public static readonly Vector3 DigPoint = V(0.25f, 0, 5.9f);

    /// <summary>How far out the raised bucket lets its load fall.</summary>
    public const float DropReach = 6.8f;

    private const float SwingDegrees = 90;

    /// <summary>From the machine's left and ahead, so that the bucket, the arm and the dumper beyond are in the picture.</summary>
    public static readonly (Vector3 From, Vector3 At) SideView = (V(-14.5f, 6, 7), V(1.2f, 2.2f, 3.4f));

    private readonly ExcavatorModel model;

    /// <param name="view">Where the camera watches the digging from, and what it looks at, from where the machine stands.</param>
    public Excavator(LevelBuilder level, (Vector3 From, Vector3 At) view)
    {
        Root = level.Roster[VehicleType.Crane];
        model = Root.Get<ExcavatorModel>();
        Views = Root.AddChild("Views", active: false);
        Bucket = AddBucket(level.Hud.Excavator.MachinePanel("Levers"), view);
        Bucket.CraneControl.Active = true;
        Bucket.Crane = Arm = Root.Add(
            new CraneController
            {
                Anim = AddJoints(),
                Rig = Root.Get<Body>(),
                StoneRef = Bucket,
                MachineSound = model.Boom.Loop(MachineSounds.Hydraulics, volume: 1),
            }
        );
    }

    public SceneObject Root { get; }
    public CraneController Arm { get; }
    public StonesCollector Bucket { get; }

    /// <summary>The cameras that go along with the machine. None of them shows unless this is switched on.</summary>
    public SceneObject Views { get; }

    // How far each joint has gone through a scoop, from 0 to 1: the boom down, the dipper in, the bucket curled.
    public float Lowered => Arm.Anim.GetFloat("boom");
    public float DrawnIn => Arm.Anim.GetFloat("dipper");
    public float Curled => Arm.Anim.GetFloat("bucket");

    /// <summary>Where to stand so that the swing ends over a truck's bed, heading so many degrees from the truck's way.</summary>
    public static Pose Beside(Pose dumper, float yaw) =>
        dumper.Offset(Dumper.BedMiddle, yaw).Offset(V(-DropReach, 0, DigPoint.X));

    /// <summary>A picture of the excavator reaching out for its load.</summary>
    public static Postcard Postcard(Pose at, float boom = 0.8f) =>
        new(at, root => Bend(new ExcavatorModel(root), boom, dipper: 0.25f, bucket: 0.15f, cab: 0))
        {
            Size = 10.5f,
            Middle = 2.8f,
            Bearing = -60,
        };

    private static void Bend(ExcavatorModel model, float boom, float dipper, float bucket, float cab)
    {
        model.Cab.LocalAngles = V(0, SwingDegrees * Smooth(0.1f, 0.97f, cab), 0);
        model.Boom.LocalAngles = V(Mix(-19.5f, 9, Smooth(0, 1, boom)), 0, 0);
        // The last of the dipper's travel is short, so that holding its lever down never draws it past the load.
        model.Dipper.LocalAngles = V(Mix(-35f, 0, Smooth(0, 0.75f, dipper)) + 6 * Progress(0.7f, 1, dipper), 0, 0);
        // The bucket starts to tip as the swing ends, since its load is let go the moment the cab gets there.
        float curl = Smooth(0, 1, bucket) * (1 - 0.35f * Smooth(0.7f, 0.97f, cab));
        model.Bucket.LocalAngles = V(Mix(-45f, 88, curl), 0, 0);
    }

    /// <summary>Lets the gravel run out of the bucket, if it holds any.</summary>
    public void PourGravel()
    {
        if (!Bucket.CrushinBucket.Active)
            return;
        Bucket.CrushinBucket.Active = false;
        AddEffect(model.Teeth, Bulk.Stream(Finishes.Gravel, 1, 1.6f) with { Duration = 1, Burst = 60 }).Owner.Active =
            true;
    }

    public SceneObject AddView(string name, Vector3 from, Vector3 at) => Views.AddShot(name, from, at, fieldOfView: 46);

    private Animator AddJoints()
    {
        var joints = Root.Add(new Animator());
        foreach (string joint in new[] { "boom", "dipper", "bucket", "cab" })
            joints.Follows(joint, _ => Bend(model, Lowered, DrawnIn, Curled, joints.GetFloat("cab")));
        return joints;
    }

    private StonesCollector AddBucket(SceneObject levers, (Vector3 From, Vector3 At) view)
    {
        var middle = ExcavatorModel.Scoop.Centre;
        var mouth = model.Bucket.AddChild("Mouth", middle);
        mouth.Tag = Tags.Bucket;
        mouth.Add(new BoxCollider { IsTrigger = true, Size = V(1, 0.8f, 0.8f) });
        var sand = AddScoop("Sand", Bulk.Sand);
        sand.LocalScale = Vector3.Zero;
        return mouth.Add(
            new StonesCollector
            {
                Bucket = model.Bucket,
                insideStone = [mouth.AddChild("Place", V(0, 0.05f, 0)), mouth.AddChild("Place", V(0, 0.08f, -0.85f))],
                insidePiles = mouth.AddChild("Pile", V(0, 0.05f, -0.25f)),
                CraneControl = levers,
                CrushinBucket = AddScoop("Gravel", Finishes.Gravel),
                BucketSand = sand,
                SandDropParticles = AddEffect(model.Teeth, Bulk.Stream(Bulk.Sand, 1, 1.6f) with { Duration = 1.7f }),
                DustParticles = AddEffect(
                    Root.AddChild("Dig point", DigPoint + V(0, 0.8f, 0)),
                    Bulk.Cloud(Bulk.Sand) with
                    {
                        Burst = 6,
                        Duration = 1.2f,
                    }
                ),
                StoneCollection = true,
                SandCamera = AddView("Digging view", view.From, view.At),
                TruckkSandCamera = AddView("Loading view", V(-7.5f, 11, 13), V(2.6f, 2.4f, 2)),
            }
        );
    }

    /// <summary>A bucketful, heaped over the bucket's opening.</summary>
    private SceneObject AddScoop(string name, Paint paint)
    {
        var scoop = model.Bucket.AddChild(name, V(0, -0.95f, -0.1f), active: false);
        scoop.AddPart("Heap", Bulk.Mound(paint, V(1.16f, 0.55f, 1.15f)), V(0, 0.24f, -0.44f)).LocalAngles = V(
            -65,
            0,
            0
        );
        return scoop;
    }

    private static Particles AddEffect(SceneObject at, ParticleStyle style) =>
        at.AddChild("Effect", active: false).Add(new Particles { Style = style });
}
