using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>A running body inside the solver, and the two-way link between its pose there and its object's.</summary>
internal sealed class Mover
{
    private const float LightestMass = 0.01f;
    private const float SleepSpeed = 0.08f;

    // Bodies thinner than this could pass through a floor within one step.
    private const float TunnellingSize = 0.8f;

    // Code that moves a body further than this at once means to put it elsewhere, not to push it there.
    private const float JumpMetres = 2;
    private const float JumpDegrees = 30;

    private Pose previous;
    private Pose shown;
    private Vector3 push;
    private Vector3 twist;
    private bool isDynamic = true;
    private bool detectsCollisions = true;

    public Mover(Body body, Simulation simulation)
    {
        (Body, Simulation) = (body, simulation);
        Rigid = simulation.World.CreateRigidBody();
        Rigid.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        SetPose(shown = body.Owner.Pose);
        body.Owner.Reparented.Add(simulation.Reorders);
        simulation.Add(this);
        InvalidateColliders(body.Owner);
    }

    public Body Body { get; }
    public Simulation Simulation { get; }
    public RigidBody Rigid { get; }

    /// <summary>The colliders that it moves.</summary>
    public List<Presence> Parts { get; } = [];

    /// <summary>The centre of mass along the object's axes, which the solver takes as the body's origin.</summary>
    public Vector3 Centre { get; private set; }
    public Bounds Extent { get; private set; }
    public int Jumps { get; private set; }
    public bool NeedsBalancing { get; private set; }

    public Pose Pose =>
        new(Rigid.Position.Plain() - Vector3.Transform(Centre, Rigid.Orientation), (Quaternion)Rigid.Orientation);

    /// <summary>Itself, unless it is a kinematic or frozen body below another: then it is part of that one.</summary>
    public Mover Carrier => Body.IsDynamic ? this : Body.AtOrAbove(Body.Owner.Parent)?.Mover!.Carrier ?? this;

    public bool WasMovedByCode =>
        !IsSame(Body.Owner.Position, shown.Position) || !IsSame(Body.Owner.Rotation, shown.Rotation);

    public void Add(Presence part)
    {
        Parts.Add(part);
        BalanceLater();
    }

    public void Remove(Presence part)
    {
        Parts.Remove(part);
        BalanceLater();
    }

    /// <summary>Takes over the body's settings.</summary>
    public void Configure()
    {
        if (isDynamic != Body.IsDynamic || detectsCollisions != Body.DetectsCollisions)
            InvalidateColliders(Body.Owner);
        if (isDynamic != Body.IsDynamic)
            SwitchKind();
        detectsCollisions = Body.DetectsCollisions;
        Rigid.AffectedByGravity = Body.UsesGravity;
        Rigid.Friction = Body.Friction;
        Rigid.Damping = (Decay(Body.Drag, Clock.StepSeconds), Decay(Body.AngularDrag, Clock.StepSeconds));
        Rigid.AllowedMotion = isDynamic ? MotionAxes.All & ~(MotionAxes)Body.Frozen : MotionAxes.All;
        SetVelocities(Rigid.Velocity, Rigid.AngularVelocity);
        Rigid.SetActivationState(true);
        BalanceLater();
    }

    /// <summary>Spreads the mass evenly through the box round the body's own solid colliders.</summary>
    public void Balance()
    {
        NeedsBalancing = false;
        var extent = Bounds.Empty;
        foreach (var part in Parts)
            if (!part.IsTrigger && !part.IsRider)
                extent = extent.With(part.Shape.Bounds);
        Extent = extent == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : extent;

        float mass = Math.Max(Body.Mass, LightestMass);
        var size = Vector3.Max(Extent.Size, new(0.2f));
        var square = size * size * (mass / 12);
        Rigid.SetMassInertia(
            JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y),
            mass
        );
        Rigid.EnableCcd = isDynamic && Math.Min(size.X, Math.Min(size.Y, size.Z)) < TunnellingSize;

