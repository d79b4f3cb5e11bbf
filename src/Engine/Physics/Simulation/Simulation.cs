using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>The run's physical world. It comes into being with the first collider or body.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Mover> movers = [];
    private readonly List<Presence> stale = [];
    private readonly List<Mover> unbalanced = [];
    private readonly List<IDynamicTreeProxy> near = [];
    private bool isOrdered = true;
    private Action? reorders;
    private int arrivals;

    public Simulation()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (8, 4),
            Gravity = new JVector(0, -Physics.Gravity, 0),
        };
        // The higher of two frictions counts, so this leaves it to the body.
        World.NullBody.Friction = 0;
        World.BroadPhaseFilter = Filter = new PairFilter(World);
        World.NarrowPhaseFilter = new RunJoints(World.NarrowPhaseFilter);
        World.DynamicTree.Filter = PairFilter.CanEverMeet;
        Contacts = new Contacts(World.DynamicTree);
        Probe = new Probe(World.DynamicTree);
        Convoy = new Convoy(this);
    }

    public static Simulation Current => Runtime.Current.Simulation ??= Runtime.Current.Shared<Simulation>();

    public World World { get; }
    public PairFilter Filter { get; }
    public Contacts Contacts { get; }
    public Probe Probe { get; }
    public Convoy Convoy { get; }
    public List<Linkage> Linkages { get; } = [];

    /// <summary>Every running body, parents before their children.</summary>
    public List<Mover> Movers
    {
        get
        {
            if (!isOrdered)
                Reorder();
            return movers;
        }
    }

    public int NextNumber() => arrivals++;

    public void RefreshLater(Presence presence) => stale.Add(presence);

    public void BalanceLater(Mover mover) => unbalanced.Add(mover);

    public void ReorderLater() => isOrdered = false;

    /// <summary><see cref="ReorderLater"/>, made once for every body that listens for its object changing parents.</summary>
    public Action Reorders => reorders ??= ReorderLater;

    public void Add(Mover mover)
    {
        movers.Add(mover);
        ReorderLater();
    }

    public void Remove(Mover mover)
    {
        movers.Remove(mover);
        World.Remove(mover.Rigid);
    }

    /// <summary>Leaves the body's solid in the world, out of play, for it to come back.</summary>
    public void Park(Mover mover) => movers.Remove(mover);

    /// <summary>Brings the solver up to date with every collider that has changed.</summary>
    public void Flush()
    {
        for (int i = 0; i < stale.Count; i++)
            stale[i].Refresh();
        stale.Clear();
        // One that has been parked since it asked is balanced when it comes back.
        foreach (var mover in unbalanced)
            if (mover.Rigid.IsValid && mover.Body.Mover == mover)
                mover.Balance();
        unbalanced.Clear();
    }

    /// <summary>Wakes the bodies in a box, because what they rest on has moved or gone.</summary>
    public void Wake(JBoundingBox box, bool forgetContacts)
    {
        var margin = new JVector(0.1f);
        near.Clear();
        World.DynamicTree.Query(near, new JBoundingBox(box.Min - margin, box.Max + margin));
        foreach (IObstacle obstacle in near)
        {
            if (obstacle.Presence.Host is not { Body.IsDynamic: true, Rigid: var rigid })
                continue;
            rigid.SetActivationState(true);
            if (forgetContacts)
                rigid.ClearContactCache();
        }
    }

    /// <summary>Puts every body's object a share of the way through the last step; at 1, where the body really is.</summary>
    public void Show(float share)
    {
        AdoptObjectPoses();
        WritePoses(share);
    }

    public void Step()
    {
        AdoptObjectPoses();
        Flush();
        foreach (var linkage in Linkages)
            linkage.PrepareStep();
        foreach (var mover in Movers)
            mover.PrepareStep();
        World.Step(Clock.StepSeconds, multiThread: false);
        foreach (var mover in Movers)
            mover.FinishStep();
        WritePoses(1);
        Contacts.Update(Movers);
    }

    public void Dispose() => World.Dispose();

    private void AdoptObjectPoses()
    {
        foreach (var mover in Movers)
            mover.AdoptObjectPose();
    }

    private void WritePoses(float share)
    {
        foreach (var mover in Movers)
            mover.Show(share);
    }

    private void Reorder()
    {
        // In place and keeping the order of equals, since a car that joins the traffic is no cause for garbage.
        for (int i = 1; i < movers.Count; i++)
        {
            var mover = movers[i];
            int depth = Depth(mover.Body.Owner),
                j = i;
            for (; j > 0 && Depth(movers[j - 1].Body.Owner) > depth; j--)
                movers[j] = movers[j - 1];
            movers[j] = mover;
        }
        isOrdered = true;

        static int Depth(SceneObject node) => node.Parent == null ? 0 : 1 + Depth(node.Parent);
    }
}
