/*
 * Searches for a series of short rolls, forwards and back, that takes the rig from where it stands
 * to a stance from which it can follow its track again. Plan runs a best-first search: Onward
 * extends a stance by further rolls, Remoteness helps to rank them, Fits drops those that would
 * hit something, and the first that IsPlainSailing accepts ends it. Surroundings.LookAround must
 * have run beforehand, since the margins near the start depend on it.
 */
namespace Girder.Autopilot;

/// <summary>A short roll with the wheel held, and how the rig stands after it.</summary>
internal readonly record struct Shunt(Stance Stance, int Gear, float Bend);

/// <summary>Thinks out the shunts, to and fro, after which the rig can simply follow its track again.</summary>
internal sealed class Shunting(Chassis chassis, Surroundings surroundings, Track track)
{
    public const float Stride = 1.6f;

    private const float Margin = 0.4f;

    /// <summary>The share of the lock that is planned with; the rest is for corrections.</summary>
    private const float LockShare = 0.85f;

    // Costs are in metres driven.
    private const float GearChangeCost = 7;
    /// <summary>
    /// Multiplies the metres driven against the track's gear, so on a reverse track it is the
    /// forward rolls that cost more.
    /// </summary>
    private const float ReversingCost = 1.5f;
    private const float SteeringCost = 0.4f;
    /// <summary>
    /// Weights the guess in the ranking: 10 m straight ahead counts as 10 * 0.7 * 1.6 = 11.2, more
    /// than the 10 it costs to drive, so the search presses towards the goal but may miss the
    /// cheapest plan.
    /// </summary>
    private const float Haste = 1.6f;
    private const int MostTries = 40_000;

    private static readonly float[] Locks = [0, -1, 1, -0.4f, 0.4f];

    private readonly Foresight foresight = new(chassis, surroundings, track);

    /// <returns>The shunts, and where on the track they leave the rig; null if it can see no way.</returns>
    public (List<Shunt> Shunts, float Along)? Plan(float along, Trouble trouble)
    {
        float aimAlong = Min(trouble.Along + 4, track.Length - chassis.RunIn);
        var aim = new Pose(track.PointAt(aimAlong), track.YawAt(aimAlong));
        var (earliest, latest) = (Min(along, aimAlong) - 24, Min(trouble.Along + 40, track.Length - 1));

        List<Node> nodes = [new(new(chassis.Now, 0, 0), 0, 0, -1)];
        PriorityQueue<int, float> waiting = new([(0, 0)]);
        HashSet<(int, int, int, int)> tried = [];
        while (tried.Count < MostTries && waiting.TryDequeue(out int index, out _))
        {
            var node = nodes[index];
            var stance = Surroundings.Grounded(node.Shunt.Stance);
            // Checked only on leaving the queue, which spares the collision tests for nodes never
            // reached. The start is exempt, as the rig already stands there.
            if (tried.Contains(KeyOf(stance)) || index > 0 && !Fits(node.Shunt with { Stance = stance }, node.Metres))
                continue;
            tried.Add(KeyOf(stance));
            float joins = track.Join(chassis.Lead(stance, track.Gear), earliest, latest);
            if (index > 0 && IsPlainSailing(stance, joins, Max(trouble.Along + 10, joins + 22)))
                return (Trace(nodes, index), joins);
            foreach (var next in Onward(node with { Shunt = node.Shunt with { Stance = stance } }, index))
            {
                // Queued before it is added, so that nodes.Count is the index it is about to get.
                waiting.Enqueue(nodes.Count, next.Cost + Haste * Remoteness(next.Shunt.Stance, aim));
                nodes.Add(next);
            }
        }
        return null;
    }

    /// <summary>
    /// Stances with the same key count as one. A stride of 1.6 m exceeds the 1.56 m diagonal of a
    /// cell, so a straight roll on the level reaches a new one.
    /// </summary>
    private static (int, int, int, int) KeyOf(Stance stance) =>
        (
            (int)Floor(stance.Axle.X / 1.1f),
            (int)Floor(stance.Axle.Z / 1.1f),
            (int)(Wrap(stance.Yaw, 360) / 10),
            (int)Round(stance.Fold / 12)
        );

    private static List<Shunt> Trace(List<Node> nodes, int last)
    {
        List<Shunt> shunts = [];
        for (int index = last; index > 0; index = nodes[index].Previous)
            shunts.Insert(0, nodes[index].Shunt);
        return shunts;
    }

    private bool Fits(Shunt shunt, float metres)
    {
        float margin = surroundings.MarginAfter(metres, Margin);
        var halfway = chassis.Roll(shunt.Stance, shunt.Bend, -shunt.Gear * Stride / 2);
        // The first roll, at 1.6 m, is let off the ground check so that a rig on bad ground can
        // leave it; from 3.2 m on it applies.
        return surroundings.SolidAt(shunt.Stance, margin) == null
            && (shunt.Bend == 0 || surroundings.SolidAt(halfway, margin) == null)
            && (metres < 2 * Stride || surroundings.IsFirm(shunt.Stance));
    }

    private bool IsPlainSailing(Stance stance, float along, float until)
    {
        const float FurthestJoin = 9;
        var lead = chassis.Lead(stance, track.Gear);
        float allowed = until >= track.Length ? 0.55f * track.Tolerance : 1.5f;
        // Imagine must come before FirstObstacle, which reads the drive it has just recorded.
        return track.Miss(lead, along) < FurthestJoin
            && foresight.Imagine(stance, along, until) < allowed
            && foresight.FirstObstacle(0.7f * Margin, startsTight: false) == null;
    }

    private IEnumerable<Node> Onward(Node node, int index)
    {
        var last = node.Shunt;
        foreach (int gear in new[] { 1, -1 })
        foreach (float share in Locks)
        {
            float bend = share * LockShare * chassis.TightestBend;
            var stance = chassis.Roll(last.Stance, bend, gear * Stride);
            float widest = gear > 0 ? Chassis.WidestFold - 4 : Chassis.WidestReversingFold - 6;
            // A fold that is too wide is still allowed while it is shrinking, or an overfolded rig
            // could never straighten.
            if (Abs(stance.Fold) > widest && Abs(stance.Fold) >= Abs(last.Stance.Fold))
                continue;
            float cost =
                Stride * (gear == track.Gear ? 1 : ReversingCost)
                + (gear == -last.Gear ? GearChangeCost : 0)
                + SteeringCost * Abs(bend - last.Bend) / chassis.TightestBend;
            yield return new(new(stance, gear, bend), node.Cost + cost, node.Metres + Stride, index);
        }
    }

    /// <summary>A guess at the metres of driving between a stance and the place to aim for.</summary>
    private float Remoteness(Stance stance, Pose aim)
    {
        var offset = aim.PointToLocal(chassis.Lead(stance, track.Gear).Position);
        float radius = Max(1 / chassis.TightestBend, 0.8f * chassis.TrailerLength);
        float turning = (Abs(TurnBetween(stance.Yaw, aim.Yaw)) + Abs(TurnBetween(stance.TrailerYaw, aim.Yaw))) / 2;
        return Flat(offset).Length() * 0.7f + Abs(offset.X) * 0.3f + turning * Degree * radius;
    }

    private readonly record struct Node(Shunt Shunt, float Cost, float Metres, int Previous);
}
