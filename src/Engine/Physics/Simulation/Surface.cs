using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>Scenery made of triangles. The solver knows it as one box; triangles are looked up when something is near.</summary>
internal abstract class Surface(Bounds bounds, int facetCount, float thickness) : IObstacle, IRayCastable
{
    // Up to this depth a shape is taken to rest on a face, not to have run into its edge.
    private const float RestingDepth = 0.15f;

    private readonly ulong firstId = World.RequestId(Math.Max(1, facetCount)).Item1;
    private readonly List<Facet> near = [];

    public Presence Presence { get; set; } = null!;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; } =
        new(bounds.Min - V(0, thickness + 1, 0), bounds.Max + V(0, 0.01f, 0));

    public abstract bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);

    /// <summary>Tells the solver where a body's shape touches.</summary>
    public void Collide(SolidShape solid, World world)
    {
        var body = solid.RigidBody!;
        var shape = solid.Presence.InWorld;
        var box = shape.Bounds;
        foreach (var facet in Near(box with { Max = box.Max + V(0, thickness, 0) }))
        {
            var normal = facet.Normal;
            var deepest = shape.Farthest(-normal);
            float depth = Vector3.Dot(facet.A - deepest, normal);
            if (depth <= 0)
                continue;
            JVector onFacet = deepest + normal * depth,
                onBody = deepest;

            // What lies just behind a face is solid, so a body that has sunk in is pushed back out.
            bool isBuried = depth < thickness && facet.CastRay(onFacet.Plain() + normal, -normal, out _);
            if (!isBuried)
            {
                if (
                    !NarrowPhase.MprEpa(
                        facet,
                        shape.Form,
                        shape.Rotation,
                        shape.Position,
                        out onFacet,
                        out onBody,
                        out var away,
                        out _
                    )
                    || Vector3.Dot(shape.Position - facet.A, normal) < -thickness
                )
                    continue;
                // Keeping the face's normal stops shapes from snagging on the edges between triangles.
                if (depth > Math.Max(RestingDepth, thickness / 2))
                    normal = away;
            }
            world.RegisterContact(
                solid.ShapeId,
                firstId + (ulong)facet.Index,
                world.NullBody,
                body,
                onFacet,
                onBody,
                normal
            );
        }
    }

    public bool Overlaps(in Convex shape)
    {
        foreach (var facet in Near(shape.Bounds))
            if (NarrowPhase.Overlap(facet, shape.Form, shape.Rotation, shape.Position))
                return true;
        return false;
    }

    public Vector3 Expel(in Convex shape)
    {
        var moved = Vector3.Zero;
        foreach (var facet in Near(shape.Bounds))
            moved += (shape with { Position = shape.Position + moved }).EscapeFrom(facet, Pose.Identity);
        return moved;
    }

    public void Stop(in Convex shape, Vector3 travel, ref Hit nearest)
    {
        var end = shape with { Position = shape.Position + travel };
        foreach (var facet in Near(shape.Bounds.With(end.Bounds)))
        {
            var normal = facet.Normal;
            if (Vector3.Dot(normal, travel) < 0 && Vector3.Dot(end.Farthest(-normal) - facet.A, normal) < 0)
                shape.Sweep(travel, facet, Pose.Identity, Presence.Collider, ref nearest);
        }
    }

    /// <summary>Adds at least the triangles that reach into a box of the world.</summary>
    protected abstract void Collect(Bounds box, List<Facet> found);

    private List<Facet> Near(Bounds box)
    {
        near.Clear();
        Collect(box, near);
        return near;
    }
}
