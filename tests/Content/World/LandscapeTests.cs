/*
 * Samples the loaded world in small steps and asks physics and the road lines whether vehicles
 * could use it. xUnit makes a new instance for each test, so the constructor loads a fresh world
 * every time and Dispose releases it. Two tests share EveryMetre; the others step along lanes,
 * pads or compass headings.
 */
namespace Girder.Content.Tests;

/// <summary>The ground and the roads that lie on it.</summary>
public sealed class LandscapeTests : IDisposable
{
    private const float Headroom = 4.8f;

    private readonly Rig rig = new(SceneList.All);

    public LandscapeTests() => rig.Load(Game.SceneNames.World);

    /// <summary>
    /// The length is cut to whole metres, so a road of 12.7 m gives 0 to 11.
    /// </summary>
    private static IEnumerable<(Road Road, float Along)> EveryMetre =>
        RoadPlan.Roads.SelectMany(road =>
            Enumerable.Range(0, (int)road.Line.Length).Select(along => (road, (float)along))
        );

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Nothing_stands_on_a_road_or_in_a_turn()
    {
        var lanes = RoadNetwork.Current!.Lanes.SelectMany(lane =>
            Enumerable.Range(0, (int)lane.Line.Length).Select(along => lane.Line.PoseAt(along))
        );

        // Raising the centre by half the height plus 0.1 m makes the box span 0.1 to 4.9 m above
        // the lane, which keeps the road surface out of it.
        var obstructed = lanes.Where(pose =>
            Physics.OverlapBox(pose.Offset(V(0, Headroom / 2 + 0.1f, 0)), V(Road.LaneWidth, Headroom, 1)).Length > 0
        );

        Assert.Empty(obstructed.Select(pose => pose.Position));
    }

    [Fact]
    public void Wheels_meet_the_road_where_it_is_drawn()
    {
        foreach (var (road, along) in EveryMetre)
        foreach (float right in new[] { -3.2f, -0.8f, 0.8f, 3.2f })
        {
            var drawn = road.Line.At(along, right);
            Assert.True(Physics.CastRay(drawn + Vector3.UnitY, -Vector3.UnitY, 2, out var hit), $"A hole at {drawn}");
            Assert.True(Vector3.Distance(drawn, hit.Point) < 0.02f, $"{road.Name}: {hit.Point} instead of {drawn}");
        }
    }

    [Fact]
    public void A_semi_trailer_can_take_every_grade_crest_and_bend()
    {
        foreach (var (road, along) in EveryMetre)
        {
            string where = $"{road.Name} at {along} m";
            Assert.True(Math.Abs(Grade(along)) <= 0.09f, $"Too steep: {where}");
            Assert.True(Math.Abs(Grade(along + 4) - Grade(along)) < 0.03f, $"A bump: {where}");
            // The turn is in degrees per metre; in radians it is one over the radius, so the bend
            // must be wider than 23 m.
            Assert.True(Math.Abs(road.Line.TurnAt(along)) * Degree < 1 / 23f, $"Too tight: {where}");

            float Grade(float at) => road.Line.At(at + 1).Y - road.Line.At(at).Y;
        }
    }

    [Fact]
    public void Pads_are_level()
    {
        // A pad 20 m wide is sampled at -8, -6 and so on up to 8, inside its rim.
        foreach (var pad in Pads.All)
            for (float x = 2 - pad.Size.X / 2; x < pad.Size.X / 2 - 1; x += 2)
            for (float z = 2 - pad.Size.Y / 2; z < pad.Size.Y / 2 - 1; z += 2)
                Assert.Equal(pad.Centre.Y, Ground.Under(pad.At(x, z).Position).Y, 0.005f);
    }

    [Fact]
    public void Every_way_out_is_closed_before_the_ground_ends()
    {
        for (int heading = 0; heading < 360; heading += 3)
        {
            var outwards = new Pose(default, heading).Forward;
            // Dividing by the larger component puts the point on the rim of a square: heading 45
            // gives a corner, Extent out on both axes.
            var edge = Ground.Under(outwards * Ground.Extent / Math.Max(Math.Abs(outwards.X), Math.Abs(outwards.Z)));
            // Above every tree and ridge, where only the boundary can be in the way.
            var from = V(0, 250, 0);
            Assert.True(Physics.CastLine(from, edge with { Y = from.Y }, out var hit), $"Open towards {heading}");
            Assert.True(hit.Collider.Bounds.Min.Y < Ground.Under(hit.Point).Y, $"A gap underneath towards {heading}");
        }
    }
}
