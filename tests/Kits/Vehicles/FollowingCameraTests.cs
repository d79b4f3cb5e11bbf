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
            AssertFramed(
                chase,
                $"view in frame {frame}",
                [.. Ends(vehicle), vehicle.Owner.Position + Flat(chase.Owner.Forward) * 500]
            );
        }
    }

    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Creeping_up_to_a_bay_the_chase_camera_looks_past_the_cab_onto_the_bay(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        float nose = vehicle.Body.Extent.Max.Z;
        var bay = Scene.Add("Bay", V(0, 0, nose + 8 + 5.5f));
        bay.Add(new BayGlow { Size = new(4.8f, 11) });
        // Up to a metre short of the bay, where a camera behind the cab sees none of it.
        Rig.RunUntil(
            () =>
            {
                Press(vehicle.Speed < 5 ? [Controls.Accelerate] : []);
                return vehicle.Owner.Position.Z + nose > bay.Position.Z - 5.5f - 1;
            },
            timeLimit: 20
        );
        // Where it ends, which is where a truck stops.
        var eye = chase.Owner.Position;
        var end = bay.Position + V(0, 0.1f, 5.5f - 1);
        Assert.False(Physics.CastLine(eye, end, out _), $"The bay's end is hidden from the camera at {eye}.");
        Assert.True(chase.Camera.Frames(end, 0), "The bay's end is out of the picture.");
        Assert.True(chase.Camera.Frames(vehicle.Owner.Position, 0), "The vehicle is out of the picture.");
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
    [InlineData("truck", 5)]
    [InlineData("rig", 8)]
    public void Backing_up_to_a_shed_the_chase_camera_stays_in_front_of_it_rather_than_rise_over_its_roof(
        string kind,
        float room
    )
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        var last = vehicle.Trailer?.Body ?? vehicle.Body;
        float tail = last.Owner.PointToWorld(last.Extent.Min).Z;
        // As high as a shed beside a bay, and a few metres behind the tail; it creeps back and stops short of it.
        var shed = new Bounds(V(-5, 0, tail - room - 10), V(5, 5, tail - room));
        Block(Pose.Identity, shed.Centre, shed.Size);
        int backing = 0;
        for (int frame = 0; frame < 8 * Rig.FramesPerSecond; frame++)
        {
            var end = last.Owner.PointToWorld(V(0, last.Extent.Max.Y, last.Extent.Min.Z));
            Press(
                end.Z < shed.Max.Z + 3 ? [Controls.HandBrake]
                : vehicle.Speed < 6 ? [Controls.Brake]
                : []
            );
            Rig.Frame();
            // Standing where it started, it is seen over the shed, as the first frame of a level is; backing up, not.
            if (vehicle.ForwardSpeed < -1 || backing > 0)
                backing++;
            if (backing < Rig.FramesPerSecond / 2)
                continue;
            var eye = chase.Owner.Position;
            Assert.True(eye.Z > shed.Max.Z, $"The camera is over or beyond the shed at {eye} in frame {frame}.");
            Assert.True(chase.Camera.Frames(end, 0), $"The tail is out of view in frame {frame}.");
        }
        Assert.InRange(vehicle.Speed, 0, 0.5f);
    }

    /// <summary>
    /// Backed up and stopped on open ground, as when lining up for a ramp, the camera comes back round behind the
    /// vehicle: with nothing behind the tail it has no reason to look across it. A small car's camera sits so near
    /// its tail that it once swung round to the side and stayed there.
    /// </summary>
    [Theory]
    [InlineData("sports car")]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Backed_up_on_open_ground_the_chase_camera_stays_behind_the_vehicle(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Press(Controls.Brake);
        Rig.Run(2);
        Press(Controls.HandBrake);
        Rig.Run(3);
        var looking = Flat(vehicle.Owner.Position - chase.Owner.Position);
        float off = MathF.Acos(Vector3.Dot(Unit(looking), Unit(Flat(vehicle.Owner.Forward)))) / Degree;
        Assert.True(off < 10, $"The camera looks {off:0}° across the {kind} from behind it.");
    }

    /// <summary>
    /// Backed up hard against a long wall as high as a house, with no room for the camera behind the tail, it looks
    /// across the tail from in front of the wall rather than steeply down onto the roof: the tail, the wall and the
    /// land far off are all in the picture.
    /// </summary>
    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Jammed_against_a_wall_behind_the_chase_camera_shows_the_tail_the_wall_and_the_horizon(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        var last = vehicle.Trailer?.Body ?? vehicle.Body;
        float tail = last.Owner.PointToWorld(last.Extent.Min).Z;
        var wall = new Bounds(V(-40, 0, tail - 12), V(40, 9, tail - 2));
        Block(Pose.Identity, wall.Centre, wall.Size);
        Press(Controls.Brake);
        Rig.Run(8);
        var end = last.Owner.PointToWorld(V(0, last.Extent.Max.Y, last.Extent.Min.Z));
        Assert.True(end.Z - wall.Max.Z < 0.3f, $"The tail stopped {end.Z - wall.Max.Z:F1} m short of the wall.");

        var eye = chase.Owner.Position;
        Assert.True(eye.Z > wall.Max.Z, $"The camera is over or beyond the wall at {eye}.");
        Assert.True(chase.Camera.Frames(end, 0), "The tail is out of view.");
        Assert.True(chase.Camera.Frames(V(end.X, wall.Max.Y / 2, wall.Max.Z), 0), "The wall is out of view.");
        Assert.True(chase.Camera.Frames(eye + Flat(chase.Owner.Forward) * 1000, 0), "The horizon is out of view.");
    }

    [Fact]
    public void The_chase_camera_pulled_in_close_and_high_keeps_the_vehicle_in_the_picture()
    {
        var truck = Vehicle("truck");
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner });
        Block(Pose.Identity, V(0, 15, -24), V(60, 30, 20));
        Press(Controls.Brake);
        for (int frame = 0; frame < 8 * Rig.FramesPerSecond; frame++)
        {
            Rig.Frame();
            Assert.True(chase.Camera.Frames(truck.Owner.Position, 0), $"The truck is out of view in frame {frame}.");
        }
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

    [Theory]
    [InlineData("truck", 0)]
    [InlineData("truck", 90)]
    [InlineData("rig", 180)]
    public void The_overhead_view_holds_a_bay_nearby_in_the_picture_with_the_vehicle(string kind, float bearing)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        // Behind the vehicle, beside it or ahead of it, where the view from above the vehicle alone missed it.
        var bay = Bay(new Pose(Vector3.Transform(V(0, 0, -18), Rotations.Yaw(bearing)), bearing));
        Overhead(chase);

        Assert.Equal(CameraView.Overhead, chase.View);
        AssertFramed(
            chase,
            "the overhead view",
            [
                .. Ends(vehicle),
                .. from across in new[] { -2f, 2 }
                from along in new[] { -4.5f, 4.5f }
                select bay.PointToWorld(V(across, 0, along)),
            ]
        );
    }

    /// <summary>
    /// Under a canopy over a bay, as at a filling gantry, the view from above has no room: it looks on from behind the
    /// vehicle under the canopy, rather than squeeze in low over the bay with the vehicle behind it.
    /// </summary>
    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Under_a_canopy_the_overhead_view_keeps_the_vehicle_and_the_bay_in_the_picture(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        var bay = Bay(new Pose(V(0, 0, 14)));
        const float Underside = 7;
        Block(Pose.Identity, V(0, Underside + 0.3f, 8), V(12, 0.6f, 24));
        Overhead(chase);

        var eye = chase.Owner.Position;
        Assert.True(eye.Y < Underside, $"The camera is in the canopy at {eye}.");
        AssertFramed(chase, $"the overhead view from {eye}", [.. Ends(vehicle), bay.PointToWorld(V(0, 0, 4.5f))]);
        Assert.True(Vector3.Dot(chase.Owner.Forward, vehicle.Owner.Position - eye) > 0, "The vehicle is behind.");
    }

    /// <summary>
    /// Under a canopy over a bay, the view from behind that the overhead view gives way to is the chase view's: the
    /// vehicle low in the picture, with the bay and the way on beyond it, where it looked at the middle of the body,
    /// which filled the picture.
    /// </summary>
    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Under_a_canopy_the_overhead_view_looks_past_the_vehicle_as_the_chase_view_does(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Bay(new Pose(V(0, 0, 4)));
        const float Underside = 7;
        Block(Pose.Identity, V(0, Underside + 0.3f, 4), V(12, 0.6f, 24));
        Rig.Run(3);
        float chased = Below(chase, vehicle);
        Overhead(chase);

        Assert.InRange(Below(chase, vehicle), chased - 2, chased + 2);
        var beyond = vehicle.Owner.PointToWorld(V(0, 0, vehicle.Body.Extent.Max.Z + 8));
        AssertFramed(chase, "the overhead view under the canopy", [beyond]);
    }

    /// <summary>
    /// Driving in under a canopy from the view above, it comes down behind the vehicle before the canopy is over it,
    /// where the canopy came between and pulled it in along its arm, low over the cab and the body, which filled the
    /// picture for a second until it had come round behind.
    /// </summary>
    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Driving_in_under_a_canopy_the_overhead_view_comes_down_behind_the_vehicle_not_onto_it(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Overhead(chase);
        Block(Pose.Identity, V(0, 7.3f, 45), V(12, 0.6f, 24));
        Bay(new Pose(V(0, 0, 45)));
        var roof = vehicle.Body.Extent.Max.Y;
        float lowest = float.PositiveInfinity;
        for (int frame = 0; frame < 15 * Rig.FramesPerSecond && vehicle.Owner.Position.Z < 45; frame++)
        {
            Press(vehicle.Speed < 16 ? [Controls.Accelerate] : []);
            Rig.Frame();
            var over = vehicle.Owner.Pose.PointToLocal(chase.Owner.Position);
            if (over.Z > vehicle.Body.Extent.Min.Z)
                lowest = Math.Min(lowest, over.Y - roof);
        }

        Assert.True(lowest > 5, $"It came down to {lowest:F1} m over the vehicle's roof.");
    }

    /// <summary>
    /// Under a canopy the overhead view looks on from behind the vehicle as it stands, as into a bay at a slant to the
    /// way in, where it kept the heading that it was chosen at and looked across the body from low beside it.
    /// </summary>
    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void Under_a_canopy_the_overhead_view_looks_on_from_behind_a_vehicle_that_turned_under_it(string kind)
    {
        var vehicle = Vehicle(kind);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Overhead(chase);
        Block(Pose.Identity, V(0, 7.3f, 0), V(60, 0.6f, 60));
        Press(Controls.Accelerate, Controls.Right);
        Rig.RunUntil(() => Vector3.Dot(vehicle.Owner.Forward, Vector3.UnitZ) < 0.8f, timeLimit: 10);
        Press(Controls.Brake);
        Rig.Run(3);

        float off = MathF.Acos(Vector3.Dot(Unit(Flat(chase.Owner.Forward)), Unit(Flat(vehicle.Owner.Forward))));
        Assert.True(off / Degree < 10, $"It looks {off / Degree:F0} degrees across the vehicle.");
    }

    /// <summary>
    /// Ducking under a canopy behind a long rig, as at the toll plaza, the chase camera comes in as it comes down, so
    /// that the rig stays the subject, where it rode as far back as before, low behind the tail, and the rig looked
    /// small beyond the booths.
    /// </summary>
    [Fact]
    public void Under_a_canopy_the_chase_camera_comes_in_behind_a_rig_as_it_ducks()
    {
        var truck = Vehicle("rig");
        var tail = truck.Trailer!;
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner });
        float Behind() =>
            Vector3.Dot(tail.Owner.PointToWorld(tail.Body.Extent.Min) - chase.Owner.Position, truck.Owner.Forward);
        const float Underside = 7;
        Block(Pose.Identity, V(0, Underside + 1.75f, 120), V(20, 3.5f, 30));
        Press(Controls.Accelerate);
        Rig.RunUntil(() => truck.Speed > 40, timeLimit: 20);
        var open = (Behind: Behind(), Above: chase.Owner.Position.Y);
        Rig.RunUntil(() => Physics.CastRay(chase.Owner.Position, Vector3.UnitY, 10, out _), timeLimit: 20);
        var under = (Behind: Peak(0.5, Behind), Above: Peak(0.5, () => chase.Owner.Position.Y));

        Assert.True(under.Above < Underside - 1, $"It rode {under.Above} m up under the canopy.");
        float ducked = (open.Above - under.Above) / open.Above;
        Assert.True(
            open.Behind - under.Behind > ducked * open.Behind / 2,
            $"Down from {open.Above} to {under.Above} m, it came in from {open.Behind} only to {under.Behind} m behind the tail."
        );
    }

    /// <summary>
    /// Driving out from under a silo, the view from the side gives way to the chase view, which swings round behind
    /// the truck and comes down level with it: it goes on looking down far enough to keep the silo's underside out of
    /// the top of the picture, where that filled a fifth of it until the dip caught up.
    /// </summary>
    [Fact]
    public void Driving_out_from_under_a_silo_the_chase_camera_keeps_its_underside_out_of_the_picture()
    {
        var truck = Vehicle("truck");
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner, View = CameraView.Filling });
        var silo = Block(Pose.Identity, V(0, 9.2f, 0), V(10, 4, 7.4f)).Find<Collider>()!;
        Rig.Run(3);
        Press(Controls.Accelerate);

        float most = Peak(4, () => CeilingShare(chase.Camera, silo));
        Assert.True(most < 0.08f, $"The silo's underside filled {most:P0} of the picture's height.");
    }

    [Theory]
    [InlineData("truck")]
    [InlineData("rig")]
    public void The_overhead_view_keeps_its_heading_while_the_vehicle_turns_under_it(string kind)
    {
        var vehicle = Vehicle(kind, new Pose(V(0, 1, 0), 30));
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = vehicle.Owner });
        Rig.Frame();
        chase.NextView();
        chase.NextView();
        Rig.Run(2);
        float seen = chase.Owner.Pose.Yaw;

        Press(Controls.Accelerate, Controls.Left);
        float turned = Peak(12, () => Math.Abs(TurnBetween(30, vehicle.Owner.Pose.Yaw)));
        Assert.True(turned > 90, $"The {kind} turned only {turned} degrees.");
        Assert.Equal(0, TurnBetween(seen, chase.Owner.Pose.Yaw), 0.5f);
        Assert.True(chase.Camera.Frames(vehicle.Owner.Position, 0), "The vehicle is out of the overhead view.");

        // Backing up under it, as in a bay, it neither swings round nor turns.
        Press(Controls.Brake);
        for (int frame = 0; frame < 6 * Rig.FramesPerSecond; frame++)
        {
            Rig.Frame();
            float off = TurnBetween(seen, chase.Owner.Pose.Yaw);
            Assert.True(
                Math.Abs(off) < 0.5f,
                $"The overhead view turned {off:F0} degrees backing up, in frame {frame}."
            );
        }
        Assert.True(vehicle.ForwardSpeed < -1, $"The {kind} did not back up.");

        // Back behind, it looks along the rig again: with a trailer, between the ways that the cab and the trailer face.
        chase.NextView();
        Rig.Run(3);
        var line = vehicle.Owner.Forward + (vehicle.Trailer?.Owner.Forward ?? default);
        Assert.Equal(0, TurnBetween(Heading(line), chase.Owner.Pose.Yaw), 25f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chase_camera_sees_the_cab_over_a_trailer_that_stands_higher_with_the_tail_and_the_road_ahead(
        bool turning
    )
    {
        var truck = Vehicle("rig");
        var (cab, trailer) = (truck.Body.Extent, truck.Trailer!);
        Assert.True(trailer.Body.Extent.Max.Y > cab.Max.Y + 0.5f, "The trailer is not the taller.");
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner });
        Press(turning ? [Controls.Accelerate, Controls.Left] : [Controls.Accelerate]);
        for (int frame = 0; frame < 6 * Rig.FramesPerSecond; frame++)
        {
            Rig.Frame();
            if (frame % 5 != 0)
                continue;
            var tail = trailer.Owner.PointToWorld(trailer.Body.Extent.Min);
            var ahead = truck.Owner.Position + Flat(chase.Owner.Forward) * 500;
            Assert.True(chase.Camera.Frames(tail, 0), $"The trailer's tail is out of view in frame {frame}.");
            Assert.True(chase.Camera.Frames(ahead, 0), $"The road ahead is out of view in frame {frame}.");
            foreach (float side in new[] { -0.8f, 0, 0.8f })
            {
                var roof = truck.Owner.PointToWorld(V(cab.Max.X * side, cab.Max.Y - 0.1f, cab.Max.Z - 0.6f));
                Assert.True(chase.Camera.Frames(roof, 0), $"The cab's roof is out of view in frame {frame}.");
                bool isHidden = Physics.CastLine(chase.Owner.Position, roof, out var hit, null, truck.Body);
                Assert.False(isHidden, $"The {hit.Collider?.Owner.Name} hides the cab's roof in frame {frame}.");
            }
        }
    }

    [Fact]
    public void The_chase_camera_sees_the_cab_over_a_load_that_is_only_drawn()
    {
        var truck = Vehicle("truck");
        var trailer = Trailer(V(0, 0, -50), height: 2.2f);
        var load = new Bounds(V(-1.2f, 2.6f, -5.5f), V(1.2f, 4, 5.5f));
        trailer.Owner.AddChild("Load").Show(Mesh.Of(mesh => mesh.Box(Colour.White, load.Centre, load.Size)));
        trailer.Couple(truck);
        Rig.Run(2);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner });
        Press(Controls.Accelerate);
        var cab = truck.Body.Extent;
        Assert.True(load.Max.Y > cab.Max.Y + 0.5f, "The load is not the taller.");
        for (int frame = 0; frame < 4 * Rig.FramesPerSecond; frame += 5)
        {
            Rig.Run(5.0 / Rig.FramesPerSecond);
            foreach (float side in new[] { -0.8f, 0, 0.8f })
            {
                var roof = truck.Owner.PointToWorld(V(cab.Max.X * side, cab.Max.Y - 0.1f, cab.Max.Z - 0.6f));
                for (float along = 0; along <= 1; along += 0.005f)
                {
                    var seen = trailer.Owner.PointToLocal(Vector3.Lerp(chase.Owner.Position, roof, along));
                    Assert.False(load.Contains(seen), $"The load hides the cab's roof in frame {frame}.");
                }
            }
        }
    }

    [Theory]
    [InlineData(5.5f, false)]
    [InlineData(20, true)]
    public void The_chase_camera_rises_over_a_high_load_without_backing_off_and_not_over_a_deck_over_the_cab(
        float loadFront,
        bool overCab
    )
    {
        var truck = Vehicle("truck");
        var trailer = Trailer(V(0, 0, -50), height: 2.2f);
        trailer.Couple(truck);
        Rig.Run(2);
        var chase = Scene.Add("Camera").Add(new ChaseCamera { Target = truck.Owner });
        Press(Controls.Accelerate);
        float Behind() => Flat(truck.Owner.Position - chase.Owner.Position).Length();
        float Above() => chase.Owner.Position.Y - truck.Owner.Position.Y;
        var bare = (Behind: Peak(3, Behind), Above: Peak(0.1, Above));

        // Over the cab, as a car transporter's upper deck is, no height would show the cab's roof.
        var load = new Bounds(V(-1.2f, 2.6f, -5.5f), V(1.2f, 4, loadFront));
        trailer.Owner.AddChild("Load").Show(Mesh.Of(mesh => mesh.Box(Colour.White, load.Centre, load.Size)));
        var loaded = (Behind: Peak(3, Behind), Above: Peak(3, Above));
        Assert.InRange(loaded.Behind, bare.Behind - 1, bare.Behind + 1);
        if (overCab)
            Assert.InRange(loaded.Above, bare.Above - 0.5f, bare.Above + 0.5f);
        else
            Assert.True(loaded.Above > bare.Above + 1, $"It stayed {loaded.Above} m up behind the load.");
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

    [Fact]
    public void The_foot_camera_looks_down_over_a_stone_behind_the_walker_rather_than_go_into_it_or_squeeze_in()
    {
        var stone = Block(Pose.Identity, V(0, 1.7f, -4), V(3, 3.4f, 4.4f));
        stone.Layer = ObjectLayer.Cargo;
        var camera = Scene.Add("Camera").Add(new FootCamera { Target = Scene.Add("Man") });
        Rig.Run(2);

        var eye = camera.Owner.Position;
        Assert.True(Physics.OverlapSphere(eye, 0.25f).IsEmpty, $"The camera at {eye} is inside the stone.");
        Assert.True(eye.Length() > 4.5f, $"The camera at {eye} is squeezed in behind the walker.");
        Assert.False(Physics.CastLine(eye, V(0, 1.6f, 0), out _), $"The stone hides the walker from {eye}.");
    }

    [Fact]
    public void The_foot_camera_looks_down_on_a_walker_who_runs_towards_it_up_to_a_rock_rather_than_go_into_their_face()
    {
        Block(Pose.Identity, V(0, 1.05f, -8.5f), V(3.4f, 2.1f, 3.4f));
        var man = Scene.Add("Man");
        var camera = Scene.Add("Camera").Add(new FootCamera { Target = man });
        Rig.Run(1);
        man.Rotation = Rotations.Yaw(180);
        var nearest = float.PositiveInfinity;
        for (int frame = 0; frame < 3 * Rig.FramesPerSecond; frame++)
        {
            man.Position = V(0, 0, Math.Max(man.Position.Z - 6f / Rig.FramesPerSecond, -5.4f));
            Rig.Frame();
            nearest = Math.Min(nearest, Vector3.Distance(camera.Owner.Position, man.Position + V(0, 1.6f, 0)));
        }

        Assert.True(nearest > 4.5f, $"The camera came within {nearest} m of the walker's head.");
    }

    [Fact]
    public void The_foot_camera_keeps_clear_of_a_machine_that_the_walker_passes_and_comes_back_behind_him_smoothly()
    {
        // A low loader's side runs along the walker's right, from behind the camera to ahead of him.
        Block(Pose.Identity, V(2.2f, 1.5f, -3), V(2.6f, 3, 14)).Layer = ObjectLayer.Vehicle;
        var man = Scene.Add("Man");
        var camera = Scene.Add("Camera").Add(new FootCamera { Target = man });
        Rig.Run(2);
        var (nearest, biggestStep, last) = (float.PositiveInfinity, 0f, camera.Owner.Position);
        for (int frame = 0; frame < 4 * Rig.FramesPerSecond; frame++)
        {
            man.Position = V(0, 0, man.Position.Z + 4f / Rig.FramesPerSecond);
            Rig.Frame();
            var eye = camera.Owner.Position;
            float room = 0.1f;
            while (room < 3 && Physics.OverlapSphere(eye, room).IsEmpty)
                room += 0.1f;
            nearest = Math.Min(nearest, room);
            biggestStep = Math.Max(biggestStep, Vector3.Distance(eye, last) - 4f / Rig.FramesPerSecond);
            last = eye;
        }

        Assert.True(nearest > 1.4f, $"The camera came within {nearest:0.0} m of the machine.");
        Assert.True(biggestStep < 0.1f, $"The camera jumped {biggestStep:0.00} m in a frame.");
        Assert.Equal(0, camera.Owner.Position.X, 0.05f);
    }

    /// <summary>The back of the last body of the rig and the front of the first.</summary>
    private static Vector3[] Ends(MotorVehicle vehicle)
    {
        var last = vehicle.Trailer?.Body ?? vehicle.Body;
        return [last.Owner.PointToWorld(last.Extent.Min), vehicle.Owner.PointToWorld(vehicle.Body.Extent.Max)];
    }

    /// <summary>How much of the middle of the picture, from its top down, shows the underside of a roof.</summary>
    private static float CeilingShare(Camera camera, Collider roof)
    {
        const int Rows = 50;
        float up = MathF.Tan(camera.FieldOfView * Degree / 2);
        int seen = 0;
        for (int row = 0; row < Rows; row++)
        {
            var sight = Vector3.Transform(V(0, up * (1 - 2 * (row + 0.5f) / Rows), 1), camera.Owner.Rotation);
            if (Physics.CastRay(camera.Owner.Position, sight, 100, out var hit) && hit.Collider == roof)
                seen += hit.Normal.Y < -0.5f ? 1 : 0;
        }
        return (float)seen / Rows;
    }

    /// <summary>Degrees below the middle of the picture that the top of the vehicle's cab is.</summary>
    private static float Below(ChaseCamera chase, MotorVehicle vehicle)
    {
        var seen = chase.Owner.Pose.PointToLocal(vehicle.Owner.PointToWorld(vehicle.Body.Extent.Max with { X = 0 }));
        return -MathF.Atan2(seen.Y, seen.Z) / Degree;
    }

    private static void AssertFramed(ChaseCamera chase, string view, Vector3[] points) =>
        Assert.All(points, point => Assert.True(chase.Camera.Frames(point, 0), $"{point} is out of {view}."));

    private SceneObject Bay(Pose at)
    {
        var bay = Scene.Add("Bay");
        bay.Pose = at;
        bay.Add(new BayGlow { Size = new(4, 9) });
        return bay;
    }

    /// <summary>Switches to the view from above, and lets it settle.</summary>
    private void Overhead(ChaseCamera chase)
    {
        Rig.Frame();
        chase.NextView();
        chase.NextView();
        Rig.Run(3);
    }
}
