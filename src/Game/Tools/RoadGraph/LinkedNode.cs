namespace Girder.Game;

/// <summary>What the nodes of both generations of the road tools share: links to their neighbours, and a junction's steps.</summary>
public abstract class LinkedNode<TNode> : Component
    where TNode : LinkedNode<TNode>
{
    public TNode? previousNode;
    public TNode? nextNode;
    public NodePosition position;

    /// <summary>Turns the node to face the next one, on the level.</summary>
    public virtual void Configure()
    {
        if (nextNode.Exists())
            Owner.Rotation = Rotations.Looking(Flat(nextNode.Owner.Position - Owner.Position));
    }

    protected float DistanceTo(TNode node) => Vector3.Distance(Owner.Position, node.Owner.Position);

    /// <summary>The nodes whose solid colliders reach into a sphere around this one.</summary>
    protected List<TNode> NodesWithin(float radius) =>
        [
            .. Physics
                .OverlapSphere(Owner.Position, radius)
                .ToArray()
                .Select(collider => collider.Owner.Find<TNode>())
                .OfType<TNode>()
                .Distinct(),
        ];

    protected void PullOntoRing(TNode node, float radius) =>
        node.Owner.Position = Owner.Position + Unit(node.Owner.Position - Owner.Position) * radius;

    /// <summary>Links the open side of a path's end to this junction. Other nodes keep their links.</summary>
    protected void Attach(TNode node)
    {
        if (node.position == NodePosition.last)
            node.nextNode = (TNode)this;
        else if (node.position == NodePosition.first)
            node.previousNode = (TNode)this;
    }
}
