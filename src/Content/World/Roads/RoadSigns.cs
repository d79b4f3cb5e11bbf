namespace Girder.Content;

/// <summary>Puts up direction boards before junctions and warnings before bends. Each faces the driver it is meant for.</summary>
internal static class RoadSigns
{
    private const float Offset = 7;

    /// <summary>How much further from the road than other signs a direction board stands.</summary>
    private const float BoardSetBack = 5;

    /// <summary>How much further still it stands by a gate's turn.</summary>
    private const float GateSetBack = 4.4f;
    private const float Letter = 0.5f;
    private const float LineHeight = 0.9f;

    /// <summary>Degrees per metre beyond which a bend is worth a warning.</summary>
    private const float Sharp = 1.5f;

    private static readonly Paint Red = 0xE5432E;
    private static readonly Paint Blue = 0x1F5FA8;
    private static readonly Paint Green = 0x2B8A5C;
    private static readonly Paint Cream = Finishes.Trim.Backlit();

    /// <summary>What the back of a direction board says to those who have passed the junction.</summary>
    private static readonly string[] Farewell = ["SAFE", "TRIP"];

    public static void Draw(Scenery scenery)
    {
        var destinations = new Destinations();
        foreach (var road in RoadPlan.Roads.Where(road => road.IsOpenToTraffic && road.Kind != RoadKind.Street))
        foreach (var junction in new[] { road.From, road.To })
        {
            var origin = road.OtherEnd(junction);
            Pose Before(float metres) =>
                road.Leaving(origin, road.Line.Length - metres).Offset(V(Offset - Road.LaneWidth / 2, 0, 0), 180);

            if (Paving.IsInTown(junction.Position))
                Put(scenery, Before(44), SpeedLimit);
            else
                Directions(scenery, Board(Before(34), junction), [.. destinations.Ahead(junction, road)]);
            if (junction.Roads.Any(other => other.Kind < road.Kind) && !Paving.IsInTown(junction.Position))
                Put(scenery, Before(Junction.Reach + 1), mesh => Triangle(mesh, pointsUp: false));
            if (road.Kind == RoadKind.Pass)
                Bends(scenery, road, origin);
        }
    }

    /// <summary>
    /// Back from the verge, far enough that a camera riding over the road goes by it with the board still small in
    /// the picture; by a gate's turn, where trucks run off the road, further back on the open ground.
    /// </summary>
    private static Pose Board(Pose before, Junction junction)
    {
        var foot = before.Offset(V(-BoardSetBack - (junction.IsGateTurn ? GateSetBack : 0), 0, 0));
        return foot with { Position = Ground.Under(foot.Position) };
    }

    private static void Bends(Scenery scenery, Road road, Junction origin)
    {
        const float Step = 11,
            Notice = 3 * Step;
        for (float along = Notice; along < road.Line.Length - Notice; along += Step)
        {
            var verge = road.Leaving(origin, along).Offset(V(Offset - Road.LaneWidth / 2, 0, 0), 180);
            if (Turn(along) < -Sharp)
                Put(scenery, verge.Offset(default, 35), Chevron);
            else if (
                Abs(Turn(along + Notice)) > Sharp
                && Abs(Turn(along + Notice - Step)) <= Sharp
                && Abs(Turn(along)) <= Sharp
            )
                Put(scenery, verge, Warning);
        }

        float Turn(float along) =>
            origin == road.From ? road.Line.TurnAt(along) : -road.Line.TurnAt(road.Line.Length - along);
    }

    private static void Put(Scenery scenery, Pose foot, Action<MeshBuilder> plate)
    {
        using var _ = scenery.Knockable(foot, Detail.Ordinary);
        Post(scenery, 0, 2.5f);
        using (scenery.At(V(0, 2.3f, 0)))
        using (scenery.Ordinary.Fading())
            plate(scenery.Ordinary);
    }

