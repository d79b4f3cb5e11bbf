namespace Girder.Content;

/// <summary>
/// The road plan as a graph of nodes, configured by the road tools: the public roads by the second generation, which
/// can store routes, and the works roads by the first.
/// </summary>
public sealed class RoadLayout
{
    private const float BendSpacing = 6;
    private const float LaneSpacing = 3;
    private const float DeadEndRadius = 2;

    /// <summary>Of the collider that a junction finds a node by: too small for routes to take it for an obstacle.</summary>
    private const float MarkerRadius = 0.05f;

    /// <summary>A path's ends are put this far inside their junctions' rings, for the junctions to gather them.</summary>
    private const float Overlap = 0.5f;

    /// <summary>A road that strays no further than this from a straight line needs only its two ends.</summary>
    private const float StraightTolerance = 0.02f;

    private readonly Dictionary<Road, SceneObject> paths = [];
    private readonly Dictionary<Vector3, Intersection> intersections = [];

    /// <summary>
    /// Lays the graph out and configures it. The root must be active, since junctions find nodes by their colliders.
    /// Routes are stored if there is a <see cref="DrivableGround.Current"/> to search.
    /// </summary>
    public RoadLayout(SceneObject root)
    {
        LayOutPublicRoads(root.AddChild("Public roads"), [.. RoadPlan.Roads.Where(road => road.IsOpenToTraffic)]);
        LayOutWorksRoads(root.AddChild("Works roads"), [.. RoadPlan.Roads.Where(road => !road.IsOpenToTraffic)]);
    }

    /// <summary>The lanes that the configured nodes and their links describe.</summary>
    public RoadNetwork ToNetwork() =>
        new(RoadPlan.Roads.Select(road => road.IsOpenToTraffic ? Read<AINode>(road) : Read<Node>(road)));

    private static float RadiusOf(Junction junction) => junction.IsDeadEnd ? DeadEndRadius : Junction.Reach;

    private static float SpeedLimitOf(RoadKind kind) =>
        kind switch
        {
            RoadKind.RingRoad => 17,
            RoadKind.Country => 14,
            _ => 11,
        };

    /// <summary>Adds an object for each junction of the roads, carrying a marker made for its radius.</summary>
    private static (SceneObject Junctions, SceneObject Paths) AddJunctions(
        SceneObject root,
        Road[] roads,
        Func<float, Component> marker
    )
    {
        var (junctions, group) = (root.AddChild("Junctions"), root.AddChild("Paths"));
        foreach (var junction in roads.SelectMany(road => new[] { road.From, road.To }).Distinct())
            junctions.AddChild(junction.Name, junction.Position).Add(marker(RadiusOf(junction)));
        return (junctions, group);
    }

    private void LayOutPublicRoads(SceneObject root, Road[] roads)
    {
        var (_, group) = AddJunctions(root, roads, radius => new AIJunction { stopDistance = radius });
        foreach (var road in roads)
        {
            var path = AddPath<AIPath, AINode>(group, road);
            foreach (var node in path.Nodes)
                node.parentPath = path;

            // Junctions link only the nodes that already know themselves to be ends.
            path.Configure(propagate: false);
        }
        root.Add(new AIManager()).Configure();
    }

    private void LayOutWorksRoads(SceneObject root, Road[] roads)
    {
        var (junctions, group) = AddJunctions(root, roads, radius => new WaysControl { stopDistance = radius });
        foreach (var road in roads)
        foreach (var node in AddPath<VehiclePath, Node>(group, road).Nodes)
            node.col = node.Get<SphereCollider>();
        group.Add(new SortPaths()).Configure();
        junctions.Add(new SortWays()).Configure();
    }

    private TPath AddPath<TPath, TNode>(SceneObject group, Road road)
        where TPath : NodePath<TNode>, new()
        where TNode : LinkedNode<TNode>, new()
    {
        var (from, to) = (RadiusOf(road.From) - Overlap, road.Line.Length - RadiusOf(road.To) + Overlap);
        int pieces = Math.Max(1, (int)((to - from) / BendSpacing));
        Vector3[] points =
        [
            .. Enumerable.Range(0, pieces + 1).Select(i => road.Line.At(Mix(from, to, (float)i / pieces))),
        ];
        var chord = new Polyline([points[0], points[^1]]);
        bool isCurved = points.Any(point =>
            Vector3.Distance(point, chord.PointAt(chord.NearestTo(point))) > StraightTolerance
        );

        var path = paths[road] = group.AddChild(road.Name);
        foreach (var point in isCurved ? points : chord.Points)
        {
            var node = path.AddChild("Node", point);
            node.Add(new SphereCollider { Radius = MarkerRadius });
            node.Add(new TNode());
        }
        return path.Add(new TPath { isCurvedPath = isCurved });
    }

    private Carriageway Read<TNode>(Road road)
        where TNode : LinkedNode<TNode>
    {
        TNode[] nodes = [.. paths[road].Get<NodePath<TNode>>().Nodes];
        var line = Polyline.Rounded([.. nodes.Select(node => node.Owner.Position)], LaneSpacing);
        return new(
            road.Name,
            line,
            IntersectionAt(nodes[0].previousNode, nodes[0]),
            IntersectionAt(nodes[^1].nextNode, nodes[^1])
        )
        {
            LaneWidth = Road.LaneWidth,
            IsOpenToTraffic = road.IsOpenToTraffic,
            SpeedLimit = SpeedLimitOf(road.Kind),
        };
    }

    /// <summary>Where a works road joins a public one each generation has a junction of its own; the two are one here.</summary>
    private Intersection IntersectionAt(Component? junction, Component end)
    {
        var middle =
            junction?.Owner.Position ?? throw new InvalidOperationException($"{end.Owner.Path} reaches no junction.");
        intersections.TryAdd(middle, new(middle, Vector3.Distance(middle, end.Owner.Position)));
        return intersections[middle];
    }
}
