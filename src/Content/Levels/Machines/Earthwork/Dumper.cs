namespace Girder.Content;

/// <summary>The roster's dumper, fitted out for hauling: its tipping bed, and a load and a stream of each bulk cargo.</summary>
internal sealed class Dumper
{
    /// <summary>On the ground below the middle of the bed, from where the truck stands.</summary>
    public static readonly Vector3 BedMiddle = V(0, 0, -1.15f);

    // The middle of a load, at the height of its edge, in the bed's coordinates.
    public static readonly Vector3 Empty = DumperModel.Hold.Centre with { Y = DumperModel.Hold.Min.Y + 0.01f };
    public static readonly Vector3 Full = Empty with { Y = DumperModel.Hold.Max.Y - 0.14f };

    private const float FullTilt = 44;
    private const float TippingSeconds = 2.6f;
    private const float LoadMass = 7000;

    private readonly List<Particles> pouring = [];

    public Dumper(LevelBuilder level)
    {
        Root = level.Roster[VehicleType.TruckDumper];
        Model = Root.Get<DumperModel>();
        var joints = Root.Add(new Animator())
            .Follows("Blend", share => Tilt(LeverTilt * Smooth(0, 1, share), gate: 130))
            .Swings("Up", TippingSeconds, share => Tilt(FullTilt * share, gate: 58));
        level.Wire(game => game.TruckAnim = joints);
        var nowhere = level.Root.AddChild("No heap yet");
        Truck = Root.Add(
            new Truck
            {
                Anim = joints,
                Controls = level.Hud.Driving.Canvas,
                CarCam = Root.Get<Dravok_BehaviourChanger>().Cam,
                SandinTruck = AddLoad(Bulk.Sand, 0.85f),
                ConcreteinTruck = AddLoad(Bulk.WetConcrete, 0.35f),
                AsphaltinTruck = AddLoad(Bulk.HotAsphalt, 0.75f),
                SandinArea = nowhere,
                ConcreteinArea = nowhere,
                AsphaltinArea = nowhere,
                sandParticleOnFilling = AddFilling(Bulk.Sand),
                ConcreteParticleOnFilling = AddFilling(Bulk.WetConcrete),
                AsphaltParticleOnFilling = AddFilling(Bulk.HotAsphalt),
                sandParticleOnDump = AddPouring(Bulk.Sand),
                ConcreteParticleOnDump = AddPouring(Bulk.WetConcrete),
                AsphaltParticleOnDump = AddPouring(Bulk.HotAsphalt),
                UpValueOf_S_C_A = 0,
                SandPosInTruckUp = Full,
                SandPosInTruckdown = Empty,
            }
        );
        var steam = Bulk.Cloud(Palette.White) with { PerSecond = 4, Area = V(1.6f, 0, 3.6f), EndSize = 1.8f };
        Truck.AsphaltinTruck.Add(new Particles { Style = steam with { StartColour = Colour.White.WithAlpha(0.16f) } });
    }

    public SceneObject Root { get; }
    public DumperModel Model { get; }
    public Truck Truck { get; }

    /// <summary>How many degrees the lever raises the bed.</summary>
    public float LeverTilt { get; set; } = 40;

    /// <summary>How far the lever has raised the bed, from 0 to 1.</summary>
    public float Raised => Truck.Anim.GetFloat("Blend");

    /// <summary>The surface of a full load, to stand at <see cref="Full"/>.</summary>
    public static Mesh Load(Paint paint, float height) => Bulk.Mound(paint, DumperModel.Hold.Size with { Y = height });

    /// <summary>Where to stand so that a chute ends over the middle of the bed.</summary>
    public static Pose Under(Pose chute) => chute.Offset(-BedMiddle);

    /// <param name="gate">How far the tailgate opens: loose poles need more room under it than sand does.</param>
    private void Tilt(float degrees, float gate)
    {
        Model.Bed.LocalAngles = V(-degrees, 0, 0);
        Model.Tailgate.LocalAngles = V(Smooth(8, 36, degrees) * gate, 0, 0);
        foreach (var stream in pouring)
            stream.Intensity = Smooth(10, 30, degrees);
    }

    private SceneObject AddLoad(Paint paint, float height)
    {
        var load = Model.Bed.AddChild("Load", Empty, active: false);
        load.LocalScale = V(1, Truck.EmptiedLoad, 1);
        load.Add(new Payload { Mass = LoadMass });
        load.AddPart("Surface", Load(paint, height)).LocalScale = V(1, 1 / Truck.FullLoad, 1);
        // What the open tailgate shows of it reaches from the surface to the floor, however high the surface is.
        var depth = load.AddPart("Depth", MeshCache.Of(paint, DrawDepth));
        load.EachFrame(() =>
            depth.LocalScale = V(1, (load.LocalPosition.Y - DumperModel.Hold.Min.Y) / load.LocalScale.Y, 1)
        );

        return load;
    }

    private static void DrawDepth(MeshBuilder mesh, Paint paint) =>
        mesh.Walls(paint * 0.9f, V(0, -1, 0), (DumperModel.Hold.Size - new Vector3(0.02f)) with { Y = 1 });

    private SceneObject AddFilling(Paint paint) =>
        AddStream(Root, BedMiddle with { Y = QuarryPlant.ChuteHeight }, paint, width: 0.5f, fall: 3.6f).Owner;

    private SceneObject AddPouring(Paint paint)
    {
        var stream = AddStream(Root, V(0, 1.5f, -3.8f), paint, width: 2, fall: 1.5f);
        stream.Style = stream.Style with { Velocity = V(0, -0.5f, -2), PerSecond = 600 };
        pouring.Add(stream);
        return stream.Owner;
    }

    private static Particles AddStream(SceneObject parent, Vector3 at, Paint paint, float width, float fall)
    {
        var effect = parent.AddChild("Stream", at, active: false);
        effect.SoundWhenShown(SiteSounds.Pouring, loops: true);
        effect.AddChild("Dust", V(0, -0.7f * fall, -0.5f)).Add(new Particles { Style = Bulk.Cloud(paint) });
        return effect.Add(new Particles { Style = Bulk.Stream(paint, width, fall) });
    }
}
