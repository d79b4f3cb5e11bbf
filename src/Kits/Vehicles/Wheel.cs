namespace Girder.Kits;

/// <summary>
/// A sprung wheel of the vehicle or trailer above it. Its object is built at the hub, as the vehicle stands at rest, and
/// then spins, steers and bounces. Switched off, it carries nothing.
/// </summary>
public sealed class Wheel : Component
{
    private const float DamperShare = 0.5f;
    private const float HardestBump = 7;
    private const float Droop = 1.4f;

    // The tread is a spring between the wheel and the spot where it gripped. That memory is what stops creep.
    private const float TreadStiffness = 22;
    private const float TreadDamping = 1.2f;
    private const float RearStiffness = 1.4f;
    private const float RelaxationMetres = 0.5f;

    // Nobody drives along the top of a post or a fence, nor on a sign that gives way.
    private static readonly Layers Drivable = Layers.All.Without(
        ObjectLayer.Traffic,
        ObjectLayer.Slender,
        ObjectLayer.Flimsy
    );

    private Pose built;
    private float compression;
    private float sideStretch;
    private float forwardStretch;
    private float spin;

    public required float Radius { get; init; }
    public bool Steers { get; init; }

    /// <summary>What it stands on; null in the air.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>In metres a second over what it stands on.</summary>
    public float RollingSpeed { get; private set; }

    /// <summary>The hub at rest, along the vehicle's axes.</summary>
    internal Vector3 Hub { get; private set; }

    /// <summary>The newtons that it carries at its built height.</summary>
    internal float RatedLoad { get; set; }

    /// <summary>In radians to the right.</summary>
    internal float SteerAngle { get; set; }

    internal void MountOn(SceneObject vehicle) =>
        (built, Hub) = (Owner.LocalPose, vehicle.Pose.PointToLocal(Owner.Position));

    /// <summary>Feels for the ground and pushes the body, and whatever it stands on, for one step.</summary>
    internal void Roll(Body body, in Pose pose, in WheelOrders orders)
    {
        var up = Vector3.Transform(Vector3.UnitY, pose.Rotation);
        float reach = Radius * 2 + orders.Sag * Droop;
        if (
            !Physics.CastRay(
                pose.PointToWorld(Hub) + up * Radius,
                -up,
                reach,
                out var hit,
                Drivable,
                body,
                orders.Partner
            )
            || hit.Collider is Walker
        )
        {
            (Ground, sideStretch, forwardStretch, compression) = (null, 0, 0, -orders.Sag * Droop);
            return;
        }
        (Ground, compression) = (hit.Collider, Radius * 2 - hit.Distance);
        var floor = hit.Collider.Body;
        var centre = body.WorldCentreOfMass;
        var velocity = body.VelocityAt(hit.Point) - (floor?.VelocityAt(hit.Point) ?? default);
        float load = SpringForce(orders.Sag, Vector3.Dot(velocity, hit.Normal));

        var axle = Vector3.Transform(V(MathF.Cos(SteerAngle), 0, -MathF.Sin(SteerAngle)), pose.Rotation);
        var forward = Unit(Vector3.Cross(axle, hit.Normal));
        var side = Vector3.Cross(hit.Normal, forward);
        RollingSpeed = Vector3.Dot(velocity, forward);
        // Tracks turn a machine by dragging it round, so to them standing still is slipping.
        var slip = velocity - Vector3.Cross(up * orders.TrackTurn, hit.Point - centre);
        var along = forward * Traction(Vector3.Dot(slip, forward), load, orders);
        var across = side * Cornering(Vector3.Dot(slip, side), load, orders);

        // Tyres push from higher up than the ground, so that the body leans and dips but does not tip over.
        float height = Vector3.Dot(centre - hit.Point, up);
        body.ApplyForce(hit.Normal * load, hit.Point);
        body.ApplyForce(across, hit.Point + up * Math.Max(0, height - orders.Leverage));
        body.ApplyForce(along, hit.Point + up * Math.Max(0, height - orders.Leverage * 1.5f));
        if (floor?.Mass > body.Mass / 2)
            floor.ApplyForce(-(hit.Normal * load + along + across), hit.Point);
    }

    protected override void OnFrame()
    {
        if (RatedLoad == 0)
            return;
        spin = Wrap(spin + RollingSpeed / Radius * Clock.Delta, MathF.Tau);
        float lift = Mix(
            Owner.LocalPosition.Y - built.Position.Y,
            Math.Min(compression, Radius / 2),
            Decay(40, Clock.Delta)
        );
        Owner.LocalPose = new Pose(
            built.Position + V(0, lift, 0),
            Quaternion.CreateFromYawPitchRoll(SteerAngle, spin, 0) * built.Rotation
        );
    }

    /// <summary>The spring stiffens as it is squeezed, so that a heavy load does not bottom it out.</summary>
    private float SpringForce(float sag, float rising)
    {
        float squeeze = compression / sag;
        float spring = 1 + squeeze + (squeeze > 0 ? squeeze * squeeze : 0);
        float damper = 2 * DamperShare * rising / MathF.Sqrt(Physics.Gravity * sag);
        return RatedLoad * Math.Clamp(spring - damper, 0, HardestBump);
    }

    private float Traction(float slip, float load, in WheelOrders orders)
    {
        float holding = Tread(ref forwardStretch, slip, kept: 1, TreadStiffness, load * orders.Braking);
        return Math.Clamp(holding + load * orders.Drive, -load * orders.Grip, load * orders.Grip);
    }

    private float Cornering(float slip, float load, in WheelOrders orders)
    {
        // Rolling lays fresh tread on the ground, which turns sideways stretch into a slip angle.
        float kept = 1 / (1 + Math.Abs(RollingSpeed) * Clock.StepSeconds / RelaxationMetres);
        var (stiffness, grip) = Steers ? (TreadStiffness, 1) : (TreadStiffness * RearStiffness, orders.RearGrip);
        return Tread(ref sideStretch, slip, kept, stiffness, load * orders.Grip * grip * (1 - orders.SideSlip));
    }

    private float Tread(ref float stretch, float slip, float kept, float stiffness, float limit)
    {
        stiffness *= RatedLoad;
        stretch = Math.Clamp((stretch + slip * Clock.StepSeconds) * kept, -limit / stiffness, limit / stiffness);
        return Math.Clamp(-stiffness * stretch - TreadDamping * RatedLoad * slip * kept, -limit, limit);
    }
}
