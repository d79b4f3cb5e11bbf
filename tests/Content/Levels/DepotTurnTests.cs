using static Girder.Content.Junctions;

namespace Girder.Content.Tests;

/// <summary>The first turn out of the depot, right and up the valley road, taken as a new driver takes it.</summary>
public sealed class DepotTurnTests
{
    private static readonly Vector3 Middle = DepotTurn.Position;

    /// <param name="steersAt">Metres short of the junction's middle where the driver steers hard right.</param>
    [Theory]
    [InlineData(false, 20, 20)] // Far too early, across the inside of the corner.
    [InlineData(false, 35, 10)] // Too fast and too late, wide over the far side.
    [InlineData(true, 30, 10)] // The same with eight tonnes of bricks behind.
    public void A_truck_that_takes_the_turn_badly_drives_on_up_the_road(bool hauling, float kmh, float steersAt)
    {
        using var rig = hauling ? LevelRig.StartCareer(level: 0, truck: 0) : LevelRig.StartQuick(0);
        rig.Run(3);
        var truck = Driving.ActiveVehicle!;
        var cab = truck.Owner;
        truck.TakesInput = false;
        var start = new Pose(Middle + V(72, 0.3f, 2), -90);
        truck.Body.Teleport(start);
        truck.Trailer?.Body.Teleport(start.Offset(V(0, 0, -9)));

        var (steering, facesUp) = (false, false);
        rig.RunUntil(
            () =>
            {
                var (at, heading) = (cab.Position - Middle, cab.Pose.Yaw);
                steering |= at.X < steersAt;
                facesUp |= steering && heading is > -8 and < 90;
                (truck.Throttle, truck.Brake) = truck.Speed < kmh ? (1, 0) : (0, truck.Speed > kmh + 3 ? 1 : 0);
                // Hard over until it faces up the road, and then back into the lane.
                truck.Steer =
                    !steering ? 0
                    : !facesUp ? 1
                    : Math.Clamp((Road.LaneWidth / 2 - at.X) * 0.15f - heading / 30, -1, 1);
                return at.Z > 60;
            },
            timeLimit: 25
        );

        Assert.InRange(cab.Position.X - Middle.X, -Road.HalfWidth, Road.HalfWidth);
    }

    /// <param name="side">1 off to the right, -1 to the left, into what stands beside the road.</param>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void A_truck_that_runs_off_the_road_with_the_accelerator_down_is_never_pinned(bool hauling, int side)
    {
        using var rig = hauling ? LevelRig.StartCareer(level: 0, truck: 0) : LevelRig.StartQuick(0);
        rig.Run(3);
        var (truck, controls) = (Driving.ActiveVehicle!, Driving.Controls);
        var start = RoadPlan.Between(DepotTurn, ValleyCross).Leaving(DepotTurn, 60);
        truck.Body.Teleport(start with { Position = start.Position + V(0, 0.3f, 0) });
        truck.Trailer?.Body.Teleport(start.Offset(V(0, 0.3f, -9)));
        rig.Run(1);
        controls.Accelerate.IsPressed = true;
        rig.RunUntil(() => truck.Speed > 30, timeLimit: 20);
        var (towards, away) = side > 0 ? (controls.Right, controls.Left) : (controls.Left, controls.Right);
        towards.IsPressed = true;
        rig.Run(0.5);
        towards.IsPressed = false;

        float still = 0;
        for (int i = 0; i < 8 * 50; i++)
        {
            rig.Run(Clock.StepSeconds);
            still = truck.Speed < 1 ? still + Clock.StepSeconds : 0;
            Assert.True(still < 1, $"It stands pinned at {truck.Owner.Position}.");
        }
        var left = truck.Owner.Position;
        away.IsPressed = true;
        rig.Run(4);
        Assert.True(Vector3.Distance(left, truck.Owner.Position) > 5, "Steering away does not free it.");
    }
}
