namespace Girder.Engine;

/// <summary>A square of the ground, counted from the world's origin.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public float DistanceTo(Cell other) => new Vector2(X - other.X, Z - other.Z).Length();

    /// <summary>The other cells whose middles lie within a number of cells of this one's.</summary>
    public IEnumerable<Cell> Around(float radius)
    {
        int reach = (int)radius;
        for (int x = -reach; x <= reach; x++)
        for (int z = -reach; z <= reach; z++)
            if ((x, z) != (0, 0) && x * x + z * z <= radius * radius)
                yield return new(X + x, Z + z);
    }
}

/// <summary>Which cells a vehicle can stand on. Each is looked at when first asked about, so unvisited ground costs nothing.</summary>
internal sealed class GroundGrid(GroundRules rules)
{
    /// <summary>Kerbs and planks lower than this are driven over.</summary>
    private const float StepHeight = 0.3f;

    private readonly Dictionary<Cell, float?> heights = [];
    private readonly Dictionary<Cell, bool> open = [];
    private readonly Dictionary<Cell, float> rooms = [];
    private readonly Cell[] nearestFirst =
    [
        .. new Cell().Around(rules.Clearance / rules.CellSize).OrderBy(new Cell().DistanceTo),
    ];

    /// <summary>How many cells it has had to look at, which is what takes the time.</summary>
    public int Probes => heights.Count;

    public void Forget()
    {
        heights.Clear();
        open.Clear();
        rooms.Clear();
    }

    /// <summary>The position at the height of its cell, if that can be stood on.</summary>
    public Vector3 OnGround(Vector3 position) => position with { Y = HeightOf(CellAt(position)) ?? position.Y };

    /// <summary>How many cells away the nearest solid, ledge or water is; infinite beyond the clearance.</summary>
    public float RoomAt(Cell cell)
    {
        if (!rooms.TryGetValue(cell, out float room))
            rooms[cell] = room = HeightOf(cell) == null ? 0 : MeasureRoom(cell);
        return room;
    }

    public Cell CellAt(Vector3 position) =>
        new((int)MathF.Round(position.X / rules.CellSize), (int)MathF.Round(position.Z / rules.CellSize));

    /// <summary>The middle of an open cell, on the ground.</summary>
    public Vector3 PointOf(Cell cell) => V(cell.X * rules.CellSize, HeightOf(cell)!.Value, cell.Z * rules.CellSize);

    /// <summary>Whether the cell and all within the clearance of it are firm, free and without a ledge between them.</summary>
    public bool IsOpen(Cell cell)
    {
        if (!open.TryGetValue(cell, out bool isOpen))
            open[cell] = isOpen =
                HeightOf(cell) != null
                && cell.Around(Math.Max(1, rules.Clearance / rules.CellSize + 0.5f)).All(near => IsGentle(cell, near));
        return isOpen;
    }

    private float MeasureRoom(Cell cell)
    {
        foreach (var offset in nearestFirst)
            if (!IsGentle(cell, new(cell.X + offset.X, cell.Z + offset.Z)))
                return offset.DistanceTo(default);
        return float.PositiveInfinity;
    }

    private bool IsGentle(Cell from, Cell to) =>
        HeightOf(from) - HeightOf(to) is { } rise
        && MathF.Abs(rise)
            <= StepHeight + from.DistanceTo(to) * rules.CellSize * MathF.Tan(rules.SteepestSlope * Degree);

    private float? HeightOf(Cell cell)
    {
        if (!heights.TryGetValue(cell, out float? height))
            heights[cell] = height = Probe(V(cell.X * rules.CellSize, rules.Area.Max.Y, cell.Z * rules.CellSize));
        return height;
    }

    /// <summary>The height of the ground below a point, or null where it is missing, wet, steep or built on.</summary>
    private float? Probe(Vector3 above)
    {
        if (
            !rules.Area.Contains(above)
            || !Physics.CastRay(above, -Vector3.UnitY, rules.Area.Size.Y, out var hit, rules.Ground)
            || hit.Point.Y < rules.WaterLevel
            || hit.Normal.Y < MathF.Cos(rules.SteepestSlope * Degree)
        )
            return null;
        var room = V(rules.CellSize, rules.Headroom - StepHeight, rules.CellSize);
        var centre = hit.Point + V(0, StepHeight + room.Y / 2, 0);
        foreach (var solid in Physics.OverlapBox(new Pose(centre), room, new Layers(~rules.Ground.Bits)))
            if (rules.IsInTheWay(solid))
                return null;
        return hit.Point.Y;
    }
}
