namespace Girder.Content;

/// <summary>Gives the loaded world its <see cref="RoadNetwork"/>, which is laid out when the world first wakes.</summary>
public sealed class WorldRoads : Component
{
    private static RoadNetwork? network;

    /// <summary>What is drivable in this world. Narrow it for a yard: <c>GroundRules with { Area = …, Clearance = … }</c>.</summary>
    public static GroundRules GroundRules { get; } =
        new()
        {
            Area = Bounds.Around(default, V(2 * Ground.Extent, 600, 2 * Ground.Extent)),
            Ground = Layers.Of(ObjectLayer.Ground),
            WaterLevel = 0,
        };

    protected override void OnWake()
    {
        if (network == null)
        {
            var graph = Owner.AddChild("Road graph");
            network = new RoadLayout(graph).ToNetwork();
            graph.DestroyNow();
        }
        network.InstallIn(Owner);
    }
}
