namespace Girder.Kits;

/// <summary>One car of the traffic. Its object's origin is on the road under its middle, and it carries a kinematic body.</summary>
public sealed class TrafficCar : Component
{
    private const float HardBraking = 9;
    private const float QueueGap = 2.5f;
    private const float FollowSeconds = 0.9f;

    /// <summary>Cars stand well short of an obstacle, to leave a long vehicle room to get round them.</summary>
    private const float ObstacleGap = 8;

    /// <summary>An obstacle that comes closer than this makes the car reverse.</summary>
    private const float CrowdedGap = 5;
    private const float ReverseSpeed = 4;
    private const float ReverseMargin = 1.2f;

    /// <summary>The gap that is kept whatever happens, since a kinematic body would shove anything it touched.</summary>
    private const float LastGap = 0.5f;

    /// <summary>Metres sideways for each metre driven, when pulling over.</summary>
    private const float SidestepSlope = 0.08f;
    private const float ShoulderWidth = 0.25f;

    private const float ShortestLook = 30;

    /// <summary>Closer than this to the player a driver looks in every frame, and otherwise only now and then.</summary>
    private const float AlertDistance = 30;
    private const float SecondsBetweenLooks = 0.25f;
    private const float BrakeLampSeconds = 0.4f;

    /// <summary>The axles' distance from the middle, as a share of the length.</summary>
    private const float AxleShare = 0.3f;

    private Traffic traffic = null!;
    private Course course = null!;
    private Lookout lookout = null!;
    private float obstacleGap;
    private float untilLook;
    private float brakeLampsLeft;

    /// <summary>Width, height and length.</summary>
    public required Vector3 Size { get; init; }
    public float Acceleration { get; init; } = 2.6f;

    /// <summary>The share of the road's speed that this driver keeps to.</summary>
    public float Haste { get; init; } = 1;

    /// <summary>In metres a second; negative in reverse.</summary>
    public float Speed { get; private set; }
    public bool IsBraking => brakeLampsLeft > 0;

    /// <summary>The seconds since it last moved.</summary>
    public float StoodFor { get; private set; }
    public LanePlace Place => course.PlaceAt(0);

    /// <summary>The angle of the front wheels, in degrees to the right.</summary>
    public float Steering
    {
        get
        {
            var front = course.PlaceAt(Size.Z * AxleShare);
            return TurnBetween(Owner.Pose.Yaw, Heading(front.Lane.Line.DirectionAt(front.Along)));
        }
    }

    internal RightOfWay Way { get; private set; } = null!;
    internal LanePlace Tail { get; private set; }
    internal bool IsBackingOff { get; private set; }

    /// <summary>The seconds for which it has wanted to back off and could not.</summary>
    internal float CorneredFor { get; private set; }
    internal bool IsObstructed => obstacleGap < ObstacleGap + 1;

    private Pose PoseOnCourse => course.PoseBetween(-Size.Z * AxleShare, Size.Z * AxleShare);

    internal void Join(Traffic fleet, RoadRules rules)
    {
        (traffic, course) = (fleet, new Course(rules));
        (lookout, Way) = (new Lookout(this, course), new RightOfWay(this, course, fleet, rules));
    }

    /// <summary>Puts the car on the road, unless something is in the way there.</summary>
    internal bool TryAppear(LanePlace place)
    {
        course.Begin(place);
        if (!lookout.HasRoomToAppear(ShortestLook))
            return false;
        Way.Reset();
        (Speed, StoodFor, CorneredFor, IsBackingOff) = (course.SafeSpeed() / 2, 0, 0, false);
        (obstacleGap, untilLook) = (float.PositiveInfinity, Dice.Between(0, SecondsBetweenLooks));
        (Owner.Pose, Tail) = (PoseOnCourse, course.PlaceAt(-Size.Z / 2));
        Owner.Active = true;
        return true;
    }

    internal void Drive()
    {
        LookAhead();
        var (leader, leaderGap) = FindLeader();
        float toLine = Way.Negotiate(leader, leaderGap, obstacleGap);
        IsBackingOff =
            obstacleGap < (IsBackingOff ? ObstacleGap - 1 : CrowdedGap)
            || Way.IsMakingRoom
            || leader is { IsBackingOff: true } && leaderGap < 2 * QueueGap;

        float wanted = IsBackingOff ? -ReverseSpeed : WantedSpeed(leader, leaderGap, toLine);
        bool isSlowing = Speed - wanted > RoadRules.Braking / 2 * Clock.Delta || wanted < 0.5f;
        brakeLampsLeft = isSlowing && Speed >= 0 ? BrakeLampSeconds : brakeLampsLeft - Clock.Delta;
        Speed = Approach(Speed, wanted, (wanted < Speed || Speed < 0 ? HardBraking : Acceleration) * Clock.Delta);
        float room = Math.Min(Math.Min(obstacleGap, leaderGap), toLine + LastGap) - LastGap;
        if (Speed > 0)
            Speed = Math.Clamp(room / Clock.Delta, 0, Speed);
        else if (Speed < 0 && !CanReverse())
            Speed = 0;
        Move(Speed * Clock.Delta);
    }

    private void LookAhead()
    {
        untilLook -= Clock.Delta;
        if (untilLook > 0 && Vector3.Distance(Owner.Position, traffic.Player.Position) > AlertDistance)
            return;
        untilLook = SecondsBetweenLooks;
        obstacleGap = lookout.GapAhead(
            Math.Max(ShortestLook, RoadRules.StoppingDistance(Speed) + 2 * ObstacleGap),
            isWary: IsBackingOff
        );
    }

    private (TrafficCar? Car, float Gap) FindLeader()
    {
        (TrafficCar? Car, float Gap) nearest = (null, float.PositiveInfinity);
        foreach (var other in traffic.Driving)
            if (other != this && course.DistanceTo(other.Tail) - Size.Z / 2 is var gap && gap < nearest.Gap)
                nearest = (other, gap);
        return nearest;
    }

    private float WantedSpeed(TrafficCar? leader, float leaderGap, float toLine)
    {
        float clear = RoadRules.SpeedToSlowWithin(Math.Min(toLine, obstacleGap - ObstacleGap));
        float following = RoadRules.SpeedToSlowWithin(
            leaderGap - QueueGap - Math.Max(0, Speed) * FollowSeconds,
            then: Math.Max(0, leader?.Speed ?? 0)
        );
        return Math.Min(course.SafeSpeed() * Haste, Math.Min(clear, following));
    }

    /// <summary>A trailer cuts across the middle of the road in a bend, so cars meet the player at their lane's edge.</summary>
    private float WantedSidestep() =>
        Way.Claimed == null && traffic.Player.IsMeeting(Owner.Pose) && Place.Lane.Road is { } road
            ? (road.LaneWidth - Size.X) / 2 + ShoulderWidth
            : 0;

    private bool CanReverse() =>
        course.Behind > Size.Z / 2 + ReverseMargin
        && lookout.IsFreeBehind(ReverseMargin)
        && Way.MayReverse(ReverseMargin);

    private void Move(float distance)
    {
        StoodFor = MathF.Abs(Speed) < 0.3f ? StoodFor + Clock.Delta : 0;
        CorneredFor = IsBackingOff && distance == 0 ? CorneredFor + Clock.Delta : 0;
        obstacleGap -= distance;
        course.Advance(distance);
        course.Sidestep = Approach(course.Sidestep, WantedSidestep(), MathF.Abs(distance) * SidestepSlope);
        Tail = course.PlaceAt(-Size.Z / 2);
        if (distance != 0)
            Owner.Pose = PoseOnCourse;
    }
}
