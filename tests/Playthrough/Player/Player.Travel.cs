using System.Runtime.CompilerServices;

namespace Girder.Autopilot;

// Getting about. A place is where the vehicle's origin is to be and, for a pose, the way it is to face.
public sealed partial class Player
{
    private const float SamePlace = 3;
    private const float ParkingTolerance = 0.9f;
    private const float CouplingTolerance = 0.5f;
    private const float ExactPace = 12;
    private const float LongestDrive = 900;

    private RoutePlotter Plotter => field ??= new RoutePlotter(WorldRoads.GroundRules);

    /// <summary>Drives to a place by road and round obstacles, and rolls over it slowly.</summary>
    public Step DriveTo(Vector3 place, [CallerArgumentExpression(nameof(place))] string text = "") =>
        Travel($"DriveTo {text}", Going(place, null, stops: false));

    /// <summary>Drives to a place by road and round obstacles, and stops there, lined up with it.</summary>
    public Step DriveTo(Pose place, [CallerArgumentExpression(nameof(place))] string text = "") =>
        Travel($"DriveTo {text}", Going(place.Position, place.Yaw, stops: true));

    /// <summary>Follows the guidance until it leads elsewhere or its end is reached. For goals that are driven through.</summary>
    public Step DriveOn() => Travel("DriveOn", Guided(goal => DriveTo(goal.Position, "the goal"), waitsToCount: false));

    /// <summary>Follows the guidance for as long as it shows, such as to a patch that a pass has missed, and then over any mark left.</summary>
    public Step DriveOnWhileGuided() => Travel("DriveOnWhileGuided", DrivingOnWhileGuided());

    /// <summary>Parks forwards where the guidance leads, and waits until that counts.</summary>
    public Step Park() => Travel("Park", Guided(goal => DriveTo(goal, "the bay"), waitsToCount: true));

    /// <summary>Backs in so that the vehicle stands on the pose, with any trailer straight behind it, and waits until that counts.</summary>
    public Step ReverseInto(Pose bay, [CallerArgumentExpression(nameof(bay))] string text = "") =>
        Travel(
            $"ReverseInto {text}",
            Staying(bay.Position, new Step("back in", Reversing(() => bay, ParkingTolerance)))
        );

    /// <summary>Backs in so that the trailer stands on the pose.</summary>
    public Step ReverseTrailerInto(Pose bay, [CallerArgumentExpression(nameof(bay))] string text = "") =>
        Travel(
            $"ReverseTrailerInto {text}",
            Staying(
                bay.Position,
                new Step(
                    "back in",
                    Reversing(
                        () => Hitched(bay, Vehicle.Trailer ?? throw new PlayFailure("no trailer is coupled")),
                        ParkingTolerance
                    )
                )
            )
        );

    /// <summary>Backs under the kingpin of the nearest standing trailer, until it is coupled.</summary>
    public Step ReverseUnder() =>
        Travel("ReverseUnder the trailer", Coupling())
            .Until(() => CanDrive && Vehicle.Trailer != null, "it is coupled");

    /// <summary>Drives exactly through the points and stops on the last, whatever stands there. 12 km/h unless AtMost says otherwise.</summary>
    public Step Follow(params Vector3[] points) => Travel("Follow", Exactly(points, gear: 1)).AtMost(ExactPace);

    /// <summary>As <see cref="Follow"/>, in reverse.</summary>
    public Step BackAlong(params Vector3[] points) => Travel("BackAlong", Exactly(points, gear: -1)).AtMost(ExactPace);

    /// <summary>Walks to where the guidance leads, and waits until that counts.</summary>
    public Step WalkTo() =>
        Travel("WalkTo the goal", Guided(goal => new Step("walk", Walking(goal.Position)), waitsToCount: true));

    /// <summary>Walks to a place, round obstacles; if a ring is marked there, waits until that counts.</summary>
    public Step WalkTo(Vector3 place, [CallerArgumentExpression(nameof(place))] string text = "") =>
        Travel($"WalkTo {text}", Staying(place, new Step("walk", Walking(place))));

    private static Step Travel(string name, IEnumerable<Step> parts) => new Step(name, parts).Within(LongestDrive);

    private static bool IsNear(Vector3 place, Vector3? other, float metres) =>
        other is { } known && Flat(place - known).Length() < metres;

    private Pose Hitched(Pose trailerPlace, TowedTrailer trailer) =>
        trailerPlace.Offset(
            Flat(trailer.Kingpin - (Vehicle.Hitch ?? throw new PlayFailure("this vehicle cannot tow")))
        );

    private IEnumerable<Step> DrivingOnWhileGuided()
    {
        while (CanDrive)
            if (Goal != null)
                yield return DriveOn();
            else if (NearestMark() is { } mark)
                yield return DriveOver(mark);
            else
                yield break;
    }

