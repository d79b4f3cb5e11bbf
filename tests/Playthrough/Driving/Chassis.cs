namespace Girder.Autopilot;

/// <summary>How a rig stands: the middle of the axle that it turns about, and the headings of its two halves.</summary>
internal readonly record struct Stance(Vector3 Axle, float Yaw, float TrailerYaw)
{
    public Pose Pose => new(Axle, Yaw);

    /// <summary>The degrees by which the truck points to the right of its trailer.</summary>
    public float Fold => TurnBetween(TrailerYaw, Yaw);
}

/// <summary>A driver's feel for a rig: its size, and where a turn of the wheel takes it. Bends are 1 / radius, rightwards.</summary>
internal sealed class Chassis
{
    public const float WidestFold = 68;
    public const float WidestReversingFold = 42;

    private const float TracksTightestBend = 0.6f;

    /// <summary>The share of a trailer's unwanted fold that is steered out in each metre of reversing.</summary>
    private const float FoldCorrection = 0.55f;

    private readonly float hitchAhead;
    private readonly float trailerAxleZ;

    public Chassis(MotorVehicle vehicle)
    {
        (Vehicle, Trailer) = (vehicle, vehicle.Trailer);
        AxleZ = WheelPlaces(vehicle, steering: false).DefaultIfEmpty().Average();
        float wheelbase = WheelPlaces(vehicle, steering: true).Select(z => Abs(z - AxleZ)).DefaultIfEmpty().Max();
        HasTracks = wheelbase == 0;
        TightestBend = HasTracks ? TracksTightestBend : Tan(vehicle.SteeringLock * Degree) / wheelbase;
        Reach = Math.Clamp(wheelbase + 1, 3.5f, 6);
        if (Trailer == null)
            return;
        trailerAxleZ = WheelPlaces(Trailer, steering: false).Average();
        (hitchAhead, TrailerLength) = (vehicle.Hitch!.Value.Z - AxleZ, Trailer.Kingpin.Z - trailerAxleZ);
    }

    public MotorVehicle Vehicle { get; }
    public TowedTrailer? Trailer { get; }
    public bool HasTracks { get; }
    public float TightestBend { get; }

    /// <summary>From the kingpin to the trailer's axles; 0 without a trailer.</summary>
    public float TrailerLength { get; }

    /// <summary>From the axle that it turns about to its front.</summary>
    public float Nose => Vehicle.Body.Extent.Max.Z - AxleZ;

    /// <summary>The straight that it needs to come into line.</summary>
    public float RunIn => HasTracks ? 4 : 2 * Reach + 1.2f * TrailerLength;

    public Stance Now
    {
        get
        {
            var pose = Vehicle.Body.Pose;
            return new(pose.PointToWorld(V(0, 0, AxleZ)), pose.Yaw, Trailer?.Body.Pose.Yaw ?? pose.Yaw);
        }
    }

    private float AxleZ { get; }

    /// <summary>The least distance at which to aim ahead.</summary>
    private float Reach { get; }

    public Pose VehicleAt(Stance stance) => stance.Pose.Offset(V(0, 0, -AxleZ));

    public Pose TrailerAt(Stance stance) => TrailerAxle(stance).Offset(V(0, 0, -trailerAxleZ));

    /// <summary>The axle that is steered along a track: the trailer's when reversing one.</summary>
    public Pose Lead(Stance stance, int gear) => PushesTrailer(gear) ? TrailerAxle(stance) : stance.Pose;

    /// <summary>How far ahead of the vehicle's origin that axle is when the rig stands straight.</summary>
    public float LeadOffset(int gear) => AxleZ + (PushesTrailer(gear) ? hitchAhead - TrailerLength : 0);

    public float AimDistance(int gear, float speed) =>
        PushesTrailer(gear) ? 0.8f * TrailerLength + 1 : Max(Reach, 2.5f + 0.5f * speed);

    /// <summary>Where it stands after rolling some metres, backwards if negative, round a bend.</summary>
    public Stance Roll(Stance from, float bend, float metres)
    {
        float turn = bend * metres / Degree;
        var axle = from.Axle + new Pose(default, from.Yaw + turn / 2).Forward * metres;
        if (Trailer == null)
            return new(axle, from.Yaw + turn, from.Yaw + turn);
        float fold = (from.Fold + turn / 2 - Sin(from.Fold * Degree) * metres / TrailerLength / Degree / 2) * Degree;
        float swing = (Sin(fold) + hitchAhead * bend * Cos(fold)) * metres / TrailerLength;
        return new(axle, from.Yaw + turn, from.TrailerYaw + swing / Degree);
    }

    /// <summary>The bend that brings the leading axle to a target, on top of a bend and a fold that were planned.</summary>
    public float BendTowards(Stance stance, Vector3 target, int gear, float plannedBend = 0, float plannedFold = 0)
    {
        var local = Flat(Lead(stance, gear).PointToLocal(target));
        float bend = local.Z * gear > 0 ? 2 * local.X / local.LengthSquared() : CopySign(TightestBend, local.X);
        float fold = stance.Fold * Degree;
        if (PushesTrailer(gear))
        {
            float limit = WidestReversingFold * Degree;
            float wanted = Math.Clamp(plannedFold * Degree + Atan(bend * TrailerLength), -limit, limit);
            bend = (Sin(fold) - Sin(plannedFold * Degree)) / TrailerLength - FoldCorrection * (wanted - fold);
        }
        bend += plannedBend;
        if (Trailer != null && gear > 0 && bend * fold > 0)
        {
            float beforeJackknife = Abs(Sin(fold)) / TrailerLength + FoldCorrection * (WidestFold * Degree - Abs(fold));
            bend = Sign(bend) * Min(Abs(bend), beforeJackknife);
        }
        return Math.Clamp(bend, -TightestBend, TightestBend);
    }

    private static IEnumerable<float> WheelPlaces(RunningGear gear, bool steering) =>
        gear
            .Wheels.Where(wheel => wheel.Steers == steering && wheel.Owner.IsActiveInTree)
            .Select(wheel => gear.Owner.Pose.PointToLocal(wheel.Owner.Position).Z);

    private bool PushesTrailer(int gear) => gear < 0 && Trailer != null;

    private Pose TrailerAxle(Stance stance) =>
        new Pose(stance.Pose.PointToWorld(V(0, 0, hitchAhead)), stance.TrailerYaw).Offset(V(0, 0, -TrailerLength));
}
