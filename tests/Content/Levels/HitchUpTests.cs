namespace Girder.Content.Tests;

/// <summary>Backing the tractor under the waiting tank trailer, as a driver lines it up by eye.</summary>
public sealed class HitchUpTests
{
    /// <summary>Metres out from the pin along the tractor's own heading that it starts backing from.</summary>
    private const float Out = 4;

    /// <param name="aside">Metres to the right of the line through the pin that the plate backs along.</param>
    /// <param name="yaw">Degrees that the tractor stands turned from the trailer's heading.</param>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(-0.9f, 0, true)]
    [InlineData(0.4f, 25, true)]
    [InlineData(-0.3f, -25, true)]
    [InlineData(1.3f, 0, false)]
    [InlineData(0, 40, false)]
    [InlineData(0, -60, false)]
    public void The_plate_takes_the_pin_from_roughly_in_line_and_the_bay_says_what_is_wrong(
        float aside,
        float yaw,
        bool takes
    )
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, 0);
        var (truck, pin, stand) = Ready();
        var heading = new Pose(pin, stand.Yaw + yaw);
        truck.Body.Teleport(
            new Pose(heading.PointToWorld(V(aside, 0.3f, Out)), heading.Yaw).Offset(-truck.Hitch!.Value)
        );
        rig.Run(1);

        var attach = Scenes.FindAll<TrailerAttach>().Single();
        bool hasTaken = false;
        for (double time = 0; time < 10 && !hasTaken; time += Clock.StepSeconds)
        {
            truck.Throttle = truck.ForwardSpeed > -1 ? -0.5f : 0;
            rig.Run(Clock.StepSeconds);
            hasTaken = !attach.Get<BoxCollider>().Enabled;
        }

        Assert.Equal(takes, hasTaken);
        if (!takes)
            Assert.NotEqual(BayFault.None, Reading(truck).Faults);
    }

    [Fact]
    public void The_bay_glows_ready_only_once_the_plate_is_under_the_pin()
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, 0);
        var (truck, pin, stand) = Ready();
        // In line, and backed in all but the last 2 m.
        truck.Body.Teleport(
            new Pose(stand.PointToWorld(stand.PointToLocal(pin) + V(0, 0.3f, 2)), stand.Yaw).Offset(-truck.Hitch!.Value)
        );
        rig.Run(1);

        var early = Reading(truck);
        Assert.False(early.IsSettled, "The bay glows ready 2 m short of the pin.");
        Assert.InRange(early.Depth, 0.1f, 0.9f);
    }

    [Fact]
    public void A_tractor_in_line_with_the_pin_looks_in_line_with_the_bay_from_the_reversing_camera()
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, 0);
        var (truck, pin, stand) = Ready();
        truck.Body.Teleport(HitchUp.LineUp.Offset(V(0, 0.3f, 0)));
        rig.RunUntil(() => Camera.Current?.Owner.Name == "Reversing camera", timeLimit: 15);

        // Stood square in front of the pin, 8 m short of it.
        truck.Body.Teleport(new Pose(pin + stand.Forward * 8 + V(0, 0.3f, 0), stand.Yaw).Offset(-truck.Hitch!.Value));
        rig.Run(0.5);

        // Backing straight up the trailer's line looks like backing straight up the picture, as it does in a mirror; a
        // line that leans across the picture has a driver who lines up by eye steer across it.
        var camera = Camera.Current!;
        var ground = stand.Position;
        var (near, far) = (camera.ToScreen(ground)!.Value, camera.ToScreen(ground + stand.Forward * 12)!.Value);
        float lean = MathF.Atan2(Math.Abs(far.X - near.X), Math.Abs(far.Y - near.Y)) / Degree;
        Assert.True(lean < 8, $"The trailer's line leans {lean:0} degrees across the reversing picture.");
    }

    [Fact]
    public void A_tractor_backed_up_beside_the_trailer_stops_at_the_yard_hand_and_not_through_him()
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, 0);
        var (truck, _, stand) = Ready();
        var hand = Scenes.FindAll<PersonModel>().Single(person => person.Owner.Name == "Yard hand").Owner.Position;
        var across = stand.PointToLocal(hand).X;
        truck.Body.Teleport(new Pose(stand.PointToWorld(V(across, 0.3f, stand.PointToLocal(hand).Z + 9)), stand.Yaw));
        rig.Run(1);

        for (double time = 0; time < 8; time += Clock.StepSeconds)
        {
            truck.Throttle = truck.ForwardSpeed > -2 ? -0.6f : 0;
            rig.Run(Clock.StepSeconds);
            var seen = truck.Owner.Pose.PointToLocal(hand);
            bool isInside =
                seen.X > truck.Body.Extent.Min.X
                && seen.X < truck.Body.Extent.Max.X
                && seen.Z > truck.Body.Extent.Min.Z
                && seen.Z < truck.Body.Extent.Max.Z;
            Assert.False(isInside, $"The tractor has backed through the yard hand after {time:0.0} s.");
        }
    }

    [Fact]
    public void The_advice_to_turn_round_in_the_yard_comes_at_the_depot_gate_and_not_at_the_start()
    {
        using var rig = LevelRig.Start(ModeType.OilTransport, 0);
        rig.Run(4);
        Assert.NotEqual(HitchUp.TurnRound, Shown());

        var truck = Driving.ActiveVehicle!;
        truck.TakesInput = false;
        truck.Body.Teleport(Depot.Gate.Offset(V(0, 0.3f, -12)));
        rig.RunUntil(
            () =>
            {
                truck.Throttle = truck.ForwardSpeed < 3 ? 0.5f : 0;
                return Shown() == HitchUp.TurnRound;
            },
            timeLimit: 10
        );
    }

    private static string Shown() => GamePlay_UiManager.instance.NotificationDescription.Text.Trim();

    /// <summary>The tractor at the start of the reversing, with the hand over the controls taken away.</summary>
    private static (MotorVehicle Truck, Vector3 Pin, Pose Stand) Ready()
    {
        var truck = Driving.ActiveVehicle!;
        truck.TakesInput = false;
        var stand = Depot.TrailerStand;
        var kingpin = Scenes.FindAll<TowedTrailer>(includeInactive: true).First().Kingpin;
        return (truck, stand.PointToWorld(kingpin), stand);
    }

    private static BayReading Reading(MotorVehicle truck)
    {
        var glow = Scenes.FindAll<BayGlow>(includeInactive: true).Single(glow => glow.Owner.Parent?.Name == "Marking");
        return BayReading.Of(glow.Owner.Pose, glow.Size, truck.Owner.Pose, truck.Body.Extent, truck.Speed);
    }
}
