namespace Girder.Kits;

/// <summary>Works out the way to a goal, a little in each frame: out of the yard, along the roads, and into the bay.</summary>
public sealed class RoutePlotter
{
    private const int EffortPerFrame = 160;

    /// <summary>A goal nearer than this is driven to without a thought for the roads.</summary>
    private const float DirectWithin = 45;
    private const float LongestLeg = 700;
    private const float RoomToTurnRound = 110;

    /// <summary>This much of the road at either end is given up for the curve that joins it.</summary>
    private const float JoiningMetres = 12;
    private const float LaneSlack = 1.5f;
    private const float CarLength = 6;

    /// <summary>
    /// What turning a car round on the road is worth, in metres of detour; a longer vehicle's is that much more. A
    /// driver who has overshot a turn is shown the way back rather than a tour of the valley.
    /// </summary>
    private const float TurningRoundMetres = 60;

    /// <summary>A way onto the road this many times as long as the straight line, and more, goes round in a loop.</summary>
    private const float LoopingShare = 2;
    private const int MostRejoins = 3;

    private readonly WaySearch driving;
    private readonly WaySearch walking;
    private readonly Func<Vector3, float> distanceToRoad;
    private readonly Func<Vector3, float> distanceToGoal;
    private readonly List<Vector3> points = [];
    private readonly List<Vector3> lanes = [];
    private readonly List<Vector3> nearerLanes = [];
    private readonly List<Vector3> nearerLeg = [];
    private IEnumerator<WaySearch>? searches;
    private SceneObject? traveller;
    private MotorVehicle? vehicle;
    private Vector3 goal;
    private float? arrivalYaw;

    public RoutePlotter(GroundRules ground)
    {
        driving = new(ground with { Clearance = 4.5f, IsInTheWay = IsInTheWay });
        walking = new(
            ground with
            {
                Clearance = 1.5f,
                CellSize = 0.5f,
                Headroom = 2.1f,
                SteepestSlope = 40,
                IsInTheWay = IsInTheWay,
            }
        );
        distanceToRoad = position => RoadNetwork.Current!.DistanceTo(position) - LaneSlack;
        distanceToGoal = position => Flat(goal - position).Length();
    }

    public bool IsBusy => searches != null;

    /// <summary>From the traveller to the goal, once it is no longer busy. Where no way is found, that part is straight.</summary>
    public IReadOnlyList<Vector3> Points => points;

    private float StraightRun => vehicle!.RigExtent.Size.Z + 3;

    /// <summary>1 for a car; a longer vehicle needs that much more room to turn.</summary>
    private float Unwieldiness => Math.Max(1, vehicle!.RigExtent.Size.Z / CarLength);

    /// <param name="from">A vehicle, or someone on foot.</param>
    /// <param name="yaw">The way a vehicle should face on arriving, if that matters.</param>
    public void Begin(SceneObject from, Vector3 to, float? yaw)
    {
        // Gates open and vehicles are left standing between one errand and the next.
        if (from != traveller || to != goal)
        {
            driving.Forget();
            walking.Forget();
        }
        (traveller, vehicle, goal, arrivalYaw) = (from, from.Find<MotorVehicle>(), to, yaw);
        points.Clear();
        var work =
            vehicle == null ? Walk(from.Position)
            : RoadNetwork.Current is { } roads ? DriveByRoad(roads, from.Pose)
            : DriveDirect(from.Pose);
        searches = work.GetEnumerator();
        searches.MoveNext();
    }

    /// <summary>Does one frame's share of the work.</summary>
    public void Continue()
    {
        if (searches != null && searches.Current.Continue(EffortPerFrame) && !searches.MoveNext())
            searches = null;
    }

    private bool IsInTheWay(Collider solid) =>
        solid.Body is not { } body
        || solid.Owner.Layer == ObjectLayer.Vehicle
            && !IsPartOf(traveller, body)
            && !IsPartOf(vehicle?.Trailer?.Owner, body);

    private static bool IsPartOf(SceneObject? whole, Body body)
    {
        for (var part = body.Owner; part != null; part = part.Parent)
            if (part == whole)
                return true;
        return false;
    }

    // Each of these yields a search that it has begun, and goes on when that search is over.
    private IEnumerable<WaySearch> Walk(Vector3 from)
    {
        walking.BeginRoaming(from, distanceToGoal, 3 * distanceToGoal(from) + RoomToTurnRound);
        yield return walking;
        AddLeg(walking, from, goal);
    }

    private IEnumerable<WaySearch> DriveDirect(Pose from)
    {
        yield return BeginLeg(from, goal, arrivalYaw, StraightRun, LongestLeg);
        AddLeg(driving, from.Position, goal);
    }

