namespace Girder.Content;

/// <summary>The ring road as a race track, clockwise from a line east of the toll bridge.</summary>
internal static class RaceCourse
{
    private const float PointSpacing = 6;
    private const float LineAfterJunction = 90;

    /// <summary>The middle of the road, from the start line round to it again.</summary>
    public static Polyline Line => field ??= Measure();

    /// <summary>So many metres after the start line, or before it.</summary>
    public static Pose At(float metres, float right = 0)
    {
        var pose = Line.PoseAt(Wrap(metres, Line.Length));
        return new Pose(pose.Position, pose.Yaw).Offset(V(right, 0, 0));
    }

    /// <summary>The arch over the line, and the crowd and flags beside the grid.</summary>
    public static void Dress(SceneObject parent)
    {
        Put(RoadArches.Finish, At(0));
        foreach (int side in Sides.Both)
        foreach (var (number, along) in new[] { -34, -24, -14, -5, 8 }.Index())
        {
            Put(Barriers.Trestle, At(along, side * 5.8f).Offset(default, -side * 90));
            Put(Onlookers.Neighbours(number + side + 1), At(along, side * 7.4f).Offset(default, -side * 90));
            Put(Signs.Flag(Finishes.Freight[number]), At(number * 5 - 10.5f, side * 8.4f));
        }

        void Put(Prop prop, Pose at) => parent.Stand(prop, at with { Position = Ground.Under(at.Position) });
    }

    private static Polyline Measure()
    {
        var first = RoadPlan.Ring.Index().First(each => each.Item.From == Junctions.HarbourCross).Index;
        var ring = new Polyline(
            RoadPlan
                .Ring.Skip(first)
                .Concat(RoadPlan.Ring.Take(first))
                .SelectMany(road => road.Line.Points.SkipLast(1))
                .Append(Junctions.HarbourCross.Position)
        );
        int steps = (int)(ring.Length / PointSpacing);
        return new(
            Enumerable
                .Range(0, steps + 1)
                .Select(step => ring.PointAt(Wrap(LineAfterJunction + ring.Length * step / steps, ring.Length)))
        );
    }
}
