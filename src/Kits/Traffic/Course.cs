namespace Girder.Kits;

/// <summary>The lanes that a car has just driven and means to drive next. Distances count from the car's middle.</summary>
internal sealed class Course(RoadRules rules)
{
    private const float KeptBehind = 50;
    private const float PlannedAhead = 90;

    private readonly List<Lane> lanes = new(16);

    /// <summary>How far the car's middle is from the start of the first lane.</summary>
    public float Behind { get; private set; }

    /// <summary>How far to the right of the lanes' middle the car keeps.</summary>
    public float Sidestep { get; set; }

    public void Begin(LanePlace place)
    {
        lanes.Clear();
        lanes.Add(place.Lane);
        (Behind, Sidestep) = (0, 0);
        Advance(place.Along);
    }

    public void Advance(float distance)
    {
        Behind += distance;
        if (Behind - lanes[0].Length > KeptBehind)
        {
            Behind -= lanes[0].Length;
            lanes.RemoveAt(0);
        }
        float planned = -Behind;
        foreach (var lane in lanes)
            planned += lane.Length;
        for (; planned < PlannedAhead || lanes[^1].Road == null; planned += lanes[^1].Length)
            lanes.Add(rules.PickNext(lanes[^1]));
    }

    public LanePlace PlaceAt(float ahead)
    {
        float along = Behind + ahead;
        int i = 0;
        while (i < lanes.Count - 1 && along > lanes[i].Length)
            along -= lanes[i++].Length;
        return new(lanes[i], along);
    }

    /// <summary>The pose of something rigid whose two ends are on the course.</summary>
    public Pose PoseBetween(float back, float front)
    {
        var (rear, nose) = (PlaceAt(back).Position, PlaceAt(front).Position);
        return Pose.Looking((rear + nose) / 2, nose).Offset(V(Sidestep, 0, 0));
    }

    /// <summary>How far ahead a place is; infinite if the course does not lead there.</summary>
    public float DistanceTo(LanePlace place)
    {
        float start = -Behind;
        foreach (var lane in lanes)
        {
            if (lane == place.Lane && start + place.Along > 0)
                return start + place.Along;
            start += lane.Length;
        }
        return float.PositiveInfinity;
    }

    /// <summary>The first turn that ends beyond a distance, other than <paramref name="except"/>, and where it starts.</summary>
    public (Lane? Turn, float Start) NextTurn(float beyond, Lane? except = null)
    {
        float start = -Behind;
        foreach (var lane in lanes)
        {
            if (lane.Junction != null && lane != except && start + lane.Length > beyond)
                return (lane, start);
            start += lane.Length;
        }
        return (null, float.PositiveInfinity);
    }

    /// <summary>Forgets a turn that still lies ahead and all after it, and chooses afresh.</summary>
    public void Reconsider(Lane turn)
    {
        int index = lanes.LastIndexOf(turn);
        lanes.RemoveRange(index, lanes.Count - index);
        Advance(0);
    }

    /// <summary>The speed that the road allows here, given the lanes to come.</summary>
    public float SafeSpeed()
    {
        float speed = rules.SpeedAt(PlaceAt(0));
        float start = -Behind;
        foreach (var lane in lanes)
        {
            if (start > 0)
                speed = Math.Min(speed, RoadRules.SpeedToSlowWithin(start, rules.SpeedAt(new(lane, 0))));
            start += lane.Length;
        }
        return speed;
    }
}
