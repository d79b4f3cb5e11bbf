namespace Girder.Kits;

/// <summary>
/// A trailer that stands on its legs until a truck's hitch is reversed under it. It brakes with its truck, and lines up
/// behind it when the truck is placed elsewhere. Its <see cref="Joint"/> is on the same object.
/// </summary>
public sealed class TowedTrailer : RunningGear
{
    private const float CouplingMetres = 0.8f;
    private const float ApproachMetres = 4;
    private const float ApproachDegrees = 45;
    private const float LegsBehindKingpin = 2.5f;
    private const float LegRadius = 0.4f;
    private const float ParkedBraking = 0.8f;
    private const float TyreGrip = 1.1f;

    // A hitch that is caught a little off draws the trailer in at this many metres a second.
    private const float DrawInSpeed = 2;

    private static readonly Vector3 HitchSwing = V(18, 80, 10);

    private Joint joint = null!;
    private SceneObject props = null!;
    private MotorVehicle? coupled;
    private MotorVehicle? approaching;
    private bool isReadyToCouple = true;
    private int truckJumps;
    private float axles;

    /// <summary>Where it rests on the truck's hitch, along its own axes.</summary>
    public required Vector3 Kingpin { get; init; }

    /// <summary>The truck it belongs behind. While that is switched off, the trailer stands on its legs.</summary>
    public MotorVehicle? Truck { get; set; }

    /// <summary>Whether the player's truck picks it up by reversing under it.</summary>
    public bool CouplesByItself { get; set; } = true;

    /// <summary>Shown while it stands alone.</summary>
    public SceneObject? Legs { get; set; }

    /// <summary>A point that the centre of mass follows. One is made, low and in the middle, if none is given.</summary>
    public SceneObject CentreOfMass { get; set; } = null!;

    public SceneEvent Coupled { get; } = new();

    /// <summary>The degrees by which the truck points to the right of the trailer.</summary>
    public float Articulation => coupled == null ? 0 : TurnBetween(Body.Pose.Yaw, coupled.Body.Pose.Yaw);

    /// <summary>The kilograms that bear on the hitch or the legs.</summary>
    internal float HitchMass => Body.Mass * NoseShare;

    private float NoseShare => Math.Clamp(((Body.CentreOfMass?.Z ?? 0) - axles) / (Kingpin.Z - axles), 0.05f, 0.9f);

    /// <summary>Hitches it to a truck; from further than a step away it is first set down behind the truck.</summary>
    public void Couple(MotorVehicle truck) => Truck = truck;

    /// <summary>Leaves it standing. It couples again only after the truck has pulled clear.</summary>
    public void Uncouple() => (Truck, isReadyToCouple) = (null, false);

    protected override void OnWake()
    {
        joint = Owner.Find<Joint>() ?? Owner.Add(new Joint { AngularLimit = HitchSwing });
        (joint.Enabled, joint.Anchor, joint.RestRotation) = (false, Kingpin, Quaternion.Identity);
    }

    protected override void OnStart()
    {
        props ??= AddProps();
        base.OnStart();
        axles = MountedWheels.Where(wheel => !IsProp(wheel)).Average(wheel => wheel.Hub.Z);
        CentreOfMass ??= Owner.AddChild("Centre of mass", LowCentre(Body.Extent.Centre.Z));
        FollowTruck();
    }

    protected override void OnStep()
    {
        FollowCentreOfMass();
        FollowTruck();
        if (Truck == null && CouplesByItself)
            AwaitTruck();
        ShareOutWeight();
        RollWheels(
            new WheelOrders
            {
                Braking = coupled?.Braking ?? ParkedBraking,
                Grip = Driving.Handling.Grip * TyreGrip,
                RearGrip = 1,
                Partner = (coupled ?? approaching)?.Body,
            }
        );
    }

    protected override void OnFrame() => ShowLamps(coupled?.ShowsBraking == true, coupled?.ShowsReversing == true);

    protected override void OnDisabled() => HitchTo(null);

    protected override void OnCopied()
    {
        base.OnCopied();
        coupled = approaching = null;
    }

    private bool IsProp(Wheel wheel) => wheel.Owner.Parent == props;

