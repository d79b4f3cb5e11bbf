namespace Girder.Content;

/// <summary>The 17 slots of a construction scene, each built, switched off, when it is first asked for.</summary>
internal sealed class Roster(Scene scene, ChaseCamera camera)
{
    private readonly SceneObject parent = scene.Add("Roster");
    private readonly Dictionary<VehicleType, SceneObject> slots = [];

    public SceneObject this[VehicleType slot] =>
        slots.GetValueOrDefault(slot) ?? Dress(slot, root => Fleet.Playable(slot, root));

    public MotorVehicle Car(VehicleType slot) => this[slot].Get<MotorVehicle>();

    /// <summary>
    /// The trailer that goes with a slot's truck. It is hitched on and there whenever its truck is, or, given a place,
    /// stands there on its legs to be picked up.
    /// </summary>
    public TowedTrailer AddTrailer(VehicleType slot, Pose? standingAt = null)
    {
        var root = parent.AddChild($"{slot} trailer", active: standingAt != null).At(standingAt ?? Pose.Identity);
        if (standingAt == null)
            this[slot].Add(new ObjectOnOffSc { ObjectToOn = [root] });
        return Fleet.Trailer(slot, root).MakeTowable(standingAt == null ? Car(slot) : null);
    }

    /// <summary>Fills a slot with a machine of the level's own. It must come before anything else asks for that slot.</summary>
    public SceneObject Dress(VehicleType slot, Action<SceneObject> build)
    {
        var root = parent.AddChild(slot.ToString(), active: false);
        slots.Add(slot, root);
        build(root);
        root.Add(new MapItem { Symbol = MapSymbol.Player, Enabled = false });
        root.Add(new MapCamera { Reach = slot is VehicleType.Man or VehicleType.TowerCrane ? 70 : 130 });
        root.Add(new MiniMapActor { isPlayer = true });
        if (root.Has(out MotorVehicle? car))
            MakeReady(slot, car);
        return root;
    }

    private void MakeReady(VehicleType slot, MotorVehicle car)
    {
        var (preset, distance, height) = slot switch
        {
            VehicleType.VigoDala => (DravokControlType.SemiArcade, 9.5f, 3.8f),
            VehicleType.police_car1 or VehicleType.police_car2 => (DravokControlType.SemiArcade, 8.5f, 3.3f),
            VehicleType.sport_Car1 or VehicleType.sport_Car2 => (DravokControlType.Racing, 8, 3),
            VehicleType.sport_Car3 => (DravokControlType.Drift, 8, 3),
            VehicleType.monster_car3 => (DravokControlType.Fun, 10.5f, 4.6f),
            _ => (DravokControlType.Simulator, 14f, 6f),
        };
        car.TakesInput = false;
        car.Owner.Add(new PlayerHandler { currentVehicle = slot, CarRig = car.Get<Body>() });
        car.Owner.Add(
            new Dravok_BehaviourChanger
            {
                Type = preset,
                Distance = distance,
                Height = height,
                Cam = camera,
            }
        );
    }
}
