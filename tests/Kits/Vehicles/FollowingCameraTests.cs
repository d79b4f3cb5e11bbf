namespace Girder.Kits.Tests;

/// <summary>The cameras that follow the player.</summary>
public sealed class FollowingCameraTests : ProvingGround
{
    [Theory]
    [InlineData("sports car")]
    [InlineData("truck")]
    [InlineData("rig")]
    public void The_chase_camera_keeps_the_whole_rig_and_the_horizon_in_view_through_a_bend_and_a_jump(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene
            .Add("Camera")
            .Add(
                new ChaseCamera
                {
                    Target = vehicle.Owner,
                    Distance = 3,
                    Height = 1,
                }
            );
        Press(Controls.Accelerate, Controls.Left);
        for (int frame = 0; frame < 400; frame++)
        {
            if (frame == 300)
                vehicle.Owner.Pose = new Pose(V(200, 0, 0), yaw: 70);
            Rig.Frame();
            var last = vehicle.Trailer?.Body ?? vehicle.Body;
            Vector3[] wanted =
            [
                last.Owner.PointToWorld(last.Extent.Min),
                vehicle.Owner.PointToWorld(vehicle.Body.Extent.Max),
                vehicle.Owner.Position + Flat(chase.Owner.Forward) * 500,
            ];
            Assert.All(
                wanted,
                point => Assert.True(chase.Camera.Frames(point, 0), $"{point} is out of view in frame {frame}.")
            );
        }
    }

    [Fact]
    public void The_chase_camera_stays_out_of_a_wall_that_the_truck_backs_up_to()
    {
        var truck = Vehicle("truck");
        var camera = Scene.Add("Camera").Add(new ChaseCamera()).Owner;
        Block(Pose.Identity, V(0, 15, -30), V(60, 30, 20));
        Press(Controls.Brake);
        Assert.InRange(Peak(8, () => -camera.Position.Z), 15, 19.75f);
        Assert.True(camera.Position.Y > truck.Body.Extent.Max.Y);
    }

    [Theory]
    [InlineData("truck", 0)]
    [InlineData("rig", 8)]
    public void The_overhead_view_holds_still_over_a_rig_that_stands_after_a_turn(string kind, float tilt)
    {
        Ground.Pose = new Pose(default, Rotations.FromAngles(tilt, 0, 0));
        var vehicle = Vehicle(kind, new Pose(V(0, 1, 0), 30));
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Press(Controls.Accelerate, Controls.Left);
        Rig.Run(5);
        Press(Controls.Brake, Controls.HandBrake);
        Rig.Run(6);
        chase.NextView();
        chase.NextView();
        Rig.Run(5);

        var (seen, stood) = (chase.Owner.Pose, vehicle.Owner.Position);
        Rig.Run(20);
        Assert.Equal(CameraView.Overhead, chase.View);
        Assert.True(Vector3.Distance(stood, vehicle.Owner.Position) < 0.01f, "The rig did not stand still.");
        Assert.Equal(seen.Yaw, chase.Owner.Pose.Yaw, 0.01f);
        Assert.True(Vector3.Distance(seen.Position, chase.Owner.Position) < 0.01f);
    }

    [Fact]
    public void The_foot_camera_turns_when_free_swings_back_when_locked_and_keeps_out_of_walls()
    {
        Block(Pose.Identity, V(-3, 5, 0), V(2, 10, 20));
        var camera = Scene
            .Add("Camera")
            .Add(
                new FootCamera
                {
                    Target = Scene.Add("Man"),
                    Locked = false,
                    RotationSmoothing = 20,
                }
            );
        Rig.Frame();
        camera.Turn(new(90, 0));
        Rig.Run(1);
        Assert.Equal(90, camera.Owner.Angles.Y, 1f);
        Assert.InRange(camera.Owner.Position.X, -1.8f, -1);

        (camera.Locked, camera.RotationSmoothing) = (true, 2);
        Rig.Run(3);
        Assert.InRange(camera.Owner.Position.Z, -6, -5);
    }

    [Fact]
    public void The_locked_foot_camera_comes_round_behind_a_walker_who_turned_without_whipping()
    {
        var man = Scene.Add("Man");
        var camera = Scene.Add("Camera").Add(new FootCamera { Target = man });
        Rig.Frame();
        man.Rotation = Rotations.Yaw(150);
        var (quickest, last) = (0f, camera.Owner.Angles.Y);
        for (int frame = 0; frame < 8 * Rig.FramesPerSecond; frame++)
        {
            Rig.Frame();
            quickest = Math.Max(quickest, Math.Abs(TurnBetween(last, camera.Owner.Angles.Y)) * Rig.FramesPerSecond);
            last = camera.Owner.Angles.Y;
        }

        Assert.InRange(quickest, 20, 90);
        Assert.Equal(0, TurnBetween(150, camera.Owner.Angles.Y), 1f);
    }
}
