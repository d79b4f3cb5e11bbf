/*
 * Runs live traffic on the loaded world around one followed object and checks how cars brake,
 * queue, keep out of closed roads and leave room for a rig. The constructor loads the world, names
 * the player as the object to follow and only then adds and activates the traffic; some tests hand
 * the following over to their truck. Waiting is done with RunUntil, whose condition often also
 * checks for contact, so that a touch fails the test while it happens.
 */
namespace Girder.Content.Tests;

/// <summary>Traffic on the world's real roads.</summary>
public sealed class TrafficTests : IDisposable
{
    private static readonly Road Street = RoadPlan.Between(Junctions.TownWest, Junctions.TownNorth);

    private readonly Rig rig = new(SceneList.All);
    private readonly Traffic traffic;
    private readonly SceneObject player;

    public TrafficTests()
    {
        rig.Load(SceneNames.World);
        player = rig.Open(scene => scene.Add("Player", Junctions.TownCentre.Position));
        Traffic.Follow(player);
        traffic = rig.Open(TownTraffic.AddTo).Get<Traffic>();
        traffic.Owner.Active = true;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Ten_minutes_pass_without_a_collision_a_jam_or_a_car_appearing_in_view()
    {
        var camera = player.AddChild("Camera", V(0, 5, -12)).Add(new Camera());
        Junction[] stays =
        [
            Junctions.TownCentre,
            Junctions.PassEast,
            Junctions.HarbourCross,
            Junctions.TownWest,
            Junctions.SawmillTurn,
        ];
        foreach (var junction in stays)
        {
            // The player stands 30 m off on both axes and yaw 225 turns it, and the camera behind
            // it, back towards the junction.
            player.Pose = new(junction.Position + V(30, 0, 30), yaw: 225);
            // Cars present at the start of a stay count as known, so moving the player does not
            // make them newcomers.
            var (driven, known) = (0f, traffic.Cars.ToHashSet());
            for (int frame = 0; frame < 120 * rig.FramesPerSecond; frame++)
            {
                rig.Frame();
                foreach (var car in traffic.Cars)
                {
                    // Add comes first so that it records each car; it is true only for a newcomer,
                    // which must then be out of the camera's view.
                    Assert.False(known.Add(car) && camera.Frames(car.Owner.Position, car.Size.Z / 2));
                    Assert.False(car.StoodFor > 24, $"Jam at {car.Owner.Position}");
                    Assert.False(car.Place.Lane.Road is { IsOpenToTraffic: false });
                    driven += car.Speed * Clock.Delta;
                }
                // Forgetting cars that have gone makes one that returns count as a newcomer again.
                known.IntersectWith(traffic.Cars);
                if (frame % 5 == 0)
                    AssertNoCarTouchesAnything();
            }
            // This is the summed speed of all cars, averaged over the stay: ten cars at 10 m/s
            // would give 100.
            Assert.InRange(driven / 120, 60, 400);
        }
    }

    [Theory]
    [InlineData(2.5f, 9, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(2, 2, false)]
    public void Cars_stop_short_of_what_stands_in_their_lane(float width, float length, bool hasBody)
    {
        var obstacle = AddObstacle(Street.Leaving(Junctions.TownWest, 60), width, length, hasBody);
        var car = WaitForCarAt(obstacle);

        // Taking half of both lengths from the distance between centres leaves the gap: a 4 m car
        // 14 m from a 9 m obstacle stands 7.5 m short.
        Assert.InRange(Vector3.Distance(car.Owner.Position, obstacle.Position) - (car.Size.Z + length) / 2, 5, 10);
        Assert.True(car.IsBraking);

        obstacle.Destroy();
        rig.RunUntil(() => car.Speed > 3, timeLimit: 4);
    }

    [Fact]
    public void A_truck_nose_to_nose_with_a_queue_gets_through()
    {
        var truck = AddObstacle(Street.Leaving(Junctions.TownWest, 60), 2.5f, 9, hasBody: true);
        Traffic.Follow(truck);
        truck.AddChild("Camera", V(0, 8, 14), yaw: 180).Add(new Camera());
        WaitForCarAt(truck);
        rig.Run(15);

        // The truck creeps on against the traffic, and waits whenever a car is just before its bumper.
        float along = 60;
        rig.RunUntil(() =>
        {
            // The truck moves towards its local -Z, where its box ends at 4.5 m; the probe spans
            // 3.5 to 6.5 m and so sees 2 m beyond the bumper.
            if (
                Physics
                    .OverlapBox(truck.Pose.Offset(V(0, 1.5f, -5)), V(2.5f, 2, 3), Layers.Of(ObjectLayer.Traffic))
                    .IsEmpty
            )
                truck.Pose = Street.Leaving(Junctions.TownWest, along -= 3 * Clock.Delta);
            AssertNoCarTouchesAnything();
            return along < 5;
        });
    }

    [Fact]
    public void A_closure_empties_its_road_until_it_is_lifted()
    {
        rig.Run(10);
        var closure = rig.Open(scene => scene.Add("Road works", Street.Line.At(80)).Add(new TrafficClosure()));
        rig.Run(1);
        // The timeout is the success here: a single car on the street within the 90 seconds ends
        // the wait without an exception and fails the test.
        Assert.Throws<TimeoutException>(() => rig.RunUntil(IsStreetInUse, timeLimit: 90));

        closure.Owner.Active = false;
        rig.RunUntil(IsStreetInUse);

        bool IsStreetInUse() => traffic.Cars.Any(car => car.Place.Lane.Road?.Name == Street.Name);
    }

    [Theory]
    [InlineData("Depot", "Depot Turn", "Harbour Cross", 12, 8)]
    [InlineData("Depot", "Depot Turn", "Harbour Cross", 18, 12)]
    [InlineData("Depot", "Depot Turn", "Valley Cross", 12, 6)]
    [InlineData("Sawmill", "Sawmill Turn", "Pass West", 12, 8)]
    [InlineData("Quarry", "Quarry Turn", "East Gate", 12, 8)]
    [InlineData("Harbour", "Harbour Cross", "Airfield Cross", 12, 8)]
    public void A_rig_that_stops_across_a_junction_is_left_room_to_swing_out(
        string gate,
        string junction,
        string towards,
        float radius,
        float swungMetres
    )
    {
        var (from, turn, to) = (Place(gate), Place(junction), Place(towards));
        var truck = new SwingingRig(
            rig,
            RoadPlan.Between(turn, from).Leaving(from, 0),
            RoadPlan.Between(turn, to).Leaving(turn, 0),
            radius
        );
        Traffic.Follow(truck.Tractor);
        truck.Tractor.AddChild("Camera", V(0, 6, -16)).Add(new Camera());

        // Half way round the corner the driver stops, and cars come up to the junction while the rig stands across it.
        float stop = truck.SwingStart + swungMetres;
        // A held-up rig simply tries again next frame, so the wait watches Along, with a
        // centimetre's tolerance for rounding.
        rig.RunUntil(() =>
        {
            truck.DriveTowards(stop, 3);
            return truck.Along > stop - 0.01f;
        });
        rig.RunUntil(() => traffic.Cars.Any(car => car.StoodFor > 3 && IsNear(car, turn)), timeLimit: 240);
        rig.Run(6);
        // This sweeps the rest of the way out without moving the rig, and counts only cars that
        // have stood for over a second.
        if (truck.FirstWaitingInTheWay() is { } car)
            Assert.Fail($"{car.Owner.Name} waits in the rig's way at {car.Owner.Position}");

        // Then it drives on, stopping whenever a car is near, and gets out without any car having to vanish.
        rig.RunUntil(
            () =>
            {
                // With no stopping place the step is limited by speed alone, until Along passes
                // the end of the line.
                truck.DriveTowards(float.PositiveInfinity, 4);
                AssertNoCarTouchesAnything();
                // A car scaled below full width is taken to be vanishing, which would clear the
                // rig's way by cheating.
                if (
                    traffic.Owner.FindAllBelow<TrafficCar>().FirstOrDefault(car => car.Owner.LocalScale.X < 1) is
                    { } gone
                )
                    Assert.Fail(
                        $"{gone.Owner.Name} vanishes at {gone.Owner.Position}, the rig at {truck.Tractor.Position}"
                    );
                return truck.IsOut;
            },
            timeLimit: 40
        );

        static Junction Place(string name) => RoadPlan.AllJunctions.Single(junction => junction.Name == name);
        static bool IsNear(TrafficCar car, Junction junction) =>
            Vector3.Distance(car.Owner.Position, junction.Position) < 45;
    }

    private SceneObject AddObstacle(Pose pose, float width, float length, bool hasBody) =>
        rig.Open(scene =>
        {
            var obstacle = scene.Add("Obstacle", pose.Position, pose.Yaw);
            // The box spans 0.1 to 1.9 m above the pose, so it clears level ground.
            obstacle.Add(new BoxCollider { Centre = V(0, 1, 0), Size = V(width, 1.8f, length) });
            if (hasBody)
            {
                obstacle.Layer = ObjectLayer.Vehicle;
                obstacle.Add(new Body { IsKinematic = true });
            }
            return obstacle;
        });

    private TrafficCar WaitForCarAt(SceneObject obstacle)
    {
        rig.RunUntil(
            () =>
            {
                AssertNoCarTouchesAnything();
                return traffic.Cars.Any(IsWaiting);
            },
            timeLimit: 180
        );
        // No time passes between the wait and this search, so a car that met the condition is
        // still there to be found.
        return traffic.Cars.First(IsWaiting);

        // The obstacle faces along its lane, so cars coming up behind it have negative Z; 19 m
        // covers both half lengths and the gap.
        bool IsWaiting(TrafficCar car) =>
            car.StoodFor > 1 && obstacle.PointToLocal(car.Owner.Position) is { X: > -1 and < 1, Z: > -19 and < 0 };
    }

    private void AssertNoCarTouchesAnything()
    {
        foreach (var car in traffic.Cars)
        {
            var box = car.Get<BoxCollider>();
            // The ground is left out because a car on the road may overlap it, and the car's own
            // body is passed so that it does not find itself.
            var solids = Layers.All.Without(ObjectLayer.Ground);
            if (Physics.OverlapBox(car.Owner.Pose.Offset(box.Centre), box.Size, solids, box.Body) is [var hit, ..])
                Assert.Fail($"{car.Owner.Name} touches {hit.Owner.Path} at {car.Owner.Position}");
        }
    }
}
