/*
 * Compares the loaded world's road network with the road plan by asking it for routes and nearest
 * lanes. The constructor loads the world first, because RoadNetwork.Current is read on the
 * assumption that it is set. FindRoute fills one shared list, so a route must be checked before
 * the next call.
 */
namespace Girder.Content.Tests;

/// <summary>The world's roads as traffic and routes know them.</summary>
public sealed class RoadNetworkTests : IDisposable
{
    private readonly Rig rig = new(SceneList.All);
    private readonly List<Vector3> route = [];

    public RoadNetworkTests() => rig.Load(SceneNames.World);

    private static RoadNetwork Network => RoadNetwork.Current!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_place_can_be_reached_from_every_other_by_road()
    {
        Pad[] pads = [.. Place.All.Select(place => place.Pad), Pads.WestBank];
        foreach (var from in pads)
        foreach (var to in pads)
        {
            Assert.True(Network.FindRoute(from.Pose, to.Centre, route));
            // The lower bound is open: only a route that begins more than 5 m from the pad fails.
            Assert.InRange(from.DistanceTo(route[0]), float.MinValue, 5);
            Assert.InRange(to.DistanceTo(route[^1]), float.MinValue, 5);
            Assert.All(route.Zip(route.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0, 4));
        }
    }

    [Fact]
    public void Lanes_lie_on_the_right_hand_half_of_their_roads()
    {
        foreach (var road in RoadPlan.Roads)
            for (float metres = Junction.Reach + 1; metres < road.Line.Length - Junction.Reach; metres += 7)
                foreach (var planned in new[] { road.Leaving(road.From, metres), road.Leaving(road.To, metres) })
                {
                    // Asking from 3 m to the left of the planned spot makes the heading, and not
                    // distance alone, settle which lane is found.
                    var lane = Network.Nearest(planned.Position - planned.Right * 3, planned.Forward).Pose;
                    Assert.InRange(Vector3.Distance(lane.Position, planned.Position), 0, 0.4f);
                    Assert.InRange(TurnBetween(lane.Yaw, planned.Yaw), -6, 6);
                }
    }

    [Theory]
    [InlineData(60, 19, 21)]
    [InlineData(25, 300, 420)]
    public void A_route_sets_off_the_way_the_vehicle_faces(float goalAt, float shortest, float longest)
    {
        // From 40 m along, a goal at 60 lies 20 m ahead, but one at 25 lies 15 m behind and takes
        // a way round of at least 300 m.
        var street = RoadPlan.Between(Junctions.TownWest, Junctions.TownCentre);
        var start = street.Leaving(Junctions.TownWest, 40);
        Network.FindRoute(start, street.Leaving(Junctions.TownWest, goalAt).Position, route);

        var line = new Polyline(route);
        Assert.InRange(line.Length, shortest, longest);
        Assert.InRange(Vector3.Dot(line.DirectionAt(0), start.Forward), 0.99f, 1.01f);
    }
}
