namespace Girder.Engine;

/// <summary>
/// Finds a rounded way over the ground that keeps the rules' clearance where there is room for it. It works a little at
/// a time and keeps its lists, so that it can run during play.
/// </summary>
public sealed class WaySearch(GroundRules rules)
{
    // Lengths are in cells and costs in metres of detour.
    private const int Stride = 4;
    private const float NearEnough = 2.5f;
    private const float LeastRoom = 2;

    /// <summary>
    /// A longer vehicle cuts in as it turns, its trailer most, so between two things it needs this many more cells of
    /// room on each side for each step of unwieldiness beyond a car's.
    /// </summary>
    private const float RoomForBulk = 1;
    private const float Leeway = 3;
    private const float CrowdingCost = 6;

    private const float EasyTurn = 22.5f;
    private const float EasyTurnCost = 1.2f;
    private const float TooBulkyForSharpTurns = 2;
    private const float LateTurnCost = 36;
    private const float CrookedArrivalCost = 110;
    private const float CostOfADegreeShunted = 0.5f;
    private const float CostOfADegreeAhead = 0.1f;

    /// <summary>Above 1 the search settles sooner, for a way that may be slightly longer than the best.</summary>
    private const float Haste = 1.3f;
    private const int MostVisits = 40_000;

    private static readonly float[] Turns = [0, -EasyTurn / 2, EasyTurn / 2, -EasyTurn, EasyTurn, -45, 45];

    private readonly GroundGrid grid = new(rules);
    private readonly List<Node> nodes = [];
    private readonly PriorityQueue<int, float> waiting = new();
    private readonly HashSet<(int X, int Z, int Heading)> visited = [];
    private readonly List<Vector3> points = [];
    private Func<Vector3, float>? distanceLeft;
    private Pose vehicle;
    private float runIn;
    private float bulk;
    private float longest;

    /// <summary>From the start to the end, once the search is over; empty if there is no way.</summary>
    public IReadOnlyList<Vector3> Points => points;
    public float Length { get; private set; }

    /// <summary>Forgets what it has seen of the ground.</summary>
    public void Forget() => grid.Forget();

    /// <summary>The furthest place straight ahead of a pose, up to some metres, that nothing bars the way to.</summary>
    public Vector3 EndOfClearRun(Pose from, float metres)
    {
        var (end, step) = (from.Position, from.Forward * rules.CellSize);
        for (; metres > 0 && grid.RoomAt(grid.CellAt(end + step)) >= LeastRoom; metres -= rules.CellSize)
            end = grid.OnGround(end + step);
        return end;
    }

    /// <summary>Looks for the nearest place at which no distance is left, with no thought for turning circles.</summary>
    public void BeginRoaming(Vector3 from, Func<Vector3, float> distanceLeft, float longest)
    {
        Begin(distanceLeft, longest);
        for (float yaw = 0; yaw < 360; yaw += EasyTurn)
            Queue(new Node(from, yaw));
    }

    /// <summary>Looks for a way that a vehicle can drive forwards and that ends in a straight run, if a heading is given.</summary>
    /// <param name="unwieldiness">1 for a car; a longer vehicle goes that much further to avoid tight turns and gaps.</param>
    public void BeginDriving(
        Pose from,
        Vector3 to,
        float? arrivalYaw,
        float straightRun,
        float unwieldiness,
        float longest
    )
    {
        // Searched from the goal backwards, which makes the arrival exact.
        Begin(null, longest);
        (vehicle, runIn, bulk) = (new Pose(from.Position, from.Yaw + 180), straightRun, unwieldiness);
        for (float turn = 0; turn < 360; turn += EasyTurn)
            Queue(
                new Node(
                    to,
                    (arrivalYaw ?? 0) + 180 + turn,
                    turn > 0 && arrivalYaw != null ? bulk * CrookedArrivalCost : 0
                )
            );
    }

    /// <summary>Looks at about that many places, and returns whether the search is over.</summary>
    public bool Continue(int effort)
    {
        int stopAt = grid.Probes + visited.Count + effort;
        while (grid.Probes + visited.Count < stopAt)
        {
            if (visited.Count > MostVisits || !waiting.TryDequeue(out int index, out _))
                return true;
            if (nodes[index].IsEnd)
            {
                Trace(index);
                return true;
            }
            if (nodes[index].Previous < 0 || visited.Add(KeyOf(nodes[index])))
                Visit(index);
        }
        return false;
    }

    private bool IsDriving => distanceLeft == null;

    private void Begin(Func<Vector3, float>? distanceLeft, float longest)
    {
        (this.distanceLeft, this.longest, runIn, bulk, Length) = (distanceLeft, longest, 0, 1, 0);
        nodes.Clear();
        waiting.Clear();
        visited.Clear();
        points.Clear();
    }

    private (int, int, int) KeyOf(Node node)
    {
        var cell = grid.CellAt(node.Position);
        return (cell.X >> 1, cell.Z >> 1, IsDriving ? (int)(Wrap(node.Yaw + 1, 360) / Turns[2]) : 0);
    }

