namespace Girder.Game;

/// <summary>A point on a second-generation road path, which also stores the way over the ground to the next one.</summary>
public class AINode : LinkedNode<AINode>
{
    private static readonly Colour RouteColour = new(1, 0, 0);

    public AIPath? parentPath;

    private Vector3[] _path = [];

    public override void Configure()
    {
        if (nextNode is AIJunction)
            _path = [];
        else if (nextNode.Exists() && RouteTo(nextNode) is { Status: not RouteStatus.Failed } route)
            _path = route.Corners;
        base.Configure();
    }

    /// <summary>The stored route's corners between this node and the next, and whether there are any.</summary>
    public bool GetPath(out Vector3[] arr)
    {
        arr = _path.Length > 2 ? _path[1..^1] : [];
        return arr.Length > 0;
    }

    /// <summary>Shows the stored route to the author, and numbers the node as it is shown.</summary>
    public void DrawHelpers(Action<Vector3, Vector3, Colour> drawLine)
    {
        for (int i = 1; i < _path.Length; i++)
            drawLine(_path[i - 1], _path[i], RouteColour);
        Owner.Name = $"{Owner.SiblingIndex}";
    }

    protected bool HasPath(AINode node) => RouteTo(node).Status == RouteStatus.Complete;

    protected override void OnStart() => Owner.Find<Collider>()?.Remove();

    private GroundRoute RouteTo(AINode node) =>
        DrivableGround.Current?.FindRoute(Owner.Position, node.Owner.Position) ?? GroundRoute.Failed;
}