    /// <summary>The legs bear weight as two unseen, braked wheels.</summary>
    private SceneObject AddProps()
    {
        var wheel = Owner.FindAllBelow<Wheel>(includeInactive: true).First();
        var hub = Owner.Pose.PointToLocal(wheel.Owner.Position);
        var pair = Owner.AddChild("Props");
        foreach (float x in new[] { -hub.X, hub.X })
            pair.AddChild("Prop", V(x, hub.Y - wheel.Radius + LegRadius, Kingpin.Z - LegsBehindKingpin))
                .Add(new Wheel { Radius = LegRadius });
        return pair;
    }

    private void FollowCentreOfMass()
    {
        var centre = Owner.Pose.PointToLocal(CentreOfMass.Position);
        if (Body.CentreOfMass is not { } known || Vector3.Distance(centre, known) > 0.01f)
            Body.CentreOfMass = centre;
    }

    private void FollowTruck()
    {
        var truck = Truck is { IsRunning: true, Hitch: not null } ? Truck : null;
        if (truck != coupled)
            HitchTo(truck);
        if (truck is not { Hitch: { } hitch })
            return;
        if (truck.Body.Jumps != truckJumps)
        {
            // Lining up leaves the load at rest, and the rig must not drive out from under it.
            truck.Halt();
            LineUp(truck, hitch);
        }
        if (joint.ConnectedAnchor is { } anchor && anchor != hitch)
            joint.ConnectedAnchor = Approach(anchor, hitch, DrawInSpeed * Clock.StepSeconds);
    }

    private void HitchTo(MotorVehicle? truck)
    {
        if (coupled?.Trailer == this)
            coupled.Trailer = null;
        (coupled, joint.Enabled) = (truck, false);
        props?.Active = truck == null;
        Legs?.Active = truck == null;
        if (truck is not { Hitch: { } hitch })
            return;
        LetUnder(truck);
        (truck.Trailer, truckJumps) = (this, truck.Body.Jumps);
        if (Gap(truck) > CouplingMetres * 2)
            LineUp(truck, hitch);
        joint.ConnectedBody = truck.Body;
        joint.ConnectedAnchor = truck.Body.Pose.PointToLocal(Body.Pose.PointToWorld(Kingpin));
        joint.Enabled = true;
    }

    private void LineUp(MotorVehicle truck, Vector3 hitch)
    {
        // Still jointed, it would take the truck along.
        joint.Enabled = false;
        Body.Teleport(truck.Body.Pose.Offset(hitch - Kingpin));
        Body.Velocity = truck.Body.Velocity;
        (joint.Enabled, truckJumps) = (true, truck.Body.Jumps);
    }

    private void AwaitTruck()
    {
        var truck = Driving.ActiveVehicle is { IsRunning: true, Hitch: not null, Trailer: null } free ? free : null;
        float gap = truck == null ? float.PositiveInfinity : Gap(truck);
        bool isLinedUp =
            gap < ApproachMetres && Math.Abs(TurnBetween(Body.Pose.Yaw, truck!.Body.Pose.Yaw)) < ApproachDegrees;
        if (isLinedUp || gap > ApproachMetres)
            LetUnder(isLinedUp ? truck : null);
        isReadyToCouple |= gap > CouplingMetres * 2;
        if (!isLinedUp || !isReadyToCouple || gap > CouplingMetres)
            return;
        Couple(truck!);
        FollowTruck();
        Coupled.Raise();
    }

    /// <summary>A truck's tail has to pass beneath the trailer's nose, which their boxes would not allow.</summary>
    private void LetUnder(MotorVehicle? truck)
    {
        if (truck == approaching)
            return;
        if (approaching.Exists())
            Body.IgnoreCollisions(approaching.Body, ignore: false);
        if (truck != null)
            Body.IgnoreCollisions(truck.Body);
        approaching = truck;
    }

    private float Gap(MotorVehicle truck) =>
        Flat(truck.Body.Pose.PointToWorld(truck.Hitch!.Value) - Body.Pose.PointToWorld(Kingpin)).Length();

    private void ShareOutWeight()
    {
        float lever = coupled == null ? (Kingpin.Z - axles) / (Kingpin.Z - LegsBehindKingpin - axles) : 1;
        float nose = Math.Min(NoseShare * lever, 0.9f);
        foreach (var wheel in MountedWheels)
            wheel.RatedLoad = SprungWeight * (IsProp(wheel) ? nose / 2 : (1 - nose) / (MountedWheels.Length - 2));
    }
}
