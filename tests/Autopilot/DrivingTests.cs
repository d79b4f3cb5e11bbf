/*
 * Plays whole errands with a scripted player and checks where things end up. Each test describes
 * an Errand (a vehicle, a start and a bay), opens it as a Rig, and gives Errand.Play a list of
 * player steps. Play lets the player act, runs one frame, and repeats until the script ends or a
 * PlayFailure is thrown. The asserts then read the game's static state, such as
 * Driving.ActiveVehicle, so they have to run while the rig is still open.
 */
using static Girder.Game.VehicleType;

namespace Girder.Autopilot.Tests;

/// <summary>The roads, the guidance, the handling and the traffic, proved together by driving.</summary>
public sealed class DrivingTests
{
    /// <summary>Each haul starts where the last one ended, so the round leaves and enters every place.</summary>
    private static readonly Pose[] Round =
    [
        Quarry.SandHopper,
        BridgeSite.EastRamp,
        Refinery.Gantry,
        Harbour.OilBay,
        Depot.DropBay,
        FuelStation.PumpBay,
        Sawmill.LogBay,
        Summit.LayBy,
        BuildingPlot.DeliveryBay,
        Airfield.FreightBay,
        BridgeSite.WestRamp,
        Town.HighStreet,
    ];

    [Theory]
    [InlineData(VigoDala, 20)]
    [InlineData(TruckDumper, 30)]
    [InlineData(OilTanker, 50)]
    public void The_guidance_leads_from_every_place_to_the_next_without_a_scrape(
        VehicleType vehicle,
        int framesPerSecond
    )
    {
        // Pairing the twelve places with the same list moved on by one gives eleven hauls, from
        // SandHopper to EastRamp first and from WestRamp to HighStreet last.
        foreach (var (from, to) in Round.Zip(Round.Skip(1)))
        {
            var errand = new Errand(vehicle, from, to);
            using var rig = errand.Open(framesPerSecond);

            Errand.Play(rig, player => [player.Park(), player.WaitFor(() => Errand.IsWon)]);

            // Errand's Bumper fills this at each step from a box 5 cm larger than the hull. It
            // leaves out the Ground and Vehicle layers, so contact with another vehicle is not
            // listed.
            Assert.Empty(errand.Bumps);
        }
    }

    [Theory]
    [InlineData(sport_Car3)]
    [InlineData(TruckDumper)]
    [InlineData(truck1)]
    [InlineData(Crane)]
    public void Any_vehicle_turns_in_a_yard_and_backs_into_a_bay(VehicleType vehicle)
    {
        var bay = Depot.TrailerBays[2].Offset(V(0, 0, 9));
        // The errand's own bay at the harbour plays no part: the script only reverses into the
        // depot bay, and the level is not won.
        var errand = new Errand(vehicle, Depot.Gate, Harbour.OilBay);
        using var rig = errand.Open();

        Errand.Play(rig, player => [player.ReverseInto(bay)]);

        var stands = Driving.ActiveVehicle!.Owner.Pose;
        Assert.InRange(Vector3.Distance(stands.Position, bay.Position), 0, 1.2f);
        Assert.InRange(TurnBetween(stands.Yaw, bay.Yaw), -20, 20);
        Assert.Empty(errand.Bumps);
    }

    [Theory]
    [InlineData(VigoDala, 1)]
    [InlineData(VigoDala, 2)]
    [InlineData(OilTanker, 3)]
    public void Clumsy_hands_still_find_the_way_and_park(VehicleType vehicle, int seed)
    {
        var errand = new Errand(vehicle, Depot.Gate, Quarry.SandHopper);
        using var rig = errand.Open(seed: seed);

        // The seed drives both the rig and the clumsiness, so a failing case can be repeated. Only
        // the win is checked, not the bumps.
        Errand.Play(rig, player => [player.Park(), player.WaitFor(() => Errand.IsWon)], clumsiness: new(seed));

        Assert.True(Errand.IsWon);
    }

    [Fact]
    public void A_tractor_backs_under_a_trailer_and_hauls_it_away()
    {
        var errand = new Errand(OilTanker, Depot.Gate, BridgeSite.Approach) { TrailerAt = Depot.TrailerStand };
        using var rig = errand.Open();

        Errand.Play(rig, player => [player.ReverseUnder(), player.Park(), player.WaitFor(() => Errand.IsWon)]);

        Assert.NotNull(Driving.ActiveVehicle!.Trailer);
    }

    [Fact]
    public void The_route_goes_round_a_wall_comes_in_straight_and_stays_put_while_it_is_followed()
    {
        // The bay is 36 m ahead and turned to face the start, with the wall's centre 15 m ahead,
        // between the two.
        var (from, bay) = (Airfield.RollOut, Airfield.RollOut.Offset(V(0, 0, 36), yaw: 180));
        var wall = Bounds.Around(from.PointToWorld(V(0, 1, 15)), V(1, 3, 16));
        var errand = new Errand(VigoDala, from, bay)
        {
            Extras = level => level.Site.AddChild("Wall", wall.Centre).Add(new BoxCollider { Size = wall.Size }),
        };
        using var rig = errand.Open();
        var route = Scenes.Find<MapRoute>()!;
        rig.RunUntil(() => route.IsUpToDate);
        var first = new Polyline(route.Points);

        Assert.All(first.Points, point => Assert.True(wall.DistanceTo(point) > 2, $"{point} is at the wall"));
        // Compares the direction over the last 6 m of the route with the way the bay faces.
        Assert.InRange(TurnBetween(Heading(bay.Position - first.PointAt(first.Length - 6)), bay.Yaw), -12, 12);
        // After every frame, each route point but the first must already be in the route taken
        // before driving. Points may drop off as they are passed, but a new one fails: A, B, C may
        // become X, C but not X, D.
        Errand.Play(
            rig,
            player => [player.Park()],
            _ => Assert.Subset(first.Points.ToHashSet(), route.Points.Skip(1).ToHashSet())
        );
    }

