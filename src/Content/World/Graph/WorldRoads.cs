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

    /// <param name="running">Any running scene: the road graph does not join up offstage.</param>
    public static RoadNetwork Network(Scene running)
    {
        if (network == null)
        {
            var graph = running.Add("Road graph");
            network = new RoadLayout(graph).ToNetwork();
            graph.DestroyNow();
        }
        return network;
    }

    protected override void OnWake() => Network(Owner.Scene).InstallIn(Owner);
}
