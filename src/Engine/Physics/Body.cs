namespace Girder.Engine;

/// <summary>
/// Makes an object fall, slide and collide. Its shapes are the colliders on it and on descendants without a body of
/// their own. Setting the object's pose puts the body there; a jump takes along whatever is jointed to it or lies on it.
/// </summary>
public sealed class Body : Component
{
    private Vector3 firstVelocity;
    private Vector3 firstAngularVelocity;
    private Mover? parked;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag
    {
        get;
        set => Change(ref field, value);
    }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.25f;

    /// <summary>Between two bodies the higher friction counts.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.6f;

    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Moved by code alone. It pushes other bodies, and rides with its parent.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With every axis frozen the body behaves like a kinematic one.</summary>
    public Freeze Frozen
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off, the body's colliders neither block nor report anything.</summary>
    public bool DetectsCollisions
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>In metres along the object's axes; without one, the middle of the solid colliders.</summary>
    public Vector3? CentreOfMass
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether forces move it: neither kinematic nor frozen on every axis.</summary>
    public bool IsDynamic => !IsKinematic && Frozen != Freeze.All;

    /// <summary>Where the last step left it. Between steps its object is drawn a little behind this.</summary>
    public Pose Pose => Synced?.Pose ?? Owner.Pose;

    public Vector3 WorldCentreOfMass => Synced?.Rigid.Position ?? Owner.Position;

    /// <summary>The box round its own solid colliders, in metres along the object's axes.</summary>
    public Bounds Extent => Synced?.Extent ?? default;

    /// <summary>How often code has made it jump, for whatever must not glide after it.</summary>
    public int Jumps => Synced?.Jumps ?? 0;

    public Vector3 Velocity
    {
        get => Mover?.Rigid.Velocity ?? firstVelocity;
        set => SetVelocities(value, AngularVelocity);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Mover?.Rigid.AngularVelocity ?? firstAngularVelocity;
        set => SetVelocities(Velocity, value);
    }

    internal Mover? Mover { get; private set; }

    private Mover? Synced
    {
        get
        {
            Mover?.Simulation.Flush();
            Mover?.AdoptObjectPose();
            return Mover;
        }
    }

    /// <summary>
    /// How hard what does not give way pushed it in the last step, in newton seconds: scenery, the ground, kinematic
    /// bodies and heavier ones. The point is the middle of the pushes, weighted by how hard each pushed.
    /// </summary>
    public (Vector3 Impulse, Vector3 Point) StillPush => Mover?.StillPush() ?? (Vector3.Zero, Owner.Position);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>In newton seconds, at a world position or else at the centre of mass.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (IsDynamic && Synced is { Rigid: var rigid })
            rigid.ApplyImpulse(impulse, at ?? rigid.Position, wakeup: true);
    }

    /// <summary>In newtons, for the length of the current step or frame. The velocity changes when the next step is taken.</summary>
    public void ApplyForce(Vector3 force, Vector3? at = null) =>
        Mover?.Push(
            force * Clock.Delta,
            at is { } point ? Vector3.Cross(point - WorldCentreOfMass, force) * Clock.Delta : default
        );

    public void Halt() => SetVelocities(Vector3.Zero, Vector3.Zero);

    /// <summary>Sets the body down elsewhere, at rest, together with whatever is jointed to it or lies on it.</summary>
    public void Teleport(Pose pose)
    {
        if (Synced is { } mover)
            mover.Simulation.Convoy.Jump(mover, pose, halt: true);
        else
            Owner.Pose = pose;
    }

    /// <summary>Lets this body and another pass through each other, or collide again.</summary>
    public void IgnoreCollisions(Body other, bool ignore = true) =>
        Simulation.Current.Filter.Ignore(this, other, ignore);

    internal static Body? AtOrAbove(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Find<Body>() is { Mover: not null } body)
                return body;
        return null;
    }

    protected override void OnEnabled()
    {
        if (parked?.Simulation == Simulation.Current)
            (Mover = parked).Resume();
        else
            Mover = new Mover(this, Simulation.Current);
        parked = null;
        Mover.Configure();
        SetVelocities(firstVelocity, firstAngularVelocity);
        firstVelocity = firstAngularVelocity = Vector3.Zero;
    }

    // A body that is switched off and on again, such as a car of the town's traffic, keeps its solid meanwhile.
    protected override void OnDisabled()
    {
        if (Mover?.Park() == true)
            parked = Mover;
        Mover = null;
    }

    protected override void OnDestroyed()
    {
        if (parked?.Simulation == Simulation.Current)
            parked.Simulation.Remove(parked);
        parked = null;
        Simulation.Current.Filter.Forget(this);
    }

    protected override void OnCopied() => (Mover, parked) = (null, null);

    private void SetVelocities(Vector3 linear, Vector3 angular)
    {
        if (Mover == null)
            (firstVelocity, firstAngularVelocity) = (linear, angular);
        else if (IsDynamic)
            Mover.SetVelocities(linear, angular);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Mover?.Configure();
    }
}
