/*
 * Serves one convex shape in two frames. The solver's overrides answer from the copy that Place
 * stores, relative to the rigid body, while Overlaps, Expel and Stop work in the world through the
 * presence. Presence.Seat calls Place before it adds the shape to a body, since the overrides
 * depend on it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>A convex collider as the solver sees it: placed round its host's centre of mass, or in the world.</summary>
internal sealed class SolidShape(Presence presence) : RigidBodyShape, IObstacle
{
    private Convex local;
    private Vector3 centre;

    public Presence Presence => presence;

    public void Place(in Convex placed)
    {
        local = placed;
        placed.Form.GetCenter(out var middle);
        // The form's middle is turned before it is shifted: (0, 1, 0) turned 90 degrees about x
        // and placed at (2, 0, 0) gives (2, 0, 1).
        centre = placed.Position + Vector3.Transform(middle, placed.Rotation);
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = local.Under(new Pose(position, (Quaternion)orientation)).Bounds.ForSolver();

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool isHit = local.CastRay(origin, direction, out var facing, out lambda);
        normal = facing;
        return isHit;
    }

    public bool Overlaps(in Convex shape) => presence.InWorld.Overlaps(shape);

    public Vector3 Expel(in Convex shape) => presence.InWorld.Expel(shape);

    public void Stop(in Convex shape, Vector3 travel, ref Hit nearest)
    {
        // Taken once, because InWorld works out the host's pose anew at each read.
        var own = presence.InWorld;
        shape.Sweep(travel, own.Form, new Pose(own.Position, own.Rotation), presence.Collider, ref nearest);
    }
}
