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
    private const float Beyond = 40;
    private const float Speed = 28;

    /// <summary>As near as a camera's near plane comes to what it looks out from.</summary>
    private const float NearPlane = 0.25f;

    /// <summary>A roof closer than this over the camera fills the top of the picture.</summary>
    private const float Headroom = 1;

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

        var size = V(width, height, length);
        var driven = Scenes.Active.Add(vehicle);
        driven.Layer = ObjectLayer.Vehicle;
        var body = driven.Add(new Body { IsKinematic = true });
        driven.Add(new BoxCollider { Centre = V(0, height / 2, 2 - length / 2), Size = size });
        var chase = Scenes
            .Active.Add("Camera")
            .Add(
                new ChaseCamera
                {
                    Target = driven,
                    Distance = 14,
                    Height = 6,
                }
            );
        List<string> faults = [];
        foreach (var (name, place) in spans)
        {
            var path = Path(network, place);
            for (float along = 0; along < path.Length; along += Speed / rig.FramesPerSecond)
            {
                driven.Pose = path.PoseAt(along);
                rig.Frame();
                if (along < Approach / 3)
                    continue;
                var eye = chase.Owner.Position;
                string? fault =
                    Physics.OverlapSphere(eye, NearPlane, Solid, body) is [var inside, ..]
                        ? $"inside {inside.Owner.Name}"
                    : Physics.CastRay(eye, Vector3.UnitY, Headroom, out var roof, Solid, body)
                        ? $"{roof.Distance:F2} m under {roof.Collider?.Owner.Name}"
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

    /// <summary>Where a lane passes under a solid, one place for each thing that spans a road.</summary>
    private static List<(string Name, LanePlace Place)> Spans(RoadNetwork network)
    {
        List<(string, LanePlace)> found = [];
        foreach (var solid in WorldScene.Parts.Solids)
        {
            if (!Solid.Contains(solid.Layer))
                continue;
            var box = Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix);
            var place = network.Nearest(box.Centre);
            var road = place.Position;
            bool isOver = Bounds.Around(box.Centre, V(box.Size.X, 1000, box.Size.Z)).Contains(road);
            float above = box.Min.Y - road.Y;
            if (!isOver || above < LowestSpan || above > HighestSpan)
                continue;
            if (found.Exists(span => Vector3.Distance(span.Item2.Position, road) < 30))
                continue;
            found.Add(($"the {box.Size.X:F0} by {box.Size.Z:F0} m solid {above:F1} m over {road}", place));
        }
        return found;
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
