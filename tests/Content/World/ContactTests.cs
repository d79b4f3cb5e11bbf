namespace Girder.Content.Tests;

/// <summary>
/// Each kind of vehicle driven into each kind of thing that stands about, with the accelerator held down as a driver
/// holds it. The thing crosses the vehicle's way at the origin, at an angle to it.
/// </summary>
public sealed class ContactTests : IDisposable
{
    private const float StartZ = -60;

    // The metres that the vehicle runs on with the accelerator down before its front corner could meet a thing.
    private const float Run = 2.5f;

    private readonly Rig rig = new();
    private readonly Scene scene;

    // Where the thing begins and ends along its line, in metres from the origin.
    private (float From, float To) span = (-36, 36);

    // How far to the vehicle's right a thing that stands alone stands off its way, in metres.
    private float aside;

    // How many degrees a fence whose end the vehicle passes turns away from its way.
    private float slant;

    // How far to the right of the origin the vehicle sets out, in metres.
    private float startX;

    // How far before the thing's line the kerb of a pavement runs along it, in metres, if one does.
    private float? kerb;

    public ContactTests()
    {
        scene = rig.Open(scene => scene);
        scene.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(2000, 2, 2000) });
    }

    public void Dispose() => rig.Dispose();

    public static TheoryData<string, string, float, float> Glancing() =>
        Table(
            ("fence", 45, 35),
            ("fence", 15, 20),
            ("guard rail", 45, 35),
            ("wall", 25, 30),
            ("hut", 45, 25),
            ("car", 25, 30)
        );

    public static TheoryData<string, string, float, float, string> HeadOn()
    {
        var cases = new TheoryData<string, string, float, float, string>();
        foreach (
            var (vehicle, thing, kmh, angle) in Cases(
                ("fence", 45, 90),
                ("wall", 25, 90),
                ("hut", 15, 90),
                ("trunk", 25, 90),
                ("pine", 25, 90),
                ("rock", 15, 90),
                ("lamp post", 25, 90),
                ("barrier post", 15, 90),
                ("car", 15, 90)
            )
        )
        foreach (string freedBy in new[] { "steering", "reversing" })
            cases.Add(vehicle, thing, kmh, angle, freedBy);
        // A trailer left on its legs outweighs a pickup, which cannot push it away.
        foreach (string freedBy in new[] { "steering", "reversing" })
            cases.Add("pickup", "parked trailer", 25, 90, freedBy);
        return cases;
    }

    /// <summary>A post met off the middle of the vehicle's front, where a wall would stop it.</summary>
    public static TheoryData<string, string, float, float> OffTheMiddle() =>
        Table(("lamp post", 40, 90), ("lamp post", 25, 90), ("trunk", 25, 90));

    public static TheoryData<string, string, float, float> Light() =>
        Table(("sign", 45, 90), ("posted sign", 45, 90), ("cone", 25, 90), ("bollard", 45, 90), ("flower bed", 25, 70));

    [Theory]
    [MemberData(nameof(Glancing))]
    public void Brushing_a_run_or_a_building_slows_and_turns_the_vehicle_along_it(
        string vehicle,
        string thing,
        float kmh,
        float angle
    )
    {
        var driven = Drive(vehicle, thing, kmh, angle);
        float least = Peak(3, () => -driven.Speed);

        Assert.True(-least > kmh * 0.3f, $"It slowed from {kmh} to {-least:F0} km/h.");
        Assert.True(driven.Speed > kmh * 0.5f, $"It goes on at {driven.Speed:F0} km/h.");
        AssertOnItsSide(driven, angle);
        if (span.To - span.From > 10)
            Assert.InRange(TurnBetween(0, driven.Owner.Pose.Yaw), angle / 2, angle + 15);
    }

    /// <summary>
    /// A run is built in lengths. Met anywhere along one, and sliding on over the joint with the next, the vehicle's
    /// corner slides on as it does along the middle of a length.
    /// </summary>
    [Theory]
    [MemberData(nameof(AlongALength))]
    public void A_corner_sliding_along_a_run_slides_over_its_joints(string vehicle, string thing, float shift)
    {
        startX = shift;
        var driven = Drive(vehicle, thing, 45, 35);
        float least = -Peak(2, () => -driven.Speed);
        Assert.True(least > 45 * 0.3f, $"It slowed from 45 to {least:F0} km/h.");
    }

    public static TheoryData<string, string, float> AlongALength()
    {
        var cases = new TheoryData<string, string, float>();
        foreach (var vehicle in new[] { "pickup", "rig" })
        foreach (var thing in new[] { "fence", "guard rail" })
        // A length of 4.5 m met at 35 degrees is crossed in 2.6 m to the side.
        foreach (float shift in new[] { 0.5f, 1, 1.5f, 2, 2.5f })
            cases.Add(vehicle, thing, shift);
        return cases;
    }

    [Theory]
    [MemberData(nameof(HeadOn))]
    public void A_square_blow_on_something_solid_stops_the_vehicle_until_it_reverses_or_steers_away(
        string vehicle,
        string thing,
        float kmh,
        float angle,
        string freedBy
    )
    {
        var driven = Drive(vehicle, thing, kmh, angle);
        rig.Run(1.5);
        float fastest = Peak(2, () => driven.Speed);
        Assert.True(fastest < 3, $"It still makes {fastest:F0} km/h.");
        AssertOnItsSide(driven, angle);

        var stopped = driven.Owner.Position;
        (driven.Throttle, driven.Steer) = freedBy == "reversing" ? (-1, 0) : (1, 1);
        rig.Run(4);
        float gone = Vector3.Distance(stopped, driven.Owner.Position);
        Assert.True(gone > 4, $"Only {gone:F1} m by {freedBy}.");
        if (thing is "fence" or "wall" or "hut")
            AssertOnItsSide(driven, angle);
    }

    [Theory]
    [MemberData(nameof(OffTheMiddle))]
    public void A_post_met_off_the_middle_turns_the_vehicle_aside(string vehicle, string thing, float kmh, float angle)
    {
        aside = 0.55f;
        var driven = Drive(vehicle, thing, kmh, angle);
        rig.Run(5);

        Assert.True(
            driven.Owner.Position.Z > 3,
            $"It got only {driven.Owner.Position.Z:F1} m past, at {driven.Speed:F0} km/h."
        );
        Assert.True(driven.Owner.Position.X < 0, $"It went round on the post's side, at {driven.Owner.Position}.");
    }

    [Theory]
    [MemberData(nameof(Light))]
    public void Light_things_give_way_and_are_knocked_flat(string vehicle, string thing, float kmh, float angle)
    {
        var driven = Drive(vehicle, thing, kmh, angle);
        float least = -Peak(2, () => -driven.Speed);

        Assert.True(least > kmh * 0.85f, $"It slowed from {kmh} to {least:F0} km/h.");
        Assert.True(driven.Owner.Position.Z > 10, $"It got only {driven.Owner.Position.Z:F1} m past.");
        var knocked = Assert.Single(scene.Roots.SelectMany(root => root.FindAllBelow<Toppling>()));
        Assert.True(knocked.Owner.Up.Y < 0.3f, $"It stands {knocked.Owner.Up}.");
    }

    /// <summary>
    /// Knocked dead in the middle of the vehicle's front or by a corner, a sign, a board on two legs across the way or a
    /// cone is thrown clear of the vehicle as it falls, and lies beside its way: never across the vehicle or in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Knocked))]
    public void A_thing_knocked_flat_falls_clear_of_the_vehicle(string vehicle, string thing, float kmh, float off)
    {
        aside = off;
        var driven = Drive(vehicle, thing, kmh, 90);
        var knocked = Assert.Single(scene.Roots.SelectMany(root => root.FindAllBelow<Toppling>()));
        var boxes = knocked.Owner.FindAllBelow<BoxCollider>();
        rig.RunUntil(() => knocked.IsDown, timeLimit: 5);
        // The blow takes a moment to throw it out of the way.
        rig.Run(0.25);
        for (double time = 0; time < 2.5; time += Clock.StepSeconds)
        {
            rig.Run(Clock.StepSeconds);
            foreach (var box in boxes)
            {
                var met = Physics.OverlapBox(box.Owner.Pose.Offset(box.Centre), box.Size).ToArray();
                foreach (var part in new[] { driven.Owner, driven.Trailer?.Owner })
                    if (part != null && met.FirstOrDefault(solid => solid.Owner.IsWithin(part)) is { } hit)
                        Assert.Fail($"It passes through {hit.Owner.Name} of the {vehicle}, {Clock.Now:0.00} s on.");
            }
        }
        Assert.True(knocked.Owner.Up.Y < 0.3f, $"It stands {knocked.Owner.Up}.");
    }

    public static TheoryData<string, string, float, float> Knocked()
    {
        var cases = new TheoryData<string, string, float, float>();
        foreach (var vehicle in new[] { "pickup", "rig" })
        foreach (
            var (thing, kmh, off) in new[]
            {
                ("sign", 45f, 0f),
                ("sign", 45, 0.9f),
                ("board", 45, 0.6f),
                ("board", 30, -1.8f),
                ("cone", 25, 0.6f),
            }
        )
            cases.Add(vehicle, thing, kmh, off);
        return cases;
    }

    /// <summary>
    /// A rig that runs onto the verge with its nose past a lamp post and steers towards it: the post slides down the
    /// tractor's side and meets the trailer, whose front stands out past the tractor's side as the rig bends and whose
    /// low chassis begins behind it. Neither may hold the rig, which steers away. A car transporter's deck stands out
    /// past the tractor's sides as it comes straight: run up the kerb onto a pavement, at an angle to it, its side rail
    /// meets by its end a post that the tractor's side slid along, and the rig in line stopped on it, however hard it
    /// steered away.
    /// </summary>
    [Theory]
    [InlineData("rig", 25, 0.6f, 0.3f, 90)]
    [InlineData("rig", 25, 0.6f, 1, 90)]
    [InlineData("rig", 8, 1.1f, 0.3f, 90)]
    [InlineData("transporter", 20, -1.3f, 0, 20)]
    [InlineData("cab-over transporter", 30, -1.3f, 0, 20)]
    public void A_post_that_slides_down_a_tractors_side_lets_the_rig_steer_away(
        string vehicle,
        float kmh,
        float off,
        float steer,
        float kerbAngle
    )
    {
        aside = off;
        if (kerbAngle < 90)
            kerb = 1.5f;
        var driven = Drive(vehicle, "lamp post", kmh, kerbAngle);
        driven.Steer = steer * Math.Sign(off);
        rig.Run(4);

        var trailer = driven.Trailer!;
        var held = trailer.Owner.Position;
        driven.Steer = -Math.Sign(off);
        rig.Run(4);
        float gone = Vector3.Distance(held, trailer.Owner.Position);
        Assert.True(gone > 4, $"Its trailer came only {gone:F1} m, at {trailer.Owner.Position}.");
    }

    /// <summary>
    /// A low car whose front corner meets the back corner of a parked car, square on, with the accelerator down and the
    /// wheels straight: it slides off the corner and goes on past the parked car.
    /// </summary>
    [Theory]
    [InlineData(-1.75f, 10)]
    [InlineData(-1.75f, 25)]
    [InlineData(1.75f, 25)]
    public void A_low_car_slides_off_the_corner_of_a_parked_car(float off, float kmh)
    {
        aside = off;
        var driven = Drive("sports car", "car", kmh, 90);
        rig.RunUntil(() => driven.Owner.Position.Z > 2.2f, timeLimit: 5);

        // Beside the parked car, their middles are as far apart as their half widths together.
        float apart = Math.Abs(driven.Owner.Position.X - off);
        Assert.True(apart > 1.8f, $"It runs {apart:F2} m from the parked car's middle.");
    }

    /// <summary>
    /// A rig turned hard between two trunks folds, and its trailer jams across the gap between them, with its sides
    /// against both; backing out turns the trailer back in line along one trunk, which holds it no more than a wall.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_rig_folded_between_two_trunks_backs_out(float turn)
    {
        var driven = Drive("rig", "two trunks", 15, 90);
        for (double time = 0; time < 12; time += Clock.StepSeconds)
        {
            (driven.Throttle, driven.Steer) = (driven.Speed < 15 ? 1 : 0, driven.Owner.Position.Z > -2 ? turn : 0);
            rig.Run(Clock.StepSeconds);
        }
        Assert.True(driven.Speed < 3, $"It was not held, at {driven.Speed:F0} km/h.");

        var stopped = driven.Owner.Position;
        (driven.Throttle, driven.Steer) = (-1, 0);
        rig.Run(6);
        float gone = Vector3.Distance(stopped, driven.Owner.Position);
        Assert.True(gone > 4, $"Only {gone:F1} m back.");
    }

    /// <summary>
    /// A rig that runs off the road through a row of poplars and turns back too late wedges its trailer at a slant
    /// between two trunks, its sides against both; steering onto the trailer's line, it pulls the trailer out forwards.
    /// </summary>
    [Theory]
    [InlineData(70, 1)]
    [InlineData(110, -1)]
    public void A_rig_whose_trailer_is_wedged_at_a_slant_between_two_trunks_pulls_it_out_forwards(
        float angle,
        float turn
    )
    {
        var driven = Drive("rig", "row of poplars", 15, angle);
        for (double time = 0; time < 12; time += Clock.StepSeconds)
        {
            (driven.Throttle, driven.Steer) = (driven.Speed < 15 ? 1 : 0, driven.Owner.Position.Z > -1 ? turn : 0);
            rig.Run(Clock.StepSeconds);
        }
        var trailer = driven.Trailer!;
        Assert.True(driven.Speed < 3, $"It was not held, at {driven.Speed:F0} km/h.");
        Assert.True(Math.Abs(trailer.Articulation) > 30, $"Its trailer is held at {trailer.Articulation:F0} degrees.");

        var stopped = trailer.Owner.Position;
        (driven.Throttle, driven.Steer) = (1, -Math.Sign(trailer.Articulation));
        rig.Run(5);
        float gone = Vector3.Distance(stopped, trailer.Owner.Position);
        Assert.True(gone > 6, $"Its trailer came only {gone:F1} m.");
    }

    /// <summary>
    /// A car transporter whose tractor runs by the end of a fence that turns away from its way, close enough that the
    /// deck, which stands out past the tractor's sides, meets the end's face with its front corner as the rig coasts
    /// onto it. The blow on the corner is a glancing one, and the rig stopped there, its trailer held by the corner
    /// however the driver steered, until it reversed.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 30, 0)]
    [InlineData(1.6f, 30, -1)]
    [InlineData(1.6f, 30, 1)]
    [InlineData(-1.6f, 30, 0)]
    public void A_trailer_that_coasts_onto_a_fences_end_by_its_corner_drives_on(
        float off,
        float fenceSlant,
        float steer
    )
    {
        (aside, slant) = (off, fenceSlant);
        var driven = Drive("transporter", "fence end", 12, 90);
        var trailer = driven.Trailer!;
        float front = trailer.Body.Extent.Max.Z;
        rig.RunUntil(
            () =>
            {
                driven.Throttle = driven.Speed < 12 ? 1 : 0;
                return trailer.Owner.Pose.PointToWorld(V(0, 0, front)).Z > -0.5f;
            },
            timeLimit: 10
        );
        driven.Throttle = 0;
        rig.Run(3);
        var held = trailer.Owner.Position;
        (driven.Throttle, driven.Steer) = (1, steer);
        rig.Run(1.5);
        float gone = Vector3.Distance(held, trailer.Owner.Position);
        Assert.True(gone > 1.5f, $"Its trailer came only {gone:F2} m, at {trailer.Owner.Position}.");
    }

    private static IEnumerable<(string Vehicle, string Thing, float Kmh, float Angle)> Cases(
        params (string Thing, float Kmh, float Angle)[] things
    ) =>
        from vehicle in new[] { "pickup", "rigid truck", "rig" }
        from thing in things
        select (vehicle, thing.Thing, thing.Kmh, thing.Angle);

    private static TheoryData<string, string, float, float> Table(
        params (string Thing, float Kmh, float Angle)[] things
    )
    {
        var cases = new TheoryData<string, string, float, float>();
        foreach (var (vehicle, thing, kmh, angle) in Cases(things))
            cases.Add(vehicle, thing, kmh, angle);
        return cases;
    }

    /// <summary>Holds the speed until the vehicle is about to meet the thing, and then the accelerator.</summary>
    private MotorVehicle Drive(string vehicle, string thing, float kmh, float angle)
    {
        var type = vehicle switch
        {
            "pickup" => VehicleType.VigoDala,
            "rigid truck" => VehicleType.TruckDumper,
            "sports car" => VehicleType.sport_Car1,
            "transporter" => VehicleType.truck1,
            "cab-over transporter" => VehicleType.truck2,
            _ => VehicleType.OilTanker,
        };
        var driven = Fleet.Playable(type, scene.Add("Vehicle", V(startX, 0, StartZ))).Get<MotorVehicle>();
        if (Fleet.HasTrailer(type))
            Fleet.Trailer(type, scene.Add("Trailer")).MakeTowable(driven);
        Put(thing, angle);
        rig.Run(2);

        float front = driven.Body.Extent.Max.Z;
        rig.RunUntil(
            () =>
            {
                driven.Throttle = driven.Speed < kmh ? 1 : 0;
                return driven.Owner.Position.Z + front > -Reach(driven, angle) - Run;
            },
            timeLimit: 30
        );
        Assert.InRange(driven.Speed, kmh - 3, kmh + 3);
        driven.Throttle = 1;
        return driven;
    }

    /// <summary>How far before the origin the vehicle's front corner meets a line at the angle.</summary>
    private static float Reach(MotorVehicle driven, float angle) =>
        driven.Body.Extent.Size.X / 2 / MathF.Tan(Math.Max(angle, 1) * Degree);

    /// <summary>Beside the thing, the middle of the vehicle and of its trailer stay on the near side of it.</summary>
    private void AssertOnItsSide(MotorVehicle driven, float angle)
    {
        var along = V(MathF.Sin(angle * Degree), 0, MathF.Cos(angle * Degree));
        var near = V(MathF.Cos(angle * Degree), 0, -MathF.Sin(angle * Degree));
        foreach (var body in new[] { driven.Owner, driven.Trailer?.Owner })
            if (body != null && Vector3.Dot(body.Position, along) is var at && at > span.From && at < span.To)
                Assert.True(Vector3.Dot(body.Position, near) > 0, $"{body.Name} is through, at {body.Position}.");
    }

    private float Peak(double seconds, Func<float> figure)
    {
        float most = float.NegativeInfinity;
        for (double time = 0; time < seconds; time += Clock.StepSeconds)
        {
            rig.Run(Clock.StepSeconds);
            most = Math.Max(most, figure());
        }
        return most;
    }

    /// <summary>A run lies along the line through the origin at the angle; a thing that stands alone, at the origin.</summary>
    private void Put(string thing, float angle)
    {
        var along = V(MathF.Sin(angle * Degree), 0, MathF.Cos(angle * Degree));
        var parts = Scenery.Build(
            Pose.Identity,
            scenery =>
            {
                switch (thing)
                {
                    case "fence" or "guard rail":
                        for (int i = -8; i < 8; i++)
                            if (thing == "fence")
                                RoadFurniture.Fence(scenery, along * i * 4.5f, along * (i + 1) * 4.5f, i == -8, i == 7);
                            else
                                RoadFurniture.GuardRail(
                                    scenery,
                                    along * i * 4.5f,
                                    along * (i + 1) * 4.5f,
                                    1,
                                    i == -8,
                                    i == 7
                                );
                        break;
                    case "fence end":
                        // Along the way, to the vehicle's side, from the origin on.
                        var away = V(Math.Sign(aside) * MathF.Sin(slant * Degree), 0, MathF.Cos(slant * Degree));
                        for (int i = 0; i < 8; i++)
                            RoadFurniture.Fence(
                                scenery,
                                V(aside, 0, 0) + away * i * 4.5f,
                                V(aside, 0, 0) + away * (i + 1) * 4.5f,
                                i == 0,
                                i == 7
                            );
                        span = (-0.5f, 0.5f);
                        break;
                    case "trunk" or "pine" or "rock" or "sign" or "board" or "lamp post":
                        span = (-0.5f, 0.5f);
                        break;
                }
                switch (thing)
                {
                    case "lamp post":
                        RoadFurniture.Lamp(scenery, new Pose(V(aside, 0, 0), 90));
                        break;
                    case "trunk":
                        Trees.Leafy[0].Plant(scenery, V(aside, 0, 0));
                        break;
                    case "two trunks":
                        // Either side of the way, a rig's width and a half apart.
                        foreach (int side in new[] { -1, 1 })
                            Trees.Leafy[0].Plant(scenery, V(side * 2.2f, 0, 0));
                        break;
                    case "row of poplars":
                        // As a windbreak stands beside a field, with a gap about the rig's way.
                        for (int i = -4; i < 4; i++)
                            Trees.Poplar.Plant(scenery, along * (i * 7 + 3.5f), 1.15f);
                        break;
                    case "pine":
                        Trees.Pines[0].Plant(scenery, default);
                        break;
                    case "rock":
                        Undergrowth.RockSolid(scenery, default, scale: 1);
                        break;
                    case "sign":
                        using (scenery.Knockable(new Pose(V(aside, 0, 0)), Detail.Ordinary))
                            RoadSigns.Post(scenery, 0, 2.5f);
                        break;
                    case "board":
                        RoadSigns.Directions(scenery, new Pose(V(aside, 0, 0)), ["VALLEY", "TOWN"]);
                        break;
                }
            }
        );
        parts.AddTo(scene.Add("Things"));
        var near = V(MathF.Cos(angle * Degree), 0, -MathF.Sin(angle * Degree));
        if (kerb is { } before)
        {
            // A kerb's height above the road, from the kerb to well beyond the line.
            const float Width = 20;
            var pavement = scene.Add(
                "Pavement",
                near * (before - Width / 2) + V(0, Paving.KerbHeight - 0.3f, 0),
                angle
            );
            pavement.Layer = ObjectLayer.Ground;
            pavement.Add(new BoxCollider { Size = V(Width, 0.6f, 200) });
        }

        if (thing == "barrier post")
        {
            LiftingGate.AddBoom(scene.Add("Barrier post", V(aside, 0, 0)));
            span = (-0.5f, 0.5f);
            return;
        }
        if (thing == "parked trailer")
        {
            // Its side across the way, on the far side of the line.
            var parked = Fleet.Trailer(VehicleType.TruckTrailer, scene.Add("Parked trailer")).MakeTowable();
            parked.Owner.Pose = new Pose(V(0, 0, 1.6f), angle);
            span = (-6, 6);
            return;
        }
        Prop? prop = thing switch
        {
            "wall" => Fences.Masonry(24),
            "hut" => Cabins.Hut(Palette.Blue),
            "car" => Parked.Car(2),
            "cone" => Barriers.Cone,
            "bollard" => Barriers.Bollard,
            "flower bed" => Gardens.FlowerBed(1),
            "posted sign" => Signs.Posted("TOLL AHEAD", Finishes.Azure),
            _ => null,
        };
        if (prop == null)
            return;
        // Its long side, along X, lies on the line, reaching back past where the vehicle's corner meets it.
        var size = prop
            .Solids.Aggregate(Bounds.Empty, (box, solid) => box.With(Bounds.Around(solid.Pose.Position, solid.Size)))
            .Size;
        float back = angle < 80 ? size.X / 2 - 6 : 0;
        span = (back - size.X / 2, back + size.X / 2);
        prop.Dress(scene.Add(thing, along * back - near * (size.Z / 2) + V(aside, 0, 0), angle - 90));
    }
}
