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
        HashSet<string> named = [];
        return junction
            .Roads.Where(exit => exit != arrivingBy)
            // No place is named twice, and a road that ends at a place has the first claim to it.
            .OrderBy(exit => !exit.OtherEnd(junction).IsDeadEnd)
            .Select(exit =>
                (
                    Name: Via(junction, exit).FirstOrDefault(named.Add)?.ToUpperInvariant(),
                    Turn: TurnBetween(heading, exit.Leaving(junction, 1).Yaw)
                )
            )
            .Where(way => way.Name != null)
            .OrderBy(way => Abs(way.Turn))
            .Select(way =>
                way.Turn < -45 ? $"< {way.Name}"
                : way.Turn > 45 ? $"{way.Name} >"
                : $"^ {way.Name}"
            );
    }

    /// <summary>The places that lie that way, the nearest first.</summary>
    private IEnumerable<string> Via(Junction junction, Road exit)
    {
        var next = exit.OtherEnd(junction);
        if (exit == RoadPlan.OverThePass)
            return ["Pass"];
        if (next.IsDeadEnd)
            return [next.Name];
        var nearer = distances.Where(place => place.Value[next] < place.Value[junction]);
        return nearer.OrderBy(place => place.Value[next]).Select(place => place.Key);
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