        var centre = Body.CentreOfMass ?? Extent.Centre;
        if (IsSame(centre, Centre))
            return;
        Rigid.Position = Pose.PointToWorld(centre);
        Centre = centre;
        foreach (var part in Parts)
            if (!part.IsTrigger)
                part.Seat();
    }

    public void SetVelocities(Vector3 linear, Vector3 angular)
    {
        int frozen = isDynamic ? (int)Body.Frozen : 0;
        Rigid.Velocity = linear * FreeAxes(frozen);
        Rigid.AngularVelocity = angular * FreeAxes(frozen >> 3);

        static Vector3 FreeAxes(int frozen) => V(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);
    }

    /// <summary>The impulses that still things, kinematic bodies and heavier bodies gave it in the last step, and their middle.</summary>
    public (Vector3 Impulse, Vector3 Point) StillPush()
    {
        var (sum, middle, weight) = (Vector3.Zero, Vector3.Zero, 0f);
        foreach (var arbiter in Rigid.Contacts)
        {
            bool isFirst = arbiter.Body1 == Rigid;
            var other = isFirst ? arbiter.Body2 : arbiter.Body1;
            if (other.MotionType == MotionType.Dynamic && other.Mass <= Rigid.Mass)
                continue;
            ref var data = ref arbiter.Handle.Data;
            // Bits 4 to 7 mark the points that the last solve used.
            int used = (int)data.UsageMask >> 4;
            Add(ref data.Contact0, used & 1);
            Add(ref data.Contact1, used & 2);
            Add(ref data.Contact2, used & 4);
            Add(ref data.Contact3, used & 8);

            void Add(ref ContactData.Contact contact, int isUsed)
            {
                if (isUsed == 0 || contact.Impulse <= 0)
                    return;
                // The first body is pushed against the normal.
                var impulse = contact.Normal.Plain() * (isFirst ? -contact.Impulse : contact.Impulse);
                var point =
                    (isFirst ? contact.RelativePosition1 : contact.RelativePosition2).Plain() + Rigid.Position.Plain();
                (sum, middle, weight) = (sum + impulse, middle + point * contact.Impulse, weight + contact.Impulse);
            }
        }
        return (sum, weight > 0 ? middle / weight : Rigid.Position.Plain());
    }

    /// <summary>Saved up for the step, so that everyone who pushes before it sees the same velocities.</summary>
    public void Push(Vector3 impulse, Vector3 angularImpulse) =>
        (push, twist) = (push + impulse, twist + angularImpulse);

    /// <summary>Follows whatever code has done to the object's pose since it was last seen.</summary>
    public void AdoptObjectPose()
    {
        if (!WasMovedByCode)
            return;
        var wanted = Body.Owner.Pose;
        if (
            Vector3.Distance(wanted.Position, shown.Position) > JumpMetres
            || Rotations.AngleBetween(wanted.Rotation, shown.Rotation) > JumpDegrees
        )
            Simulation.Convoy.Jump(this, wanted, halt: !isDynamic);
        else if (isDynamic)
            // The object lags behind the body, so the half of its pose that code left alone must not be copied back.
            SetPose(
                new Pose(
                    IsSame(wanted.Position, shown.Position) ? Pose.Position : wanted.Position,
                    IsSame(wanted.Rotation, shown.Rotation) ? Pose.Rotation : wanted.Rotation
                )
            );
        shown = wanted;
    }

    public void JumpTo(Pose pose)
    {
        Jumps++;
        push = twist = Vector3.Zero;
        SetPose(pose);
        Body.Owner.Pose = pose;
        shown = Body.Owner.Pose;
    }

    public void PrepareStep()
    {
        previous = Pose;
        if (!isDynamic)
            HeadForObject();
        else if (push != Vector3.Zero || twist != Vector3.Zero)
            SetVelocities(
                Rigid.Velocity.Plain() + push / Rigid.Mass,
                Rigid.AngularVelocity + JVector.Transform(twist, Rigid.Data.InverseInertiaWorld)
            );
        push = twist = Vector3.Zero;
    }

    /// <summary>A kinematic body goes to its object by velocity, so that it carries and pushes what it touches.</summary>
    private void HeadForObject()
    {
        var wanted = Body.Owner.Pose;
        var turn = wanted.Rotation * Quaternion.Conjugate(previous.Rotation);
        var travel = wanted.PointToWorld(Centre) - Rigid.Position.Plain();
        if (IsSame(travel, Vector3.Zero) && IsSame(wanted.Rotation, previous.Rotation))
            SetVelocities(Vector3.Zero, Vector3.Zero);
        else
            SetVelocities(
                travel / Clock.StepSeconds,
                V(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / Clock.StepSeconds)
            );
    }

    /// <summary>The solver's own guard against tunnelling does not see surfaces, so a body that crossed one is put back.</summary>
    public void FinishStep()
    {
        if (!Rigid.EnableCcd)
            return;
        var size = Extent.Size;
        float clearance = Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2;
        var from = previous.PointToWorld(Centre);
        var travel = Rigid.Position.Plain() - from;
        if (
            travel.Length() > clearance / 2
            && Physics.CastRay(from, travel, travel.Length() + clearance / 2, out var hit, null, Body)
            && hit.Collider.Body == null
        )
        {
            Rigid.Position = hit.Point + hit.Normal * clearance;
            Rigid.Velocity = Rigid.Velocity.Plain() - hit.Normal * Math.Min(0, Vector3.Dot(Rigid.Velocity, hit.Normal));
        }
    }

    /// <summary>Puts the object a share of the way through the last step.</summary>
    public void Show(float share)
    {
        var owner = Body.Owner;
        if (isDynamic)
        {
            var now = Pose;
            var pose =
                share == 1 || now == previous
                    ? now
                    : new(Mix(previous.Position, now.Position, share), Mix(previous.Rotation, now.Rotation, share));
            if (Rigid.IsActive || !IsSame(pose.Position, owner.Position) || !IsSame(pose.Rotation, owner.Rotation))
                owner.Pose = pose;
        }
        shown = owner.Pose;
    }

    public void End()
    {
        Withdraw();
        Simulation.Remove(this);
    }

    /// <summary>
    /// Takes the body out of play but leaves it in the solver, still and without shapes, so that switching it on again
    /// builds nothing afresh. Ends it instead, and says so, while a joint still holds on to it.
    /// </summary>
    public bool Park()
    {
        Withdraw();
        if (Rigid.Constraints.Count > 0 || Rigid.Contacts.Count > 0)
        {
            Simulation.Remove(this);
            return false;
        }
        Simulation.Park(this);
        Rigid.MotionType = MotionType.Static;
        return true;
    }

    /// <summary>Brings a parked body back into play just as a new one would come.</summary>
    public void Resume()
    {
        (push, twist, Jumps, Centre, Extent, NeedsBalancing) = (default, default, 0, default, default, false);
        (isDynamic, detectsCollisions) = (true, true);
        Rigid.MotionType = MotionType.Dynamic;
        Rigid.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        SetPose(shown = Body.Owner.Pose);
        Body.Owner.Reparented.Add(Simulation.Reorders);
        Simulation.Add(this);
        InvalidateColliders(Body.Owner);
    }

    private void Withdraw()
    {
        while (Parts is [.., var part])
        {
            part.Withdraw();
            part.Invalidate();
        }
        Body.Owner.Reparented.Remove(Simulation.Reorders);
    }

    private static bool IsSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 3e-4f * 3e-4f;

    private static bool IsSame(Quaternion a, Quaternion b) =>
        Math.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-10f;

    private static void InvalidateColliders(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.Invalidate();
        for (int i = 0; i < node.Children.Count; i++)
            InvalidateColliders(node.Children[i]);
    }

    /// <summary>Either way it carries on from where it is drawn; let go, it keeps the speed of what it rode on.</summary>
    private void SwitchKind()
    {
        AdoptObjectPose();
        isDynamic = Body.IsDynamic;
        Rigid.MotionType = isDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        SetPose(Body.Owner.Pose);
        var below = isDynamic ? Body.AtOrAbove(Body.Owner.Parent)?.Mover!.Carrier : null;
        SetVelocities(below?.Rigid.Velocity ?? Vector3.Zero, Vector3.Zero);
    }

    private void SetPose(Pose pose)
    {
        Rigid.Orientation = pose.Rotation;
        Rigid.Position = pose.PointToWorld(Centre);
        previous = pose;
    }

    private void BalanceLater()
    {
        if (!NeedsBalancing)
            Simulation.BalanceLater(this);
        NeedsBalancing = true;
    }
}
