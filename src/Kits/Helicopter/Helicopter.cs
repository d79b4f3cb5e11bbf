namespace Girder.Kits;

/// <summary>
/// Flies its body by the stick and the lift axis. It goes where its nose points, holds its height by itself, and
/// keeps clear of the ground while it travels. The body stays level; only the airframe leans.
/// </summary>
public sealed class Helicopter : Component
{
    public const string Lift = "Lift";

    private const float NewtonsAUnit = 100;
    private const float BackwardShare = 0.5f;
    private const float TurnDegrees = 62;
    private const float ClimbSpeed = 6;
    private const float Ceiling = 70;
    private const float Clearance = 8;

    // The share of its speed that it sheds each second: under way, with the stick let go, and sideways.
    private const float CruisingDrag = 0.4f;
    private const float HoveringDrag = 1.3f;
    private const float SideDrag = 1.8f;

    private const float StickRate = 5;
    private const float HeightGain = 2.2f;
    private const float ClimbRate = 5;
    private const float SecondsLookedAhead = 1.5f;
    private const float GlideGain = 1.1f;
    private const float PitchDegrees = 13;
    private const float BankDegrees = 17;
    private const float LeanRate = 3;

    private static readonly Layers Below = Layers.Of(ObjectLayer.Ground, ObjectLayer.Scenery);

    /// <summary>What is seen of it.</summary>
    public required SceneObject Airframe;
    public SoundSource? Rotor;

    /// <summary>Dust that thickens as it nears the ground. Its object is kept on the ground below.</summary>
    public Particles? Downwash;

    private Body body = null!;
    private Vector2 stick;
    private float wantedHeight;

    /// <summary>With the stick fully forward, in hundreds of newtons.</summary>
    public float ForwardForce { get; set; } = 160;

    /// <summary>How far its load reaches below it. It comes no lower than sets that on the ground.</summary>
    public float Hanging { get; set; }

    /// <summary>A place that it glides to and stays above.</summary>
    public Vector3? Station { get; set; }

    protected override void OnWake()
    {
        body = Get<Body>();
        (body.UsesGravity, body.Friction) = (false, 0);
        body.Frozen = Freeze.RotationX | Freeze.RotationZ;
    }

    protected override void OnStart() => wantedHeight = Owner.Position.Y;

    protected override void OnStep()
    {
        var pose = body.Pose;
        if (body.IsKinematic)
        {
            (stick, wantedHeight) = (default, pose.Position.Y);
            return;
        }
        var pushed = new Vector2(Read(Axes.Horizontal), Read(Axes.Vertical));
        stick = Vector2.Lerp(stick, pushed, Decay(StickRate, Clock.Delta));
        body.Velocity = Travel(pose, isPushed: pushed.Y != 0) with { Y = Climb(pose.Position, pushed.Y != 0) };
        body.AngularVelocity = V(0, stick.X * TurnDegrees * Degree, 0);
    }

    protected override void OnFrame()
    {
        float pace =
            Vector3.Dot(body.Velocity, Owner.Forward) * CruisingDrag * body.Mass / (ForwardForce * NewtonsAUnit);
        // Nose down to gather speed, and up again to lose it.
        var lean = Rotations.FromAngles(
            PitchDegrees * (1.5f * stick.Y - 0.7f * pace),
            0,
            -BankDegrees * stick.X * Mix(0.15f, 1, pace)
        );
        Airframe.LocalRotation = Mix(Airframe.LocalRotation, lean, Decay(LeanRate, Clock.Delta));
        Rotor?.Pitch = 1.1f + 0.15f * Math.Abs(stick.Y) + 0.02f * body.Velocity.Y;
        if (Downwash is not { IsRunning: true })
            return;
        float ground = GroundUnder(Owner.Position);
        Downwash.Owner.Position = Owner.Position with { Y = ground };
        Downwash.Intensity = 1 - Progress(3, 16, Owner.Position.Y - ground);
    }

    private static float Read(string axis) => Math.Clamp(Axes.Read(axis), -1, 1);

    /// <summary>Over the sea there is no ground to find, so the water counts.</summary>
    private static float GroundUnder(Vector3 place) =>
        Physics.CastRay(place + Vector3.UnitY, -Vector3.UnitY, 2 * Ceiling, out var hit, Below)
            ? Math.Max(hit.Point.Y, 0)
            : 0;

    private Vector3 Travel(Pose pose, bool isPushed)
    {
        if (Station is { } station)
            return Mix(body.Velocity, (station - pose.Position) * GlideGain, Decay(StickRate, Clock.Delta));
        float ahead = Vector3.Dot(body.Velocity, pose.Forward);
        float thrust = ForwardForce * NewtonsAUnit / body.Mass * stick.Y * (stick.Y < 0 ? BackwardShare : 1);
        float drag = isPushed && ahead * stick.Y > 0 ? CruisingDrag : HoveringDrag;
        float sideways = Vector3.Dot(body.Velocity, pose.Right) * (1 - SideDrag * Clock.Delta);
        return pose.Forward * (ahead + (thrust - ahead * drag) * Clock.Delta) + pose.Right * sideways;
    }

    private float Climb(Vector3 position, bool isTravelling)
    {
        const float Lead = ClimbSpeed / HeightGain;
        float ground = GroundUnder(position);
        wantedHeight += Read(Lift) * ClimbSpeed * Clock.Delta;
        if (isTravelling)
        {
            var ahead = position + Flat(body.Velocity) * SecondsLookedAhead + V(0, Ceiling / 2, 0);
            wantedHeight = Math.Max(wantedHeight, Math.Max(ground, GroundUnder(ahead)) + Hanging + Clearance);
        }
        wantedHeight = Math.Clamp(
            Math.Clamp(wantedHeight, ground + Hanging, ground + Ceiling),
            position.Y - Lead,
            position.Y + Lead
        );
        return Mix(body.Velocity.Y, (wantedHeight - position.Y) * HeightGain, Decay(ClimbRate, Clock.Delta));
    }
}
