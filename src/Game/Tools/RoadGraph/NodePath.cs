namespace Girder.Game;

/// <summary>What the paths of both generations of the road tools share. A path's children are its nodes, in order.</summary>
public abstract class NodePath<TNode> : Component
    where TNode : LinkedNode<TNode>
{
    /// <summary>Keeps the nodes as they were placed, instead of spreading new ones evenly between the two ends.</summary>
    public bool isCurvedPath;

    public IEnumerable<TNode> Nodes => Owner.Children.Select(child => child.Get<TNode>());

    /// <summary>The least distance between the nodes that are made for a straight path.</summary>
    protected abstract float Spacing { get; }

    /// <summary>Throws, naming the path, if it cannot be configured.</summary>
    public void Check()
    {
        if (Owner.Children.Count < 2)
            throw Fault($"needs two nodes at least, and has {Owner.Children.Count}");
        if (Owner.Children.FirstOrDefault(child => !child.Has<TNode>(out _)) is { } stray)
            throw Fault($"has a child, {stray.Name}, that is no {typeof(TNode).Name}");
        if (Spacing is not > 0)
            throw Fault($"needs a nodeDistance above 0, and has {Spacing}");

        InvalidOperationException Fault(string what) => new($"The path {Owner.Path} {what}.");
    }

    /// <summary>Subdivides the path, names it and links its nodes. The ends keep their links to junctions.</summary>
    protected TNode[] LayOutNodes()
    {
        Check();
        if (!isCurvedPath)
            Subdivide();
        Owner.Name = $"Path_{Owner.SiblingIndex}";

        TNode[] nodes = [.. Nodes];
        for (int i = 1; i < nodes.Length; i++)
        {
            (nodes[i - 1].nextNode, nodes[i].previousNode) = (nodes[i], nodes[i - 1]);
            nodes[i].position = NodePosition.middle;
        }
        (nodes[0].position, nodes[^1].position) = (NodePosition.first, NodePosition.last);
        return nodes;
    }

    private void Subdivide()
    {
        while (Owner.Children.Count > 2)
            Owner.Children[^2].DestroyNow();
        var first = Owner.Children[0];
        var span = Owner.Children[1].Position - first.Position;
        int pieces = (int)(span.Length() / Spacing);
        for (int i = 1; i < pieces; i++)
            first.Copy(Owner, new Pose(first.Position + span * i / pieces)).SiblingIndex = i;
    }
}
