namespace Girder.Game;

/// <summary>A first-generation road path, whose nodes are numbered and ten metres or more apart.</summary>
public sealed class VehiclePath : NodePath<Node>
{
    protected override float Spacing => 10;

    public void Configure()
    {
        foreach (var (index, node) in LayOutNodes().Index())
        {
            node.Owner.Name = $"{index}";
            node.Configure();
        }
    }
}
