/*
 * Lays out small road networks on the x axis and checks what the set-up tools make of them. Node,
 * VehiclePath, WaysControl, SortPaths and SortWays form one family, and AINode, AIPath, AIJunction
 * and AIManager the other. OldPath and NewPath build a path of either family from a list of x
 * positions, Place adds a single node or junction, and Configure is then called on a path, a
 * junction or the whole root. Most checks read x positions, yaw and the links between neighbours.
 */
using Girder.Kits;

namespace Girder.Game.Tests;

/// <summary>The tools that road networks are laid out with.</summary>
public sealed class RoadGraphTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly SceneObject root;

    public RoadGraphTests() => root = rig.Open(scene => scene.Add("Roads"));

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(35, false, new[] { 0, 11.67, 23.33, 35 })]
    [InlineData(19, false, new[] { 0.0, 19 })]
    [InlineData(35, true, new[] { 0.0, 1, 2, 35 })]
    public void A_path_is_subdivided_numbered_and_linked(float length, bool isCurved, double[] expected)
    {
        var path = OldPath(0, 1, 2, length);
        path.isCurvedPath = isCurved;
        root.Add(new SortPaths()).Configure();

        Node[] nodes = [.. path.Nodes];
        Assert.Equal("Path_0", path.Owner.Name);
        Assert.Equal(expected, nodes.Select(node => Math.Round(node.Owner.Position.X, 2)));
        Assert.Equal(nodes.Select((_, i) => $"{i}"), nodes.Select(node => node.Owner.Name));
        Assert.Equal([.. nodes[1..], null], nodes.Select(node => node.nextNode));
        Assert.Equal([null, .. nodes[..^1]], nodes.Select(node => node.previousNode));
        // Skipping two nodes gives one "middle" for each node between the first and the last, so
        // two nodes yield none.
        Assert.Equal(
            [NodePosition.first, .. nodes[2..].Select(_ => NodePosition.middle), NodePosition.last],
            nodes.Select(node => node.position)
        );
        // The last node is left out because it has no next node to face; the others look along the
        // x axis.
        Assert.All(nodes[..^1], node => Assert.Equal(90, node.Owner.Pose.Yaw, 0.01));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_junction_links_an_end_and_the_link_outlives_another_set_up(bool isLocked, float expectedX)
    {
        var path = OldPath(2, 40);
        path.Configure();
        var (end, middle) = (path.Nodes.First(), path.Nodes.ElementAt(1));
        end.Lock = isLocked;
        var junction = Place(root, 0, new WaysControl());
        root.Add(new SortWays()).Configure();
        // Setting the path up again destroys the old nodes in between, but the end node must
        // survive with its link to the junction, and its new neighbour must point back to it.
        path.Configure();

        Assert.Equal("Way_1", junction.Owner.Name);
        Assert.Equal([end], junction.ways);
        Assert.Equal((junction, expectedX), (end.previousNode, end.Owner.Position.X));
        Assert.True(middle.IsDestroyed);
        Assert.Same(end, end.nextNode!.previousNode);
    }

    [Fact]
    public void Only_the_nearer_end_of_a_short_path_is_attached()
    {
        // The nearer end is the last node, at 2 metres, so the choice cannot simply fall on the
        // first. It must face the junction at yaw -90, and the other end must not move.
        var path = OldPath(4.8f, 2);
        path.Configure();
        var junction = Place(root, 0, new WaysControl());
        junction.Configure();

        Assert.Equal([path.Nodes.Last()], junction.ways);
        Assert.Equal(-90, path.Nodes.Last().Owner.Pose.Yaw, 0.01);
        Assert.Equal(4.8f, path.Nodes.First().Owner.Position.X);
    }

    [Fact]
    public void Junctions_inside_each_others_sphere_push_apart()
    {
        // Both pairs stand 3 metres apart and the second of each is pushed to 4 metres from the
        // first. Only the newer kind also records its neighbour as a way.
        var (old, oldTwin) = (Place(root, 0, new WaysControl()), Place(root, 3, new WaysControl()));
        var (young, youngTwin) = (Place(root, 50, new AIJunction()), Place(root, 53, new AIJunction()));
        root.Add(new SortWays()).Configure();
        root.Add(new AIManager()).Configure();

        Assert.Empty(old.ways);
        Assert.Equal([youngTwin], young.ways);
        Assert.Equal((4, 54), (oldTwin.Owner.Position.X, youngTwin.Owner.Position.X));
    }

    [Theory]
    [InlineData(20, new float[] { })]
    [InlineData(20, new float[] { 1 })]
    [InlineData(0, new float[] { 1, 5, 50 })]
    [InlineData(-3, new float[] { 1, 5, 50 })]
    public void A_faulty_path_is_named_and_nothing_changes(float nodeDistance, float[] places)
    {
        var path = NewPath(places);
        path.nodeDistance = nodeDistance;
        Place(root, 0, new AIJunction());

        Assert.All<Action>(
            [() => path.Configure(true), root.Add(new AIManager()).Configure],
            configure =>
                Assert.Contains("Roads/High Street", Assert.Throws<InvalidOperationException>(configure).Message)
        );
        Assert.Equal(places, path.Nodes.Select(node => node.Owner.Position.X));
    }

    [Fact]
    public void A_node_stores_its_way_round_a_wall_but_none_into_a_junction()
    {
        // The wall stands halfway between the nodes at 0 and 30 and reaches 4 metres to each side,
        // so a way round it has its corners at least 4 metres from the axis.
        root.AddChild("Wall", V(15, 1, 0)).Add(new BoxCollider { Size = V(1, 2, 8) });
        var floor = root.AddChild("Floor", V(0, -1, 0));
        floor.Layer = ObjectLayer.Ground;
        floor.Add(new BoxCollider { Size = V(200, 2, 200) });
        var rules = new GroundRules
        {
            Area = Bounds.Around(default, V(200, 20, 40)),
            Ground = Layers.Of(ObjectLayer.Ground),
        };
        DrivableGround.Current = new(rules);
        var path = NewPath(0, 62);
        path.nodeDistance = 30;
        var junction = Place(root, 64, new AIJunction());
        path.Configure(propagate: false);
        Assert.False(path.Nodes.First().GetPath(out _));

        root.Add(new AIManager()).Configure();
        // The last node moves from 62 to 60, four metres short of the junction at 64, and the 60
        // metres left are halved by the node distance of 30.
        Assert.Equal([0, 30, 60], path.Nodes.Select(node => node.Owner.Position.X));
        Assert.Same(junction, path.Nodes.Last().nextNode);
        // Only the first stretch is blocked. The second is open, and the last leads into the
        // junction, so neither stores a way.
        Assert.Equal([true, false, false], path.Nodes.Select(node => node.GetPath(out _)));
        path.Nodes.First().GetPath(out var corners);
        Assert.All(corners, corner => Assert.InRange(MathF.Abs(corner.Z), 4, 9));

        // The floor's top is at height 0, so this water covers it. Configuring the node again on
        // such ground must leave the corners it already had.
        DrivableGround.Current = new(rules with { WaterLevel = 1 });
        path.Nodes.First().Configure();
        path.Nodes.First().GetPath(out var kept);
        Assert.Equal(corners, kept);
    }

    [Fact]
    public void Nodes_lose_their_colliders_in_play()
    {
        OldPath(0, 50).Configure();
        NewPath(0, 50).Configure(propagate: true);
        // The colliders are still needed for setting up; the check therefore comes after some
        // frames have run.
        rig.Run(0.1);
        Assert.Empty(root.FindAllBelow<Collider>());
    }

    /// <summary>
    /// The sphere is added before the node, so it is already there when the node joins the object;
    /// a Node also gets a direct reference to it in col.
    /// </summary>
    private static T Place<T>(SceneObject parent, float x, T node)
        where T : Component
    {
        var holder = parent.AddChild("Node", V(x, 0, 0));
        var sphere = holder.Add(new SphereCollider { Radius = 0.1f });
        if (node is Node old)
            old.col = sphere;
        return holder.Add(node);
    }

    private VehiclePath OldPath(params float[] places) => PathOf<VehiclePath, Node>(places);

    private AIPath NewPath(params float[] places) => PathOf<AIPath, AINode>(places);

    private TPath PathOf<TPath, TNode>(float[] places)
        where TPath : Component, new()
        where TNode : Component, new()
    {
        // The path component is added last, after its nodes, so it finds them in place and in the
        // order of the given positions.
        var path = root.AddChild("High Street");
        foreach (float x in places)
            Place(path, x, new TNode());
        return path.Add(new TPath());
    }
}
