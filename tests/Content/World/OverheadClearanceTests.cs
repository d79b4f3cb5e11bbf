namespace Girder.Content.Tests;

/// <summary>
/// A vehicle driven along the roads under everything of the world that spans one, with the chase camera behind it.
/// What spans a road is found among the world's solids, so a new canopy or bridge is driven under too.
/// </summary>
public sealed class OverheadClearanceTests
{
    /// <summary>A solid whose underside is between these heights above a lane spans it.</summary>
    private const float LowestSpan = 2.5f;

    private const float HighestSpan = 25;

    private const float Approach = 90;
    private const float YardApproach = 35;
    private const float YardBeyond = 20;
    private const float Beyond = 40;
    private const float Speed = 28;

    /// <summary>As near as a camera's near plane comes to what it looks out from.</summary>
    private const float NearPlane = 0.25f;

    /// <summary>A roof closer than this over the camera fills the top of the picture.</summary>
    private const float Headroom = 1;

    /// <summary>At most this share of the picture, from its top down, shows the underside of what the camera is under.</summary>
    private const float CeilingShare = 0.12f;

    private const float CeilingSight = 40;

    /// <summary>A beam across the way shows as a line, whose underside is no ceiling.</summary>
    private const float ThickestBeam = 2;

    private static readonly Layers Solid = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground);

    [Theory]
    [InlineData("pickup", 2, 1.9f, 5.2f)]
    [InlineData("rig", 2.6f, 4.2f, 18)]
    public void The_chase_camera_keeps_clear_of_everything_that_spans_a_road(
        string vehicle,
        float width,
        float height,
        float length
    )
    {
        using var rig = new Rig(SceneList.All);
        rig.Load(Game.SceneNames.World);
        var network = RoadNetwork.Current!;
        var spans = Spans(network);
        Assert.True(spans.Count > 3, $"Only {spans.Count} spans were found.");

        var (driven, body, chase) = FollowedBox.Add(vehicle, V(width, height, length), 14, 6);
        List<string> faults = [];
        foreach (var (name, path) in spans)
        {
            for (float along = 0; along < path.Length; along += Speed / rig.FramesPerSecond)
            {
                driven.Pose = path.PoseAt(along);
                rig.Frame();
                if (along < YardApproach / 2)
                    continue;
                var eye = chase.Owner.Position;
                string? fault =
                    Physics.OverlapSphere(eye, NearPlane, Solid, body) is [var inside, ..]
                        ? $"inside {inside.Owner.Name}"
                    : Physics.CastRay(eye, Vector3.UnitY, Headroom, out var roof, Solid, body)
                        ? $"{roof.Distance:F2} m under {roof.Collider?.Owner.Name}"
                    : Ceiling(chase.Camera, body) is { } ceiling ? $"looking at the underside of {ceiling} overhead"
                    : null;
                if (fault != null)
                {
                    faults.Add($"Under {name}, {along - Approach:F0} m on, the camera at {eye} is {fault}.");
                    break;
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Under a roof, what a line of sight through the picture a little below its top meets from underneath, if
    /// anything. Seen from outside, before the camera comes under it, a roof may fill the top of the picture.
    /// </summary>
    private static string? Ceiling(Camera camera, Body body)
    {
        var eye = camera.Owner.Position;
        if (!Physics.CastRay(eye, Vector3.UnitY, HighestSpan, out _, Solid, body))
            return null;
        float up = MathF.Tan(camera.FieldOfView * Degree / 2) * (1 - 2 * CeilingShare);
        var sight = Vector3.Transform(Unit(V(0, up, 1)), camera.Owner.Rotation);
        if (!Physics.CastRay(eye, sight, CeilingSight, out var hit, Solid, body) || hit.Normal.Y > -0.5f)
            return null;
        var (size, along) = (hit.Collider.Bounds.Size, Unit(Flat(sight)));
        return MathF.Abs(size.X * along.X) + MathF.Abs(size.Z * along.Z) > ThickestBeam
            ? hit.Collider.Owner.Name
            : null;
    }

    /// <summary>What spans a road, or the paved ground of a yard, and the way that a vehicle drives under it.</summary>
    private static List<(string Name, Polyline Path)> Spans(RoadNetwork network)
    {
        List<(string Name, Vector3 Over, Polyline Path)> found = [];
        foreach (var solid in WorldScene.Parts.Solids)
        {
            if (!Solid.Contains(solid.Layer))
                continue;
            var box = Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix);
            var place = network.Nearest(box.Centre);
            bool isOverLane = Bounds.Around(box.Centre, V(box.Size.X, 1000, box.Size.Z)).Contains(place.Position);
            var under = isOverLane ? place.Position : Ground.Under(box.Centre);
            float above = box.Min.Y - under.Y;
            if (above < LowestSpan || above > HighestSpan || !isOverLane && !Ground.IsPaved(box.Centre))
                continue;
            if (found.Exists(span => Vector3.Distance(span.Over, under) < 30))
                continue;
            var path = isOverLane ? Path(network, place) : DriveThrough(under, solid);
            if (path == null)
                continue;
            found.Add(($"the {box.Size.X:F0} by {box.Size.Z:F0} m solid {above:F1} m over {under}", under, path));
        }
        return [.. found.Select(span => (span.Name, span.Path))];
    }

    /// <summary>Straight across a yard along the solid, in the first lane beside or under it that is clear and paved.</summary>
    private static Polyline? DriveThrough(Vector3 under, SolidBox solid)
    {
        var (along, across) = (Flat(solid.Pose.Forward), Flat(solid.Pose.Right));
        foreach (float aside in new[] { 0, -0.25f, 0.25f, -0.4f, 0.4f })
        {
            var middle = under + across * aside * solid.Size.X;
            var (from, to) = (middle - along * YardApproach, middle + along * YardBeyond);
            bool isPaved = Enumerable.Range(0, 21).All(i => Ground.IsPaved(Vector3.Lerp(from, to, i / 20f)));
            var (low, high) = (V(0, 1.5f, 0) + Ground.Under(from), V(0, 1.5f, 0) + Ground.Under(to));
            if (isPaved && !Physics.CastSphere(low, high, 1.2f, out _, Solid))
                return new(Enumerable.Range(0, 41).Select(i => Ground.Under(Vector3.Lerp(from, to, i / 40f))));
        }
        return null;
    }

    /// <summary>From well before the place to beyond it, going straight on at each junction.</summary>
    private static Polyline Path(RoadNetwork network, LanePlace place)
    {
        var (lane, along) = (place.Lane, place.Along - Approach);
        while (along < 0 && network.Lanes.FirstOrDefault(before => before.Next.Contains(lane)) is { } before)
            (lane, along) = (before, along + before.Length);
        along = Math.Max(0, along);
        List<Vector3> points = [];
        for (float gone = 0; gone < Approach + Beyond; gone += 1, along += 1)
        {
            if (along > lane.Length)
            {
                var heading = lane.Line.DirectionAt(lane.Length);
                if (lane.Next.Length == 0)
                    break;
                along -= lane.Length;
                lane = lane.Next.MaxBy(next => Vector3.Dot(next.Line.DirectionAt(0), heading))!;
            }
            points.Add(lane.Line.PointAt(along));
        }
        return new Polyline(points);
    }
}
