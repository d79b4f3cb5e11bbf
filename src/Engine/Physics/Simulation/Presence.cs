using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>
/// A collider's stay in the simulation, from being switched on to being switched off. It does nothing until its object
/// moves or a setting changes. A trigger's presence is its own entry in the tree of triggers.
/// </summary>
internal sealed class Presence : IDynamicTreeProxy
{
    private readonly Action invalidate;
    private SolidShape? solid;
    private Surface? surface;
    private bool isStale;

    public Presence(Collider collider, Simulation simulation)
    {
        (Collider, Simulation) = (collider, simulation);
        invalidate = Invalidate;
        Resume();
    }

    public Collider Collider { get; }
    public Simulation Simulation { get; }

    /// <summary>Counts up in the order of arrival, which is the order in which contacts are told.</summary>
    public int Number { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>What moves the shape: its own body's, or that of the body which its body rides on.</summary>
    public Mover? Host { get; private set; }

    /// <summary>The shape along the host's axes, or in the world when there is no host.</summary>
    public Convex Shape { get; private set; }

    public Convex InWorld => Host == null ? Shape : Shape.Under(Host.Pose);
    public bool IsRider => Body != Host?.Body;
    public bool IsTrigger { get; private set; }
    public bool IsPlaced { get; private set; }
    public bool HasEnded { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }

    private RigidBody Rigid => Host?.Rigid ?? Simulation.World.NullBody;

    public void Invalidate()
    {
        if (!isStale)
            Simulation.RefreshLater(this);
        isStale = true;
    }

    /// <summary>Arrives, for the first time or again after it ended.</summary>
    public void Resume()
    {
        (Number, HasEnded) = (Simulation.NextNumber(), false);
        Collider.Owner.Moved.Add(invalidate);
        Collider.Owner.Reparented.Add(invalidate);
        Invalidate();
    }

    public void End()
    {
        Collider.Owner.Moved.Remove(invalidate);
        Collider.Owner.Reparented.Remove(invalidate);
        HasEnded = true;
        Withdraw();
    }

    /// <summary>Catches up with the collider and its object.</summary>
    public void Refresh()
    {
        isStale = false;
        if (HasEnded)
            return;
        var body = Collider.Body;
        var host = body?.Mover!.Carrier;
        host?.AdoptObjectPose();
        if (host == null && !Collider.IsTrigger && Collider.CreateSurface() is { } triangles)
        {
            Withdraw();
            (Body, Host, IsTrigger, IsPlaced, surface) = (null, null, false, true, triangles);
            surface.Presence = this;
            _ = Collider.Owner.ToWorld; // An object reports its next move only once its pose has been read.
            Simulation.World.DynamicTree.AddProxy(surface, active: false);
            return;
        }

        var shape = host == null ? Collider.InWorld : ShapeOn(host.Body.Owner);
        bool isWanted = !shape.Form.IsVanished && body?.DetectsCollisions != false;
        if (!isWanted || surface != null || body != Body || host != Host || Collider.IsTrigger != IsTrigger)
            Withdraw();
        if (!isWanted || (IsPlaced && shape.Matches(Shape)))
            return;
        (Body, Host, Shape, IsTrigger) = (body, host, shape, Collider.IsTrigger);
        if (!IsPlaced)
            Host?.Add(this);
        if (IsTrigger)
            Simulation.Contacts.Place(this);
        else
            Seat();
        IsPlaced = true;
    }

    /// <summary>Hands the solver the shape afresh, so that it forgets contacts made with the old one.</summary>
    public void Seat()
    {
        Unseat();
        solid ??= new SolidShape(this);
        solid.Place(Shape with { Position = Shape.Position - (Host?.Centre ?? Vector3.Zero) });
        Rigid.AddShape(solid, MassInertiaUpdateMode.Preserve);
    }

    public void Withdraw()
    {
        if (!IsPlaced)
            return;
        if (surface != null)
        {
            Simulation.World.DynamicTree.RemoveProxy(surface);
            Simulation.Wake(surface.WorldBoundingBox, forgetContacts: true);
            surface = null;
        }
        else if (IsTrigger)
            Simulation.Contacts.Remove(this);
        else
            Unseat();
        Host?.Remove(this);
        IsPlaced = false;
    }

    private void Unseat()
    {
        if (!IsPlaced || solid == null)
            return;
        Simulation.Wake(solid.WorldBoundingBox, forgetContacts: false);
        Rigid.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
    }

    // Going by local poses, not by world ones, keeps the shape exactly the same while its host travels.
    private Convex ShapeOn(SceneObject host)
    {
        var (position, rotation) = (Collider.Middle, Quaternion.Identity);
        for (var node = Collider.Owner; node != host; node = node.Parent!)
            (position, rotation) = (
                node.LocalPose.PointToWorld(position * node.LocalScale),
                node.LocalRotation * rotation
            );
        return new(Collider.FormAt(Vector3.Abs(Collider.Owner.Scale)), position * host.Scale, rotation);
    }
}