    internal static void Post(Scenery scenery, float x, float height)
    {
        using (scenery.Ordinary.Fading())
            scenery.Ordinary.Strut(Finishes.Iron, V(x, -1, -0.12f), V(x, height, -0.12f), 0.11f);
        scenery.Solid(V(x, height / 2, -0.12f), V(0.16f, height, 0.16f), ObjectLayer.Flimsy);
    }

    internal static void Directions(Scenery scenery, Pose foot, string[] lines)
    {
        using var _ = scenery.Knockable(foot, Detail.Ordinary);
        float width = lines.Max(line => Lettering.Width(line, Letter)) + 0.7f,
            height = lines.Length * LineHeight + 0.3f;
        var middle = V(0, 2.2f + height / 2, 0);
        foreach (int side in Sides.Both)
            Post(scenery, side * width * 0.33f, 2.2f + height);
        // Like its posts, the board is knocked down by a vehicle, and melts away before a camera that passes through it.
        var board = V(width + 0.16f, height + 0.16f, 0.28f);
        using (scenery.Ordinary.Fading())
            scenery.Ordinary.Box(Finishes.Trim, middle - V(0, 0, 0.1f), board);
        scenery.Solid(middle - V(0, 0, 0.1f), board, ObjectLayer.Flimsy);
        Face(Blue, lines);
        using (scenery.At(new Pose(V(0, 0, -0.2f), 180)))
            Face(Green, Farewell);

        void Face(Paint paint, string[] words)
        {
            using (scenery.Ordinary.Fading())
                scenery.Ordinary.Panel(paint, middle + V(0, 0, 0.06f), width, height);
            var letters = scenery.Version(Detail.Close.Shadowless());
            using var fading = letters.Fading();
            for (int i = 0; i < words.Length; i++)
                letters.Text(Cream, words[i], middle + V(0, ((words.Length - 1) / 2f - i) * LineHeight, 0.08f), Letter);
        }
    }

    private static void Triangle(MeshBuilder mesh, bool pointsUp)
    {
        float up = pointsUp ? 1 : -1;
        Plate(Finishes.Zinc, 0.72f, -0.02f);
        Plate(Red, 0.72f, 0);
        Plate(Cream, 0.48f, 0.02f);

        void Plate(Paint paint, float size, float z) =>
            mesh.Face(
                paint,
                V(0, 0, -0.01f),
                V(-size, -up * size * 0.58f, z),
                V(size, -up * size * 0.58f, z),
                V(0, up * size * 1.15f, z)
            );
    }

    private static void Warning(MeshBuilder mesh)
    {
        Triangle(mesh, pointsUp: true);
        mesh.Panel(Finishes.Gloom, V(0, 0.13f, 0.04f), 0.09f, 0.32f);
        mesh.Panel(Finishes.Gloom, V(0, -0.14f, 0.04f), 0.09f, 0.09f);
    }

    private static void SpeedLimit(MeshBuilder mesh)
    {
        mesh.Disc(Finishes.Zinc, V(0, 0, -0.02f), -Vector3.UnitZ, 0.6f);
        mesh.Disc(Red, default, Vector3.UnitZ, 0.6f);
        mesh.Disc(Cream, V(0, 0, 0.02f), Vector3.UnitZ, 0.46f);
        mesh.Text(Finishes.Gloom, "50", V(0, 0, 0.04f), 0.38f);
    }

    /// <summary>Points to the driver's left, since it stands on the outside of the bend.</summary>
    private static void Chevron(MeshBuilder mesh)
    {
        mesh.Box(Red, V(0, -0.2f, -0.02f), V(1.1f, 1, 0.04f));
        foreach (int half in Sides.Both)
            mesh.Face(
                Cream,
                -Vector3.UnitZ,
                V(0.4f, -0.2f, 0.02f),
                V(0.05f, -0.2f, 0.02f),
                V(-0.4f, half * 0.42f - 0.2f, 0.02f),
                V(-0.05f, half * 0.42f - 0.2f, 0.02f)
            );
    }
}
