namespace Girder.Engine;

/// <summary>
/// Finds routes over the ground of the loaded scenes, round water, steep slopes and standing solids. It remembers what
/// it has seen, so make a new one when the scenery has changed.
/// </summary>
public sealed class DrivableGround(GroundRules rules)
{
    /// <summary>How far beyond the clearance a start or a goal may lie from open ground, in metres.</summary>
    private const float Leeway = 2;

    /// <summary>Takes in the eight cells that touch one.</summary>
    private const float NeighbourRadius = 1.5f;

    private readonly GroundGrid grid = new(rules);

    /// <summary>The ground that the road tools search. There is none until an author's command sets it.</summary>
    public static DrivableGround? Current
    {
        get => Runtime.Current.Shared<Choice>().Ground;
        set => Runtime.Current.Shared<Choice>().Ground = value;
    }

    public GroundRoute FindRoute(Vector3 from, Vector3 to)
    {
        if (OpenCellNear(from) is not { } start)
            return GroundRoute.Failed;
        var goal = OpenCellNear(to) ?? grid.CellAt(to);
        var cells = Search(start, goal);
        var corners = Straighten(cells);

        // A start or an end on open ground is kept exactly, instead of moving to the middle of its cell.
        if (start == grid.CellAt(from))
            corners[0] = V(from.X, corners[0].Y, from.Z);
        if (cells[^1] == grid.CellAt(to))
            corners[^1] = V(to.X, corners[^1].Y, to.Z);
        return new(cells[^1] == goal ? RouteStatus.Complete : RouteStatus.Partial, corners);
    }

    private Cell? OpenCellNear(Vector3 position)
    {
        var cell = grid.CellAt(position);
        if (grid.IsOpen(cell))
            return cell;
        foreach (var near in cell.Around((rules.Clearance + Leeway) / rules.CellSize).OrderBy(cell.DistanceTo))
            if (grid.IsOpen(near))
                return near;
        return null;
    }

    /// <summary>The shortest chain of open cells to the goal or, failing that, to the cell closest to it.</summary>
    private List<Cell> Search(Cell start, Cell goal)
    {
        Dictionary<Cell, (float Cost, Cell From)> reached = new() { [start] = (0, start) };
        HashSet<Cell> settled = [];
        PriorityQueue<Cell, float> waiting = new([(start, 0)]);
        var closest = start;
        while (closest != goal && waiting.TryDequeue(out var cell, out _))
        {
            if (!settled.Add(cell))
                continue;
            if (cell.DistanceTo(goal) < closest.DistanceTo(goal))
                closest = cell;
            foreach (var next in cell.Around(NeighbourRadius))
            {
                float cost = reached[cell].Cost + cell.DistanceTo(next);
                if (!grid.IsOpen(next) || reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (cost, cell);
                waiting.Enqueue(next, cost + next.DistanceTo(goal));
            }
        }

        List<Cell> cells = [closest];
        while (cells[^1] != start)
            cells.Add(reached[cells[^1]].From);
        cells.Reverse();
        return cells;
    }

    /// <summary>Keeps the two ends and the cells at which the way has to turn.</summary>
    private Vector3[] Straighten(List<Cell> cells)
    {
        List<Cell> corners = [cells[0]];
        for (int i = 2; i < cells.Count; i++)
            if (!IsOpenBetween(corners[^1], cells[i]))
                corners.Add(cells[i - 1]);
        return [.. corners.Append(cells[^1]).Select(grid.PointOf)];
    }

    private bool IsOpenBetween(Cell from, Cell to)
    {
        int steps = (int)(2 * from.DistanceTo(to));
        var (start, end) = (grid.PointOf(from), grid.PointOf(to));
        return Enumerable.Range(1, steps).All(i => grid.IsOpen(grid.CellAt(Mix(start, end, (float)i / steps))));
    }

    private sealed class Choice
    {
        public DrivableGround? Ground;
    }
}
