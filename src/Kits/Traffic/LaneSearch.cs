namespace Girder.Kits;

/// <summary>Finds the shortest way along lanes. It keeps its lists, so that asking again and again makes no garbage.</summary>
internal sealed class LaneSearch
{
    /// <summary>How many metres of detour are better than turning a truck round at a dead end.</summary>
    private const float TurningBackCost = 400;

    private readonly List<Visit> visits = [];
    private readonly PriorityQueue<int, float> waiting = new();
    private readonly List<bool> entered = [];

    public void Begin(int laneCount)
    {
        visits.Clear();
        waiting.Clear();
        entered.Clear();
        while (entered.Count < laneCount)
            entered.Add(false);
    }

    /// <param name="cost">Metres of detour that setting off from there is worth, such as turning round to do it.</param>
    public void StartAt(LanePlace place, float cost = 0) => Queue(new Visit(place, cost, Previous: -1));

    public bool Reach(ReadOnlySpan<LanePlace> goals, List<Vector3> points)
    {
        points.Clear();
        var (last, end, least) = (-1, 0f, float.MaxValue);
        while (waiting.TryDequeue(out int index, out float cost) && cost < least)
        {
            var (lane, along) = visits[index].Place;
            // A lane that the search starts on may be entered again, for a goal that lies behind the start.
            if (visits[index].Previous >= 0)
            {
                if (entered[lane.Index])
                    continue;
                entered[lane.Index] = true;
            }
            foreach (var goal in goals)
                if (goal.Lane == lane && goal.Along >= along && cost + goal.Along - along < least)
                    (last, end, least) = (index, goal.Along, cost + goal.Along - along);
            foreach (var next in lane.Next)
                Queue(
                    new Visit(new(next, 0), cost + lane.Length - along + (next.TurnsBack ? TurningBackCost : 0), index)
                );
        }
        if (last >= 0)
            Trace(last, end, points);
        return last >= 0;
    }

    private void Queue(Visit visit)
    {
        waiting.Enqueue(visits.Count, visit.Cost);
        visits.Add(visit);
    }

    private void Trace(int index, float end, List<Vector3> points)
    {
        var (place, _, previous) = visits[index];
        if (previous >= 0)
            Trace(previous, visits[previous].Place.Lane.Length, points);
        place.Lane.Line.CopyStretch(place.Along, end, points);
    }

    private readonly record struct Visit(LanePlace Place, float Cost, int Previous);
}
