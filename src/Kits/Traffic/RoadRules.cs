namespace Girder.Kits;

/// <summary>What traffic knows about a network: which lanes it may use, how fast, and which turns cross.</summary>
internal sealed class RoadRules
{
    /// <summary>The deceleration that drivers plan with, in metres a second squared.</summary>
    public const float Braking = 3.5f;

    private const float SidewaysGrip = 2.6f;
    private const float SpeedSampleSpacing = 3;

    /// <summary>Two buses can pass on lines this far apart, even in a bend.</summary>
    private const float PassingDistance = 3.8f;

    private readonly Dictionary<(int Turn, int Other), float> crossings = [];
    private readonly bool[] open;
    private readonly float[][] speeds;
    private readonly List<TrafficClosure> obeyed = [];

    public RoadRules(RoadNetwork network)
    {
        Network = network;
        open = new bool[network.Lanes.Count];
        speeds = [.. network.Lanes.Select(MeasureSpeeds)];
        foreach (var turns in network.Lanes.Where(lane => lane.Junction != null).GroupBy(lane => lane.Junction))
        foreach (var turn in turns)
        foreach (var other in turns.Where(other => other != turn))
            MeasureCrossing(turn, other);
        FindOpenLanes();
    }

    public RoadNetwork Network { get; }

    /// <summary>The speed from which a driver can still slow to <paramref name="then"/> within a distance.</summary>
    public static float SpeedToSlowWithin(float distance, float then = 0) =>
        MathF.Sqrt(Math.Max(0, then * then + 2 * Braking * distance));

    public static float StoppingDistance(float speed) => speed * speed / (2 * Braking);

    public bool IsOpen(Lane lane) => open[lane.Index];

    /// <summary>The speed for a place, allowing for the bends further along its lane.</summary>
    public float SpeedAt(LanePlace place)
    {
        float[] samples = speeds[place.Lane.Index];
        float at = place.Along / SpeedSampleSpacing;
        int before = Math.Clamp((int)at, 0, samples.Length - 2);
        return Mix(samples[before], samples[before + 1], at - before);
    }

    /// <summary>How far along a turn it has left another behind for good; null if the two never come close.</summary>
    public float? ClearOf(Lane turn, Lane other) =>
        crossings.TryGetValue((turn.Index, other.Index), out float along) ? along : null;

    /// <summary>An open lane to go on with. A car that a closure has overtaken takes any, to get out.</summary>
    public Lane PickNext(Lane lane)
    {
        int choices = 0;
        var picked = lane.Next[0];
        foreach (var next in lane.Next)
            if (IsOpen(next) && Dice.Roll(0, ++choices) == 0)
                picked = next;
        return choices > 0 ? picked : Dice.Pick(lane.Next);
    }

    /// <summary>Takes note of closures that have been switched on or off.</summary>
    public void Refresh()
    {
        var inForce = TrafficClosure.InForce;
        bool isSame = inForce.Count == obeyed.Count;
        for (int i = 0; isSame && i < inForce.Count; i++)
            isSame = inForce[i] == obeyed[i];
        if (!isSame)
            FindOpenLanes();
    }

    private void FindOpenLanes()
    {
        obeyed.Clear();
        obeyed.AddRange(TrafficClosure.InForce);
        foreach (var lane in Network.Lanes)
            open[lane.Index] =
                lane.Road?.IsOpenToTraffic != false
                && !lane.TurnsBack
                && !obeyed.Exists(closure => closure.Touches(lane));

        // A lane that leads only to closed ones would be a trap.
        while (Network.Lanes.FirstOrDefault(lane => IsOpen(lane) && !lane.Next.Any(IsOpen)) is { } trap)
            open[trap.Index] = false;
    }

    private void MeasureCrossing(Lane turn, Lane other)
    {
        for (float along = turn.Length; along > -1; along--)
        {
            var point = turn.Line.PointAt(along);
            if (Vector3.Distance(point, other.Line.PointAt(other.Line.NearestTo(point))) >= PassingDistance)
                continue;
            crossings[(turn.Index, other.Index)] = along + 1;
            return;
        }
    }

    private static float[] MeasureSpeeds(Lane lane)
    {
        float limit = (lane.Road ?? lane.Next[0].Road!).SpeedLimit;
        float[] samples = new float[(int)(lane.Length / SpeedSampleSpacing) + 2];
        float later = limit;
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            float along = i * SpeedSampleSpacing;
            var swing = lane.Line.DirectionAt(along + 2 * SpeedSampleSpacing) - lane.Line.DirectionAt(along);
            float curvature = Flat(swing).Length() / (2 * SpeedSampleSpacing);
            float inBend = MathF.Sqrt(SidewaysGrip / Math.Max(curvature, 1e-4f));
            later = samples[i] = Math.Min(Math.Min(limit, inBend), SpeedToSlowWithin(SpeedSampleSpacing, later));
        }
        return samples;
    }
}
