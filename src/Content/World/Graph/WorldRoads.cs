namespace Girder.Content;

/// <summary>Gives the loaded world its <see cref="RoadNetwork"/>, which is laid out when it is first needed.</summary>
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

    /// <param name="workbench">Any object that is switched on: the road graph only joins up in a running scene.</param>
    public static RoadNetwork Network(SceneObject workbench)
    {
        if (network == null)
        {
            var graph = workbench.AddChild("Road graph");
            network = new RoadLayout(graph).ToNetwork();
            graph.DestroyNow();
        }
        return network;
    }

    protected override void OnWake() => Network(Owner).InstallIn(Owner);
}