    private void Visit(int index)
    {
        var node = nodes[index];
        foreach (float turn in Turns)
        {
            if (bulk > TooBulkyForSharpTurns && MathF.Abs(turn) > EasyTurn)
                continue;
            var step = new Pose(default, node.Yaw + turn / 2).Forward * rules.CellSize;
            float sharpness = MathF.Abs(turn) / EasyTurn;
            float cost = bulk * EasyTurnCost * sharpness * sharpness * sharpness * rules.CellSize;
            if (node.Travelled < runIn)
                cost += LateTurnCost * sharpness * (1 - node.Travelled / runIn);
            var across = Vector3.Cross(Vector3.UnitY, step);
            for (int i = 1; i <= Stride && float.IsFinite(cost); i++)
                cost += CostOfCrossing(node.Position + step * i, across, node.Travelled);
            var reached = grid.OnGround(node.Position + step * Stride);
            Node next = new(
                reached,
                node.Yaw + turn,
                node.Cost + cost,
                node.Travelled + Stride * rules.CellSize,
                index
            );
            if (float.IsFinite(cost) && !visited.Contains(KeyOf(next)))
                Queue(next);
        }
    }

    /// <summary>A start or a goal may stand hard against something, so close to them nothing bars the way.</summary>
    /// <param name="across">A cell's step square to the way.</param>
    private float CostOfCrossing(Vector3 position, Vector3 across, float travelled)
    {
        float room = grid.RoomAt(grid.CellAt(position));
        bool isAtAnEnd = IsBeside(nodes[0].Position) || IsDriving && IsBeside(vehicle.Position);
        if (room < LeastRoom && !isAtAnEnd)
            return float.PositiveInfinity;
        if (room < GapRoom && travelled >= runIn && !isAtAnEnd && IsNarrowGap(position, across))
            return float.PositiveInfinity;
        float crowding = Progress(rules.Clearance, 0, room * rules.CellSize);
        return rules.CellSize * (1 + bulk * CrowdingCost * crowding * crowding * (room == 0 ? 4 : 1));

        bool IsBeside(Vector3 end) => Flat(position - end).Length() < Leeway * rules.CellSize;
    }

    /// <summary>The room on each side that the vehicle needs to pass between two things, in cells.</summary>
    private float GapRoom => LeastRoom + RoomForBulk * (bulk - 1);

    /// <summary>
    /// Whether things stand within the vehicle's room on both sides, as the trunks of a row of trees do: a long vehicle
    /// that turns on its way through would catch one with its trailer or its tail. It follows its straight run into a
    /// bay exactly, so there it may pass between them.
    /// </summary>
    private bool IsNarrowGap(Vector3 position, Vector3 across)
    {
        var (centre, reach, square) = (grid.CellAt(position), (int)GapRoom, Unit(across));
        var (left, right) = (false, false);
        for (int x = -reach; x <= reach; x++)
        for (int z = -reach; z <= reach; z++)
        {
            var offset = V(x, 0, z);
            float side = Vector3.Dot(offset, square);
            // Near enough, and within 60 degrees of square to the way.
            if (MathF.Abs(side) < offset.Length() / 2 || offset.Length() > GapRoom)
                continue;
            if (grid.RoomAt(new(centre.X + x, centre.Z + z)) < 1)
                (left, right) = (left || side < 0, right || side > 0);
        }
        return left && right;
    }

    private void Queue(Node node)
    {
        var toVehicle = Flat(vehicle.Position - node.Position);
        float left = distanceLeft?.Invoke(node.Position) ?? toVehicle.Length();
        if (node.Travelled + left > longest)
            return;
        if (left < NearEnough * rules.CellSize)
        {
            float shunted = IsDriving ? Math.Max(0, Degrees(node.Yaw, vehicle.Yaw) - Turns[2]) : 0;
            Add(node with { IsEnd = true }, bulk * shunted * CostOfADegreeShunted);
        }
        float turning = IsDriving
            ? Degrees(node.Yaw, Heading(toVehicle)) + Degrees(Heading(toVehicle), vehicle.Yaw)
            : 0;
        Add(node, left + bulk * turning * CostOfADegreeAhead);

        static float Degrees(float from, float to) => MathF.Abs(TurnBetween(from, to));
    }

    private void Add(Node node, float estimate)
    {
        waiting.Enqueue(nodes.Count, node.Cost + estimate * Haste);
        nodes.Add(node);
    }

    private void Trace(int end)
    {
        const float MendedOver = 16;
        Length = nodes[end].Travelled;
        var miss = IsDriving ? vehicle.Position - nodes[end].Position : default;
        for (int index = end; index >= 0; index = nodes[index].Previous)
            points.Add(
                nodes[index].Position
                    + miss * Progress(Math.Max(0, Length - MendedOver), Length + 0.01f, nodes[index].Travelled)
            );
        if (!IsDriving)
            points.Reverse();
    }

    private readonly record struct Node(
        Vector3 Position,
        float Yaw,
        float Cost = 0,
        float Travelled = 0,
        int Previous = -1,
        bool IsEnd = false
    );
}
