/*
 * Answers ray casts, sweeps and overlap tests against the solver's tree of shapes. For brings the
 * simulation up to date, loads the layers and the ignored bodies into the simulation's one probe
 * and hands that out, so a query has to run before For is called again. Ray lets the tree do the
 * search, while the other queries gather candidates by box through Near and ask each obstacle
 * itself. Accepts filters them all.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Girder.Engine;

/// <summary>Carries out casts and overlaps, one at a time and without allocating.</summary>
internal sealed class Probe
{
    private readonly DynamicTree tree;
    /// <summary>
    /// Kept as a field so that a ray cast makes no new delegate.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre accepts;
    private readonly List<Body?> ignored = [];
    private readonly List<IDynamicTreeProxy> near = [];
    private readonly List<Collider> touching = [];
    private Layers layers;

    public Probe(DynamicTree tree) => (this.tree, accepts) = (tree, Accepts);

    /// <summary>The length of the ray being cast, beyond which surfaces need not search.</summary>
    public float Reach { get; private set; }

    public static Probe For(Layers? layers, ReadOnlySpan<Body?> ignoring)
    {
        var simulation = Simulation.Current;
        simulation.Flush();
        var probe = simulation.Probe;
        probe.layers = layers ?? Layers.All;
        probe.ignored.Clear();
        probe.ignored.AddRange(ignoring);
        return probe;
    }

    public bool Ray(Vector3 from, Vector3 direction, float reach, out Hit hit)
    {
        (Reach, hit) = (reach, default);
        if (
            direction == Vector3.Zero
            || !tree.RayCast(from, direction, reach, accepts, null, out var proxy, out var normal, out float distance)
        )
            return false;
        // The distance counts in lengths of direction: with direction (0, 0, 2) and distance 3 the
        // point lies 6 along z.
        hit = new Hit(((IObstacle)proxy!).Presence.Collider, from + direction * distance, normal, distance);
        return true;
    }

    public bool Sweep(in Convex shape, Vector3 travel, out Hit hit)
    {
        // Starts at the full travel with no collider; a collider still null after the loop means
        // nothing stood in the way.
        hit = default(Hit) with { Distance = travel.Length() };
        foreach (
            IObstacle obstacle in Near(shape.Bounds.With((shape with { Position = shape.Position + travel }).Bounds))
        )
            if (Accepts(obstacle))
                obstacle.Stop(shape, travel, ref hit);
        return hit.Collider != null;
    }

    public ReadOnlySpan<Collider> Overlaps(Convex shape)
    {
        touching.Clear();
        foreach (IObstacle obstacle in Near(shape.Bounds))
            if (Accepts(obstacle) && obstacle.Overlaps(shape))
                touching.Add(obstacle.Presence.Collider);
        // A view of the reused list, good only until the next call clears it.
        return CollectionsMarshal.AsSpan(touching);
    }

    /// <summary>The level move that takes a shape out of whatever it is in.</summary>
    public Vector3 SidewaysEscape(in Convex shape)
    {
        var moved = Vector3.Zero;
        foreach (IObstacle obstacle in Near(shape.Bounds))
        {
            if (!Accepts(obstacle))
                continue;
            // Each obstacle sees the shape as already moved by the earlier ones. The whole length
            // of the escape is then spent level: (0.3, 0.4, 0) becomes 0.5 along x.
            var escape = obstacle.Expel(shape with { Position = shape.Position + moved });
            moved += Unit(Flat(escape)) * escape.Length();
        }
        return moved;
    }

    private List<IDynamicTreeProxy> Near(Bounds box)
    {
        near.Clear();
        tree.Query(near, box.ForSolver());
        return near;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var presence = ((IObstacle)proxy).Presence;
        // Ignoring a carrier also ignores its riders. The ignored list may hold null, which
        // hostless scenery with a null Body would match, hence the check on Host first.
        return layers.Contains(presence.Collider.Owner.Layer)
            && (presence.Host == null || !(ignored.Contains(presence.Body) || ignored.Contains(presence.Host.Body)));
    }
}
