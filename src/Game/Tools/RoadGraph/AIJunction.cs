namespace Girder.Game;

/// <summary>A second-generation junction: it gathers every node inside its ring onto it and links the path ends.</summary>
public sealed class AIJunction : AINode
{
    public float stopDistance = 4;
    public List<AINode> ways = [];
    public List<SceneObject> pathpoints = [];

    private bool isConfiguring;

    public override void Configure()
    {
        // Two junctions inside each other's ring would otherwise configure each other without end.
        if (isConfiguring)
            return;
        isConfiguring = true;
        Owner.Name = $"{Owner.SiblingIndex}";
        ways.Clear();
        foreach (var node in NodesWithin(stopDistance).Where(node => node != this))
        {
            ways.Add(node);
            PullOntoRing(node, stopDistance);
            Attach(node);
            node.Configure();
        }
        isConfiguring = false;
    }
}
