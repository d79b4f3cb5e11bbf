/*
 * Turns overlaps between triggers and other colliders into begin, stay and end events. Triggers
 * live in a tree of their own, beside the tree of solids that is passed in. Update first moves the
 * bodies' triggers to their new places, then searches around each part and collects the
 * overlapping pairs. It compares the sorted pairs with those of the previous update: a new pair
 * begins, a repeated one stays, a missing one ends.
 */
using Jitter2.Collision;

namespace Girder.Engine;

/// <summary>
/// Finds what is inside triggers after each step and tells the components. Only colliders on bodies go looking, so
/// triggers that stand still cost nothing.
/// </summary>
internal sealed class Contacts(DynamicTree solids)
{
    /// <summary>
    /// The filter refuses all pairs, because this tree is only queried and never asked for pairs of
    /// its own.
    /// </summary>
    private readonly DynamicTree triggers = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> near = [];
    private List<Pair> current = [];
    private List<Pair> earlier = [];

    private enum Stage
    {
        Begin,
        Stay,
        End,
    }

    public void Place(Presence trigger)
    {
        var box = trigger.InWorld.Bounds.ForSolver();
        // The tree knows nothing but the box, so an unchanged box needs no update even if the
        // shape has turned inside it.
        if (trigger.IsPlaced && box.Equals(trigger.WorldBoundingBox))
            return;
        trigger.WorldBoundingBox = box;
        if (trigger.IsPlaced)
            triggers.Update(trigger);
        else
            triggers.AddProxy(trigger, active: false);
    }

    public void Remove(Presence trigger) => triggers.RemoveProxy(trigger);

    public void Update(List<Mover> movers)
    {
        (current, earlier) = (earlier, current);
        current.Clear();
        // All moving triggers are placed before the first search, or a part could be tested
        // against a box from the previous step.
        foreach (var mover in movers)
        foreach (var part in mover.Parts)
            if (part.IsTrigger)
                Place(part);
        foreach (var mover in movers)
        foreach (var part in mover.Parts)
            Search(part);

        // The trees' order changes as they rebalance; the order of events must not.
        current.Sort();
        // Both searches need sorted lists; the earlier one was sorted in its own update.
        foreach (var pair in earlier)
            if (current.BinarySearch(pair) < 0)
                Tell(pair, Stage.End);
        foreach (var pair in current)
            Tell(pair, earlier.BinarySearch(pair) < 0 ? Stage.Begin : Stage.Stay);
    }

    private static void Tell(Pair pair, Stage stage)
    {
        // This also holds for the end: a pair whose collider has ended, or whose layers no longer
        // notice each other, gets no farewell.
        if (pair.First.HasEnded || pair.Second.HasEnded || !pair.IsMutual)
            return;
        var (trigger, visitor) = pair.First.IsTrigger ? (pair.First, pair.Second) : (pair.Second, pair.First);
        Tell(trigger, visitor.Collider, stage);
        Tell(visitor, trigger.Collider, stage);
    }

    private static void Tell(Presence side, Collider other, Stage stage)
    {
        var (owner, bodyOwner) = (side.Collider.Owner, side.Body?.Owner);
        Tell(owner, other, stage);
        if (bodyOwner != null && bodyOwner != owner)
            Tell(bodyOwner, other, stage);
    }

    private static void Tell(SceneObject listener, Collider other, Stage stage)
    {
        // The count is read anew in each round, since a handler may change the list while it runs.
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is not { IsRunning: true } component)
                continue;
            if (stage == Stage.Begin)
                component.RaiseContactBegin(other);
            else if (stage == Stage.Stay)
                component.RaiseContactStay(other);
            else
                component.RaiseContactEnd(other);
        }
    }

    private void Search(Presence part)
    {
        var shape = part.InWorld;
        var box = shape.Bounds.ForSolver();
        near.Clear();
        triggers.Query(near, box);
        if (part.IsTrigger)
            solids.Query(near, box);
        foreach (var proxy in near)
        {
            // Where both sides search, only one of them may count the pair.
            if (proxy is Presence trigger)
            {
                // A solid part always counts, because the branch for solids below skips those with
                // a host. Of two hosted triggers numbered 3 and 7, only the search from 3 counts.
                bool isOurs = !part.IsTrigger || trigger.Host == null || part.Number < trigger.Number;
                if (isOurs && trigger.Body != part.Body && trigger.InWorld.Overlaps(shape))
                    current.Add(Pair.Of(part, trigger));
            }
            else if (proxy is IObstacle { Presence.Host: null } scenery && scenery.Overlaps(shape))
                current.Add(Pair.Of(part, scenery.Presence));
        }
    }

    private readonly record struct Pair(Presence First, Presence Second) : IComparable<Pair>
    {
        public bool IsMutual =>
            First.Collider.Notices.Contains(Second.Collider.Owner.Layer)
            && Second.Collider.Notices.Contains(First.Collider.Owner.Layer);

        /// <summary>
        /// The lower number goes first, so the pair is the same whichever side found it.
        /// </summary>
        public static Pair Of(Presence a, Presence b) => a.Number < b.Number ? new(a, b) : new(b, a);

        public int CompareTo(Pair other) =>
            (First.Number, Second.Number).CompareTo((other.First.Number, other.Second.Number));
    }
}
