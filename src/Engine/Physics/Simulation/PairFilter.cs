using Jitter2;
using Jitter2.Collision;

namespace Girder.Engine;

/// <summary>Decides which shapes that are near each other collide.</summary>
internal sealed class PairFilter(World world) : IBroadPhaseFilter
{
    private readonly HashSet<(Body, Body)> ignored = [];
    private readonly List<(Body, Body)> jointed = [];

    /// <summary>Scenery never pairs with scenery, which is why any amount of it costs nothing in a step.</summary>
    public static bool CanEverMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((IObstacle)a).Presence.Host != ((IObstacle)b).Presence.Host;

    public void Ignore(Body a, Body b, bool ignore)
    {
        if (ignore)
            ignored.UnionWith([(a, b), (b, a)]);
        else
            ignored.ExceptWith([(a, b), (b, a)]);
    }

    public void Join(Body a, Body b, bool joined)
    {
        if (joined)
            jointed.Add((a, b));
        else
            jointed.Remove((a, b));
    }

    public void Forget(Body body) => ignored.RemoveWhere(pair => pair.Item1 == body || pair.Item2 == body);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Presence a = ((IObstacle)proxyA).Presence,
            b = ((IObstacle)proxyB).Presence;
        if ((!Yields(a) && !Yields(b)) || a.Collider is Walker || b.Collider is Walker || !Stop(a, b) || !Stop(b, a))
            return false;
        if ((proxyA as Surface ?? proxyB as Surface) is { } surface)
        {
            var solid = proxyA as SolidShape ?? (SolidShape)proxyB;
            if (solid.RigidBody!.IsActive)
                surface.Collide(solid, world);
            return false;
        }
        return a.Host == null || b.Host == null || Collide(a.Host.Body, b.Host.Body);
    }

    public bool Collide(Body a, Body b) =>
        !(ignored.Contains((a, b)) || jointed.Contains((a, b)) || jointed.Contains((b, a)));

    private static bool Stop(Presence solid, Presence other) =>
        solid.Collider.Stops.Contains(other.Collider.Owner.Layer);

    // A rider passes through scenery like any kinematic body; a stone in a bucket must not jack up the excavator.
    private static bool Yields(Presence presence) => presence.Body?.IsDynamic == true;
}
