namespace Girder.Autopilot;

/// <summary>A line to be driven in one gear, with the speed for each metre of it. It runs on straight beyond both ends.</summary>
internal sealed class Track
{
    /// <summary>The deceleration that a driver plans with, well inside what a loaded rig can do downhill.</summary>
    public const float Slowing = 2.4f;

    private const float RoadSpeed = 22;
    private const float RigRoadSpeed = 18;
    private const float YardSpeed = 8;
    private const float ReversingSpeed = 2.5f;
    private const int BendSpan = 5;
    private const float DegreesPerMetre = 16;

    private readonly Polyline line;
    private readonly Vector3 leaving;
    private readonly Vector3 arriving;
    private readonly float[] speeds;

    /// <param name="points">The way of the vehicle's origin, which is to stop on the last of them.</param>
    public Track(IEnumerable<Vector3> points, Chassis chassis, int gear = 1)
    {
        (line, Gear) = (new Polyline(points), gear);
        (leaving, arriving) = (Unit(Flat(line.DirectionAt(0))), Unit(Flat(line.DirectionAt(line.Length))));
        Length = line.Length + gear * chassis.LeadOffset(gear);
        Cornering =
            chassis.Trailer != null ? 2.4f
            : chassis.Vehicle.Body.Mass > 4000 ? 3
            : 3.8f;
        float cruise = chassis.Trailer == null ? RoadSpeed : RigRoadSpeed;
        speeds = new float[(int)Max(0, Length) + 2];
        for (int metre = speeds.Length - 1; metre >= 0; metre--)
        {
            bool isOnRoad = RoadNetwork.Current?.DistanceTo(PointAt(metre)) < 2.5f;
            float bend =
                Abs(TurnBetween(Heading(DirectionAt(metre - BendSpan)), Heading(DirectionAt(metre + BendSpan))))
                * Degree
                / (2 * BendSpan);
            float limit = Min(
                gear < 0 ? ReversingSpeed
                    : isOnRoad ? cruise
                    : YardSpeed,
                Sqrt(Cornering / Max(bend, 1e-4f))
            );
            speeds[metre] = Min(limit, metre + 1 < speeds.Length ? SpeedToSlow(1, speeds[metre + 1]) : ReversingSpeed);
        }
    }

    /// <summary>1 forwards and -1 in reverse.</summary>
    public int Gear { get; }

    /// <summary>Where the leading axle stops.</summary>
    public float Length { get; }

    /// <summary>The sideways acceleration that bends are taken with.</summary>
    public float Cornering { get; }

    /// <summary>How many metres beside its end the rig may stop. Each also allows <see cref="DegreesPerMetre"/> of crookedness.</summary>
    public float Tolerance { get; set; } = 3;

    /// <summary>Driven as it is, up ramps and into heaps: only traffic is looked out for.</summary>
    public bool IsExact { get; init; }

    /// <summary>What the track is meant to run into, such as the trailer to be coupled.</summary>
    public Body? Meets { get; init; }

    public static float SpeedToSlow(float metres, float to = 0) => Sqrt(to * to + 2 * Slowing * Max(0, metres));

    public float SpeedAt(float along) => speeds[(int)Math.Clamp(along, 0, speeds.Length - 1)];

    public Vector3 PointAt(float along) =>
        line.PointAt(along) + leaving * Min(0, along) + arriving * Max(0, along - line.Length);

    public Vector3 DirectionAt(float along) => Unit(Flat(PointAt(along + 1) - PointAt(along - 1)));

    /// <summary>The way the vehicle faces there.</summary>
    public float YawAt(float along) => Heading(DirectionAt(along) * Gear);

    /// <summary>How far along a position is, given where it was a moment ago.</summary>
    public float Advance(float along, Vector3 position) =>
        along + Math.Clamp(Vector3.Dot(position - PointAt(along), DirectionAt(along)), -2, 2);

    /// <summary>Where on a stretch a rig would best join: near to it, and running its way.</summary>
    public float Join(Pose lead, float from, float to)
    {
        const float MetresPerDegree = 0.04f;
        var (best, least, yaw) = (from, float.MaxValue, lead.Yaw);
        for (float along = from; along <= to; along += 2)
        {
            float miss = Flat(PointAt(along) - lead.Position).Length();
            if (miss < least && (miss += Abs(TurnBetween(yaw, YawAt(along))) * MetresPerDegree) < least)
                (best, least) = (along, miss);
        }
        return Advance(best, lead.Position);
    }

    /// <summary>How far out of line a rig is, in metres to compare with <see cref="Tolerance"/>.</summary>
    public float Miss(Pose lead, float along) =>
        Max(Flat(lead.Position - PointAt(along)).Length(), Abs(TurnBetween(lead.Yaw, YawAt(along))) / DegreesPerMetre);

    /// <summary>The point to steer for, some metres to the right of the line except near its end.</summary>
    public Vector3 Aim(float along, Chassis chassis, float sidestep)
    {
        float ahead = along + chassis.AimDistance(Gear, SpeedAt(along));
        var right = Vector3.Cross(Vector3.UnitY, DirectionAt(ahead));
        return PointAt(ahead) + right * sidestep * Progress(Length - 4, Length - 12, ahead);
    }
}
