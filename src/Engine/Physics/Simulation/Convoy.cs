namespace Girder.Engine;

/// <summary>Moves a body elsewhere together with everything that is jointed to it or lies on it.</summary>
internal sealed class Convoy(Simulation simulation)
{
    /// <summary>How high above a body's colliders a load may be heaped.</summary>
    private const float LoadHeight = 2.5f;

    private readonly List<Mover> group = [];

    public void Jump(Mover leader, Pose to, bool halt)
    {
        Gather(leader);
        var from = leader.Pose;
        var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);

        // The simulation lists parents first, so no member is moved again by its parent afterwards.
        foreach (var member in simulation.Movers)
        {
            if (!group.Contains(member))
                continue;
            var pose = member.Pose;
            member.JumpTo(
                member == leader
                    ? to
                    : new Pose(
                        to.PointToWorld(from.PointToLocal(pose.Position)),
                        Quaternion.Normalize(turn * pose.Rotation)
                    )
            );
            member.SetVelocities(halt ? default : Vector3.Transform(member.Rigid.Velocity, turn), Vector3.Zero);
        }
    }

    private bool Bears(Mover carrier, Mover load)
    {
        var space = carrier.Extent with { Max = carrier.Extent.Max + V(0, LoadHeight, 0) };
        return load.Body.Mass < carrier.Body.Mass
            && simulation.Filter.Collide(carrier.Body, load.Body)
            && space.Contains(carrier.Pose.PointToLocal(load.Rigid.Position));
    }

    private void Gather(Mover leader)
    {
        group.Clear();
        group.Add(leader);
        for (int i = 0; i < group.Count; i++)
        {
            foreach (var linkage in simulation.Linkages)
                if (linkage.OtherEnd(group[i]) is { } other)
                    Join(other, leader);
            foreach (var other in simulation.Movers)
                if (Bears(group[i], other))
                    Join(other, leader);
        }
    }

    // What code has placed by itself stays there. A child only seems placed, because its parent was.
    private void Join(Mover other, Mover leader)
    {
        if (
            other.Body.IsDynamic
            && !group.Contains(other)
            && (!other.WasMovedByCode || other.Body.Owner.IsWithin(leader.Body.Owner))
        )
            group.Add(other);
    }
}
