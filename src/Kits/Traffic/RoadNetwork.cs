namespace Girder.Kits;

/// <summary>The roads of a world as lanes for right-hand traffic. It never changes, so scenes can share one.</summary>
public sealed class RoadNetwork
{
    private const float TurnSpacing = 1.5f;

    /// <summary>Further than this from a lane a vehicle is in a yard or a field, and may join the road either way.</summary>
    private const float OffRoadDistance = 9;

    private readonly List<Lane> lanes = [];

    public RoadNetwork(IEnumerable<Carriageway> roads)
    {
        Roads = [.. roads];
        List<(Lane Lane, Intersection From, Intersection To)> sides = [];
        foreach (var road in Roads)
        {
            var (forth, back) = (AddSide(road, road.CentreLine), AddSide(road, road.CentreLine.Reversed()));
            (forth.Oncoming, back.Oncoming) = (back, forth);
            sides.AddRange((forth, road.From, road.To), (back, road.To, road.From));
        }
        foreach (var (lane, _, junction) in sides)
        {
            var exits = sides.Where(side => side.From == junction).Select(side => side.Lane).ToList();
            if (exits.Count > 1)
                exits.Remove(lane.Oncoming!);
            lane.Next = [.. exits.Select(exit => AddTurn(lane, junction, exit))];
        }
    }

    /// <summary>The roads of the loaded world, or null while there is none.</summary>
    public static RoadNetwork? Current => Installed.World.Exists() ? Installed.Network : null;

    public IReadOnlyList<Carriageway> Roads { get; }
    public IReadOnlyList<Lane> Lanes => lanes;

    private static Installation Installed => Runtime.Current.Shared<Installation>();

    /// <summary>Makes this the <see cref="Current"/> network for as long as <paramref name="world"/> exists.</summary>
    public void InstallIn(SceneObject world) => (Installed.Network, Installed.World) = (this, world);

    /// <summary>The closest place on a road, outside junctions; with a heading, on the side that runs that way.</summary>
    public LanePlace Nearest(Vector3 position, Vector3 heading = default)
    {
        var (best, least) = (default(LanePlace), float.MaxValue);
        foreach (var lane in lanes)
        {
            if (lane.Road == null || lane.Line.Bounds.DistanceTo(position) >= least)
                continue;
            var place = new LanePlace(lane, lane.Line.NearestTo(position));
            float distance = Vector3.Distance(place.Position, position);
            if (distance < least)
                (best, least) = (place, distance);
        }
        return Vector3.Dot(best.Lane.Line.DirectionAt(best.Along), heading) < 0 ? best.Opposite : best;
    }

    /// <summary>How far a position is from the nearest lane, in or out of a junction.</summary>
    public float DistanceTo(Vector3 position)
    {
        float least = float.MaxValue;
        foreach (var lane in lanes)
            if (!lane.TurnsBack && lane.Line.Bounds.DistanceTo(position) < least)
                least = Math.Min(least, Vector3.Distance(lane.Line.PointAt(lane.Line.NearestTo(position)), position));
        return least;
    }

    /// <summary>
    /// Fills <paramref name="points"/> with the shortest drive along lanes from a vehicle to the roadside nearest a
    /// goal. A vehicle on a road sets off the way it faces. False, with no points, if no roads join the two.
    /// </summary>
    /// <param name="eitherWay">Lets it set off against the way it faces as well.</param>
    /// <param name="arriving">If given, the drive ends on the side of the road that runs this way.</param>
    /// <param name="turningRound">
    /// If given, a vehicle on a road may also turn round where it stands, as if that were so many metres further.
    /// </param>
    public bool FindRoute(
        Pose from,
        Vector3 to,
        List<Vector3> points,
        bool eitherWay = false,
        Vector3 arriving = default,
        float? turningRound = null
    )
    {
        var start = Nearest(from.Position, from.Forward);
        var goal = Nearest(to, arriving);
        var search = Runtime.Current.Shared<LaneSearch>();
        search.Begin(lanes.Count);
        if (eitherWay || !StartInsideJunction(from, search))
        {
            search.StartAt(start);
            if (eitherWay || Vector3.Distance(start.Position, from.Position) > OffRoadDistance)
                search.StartAt(start.Opposite);
            else if (turningRound is { } cost)
                search.StartAt(start.Opposite, cost);
        }
        else if (turningRound is { } cost)
            search.StartAt(Nearest(from.Position, -from.Forward), cost);
        return search.Reach([goal, arriving == default ? goal.Opposite : goal], points);
    }

    /// <summary>A vehicle in the middle of a junction can go on along any turn that it is roughly following.</summary>
    private bool StartInsideJunction(Pose from, LaneSearch search)
    {
        const float NearEnough = 3.5f;
        const float AlignedEnough = 0.7f;
        bool found = false;
        foreach (var lane in lanes)
        {
            if (
                lane.Junction is not { } junction
                || Vector3.Distance(junction.Position, from.Position) > junction.Radius
            )
                continue;
            var place = new LanePlace(lane, lane.Line.NearestTo(from.Position));
            if (
                Flat(place.Position - from.Position).Length() > NearEnough
                || Vector3.Dot(lane.Line.DirectionAt(place.Along), from.Forward) < AlignedEnough
            )
                continue;
            search.StartAt(place);
            found = true;
        }
        return found;
    }

    private Lane AddSide(Carriageway road, Polyline centreLine)
    {
        lanes.Add(new Lane(lanes.Count, centreLine.Shifted(road.LaneWidth / 2)) { Road = road });
        return lanes[^1];
    }

    private Lane AddTurn(Lane entry, Intersection junction, Lane exit)
    {
        var (from, to) = (entry.Line.PoseAt(entry.Length), exit.Line.PoseAt(0));
        var curve = Polyline.Bend(from.Position, from.Forward, to.Position, to.Forward, TurnSpacing);
        lanes.Add(
            new Lane(lanes.Count, curve)
            {
                Junction = junction,
                TurnsBack = exit == entry.Oncoming,
                Next = [exit],
            }
        );
        return lanes[^1];
    }

    private sealed class Installation
    {
        public RoadNetwork? Network;
        public SceneObject? World;
    }
}