    private IEnumerable<WaySearch> DriveByRoad(RoadNetwork roads, Pose from)
    {
        driving.BeginRoaming(from.Position, distanceToRoad, LongestLeg);
        yield return driving;
        var (exit, outward) = (EndOfRoaming(from.Position), driving.Length);
        // A bay off the road is reached by way of the straight behind it.
        var approach =
            arrivalYaw is { } yaw && distanceToRoad(goal) > LaneSlack
                ? driving.EndOfClearRun(new Pose(goal, yaw + 180), StraightRun)
                : goal;
        driving.BeginRoaming(approach, distanceToRoad, LongestLeg);
        yield return driving;
        var (entry, inward) = (EndOfRoaming(approach), driving.Length);

        driving.BeginRoaming(
            from.Position,
            distanceToGoal,
            Math.Max(DirectWithin, outward + inward + StraightRun + JoiningMetres)
        );
        yield return driving;
        if (driving.Points.Count > 0 || !FindLanes(roads, from, outward > 0 ? exit : null, entry, inward))
        {
            foreach (var search in DriveDirect(from))
                yield return search;
            yield break;
        }

        if (outward > 0)
        {
            // Plotted as if driven the other way, since a leg is exact at its end, and here the start matters more.
            // A long vehicle off the road beside its lane cannot swing onto it so near without a loop on the grass,
            // so then it joins further along, as a driver eases onto the road; but only while that shortens its way
            // over the grass. One that faces away from the road turns round wherever it joins, and joins nearest.
            float shortest = float.PositiveInfinity;
            for (int tries = 0; ; tries++)
            {
                yield return BeginLeg(
                    new Pose(lanes[0], Heading(lanes[0] - lanes[1])),
                    from.Position,
                    from.Yaw + 180,
                    0,
                    outward
                );
                // Where no way is found, that part would be straight, and no nearer join is given up for it.
                float length = driving.Points.Count > 0 ? driving.Length : float.PositiveInfinity;
                if (tries > 0 && length >= shortest)
                {
                    lanes.Clear();
                    lanes.AddRange(nearerLanes);
                    break;
                }
                shortest = length;
                nearerLeg.Clear();
                nearerLeg.AddRange(driving.Points);
                nearerLanes.Clear();
                nearerLanes.AddRange(lanes);
                bool loops = driving.Length > LoopingShare * Flat(lanes[0] - from.Position).Length() + JoiningMetres;
                float further = JoiningMetres * Unwieldiness;
                // Only while that leaves some road to drive.
                if (!loops || tries == MostRejoins || new Polyline(lanes).Length < further + JoiningMetres)
                    break;
                DropFirst(further);
            }
            AddLeg(nearerLeg, lanes[0], from.Position);
            points.Reverse();
            points.RemoveAt(points.Count - 1);
        }
        points.AddRange(lanes);
        points.RemoveAt(points.Count - 1);
        yield return BeginLeg(
            new Pose(lanes[^1], Heading(lanes[^1] - lanes[^2])),
            goal,
            arrivalYaw,
            StraightRun,
            inward
        );
        AddLeg(driving, lanes[^1], goal);
    }

    /// <summary>The stretch of road to be driven, less its ends; false if that leaves nothing.</summary>
    private bool FindLanes(RoadNetwork roads, Pose from, Vector3? exit, Vector3 entry, float inward)
    {
        // A bay at the roadside is come at on the side that runs its way.
        var side = roads.Nearest(entry).Pose.Forward;
        var facing = arrivalYaw is { } yaw ? new Pose(default, yaw).Forward : default;
        var arriving = inward < JoiningMetres && Math.Abs(Vector3.Dot(side, facing)) > 0.7f ? facing : default;
        roads.FindRoute(
            exit is { } place ? new Pose(place) : from,
            entry,
            lanes,
            eitherWay: exit != null,
            arriving,
            TurningRoundMetres * Unwieldiness
        );

        DropLast(Math.Max(JoiningMetres, StraightRun + JoiningMetres - inward));
        DropFirst(exit == null ? 0 : JoiningMetres);
        return lanes.Count >= 2;
    }

    private void DropFirst(float metres)
    {
        lanes.Reverse();
        DropLast(metres);
        lanes.Reverse();
    }

    private void DropLast(float metres)
    {
        for (; metres > 0 && lanes.Count > 1; lanes.RemoveAt(lanes.Count - 1))
            metres -= Vector3.Distance(lanes[^1], lanes[^2]);
    }

    private WaySearch BeginLeg(Pose from, Vector3 to, float? yaw, float straightRun, float roughLength)
    {
        driving.BeginDriving(
            from,
            to,
            yaw,
            straightRun,
            Unwieldiness,
            1.5f * roughLength + straightRun + RoomToTurnRound
        );
        return driving;
    }

    private Vector3 EndOfRoaming(Vector3 otherwise) => driving.Points.Count > 0 ? driving.Points[^1] : otherwise;

    private void AddLeg(WaySearch search, Vector3 from, Vector3 to) => AddLeg(search.Points, from, to);

    private void AddLeg(IReadOnlyList<Vector3> leg, Vector3 from, Vector3 to)
    {
        points.Add(from);
        for (int i = 1; i < leg.Count - 1; i++)
            points.Add(leg[i]);
        points.Add(to);
    }
}
