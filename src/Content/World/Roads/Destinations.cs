namespace Girder.Content;

/// <summary>Works out what a direction board says: for each way on, the nearest place that is best reached by it.</summary>
internal sealed class Destinations
{
    private readonly Dictionary<string, Dictionary<Junction, float>> distances = RoadPlan
        .AllJunctions.Where(junction => junction.IsDeadEnd && junction != Junctions.PlotGate)
        .ToDictionary(gate => gate.Name, DistancesFrom);

    public Destinations() => distances["Town"] = DistancesFrom(Junctions.TownCentre);

    public IEnumerable<string> Ahead(Junction junction, Road arrivingBy)
    {
        float heading = arrivingBy.Leaving(junction, 1).Yaw + 180;
        return junction
            .Roads.Where(exit => exit != arrivingBy)
            .Select(exit =>
                (
                    Name: Via(junction, exit).ToUpperInvariant(),
                    Turn: TurnBetween(heading, exit.Leaving(junction, 1).Yaw)
                )
            )
            .OrderBy(way => Abs(way.Turn))
            .Select(way =>
                way.Turn < -45 ? $"< {way.Name}"
                : way.Turn > 45 ? $"{way.Name} >"
                : $"^ {way.Name}"
            );
    }

    private string Via(Junction junction, Road exit)
    {
        var next = exit.OtherEnd(junction);
        if (exit == RoadPlan.OverThePass)
            return "Pass";
        if (next.IsDeadEnd)
            return next.Name;
        var nearer = distances.Where(place => place.Value[next] < place.Value[junction]);
        return nearer.MinBy(place => place.Value[next]).Key;
    }

    private static Dictionary<Junction, float> DistancesFrom(Junction start)
    {
        Dictionary<Junction, float> settled = [];
        PriorityQueue<Junction, float> frontier = new([(start, 0)]);
        while (frontier.TryDequeue(out var junction, out float distance))
            if (settled.TryAdd(junction, distance))
                foreach (var road in junction.Roads)
                    frontier.Enqueue(road.OtherEnd(junction), distance + road.Line.Length);
        return settled;
    }
}
