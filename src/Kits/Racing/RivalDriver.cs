namespace Girder.Kits;

/// <summary>Races its vehicle once round the course with the pedals and the wheel, passing whoever is slower.</summary>
public sealed class RivalDriver : Component
{
    private const float LaneOffset = 2;
    private const float LaneChangeSpeed = 2.2f;
    private const float VehicleWidth = 3;
    private const float VehicleLength = 11;
    private const float SecondsLookedAhead = 0.55f;
    private const float ShortestLook = 8;
    private const float BendLook = 30;
    private const float Slowing = 4.5f;
    private const float StuckSeconds = 2.5f;
    private const float BackingSeconds = 2.2f;

    // Between these leads over the player it eases off to this share of its pace, so that the race stays close.
    private const float ComfortableLead = 25;
    private const float RunawayLead = 180;
    private const float EasiestPace = 0.68f;

    public required Racer Player;

    /// <summary>Everyone else in the race, the player included.</summary>
    public required Racer[] Others;

    /// <summary>In km/h.</summary>
    public required float TopSpeed;

    /// <summary>How hard it dares to corner, in metres a second squared.</summary>
    public required float Cornering;

    /// <summary>How far past the finish it pulls up.</summary>
    public required float RunOut;

    private MotorVehicle car = null!;
    private Racer self = null!;
    private float lane;
    private float? line;
    private float stuck;

    protected override void OnWake() => (car, self) = (Get<MotorVehicle>(), Get<Racer>());

    protected override void OnStep()
    {
        if (car.Body.IsKinematic)
            return;
        if (line == null)
            line = lane = Math.Sign(self.Across) * LaneOffset;
        if (SpeedInLane(lane) < car.ForwardSpeed + 1 && SpeedInLane(-lane) > SpeedInLane(lane) && !IsAlongside(-lane))
            lane = -lane;
        line = Approach(line.Value, lane, LaneChangeSpeed * Clock.Delta);

        float look = Math.Max(ShortestLook, car.ForwardSpeed * SecondsLookedAhead);
        var aim = car.Body.Pose.PointToLocal(self.Ahead(look).PointToWorld(V(line.Value, 0, 0)));
        float bend = 2 * aim.X / Math.Max(1, Flat(aim).LengthSquared());
        car.Steer = aim.Z < 0 ? Math.Sign(aim.X) : bend / car.FullLockBend;
        WorkPedals(WantedSpeed());
    }

    private static float SpeedToSlow(float to, float metres) => MathF.Sqrt(Math.Max(0, to * to + 2 * Slowing * metres));

    private float WantedSpeed()
    {
        float turn = Math.Abs(TurnBetween(self.Ahead(0).Yaw, self.Ahead(BendLook).Yaw)) * Degree;
        float inBend = MathF.Sqrt(Cornering * BendLook / Math.Max(turn, 0.001f));
        float toEnd = SpeedToSlow(0, self.Course.Length + RunOut - self.Covered);
        // With the other lane free it creeps on, to get round whoever stands in its way.
        float behind = Math.Max(SpeedInLane(self.Across), Math.Min(SpeedInLane(lane), 3));
        float pace = Mix(1, EasiestPace, Progress(ComfortableLead, RunawayLead, self.Covered - Player.Covered));
        return Math.Min(Math.Min(pace * TopSpeed / 3.6f, inBend), Math.Min(toEnd, behind));
    }

    private float SpeedInLane(float across)
    {
        float speed = float.PositiveInfinity;
        foreach (var other in Others)
            if (GapTo(other) is > 0 and var gap && Math.Abs(other.Across - across) < VehicleWidth)
                speed = Math.Min(speed, SpeedToSlow(Math.Max(0, other.Speed), gap - 1.6f * VehicleLength));
        return speed;
    }

    private bool IsAlongside(float across)
    {
        foreach (var other in Others)
            if (Math.Abs(GapTo(other)) < 1.5f * VehicleLength && Math.Abs(other.Across - across) < VehicleWidth)
                return true;
        return false;
    }

    /// <summary>Along the road, whichever lap either is on.</summary>
    private float GapTo(Racer other) =>
        Wrap(other.Covered - self.Covered + self.Course.Length / 2, self.Course.Length) - self.Course.Length / 2;

    private void WorkPedals(float wanted)
    {
        bool isBacking = stuck > StuckSeconds;
        stuck = isBacking || wanted > 2 && car.Speed < 1.5f ? stuck + Clock.Delta : 0;
        if (stuck > StuckSeconds + BackingSeconds)
            stuck = 0;
        float shortfall = wanted - car.ForwardSpeed;
        (car.Throttle, car.Brake) = isBacking ? (-1, 0) : (Clamp01(shortfall), Clamp01(-shortfall / 2));
        if (isBacking)
            car.Steer = -car.Steer;
    }
}
