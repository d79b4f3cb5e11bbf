/*
 * Drives whole vehicles through simulated time on the proving ground, from pulling away and hill
 * starts to towing, loading and recovery. Most tests place a vehicle, press pedals, run the rig
 * for a span or until a condition holds, then check speed, tilt or position. Pressed controls stay
 * as they are until the next Press, which replaces the whole set, and an empty Press lets go of
 * them. Peak runs the rig too, so an assertion around it also moves time on. Speed is in km/h, and
 * ForwardSpeed is in metres per second with a sign.
 */
namespace Girder.Kits.Tests;

/// <summary>How each kind of vehicle drives on the proving ground.</summary>
public sealed class DrivingTests : ProvingGround
{
    public static TheoryData<string> Kinds =>
        ["sports car", "monster truck", "truck", "eight-wheeler", "excavator", "rig"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_pulls_away_corners_upright_stops_and_reverses(string kind)
    {
        var vehicle = Vehicle(kind);
        Press(Controls.Accelerate);
        Rig.RunUntil(() => vehicle.Speed > vehicle.TopSpeed * 0.7f, timeLimit: 10);
        Assert.InRange(vehicle.Owner.Position.X, -0.2f, 0.2f);

        Press(Controls.Accelerate, Controls.Right);
        // This runs three seconds of cornering and takes the worst tilt on the way, so a lean that
        // recovers before the end still counts.
        Assert.InRange(Peak(3, () => Tilt(vehicle)), 0, 10);
        Assert.InRange(vehicle.Owner.Angles.Y, 25, 150);
        Press(Controls.Accelerate);
        Rig.Run(2);
        // With the steering let go for 2 s, the vehicle must have stopped turning.
        Assert.InRange(vehicle.Body.AngularVelocity.Y, -0.02f, 0.02f);

        Press(Controls.Brake);
        // The brake pedal slows the vehicle and then goes over into reverse. The change must come
        // at 3 km/h or less, not while it still rolls fast.
        Rig.RunUntil(() => vehicle.Direction == -1, timeLimit: 6);
        Assert.InRange(vehicle.Speed, 0, 3);
        Rig.Run(5);
        Assert.InRange(vehicle.ForwardSpeed * 3.6f, -25, -15);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_does_not_creep_on_a_hill_and_climbs_it_from_rest(string kind)
    {
        // The ground is pitched by 10° so that the vehicle faces uphill, and rolled by 5°, so
        // sideways creep would show as well.
        Ground.Pose = new Pose(V(0, 50, 0), Rotations.FromAngles(-10, 0, 5));
        var vehicle = Vehicle(kind, Ground.Pose);
        Rig.Run(3);
        var parked = vehicle.Owner.Position;
        // After 3 s to settle, it may stray no more than 5 mm at any moment in 20 s.
        Assert.InRange(Peak(20, () => Vector3.Distance(parked, vehicle.Owner.Position)), 0, 0.005f);
        Press(Controls.Accelerate);
        Rig.RunUntil(() => vehicle.Owner.Position.Y > parked.Y + 2, timeLimit: 10);
    }

    /// <summary>Let go at a crawl down a hill, the hand-brake that the game pulls rolls it to a stop, and holds it.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Let_go_at_a_crawl_downhill_it_rolls_to_a_stop(string kind)
    {
        Ground.Pose = new Pose(V(0, 50, 0), Rotations.FromAngles(-10, 0, 0));
        // The half turn points the vehicle downhill on the same slope.
        var vehicle = Vehicle(kind, Ground.Pose.Offset(default, 180));
        Press(Controls.Accelerate);
        Rig.RunUntil(() => vehicle.Speed > 6, timeLimit: 5);
        Press(Controls.HandBrake);
        // Let go at just over 6 km/h, it may gain a little before the brake takes hold, but not go
        // beyond 8.
        Assert.InRange(Peak(3, () => vehicle.Speed), 0, 8);
        Assert.InRange(vehicle.Speed, 0, 0.1f);
        var stood = vehicle.Owner.Position;
        Rig.Run(3);
        Assert.InRange(Vector3.Distance(stood, vehicle.Owner.Position), 0, 0.01f);
    }

    [Fact]
    public void Torque_quickens_it_and_a_load_slows_it()
    {
        var truck = Vehicle("truck");
        // The load starts switched off, so the first run times the empty truck. The later runs are
        // judged as multiples of that time, which spares the test fixed seconds.
        var sand = truck.Owner.AddChild("Sand", active: false);
        sand.Add(new Payload { Mass = 8000 });
        double empty = SecondsTo50();
        sand.Active = true;
        Assert.InRange(SecondsTo50() / empty, 1.3, 2);
        (sand.Active, truck.Torque) = (false, 600);
        Assert.InRange(SecondsTo50() / empty, 0.5, 0.8);

        // Halting first gives each run the same start from rest; the result is the time that
        // RunUntil took to pass 50 km/h.
        double SecondsTo50()
        {
            truck.Halt();
            Press(Controls.Accelerate);
            return Rig.RunUntil(() => truck.Speed > 50);
        }
    }

    /// <summary>
    /// The columns are the preset and the least and greatest slide in degrees. The upper bound of
    /// 45 is what rules out a spin.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(2, 12, 45)]
    public void Only_the_drift_preset_slides_and_it_never_spins(int preset, float least, float most)
    {
        Driving.SelectPreset(preset);
        var car = Vehicle("sports car");
        Press(Controls.Accelerate);
        Rig.RunUntil(() => car.Speed > 70);
        Press(Controls.Accelerate, Controls.Left);
        // The slide is the angle between where the car points and where it moves: pointing at 30°
        // while moving towards 10° is a slide of 20°, to whichever side.
        Assert.InRange(
            Peak(5, () => Math.Abs(TurnBetween(car.Owner.Angles.Y, Heading(car.Body.Velocity)))),
            least,
            most
        );
    }

    /// <summary>
    /// The dial reads P only while the vehicle stands with no pedal down, as the game's hand-brake holds it then; held
    /// against a wall by the accelerator or the brake, it stands in gear.
    /// </summary>
    [Fact]
    public void The_dial_shows_the_gear_that_the_pedals_ask_for_while_a_wall_holds_the_vehicle()
    {
        var truck = Vehicle("truck");
        // The walls' near faces are 7.5 m ahead of and behind the truck's origin, so each pedal
        // soon drives it up against one of them.
        Block(new Pose(V(0, 0, 8)), V(0, 2, 0), V(10, 4, 1));
        Block(new Pose(V(0, 0, -8)), V(0, 2, 0), V(10, 4, 1));
        var dial = Scene
            .Add("Dial")
            .Add(
                new Speedometer
                {
                    Reading = Scene.Add("Reading").Add(new Label()),
                    Gear = Scene.Add("Gear").Add(new Label()),
                    Arc = Scene.Add("Arc").Add(new Image()),
                    Needle = Scene.Add("Needle"),
                }
            );
        Rig.Run(1);
        Assert.Equal("P", dial.Gear.Text);
        foreach (var (pedal, gear) in new[] { (Controls.Accelerate, "D"), (Controls.Brake, "R") })
        {
            Press(pedal);
            Rig.Run(4);
            // The truck is all but still here, so the gear on the dial must come from the pedal
            // and not from movement.
            Assert.InRange(truck.Speed, 0, 0.4f);
            Assert.Equal(gear, dial.Gear.Text);
        }
        Press();
        Rig.Run(2);
        Assert.Equal("P", dial.Gear.Text);
    }

    /// <summary>
    /// Creeping a loaded rig into a bay, a driver taps the accelerator: a tenth of a second's tap moves it a little, where
    /// its load held it back so that it never reached a walking pace and the brakes that hold it at rest stopped it dead,
    /// and a tap three times as long moves it on no more than a stride. Below 15 km/h the game pulls the hand-brake
    /// while no pedal is down.
    /// </summary>
    [Fact]
    public void A_tap_of_the_accelerator_moves_a_loaded_rig_on_a_little()
    {
        var rig = Vehicle("rig");
        rig.Trailer!.Owner.AddChild("Load").Add(new Payload { Mass = 20000 });
        Rig.Run(2);
        // The second tap starts where the first left the rig, and each result is the distance
        // covered from its own start.
        Assert.InRange(Tap(0.1), 0.02f, 0.1f);
        Assert.InRange(Tap(0.3), 0.1f, 0.6f);

        float Tap(double seconds)
        {
            var from = rig.Owner.Position;
            // The pedal is down only for the first moments of the 3 s; the rest lets the rig roll
            // out and stop, so the whole effect of the tap is measured.
            for (double time = 0; time < 3; time += 1.0 / Rig.FramesPerSecond)
            {
                Controls.Accelerate.IsPressed = time < seconds;
                // The hand-brake is worked out afresh each frame, as the game does it: on when the
                // pedal is up and the rig is below 15 km/h.
                Controls.HandBrake.IsPressed = !Controls.Accelerate.IsPressed && rig.Speed < 15;
                Rig.Frame();
            }
            return Vector3.Distance(from, rig.Owner.Position);
        }
    }

    [Fact]
    public void The_players_hand_brake_works_while_the_game_keeps_releasing_its_own()
    {
        var truck = Vehicle("truck");
        Press(Controls.Accelerate);
        Rig.RunUntil(() => truck.Speed > 50);
        Press();
        // The player's hold is set through IsHeld, apart from the IsPressed that the tap test sets
        // on the game's behalf. It comes after the empty Press, and the truck must then stop from
        // 50 km/h within 4 s.
        Controls.HandBrake.IsHeld = true;
        Rig.RunUntil(() => truck.Speed < 1, timeLimit: 4);
    }

    [Fact]
    public void A_truck_backs_under_a_trailer_tows_it_reverses_it_straight_and_leaves_it()
    {
        // The trailer stands 12 m back and 0.4 m to the side, so the truck must couple without
        // being lined up exactly.
        var trailer = Trailer(V(0.4f, 0, -12));
        var truck = Vehicle("truck");
        Press(Controls.Brake);
        Rig.RunUntil(() => truck.Trailer == trailer, timeLimit: 5);

        Press(Controls.Accelerate, Controls.Right);
        Rig.RunUntil(() => trailer.Articulation > 20, timeLimit: 8);
        // The brake first stops the bent rig and then backs it up, and by the end of the 10 s the
        // trailer must have come straight again.
        Press(Controls.Brake);
        Rig.Run(10);
        Assert.InRange(trailer.Articulation, -2, 2);
        Assert.InRange(HitchGap(truck, trailer), 0, 0.02f);

        Press();
        // Truck and trailer are brought to rest before they part, so any later movement of the
        // trailer is not left-over speed.
        truck.Halt();
        trailer.Uncouple();
        var left = trailer.Owner.Position;
        Press(Controls.Accelerate);
        Rig.Run(4);
        Assert.InRange(Vector3.Distance(left, trailer.Owner.Position), 0, 0.3f);
        Assert.InRange(Tilt(trailer), 0, 1.5f);
    }

    [Theory]
    [InlineData(Freeze.All)]
    [InlineData(Freeze.All & ~Freeze.PositionY)]
    public void A_rig_frozen_at_speed_stands_against_its_engine_and_drives_on_when_released(Freeze freeze)
    {
        var truck = Vehicle("rig");
        Press(Controls.Accelerate);
        Rig.RunUntil(() => truck.Speed > 40);
        truck.Body.Frozen = freeze;
        var held = truck.Owner.Position;
        // The accelerator is still down, so for 8 s the frozen body has to withstand its own
        // engine.
        Assert.InRange(Peak(8, () => Vector3.Distance(held, truck.Owner.Position)), 0, 0.3f);
        Assert.InRange(Tilt(truck.Trailer!), 0, 2);
        truck.Body.Frozen = Freeze.None;
        Rig.RunUntil(() => truck.Speed > 20, timeLimit: 4);
    }

    [Fact]
    public void A_trailer_that_loses_one_sides_wheels_leans_over_but_stays_hitched()
    {
        var truck = Vehicle("rig");
        var trailer = truck.Trailer!;
        Press(Controls.Accelerate);
        Rig.Run(5);
        // Positive X is the trailer's right. The wheels there go, and the centre of mass then
        // moves half a metre towards the same side, so the trailer leans that way.
        foreach (var wheel in trailer.Wheels.Where(wheel => wheel.Owner.LocalPosition.X > 0))
            wheel.Owner.Active = false;
        trailer.CentreOfMass.LocalPosition += V(0.5f, 0, 0);
        // The 40° about Z leaves the joint room for the lean of up to 30° that the test accepts,
        // while the truck may tilt by no more than 4°.
        trailer.Get<Joint>().AngularLimit = V(18, 80, 40);
        Rig.Run(4);
        Assert.InRange(Tilt(trailer), 5, 30);
        Assert.InRange(Tilt(truck), 0, 4);
        Assert.InRange(HitchGap(truck, trailer), 0, 0.05f);
    }

    [Fact]
    public void A_car_drives_up_onto_a_transporter_and_stays_aboard_on_the_road_and_through_a_jump()
    {
        var truck = Vehicle("truck");
        // The controls are shared, so the truck must ignore them while the car is driven aboard.
        truck.TakesInput = false;
        var deck = Trailer(Vector3.Zero, height: 0.7f);
        deck.Couple(truck);
        var car = Vehicle("sports car", new Pose(V(0, 0, -22)));
        // The block hangs back from its pose, so its top edge meets the deck. Over 6 m at 14° it
        // falls about 1.45 m, more than the 1.12 m that the edge stands above the trailer's
        // origin.
        var ramp = Block(
            new Pose(deck.Owner.PointToWorld(V(0, 1.12f, -5.5f)), Rotations.FromAngles(-14, 0, 0)),
            V(0, -0.05f, -3),
            V(2.5f, 0.1f, 6)
        );
        Rig.RunUntil(
            () =>
            {
                Press(car.Speed < 10 ? [Controls.Accelerate] : []);
                return Seat().Z > -2;
            },
            timeLimit: 15
        );
        car.TakesInput = false;
        // The ramp goes before the truck pulls away, and 2 s of settling come before the car's
        // place is noted.
        ramp.Destroy();
        Rig.Run(2);
        var seat = Seat();

        (truck.Throttle, truck.Steer) = (1, 0.4f);
        Rig.Run(12);
        // Only the truck's pose is set; the trailer and the car on it have to come along.
        truck.Owner.Pose = new Pose(V(300, 0.1f, 300), yaw: 200);
        (truck.Throttle, truck.Steer, truck.Brake) = (0, 0, 1);
        Rig.Run(6);
        Assert.InRange(seat.Y, 1, 1.2f);
        // Both places are in the deck's own frame, so the journey cancels out and only sliding on
        // the deck remains.
        Assert.InRange(Vector3.Distance(seat, Seat()), 0, 0.3f);

        Vector3 Seat() => deck.Owner.PointToLocal(car.Owner.Position);
    }

    [Theory]
    [InlineData("overturned", true)]
    [InlineData("in the river", true)]
    [InlineData("wedged", true)]
    [InlineData("leaning on a wall", false)]
    public void A_rig_in_trouble_is_put_back_on_the_road(string trouble, bool isRecovered)
    {
        Vector3 south = V(50, 0, -100),
            north = V(50, 0, 100);
        // The road runs along X = 50, well away from the rig at 0, so a recovery shows plainly in
        // X.
        new RoadNetwork([
            new Carriageway("Road", new Polyline([south, north]), new(south, 1), new(north, 1)),
        ]).InstallIn(Ground);
        var truck = Vehicle("rig");
        Block(Pose.Identity, V(0, 2, 3.6f), V(9, 4, 1));
        if (trouble == "overturned")
            truck.Owner.Pose = new Pose(V(0, 1.3f, 0), Rotations.FromAngles(0, 0, 90));
        else if (trouble == "in the river")
            (Ground.Position, _) = (V(0, -2.8f, 0), Block(Pose.Identity, V(50, -1, 0), V(12, 2, 200)));
        else if (trouble == "wedged")
            Block(Pose.Identity, V(0, 2, -12.3f), V(9, 4, 1));
        // The wedged rig tries forwards and then backwards and gets nowhere either way. The one
        // leaning on a wall only pushes forwards, twice, so it has not shown that it is stuck and
        // must be left alone.
        if (trouble is "wedged" or "leaning on a wall")
            foreach (var pedal in new[] { Controls.Accelerate, isRecovered ? Controls.Brake : Controls.Accelerate })
            {
                Press(pedal);
                Rig.Run(2.2);
            }
        Press();
        Rig.Run(6);
        // A recovered rig stands 2 m to the side of the road's centre line at 50; one that is left
        // alone is still at 0.
        Assert.Equal(isRecovered ? 52 : 0, truck.Owner.Position.X, 0.3f);
        Assert.Equal(truck.Owner.Position.X, truck.Trailer!.Owner.Position.X, 0.3f);
        Assert.InRange(Tilt(truck) + Tilt(truck.Trailer), 0, 3);
    }

    [Fact]
    public void A_truck_that_falls_in_the_river_comes_back_to_its_own_bank()
    {
        // The truck starts at 0, which is 50 m from one road and 90 m from the other. It is then
        // dropped at -60, only 30 m from the far road, yet must return to the one at 50, so the
        // road nearest to the fall is not the answer.
        new RoadNetwork([Bank(50), Bank(-90)]).InstallIn(Ground);
        var truck = Vehicle("truck");
        Rig.Run(1);

        // The ground sinks by 2.8 m, but the banks are separate blocks and keep their tops at
        // height 0.
        Ground.Position = V(0, -2.8f, 0);
        truck.Body.Teleport(new Pose(V(-60, -2.6f, 0)));
        Rig.Run(6);

        Assert.Equal(52, truck.Owner.Position.X, 0.3f);

        // Lays the solid bank as well as returning its road: the block's centre is at -1 and it is
        // 2 m high, so its top is level with the road at 0.
        Carriageway Bank(float x)
        {
            Block(Pose.Identity, V(x, -1, 0), V(12, 2, 200));
            var (south, north) = (V(x, 0, -100), V(x, 0, 100));
            return new("Road", new Polyline([south, north]), new(south, 1), new(north, 1));
        }
    }
}
