namespace Girder.Kits;

/// <summary>Puts a vehicle that is overturned, wedged or in the water back on the nearest road, trailer and load and all.</summary>
internal struct Recovery
{
    private const float Patience = 3;
    private const float OverturnedUp = 0.5f;
    private const float DrownedHeight = -0.8f;
    private const float DropHeight = 0.15f;

    // Wedged means having tried both ways for this long each; leaning on a wall is not being stuck.
    private const float TrySeconds = 2;
    private const float FreeMetres = 0.7f;

    private const float SearchStep = 6;
    private const int SearchTries = 12;

    private static readonly Layers InTheWay = Layers.All.Without(ObjectLayer.Ground, ObjectLayer.Cargo);

    private float troubleSeconds;
    private float triedForwards;
    private float triedBackwards;
    private Vector3 triedAt;
    private Pose? lastSafe;

    public void Watch(MotorVehicle vehicle)
    {
        var (body, pose) = (vehicle.Body, vehicle.Body.Pose);
        bool isHeld = !body.IsDynamic || body.Frozen != Freeze.None;
        if (isHeld || Vector3.Distance(pose.Position, triedAt) > FreeMetres)
            (triedAt, triedForwards, triedBackwards) = (pose.Position, 0, 0);
        if (!vehicle.HandBrake)
        {
            triedForwards += Math.Max(0, vehicle.Throttle) * Clock.StepSeconds;
            triedBackwards += Math.Max(0, -vehicle.Throttle) * Clock.StepSeconds;
        }

        bool isBeached = vehicle.Footing <= 0.5f && triedForwards + triedBackwards > TrySeconds;
        bool isInTrouble =
            !isHeld && (isBeached || vehicle.Owner.Up.Y < OverturnedUp || pose.Position.Y < DrownedHeight);
        troubleSeconds = isInTrouble ? troubleSeconds + Clock.StepSeconds : 0;
        if (vehicle.Footing == 1 && pose.Position.Y > DrownedHeight / 4 && vehicle.Owner.Up.Y > 0.95f)
            lastSafe = pose;
        if (troubleSeconds < Patience && Math.Min(triedForwards, triedBackwards) < TrySeconds)
            return;

        // Out of a river it goes back to the bank that it came from, which the nearest road may not be on.
        var near = pose.Position.Y < DrownedHeight ? lastSafe ?? pose : pose;
        var place = RoadNetwork.Current is { } roads
            ? FreePlace(roads.Nearest(near.Position, near.Forward), vehicle)
            : Upright(lastSafe ?? pose);
        body.Teleport(place with { Position = place.Position + V(0, DropHeight, 0) });
        vehicle.Recoveries++;
        this = default;
    }

    private static Pose Upright(Pose pose) => new(pose.Position, pose.Yaw);

    /// <summary>Looks along the lane, further and further either way, for a stretch where the whole rig fits.</summary>
    private static Pose FreePlace(LanePlace nearest, MotorVehicle vehicle)
    {
        var rig = vehicle.RigExtent;
        for (int i = 0; i < SearchTries; i++)
        {
            float along = nearest.Along + (i + 1) / 2 * SearchStep * (i % 2 == 0 ? 1 : -1);
            var pose = (nearest with { Along = Math.Clamp(along, 0, nearest.Lane.Line.Length) }).Pose;
            if (
                Physics
                    .OverlapBox(
                        pose.Offset(rig.Centre + V(0, 0.5f, 0)),
                        rig.Size,
                        InTheWay,
                        vehicle.Body,
                        vehicle.Trailer?.Body
                    )
                    .IsEmpty
            )
                return pose;
        }
        return nearest.Pose;
    }
}
