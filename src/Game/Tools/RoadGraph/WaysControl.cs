namespace Girder.Game;

/// <summary>A first-generation junction: it gathers the path ends near it onto a ring and links them.</summary>
public sealed class WaysControl : Node
{
    /// <summary>How far beyond its ring it looks for nodes, as a multiple of the ring's radius.</summary>
    private const float Reach = 1.25f;

    public float stopDistance = 4;
    public List<Node> ways = [];
    public List<SceneObject> pathpoints = [];

    public enum WayMode
    {
        Side = 1,
        Center = 2,
    }

    public override void Configure()
    {
        Owner.Name = $"Way_{Owner.SiblingIndex}";
        var found = NodesWithin(stopDistance * Reach);
        ways.Clear();
        foreach (var node in found)
        {
            if (IsFarEndOfShortPath(node, found))
                continue;
            if (!node.Lock)
                PullOntoRing(node, stopDistance);
            if (node is WaysControl)
                continue;
            ways.Add(node);
            Attach(node);
            node.Configure();
        }
    }

    private bool IsFarEndOfShortPath(Node node, List<Node> found) =>
        node.parentPath is { Owner.Children.Count: 2 } path
        && found.Exists(other => other.parentPath == path && DistanceTo(other) < DistanceTo(node));
}