    /// <summary>Near a piece of work the guidance gives way to the piece's own mark, which is driven over instead.</summary>
    private Pose? NearestMark() =>
        Scenes
            .FindAll<WorkGuide>()
            .Where(guide => guide.IsRunning)
            .SelectMany(guide => guide.Marks)
            .Where(mark => mark.Active)
            .Select(mark => (Pose?)mark.Pose)
            .MinBy(mark => Flat(mark!.Value.Position - Vehicle.Owner.Position).Length());

    /// <summary>
    /// Lines up a little way short of a mark, whichever end of it is nearer, and runs straight over it. Already on that
    /// stretch and facing the mark, as where the guidance gives way to the mark, it steers straight on for it instead
    /// of turning round for the run-up that it has just passed.
    /// </summary>
    private Step DriveOver(Pose mark)
    {
        const float RunUp = 12;
        const float RunOn = 4;
        const float Beside = 2.5f;
        const float Facing = 60;
        var (near, far) = (mark.PointToWorld(V(0, 0, -RunUp)), mark.PointToWorld(V(0, 0, RunUp)));
        var way =
            Flat(near - Vehicle.Owner.Position).Length() < Flat(far - Vehicle.Owner.Position).Length()
                ? mark.Offset(V(0, 0, -RunUp), 0)
                : mark.Offset(V(0, 0, RunUp), 180);
        var runOn = Follow(way.PointToWorld(V(0, 0, RunUp)), way.PointToWorld(V(0, 0, RunUp + RunOn)))
            .Until(() => !CanDrive);
        var from = way.PointToLocal(Vehicle.Owner.Position);
        bool isOnTheRunUp =
            from.Z > -Beside
            && from.Z < RunUp - Beside
            && Abs(from.X) < Beside
            && Abs(TurnBetween(Vehicle.Owner.Pose.Yaw, way.Yaw)) < Facing;
        return new Step("DriveOver the mark", isOnTheRunUp ? [runOn] : [DriveTo(way, "the run-up"), runOn]);
    }

    private IEnumerable<Step> Guided(Func<Pose, Step> goTo, bool waitsToCount)
    {
        yield return WaitFor(() => Goal != null && (CanDrive || CanWalk), "the guidance and the controls show");
        var goal = Goal!.Value;
        var going = goTo(goal);
        yield return waitsToCount
            ? new Step("get there and stay", Staying(goal.Position, going))
            : going.Until(() => !IsNear(goal.Position, Goal?.Position, 0.5f), "the guidance moves on");
    }

    /// <summary>A bay has counted when it goes out; any other goal, when the guidance moves on or the game takes over.</summary>
    private IEnumerable<Step> Staying(Vector3 place, Step going)
    {
        const float TakeOverMetres = 12;
        ParkingSc? bay = null;
        bool wasGuided = false;
        double searchAt = 0;
        yield return WaitFor(() => CanDrive || CanWalk, "the controls show");
        yield return going.Until(HasCounted, "it counts");
        searchAt = 0;
        if (!HasCounted() && (bay != null || wasGuided))
            yield return WaitFor(HasCounted, "the stay counts").Within(30);

        bool HasCounted()
        {
            bool isGuided = IsNear(place, Goal?.Position, SamePlace);
            wasGuided |= isGuided;
            if (bay == null && Clock.RealNow >= searchAt)
                (bay, searchAt) = (
                    Scenes
                        .FindAll<ParkingSc>()
                        .FirstOrDefault(each => each.IsRunning && IsNear(place, each.Owner.Position, SamePlace)),
                    Clock.RealNow + 1
                );
            if (bay != null)
                return !bay.IsRunning;
            return wasGuided && !isGuided
                || !CanDrive && !CanWalk && !CanPress(ObjectiveButton) && IsNear(place, Self?.Position, TakeOverMetres);
        }
    }

    /// <summary>Takes the route that the player is shown if it leads there, and otherwise plots one in the same way.</summary>
    private IEnumerable<Step> FindingWay(SceneObject traveller, Vector3 place, float? yaw, List<Vector3> way)
    {
        if (sight.Route is { } route && route.Start == traveller && LeadsThere())
        {
            yield return WaitFor(() => route.IsUpToDate || !LeadsThere(), "the route shows");
            way.AddRange(route.Points);
            if (LeadsThere())
                yield break;
        }
        for (Plotter.Begin(traveller, place, yaw); Plotter.IsBusy; )
            Plotter.Continue();
        way.Clear();
        way.AddRange(Plotter.Points);

        bool LeadsThere() =>
            Goal is { } goal && IsNear(place, goal.Position, 0.2f) && Abs(TurnBetween(goal.Yaw, yaw ?? goal.Yaw)) < 5;
    }

