/*
 * Keeps the solver's constraints in line with a joint whose bodies may come, go or change.
 * PrepareStep works out the two ends and, if they differ from those held, releases the old
 * constraints and makes new ones. Limits and ropes become constraints, while springs and dampers
 * are impulses applied anew before each step. The pose in which the bodies first met outlives a
 * release, so a rebuilt joint keeps its rest pose.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>A running joint inside the solver. It holds whenever both its bodies run.</summary>
internal sealed class Linkage
{
    private readonly Joint joint;
    private readonly Simulation simulation;
    private readonly List<Constraint> constraints = [];
    /// <summary>
    /// The ends that the constraints were made for; null while the joint holds nothing.
    /// </summary>
    private Ends? held;

    /// <summary>The joint's frame on the connected body when the two first met.</summary>
    private (Body? On, Pose Pose)? met;

    public Linkage(Joint joint, Simulation simulation)
    {
        (this.joint, this.simulation) = (joint, simulation);
        simulation.Linkages.Add(this);
    }

    private Mover? Own => joint.Owner.Find<Body>()?.Mover;
    private Mover? Connected => joint.ConnectedBody?.Mover;
    /// <summary>
    /// Without an anchor of its own the joint needs the first meeting, so this may only be read
    /// once TakeHold has set it. With no connected body the result is in world space.
    /// </summary>
    private Vector3 ConnectedAnchor => joint.ConnectedAnchor ?? met!.Value.Pose.PointToWorld(joint.Anchor);

    public Mover? OtherEnd(Mover end) =>
        end == Own ? Connected
        : end == Connected ? Own
        : null;

    public void PrepareStep()
    {
        // There are no ends while the own body is not running, while a connected body is named but
        // not running, or when neither is dynamic.
        Ends? ends =
            Own is { } own
            && (Connected != null || joint.ConnectedBody == null)
            && (own.Body.IsDynamic || Connected?.Body.IsDynamic == true)
                ? new(own, Connected, own.Centre, Connected?.Centre ?? Vector3.Zero)
                : null;
        // The ends include both centres of mass, so a shifted centre also leads to a rebuild. The
        // first constraint can speak for the rest, as all of them join the same two bodies.
        if (ends != held || constraints is [{ IsValid: false }, ..])
        {
            Release();
            if (ends is { } both)
                TakeHold(both);
        }
        if (held is { } holding && (joint.Spring > 0 || joint.Damper > 0))
            Pull(holding.Own.Body, holding.Connected?.Body);
    }

    public void Release()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                simulation.World.Remove(constraint);
        constraints.Clear();
        // The filter's entry is undone from the held ends, so they must not be cleared before
        // this.
        if (held is { Connected: { } connected, Own: var own })
            simulation.Filter.Join(own.Body, connected.Body, joined: false);
        held = null;
    }

    public void End()
    {
        Release();
        simulation.Linkages.Remove(this);
    }

    private void TakeHold(Ends ends)
    {
        held = ends;
        // A joint to the world uses the solver's null body and an identity frame, so that local
        // and world coordinates are the same there.
        var (own, other) = (ends.Own.Rigid, ends.Connected?.Rigid ?? simulation.World.NullBody);
        var frame = ends.Connected?.Pose ?? Pose.Identity;
        // Renewed only for another connected body; otherwise a rebuild would take the momentary
        // pose as the new rest pose.
        if (met == null || met.Value.On != joint.ConnectedBody)
            met = (
                joint.ConnectedBody,
                new Pose(
                    frame.PointToLocal(ends.Own.Pose.Position),
                    Quaternion.Conjugate(frame.Rotation) * ends.Own.Pose.Rotation
                )
            );
        if (ends.Connected != null)
            simulation.Filter.Join(ends.Own.Body, ends.Connected.Body, joined: true);

        // Constraints measure from the pose they are made in, so the body stands in its rest pose meanwhile.
        var (position, orientation) = (own.Data.Position, own.Data.Orientation);
        var rest = frame.Rotation * (joint.RestRotation ?? met.Value.Pose.Rotation);
        var anchor = frame.PointToWorld(ConnectedAnchor);
        own.Data.Orientation = rest;
        // The solver places a body by its centre of mass. With no rotation, a world anchor at
        // height 5, a joint anchor at 1 and a centre at 0.5, the body goes to 4.5.
        own.Data.Position = anchor - Vector3.Transform(joint.Anchor - ends.OwnCentre, rest);
        LimitTravel(own, other, anchor, rest);
        LimitTurning(own, other, rest);
        (own.Data.Position, own.Data.Orientation) = (position, orientation);
    }

    // The solver's default softness suits light bodies; under a trailer it sags, so it is always set to zero.
    private void LimitTravel(RigidBody own, RigidBody other, Vector3 anchor, Quaternion rest)
    {
        if (joint.Tether is { } length)
        {
            var rope = Create<DistanceLimit>(own, other);
            // Both anchors coincide, so the distance starts at zero and the lower limit of -1 is
            // never reached: the rope can go slack but not stretch past its length.
            rope.Initialize(anchor, anchor, new LinearLimit(-1, length));
            rope.Softness = 0;
        }
        else if (joint.LinearLimit == Vector3.Zero)
        {
            var ball = Create<BallSocket>(own, other);
            ball.Initialize(anchor);
            ball.Softness = 0;
        }
        else
            for (int axis = 0; axis < 3; axis++)
                if (joint.LinearLimit[axis] is var limit and < Joint.Free)
                {
                    // Each axis below Joint.Free gets its own plane; a limit of zero pins the body
                    // to it.
                    var slide = Create<PointOnPlane>(own, other);
                    slide.Initialize(Axis(axis, rest), anchor, anchor, new LinearLimit(-limit, limit));
                    slide.Softness = 0;
                }
    }

    private void LimitTurning(RigidBody own, RigidBody other, Quaternion rest)
    {
        // An axis with a limit of 180 degrees or more gets no constraint and turns freely.
        for (int axis = 0; axis < 3; axis++)
            if (joint.AngularLimit[axis] is var limit and < 180)
            {
                var twist = Create<TwistAngle>(own, other);
                twist.Initialize(Axis(axis, rest), Axis(axis, rest), AngularLimit.FromDegree(-limit, limit));
                twist.Softness = 0;
            }
    }

    /// <summary>The spring is solved for the end of the step, so that it is stable however light the bodies are.</summary>
    private void Pull(Body own, Body? other)
    {
        const float Step = Clock.StepSeconds;
        var here = own.Pose.PointToWorld(joint.Anchor);
        var there = other?.Pose.PointToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        var parting = NextVelocity(own, here) - NextVelocity(other, there);
        float give = Give(own) + Give(other);
        // The spring's share stands for the force it loses as the gap closes during the step. Were
        // the step 0.01 s, a spring of 100 across 1 m with a give of 1 and no damper would yield
        // 100 * 0.01 / 1.01, about 0.99, rather than 1.
        float damping = joint.Damper + joint.Spring * Step;
        var impulse = ((there - here) * joint.Spring - parting * damping) * (Step / (1 + damping * Step * give));
        own.ApplyImpulse(impulse, here);
        other?.ApplyImpulse(-impulse, there);

        // Gravity is added in advance for bodies that will feel it, so the spring already works
        // against this step's fall.
        static Vector3 NextVelocity(Body? body, Vector3 at) =>
            (body?.VelocityAt(at) ?? default)
            - V(0, body is { IsDynamic: true, UsesGravity: true } ? Physics.Gravity * Step : 0, 0);

        static float Give(Body? body) => body is { IsDynamic: true } ? 1 / body.Mover!.Rigid.Mass : 0;
    }

    private static JVector Axis(int index, Quaternion rotation) =>
        Vector3.Transform(Vector3.Zero.WithElement(index, 1), rotation);

    private T Create<T>(RigidBody own, RigidBody other)
        where T : Constraint, new()
    {
        // Whatever is made here must be listed, since Release removes only what is in the list.
        var constraint = simulation.World.CreateConstraint<T>(own, other);
        constraints.Add(constraint);
        return constraint;
    }

    private readonly record struct Ends(Mover Own, Mover? Connected, Vector3 OwnCentre, Vector3 ConnectedCentre);
}
