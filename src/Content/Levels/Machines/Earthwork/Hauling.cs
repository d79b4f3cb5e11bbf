namespace Girder.Content;

/// <summary>The steps of a level in which the dumper takes its cargo on or leaves it. Each follows a bay.</summary>
internal static class Hauling
{
    /// <summary>How far the truck creeps forwards while it lays asphalt.</summary>
    public const float StripLength = 17;

    private const float FillingSeconds = 9;
    private const float DumpingSeconds = 7;
    private const float PourDelay = 2;

    /// <summary>Where tipped cargo lands, from where the truck stands.</summary>
    public static readonly Vector3 Tail = V(0, 0, -4.6f);

    /// <summary>Fills the dumper from the chute above the bay.</summary>
    public static Stage Fills(this Bay bay, FillingType cargo)
    {
        var level = bay.Level;
        (bay.Zone.TruckRef, bay.Zone.CurrentFilling) = (level.Dumper.Truck, cargo);
        // Seen from ahead, between the loader's legs.
        // The plate fills as the bed does, as it does while a tanker fills at the gantry.
        return bay.Holds($"Loading {NameOf(cargo)}")
            .OnBegin(bay.Zone.StartFilling)
            .OnBegin(() => level.Hud.Plate.Bar.FillTo(1, FillingSeconds).Eased(Ease.Linear))
            .Showing(bay.Shot(V(6.5f, 6.8f, 19), V(0, 4.7f, -1)))
            .Lasting(FillingSeconds)
            .OnEnd(() => level.Dumper.Truck.CarCam.View = CameraView.Chase);
    }

    /// <summary>Tips the dumper's load into a shape that grows at its <see cref="Tail"/>, and counts an objective.</summary>
    public static Stage Dumps(this Bay bay, FillingType cargo, Mesh shape)
    {
        var (level, truck) = (bay.Level, bay.Level.Dumper.Truck);
        (bay.Zone.TruckRef, bay.Zone.CurrentFilling) = (truck, cargo);
        bool isLaid = cargo == FillingType.AshphaltChk;
        var site = level.Root.AddChild("Tipping place").At(bay.Place.Offset(Tail)).AddChild("Tipped", active: false);
        float fullScale = isLaid ? Truck.FullLayer : Truck.FullHeap;
        site.LocalScale = V(1, fullScale / 2, 1);
        site.LocalPosition = V(0, isLaid ? 0 : -shape.Bounds.Max.Y / 2, 0);
        var look = site.AddPart("Shape", shape);
        look.LocalScale = V(1, 1 / fullScale, 1);

        var stage = bay.Holds($"{(isLaid ? "Laying" : "Tipping")} the {NameOf(cargo)}")
            .OnBegin(() => truck.SandinArea = truck.ConcreteinArea = truck.AsphaltinArea = site)
            .OnBegin(bay.Zone.StartDumping)
            .Showing(
                isLaid
                    ? bay.Shot(V(18, 7.5f, 0), V(0, 1.8f, 7))
                    : level.ShotRound(bay.Place.PointToWorld(V(12, 5, -8)), bay.Place.PointToWorld(V(0, 2, -2.8f)))
            )
            .Lasting(DumpingSeconds);
        return isLaid ? stage.OnBegin(() => Creep(truck.Owner, bay.Place, look)) : stage;
    }

    /// <summary>After a dump that was not the last: lowers the bed and gives the truck back.</summary>
    public static Stage DrivesOn(this Stage dumping, LevelBuilder level)
    {
        level.Wire(game => dumping.OnEnd(game.TruckDumper));
        return dumping.OnEnd(level.Dumper.Truck.UnFreezeTruck).OnEnd(() => level.Dumper.Truck.Controls.Active = true);
    }

    /// <summary>Where to stop in order to reverse straight to a place.</summary>
    public static Pose AheadOf(Pose place) => place.Offset(V(0, 0, 18));

    /// <summary>Follows a bay that lies <see cref="AheadOf"/> a place with a bay at that place.</summary>
    public static Bay ThenReversesTo(this Bay ahead, Pose place)
    {
        var level = ahead.Level;
        var bay = level.Bay(place, BaySize.Truck, "Reverse into the bay").EnteredBackwards();
        var middle = Mix(place.Position, ahead.Place.Position, 0.5f);
        // The chase camera cannot see a bay behind the truck, and the fixed one cannot see a truck that has strayed.
        var coach = bay.Object.Add(new Coach(level.Hud.Plate.Task));
        coach
            .Hint(
                "Hold S to reverse into the bay",
                () => Vector3.Distance(GamePlayManager.instance.ActivePlayer!.Position, middle) < 13
            )
            .Showing(level.Shot("Reversing view", ahead.Place.PointToWorld(V(-10, 12, 10)), middle + V(0, 1.5f, 0)));
        coach.Hint("Go back to the glowing bay", () => true);
        return ahead.Straightens().Then(bay);
    }

    /// <summary>Lines the truck up in the bay and holds it there for a step of its own.</summary>
    public static Stage Holds(this Bay bay, string task) =>
        bay.Straightens().Then(bay.Level.Stage(task)).OnBegin(bay.Level.Dumper.Truck.FreezeTruck);

    /// <summary>A camera, placed from where the vehicle stands in the bay.</summary>
    public static SceneObject Shot(this Bay bay, Vector3 from, Vector3 at) =>
        bay.Level.Shot("Bay view", bay.Place.PointToWorld(from), bay.Place.PointToWorld(at));

    /// <summary>A strip of asphalt that begins at its origin.</summary>
    public static Mesh Strip(float width) => MeshCache.Of(width, DrawStrip);

    /// <summary>A picture of the dumper with a full load.</summary>
    public static Postcard Postcard(Pose at, FillingType cargo) =>
        new(
            at,
            root => new DumperModel(root).Bed.AddPart("Load", Dumper.Load(Bulk.PaintOf(cargo), 0.85f), Dumper.Full)
        );

    private static void DrawStrip(MeshBuilder mesh, float width)
    {
        for (int metre = 0; metre < StripLength; metre++)
            mesh.Block(
                Bulk.HotAsphalt * (1.05f + 0.12f * Noise.Hash(metre, 1)),
                V(0, 0, metre + 0.5f),
                V(width, 0.08f, 1)
            );
    }

    private static void Creep(SceneObject truck, Pose from, SceneObject strip) =>
        Tween
            .Over(
                truck,
                DumpingSeconds - PourDelay,
                share =>
                {
                    truck.Position = from.PointToWorld(V(0, 0, StripLength * share));
                    strip.LocalScale = strip.LocalScale with { Z = share };
                }
            )
            .Eased(Ease.Linear)
            .After(PourDelay);

    private static string NameOf(FillingType cargo) =>
        cargo switch
        {
            FillingType.SandChk => "sand",
            FillingType.ConcreteChk => "concrete",
            _ => "asphalt",
        };
}
