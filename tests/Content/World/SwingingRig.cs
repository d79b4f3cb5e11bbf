namespace Girder.Content.Tests;

/// <summary>
/// A tractor and a long trailer on a line through a junction, steered as a driver would: the trailer's wheels follow
/// the kingpin and cut the corner. It moves only while no car is within a cautious margin of where it is going.
/// </summary>
internal sealed class SwingingRig
{
    private const float KingpinBehind = 1.5f;
    private const float Wheelbase = 11;
    private const float Margin = 0.6f;
    private const float Step = 0.5f;

    private static readonly Vector3 TractorSize = V(2.5f, 3.4f, 6.5f);
    private static readonly Vector3 TrailerSize = V(2.9f, 3.4f, 15);
    private static readonly Layers Cars = Layers.Of(ObjectLayer.Traffic);

    private readonly Polyline line;
    private readonly SceneObject tractor;
    private readonly SceneObject trailer;
    private Vector3 wheels;

    /// <summary>From the yard, along the lane to the junction, round a corner of the given radius and out along the other lane.</summary>
    public SwingingRig(Rig rig, Pose entry, Pose exit, float radius)
    {
        var network = RoadNetwork.Current!;
        // Where the two lanes would cross.
        var corner =
            entry.Position
            + entry.Forward
                * Vector3.Dot(exit.Position - entry.Position, exit.Right)
                / Vector3.Dot(entry.Forward, exit.Right);
        var swing = Polyline.Bend(
            corner - entry.Forward * radius,
            entry.Forward,
            corner + exit.Forward * radius,
            exit.Forward,
            1
        );
        Vector3[] points = [entry.PointToWorld(V(0, 0, -30)), .. swing.Points, exit.PointToWorld(V(0, 0, 60))];
        line = new(points.Select(point => point with { Y = network.Nearest(point).Position.Y }));
        SwingStart = line.NearestTo(swing.Points[0]);
        (tractor, trailer) = rig.Open(scene =>
            (Box(scene, "Tractor", TractorSize), Box(scene, "Trailer", TrailerSize))
        );
        tractor.Pose = TractorAt(0);
        wheels = tractor.Pose.PointToWorld(V(0, 0, -KingpinBehind - Wheelbase));
        trailer.Pose = TrailerAt(tractor.Pose, wheels);
    }

    public SceneObject Tractor => tractor;
    public float Along { get; private set; }
    public float SwingStart { get; }
    public bool IsOut => Along >= line.Length;

    /// <summary>Drives on for a frame towards a place, unless a car is in the way. False while it is held up.</summary>
    public bool DriveTowards(float to, float speed)
    {
        float step = Math.Min(speed * Clock.Delta, to - Along);
        if (step <= 0)
            return true;
        var next = TractorAt(Along + step);
        var nextWheels = Trail(next, wheels);
        if (CarsMet(next, nextWheels, lookAhead: 3).Any())
            return false;
        (Along, wheels, tractor.Pose, trailer.Pose) = (Along + step, nextWheels, next, TrailerAt(next, nextWheels));
        return true;
    }

    /// <summary>The first waiting car that stands where the rig would sweep on its way out, if any.</summary>
    public TrafficCar? FirstWaitingInTheWay()
    {
        var trailed = wheels;
        for (float along = Along; along < line.Length; along += Step)
        {
            var pose = TractorAt(along);
            trailed = Trail(pose, trailed);
            if (CarsMet(pose, trailed, lookAhead: 0).FirstOrDefault(car => car.StoodFor > 1) is { } car)
                return car;
        }
        return null;
    }

    private static IEnumerable<TrafficCar> CarsMet(Pose tractor, Vector3 wheels, float lookAhead)
    {
        var trailer = TrailerAt(tractor, wheels);
        var ahead = V(0, 1.9f, lookAhead / 2);
        var hits = Physics
            .OverlapBox(tractor.Offset(ahead), TractorSize + V(2 * Margin, 0, lookAhead), Cars)
            .ToArray()
            .Concat(
                Physics
                    .OverlapBox(trailer.Offset(V(0, 1.9f, 0)), TrailerSize + V(2 * Margin, 0, 2 * Margin), Cars)
                    .ToArray()
            );
        return hits.Select(hit => hit.Owner.Get<TrafficCar>());
    }

    private Pose TractorAt(float along) =>
        Pose.Looking(line.PointAt(along - 2), line.PointAt(along + 2)) with
        {
            Position = line.PointAt(along),
        };

    private static Vector3 Trail(Pose tractor, Vector3 wheels)
    {
        var kingpin = tractor.PointToWorld(V(0, 0, -KingpinBehind));
        return kingpin - Unit(kingpin - wheels) * Wheelbase;
    }

    private static Pose TrailerAt(Pose tractor, Vector3 wheels) =>
        Pose.Looking(wheels, tractor.PointToWorld(V(0, 0, -KingpinBehind)))
            .Offset(V(0, 0, Wheelbase + 1 - TrailerSize.Z / 2));

    private static SceneObject Box(Scene scene, string name, Vector3 size)
    {
        var box = scene.Add(name);
        box.Layer = ObjectLayer.Vehicle;
        box.Add(new BoxCollider { Centre = V(0, 1.9f, 0), Size = size });
        box.Add(new Body { IsKinematic = true });
        return box;
    }
}
