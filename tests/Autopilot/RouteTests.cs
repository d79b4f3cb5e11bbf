using static Girder.Content.Junctions;
using static Girder.Game.VehicleType;

namespace Girder.Autopilot.Tests;

/// <summary>The one way that the minimap and the arrows show, from the depot and from where a new driver goes wrong.</summary>
public sealed class RouteTests
{
    /// <summary>A stretch this long may wind in a yard or a junction without counting as coming back.</summary>
    private const float Winding = 30;

    public static TheoryData<VehicleType, string, string> Trips =>
        new()
        {
            { VigoDala, "the depot", "the site office" },
            { OilTanker, "the depot", "the bridge site" },
            { TruckDumper, "the depot", "the quarry" },
            { OilTanker, "the depot", "the harbour" },
            { TruckDumper, "the depot", "the sawmill" },
            { VigoDala, "the depot", "the town square" },
            { VigoDala, "a wrong turn out of the depot", "the site office" },
            { OilTanker, "a wrong turn out of the depot", "the bridge site" },
            { TruckDumper, "past the turn for the bridge", "the site office" },
            { TruckDumper, "past the crossroads", "the quarry" },
            { VigoDala, "over the crossroads", "the site office" },
            { TruckDumper, "the depot, facing in", "the site office" },
            { OilTanker, "the depot, facing in", "the quarry" },
            { TruckTrailer, "over the corner at Harbour Cross", "the building plot" },
            { TruckTrailer, "wide of the corner at Harbour Cross", "the building plot" },
        };

    private static Pose Place(string name) =>
        name switch
        {
            "the depot" => Depot.Start,
            "the depot, facing in" => Depot.Start.Offset(default, 180),
            "a wrong turn out of the depot" => RoadPlan.Between(DepotTurn, HarbourCross).Leaving(DepotTurn, 25),
            "past the turn for the bridge" => RoadPlan.Between(ValleyCross, EastGate).Leaving(ValleyCross, 30),
            "past the crossroads" => RoadPlan.Between(ValleyCross, EastBankGate).Leaving(ValleyCross, 30),
            "over the crossroads" => new Pose(ValleyCross.Position + V(0, 0, -2), 90),
            // A rig that turned right at the crossroads early, over the grass on the inside of the corner.
            "over the corner at Harbour Cross" => new Pose(HarbourCross.Position + V(-22, 0, 9), 300),
            // And one that turned late and ran wide onto the far verge.
            "wide of the corner at Harbour Cross" => new Pose(HarbourCross.Position + V(-30, 0, -9), 250),
            "the site office" => BridgeSite.OfficeParking,
            "the bridge site" => BridgeSite.Approach,
            "the quarry" => Quarry.Middle,
            "the harbour" => Harbour.OilBay,
            "the sawmill" => Sawmill.LogBay,
            "the town square" => Town.SquareParking,
            "the building plot" => Pads.BuildingPlot.At(-4, -2, Yard.East),
            _ => throw new ArgumentException(name),
        };

    [Theory]
    [MemberData(nameof(Trips))]
    public void The_route_is_one_way_that_never_comes_back_and_is_about_the_shortest(
        VehicleType vehicle,
        string start,
        string goal
    )
    {
        var (from, to) = (Place(start), Place(goal));
        using var rig = new Errand(vehicle, from, to).Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate, timeLimit: 30);
        var way = route.Points.ToArray();

        float[] travelled = [0, .. way.Zip(way.Skip(1), Vector3.Distance)];
        for (int i = 1; i < travelled.Length; i++)
            travelled[i] += travelled[i - 1];
        for (int i = 0; i < way.Length; i++)
        for (int j = i + 1; j < way.Length; j++)
            Assert.True(
                Flat(way[j] - way[i]).Length() >= (travelled[j] - travelled[i] - Winding) / 3,
                $"{travelled[j] - travelled[i]:0} m after {way[i]:0} the way comes back to {way[j]:0}"
            );
        List<Vector3> road = [];
        RoadNetwork.Current!.FindRoute(from, to.Position, road, eitherWay: true);
        float shortest =
            new Polyline(road).Length + Flat(road[0] - from.Position).Length() + Flat(to.Position - road[^1]).Length();
        Assert.InRange(travelled[^1], Flat(to.Position - from.Position).Length(), 1.25f * shortest);
    }
}
