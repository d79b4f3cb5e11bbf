namespace Girder.Game;

/// <summary>A second-generation road path, with a spacing of its own.</summary>
public sealed class AIPath : NodePath<AINode>
{
    public float nodeDistance = 20;

    protected override float Spacing => nodeDistance;

    /// <param name="propagate">Also turns each node and has it work out its route.</param>
    public void Configure(bool propagate)
    {
        var nodes = LayOutNodes();
        if (propagate)
            Array.ForEach(nodes, node => node.Configure());
    }
}
