namespace Girder.Content.Tests;

/// <summary>The chase view of a truck that drives out from under a loader, between its four legs.</summary>
public sealed class DriveThroughTests
{
    /// <summary>A loader's legs stand at the corners of this, about its chute, and reach this high.</summary>
    private static readonly Vector3 Legs = V(9, 7, 6);

    /// <summary>What fades is whole again from this share of the way from the eye to what it follows.</summary>
    private const float Followed = 0.85f;

    [Theory]
    [InlineData(ModeType.BridgeConstruction, 15)]
    [InlineData(ModeType.MachinesDerby, 16)]
    public void The_legs_between_the_camera_and_a_truck_that_drives_out_from_under_a_loader_melt_away(
        ModeType mode,
        int level
    )
    {
        using var rig = LevelRig.Start(mode, level);
        var truck = Driving.ActiveVehicle!;
        truck.TakesInput = false;
        var bay = Scenes.Find<BayGlow>()!.Owner.Pose;
        var chute = bay.Offset(Dumper.BedMiddle);
        truck.Body.Teleport(bay);
        rig.RunUntil(() => truck.Body.Frozen == Freeze.All);
        rig.RunUntil(() => truck.Body.Frozen == Freeze.None, timeLimit: 60);
        var camera = Camera.Current!;
        // Once it has swung round from the filling view to behind the truck.
        truck.Throttle = 1;
        rig.RunUntil(() => Driving.ActiveCamera!.View == CameraView.Chase);
        rig.Run(1);
        int between = 0;
        while (chute.PointToLocal(camera.Owner.Position).Z < Legs.Z / 2)
        {
            truck.Throttle = truck.Speed < 10 ? 1 : 0;
            rig.Run(0.02);
            Assert.True(Clock.Now < 60, "The truck did not drive out.");
            var (eye, followed) = (camera.Owner.Position, camera.FadesToward!.Value);
            var way = followed - eye;
            foreach (var corner in Forms.Corners(Legs.X, Legs.Z))
                for (float up = 0.5f; up < Legs.Y; up += 0.5f)
                {
                    var leg = chute.PointToWorld(corner + V(0, up, 0));
                    float along = Vector3.Dot(leg - eye, way) / way.LengthSquared();
                    if (along is < 0 or > Followed || !camera.Frames(leg, 0))
                        continue;
                    between++;
                    float off = Vector3.Distance(leg, eye + way * along);
                    Assert.True(
                        off < camera.FadesAround * 0.6f,
                        $"A leg {up} m up and {off:0.0} m beside the way to the truck shows, {Clock.Now:0.00} s on."
                    );
                }
        }
        Assert.True(between > 50, $"Only {between} points of the legs were seen between the camera and the truck.");
    }

    [Fact]
    public void The_legs_of_every_loader_melt_away_before_a_camera()
    {
        foreach (
            var loader in new[]
            {
                QuarryPlant.SandHopper,
                QuarryPlant.ConcretePlant,
                QuarryPlant.AsphaltPlant,
                QuarryPlant.AsphaltSilo,
            }
        )
        {
            var legs = loader
                .Near.Vertices.Where(corner =>
                    corner.Position.Y is > 0.7f and < 7.3f
                    && Forms
                        .Corners(Legs.X, Legs.Z)
                        .Any(leg =>
                            Vector2.Distance(new(leg.X, leg.Z), new(corner.Position.X, corner.Position.Z)) < 0.35f
                        )
                )
                .ToArray();
            Assert.NotEmpty(legs);
            Assert.All(legs, corner => Assert.True(corner.Fades, $"The leg's corner at {corner.Position} stays."));
        }
    }

    /// <summary>The asphalt plant's tower stands beside the lane, where the camera comes out from under the plant.</summary>
    [Fact]
    public void The_tower_beside_the_asphalt_plants_lane_melts_away_before_a_camera()
    {
        var tower = QuarryPlant
            .AsphaltPlant.Near.Vertices.Where(corner =>
                corner.Position is { X: > -7.5f and < -5.1f, Y: > 0.5f and < 7.3f, Z: > -1.3f and < 1.3f }
            )
            .ToArray();

        Assert.NotEmpty(tower);
        Assert.All(tower, corner => Assert.True(corner.Fades, $"The tower's corner at {corner.Position} stays."));
    }
}