    [Fact]
    public void A_rig_passes_a_truck_left_in_its_lane_and_puts_its_trailer_in_a_bay()
    {
        var (road, bay) = (RoadPlan.Entering(Junctions.DepotGate), Depot.TrailerBays[2]);
        var errand = new Errand(OilTanker, BridgeSite.Start, Depot.DropBay)
        {
            Extras = level => level.Stand(TruckDumper, road.Offset(V(0, 0, 22))),
        };
        using var rig = errand.Open();
        // Single throws unless exactly one other MotorVehicle is in the scene, so Extras can't
        // stand a second one here.
        var standing = Scenes.FindAll<MotorVehicle>().Single(truck => truck != Driving.ActiveVehicle).Owner;
        var stood = standing.Position;

        Errand.Play(rig, player => [player.ReverseTrailerInto(bay)]);

        Assert.InRange(Vector3.Distance(Driving.ActiveVehicle!.Trailer!.Owner.Position, bay.Position), 0, 1.5f);
        // Bumps would not show a knock against another vehicle, so the standing truck's own
        // movement is measured, to 5 cm on the flat.
        Assert.InRange(Flat(standing.Position - stood).Length(), 0, 0.05f);
    }

    [Fact]
    public void The_driver_walks_round_a_wall()
    {
        // The wall is 14 m wide and 4 m ahead, halfway to the goal, so a straight walk would meet
        // it.
        var (from, to) = (Airfield.RollOut, Airfield.RollOut.Offset(V(0, 0, 8)));
        var errand = new Errand(Man, from, Depot.DropBay)
        {
            Extras = level =>
                level.Site.AddChild("Wall").At(from.Offset(V(0, 1, 4))).Add(new BoxCollider { Size = V(14, 2, 0.2f) }),
        };
        using var rig = errand.Open();

        Errand.Play(rig, player => [player.WalkTo(to.Position)]);

        Assert.InRange(Vector3.Distance(GamePlayManager.instance.ThirdPerson.Position, to.Position), 0, 1);
    }

    [Fact]
    public void Levers_are_held_together_worked_to_a_reading_and_let_go()
    {
        var errand = new Errand(Crane, Depot.Start, Depot.DropBay) { Extras = AddLevers };
        using var rig = errand.Open();
        var (boom, cab) = (0f, 0f);

        // The last argument runs after each frame and sums axis reading times seconds, so Adjust
        // sees a current cab. The final one-second wait exposes a lever that was not let go: a cab
        // still pushed at -1 would drift from -2 to about -3, outside the range below.
        Errand.Play(
            rig,
            player =>
                [
                    player.Hold("Boom up", "Cab right").For(4),
                    player.Adjust("Cab left", "Cab right", () => cab, to: -2, within: 0.1f),
                    player.Wait(1),
                ],
            _ => (boom, cab) = (boom + Axes.Read("Boom") * Clock.Delta, cab + Axes.Read("Cab") * Clock.Delta)
        );

        Assert.InRange(boom, 3, 4.1f);
        Assert.InRange(cab, -2.2f, -1.8f);

        static void AddLevers(LevelBuilder level)
        {
            var panel = level.Hud.Machines.MachinePanel("Levers");
            var (left, right) = panel.Turner("Cab", Key.Q, Key.E);
            panel.Lever("Boom", Key.U, Key.J).Up.Pushes("Boom", 1);
            left.Pushes("Cab", -1);
            right.Pushes("Cab", 1);
            panel.Active = true;
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_play()
    {
        // Each call opens a fresh rig, and the frame count and final pose must match exactly, with
        // no tolerance.
        Assert.Equal(Drive(), Drive());

        static (long, Pose) Drive()
        {
            using var rig = new Errand(TruckDumper, Town.HighStreet, Refinery.Gantry).Open(seed: 7);
            Errand.Play(rig, player => [player.Park()]);
            return (Clock.Frame, Driving.ActiveVehicle!.Owner.Pose);
        }
    }

    [Fact]
    public void A_recovery_fails_the_play_and_the_report_says_where_and_what_the_screen_showed()
    {
        using var rig = new Errand(VigoDala, BridgeSite.EastRamp, Depot.DropBay).Open();
        var river = BridgeSite.EastAbutment.PointToWorld(V(8, 0, 30));

        var failure = Assert.Throws<PlayFailure>(() =>
            Errand.Play(rig, player => [player.Follow(river).AtMost(30), player.Wait(10)])
        );

        // Play adds the player's description to the failure's message, so one string holds both
        // the reason and the report. The player is named "errand" there, and "Park" is among the
        // texts that Errand.Build puts in the level.
        Assert.All(
            ["put back on the road", "errand > ", "VigoDala at <", "Park"],
            words => Assert.Contains(words, failure.Message)
        );
    }
}
