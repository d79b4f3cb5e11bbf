namespace Girder.Game;

/// <summary>A point on a first-generation road path.</summary>
public class Node : LinkedNode<Node>
{
    /// <summary>A junction links this node but leaves it where it stands.</summary>
    public bool Lock;
    public bool NavOnly;

    /// <summary>What junctions find the node by. It has no use in play.</summary>
    public SphereCollider? col;
    public float widthDistance = 5;

    public VehiclePath? parentPath => Owner.Parent?.Find<VehiclePath>();

    protected override void OnWake() => col.IfAlive()?.Remove();
}