    private IEnumerable<Step> Going(Vector3 place, float? yaw, bool stops)
    {
        const int MostFreshRuns = 2;
        int freshRuns = 0;
        for (Driver? driver = null; driver?.HasArrived != true; )
        {
            yield return WaitFor(() => CanDrive, "the pedals show");
            var pose = Vehicle.Owner.Pose;
            if (
                IsNear(place, pose.Position, stops ? ParkingTolerance : 2)
                && Abs(TurnBetween(pose.Yaw, yaw ?? pose.Yaw)) < 15
            )
                break;
            List<Vector3> way = [];
            yield return new Step("find the way", FindingWay(Vehicle.Owner, place, yaw, way));
            if (yaw is { } facing)
                EndStraight(way, new Pose(place, facing));
            var chassis = new Chassis(Vehicle);
            driver = new Driver(this, chassis, new Track(way, chassis) { Tolerance = stops ? ParkingTolerance : 2.5f })
            {
                MayComeInAgain = stops && yaw != null && freshRuns < MostFreshRuns,
            };
            yield return new Step("drive", driver.Drive(stops));
            if (driver.IsTooCrooked)
            {
                freshRuns++;
                yield return new Step("back out for a fresh run", BackingOut(new Pose(place, yaw!.Value)));
            }
        }
        if (stops)
            yield return Stop();
    }

    /// <summary>
    /// Arrived too crooked to come into line where it stands, it backs out along the way in, as far as it needs to come
    /// in straight, from where the next run begins.
    /// </summary>
    private IEnumerable<Step> BackingOut(Pose end)
    {
        yield return Stop();
        var chassis = new Chassis(Vehicle);
        var runUp = end.PointToWorld(V(0, 0, -chassis.RunIn));
        var track = new Track([end.Position, runUp], chassis, gear: -1) { Tolerance = 2.5f };
        yield return new Step("reverse", new Driver(this, chassis, track).Drive(stops: true));
        yield return Stop();
    }

    /// <summary>Where the route could not come in from behind, the driver has to shunt into line.</summary>
    private static void EndStraight(List<Vector3> way, Pose end)
    {
        const float LastStraight = 3;
        while (way.Count > 1 && IsNear(end.Position, way[^1], LastStraight + 0.5f))
            way.RemoveAt(way.Count - 1);
        way.AddRange(end.PointToWorld(V(0, 0, -LastStraight)), end.Position);
    }

    internal Step Stop() => WaitFor(() => !CanDrive || Vehicle.Speed < 0.3f, "it stands").Holding("Hand-brake");

    private IEnumerable<Step> Reversing(Func<Pose> where, float tolerance, Body? meets = null)
    {
        for (Driver? driver = null; driver?.HasArrived != true; )
        {
            yield return WaitFor(() => CanDrive, "the pedals show");
            var (bay, chassis) = (where(), new Chassis(Vehicle));
            var front = bay.PointToWorld(V(0, 0, chassis.RunIn));
            if (!IsNear(front, Vehicle.Owner.Position, 25))
                yield return DriveTo(front, "the front of the bay")
                    .Until(() => IsNear(front, Vehicle.Owner.Position, 14), "it is near");
            yield return Stop();
            driver = new Driver(
                this,
                chassis,
                new Track([front, bay.Position], chassis, gear: -1) { Tolerance = tolerance, Meets = meets }
            );
            yield return new Step("reverse", driver.Drive(stops: true));
        }
        yield return Stop();
    }

    private IEnumerable<Step> Coupling()
    {
        yield return WaitFor(() => CanDrive, "the pedals show");
        var trailer =
            Scenes
                .FindAll<TowedTrailer>()
                .Where(each => each.Truck == null)
                .MinBy(each => Vector3.Distance(each.Owner.Position, Vehicle.Owner.Position))
            ?? throw new PlayFailure("no trailer stands free");
        var backing = Reversing(
            () => Hitched(new Pose(trailer.Owner.Position, trailer.Owner.Pose.Yaw), trailer),
            CouplingTolerance,
            trailer.Body
        );
        yield return new Step("back under", backing).Until(() => Vehicle.Trailer != null, "it is coupled");
        yield return WaitFor(() => Vehicle.Trailer != null, "it is coupled").Within(10);
    }

    private IEnumerable<Step> Exactly(Vector3[] points, int gear)
    {
        yield return WaitFor(() => CanDrive, "the pedals show");
        var chassis = new Chassis(Vehicle);
        bool startsHere = points.Length > 1 && IsNear(points[0], Vehicle.Owner.Position, 2 * SamePlace);
        var driver = new Driver(
            this,
            chassis,
            new Track(startsHere ? points : [Vehicle.Owner.Position, .. points], chassis, gear) { IsExact = true }
        );
        yield return new Step("drive", driver.Drive(stops: true));
        yield return Stop();
    }

    private IEnumerable<Step> Walking(Vector3 place)
    {
        yield return WaitFor(() => CanWalk, "the walking controls show");
        var walker = sight.Walker!.Owner;
        List<Vector3> way = [];
        yield return new Step("find the way", FindingWay(walker, place, null, way));
        yield return new Step("follow it", new Stroll(this, walker, new Polyline(way)).Walk());
    }
}
