/*
 * Drives the vehicles that Fleet builds over flat ground and judges them by position, speed and
 * tilt. Most tests call Park, which couples a trailer where the type has one and lets everything
 * settle, then set Throttle, Steer and Brake on the vehicle and run the rig. Vehicles parked at
 * Pose.Identity face along positive Z, so a negative Z offset puts a load behind the truck. The
 * test framework makes a new instance for each case, so no case inherits another's rig or yard.
 */
using static Girder.Game.VehicleType;

namespace Girder.Content.Tests;

/// <summary>What every vehicle's model must have.</summary>
public sealed class FleetTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Scene yard;

    public FleetTests()
    {
        yard = rig.Open(scene => scene);
        // The box is 2 m thick and centred 1 m down, so its top lies at height 0, which the height
        // checks below rely on.
        yard.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(2000, 2, 2000) });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The two numbers bound the speed in km/h after six seconds of full throttle from rest.
    /// </summary>
    [Theory]
    [InlineData(VigoDala, 65, 95)]
    [InlineData(TruckDumper, 45, 65)]
    [InlineData(TruckTrailer, 35, 60)]
    [InlineData(OilTanker, 35, 60)]
    [InlineData(VehicleType.MixerMachine, 45, 65)]
    [InlineData(Crane, 12, 22)]
    [InlineData(DrillerCrane, 12, 22)]
    [InlineData(police_car1, 80, 115)]
    [InlineData(police_car2, 80, 115)]
    [InlineData(monster_car3, 70, 96)]
    [InlineData(sport_Car1, 100, 135)]
    [InlineData(sport_Car2, 100, 135)]
    [InlineData(sport_Car3, 100, 135)]
    [InlineData(truck1, 35, 60)]
    [InlineData(truck2, 35, 60)]
    public void Each_vehicle_rests_accelerates_corners_stops_and_reverses(
        VehicleType type,
        float slowest,
        float fastest
    )
    {
        var vehicle = Park(type, Pose.Identity);
        var root = vehicle.Owner;
        SceneObject[] bodies = vehicle.Trailer is { } trailer ? [root, trailer.Owner] : [root];
        var zoned = bodies
            .SelectMany(body => body.FindAllBelow<Collider>())
            .Where(collider => collider.Tag == Tags.Player);
        // Tractor and trailer together must carry a single collider tagged as the player, and it
        // must sit on the tractor's root.
        Assert.Same(root, Assert.Single(zoned).Owner);

        var parkedAt = root.Position;
        rig.Run(10);
        // Ten seconds untouched may shift it by 5 mm at most, which catches a vehicle that creeps
        // or jitters on its wheels.
        Assert.InRange(Vector3.Distance(parkedAt, root.Position), 0, 0.005f);
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, -0.04f, 0.04f));
        Assert.All(bodies, body => Assert.InRange(Tilt(body), 0, 1));

        vehicle.Throttle = 1;
        rig.Run(6);
        Assert.InRange(vehicle.Speed, slowest, fastest);
        Assert.InRange(root.Position.X, -0.5f, 0.5f);

        vehicle.Steer = 1;
        rig.RunUntil(
            () =>
            {
                // Checked inside the condition, so that a lean in the middle of the turn fails
                // too, and not just one that is left at the end.
                Assert.All(bodies, body => Assert.InRange(Tilt(body), 0, 12));
                return root.Pose.Yaw > 90;
            },
            timeLimit: 10
        );

        (vehicle.Throttle, vehicle.Steer, vehicle.Brake) = (0, 0, 1);
        rig.RunUntil(() => vehicle.Speed < 0.5f, timeLimit: 6);

        (vehicle.Throttle, vehicle.Brake) = (-1, 0);
        rig.Run(2);
        // ForwardSpeed is signed, unlike the speed used above: the range rejects a vehicle that
        // hardly backs up as well as one that reverses too fast.
        Assert.InRange(vehicle.ForwardSpeed, -7, -2);
    }

    [Theory]
    [InlineData(Crane, TruckTrailer)]
    [InlineData(sport_Car1, truck1)]
    [InlineData(police_car2, truck1)]
    [InlineData(monster_car3, truck2)]
    public void A_load_drives_up_the_ramp_and_rides_along(VehicleType loadType, VehicleType truckType)
    {
        var truck = Park(truckType, Pose.Identity);
        var trailer = truck.Trailer!.Get<RampTrailerModel>();
        trailer.LowerRamp(1);
        // The ramp's own height is dropped, so that the load starts on the ground, 9 m behind the
        // ramp's origin.
        var load = Park(loadType, new Pose(trailer.Ramp.Position with { Y = 0 } - V(0, 0, 9)));
        var place = trailer.Places[0];

        rig.RunUntil(
            () =>
            {
                // Full throttle below 8 km/h and none above it keep the climb at a crawl.
                load.Throttle = load.Speed < 8 ? 1 : 0;
                // The load is let off 0.6 m short of its place, which leaves it room to brake.
                return load.Owner.Position.Z > place.Position.Z - 0.6f;
            },
            timeLimit: 20
        );
        (load.Throttle, load.Brake) = (0, 1);
        // The ramp goes up once the load is aboard. The load's brake stays on from here, so it has
        // to ride along by its grip on the deck while the truck pulls away in a curve.
        trailer.LowerRamp(0);
        rig.Run(2);
        (truck.Throttle, truck.Steer) = (1, 0.3f);
        rig.Run(8);

        Assert.True(truck.Speed > 20, $"The truck makes only {truck.Speed} km/h.");
        Assert.InRange(Vector3.Distance(load.Owner.Position, place.Position), 0, 0.8f);
    }

    /// <summary>
    /// The last two numbers are the start's offset to the side in metres and its heading in degrees
    /// away from the ramp's line.
    /// </summary>
    [Theory]
    [InlineData(police_car2, truck1, 0.7f, 0)]
    [InlineData(police_car1, truck1, 0.3f, 3)]
    [InlineData(sport_Car1, truck2, 0, -8)]
    [InlineData(sport_Car1, truck2, 1, 0)]
    public void A_car_that_comes_at_the_ramp_off_its_line_is_guided_up_onto_the_deck(
        VehicleType carType,
        VehicleType truckType,
        float offLine,
        float askew
    )
    {
        var truck = Park(truckType, Pose.Identity);
        var trailer = truck.Trailer!.Get<RampTrailerModel>();
        trailer.LowerRamp(1);
        var car = Park(carType, new Pose(trailer.Ramp.Position with { Y = 0 } + V(offLine, 0, -12), askew));
        var place = trailer.Places[^1];

        rig.RunUntil(
            () =>
            {
                car.Throttle = car.Speed < 8 ? 1 : 0;
                Assert.InRange(Tilt(car.Owner), 0, 15);
                return car.Owner.Position.Z > place.Position.Z;
            },
            timeLimit: 15
        );
        // The height tells a car on the deck from one that passed beside the trailer on the
        // ground, which would also satisfy the distance condition above.
        Assert.InRange(car.Owner.Position.Y, place.Position.Y - 0.1f, place.Position.Y + 0.1f);
    }

    [Theory]
    [InlineData(sport_Car1, truck2, 3, 0)]
    [InlineData(sport_Car1, truck2, 5, 0.6f)]
    [InlineData(monster_car3, truck2, 5, 0)]
    [InlineData(Crane, TruckTrailer, 3, 0)]
    public void A_load_that_creeps_at_the_lowered_ramp_rolls_up_onto_the_deck_smoothly_and_leaves_the_trailer_standing(
        VehicleType loadType,
        VehicleType truckType,
        float kilometresAnHour,
        float offLine
    )
    {
        var truck = Park(truckType, Pose.Identity);
        var trailer = truck.Trailer!;
        var ramp = trailer.Get<RampTrailerModel>();
        // Taken before the ramp is lowered and the load arrives, as the fixed point from which the
        // trailer's movement is measured.
        var hinge = ramp.Ramp.Position;
        ramp.LowerRamp(1);
        var load = Park(loadType, new Pose(hinge with { Y = 0 } + V(offLine, 0, -12)));
        // The front of the hull in the load's own space, so that progress is judged by its nose
        // and loads of different lengths climb equally far.
        float nose = load.Get<VehicleModel>().Hull.Max.Z;
        // How fast the slope alone lifts it; a step at the tip would kick it up much faster.
        float lifting = kilometresAnHour / 3.6f * ramp.Ramp.Forward.Y;
        float fastestRise = 0;

        rig.RunUntil(
            () =>
            {
                load.Throttle = load.Speed < kilometresAnHour ? 1 : 0;
                // The peak is kept because a kick at the ramp's tip is over long before the run
                // ends.
                fastestRise = Math.Max(fastestRise, load.Body.Velocity.Y);
                var moved = ramp.Ramp.Position - hinge;
                Assert.InRange(Flat(moved).Length(), 0, 0.03f);
                // The hinge may sink by up to 10 cm under the weight but rise by just 1 cm, since
                // a rise means that the load is levering the trailer up.
                Assert.InRange(moved.Y, -0.1f, 0.01f);
                Assert.All(trailer.Wheels.Where(wheel => wheel.IsRunning), wheel => Assert.NotNull(wheel.Ground));
                return load.Owner.PointToWorld(V(0, 0, nose)).Z > hinge.Z + 3;
            },
            timeLimit: 40
        );
        // At 3 km/h, or 0.83 m/s, a ramp whose Forward.Y were 0.2 would lift the load at 0.17 m/s,
        // and the limit would be about 0.42 m/s.
        Assert.InRange(fastestRise, 0, lifting * 2.5f);
    }

    [Theory]
    [InlineData(OilTanker)]
    [InlineData(TruckTrailer)]
    [InlineData(truck2)]
    public void A_tractor_reverses_under_its_parked_trailer_and_picks_it_up(VehicleType type)
    {
        // Made towable without naming a vehicle, unlike in Park, so the truck has to find and
        // couple it by itself. It stands 0.3 m off the truck's line.
        var trailer = Fleet.Trailer(type, yard.Add("Trailer", V(0.3f, 0, -15))).MakeTowable();
        var truck = Fleet.Playable(type, yard.Add("Truck")).Get<MotorVehicle>();
        rig.Run(3);
        Assert.InRange(Tilt(trailer.Owner), 0, 1);

        // From a standstill the held brake pedal drives the truck backwards. It goes through the
        // shared controls, so the truck must take input.
        truck.TakesInput = Driving.Controls.Brake.IsPressed = true;
        rig.RunUntil(() => truck.Trailer == trailer, timeLimit: 8);
    }

    [Fact]
    public void The_dumper_carries_a_stone_and_tips_it_out()
    {
        var truck = Park(TruckDumper, Pose.Identity);
        var dumper = truck.Get<DumperModel>();
        var stone = yard.Add("Stone", dumper.Bed.PointToWorld(DumperModel.Hold.Centre));
        stone.Add(new BoxCollider { Size = new(0.6f) });
        stone.Add(new Body { Mass = 150 });

        (truck.Throttle, truck.Steer) = (1, 0.5f);
        rig.Run(5);
        (truck.Throttle, truck.Brake) = (0, 1);
        rig.Run(4);
        // Compared in the bed's own space, because the truck has driven off and turned since the
        // stone was laid in.
        Assert.True(DumperModel.Hold.Contains(dumper.Bed.PointToLocal(stone.Position)));

        // Bed and tailgate move together over three seconds: halfway, at a share of 0.5, the bed
        // stands at -22.5 degrees and the gate at 40.
        Tween.Over(
            dumper.Bed,
            3,
            share => (dumper.Bed.LocalAngles, dumper.Tailgate.LocalAngles) = (V(-45 * share, 0, 0), V(80 * share, 0, 0))
        );
        // The stone is a 0.6 m cube, so its centre lies 0.3 m up when it rests flat on the ground.
        rig.RunUntil(() => stone.Position.Y < 0.5f, timeLimit: 8);
    }

    [Fact]
    public void The_driver_strides_while_moving_and_then_stands_again()
    {
        var driver = Fleet.Playable(Man, yard.Add("Driver")).Get<PersonModel>();
        float Stride() => Rotations.AngleBetween(driver.LeftLeg.Upper.Rotation, driver.RightLeg.Upper.Rotation);

        driver.Animator.SetFloat("Mag", 1);
        rig.RunUntil(() => Stride() > 60, timeLimit: 1);
        driver.Animator.SetFloat("Mag", 0);
        rig.Run(1);

        Assert.InRange(Stride(), 0, 1);
        Assert.True(driver.Get<Walker>().IsGrounded);
    }

    /// <summary>
    /// The angle in degrees between the body's up axis and the vertical: an Up.Y of 0.966 gives
    /// about 15. Rounding can push Up.Y just over 1, where Acos would return NaN, hence the cap.
    /// </summary>
    private static float Tilt(SceneObject body) => MathF.Acos(Math.Min(1, body.Up.Y)) / Degree;

    private MotorVehicle Park(VehicleType type, Pose at)
    {
        var vehicle = Fleet.Playable(type, yard.Add($"{type}", at.Position, at.Yaw)).Get<MotorVehicle>();
        if (Fleet.HasTrailer(type))
            Fleet.Trailer(type, yard.Add("Trailer")).MakeTowable(vehicle);
        // Three seconds let the suspension and the coupling settle, so that callers read ramp and
        // place positions from a trailer at rest.
        rig.Run(3);
        return vehicle;
    }
}
