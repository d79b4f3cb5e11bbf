namespace Girder.Kits;

/// <summary>
/// A car's dealings with junctions. It enters one only with a claim on its turn, and gets that only when it can also
/// leave again, so a junction never locks. Of those who could go, the one that has waited longest goes first.
/// </summary>
internal sealed class RightOfWay(TrafficCar car, Course course, Traffic traffic, RoadRules rules)
{
    private const float LineMargin = 1;

    /// <summary>How far short of its stopping distance a car asks for its turn, so that it need not slow at a free junction.</summary>
    private const float AskAhead = 8;

    /// <summary>How far back from the junction cars wait for the player, whose rig may need the whole mouth of the road.</summary>
    private const float RoomForPlayer = 12;

    /// <summary>How far short of that a car held up by the player may stand before it backs off.</summary>
    private const float MakingRoomSlack = 2;

    private const float QueueGap = 3;

    private Lane? wanted;
    private float waitedFor;

    public Lane? Claimed { get; private set; }

    /// <summary>Whether it wants to reverse out of the player's way.</summary>
    public bool IsMakingRoom { get; private set; }

    private float HalfLength => car.Size.Z / 2;

    public void Reset() => (Claimed, wanted, waitedFor, IsMakingRoom) = (null, null, 0, false);

    /// <summary>Claims and gives up turns, and returns how far the car may drive before it has to stand.</summary>
    public float Negotiate(TrafficCar? leader, float leaderGap, float obstacleGap)
    {
        GiveUpSpentClaim();
        bool wasMakingRoom = IsMakingRoom;
        (wanted, IsMakingRoom) = (null, false);
        var (turn, start) = course.NextTurn(HalfLength, except: Claimed);
        float toLine = start - HalfLength;
        float room = toLine - LineMargin;
        float stopping = RoadRules.StoppingDistance(car.Speed);
        if (turn == null || Claimed != null || room > stopping + AskAhead + RoomForPlayer)
            return room;

        // For the player it stands as far back as firm braking allows. Where the player's rig already stands across
        // its way, it backs out of the mouth of the road, since the rig could not swing out past it there.
        bool isBlocked = obstacleGap < toLine + turn.Length;
        float backFromPlayer = Math.Min(room, Math.Max(room - RoomForPlayer, stopping / 2));
        bool isHeldUpByPlayer = isBlocked && traffic.Player.IsIn(turn.Junction!);
        if (isHeldUpByPlayer || traffic.Player.IsTaking(turn.Junction!, car.Owner.Pose))
        {
            IsMakingRoom = isHeldUpByPlayer && room < RoomForPlayer - (wasMakingRoom ? 0 : MakingRoomSlack);
            if (isHeldUpByPlayer)
                course.Reconsider(turn);
            return backFromPlayer;
        }

        // A car that has to wait while the player is in the junction, if only for other cars, waits back from it too:
        // the rig's trailer may yet swing across the mouth of its road, though the way it means to go is clear.
        float waitingRoom = traffic.Player.IsIn(turn.Junction!) ? backFromPlayer : room;
        bool isQueueing = leaderGap < toLine && leader!.Way.Claimed != turn;
        if (isQueueing || car.IsBackingOff || waitingRoom > stopping + AskAhead)
            return room;
        if (!rules.IsOpen(turn) || isBlocked || !HasRoomBeyond(turn))
        {
            course.Reconsider(turn);
            return waitingRoom;
        }

        (wanted, waitedFor) = (turn, waitedFor + Clock.Delta);
        if (MustGiveWay(turn))
            return waitingRoom;
        (Claimed, wanted, waitedFor) = (turn, null, 0);
        return course.NextTurn(HalfLength, except: turn).Start - HalfLength - LineMargin;
    }

    /// <summary>Whether the car may reverse a little. To back into the junction it has left, it claims that again.</summary>
    public bool MayReverse(float distance)
    {
        var lane = course.PlaceAt(-HalfLength - distance).Lane;
        if (lane.Junction == null)
            return true;
        if (IsCrossed(lane))
            return false;
        Claimed ??= lane;
        return lane == Claimed;
    }

    private void GiveUpSpentClaim()
    {
        if (Claimed == null)
            return;
        var (turn, start) = course.NextTurn(-HalfLength - (car.IsBackingOff ? QueueGap : 0));
        bool isHeldUpOutside = start > HalfLength && (car.IsBackingOff || car.StoodFor > 1 && car.IsObstructed);
        if (turn != Claimed || isHeldUpOutside)
            Claimed = null;
    }

    /// <summary>Whether this car has yet to get out of the way of a turn.</summary>
    private bool Blocks(Lane turn) =>
        Claimed != null
        && rules.ClearOf(Claimed, turn) is { } clear
        && !(car.Tail.Lane == Claimed && car.Tail.Along > clear);

    private bool WantsToCross(Lane turn) => wanted != null && rules.ClearOf(wanted, turn) != null;

    private bool IsCrossed(Lane turn)
    {
        foreach (var other in traffic.Driving)
            if (other.Way.Claimed is { } theirs && rules.ClearOf(theirs, turn) != null)
                return true;
        return false;
    }

    private bool MustGiveWay(Lane turn)
    {
        foreach (var other in traffic.Driving)
            if (other.Way.Blocks(turn) || other.Way.waitedFor > waitedFor && other.Way.WantsToCross(turn))
                return true;
        return false;
    }

    /// <summary>Whether the road after a turn can take this car and all that are already bound for it.</summary>
    private bool HasRoomBeyond(Lane turn)
    {
        var exit = turn.Next[0];
        var (needed, free) = (car.Size.Z + QueueGap, exit.Length);
        foreach (var other in traffic.Driving)
        {
            if (other.Way.Claimed?.Next[0] == exit)
                needed += other.Size.Z + QueueGap;
            else if (other.Tail.Lane == exit)
                free = Math.Min(free, other.Tail.Along + RoadRules.StoppingDistance(other.Speed));
        }
        return free >= needed || free == exit.Length && needed == car.Size.Z + QueueGap;
    }
}
