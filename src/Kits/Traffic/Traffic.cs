namespace Girder.Kits;

/// <summary>
/// The other cars on the roads. While its object is switched on it keeps the <see cref="TrafficCar"/>s below it driving
/// around the followed object, bringing them on and taking them off where the camera does not see.
/// </summary>
public sealed class Traffic : Component
{
    /// <summary>Further from the camera than this, cars are not drawn.</summary>
    public const float SightDistance = 320;

    private const float NearestAppearance = 45;
    private const float FurthestAppearance = 170;
    private const float LivingDistance = 190;
    private const float SpaceToAppear = 32;
    private const int TriesPerFrame = 6;

    /// <summary>Allows for a car's shadow, and for the camera turning before the next picture.</summary>
    private const float ViewMargin = 8;

    /// <summary>How long a car stands at an obstacle, unseen, before it is taken off the road.</summary>
    private const float ObstructedSeconds = 6;

    /// <summary>How long any car stands, unseen or in the player's way, before it is taken off the road.</summary>
    private const float PatienceSeconds = 25;

    /// <summary>How long a car that should back off and cannot stays in the player's way.</summary>
    private const float CorneredSeconds = 4;
    private const float InTheWayDistance = 25;
    private const float VanishSeconds = 0.4f;

    private readonly List<TrafficCar> spare = [];
    private RoadRules? rules;

    /// <summary>What the traffic lives around, if it has been told. Otherwise it keeps near the camera.</summary>
    public static SceneObject? Followed => Runtime.Current.Shared<Focus>().Target.IfAlive();

    /// <summary>The cars that are on the road.</summary>
    public IReadOnlyList<TrafficCar> Cars => Driving;

    internal List<TrafficCar> Driving { get; } = [];
    internal PlayerWatch Player { get; } = new();

    /// <summary>Keeps the traffic around an object from now on. The scene need not have any traffic, yet or ever.</summary>
    public static void Follow(SceneObject target) => Runtime.Current.Shared<Focus>().Target = target;

    protected override void OnFrame()
    {
        if (Clock.Delta == 0 || RoadNetwork.Current is not { } network || !Player.Look())
            return;
        if (rules?.Network != network)
            MoveInto(network);
        rules!.Refresh();

        for (int i = Driving.Count - 1; i >= 0; i--)
            DriveOrRetire(Driving[i]);
        for (int i = 0; i < TriesPerFrame && spare.Count > 0; i++)
            TryToBringOn(Dice.Pick(spare), Dice.Pick(network.Lanes));
    }

    protected override void OnDisabled() => RetireAll();

    private static bool IsInView(TrafficCar car, Vector3 at) =>
        Camera.Current?.Frames(at, car.Size.Z / 2 + ViewMargin) == true;

    private void MoveInto(RoadNetwork network)
    {
        RetireAll();
        rules = new RoadRules(network);
        spare.Clear();
        spare.AddRange(Owner.FindAllBelow<TrafficCar>(includeInactive: true));
        foreach (var car in spare)
            car.Join(this, rules);
    }

    private void DriveOrRetire(TrafficCar car)
    {
        float distance = Vector3.Distance(car.Owner.Position, Player.Position);
        bool isUnwanted =
            Player.RemotenessOf(car.Owner.Position) > LivingDistance
            || car.StoodFor > (car.IsObstructed ? ObstructedSeconds : PatienceSeconds)
            || !rules!.IsOpen(car.Place.Lane);
        if (isUnwanted && (distance > SightDistance + NearestAppearance || !IsInView(car, car.Owner.Position)))
            Retire(car);
        else if (distance < InTheWayDistance && (car.CorneredFor > CorneredSeconds || car.StoodFor > PatienceSeconds))
            Run(Vanish(car));
        else
            car.Drive();
    }

    /// <summary>The last resort, for a car that is in view and would otherwise trap the player.</summary>
    private IEnumerable<Wait> Vanish(TrafficCar car)
    {
        Driving.Remove(car);
        for (float left = VanishSeconds; left > 0; left -= Clock.Delta)
        {
            car.Owner.LocalScale = new(left / VanishSeconds);
            yield return Wait.NextFrame;
        }
        Retire(car);
    }

    private void TryToBringOn(TrafficCar car, Lane lane)
    {
        float latest = lane.Length - SpaceToAppear / 2 - car.Size.Z;
        if (lane.Road == null || !rules!.IsOpen(lane) || latest < car.Size.Z)
            return;
        var place = new LanePlace(lane, Dice.Between(car.Size.Z, latest));
        var position = place.Position;
        if (
            Vector3.Distance(position, Player.Position) < NearestAppearance
            || Player.RemotenessOf(position) > FurthestAppearance
            || IsInView(car, position)
        )
            return;
        foreach (var other in Driving)
            if (Vector3.Distance(other.Owner.Position, position) < SpaceToAppear)
                return;
        if (!car.TryAppear(place))
            return;
        spare.Remove(car);
        Driving.Add(car);
    }

    private void RetireAll()
    {
        foreach (var car in Owner.FindAllBelow<TrafficCar>(includeInactive: true).Except(spare).ToList())
            Retire(car);
    }

    private void Retire(TrafficCar car)
    {
        (car.Owner.Active, car.Owner.LocalScale) = (false, Vector3.One);
        Driving.Remove(car);
        spare.Add(car);
    }

    private sealed class Focus
    {
        public SceneObject? Target;
    }
}
