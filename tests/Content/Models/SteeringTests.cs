using static Girder.Game.VehicleType;

namespace Girder.Content.Tests;

/// <summary>How the roster's vehicles answer the driving keys, at a crawl and at road speed.</summary>
public sealed class SteeringTests : IDisposable
{
    private const float RoadSpeed = 45;

    private readonly Rig rig = new();
    private readonly Scene yard;

    public SteeringTests()
    {
        yard = rig.Open(scene => scene);
        yard.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(4000, 2, 4000) });
    }

    private static DrivingControls Controls => Driving.Controls;

    public void Dispose() => rig.Dispose();

    /// <param name="least">Metres across, degrees or seconds, as the manoeuvre measures.</param>
    [Theory]
    // Both keys held from a standstill: the metres across the circle that takes it through a quarter turn.
    [InlineData(VigoDala, "turn from a standstill", 9, 13.5f)]
    [InlineData(TruckDumper, "turn from a standstill", 11, 18)]
    [InlineData(TruckTrailer, "turn from a standstill", 15, 25)]
    // A 0.35 s tap of a key at road speed: the degrees by which the heading changes.
    [InlineData(VigoDala, "tap at road speed", 1, 4)]
    [InlineData(TruckDumper, "tap at road speed", 1, 4)]
    [InlineData(TruckTrailer, "tap at road speed", 1, 4)]
    // Full lock let go at road speed: the seconds until the wheels point ahead.
    [InlineData(VigoDala, "let go at road speed", 0, 0.2f)]
    [InlineData(TruckTrailer, "let go at road speed", 0, 0.2f)]
    // Reversing at 7 km/h, the forward key: the seconds until it rolls forwards.
    [InlineData(VigoDala, "reverse to drive", 0, 0.4f)]
    [InlineData(TruckDumper, "reverse to drive", 0, 0.45f)]
    [InlineData(TruckTrailer, "reverse to drive", 0, 0.55f)]
    public void It_answers_the_keys_as_a_driver_expects(VehicleType type, string manoeuvre, float least, float most)
    {
        // With the preset that the roster gives it.
        Driving.SelectPreset((int)(type == VigoDala ? DravokControlType.SemiArcade : DravokControlType.Simulator));
        var vehicle = Fleet.Playable(type, yard.Add($"{type}")).Get<MotorVehicle>();
        if (Fleet.HasTrailer(type))
            Fleet.Trailer(type, yard.Add("Trailer")).MakeTowable(vehicle);
        rig.Run(3);
        vehicle.TakesInput = true;
        rig.Run(1);

        float measured = manoeuvre switch
        {
            "turn from a standstill" => TurnFromAStandstill(vehicle),
            "tap at road speed" => TapAtRoadSpeed(vehicle),
            "let go at road speed" => LetGoAtRoadSpeed(vehicle),
            _ => ReverseToDrive(vehicle),
        };
        Assert.InRange(measured, least, most);
    }

    /// <summary>
    /// A 0.3 s tap of the forward key from a standstill, with the hand-brake that the game pulls at a crawl while the
    /// pedals are up: the metres that it moves before it stands again. Even a full tank behind a rig must move.
    /// </summary>
    [Theory]
    [InlineData(VigoDala, 0, 0.6f)]
    [InlineData(TruckDumper, 0, 0.3f)]
    [InlineData(OilTanker, 0, 0.25f)]
    [InlineData(OilTanker, 20000, 0.12f)]
    public void A_tap_of_the_forward_key_moves_it_from_a_standstill(VehicleType type, float load, float least)
    {
        Driving.SelectPreset((int)(type == VigoDala ? DravokControlType.SemiArcade : DravokControlType.Simulator));
        var vehicle = Fleet.Playable(type, yard.Add($"{type}")).Get<MotorVehicle>();
        if (Fleet.HasTrailer(type))
        {
            var trailer = Fleet.Trailer(type, yard.Add("Trailer")).MakeTowable(vehicle);
            trailer.Owner.AddChild("Load").Add(new Payload { Mass = load });
        }
        rig.Run(3);
        vehicle.TakesInput = true;
        rig.Run(1);
        var stood = vehicle.Owner.Position;

        for (int frame = 0; frame < 4 * rig.FramesPerSecond; frame++)
        {
            Press(frame < 0.3 * rig.FramesPerSecond ? [Controls.Accelerate] : []);
            rig.Frame();
            Controls.HandBrake.IsPressed = vehicle.Speed < 15 && !Controls.Accelerate.IsPressed;
        }
        float moved = Vector3.Distance(stood, vehicle.Owner.Position);
        Assert.True(moved > least, $"It moved {moved:F2} m.");
        Assert.True(vehicle.Speed < 0.1f, $"It still rolls at {vehicle.Speed:F1} km/h.");
    }

    private float TurnFromAStandstill(MotorVehicle vehicle)
    {
        var start = vehicle.Owner.Pose;
        Press(Controls.Accelerate, Controls.Left);
        rig.RunUntil(() => TurnBetween(start.Yaw, vehicle.Owner.Pose.Yaw) < -90, timeLimit: 10);
        var moved = start.PointToLocal(vehicle.Owner.Position);
        return 2 * Math.Max(Math.Abs(moved.X), moved.Z);
    }

    private float TapAtRoadSpeed(MotorVehicle vehicle)
    {
        ReachRoadSpeed(vehicle);
        float heading = vehicle.Owner.Pose.Yaw;
        Press(Controls.Left);
        rig.Run(0.35);
        Press();
        rig.Run(3);
        return Math.Abs(TurnBetween(heading, vehicle.Owner.Pose.Yaw));
    }

    private float LetGoAtRoadSpeed(MotorVehicle vehicle)
    {
        ReachRoadSpeed(vehicle);
        Press(Controls.Left);
        rig.RunUntil(() => vehicle.Steering == -1, timeLimit: 3);
        Press();
        return (float)rig.RunUntil(() => Math.Abs(vehicle.Steering) < 0.02f, timeLimit: 2);
    }

    private float ReverseToDrive(MotorVehicle vehicle)
    {
        Press(Controls.Brake);
        rig.RunUntil(() => vehicle.ForwardSpeed < -2, timeLimit: 5);
        Press(Controls.Accelerate);
        return (float)rig.RunUntil(() => vehicle.ForwardSpeed > 0.5f, timeLimit: 3);
    }

    /// <summary>Holds the forward key just enough to roll on at road speed.</summary>
    private void ReachRoadSpeed(MotorVehicle vehicle)
    {
        Press(Controls.Accelerate);
        rig.RunUntil(() => vehicle.Speed > RoadSpeed, timeLimit: 30);
        for (int frame = 0; frame < 3 * rig.FramesPerSecond; frame++)
        {
            Press(vehicle.Speed < RoadSpeed ? [Controls.Accelerate] : []);
            rig.Frame();
        }
    }

    private static void Press(params Pedal[] pedals)
    {
        foreach (var pedal in new[] { Controls.Accelerate, Controls.Brake, Controls.Left, Controls.Right })
            pedal.IsPressed = pedals.Contains(pedal);
    }
}
